/*
 * Sets off blasts, fuse bombs, C4 and a land mine, and checks push, damage, chain reactions and
 * how fuses keep time. Toys are placed in build mode, play is started, and the explosive is
 * triggered by code, by a double tap or by a car. Burnt time adds up over several steps, so the
 * lengths of the runs depend on each other: changing one shifts when the bomb goes off.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class ExplosivesTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_push_is_the_same_at_any_distance_the_damage_is_not_and_neither_comes_twice()
    {
        var (near, far) = (Floating(x: 1), Floating(x: -9));
        far.ToggleStaticMode();
        game.Play();
        game.Run(0.3);

        var blast = new SceneObject("Blast").Add<Explosion>();
        blast.TriggerExplosion(false, new Vector3(0, 12, 0));
        // A second trigger that counted would double the numbers below, to an impulse of 10 and a
        // damage of 1000.
        blast.TriggerExplosion(false, new Vector3(0, 12, 0));

        // The crates are 1 and 9 away from the blast. The impulse keeps its size and only turns
        // its sign, while the damage is divided by the distance: 500 / 1 = 500 and 500 / 9 = 55.6.
        foreach (var (crate, impulse, damage) in new[] { (near, 5, 500), (far, -5, 55.6) })
        {
            Assert.Equal(impulse, crate.Require<Body>().Velocity.X * crate.Mass, tolerance: 0.01);
            Assert.Equal(damage, crate.hitPoints - crate.curHitPoints, tolerance: 0.1);
        }

        tumbleGameObject Floating(float x)
        {
            var crate = game.Place(Props.Crate, at: (x, 12));
            crate.ToggleAffectedByGravity(false);
            return crate;
        }
    }

    [Fact]
    public void A_double_tapped_bomb_burns_only_in_play_and_then_scatters_a_stack()
    {
        var bomb = game.Place(Explosives.FuseBomb, at: (0, 2.3f));
        (float X, float Y)[] stack = [(3, 2.4f), (5.1f, 2.4f), (7.2f, 2.4f), (4, 4.5f), (6.1f, 4.5f), (5, 6.6f)];
        var crates = stack.Select(at => game.Place(Props.Crate, at)).ToArray();
        game.Play();
        game.Run(0.5);
        game.DoubleTapWorld(bomb.WorldPosition);
        game.Run(2);
        Assert.True(bomb.Require<Explosion>().fuseEffectPrefab!.Active);

        game.Build();
        // The fuse has burnt for two seconds. Were it to go on in build mode, these three would
        // use it up; instead the bomb must still exist and go off within 1.2 s of play.
        game.Run(3);
        game.Play();
        Assert.True(bomb.Exists());
        game.RunUntil(bomb.IsNone, seconds: 1.2);
        game.Run(3);
        Assert.All(crates.Zip(stack), each => Assert.True(each.First.WorldPosition.X > each.Second.X + 4));
    }

    [Fact]
    public void Without_its_fuse_a_bomb_goes_off_at_once_and_sets_off_its_neighbour()
    {
        var bomb = game.Place(Explosives.FuseBomb, at: (0, 2.3f));
        var neighbour = game.Place(Explosives.FuseBomb, at: (5, 2.3f));
        var crate = game.Place(Props.Crate, at: (13, 2.4f));
        bomb.FindCheckBox("Has fuse")!.ChangeToggleValue(false);
        game.Play();
        game.Run(0.5);

        bomb.Require<iHasTrigger>().StartTriggerAction();
        // The neighbour, 5 away, is never triggered by the test, so only the first blast can have
        // set it off.
        game.Run(0.3);
        Assert.True(bomb.IsNone() && neighbour.IsNone() && crate.WorldPosition.X > 14);
    }

    /// <summary>
    /// The charge is placed half into each of the middle crates of the bottom row, or two fifths into the end one.
    /// Pushed apart with speed, the crates knocked into their neighbours hard enough to hurt.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-4.285f, 2.025f)]
    public void A_pyramid_of_crates_placed_over_a_charge_in_its_bottom_row_is_pushed_off_it_unharmed(float x, float y)
    {
        game.Place(Explosives.C4, at: (x, y));
        // Rows of 4, 3, 2 and 1 crates, ten in all. Each row starts half a spacing further right,
        // 1.025, and lies 2.05 higher, so the last crate, the top one, is at x = 0 and y = 8.55.
        var crates = Enumerable.Range(0, 4).SelectMany(row => Enumerable.Range(0, 4 - row).Select(i =>
            game.Place(Props.Crate, at: (-3.075f + 1.025f * row + 2.05f * i, 2.4f + 2.05f * row)))).ToList();
        game.Play();
        game.Run(4);

        Assert.All(crates, crate => Assert.Equal(crate.hitPoints, crate.curHitPoints));
        // The top crate may sink only slightly from 8.55, so the pyramid must still be standing.
        Assert.InRange(crates[^1].WorldPosition.Y, 8.2f, 8.6f);
    }

    [Fact]
    public void Disarming_C4_darkens_its_screen_and_keeps_the_burnt_time()
    {
        var package = (object_C4Package)game.Place(Explosives.C4, at: (0, 2));
        var screen = package.screen.Require<SpriteVisual>();
        game.Play();
        package.DoubleTap();
        game.Run(4);
        Assert.Equal(Colour.Green, screen.Tint);

        package.DoubleTap();
        game.Run(4);
        Assert.Equal(Colour.Black, screen.Tint);

        package.DoubleTap();
        // Four seconds had burnt before the disarming. The end comes within 1.2 s only if that
        // time was kept, as a fuse started anew would run for more than four.
        game.RunUntil(package.IsNone, seconds: 1.2);
    }

    [Fact]
    public void A_mine_lies_quiet_on_the_ground_until_a_car_runs_over_it()
    {
        var (mine, car) = (game.Place(Explosives.LandMine, at: (10, 4)), game.Place("Car", at: (0, 4)));
        game.Play();
        game.Run(2);
        // The mine has dropped from height 4 by now, so its own landing must not set it off.
        Assert.True(mine.Exists());

        game.TakeControl(car);
        game.Send(InputEvent.KeyDown(Key.D));
        game.RunUntil(mine.IsNone, seconds: 3);
        // The car may have been destroyed outright, in which case its hit points are not read.
        Assert.True(car.IsNone() || car.curHitPoints < car.hitPoints / 2);
    }
}
