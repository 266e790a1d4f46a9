/*
 * Checks the weapons that move things by force: the attractor, the nova gun and the magnet gun.
 * The attractor is worked in two presses, one to pull a crate in and hold it and the next to throw
 * it. Nova and magnet shots are followed until they explode, by the number of active novas or by
 * the ball itself, and the crate shows what they did to it.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class PhysicsGunTests : WeaponTest
{
    /// <summary>
    /// Objects with groundColliderCheckObject set carry the same component, and are left out so
    /// that they do not count as novas.
    /// </summary>
    private static int Novas => Stage.FindAllActive<object_novaProjectile>().Count(it => !it.groundColliderCheckObject);

    [Theory, InlineData(1), InlineData(-1)]
    public void The_attractor_reels_a_crate_in_holds_it_and_throws_it(int facing)
    {
        var gun = Mount("Attractor Gun", facing);
        Hang("Metal Box", at: (12 * facing, 2.3f));
        var crate = Game.Place("Crate", at: (12 * facing, 4.4f));
        PlayWith(gun);

        Game.Press(Red, seconds: 1);
        Game.Run(3);
        // The crate is held 3 units in front of the gun at the gun's own height, having started 12
        // units away.
        Assert.InRange(Vector2.Distance(crate.WorldPosition, new Vector2(3 * facing, 4.3f)), 0, 0.5f);

        Game.Press(Red);
        Game.Run(0.6);
        Assert.True(crate.WorldPosition.X * facing > 15);
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void A_wired_attractor_on_a_loaded_car_carries_a_crate_along_and_throws_it(int facing)
    {
        var car = Game.Place("Car", at: (0, 3.6f));
        Game.Wire(Place("Attractor Gun", at: (-0.5f, 6.8f), facing), car);
        Hang("Metal Box", at: (14 * facing, 4.5f));
        Game.Place("Crate", at: (14 * facing, 6.6f));
        var loaded = Game.SaveAndLoad();
        // Car, gun, box and crate were placed in this order, so the gun is 1 and the crate is 3.
        var (gun, crate) = (loaded[1], loaded[3]);
        PlayWith(loaded[0]);

        Game.Press(Red, seconds: 1);
        Game.Run(2);
        // The key is picked by facing so that the car drives away from the crate's side. A crate
        // that was not held would fall behind and push Lead above 5.
        Game.Press(facing > 0 ? Key.A : Key.D, seconds: 0.7);
        Assert.InRange(Lead(), 2, 5);

        Game.Press(Red);
        Game.Run(0.6);
        Assert.InRange(Lead(), 12, 60);

        float Lead() => (crate.WorldPosition.X - gun.WorldPosition.X) * facing;
    }

    [Fact]
    public void A_nova_pulls_and_explodes_even_when_its_gun_is_gone()
    {
        var gun = Mount("Nova Gun");
        var crate = Game.Place("Crate", at: (16, 2.4f));
        // The extra hit points let the crate outlive the blast, so that its damage can be read
        // afterwards.
        crate.ChangeCurHitPoints(100_000);
        PlayWith(gun);
        Game.Press(Red);
        gun.OnRemoved();

        Game.RunUntil(() => crate.WorldPosition.Y > 3.3f, seconds: 3.2);
        Game.RunUntil(() => Novas == 0, seconds: 3);
        Assert.True(crate.curHitPoints < crate.hitPoints - 200);
    }

    [Fact]
    public void Novas_are_limited_in_number_and_holding_fire_detonates_them()
    {
        var gun = Mount("Nova Gun");
        // At 0 the novas do not go off by themselves: they are still there after three presses of
        // a second each.
        Set(gun, "Time Before Nova Explosion", 0);
        Set(gun, "Max Nova Projectiles", 2);
        PlayWith(gun);
        // The second round shows that detonated novas no longer count towards the limit.
        for (var round = 0; round < 2; round++)
        {
            for (var shot = 0; shot < 3; shot++)
                Game.Press(Red, seconds: 1);

            Assert.Equal(2, Novas);
            // Holding for 2.1 seconds sets the novas off, where the one-second presses above did
            // not.
            Game.Press(Red, seconds: 2.1);
            Assert.Equal(0, Novas);
        }
    }

    [Fact]
    public void A_magnet_ball_gathers_a_crate_and_explodes_with_the_power_of_its_gun()
    {
        var gun = Mount("Magnet Gun");
        Set(gun, "Magnet Explosion Power", 4321);
        var crate = Game.Place("Crate", at: (18, 2.4f));
        PlayWith(gun);
        var ball = ShotOf(() => Game.Press(Red)).Require<Explosion>();

        Game.Run(2.6);
        Assert.InRange(Vector2.Distance(ball.Transform.Position, crate.WorldPosition), 0, 2.2f);
        Game.RunUntil(() => ball.IsNone(), seconds: 1);
        // The reference to the ball is kept, so its power can still be read once the ball is gone.
        Assert.Equal(4321, ball.power);
    }

    [Fact]
    public void A_nova_explodes_on_the_ground()
    {
        var gun = Mount("Nova Gun");
        Set(gun, "Time Before Nova Explosion", 0);
        PlayWith(gun);
        Game.Press(Key.Right, seconds: 0.5);

        // ShotOf waits until the nova exists. Without that, the wait for zero novas could pass
        // before one had been fired.
        ShotOf(() => Game.Press(Red));
        Game.RunUntil(() => Novas == 0, seconds: 2);
    }
}
