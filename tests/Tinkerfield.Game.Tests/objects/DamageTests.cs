/*
 * Follows hit points from an impact or explosion to their effects: release from static mode,
 * smoke, parts coming loose, and removal. Most tests place a specimen in build mode, hurt it
 * directly or with Ram, and compare what is left after play has run. Build mode matters
 * throughout, because damage counts there but destruction and slow decay wait for play.
 */
namespace Tinkerfield.Game.Tests.Objects;

public sealed class DamageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10, 90)]
    [InlineData(2, 100)]
    public void An_impact_that_is_hard_enough_costs_its_speed(float speed, float left)
    {
        var target = game.Place(Specimens.Block, at: (0, 20));
        Ram(speed);
        Assert.Equal(left, target.curHitPoints, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(6, false)]
    public void A_static_object_comes_free_only_above_its_release_speed(float speed, bool stays)
    {
        var target = game.Place(Specimens.Block, at: (0, 20));
        target.FindCheckBox("Start in Static Mode")!.ChangeToggleValue(true);
        Ram(speed);
        Assert.Equal(stays, target.staticMode);
        Assert.Equal(stays, target.WorldPosition == new Vector2(0, 20));
    }

    [Fact]
    public void A_part_charges_its_parent_which_goes_once_in_play_and_leaves_its_pickup()
    {
        var crane = game.Place(Specimens.Crane, at: (0, 20));
        crane.LeaveToken();
        // The blow lands on the hand but is charged to the crane, whose 90 hit points it uses up.
        crane.Part("Hand").TakeExplosionDamage(90);
        game.Run(1);
        Assert.Equal(0, crane.curHitPoints);
        // Even at zero hit points the crane stays while building; it goes only once play starts.
        Assert.True(crane.Exists());

        game.Play();
        game.RunUntil(() => crane.IsNone());
        Assert.Equal("Token", Assert.Single(game.Placed).friendlyName);
        // The crane's three shapes are no longer counted, which leaves only the token.
        Assert.Equal(1, GameVariables.shapeCount);
    }

    [Fact]
    public void A_badly_damaged_object_smokes_and_degrades_until_build_mode()
    {
        var block = game.Place(Specimens.Block, at: (0, 20));
        (block.damagedEffect, block.degradeIfDamaged, block.degradeHitPointsPerSecond) =
            (new Template("Smoke", _ => { }), true, 4);
        block.curHitPoints = 30;
        game.Play();
        // Decay is charged by the whole second: 2.5 seconds at 4 a second cost 8, not 10, so 30
        // becomes 22.
        game.Run(2.5);
        Assert.Equal("Smoke", Assert.Single(block.Owner.Children).Name);
        Assert.Equal(22, block.curHitPoints);

        game.Build();
        game.Run(2);
        Assert.Empty(block.Owner.Children);
        Assert.Equal(22, block.curHitPoints);
    }

    [Fact]
    public void A_part_that_loses_its_hinge_comes_loose_with_its_share_of_the_hit_points()
    {
        var crane = game.Place(Specimens.Crane, at: (0, 40));
        var (arm, hand) = (crane.Part("Arm"), crane.Part("Hand"));
        game.Play();
        arm.referenceJoint!.Destroy();
        game.Run(0.5);

        // The crane's 90 hit points are divided when the hinge goes: the arm takes 30 and the
        // crane keeps 60. The hand leaves too and now answers to the arm, although the arm's
        // object stays under the crane in the scene.
        Assert.Equal((60, 30), (crane.curHitPoints, arm.curHitPoints));
        Assert.Equal([arm, hand], crane.detachedChildren);
        Assert.Same(crane.Owner, arm.Owner.Parent);
        Assert.Same(arm, hand.baseObject);
    }

    [Fact]
    public void An_object_sounds_an_impact_again_only_after_half_a_second_of_the_games_time()
    {
        var block = game.Place(Specimens.Block, at: (0, 20));
        game.Play();

        List<bool> heard = [];
        // The tries fall at 0.1, 0.4, 0.7 and 0.8 seconds. The second comes 0.3 after a sound and
        // is silent, the third 0.6 after it and is heard, and the fourth is again too early.
        foreach (var wait in new[] { 0.1, 0.3, 0.3, 0.1 })
        {
            game.Run(wait);
            var before = Sounding();
            block.PlayImpactSound(Clips.Explosion, Camera.Main.Transform);
            heard.Add(Sounding() > before);
        }

        Assert.Equal([true, false, true, false], heard);

        static int Sounding() => SoundPlayer.Current.Count(each => each.Sound == Clips.Explosion);
    }

    /// <summary>
    /// Shoots a second block at the target from 3 to its left. The velocity is set in build mode
    /// and takes effect in play, and one second is enough to cross the small gap even at speed 2.
    /// </summary>
    private void Ram(float speed)
    {
        game.Place(Specimens.Block, at: (-3, 20)).ChangeLinearVelocity(speed, isXAxis: true);
        game.Play();
        game.Run(1);
    }
}
