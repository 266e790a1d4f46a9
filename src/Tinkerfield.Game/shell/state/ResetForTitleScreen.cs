namespace Tinkerfield.Game.Shell;

/// <summary>Puts a title-screen prop back where it started whenever the title screen is shown again.</summary>
public sealed class ResetForTitleScreen : Behaviour
{
    private Vector3 startPos;
    private float startRot;

    /// <summary>Does nothing before the first frame, when no pose has been recorded yet.</summary>
    public void Reset()
    {
        if (startPos == Vector3.Zero)
            return;

        Transform.Position3 = startPos;
        Transform.Angle = startRot;
        if (Get<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
    }

    protected override void OnFirstFrame()
    {
        startPos = Transform.Position3;
        startRot = Transform.Angle;
        Get<Collider>()?.IsTrigger = false;
    }
}
