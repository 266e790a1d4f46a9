/*
 * Brakes sliding and turning between two bodies, up to limits kept from going negative.
 */
namespace Tinkerfield.Engine.Physics;

// The library's links for a friction joint.
public sealed partial class FrictionJoint
{
    /// <summary>
    /// The constructor takes a single anchor, so the connected body's is set after it.
    /// </summary>
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new SolverJoints.FrictionJoint(A, B, AnchorA.ToSolver()) { LocalAnchorB = AnchorB.ToSolver() });

    private protected override void Tune(SolverJoint link)
    {
        var brake = (SolverJoints.FrictionJoint)link;
        (brake.MaxForce, brake.MaxTorque) = (MaxForce.NonNegative(), MaxTorque.NonNegative());
    }
}
