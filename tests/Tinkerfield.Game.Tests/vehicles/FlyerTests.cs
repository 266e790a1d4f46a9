/*
 * Flies a helicopter, a jet pack, an air drone, a hot air balloon and a bare rotor motor in a
 * simulated game, and checks height, speed, sound and joint angles. The piloted tests share one
 * path: Make places a toy in build mode and puts it through an origin, Control starts play and
 * takes hold of the toy, and Game.Press and Game.Run then move time on before an assert. Each
 * press continues from the state which the former one left, so the order of the steps is part of
 * the test. The balloon and the rotor only need play to be started, and the load test stays in
 * build mode.
 */
namespace Tinkerfield.Game.Tests.Vehicles;

public sealed class FlyerTests : MachineTests
{
    /// <summary>
    /// Crosses both names with each Origin value, which gives 2 × 4 = 8 cases.
    /// </summary>
    public static IEnumerable<object[]> Hoverers =>
        from name in new[] { "Helicopter", "Jet Pack" }
        from origin in Enum.GetValues<Origin>()
        select new object[] { name, origin };

    [Theory, MemberData(nameof(Hoverers))]
    public void It_takes_off_hovers_travels_and_lands(string name, Origin origin)
    {
        var flyer = Control(Make<object_helicopter>(Assets.Require<Template>(name), 4, origin));

        Game.Press(Key.W, seconds: 1);
        Game.Run(4);
        // Four seconds have passed since the key was let go. Low speed high above the ground, with
        // the thrust still sounding, tells hovering from falling.
        Assert.True(flyer.WorldPosition.Y > 15 && Velocity(flyer).Length() < 0.5f && IsSounding(flyer.thrustSFX!));

        Game.Press(Key.D, seconds: 2);
        Game.Run(3);
        Assert.True(flyer.WorldPosition.X > 20);

        // The key is held until a height is reached, not for a fixed time, because the flight so
        // far differs between the toys. The three seconds after it let the flyer touch down and
        // switch itself off.
        HoldUntil(Key.S, () => flyer.WorldPosition.Y < 7);
        Game.Run(3);
        Assert.False(flyer.isFlying || flyer.turbineEffect!.Active || IsSounding(flyer.thrustSFX!));
    }

    [Fact]
    public void A_nozzle_turns_round_when_the_stick_points_exactly_behind_it()
    {
        var heli = Control(Make<object_helicopter>(Aircraft.Helicopter, 4, Origin.Mirrored));

        // The stick goes from straight up to straight down, half a turn, where neither way round
        // is shorter. A nozzle that stuck would keep pushing upward, and the speed could not drop
        // below -5.
        Game.Press(Key.W, seconds: 2);
        Game.Press(Key.S, seconds: 2);

        Assert.True(Velocity(heli).Y < -5);
    }

    [Theory, MemberData(nameof(Origins))]
    public void A_helicopter_fires_ahead_and_falls_when_it_is_let_go(Origin origin)
    {
        var heli = Make<object_helicopter>(Aircraft.Helicopter, 4, origin);
        var target = Game.Place(Props.Crate, at: (60 * Facing(heli), 3));
        Control(heli);
        TouchController.Instance.doubleTapObjectSelected = target;
        Game.Press(Key.W, seconds: 1);

        Game.Press(Red, seconds: 0.2);
        Game.Press(Red, seconds: 0.1);
        Game.Press(Yellow, seconds: 0.3);
        // Red is pressed twice, yet only one projectile may be among the placed toys. Bullets are
        // looked up separately, under bulletHolder.
        var missile = Assert.Single(Game.Placed.OfType<object_projectile>());
        // Multiplying by Facing makes "ahead" positive for both directions: a mirrored
        // helicopter's missile at -8 gives -8 * -1 = 8.
        Assert.True(Velocity(missile).X * Facing(heli) > 5);
        Assert.True(EffectManager.instance.bulletHolder.Children[0].Require<Body>().Velocity.X * Facing(heli) > 30);

        TouchController.Instance.ClearSelections();
        Game.RunUntil(() => heli.WorldPosition.Y < 4);
    }

    [Theory, MemberData(nameof(Origins))]
    public void The_air_drone_flies_folds_its_legs_aims_fires_and_lands_on_green(Origin origin)
    {
        var drone = Control(Make<object_AirDrone>(Aircraft.AirDrone, 4, origin));
        Game.Press(Key.W, seconds: 1);
        Game.Press(Key.A, seconds: 1.5);
        Assert.True(drone.WorldPosition is { X: < -5, Y: > 10 });

        Game.Press(Blue, seconds: 2);
        // The legs fold in opposite directions, hence the opposite signs of the two angles.
        Assert.True(drone.leftGearObject!.GearJoint!.JointAngle > 40);
        Assert.True(drone.rightGearbject!.GearJoint!.JointAngle < -40);
        Game.Press(Key.Right, seconds: 0.5);
        Assert.InRange(((HingeJoint)drone.mountingHinge!.joint!).JointAngle, 15, 35);
        Game.Press(Red, seconds: 0.3);
        Assert.True(BulletCount > 0);

        Game.Press(Green);
        Game.RunUntil(() => drone.WorldPosition.Y < 4);
    }

    [Fact]
    public void A_load_keeps_what_the_player_set_on_a_drone()
    {
        // The settings are made before Make saves and loads, and Make returns the loaded drone, so
        // the asserts read restored values.
        var drone = Make<object_AirDrone>(Aircraft.AirDrone, 4, Origin.Loaded, it =>
        {
            Tick(it, "Detect Ragdolls", isOn: false);
            Set(it, "Sensor Range", 12);
            Set(it, "Air Drone Weapon Rotation Speed", 77);
        });

        var sensor = drone.Require<component_proximityDetection>();
        Assert.Equal((false, 12f), (sensor.trackRagdolls, sensor.trackingRange));
        Assert.Equal(77, drone.Require<component_rotateJointToTarget>().RotationSpeed);
    }

    [Theory, InlineData(5, 8, 20), InlineData(40, 45, 150)]
    public void A_balloon_settles_by_the_height_on_its_slider(float height, float least, float most)
    {
        // The balloon comes to rest above the slider's value, 8 to 20 for a slider at 5 and 45 to
        // 150 for one at 40. The two ranges do not overlap, so a slider without effect fails one
        // of the cases.
        var basket = Make<object_hotAirBalloon>(
            Aircraft.HotAirBalloon, 3, adjust: it => Set(it, "Balloon Max Height", height));

        Game.Play();
        Game.Run(15);

        Assert.InRange(basket.WorldPosition.Y, least, most);
    }

    [Fact]
    public void A_rotor_motor_lifts_in_steps_up_to_its_limit()
    {
        var rotor = Game.Place<object_Rotor>(
            Design.Simple<object_Rotor>("Rotor", "0a0a0a0a-0000-4000-8000-000000000001", 100, 1, it => it
                .Box(2, 1).Material(Materials.Metal).Mass(1).With<SpriteAnimator>().With<component_rotorMotor>()),
            at: (0, 4));
        var motor = rotor.Require<component_rotorMotor>();
        motor.Initialise([rotor]);
        Game.Play();

        // Two calls ask for 15 each, but the speed after a second must be near 10, between 8.5 and
        // 11.5, so the requests neither add up nor act at once.
        motor.ApplyLift(15);
        motor.ApplyLift(15);
        Game.Run(1);
        Assert.Equal(10, Velocity(rotor).Y, tolerance: 1.5f);
        Assert.True(rotor.HasLiftForce && motor.stabilisationVector.Y > 14);

        // Going back to build mode has to clear the lift, or it would outlive the play session.
        Game.Build();
        Assert.False(rotor.HasLiftForce);
    }
}
