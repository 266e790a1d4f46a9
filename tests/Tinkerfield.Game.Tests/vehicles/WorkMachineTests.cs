/*
 * Builds and works machines: chassis with wired wheels or jets, seats, a self-turning wheel, a
 * rotation connector, a front loader and a bicycle. Toys made from one template come from Make,
 * which returns them after mirroring, copying or loading. The wired machines are put together in
 * the test, with a box drawn first, then the controller, then each part placed and wired to it.
 * Control starts play, so all building has to be done before it.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Tests.Vehicles;

public sealed class WorkMachineTests : MachineTests
{
    [Theory]
    [InlineData("Driver's Seat", false), InlineData("Driver's Seat", true), InlineData("Motor Controller", false)]
    public void Two_wheels_wired_to_a_controller_on_a_drawn_chassis_drive_and_brake(string name, bool isLoaded)
    {
        Game.DrawBox((-5, 3), (5, 4));
        var controller = Game.Place(name, at: (-1, 4.6f));
        foreach (var x in new[] { -4, 4 })
        {
            var wheel = Game.Place(VehicleKit.Wheel, at: (x, 3));
            Game.Run(0.4);
            Game.Wire(wheel, controller, ButtonColor.BaseConnector);
        }

        // A load replaces the objects, so the controller is looked up anew, and the wiring has to
        // come back from the save. The type filter skips the chassis and wheels, and finds the
        // driver's seat as well as the motor controller.
        if (isLoaded)
            controller = Game.SaveAndLoad().OfType<object_motorController>().Single();
        Game.Run(0.4);
        Control(controller);

        Game.Press(Key.D, seconds: 3);
        Assert.True(Velocity(controller).X > 10, $"{Velocity(controller)}");
        Game.Press(Red, seconds: 4);
        Assert.InRange(Velocity(controller).X, -0.5f, 0.5f);
        Assert.InRange(Tilt(controller), -5, 5);
    }

    [Theory, MemberData(nameof(Origins))]
    public void A_seat_keeps_its_chosen_shapes(Origin origin)
    {
        var seat = Make<object_seatBase>(VehicleKit.DriversSeat, 4, origin, it =>
        {
            Choose(it, "Seat Type", object_seatBase.Seat2);
            Choose(it, "Base Type", object_seatBase.StickBase);
            // No seat has this name, so the call must leave the earlier choice of Seat2 as it was.
            it.ChangeSeatType("Sofa");
        });

        Assert.Same(seat.seatVariation2Sprite, seat.Require<SpriteVisual>().Sprite);
        Assert.Equal(seat.seatVariation2.Require<PolygonCollider>().Points, seat.Require<PolygonCollider>().Points);
        Assert.Same(seat.baseWithFlightStickSprite, seat.seatBase!.Require<SpriteVisual>().Sprite);
        // Three variations with the second chosen, index 1. Mirroring, copying or loading must not
        // add to the list.
        Assert.Equal((3, 1), (seat.seatVariations.Count, seat.FindDropdown("Seat Type")!.Value));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_wheel_spins_by_itself_the_way_it_faces_also_after_a_load(bool isMirrored)
    {
        // The static box stands where the wheel is placed and holds it in the air, so it turns
        // without rolling away.
        Game.Place(Props.MetalBox, at: (0, 8)).staticMode = true;
        // Make takes only one origin, so the mirroring is done in the adjustment and the load
        // follows it.
        var wheel = Make<object_wheel>(VehicleKit.Wheel, 8, Origin.Loaded, it =>
        {
            if (isMirrored)
                it.FlipXAxis();
            Tick(it, "Auto Rotate");
        });

        Game.Play();
        Game.Run(2);

        // A wheel that faces right turns clockwise, which is a negative velocity: -500 * -1 = 500.
        // A mirrored one turns the other way and gives the same positive number.
        Assert.InRange(-Facing(wheel) * wheel.Require<Body>().AngularVelocity, 450, 580);
    }

    [Fact]
    public void A_wired_jet_thruster_swivels_and_pushes_after_the_stick()
    {
        Game.DrawBox((-4, 2), (4, 3));
        var controller = Game.Place(VehicleKit.MotorController, at: (0, 3.4f));
        foreach (var x in new[] { -3, 3 })
        {
            var jet = Game.Place(VehicleKit.JetThruster, at: (x, 3));
            Game.Run(0.4);
            Game.Wire(jet, controller, ButtonColor.BaseConnector);
        }

        Control(controller);
        Game.Press(Key.W, seconds: 3);
        // The jets have to point up for this climb and then swivel left for the check after A, so
        // each check needs a different nozzle direction.
        Assert.True(controller.WorldPosition.Y > 20, $"{controller.WorldPosition}");
        Game.Press(Key.A, seconds: 1.5);
        Assert.True(Velocity(controller).X < -8, $"{Velocity(controller)}");
    }

    [Theory, MemberData(nameof(Origins))]
    public void A_rotation_connector_turns_its_bar_at_its_speed(Origin origin)
    {
        var connector = Make<object_RotationConnector>(
            VehicleKit.RotationConnector, 5, origin, it => Set(it, "Rotation Speed", 300));

        Game.Play();
        Game.Run(3);

        // The slider is at 300, and the range leaves 20 below and 50 above it. The sign follows
        // the facing, as with the wheel.
        Assert.InRange(-Facing(connector) * connector.rotatorObject!.Require<Body>().AngularVelocity, 280, 350);
    }

    [Theory, MemberData(nameof(Origins))]
    public void The_loader_scoops_a_crate_up_and_tips_it_out(Origin origin)
    {
        var loader = Make<object_frontEndLoader>(WorkVehicles.Loader, 4, origin);
        var crate = Game.Place(Props.SmallCrate, at: (12 * Facing(loader), 2.2f));
        // A mirrored loader drives ahead to the left, and its bucket keys swap too, so one
        // sequence of steps serves both directions.
        var (ahead, curl, tip) = loader.isXFlippedObject ? (Key.A, Key.Right, Key.Left) : (Key.D, Key.Left, Key.Right);
        Control(loader);

        // Drive under the crate, curl the bucket so that the crate cannot roll out, lift the arm,
        // then brake. The crate is above 5 only if it stayed in the bucket throughout.
        Game.Press(ahead, seconds: 1.6);
        Game.Press(curl, seconds: 0.3);
        Game.Press(Key.Up, seconds: 1.5);
        Game.Press(Red, seconds: 2);
        Assert.True(crate.WorldPosition.Y > 5, $"{crate.WorldPosition}");

        Game.Press(tip, seconds: 2.5);
        Game.RunUntil(() => crate.WorldPosition.Y < 3, seconds: 3);
    }

    [Fact]
    public void A_load_keeps_the_loaders_torques() => Assert.Equal(
        1234,
        Make<object_frontEndLoader>(WorkVehicles.Loader, 4, Origin.Loaded, it => Set(it, "Arm Rotation Torque", 1234))
            .armTorque);

    [Theory, MemberData(nameof(Origins))]
    public void A_bicycle_coasts_until_it_is_braked(Origin origin)
    {
        var bike = Control(Make<object_twoWheeledNoMotor>(WorkVehicles.Bicycle, 3.5f, origin));
        // The bicycle has no motor, so an impulse sets it going.
        bike.GetBase().Require<Body>().AddImpulse(new Vector2(60, 0));

        Game.Run(2);
        Assert.True(Velocity(bike).X > 5);
        Game.Press(Red, seconds: 2);
        Assert.InRange(Velocity(bike).X, -0.3f, 0.3f);
        // The brake works through the rear wheel's angular drag, which must be low again after the
        // key is let go.
        Assert.True(bike.rear!.ConnectedBody!.AngularDrag < 1);
    }
}
