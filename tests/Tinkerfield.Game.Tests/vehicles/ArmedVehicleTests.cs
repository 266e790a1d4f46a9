/*
 * Puts armed vehicles through play, both driven by their AI and under the player's control, and
 * checks how they move, aim, fire and come through damage, loading and build mode. Most tests
 * place a machine with Make, adjust it while still building, start play and then wait for a result
 * or a set time. Control is used where the player drives, while Play alone leaves the machine to
 * itself. Origin decides how the machine came about, and Facing lets one check serve machines that
 * face either way.
 */
namespace Tinkerfield.Game.Tests.Vehicles;

public sealed class ArmedVehicleTests : MachineTests
{
    /// <summary>
    /// The label of the dropdown row, used both to choose a behaviour and to count the rows
    /// afterwards.
    /// </summary>
    private const string MoveRow = "Object moves";

    [Theory, MemberData(nameof(Origins))]
    public void An_AI_vehicle_closes_on_a_figure_stops_in_range_and_shoots(Origin origin)
    {
        var buggy = Make<object_gunBuggy>(ArmedVehicles.GunBuggy, 4.5f, origin);
        var figure = Game.PlaceFigure((45, 4));
        Game.Play();
        // Holds the figure at x = 45, so that shots cannot change the distance being measured. It
        // is released below to show that they hit.
        figure.GetBase().Require<Body>().Constraints = BodyConstraints.FreezePositionX;

        // The buggy also stands still before it sets off, so the first condition rules that moment
        // out.
        Game.RunUntil(() => buggy.WorldPosition.X > 15 && Math.Abs(Velocity(buggy).X) < 0.2f);

        Assert.InRange(45 - buggy.WorldPosition.X, buggy.minRange, buggy.maxRange);
        figure.GetBase().Require<Body>().Constraints = default;
        Game.RunUntil(() => figure.WorldPosition.X > 47);
    }

    [Fact]
    public void Taking_control_stops_the_AI_and_hands_over_a_vehicle_that_drives()
    {
        var buggy = Make<object_gunBuggy>(ArmedVehicles.GunBuggy, 4.5f);
        Game.PlaceFigure((15, 4));
        Game.Play();
        Game.Run(2);

        Game.TakeControl(buggy);
        Game.Press(Key.A, seconds: 2);
        // Bullets fired by the AI may still be in flight, so they are counted only after two
        // seconds of driving. If the count has not risen three seconds later, the AI has stopped
        // firing.
        var fired = BulletCount;
        Game.Press(Key.A, seconds: 3);

        Assert.True(buggy.WorldPosition.X < -25 && BulletCount <= fired);
        Game.Press(Yellow, seconds: 0.3);
        Assert.True(BulletCount > 0);
    }

    [Theory, MemberData(nameof(Origins))]
    public void Each_vehicle_keeps_its_own_choice_of_behaviour(Origin origin)
    {
        var buggy = Make<object_gunBuggy>(ArmedVehicles.GunBuggy, 4.5f, origin, it =>
        {
            Game.Select(it);
            Choose(it, MoveRow, "Drive straight on");
        });
        // Stands far away, and must keep its own setting when the buggy's is changed.
        var other = Game.Place(ArmedVehicles.Juggernaut, at: (200, 6));
        Game.Play();
        Game.Run(3);

        // Multiplying by Facing makes forward positive: a machine that faces left and moves at -6
        // counts as 6.
        Assert.True(Velocity(buggy).X * Facing(buggy) > 5);
        Assert.Equal("Stay put", other.Require<objectAI>().moveString);
        // A second row would mean that the options had been added twice.
        Assert.Single(buggy.Descriptors<component_GUIDropdown>(MoveRow));
    }

    [Fact]
    public void The_AIs_sensor_starts_at_the_search_range_and_keeps_its_settings_through_a_load()
    {
        var buggy = Make<object_gunBuggy>(ArmedVehicles.GunBuggy, 4.5f, Origin.Loaded, it =>
        {
            // Checked before the change below, since this is the value the sensor starts with.
            Assert.Equal(it.attackSearchRange, it.Require<component_proximityDetection>().trackingRange);
            Set(it, "Sensor Range", 17);
            Tick(it, "Detect Ragdolls", isOn: false);
        });
        Game.Play();

        var sensor = buggy.Require<component_proximityDetection>();
        Assert.Equal((17f, false), (sensor.trackingRange, sensor.trackRagdolls));
    }

    [Fact]
    public void An_AI_without_options_does_nothing()
    {
        var car = Game.Place(WheeledVehicles.Car, at: (0, 4));
        // Gives a plain car the AI without any of its option rows. It must stay in its state
        // through a second of play and not fail.
        car.Owner.Add<StateEngine>();
        var ai = car.Owner.Add<objectAI>();

        Game.Play();
        Game.Run(1);

        Assert.Equal(objectAI.AIStates.Moving, ai.GetState());
    }

    [Theory, MemberData(nameof(Origins))]
    public void An_unselected_tank_turns_its_barrel_toward_a_figure_and_fires(Origin origin)
    {
        var tank = Make<object_tank>(ArmedVehicles.Tank, 3.5f, origin);
        // The fixed beam holds the figure up at a height of about 21, so the tank has to raise its
        // barrel to aim at it.
        Game.Place(Props.MetalBeam, at: (25 * Facing(tank), 18)).staticMode = true;
        Game.PlaceFigure((25 * Facing(tank), 21));
        Game.Play();

        Game.RunUntil(() => Game.Placed.Exists(placed => placed.template == ArmedVehicles.TankShell));
        Game.RunFrames(6);

        var shell = Game.Placed.Find(placed => placed.template == ArmedVehicles.TankShell)!;
        // Flips a shot to the left over to the right, so one range of angles serves both: (-10, 5)
        // becomes (10, 5), about 27 degrees.
        Assert.InRange((Velocity(shell) * new Vector2(Facing(tank), 1)).AngleDegrees(), 20, 45);
        Game.RunUntil(() => shell.IsNone());
    }

    [Fact]
    public void A_controlled_tank_fires_only_on_yellow()
    {
        var tank = Make<object_tank>(ArmedVehicles.Tank, 3.5f);
        var figure = Game.PlaceFigure((25, 4));
        var sensor = tank.Require<component_proximityDetection>();
        // Keeps the tank from noticing the figure until the player has control. Once the sensor is
        // back on, three seconds without a shot show that the AI no longer fires.
        sensor.trackRagdolls = false;
        Control(tank);
        sensor.trackRagdolls = true;
        Game.Run(3);
        Assert.Equal(25, figure.WorldPosition.X, tolerance: 0.5f);

        Game.Press(Yellow, seconds: 1.5);

        // A destroyed figure counts as hit too, and is tested first because its position could not
        // be relied on.
        Assert.True(figure.IsNone() || figure.WorldPosition.X > 26);
        // The tank may lose less than a twentieth of its hit points to its own fire.
        Assert.True(tank.curHitPoints > 0.95f * tank.hitPoints);
    }

    [Theory, MemberData(nameof(Origins))]
    public void The_land_drone_crouches_stands_and_drives_and_its_legs_stay_put_through_build_mode(Origin origin)
    {
        var drone = Control(Make<object_LandDrone>(ArmedVehicles.LandDrone, 5, origin));

        Game.Press(Key.S, seconds: 1.5);
        var crouched = drone.WorldPosition.Y;
        Game.Press(Key.W, seconds: 2);
        Game.Press(Key.D, seconds: 1.5);
        // Goes through build mode and back in the middle of play, after which both legs must still
        // have mirrored limits.
        Game.Build();
        Game.Play();
        Game.Run(1);

        Assert.True(drone.WorldPosition.Y > crouched + 1.5f && drone.WorldPosition.X > 5, $"{drone.WorldPosition}");
        Assert.Equal(
            (drone.maxLowerAngle, -drone.maxLowerAngle), (drone.rightGear!.lowerAngle, drone.leftGear!.lowerAngle));
    }

    [Theory, MemberData(nameof(Origins))]
    public void The_land_drone_walks_with_a_foot_planted_while_the_other_swings(Origin origin)
    {
        var drone = Control(Make<object_LandDrone>(ArmedVehicles.LandDrone, 5, origin));
        var foot = drone.GetInTree<Gait>()!.feet[0];
        // The key is sent down and not released, so the drone keeps walking through all the frames
        // measured.
        Game.Send(InputEvent.KeyDown(Key.D));
        Game.Run(0.3);

        List<float> advances = [];
        for (var frame = 0; frame < 60; frame++)
        {
            var (from, bodyFrom) = (foot.Position.X, drone.WorldPosition.X);
            Game.RunFrames(1);
            // The foot's step as a share of the body's step in the same frame. A planted foot
            // gives about 0, while a swinging one must outrun the body: 0.2 against 0.1 gives 2.
            advances.Add((foot.Position.X - from) / (drone.WorldPosition.X - bodyFrom));
        }

        // More than 8 of the 60 frames must show each phase, so a single odd frame is not enough.
        Assert.True(advances.Count(share => Math.Abs(share) < 0.3f) > 8, "It is never planted.");
        Assert.True(advances.Count(share => share > 1.5f) > 8, "It never swings.");
    }

    [Fact]
    public void Back_in_build_mode_the_panel_shows_no_part_of_the_toy_that_was_controlled()
    {
        var tank = Control(Make<object_tank>(ArmedVehicles.Tank, 3.5f));
        // Selects the tank during play, so that the panel has something to lose on the return to
        // build mode.
        Game.DoubleTapWorld(tank.WorldPosition);

        Game.Build();

        Assert.Equal("Nothing Selected", InfoPanel.instance.objectName.Text);
    }

    [Theory, InlineData("Land Drone"), InlineData("Land Drone (mirrored)"), InlineData("Air Drone")]
    public void A_drone_set_to_fire_in_range_shoots_a_figure_by_itself(string name)
    {
        Make<tumbleToyObject>(Assets.Require<Template>(name), 5, adjust: it =>
        {
            Tick(it, "Track selected target");
            Tick(it, "Fire at selected target in range");
        });
        var figure = Game.PlaceFigure((-15, 4));

        Game.Play();

        // Bullets in flight are counted at each frame: the one that knocks the figure away may be gone by then.
        var fired = false;
        // The bullet count is on the left of the condition, so it is taken in each frame even
        // while the figure has not moved. The figure starts at -15 and has to be pushed beyond
        // -16.
        Game.RunUntil(() => (fired |= BulletCount > 0) && figure.WorldPosition.X < -16, seconds: 15);
    }

    [Theory, MemberData(nameof(Origins))]
    public void The_juggernaut_drives_on_as_it_loses_its_parts(Origin origin)
    {
        var giant = Control(Make<object_twowheeledvehicle>(ArmedVehicles.Juggernaut, 5.5f, origin));
        // Copied before the damage starts, because the list of live parts shrinks while this one
        // must keep its indices.
        var parts = giant.Parts().OfType<tumbleLargeObjectChild>().ToArray();

        for (var lost = 1; lost <= parts.Length; lost++)
        {
            // Takes the parts from the last to the first, each with damage equal to its full hit
            // points.
            parts[^lost].TakeExplosionDamage(parts[^lost].hitPoints);
            Game.Run(0.3);
            Assert.Equal(parts.Length - lost, giant.Parts().OfType<tumbleLargeObjectChild>().Count());
        }

        // With all those parts gone, the rest must still pick up speed.
        Game.Press(Key.D, seconds: 2);
        Assert.True(Velocity(giant).X > 8);
    }
}
