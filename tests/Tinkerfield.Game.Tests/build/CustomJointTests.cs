/*
 * Checks joints from placing them by hand to their work in play, after a load and on a copy. Most
 * tests draw shapes, call game.Join with the shape that is to be the joint's parent and a point,
 * set panel rows with Tick or Choose, then play and judge the joint by where things end up. The
 * partner is the other shape at that point, or the background if that row is ticked. Loading gives
 * new objects, so a test that saves and loads takes its shapes and joints again from the returned
 * list.
 */
using static Tinkerfield.Game.Build.AutoHinge;

namespace Tinkerfield.Game.Tests.Build;

public sealed class CustomJointTests : IDisposable
{
    private const string Background = "Joint attaches to background", Infinite = "Infinite joint strength";

    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_joint_is_dragged_on_and_off_and_a_free_one_goes_when_play_starts()
    {
        var (wheel, chassis) = (game.DrawDisc((0, 8), 2), game.DrawBox((-6, 8), (1, 10)));
        game.Click("First Level/Title");
        game.Click("Tiles/HingeJoint");
        game.DoubleTapWorld(new(6, 6));
        game.Run(1);
        // Wheel and chassis both reach (0, 8), so one drop gives the joint its parent, the wheel
        // drawn first, and its partner, the chassis.
        game.DragWorld(new(6, 6), new(0, 8));
        game.Run(0.5);

        var joint = Assert.Single(wheel.GetAllInTree<object_customJoint>());
        Assert.Equal(JointType.HingeJoint, joint.customJointType);
        Assert.True(joint.joint!.IsConnectedTo(chassis));

        game.DragWorld(joint.Transform.Position, new(6, 6), seconds: 0.1);
        Assert.False(joint.JointConnected);
        game.Play();
        game.RunFrames(2);
        // Dragged back into empty space the joint holds nothing, and starting play removes it.
        Assert.True(joint.IsNone());
    }

    [Fact]
    public void The_panel_names_the_kind_chosen_in_the_menu_and_then_the_joint_placed()
    {
        game.Click("First Level/Title");
        game.Click("Tiles/WheelJoint");
        game.Run(0.3);
        // Before placing, the panel shows an instruction with the kind on a second line; once the
        // joint is placed and selected, the kind stands alone.
        Assert.Equal("Double-click to place:\r\nWheel Joint", InfoPanel.instance.objectName.Text);

        game.DoubleTapWorld(new(6, 6));
        game.Run(1);
        Assert.NotNull(TouchController.Instance.lastObjectSelected.OrNone()?.Get<object_customJoint>());
        Assert.Equal("Wheel Joint", InfoPanel.instance.objectName.Text);
        Assert.Equal(Texts.Get("Joint Description/Wheel"), InfoPanel.instance.objectDescriptionTextbox.Text);
    }

    [Theory]
    [InlineData(JointType.WheelJoint)]
    [InlineData(JointType.HingeJoint)]
    public void A_loaded_cart_drives_on_joints_of_default_strength(JointType kind)
    {
        var chassis = game.DrawBox((-4, 2.4f), (4, 4));
        foreach (var x in new[] { -3, 3 })
            game.Tick(game.Join(kind, game.DrawDisc((x, 2.7f), 1.3f), (x, 2.7f)), "Use Joint Motor");

        // The chassis is told from the wheels by its four corner points, as a disc has many more.
        chassis = game.SaveAndLoad().OfType<object_customShape>().Single(shape => shape.WorldCoords.Count == 4);
        game.Play();
        game.Run(4);
        Assert.InRange(chassis.WorldPosition.X, -30, -12);
        // The physics joints sit on the partner, not on the wheels that own the custom joints, so
        // the chassis carries one for each wheel.
        Assert.Equal(2, chassis.GetAll<Joint>().Length);
    }

    [Theory]
    [InlineData(10, false, true)]
    [InlineData(30, false, false)]
    [InlineData(30, true, true)]
    public void A_joint_holds_up_to_its_strength(float mass, bool isInfinite, bool holds)
    {
        var weight = game.DrawBox((-1, 9), (1, 11));
        weight.Mass = mass;
        game.Tick(game.Join(JointType.FixedJoint, weight, (0, 10)), isInfinite ? [Background, Infinite] : [Background]);

        game.Play();
        game.Run(2);
        // The weight starts at 10, so a height above 9 after two seconds means that the joint
        // held. Mass 10 is within the default strength, mass 30 breaks it, and infinite strength
        // carries 30 as well.
        Assert.Equal(holds, weight.WorldPosition.Y > 9);
    }

    [Fact]
    public void A_limited_hinge_between_turned_objects_starts_where_it_was_built()
    {
        var (arm, post) = (game.DrawBox((-3, 9), (3, 11)), game.DrawBox((-1, 7), (1, 13)));
        (arm.Transform.Angle, post.Transform.Angle) = (30, -50);
        var hinge = game.Join(JointType.HingeJoint, arm, (0, 10));
        game.Tick(hinge, "Use joint limits");
        (hinge.lowerLimit, hinge.upperLimit) = (20, 45);

        game.Play();
        game.Run(0.6);
        // The lower limit is entered as a positive 20 and reaches the physics joint as -20. The
        // joint is found on the post, the partner.
        Assert.Equal(new JointLimits(-20, 45), post.Require<HingeJoint>().Limits);
        // The arm at 30 and the post at -50 are 80 degrees apart, far outside -20 to 45. They stay
        // at 80, so the limits count from the pose in which the hinge was built.
        Assert.Equal(80, Maths.DeltaAngle(post.Rotation, arm.Rotation), 1f);
    }

    [Fact]
    public void A_slider_lets_its_object_fall_along_the_arrow_to_the_limit()
    {
        var block = game.DrawBox((-1, 11), (1, 13));
        block.Transform.Angle = 20;
        var slider = game.Join(JointType.SliderJoint, block, (0, 12));
        // The arrow is relative to the block: 20 degrees of the block plus 25 of the slider point
        // it 45 degrees from upright. A limit of 40 means 4 units of travel, so the block ends
        // about 2.83 below its start and as far to the side.
        game.Tick(slider, Background);
        (slider.lowerLimit, slider.Require<component_GUISliderJointProperties>().sliderAngle) = (40, 25);

        game.Play();
        game.Run(3);
        Assert.Equal(
            0, Vector2.Distance(new Vector2(0, 12) - 4 * Vector2.UnitY.Rotated(45), block.WorldPosition), 0.2f);
    }

    [Fact]
    public void The_rows_follow_the_kind_and_a_trigger_works_the_motor()
    {
        var rotor = game.DrawBox((-2, 9), (2, 11));
        var joint = game.Join(JointType.FixedJoint, rotor, (0, 10));
        game.Tick(joint, Background, Infinite);
        // A fixed joint has no motor, so its panel has no such row until the kind is changed to a
        // hinge below.
        Assert.False(game.Sees("Use Joint Motor"));
        game.Choose("Joint Type", "HingeJoint");
        game.Click("Is triggered joint");
        game.Choose("Trigger Type", "Toggle Joint Motor");
        game.Choose("Joint Object Type", "Bolt");
        game.Wire(joint, game.Place(Controllers.Button, (8, 2.5f)));

        var loaded = game.SaveAndLoad();
        joint = loaded.OfType<object_customShape>().Single().GetInTree<object_customJoint>()!;
        game.Run(0.5);
        game.Play();
        // The signal is raised on the button and not on the joint, so the motor runs only if the
        // wire between them survived the load.
        loaded.OfType<tumbleToyObject>().Single().RaiseStartChannels();
        game.Run(1);
        Assert.Equal(250, joint.parentObject!.baseRigidBody!.AngularVelocity, 5f);
        Assert.Equal("Bolt", joint.jointConnectionObject!.friendlyName);
        game.Build();
        game.RunFrames(2);
        // The bolt belongs to play and is gone soon after the return to building.
        Assert.True(joint.jointConnectionObject.IsNone());
    }

    [Fact]
    public void A_loaded_joint_keeps_its_own_settings_and_one_set_of_rows()
    {
        var joint = game.Join(JointType.WheelJoint, game.DrawDisc((0, 10), 2), (0, 10));
        game.Tick(joint, Background, "Is triggered joint");
        game.Choose("Trigger Type", "Turn Motor Off");
        joint.Require<component_GUIWheeljointProperties>().wheelSuspensionAngle = 40;
        // Counted before saving, so that a load which adds the rows a second time shows up as a
        // larger number.
        var rows = joint.GetAll<iUIComponent>().Length;

        var wheel = Assert.Single(game.SaveAndLoad());
        game.Run(1.5);
        joint = Assert.Single(wheel.GetAllInTree<object_customJoint>());
        Assert.Equal((object_customJoint.TriggerType.TurnOffJointMotor, rows),
            (joint.triggerType, joint.GetAll<iUIComponent>().Length));
        Assert.Equal(40, joint.Owner.Child("Joint Axis")!.Transform.Angle, 0.1f);

        game.Play();
        game.Run(1);
        // The wheel hangs from the background at 10, and the range leaves it some room to sag on
        // its suspension.
        Assert.InRange(wheel.WorldPosition.Y, 9.5f, 10.1f);
    }

    [Fact]
    public void A_joint_on_the_ground_holds_its_partner_after_a_load()
    {
        var post = game.DrawBox((-0.5f, 0), (0.5f, 6));
        post.Transform.Angle = 20;
        // The landscape is the parent here and the post the partner. Turning the post by 20
        // degrees about its centre at (0, 3) swings its foot to the right, and (0.7, 1.2) lies
        // within that foot.
        game.Join(
            JointType.FixedJoint, WorldManager.instance.worldLandscapeSpline.Require<tumbleGameObject>(), (0.7f, 1.2f));

        post = game.SaveAndLoad().OfType<object_customShape>().Single();
        game.Run(0.6);
        game.Play();
        game.Run(2);
        Assert.Equal(20, post.Rotation, 2f);
    }

    [Theory]
    [InlineData("Static Shape", JointType.HingeJoint, false)]
    [InlineData("Static Shape", JointType.WheelJoint, false)]
    [InlineData("Static Shape", JointType.HingeJoint, true)]
    [InlineData("Start in Static Mode", JointType.WheelJoint, false)]
    public void A_joint_to_a_shape_that_stands_still_holds_in_play_and_keeps_its_partner(
        string stillRow, JointType kind, bool isOnTheStillShape)
    {
        var beam = game.DrawBox((-6, 9), (0, 10));
        // A shape ticked as static loses its Body in play, as the ring test in DrawnShapeTests
        // shows, so the joint must hold without one on that side.
        game.Tick(beam, stillRow);
        var wheel = game.DrawDisc((0, 9.5f), 1);
        var (parent, partner) = isOnTheStillShape ? (beam, wheel) : (wheel, beam);
        var joint = game.Join(kind, parent, (0, 9.5f));
        Assert.True(joint.joint!.IsConnectedTo(partner));

        game.Play();
        game.Run(2);
        Assert.Equal(9.5f, wheel.WorldPosition.Y, 0.2f);
        Assert.Equal(9.5f, beam.WorldPosition.Y, 0.01f);

        game.Build();
        // The joint is asked again after play, because a partner that was swapped for the time of
        // play has to be back before the world is saved.
        Assert.True(joint.joint.IsConnectedTo(partner));
        var loaded = game.SaveAndLoad().OfType<object_customShape>().ToList();
        game.Run(0.6);
        game.Play();
        game.Run(2);
        // The beam spans 9 to 10 and the wheel is centred on 9.5, so one height serves for both.
        Assert.All(loaded, shape => Assert.Equal(9.5f, shape.WorldPosition.Y, 0.2f));
    }

    [Fact]
    public void A_copied_object_brings_a_working_joint_along()
    {
        var weight = game.DrawBox((-1, 9), (1, 11));
        game.Tick(game.Join(JointType.SpringJoint, weight, (0, 10)), Background);
        game.Select(weight);
        var copy = BuildModeButtons.instance.CopyObject(weight)!;
        game.RunFrames(2);
        // The copy is moved away before play. If its joint still held to the old anchor it would
        // be pulled back towards (0, 10) and miss (8, 10).
        copy.Transform.Position = new Vector2(8, 10);
        game.Run(0.5);

        game.Play();
        game.Run(2);
        Assert.Equal(0, Vector2.Distance(new Vector2(8, 10), copy.Transform.Position), 0.3f);
        Assert.Equal(10, weight.WorldPosition.Y, 0.3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_linked_gun_turns_on_its_hinge_towards_the_target(bool isOnPost)
    {
        var gun = game.DrawBox((-4, 9.5f), (2, 10.5f));
        // The post is locked in place and in rotation, so it stands in for the background as
        // something firm to turn against.
        if (isOnPost)
            game.Tick(game.DrawBox((-4, 8), (-3, 10)), "LockX", "LockY", "LockRotation");
        var hinge = game.Join(JointType.HingeJoint, gun, (-3.5f, 10));
        game.Tick(hinge, isOnPost ? [Infinite, "Use Joint Motor"] : [Background, Infinite, "Use Joint Motor"]);
        var (car, crate) = (game.Place("Car", (-9, 4)), game.Place("Crate", (6, 2.4f)));
        game.Tick(gun);
        game.Choose("Special Component", "BulletWeapon");
        // The handle for linking a hinge hangs 1.5 below the gun's centre at (-1, 10), and it is
        // dropped just under the hinge at (-3.5, 10).
        game.DragWorld(new(-1, 8.5f), new(-3.5f, 9.5f));
        game.Click("Track selected target");
        game.Wire(gun, car);

        game.Play();
        game.TakeControl((tumbleToyObject)car);
        // The target is the one picked by the controlled toy, so the car must be wired to the gun
        // and under control before this double-click.
        game.DoubleTapWorld(crate.WorldPosition);
        game.Run(4);
        // From the hinge at (-3.5, 10) the crate at (6, 2.4) lies 9.5 across and 7.6 down, an
        // angle of about -39 degrees.
        Assert.Equal(-39, Maths.DeltaAngle(0, gun.Rotation), 8f);
    }

    [Fact]
    public void A_hinge_link_lets_go_of_a_deleted_hinge()
    {
        var gun = game.DrawBox((-5, 9), (3, 11));
        var hinge = game.Join(JointType.HingeJoint, gun, (-4, 10));
        game.Tick(gun);
        game.Choose("Special Component", "BulletWeapon");
        game.DragWorld(new(-1, 8.5f), new(-4, 9.5f));
        Assert.Same(hinge.joint, gun.jointSelectionWidget!.ConnectedHinge);

        game.Select(hinge);
        game.Click("Toolbar/Delete");
        game.RunFrames(3);
        game.Press(Key.Z, Modifiers.Control);
        // Undo neither brings the hinge back nor takes the gun away, and the gun's link must
        // report that it holds nothing.
        Assert.True(hinge.IsNone() && gun.Exists());
        Assert.False(gun.jointSelectionWidget.IsConnected);
    }
}
