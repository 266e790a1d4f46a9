/*
 * Joins a peg carrying an AutoHinge to a crate and checks the joint that results: its type, its
 * settings and when it lets go. The constructor starts a game in build mode and waits for the
 * hinge to report its connection, so a test begins with the two already joined. Tests then set
 * fields on the hinge, switch between play and build through the driver, and read the joint from
 * the crate, where it is built. Some also write the static GameVariables that hold the version of
 * the loaded level.
 */
using static Tinkerfield.Game.Build.AutoHinge;

namespace Tinkerfield.Game.Tests.Build;

public sealed class JointPointTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly tumbleGameObject crate;
    private readonly AutoHinge point;

    public JointPointTests()
    {
        // The constructor runs again for each test case, so a new Guid gives each peg design an id
        // of its own.
        var peg = Design.Prop("Peg", Dice.NewGuid().ToString(), hitPoints: 100, cost: 1, it => it
            .Circle(0.5f).Material(Materials.Metal).Mass(2).With<AutoHinge>(hinge => hinge.maxTorque = 5000));
        // The peg stands 0.8 to the right of the crate's centre, the distance that is measured
        // again once the joint is built.
        point = game.Place(peg, at: (0.8f, 12)).Require<AutoHinge>();
        crate = game.Place(Props.Crate, at: (0, 12));
        game.RunUntil(() => point.jointIsConnected, seconds: 1);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(JointType.FixedJoint, typeof(FixedJoint))]
    [InlineData(JointType.WheelJoint, typeof(WheelJoint))]
    [InlineData(JointType.HingeJoint, typeof(HingeJoint))]
    [InlineData(JointType.SpringJoint, typeof(SpringJoint))]
    [InlineData(JointType.SliderJoint, typeof(SliderJoint))]
    public void Each_play_builds_one_joint_and_the_connection_outlasts_it(JointType kind, Type built)
    {
        point.ChangeHingeType(kind);
        // The second round starts from a connection that has already been through play and build,
        // and a joint left over from the first would make Assert.Single fail.
        for (var play = 0; play < 2; play++)
        {
            game.Play();
            game.Run(0.4);
            Assert.IsType(built, Assert.Single(crate.GetAll<Joint>()));
            Assert.Equal(0.8f, Vector2.Distance(point.Transform.Position, crate.WorldPosition), tolerance: 0.05f);

            game.Build();
            Assert.Empty(crate.GetAll<Joint>());
            Assert.Equal([point.Owner], crate.connectedOtherJoints);
            game.Run(0.5);
        }
    }

    [Fact]
    public void Moving_apart_or_breaking_disconnects_and_an_overlap_connects_again()
    {
        crate.ChangeWorldPosition(new Vector2(8, 12));
        game.RunUntil(() => !point.jointIsConnected, seconds: 1);
        Assert.Empty(crate.connectedOtherJoints);
        crate.ChangeWorldPosition(new Vector2(0, 12));
        game.RunUntil(() => point.jointIsConnected, seconds: 1);

        (point.noConnectedBody, point.maxTorque) = (true, 1);
        // With noConnectedBody set and maxTorque down from 5000 to 1, the connection has to end
        // during play although nothing moves the objects apart by hand.
        game.Play();
        game.RunUntil(() => !point.jointIsConnected, seconds: 1);
    }

    [Fact]
    public void A_slider_takes_its_axis_from_both_angles_and_its_limits_in_tenths()
    {
        (point.jointType, point.suspensionAngle) = (JointType.SliderJoint, 30);
        (point.useLimits, point.lowerLimit, point.upperLimit) = (true, -5, 25);
        (point.useMotor, point.motorSpeed) = (true, 3);
        (point.Transform.Angle, crate.Transform.Angle) = (10, 340);
        game.Play();

        var slider = crate.Require<SliderJoint>();
        // The peg stands at 10 degrees and the crate at 340, which is -20, so 30 lie between them,
        // and suspensionAngle is 30 as well. Limits of -5 and 25 become -0.5 and 2.5, and the
        // motor speed of 3 arrives as -3.
        Assert.Equal(150, slider.Angle, tolerance: 0.01f);
        Assert.Equal((new JointLimits(-0.5f, 2.5f), -3), (slider.Limits, slider.Motor.Speed));
    }

    [Fact]
    public void A_draggable_hinge_lets_go_while_its_object_is_dragged()
    {
        (point.jointType, point.draggableToPosition) = (JointType.HingeJoint, true);
        game.Play();
        // The last false shows that the motor returns and the drag falls back from 20 to 0 once
        // dragging ends.
        foreach (var isDragged in new[] { false, true, false })
        {
            point.parent!.isBeingDragged = isDragged;
            game.Run(0.15);
            Assert.Equal(!isDragged, crate.Require<HingeJoint>().UseMotor);
            Assert.Equal(isDragged ? 20 : 0, point.Require<Body>().Drag);
        }
    }

    [Fact]
    public void The_joints_of_an_old_level_never_break_but_a_reset_forgets_that()
    {
        (point.jointType, GameVariables.loadedSaveSaveVersion) = (JointType.HingeJoint, 2);
        game.Play();
        Assert.Equal(float.PositiveInfinity, point.joint!.BreakForce);

        ResetScene.instance.PerformResetScene();
        // The reset need not be complete when the call returns, so the version is polled for up to
        // a second.
        game.RunUntil(() => GameVariables.loadedSaveSaveVersion == GameVariables.NoLoadedSave, seconds: 1);
    }

    [Theory, InlineData(true, GameVariables.NoLoadedSave), InlineData(false, 2)]
    public void A_quick_load_forgets_the_version_of_an_old_level_unless_it_fails(bool hasQuickSave, int version)
    {
        // Without a quick save the load has nothing to read and fails, so the 2 set below must
        // survive it.
        if (hasQuickSave)
            game.Save();
        GameVariables.loadedSaveSaveVersion = 2;

        PersistanceManager.instance.RunLoadButton();
        game.WaitForFiles();

        Assert.Equal(version, GameVariables.loadedSaveSaveVersion);
    }

    [Fact]
    public void A_torque_ramp_stops_at_its_first_step_beyond_the_goal_and_starts_again()
    {
        var hinge = crate.Owner.Add<HingeJoint>(it => it.Motor = new JointMotor(0, 100));
        crate.Owner.Add<component_increaseTorqueOverTime>(it =>
            (it.initialiseOnStart, it.increasePerFrame) = (true, 30));
        game.Play();
        game.Run(1);
        // Steps of 30 give 30, 60, 90 and 120. The last is the first beyond the goal of 100, and
        // it is kept rather than cut back to 100.
        Assert.Equal(120, hinge.Motor.MaxTorque);

        game.Build();
        game.Run(0.5);
        Assert.Equal(0, hinge.Motor.MaxTorque);
    }
}
