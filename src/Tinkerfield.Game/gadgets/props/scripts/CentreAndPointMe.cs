namespace Tinkerfield.Game.Gadgets;

/// <summary>Stays midway between two objects, lying along the line through them.</summary>
public sealed class CentreAndPointMe : Behaviour
{
    public Transform? ball1, ball2;

    protected override void OnFrame()
    {
        if (ball1.Exists() && ball2.Exists())
            Transform.SetPose((ball1.Position + ball2.Position) / 2, (ball2.Position - ball1.Position).AngleDegrees());
    }
}
