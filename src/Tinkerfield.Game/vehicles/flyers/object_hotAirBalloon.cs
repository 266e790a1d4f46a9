/*
 * Passes the lift and the ceiling from two sliders to the attached balloon. OnFirstFrame binds
 * both sliders and then runs both updates once, so the balloon has its values before the player
 * moves anything.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>A basket under a balloon, whose lift and ceiling the player sets.</summary>
public class object_hotAirBalloon : tumbleGameObject
{
    private const string LiftRow = "Balloon Lift Force", HeightRow = "Balloon Max Height";

    public object_balloon? balloon;
    public float balloonLiftForce;
    public float ballonMaxHeight;

    public void UpdateLiftForce()
    {
        // Without a slider the current value stands.
        balloonLiftForce = this.FindSlider(LiftRow)?.SliderValue ?? balloonLiftForce;
        // Lift is stored as negative gravity: a lift of 3 becomes a scale of -3, which pulls
        // upward.
        balloon.OrNone()?.storedGravityScale = -balloonLiftForce;
    }

    public void UpdateMaxHeight()
    {
        ballonMaxHeight = this.FindSlider(HeightRow)?.SliderValue ?? ballonMaxHeight;
        balloon.OrNone()?.maxHeight = ballonMaxHeight;
        balloon.OrNone()?.DrawHeight();
    }

    public override void FlipComplexObject() => CreateFlippedPrefab<object_balloon>();

    protected override void OnFirstFrame()
    {
        this.BindSlider(LiftRow, balloonLiftForce, _ => UpdateLiftForce());
        this.BindSlider(HeightRow, ballonMaxHeight, _ => UpdateMaxHeight());
        UpdateLiftForce();
        UpdateMaxHeight();
        base.OnFirstFrame();
    }
}
