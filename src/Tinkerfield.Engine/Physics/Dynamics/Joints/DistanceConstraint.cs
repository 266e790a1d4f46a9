namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Keeps two anchors apart: rigidly at a length (a rod), within a range (a rope has no least length), or on a spring
/// that rests at the length and is stopped at the range's ends. At length 0 it is a spring between two points with no
/// direction of its own, and stays calm there.
/// </summary>
internal sealed class DistanceConstraint(RigidBody a, RigidBody b, Vector2 localAnchorA, Vector2 localAnchorB)
    : JointConstraint(a, b, localAnchorA, localAnchorB)
{
    /// <summary>Units: where the spring rests, or the rod's length.</summary>
    public float Length { get; set; } = 1;

    public float MinLength { get; set; }

    public float MaxLength { get; set; } = float.PositiveInfinity;

    /// <summary>0 is rigid at <see cref="Length"/>; above 0 a spring of this frequency.</summary>
    public float Hertz { get; set; }

    public float DampingRatio { get; set; }

    public float CurrentLength => throw new NotImplementedException();

    internal override void Prepare(StepContext context) => throw new NotImplementedException();

    internal override void WarmStart(StepContext context) => throw new NotImplementedException();

    internal override void Solve(StepContext context, bool useBias) => throw new NotImplementedException();

    internal override void Finish(StepContext context) => throw new NotImplementedException();
}
