namespace Tinkerfield.Game.Shell;

/// <summary>A cloud, with the speed at which it drifts.</summary>
public class MovingCloud : Behaviour
{
    private const float SlowestDrift = 0.04f;
    private const float FastestDrift = 0.8f;

    public Vector2 speed;
    public float boundsSize;

    protected override void OnFirstFrame()
    {
        speed.X = Dice.Range(SlowestDrift, FastestDrift);
        boundsSize = Require<SpriteVisual>().LocalBounds.Width * Transform.LocalScale.X;
    }
}
