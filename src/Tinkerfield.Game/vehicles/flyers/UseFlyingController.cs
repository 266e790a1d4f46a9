namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// Flies its object away from the pointer, ever harder, while the second tap of a double tap is held.
/// </summary>
public class UseFlyingController : Behaviour
{
    /// <summary>Seconds over which the push grows.</summary>
    private const float TimerMax = 3;

    public float enginePower = 10;

    private Vector2 mousePos;
    private float timer;
    private float lastClick = float.NegativeInfinity;

    protected override void OnCreated()
    {
        Gestures.TouchStart.Listen(this, gesture => mousePos = gesture.Position);
        Gestures.Swipe.Listen(this, gesture => mousePos = gesture.Position);
    }

    protected override void OnTapped()
    {
        if (Clock.Time - lastClick < GameVariables.doubleTapThreshold)
        {
            (GameVariables.flyingObjectOn, GameVariables.lastCollidedObject) = (true, Owner);
            Log.Info("flying object on");
        }

        lastClick = Clock.Time;
    }

    protected override void OnTapReleased() => (GameVariables.flyingObjectOn, timer) = (false, 0);

    protected override void OnFrame()
    {
        if (!GameVariables.flyingObjectOn)
            return;

        timer = Math.Min(timer + Clock.Delta, TimerMax);
        Require<Body>().AddForce(Transform.Up * timer * enginePower);
        var away = Transform.Position - Camera.Main.ScreenToWorld(mousePos);
        Transform.Angle = Vector2.UnitY.AngleTo(away);
    }
}
