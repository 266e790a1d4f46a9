/*
 * Checks how guns fire and aim: the length of a burst, tracking, line of sight, the range band,
 * and a turret that shoots at the toy under control. Most scenes mount a gun on a fixed block, and
 * Sentry also ticks the two boxes that let it track and fire with no button pressed. CountBullets
 * runs the game while it collects bullets, so each count also moves the test forward in time.
 */
namespace Tinkerfield.Game.Tests.Weapons;

public sealed class GunTests : WeaponTest
{
    [Theory, InlineData("Gun", 5), InlineData("Double Gun", 8), InlineData("Shotgun", 8)]
    public void A_tap_fires_one_whole_burst_and_build_mode_clears_it(string name, int bullets)
    {
        var gun = Mount(name);
        PlayWith(gun);
        Game.Press(Red, seconds: 0.06);

        Assert.Equal(bullets, CountBullets(seconds: 2));
        // The second press puts fresh bullets in the air, so that the empty holder after Build
        // shows a clearing and not bullets that had simply run out.
        Game.Press(Red, seconds: 0.1);
        Assert.NotEmpty(Bullets);
        Game.Build();
        Game.RunFrames(2);
        Assert.Empty(Bullets);
    }

    [Fact]
    public void A_burst_that_is_shortened_below_its_count_ends()
    {
        var gun = Mount("Gun");
        Set(gun, "Bullets per burst", 25);
        PlayWith(gun);
        Game.Press(Red, seconds: 0.3);
        var fired = Bullets.Count;
        Set(gun, "Bullets per burst", 2);

        // Lowering the limit to 2 in the middle of a burst of 25 allows one more bullet and then
        // ends it. Bullets already out are still in the holder when the count begins, so they are
        // part of the sum.
        Assert.Equal(fired + 1, CountBullets(seconds: 2));
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void A_gun_turns_to_its_target_and_hits_it_unless_a_plank_is_in_the_way(int facing)
    {
        var gun = Sentry(facing);
        var target = Hang("Crate", at: (12 * facing, 13));
        target.isUsedByScenario = true;
        // The plank hangs on the line of fire: from the gun at (0, 4.3) to the crate at (12, 13)
        // the line passes x = 9 at about 10.8.
        var plank = Hang("Long Plank", at: (9 * facing, 10.5f));
        Game.Play();

        Game.Run(4);
        Assert.True(plank.curHitPoints < plank.hitPoints);
        Assert.Equal(target.hitPoints, target.curHitPoints);
        // The crate lies 12 across and 8.7 up from the gun, which is about 36 degrees. A gun that
        // faces left turns the other way, so its angle is multiplied by facing.
        Assert.InRange(Maths.DeltaAngle(0, gun.Transform.Angle) * facing, 32, 40);

        plank.OnRemoved();
        Game.RunUntil(() => target.curHitPoints < target.hitPoints - 100, seconds: 3);
    }

    [Fact]
    public void Line_of_sight_is_looked_at_afresh_whenever_it_is_required()
    {
        var gun = Sentry(facing: 1);
        Tick(gun, "Requires Line of Sight");
        Hang("Crate", at: (14, 4.3f)).isUsedByScenario = true;
        // Gun, pillar and crate share the height 4.3, with the pillar at 8 between 0 and 14, so it
        // blocks the straight shot.
        var wall = Hang("Stone Pillar", at: (8, 4.3f));
        Game.Play();
        Assert.Equal(0, CountBullets(seconds: 2));

        Tick(gun, "Requires Line of Sight", false);
        Assert.NotEqual(0, CountBullets(seconds: 1));
        Tick(gun, "Requires Line of Sight");
        wall.OnRemoved();
        Game.Run(1);
        // A tap on this gun fires five bullets, so 20 to 30 in four seconds is four to six bursts.
        Assert.InRange(CountBullets(seconds: 4), 20, 30);
    }

    [Fact]
    public void Tracking_resumes_after_two_buttons_were_held_at_once()
    {
        var toy = Sentry(facing: 1).Require<object_bulletWeapon>();
        Game.Play();

        toy.HandleActionButtonPressed(ActionButtonConnector.ButtonColor.Red);
        // The second button held suspends tracking, and letting go of just one of the two has to
        // bring it back.
        toy.HandleActionButtonPressed(ActionButtonConnector.ButtonColor.Blue);
        Assert.False(toy.Require<component_bulletWeapon>().autoTargetting);
        toy.HandleActionButtonUp(ActionButtonConnector.ButtonColor.Red);
        Assert.True(toy.Require<component_bulletWeapon>().autoTargetting);
    }

    [Fact]
    public void The_range_band_shows_while_selected_and_never_inverts()
    {
        var gun = Place("Gun", at: (0, 5));
        var weapon = gun.Require<component_rangedWeapon>();
        Game.Select(gun);
        Game.Run(0.4);
        Set(gun, "Minimum Range", 10);
        // A maximum of 4 is below the minimum of 10, so the slider is pushed up to 10. That reads
        // as 30 in attackMaxRange, while the minimum of 10 stays 10.
        Set(gun, "Maximum Range", 4);

        Assert.Equal((10, 30), (weapon.attackMinRange, weapon.attackMaxRange));
        Assert.Equal(10, gun.FindSlider("Maximum Range")!.DirectSliderValue);
        Assert.Contains(gun.GetAllInTree<LineVisual>(), circle => circle.StartColour == Colour.Green);
        Game.Play();
        Game.Run(0.2);
        Assert.Empty(gun.GetAllInTree<LineVisual>());
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void The_turret_swings_to_the_controlled_toy_and_hits_it(int facing)
    {
        var toy = Hang("Gun", at: (14 * facing, 22));
        Place("SAM Turret", at: (-6 * facing, 3), facing);
        Camera.Main.Transform.Position = toy.WorldPosition;
        // Read before play and compared after the hit, so the missiles that were fired and spent
        // must leave the count as it was.
        var shapes = GameVariables.shapeCount;
        PlayWith(toy);

        Game.RunUntil(() => toy.curHitPoints < toy.hitPoints - 300, seconds: 6);
        Assert.Equal(shapes, GameVariables.shapeCount);
    }

    private tumbleGameObject Sentry(int facing)
    {
        var gun = Mount("Gun", facing);
        Tick(gun, "Track selected target");
        Tick(gun, "Fire at selected target in range");
        return gun;
    }

    /// <summary>
    /// The set counts a bullet once however many frames it lives. Bullets are read before each
    /// step, so those already flying at the start count, and one that appears in the last step does
    /// not.
    /// </summary>
    private int CountBullets(double seconds)
    {
        HashSet<SceneObject> seen = [];
        for (var frame = 0; frame < seconds * GameLoop.FrameRate; frame++)
        {
            seen.UnionWith(Bullets);
            Game.RunFrames();
        }

        return seen.Count;
    }
}
