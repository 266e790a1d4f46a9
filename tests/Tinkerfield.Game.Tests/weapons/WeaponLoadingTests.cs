/*
 * Saves and loads scenes with weapons, then checks that settings, choices and shots in flight
 * carry on. Loaded objects are found by their place in the list, which follows the order of
 * placing, or by their type. Most tests go on to play the loaded scene, because a weapon that only
 * looks right may still not work.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class WeaponLoadingTests : WeaponTest
{
    [Fact]
    public void Settings_outlast_a_load()
    {
        var (gun, cannon) = (Place("Gun", at: (-10, 3)), Place("Cannon", at: (0, 3)));
        var launcher = Place("Projectile Launcher", at: (10, 3));
        gun.FindDropdown("Muzzle Flash Type")!.OnDropdownChange(3);
        Tick(gun, "Track selected target");
        Tick(cannon, "Cannonball shows trail");
        Tick(launcher, "Use Analog Force");
        launcher.FindDropdown("Projectile Object")!.OnDropdownChange(2);

        var loaded = Game.SaveAndLoad();
        Game.Run(1.5);

        var weapon = loaded[0].Require<component_bulletWeapon>();
        // The reload time was not touched, so this checks that the gun's own half second, shown as
        // 50, comes through the load.
        Assert.Equal((0.5f, 50), (weapon.reloadingTime, weapon.FindSlider("Reload Time")!.SliderValue));
        Assert.Equal("Plasma", weapon.muzzleFlashObj!.friendlyName);
        Assert.True(weapon.FindCheckBox("Track selected target")!.IsChecked);
        Assert.True(loaded[1].FindCheckBox("Cannonball shows trail")!.IsChecked);
        Assert.True(loaded[2].FindCheckBox("Use Analog Force")!.IsChecked);
        Assert.Same(Props.Crate, loaded[2].Require<component_projectileCannon>().projectile);
        // Keys must stay distinct, so a load may not add a weapon's setting rows a second time.
        Assert.All(loaded, placed => Assert.Distinct(placed.GetAll<INamedDescriptor>().Select(row => row.Key)));
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void A_loaded_turret_fires_the_missile_that_was_chosen(int facing)
    {
        Place("SAM Turret", at: (0, 3), facing).FindDropdown("Missile Object")!.OnDropdownChange(1);
        Hang("Gun", at: (12 * facing, 14));

        // The gun was placed last. Taking control of it gives the turret its target.
        PlayWith(Game.SaveAndLoad()[^1]);

        // The action is empty because the turret fires by itself; ShotOf only has to wait for the
        // next missile.
        Assert.Equal("Heavy Missile", ShotOf(() => { }).Name);
    }

    [Fact]
    public void Shots_in_flight_fly_on_after_a_load()
    {
        var turret = Place("SAM Turret", at: (-20, 3));
        Hang("Crate", at: (15, 25));
        // The crate is not under control, so the turret needs this box ticked to fire at it.
        Tick(turret, "Detect All");
        var gun = Place("Nova Gun", at: (30, 2.4f));
        Game.Play();
        // The missile must be in flight before the nova is fired and build mode entered, so that
        // both are there to be saved.
        Game.RunUntil(() => Stage.FindActive<object_projectile>().Exists());
        gun.Require<object_novaGun>().FireProjectile();
        Game.Run(0.2);
        Game.Build();

        var missile = Game.SaveAndLoad().OfType<object_projectile>().Single();
        // The missile comes back in the loaded list, while the nova is looked up on the stage.
        var nova = Assert.Single(Stage.FindAllActive<object_novaProjectile>(), it => !it.groundColliderCheckObject);
        Game.Play();

        Game.RunUntil(() => missile.IsNone() && nova.IsNone(), seconds: 5);
    }

    [Fact]
    public void A_loaded_saw_spins_and_a_loaded_catapult_throws()
    {
        Place("Circular Saw", at: (-15, 3.2f), facing: -1);
        Place("Catapult", at: (0, 3));

        var loaded = Game.SaveAndLoad();
        PlayWith(loaded[1]);
        Game.Press(Green);
        Game.Run(1);
        Game.Press(Yellow);

        // At first the newest placed object may be the catapult itself, but that stands at 0 and
        // cannot meet the condition.
        Game.RunUntil(() => Game.Placed[^1].WorldPosition.X > 30, seconds: 5);
        // The saw faces left, so its blade turns at a positive speed, as in SawTests.
        Assert.InRange(loaded[0].Require<object_circularSaw>().blade!.Require<Body>().AngularVelocity, 900, 1100);
    }

    [Fact]
    public void A_loaded_attractor_grabs()
    {
        Mount("Attractor Gun", facing: -1);
        Game.Place("Stone Pillar", at: (-12, 3.9f));

        var gun = Game.SaveAndLoad().OfType<object_attractorGun>().Single();
        PlayWith(gun);
        Game.Press(Red, seconds: 1);

        // The gun faces left and the pillar starts at -12, so passing -5 means that it was grabbed
        // and pulled. If nothing was grabbed, hitObject is null and the test fails here.
        Game.RunUntil(() => gun.hitObject!.WorldPosition.X > -5, seconds: 3);
    }
}
