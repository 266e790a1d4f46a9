/*
 * Links eight bodies into one chain, from the ground on, with the different joint constraints, and
 * checks that stepping them allocates no managed memory. Limits, motors and springs are switched
 * on so that their branches run as well.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Joints;

public sealed class AllocationTests
{
    [Fact]
    public void Stepping_every_kind_of_joint_allocates_nothing()
    {
        var rig = new JointRig();
        var bodies = Enumerable.Range(0, 8).Select(i => rig.Box(new(2 * i, 0))).ToArray();
        // Bodies stand 2 apart, so anchors half a unit out leave a gap of 1, which the first
        // distance joint takes as its length.
        var anchor = new Vector2(0.5f, 0);
        rig.Join(new HingeConstraint(rig.Ground, bodies[0], new(0.5f, 0), anchor)
        {
            EnableLimit = true,
            LowerAngle = -1,
            UpperAngle = 1,
            EnableMotor = true,
            MaxMotorTorque = 1,
        });
        rig.Join(new SliderConstraint(bodies[0], bodies[1], anchor, -anchor, Vector2.UnitX)
        {
            EnableLimit = true,
            Upper = 1,
            EnableMotor = true,
            MaxMotorForce = 1,
        });
        rig.Join(new WheelConstraint(bodies[1], bodies[2], anchor, -anchor, Vector2.UnitY)
        {
            Hertz = 3,
            EnableMotor = true,
            MaxMotorTorque = 1,
        });
        rig.Join(
            new DistanceConstraint(bodies[2], bodies[3], anchor, -anchor) { Length = 1, Hertz = 2, MaxLength = 2 });
        // With no length a spring has no direction of its own, so it is tried separately.
        rig.Join(new DistanceConstraint(bodies[3], bodies[4], anchor, -anchor) { Length = 0, Hertz = 2 });
        rig.Join(new WeldConstraint(bodies[4], bodies[5], anchor, -anchor) { AngularHertz = 2 });
        rig.Join(new FrictionConstraint(bodies[5], bodies[6], anchor, -anchor) { MaxForce = 1, MaxTorque = 1 });
        rig.Join(new MotorConstraint(bodies[6], bodies[7]) { MaxForce = 1, MaxTorque = 1 });
        // The first step sizes the rig's arrays and fills its dictionary, which must not be
        // counted.
        rig.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            rig.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
