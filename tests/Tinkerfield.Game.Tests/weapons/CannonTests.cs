/*
 * Fires launchers, cannons and a catapult, and checks the force, the kickback, the aim and the
 * fallback for ammunition. A weapon is placed and its options are set in build mode, then PlayWith
 * or Play starts the game and a key press or the weapon's own sensor fires it. Forces are worked
 * back from a body's velocity, and values that depend on direction are multiplied by facing, 1 or
 * -1, so both directions share one expectation.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class CannonTests : WeaponTest
{
    /// <summary>
    /// The force is the held share of the charge time, with 1250 as its floor: 2 of 4 s gives half
    /// of 5000, and a mere tap gives 1250. A charge time of 0 gives the full force at once.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1250)]
    [InlineData(4, 2, 2500)]
    [InlineData(4, 4.03, 5000)]
    [InlineData(0, 0.02, 5000)]
    public void The_force_follows_the_charge(float chargeSeconds, double heldSeconds, float force)
    {
        var launcher = Mount("Projectile Launcher");
        Tick(launcher, "Use Analog Force");
        Set(launcher, "Analog power up time", chargeSeconds);
        PlayWith(launcher);

        var ball = ShotOf(() => Game.Press(Red, seconds: heldSeconds)).Require<Body>();

        // One physics step turns a force into a speed of force / mass * step, so the speed times
        // mass / step gives the force back.
        Assert.Equal(force, ball.Velocity.X * ball.Mass / Clock.Step, tolerance: 0.02f * force);
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void Kickback_is_a_quarter_of_the_charged_force_and_against_the_shot(int facing)
    {
        var launcher = Place("Projectile Launcher", at: (0, 12), facing);
        launcher.ToggleAffectedByGravity(false);
        Tick(launcher, "Use Analog Force");
        Tick(launcher, "Use Kickback force");
        PlayWith(launcher);

        ShotOf(() => Game.Press(Red));

        var body = launcher.Require<Body>();
        // A tap fires with the least force, 1250, so the kickback is 312.5, to the left for a
        // launcher that faces right.
        Assert.Equal(-facing * 1250 / 4f, body.Velocity.X * body.Mass / Clock.Step, tolerance: 5);
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void An_object_cannon_with_its_sensor_on_aims_and_fires_by_itself(int facing)
    {
        var cannon = Place("Object Cannon", at: (0, 3), facing);
        Tick(cannon, "Sensor On");
        Tick(cannon, "Detect All Toys");
        var target = Hang("Gun", at: (6 * facing, 15));
        Game.Play();

        // The cannon gets no key press, so damage to the target within five seconds is itself the
        // check.
        Game.RunUntil(() => target.curHitPoints < target.hitPoints, seconds: 5);
    }

    [Theory]
    [InlineData("Cannon", Key.W, 1), InlineData("Cannon", Key.W, -1)]
    [InlineData("Object Cannon", Key.Up, 1), InlineData("Object Cannon", Key.Up, -1)]
    public void The_stick_raises_the_barrel_which_then_stays(string name, Key up, int facing)
    {
        var cannon = Place(name, at: (0, 3), facing);
        PlayWith(cannon);
        Game.Press(up, seconds: 0.6);
        // Two seconds without input would let a barrel that does not hold its angle sink out of
        // the range.
        Game.Run(2);

        var muzzle = cannon.GetInTree<MuzzlePosObject>()!.Transform;
        Assert.InRange(Maths.DeltaAngle(0, muzzle.Angle) * facing, 42, 62);
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void The_catapult_loads_one_rock_a_second_throws_it_far_and_winds_back(int facing)
    {
        var catapult = Place("Catapult", at: (0, 3), facing).Require<object_catapult>();
        PlayWith(catapult);
        // The second press comes within the same second as the first and must not load another
        // rock, which Single checks.
        Game.Press(Green);
        Game.Press(Green);
        Game.Run(1);
        var rock = Assert.Single(Game.Placed, placed => placed != catapult);

        Game.Press(Yellow);
        Game.Run(1);
        Game.RunUntil(() => rock.WorldPosition.Y < 3, seconds: 8);
        Assert.InRange(rock.WorldPosition.X * facing, 30, 90);

        Game.Press(Key.S, seconds: 1.2);
        Assert.Equal(0, catapult.catapultJoint!.JointAngle, tolerance: 3);
    }

    [Fact]
    public void A_projectile_of_the_wrong_kind_gives_way_to_the_default()
    {
        var original = Place("Projectile Launcher", at: (0, 3));
        // The wrong kind is set straight on the component, and the copy, not the original, is
        // expected to put it right.
        original.Require<component_projectileCannon>().projectile = Ammunition.Bullet;

        var copy = original.CopyComplexObject(new Vector3(9, 3, 0))!;
        Game.RunFrames(2);

        Assert.Same(Ammunition.Cannonball, copy.Require<component_projectileCannon>().projectile);
    }
}
