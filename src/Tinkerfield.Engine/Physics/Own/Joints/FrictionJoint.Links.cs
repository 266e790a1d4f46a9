/*
 * Joins the bodies with one friction link, capped in force and torque.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's link for a friction joint.
public sealed partial class FrictionJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new FrictionConstraint(A, B, AnchorA, AnchorB));

    private protected override void Tune(SolverJoint link)
    {
        // The cast holds because CreateLinks adds only this type of link.
        var brake = (FrictionConstraint)link;
        (brake.MaxForce, brake.MaxTorque) = (MaxForce.NonNegative(), MaxTorque.NonNegative());
    }
}
