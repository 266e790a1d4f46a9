namespace Tinkerfield.Engine.Physics;

// A body's part in a step. These run for thousands of bodies, and only for those in the simulation.
public sealed partial class Body
{
    private bool startsAsleep;

    internal bool CanMove => Kind == BodyKind.Dynamic || (Kind == BodyKind.Kinematic && IsInMotion);

    private bool IsInMotion => velocity != Vector2.Zero || angularVelocity != 0;
}
