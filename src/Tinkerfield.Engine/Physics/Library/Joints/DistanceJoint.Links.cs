/*
 * Ties the two anchors with one solver joint chosen by the settings: a pin, a rope or a rod.
 */
namespace Tinkerfield.Engine.Physics;

// The library's links for a distance joint.
public sealed partial class DistanceJoint
{
    private protected override void CreateLinks(List<SolverJoint> created)
    {
        var (anchorA, anchorB) = (AnchorA.ToSolver(), AnchorB.ToSolver());
        // Tested first, so MaxDistanceOnly counts for nothing without a length.
        if (!HasLength)
            created.Add(new SolverJoints.RevoluteJoint(A, B, anchorA, anchorB));
        else if (MaxDistanceOnly)
            created.Add(new SolverJoints.RopeJoint(A, B, anchorA, anchorB) { MaxLength = Length });
        else
            created.Add(new SolverJoints.DistanceJoint(A, B, anchorA, anchorB) { Length = Length });
    }
}
