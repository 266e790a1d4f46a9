using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's link for a distance joint: a pin when there is no distance, else a rod or a rope.
public sealed partial class DistanceJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) => created.Add(HasLength
        ? new DistanceConstraint(A, B, AnchorA, AnchorB)
        {
            Length = Length,
            MinLength = MaxDistanceOnly ? 0 : Length,
            MaxLength = Length,
        }
        : new HingeConstraint(A, B, AnchorA, AnchorB));
}
