namespace Tinkerfield.Game.Weapons;

/// <summary>Tears a part off its hinge when it moves or spins too fast.</summary>
public sealed class BreakJoint : Behaviour
{
    private const float BloodSeconds = 1;

    /// <summary>The square of the speed.</summary>
    public float velocityForBrake = 3000;

    /// <summary>Degrees a second, anticlockwise only.</summary>
    public float angularVelocityForBrake = 2500;
    public Template? blood;
    private HingeJoint? joint;
    private Body rb = null!;

    private bool IsTooFast =>
        rb.Velocity.LengthSquared() > velocityForBrake || rb.AngularVelocity > angularVelocityForBrake;

    protected override void OnFirstFrame() => (joint, rb) = (Get<HingeJoint>(), Require<Body>());

    protected override void OnFrame()
    {
        if (GameVariables.buildMode || joint.IsNone() || !IsTooFast)
            return;

        joint.Enabled = false;
        if (Owner.Parent.OrNone()?.Parent.OrNone() is { } grandparent)
            Owner.SetParent(grandparent);
        blood?.Instantiate(Transform.ToWorld(joint.Anchor), 0).DestroyAfter(BloodSeconds);
    }
}
