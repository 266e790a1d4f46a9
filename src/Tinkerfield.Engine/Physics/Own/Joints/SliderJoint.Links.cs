/*
 * Joins the bodies with one slider, whose axis is given in the owner's frame.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The solver's link for a slider joint.
public sealed partial class SliderJoint
{
    private protected override void CreateLinks(List<SolverJoint> created) =>
        created.Add(new SliderConstraint(A, B, AnchorA, AnchorB, AlongA(WorldAxis(angle)))
        {
            ReferenceAngle = restAngle,
        });

    private protected override void Tune(SolverJoint link)
    {
        // Sorted limits keep Lower at or below Upper: 5 and 2 become 2 and 5. These are lengths,
        // so nothing is converted to radians.
        var slider = (SliderConstraint)link;
        (slider.EnableLimit, slider.Lower, slider.Upper) = (UseLimits, Limits.Sorted.Min, Limits.Sorted.Max);
        (slider.EnableMotor, slider.MotorSpeed) = (UseMotor, Motor.SafeSpeed);
        // Motion is along a line, so MaxTorque serves as a force.
        slider.MaxMotorForce = Motor.MaxTorque.NonNegative();
    }
}
