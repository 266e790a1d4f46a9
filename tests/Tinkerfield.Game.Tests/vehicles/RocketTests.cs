/*
 * Burns rockets, a rocket pack, a lone engine, a three-stage moon rocket and a directional
 * thruster, and checks which boosters and flames are on and where the push leads. Most tests get a
 * toy from Make, hand it to Control and steer it with key presses. The engine and thruster tests
 * set up the component themselves before play starts and then trigger it directly. Staging depends
 * on the order of presses, as each one is matched to the next stage of the list.
 */
namespace Tinkerfield.Game.Tests.Vehicles;

public sealed class RocketTests : MachineTests
{
    [Theory, MemberData(nameof(Origins))]
    public void A_rocket_pushes_where_it_is_steered_with_one_flame_at_its_tail(Origin origin)
    {
        var rocket = Control(Make<object_rocket>(Rockets.Rocket, 4, origin));

        Game.Press(Red, seconds: 1);
        Game.Press(Key.D, seconds: 0.6);
        Game.Run(1);

        Assert.True(Velocity(rocket).X > 5, $"{Velocity(rocket)}");
        var jets = rocket.GetAllInTree<ParticleEmitter>(includeInactive: true);
        // Inactive emitters are counted too, so one left behind by mirroring, copying or loading
        // would raise the number above two. Both sit at the same point, which makes them look like
        // one flame.
        Assert.Equal(2, jets.Length);
        Assert.All(jets, jet => Assert.True(jet.Emitting && jet.Transform.LocalPosition == new Vector2(0, -2)));
        Game.Press(Red, seconds: 0.5);
        Assert.DoesNotContain(jets, jet => jet.Emitting);
    }

    [Theory, MemberData(nameof(Origins))]
    public void A_rocket_pack_turns_toward_the_stick_and_flies_that_way(Origin origin)
    {
        var pack = Control(Make<object_rocketPack>(Rockets.RocketPack, 2, origin));

        Game.Press(Key.W, seconds: 2);
        Game.Press(Key.A, seconds: 2);

        // A points the stick left, which is a tilt of 90 degrees, and 20 degrees either way are
        // allowed.
        Assert.InRange(Tilt(pack), 70, 110);
        Assert.True(Velocity(pack).X < -15);
    }

    [Fact]
    public void An_engine_falls_silent_with_its_fuel_and_has_a_full_tank_for_the_next_burn()
    {
        var engine = Make<object_rocketEngine>(VehicleKit.RocketEngine, 4, adjust: it => Tick(it, "Booster Starts On"));
        var booster = engine.Require<component_rocketBooster>();
        // One second of fuel puts the first check, at 0.7 s, inside the burn and the second, at
        // 3.7 s, well past it.
        booster.FuelInSeconds = 1;
        Game.Play();

        Game.Run(0.7);
        Assert.True(IsSounding(Clips.RocketBooster) && Velocity(engine).Y > 10);
        Game.Run(3);
        Assert.False(booster.BoosterOn || IsSounding(Clips.RocketBooster));

        engine.StartTriggerAction();
        // The burn must last 0.9 s of a one second tank, so an engine that was not refilled would
        // be off by now.
        Game.Run(0.9);
        Assert.True(booster.BoosterOn);
    }

    [Theory, MemberData(nameof(Origins))]
    public void Green_blue_blue_burns_three_stages_drops_two_and_reaches_the_moon(Origin origin)
    {
        var rocket = Control(Make<object_rocketParent>(Rockets.MoonRocket, 13, origin));
        // The list holds the stage that burns first at its end, so it is reversed to line up with
        // the keys. AsEnumerable picks the LINQ Reverse, which leaves the rocket's own list in its
        // order.
        var stages = rocket.rocketChilden.AsEnumerable().Reverse().ToArray();
        Assert.Equal(3, stages.Length);

        foreach (var (key, stage) in new[] { Green, Blue, Blue }.Zip(stages))
        {
            Game.Press(key, seconds: 3);
            // The inner assert demands exactly one burning stage, so the former one must have gone
            // out. The outer one demands that it is the stage whose turn it is.
            Assert.Same(stage, Assert.Single(stages, each => each.Require<component_rocketBooster>().BoosterOn));
        }

        Assert.All(stages[..2], dropped => Assert.True(dropped.Transform.Position.Y < rocket.WorldPosition.Y - 40));
        Game.RunUntil(() => stages[2].inNoGravityZone, seconds: 40);
    }

    [Fact]
    public void A_destroyed_stage_leaves_the_list_and_the_others_fly_on()
    {
        var rocket = Control(Make<object_rocketParent>(Rockets.MoonRocket, 13));
        var first = rocket.rocketChilden.Single(stage => stage.FirstStage);

        first.curHitPoints = 0;
        Game.Run(0.3);
        Game.Press(Blue, seconds: 2);

        Assert.DoesNotContain(first, rocket.rocketChilden);
        // A stage counts as gone when it no longer exists or is inactive in the scene. Owner is
        // read only if the stage still exists.
        Assert.False(first.Exists() && first.Owner.ActiveInScene);
        Assert.True(Velocity(rocket).Length() > 10);
    }

    /// <summary>
    /// The share follows x alone and drops to 0 when x points against the facing: (0.5, 1) gives
    /// 0.5, and -1 gives 0 unmirrored but -1 mirrored.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 1)]
    [InlineData(0.5f, 1, false, 0.5f)]
    [InlineData(-1, 0, false, 0)]
    [InlineData(1, 0, true, 0)]
    [InlineData(-1, 0, true, -1)]
    public void A_thruster_pushes_only_where_stick_and_facing_agree(float x, float y, bool mirrored, float share)
    {
        var crate = Game.Place(Props.Crate, at: (0, 60));
        var thruster = crate.Owner.Add<component_directionalThruster>(it => it.isFlippedXParent = mirrored);
        // A force of ten times the crate's mass accelerates it by 10 per second, so after the one
        // second below its speed is 10 * share, such as 5 for a share of 0.5.
        thruster.Initialise(
            EffectTemplates.ThrusterFlame, null, default, crate.Owner, default, crate.Mass * 10, 0, true);
        Game.Play();
        Game.Run(0.5);

        thruster.ApplyDirectionalThrust(new Vector2(x, y));
        Game.Run(1);

        Assert.Equal(10 * share, Velocity(crate).X, tolerance: 0.6f);
        Assert.Equal(share != 0, crate.GetInTree<ParticleEmitter>().Exists());
    }
}
