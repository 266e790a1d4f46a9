/*
 * Follows objects through the switch between build mode, where they hang frozen, and play, where
 * they fall. Each test starts in build mode, switches by the driver or directly through
 * EnterBuildMode, and then looks at the body or at the values stored on the object for the next
 * play.
 */
namespace Tinkerfield.Game.Tests.Build;

public class BuildPlaySwitchTests
{
    [Fact]
    public void A_crate_hangs_in_build_mode_lands_in_play_and_freezes_again()
    {
        using var game = GameDriver.StartBuilding();
        var crate = game.Place("Crate", at: (0, 12));
        game.Run(seconds: 1);
        Assert.Equal(12, crate.WorldPosition.Y);

        game.Play();
        Assert.False(game.Sees("Create Menu"));
        // Stops in mid-fall, after a drop of more than three units, so that the crate still has
        // speed when build mode freezes it.
        game.RunUntil(() => crate.WorldPosition.Y < 9);
        game.Select(crate);
        game.Build();
        Assert.Equal("Nothing Selected", InfoPanel.instance.objectName.Text);
        var frozen = crate.WorldPosition;
        game.Run(seconds: 1);
        Assert.Equal(frozen, crate.WorldPosition);
        // The crate stands still, yet the speed of its fall is kept for the next play.
        Assert.True(crate.storedLinearVelocity.Y < -3);

        game.Play();
        game.Run(seconds: 3);
        Assert.InRange(crate.WorldPosition.Y, 2, 2.7f);
    }

    [Fact]
    public void Play_is_announced_before_and_after_the_objects_switch_and_no_listener_can_switch_back()
    {
        using var game = GameDriver.StartBuilding();
        var body = game.Place("Crate", at: (0, 12)).Require<Collider>();
        var heard = new List<string>();
        foreach (var name in (string[])["Build Mode On", "Build Mode Off", "Build Mode Off Late"])
        {
            // Each listener tries to switch the mode while a switch is under way. If a call were
            // obeyed, more announcements would follow and the list below would have extra lines.
            EventManager.StartListening(name, null, () =>
            {
                EnterBuildMode.instance.ToggleBuildMode(false);
                EnterBuildMode.instance.ToggleBuildMode(false);
                heard.Add($"{name}: {(body.IsTrigger ? "frozen" : "live")}");
            });
        }

        game.Play();
        game.Build();

        // A trigger collider marks a frozen body. The first announcement of play comes before the
        // bodies change, the late one after, and that of build mode once they are frozen again.
        Assert.Equal(["Build Mode Off: frozen", "Build Mode Off Late: live", "Build Mode On: frozen"], heard);
    }

    [Fact]
    public void Returning_to_build_mode_at_once_leaves_bodies_frozen()
    {
        using var game = GameDriver.StartBuilding();
        var crate = game.Place("Crate", at: (0, 12));

        // Goes to play and back with no frame between, so work put off by the first switch could
        // still arrive after the second.
        EnterBuildMode.instance.ToggleBuildMode(true);
        EnterBuildMode.instance.ToggleBuildMode(true);
        game.Run(seconds: 1);

        Assert.Equal(BodyKind.Kinematic, crate.Require<Body>().Kind);
    }

    [Fact]
    public void Building_in_the_moon_zone_keeps_an_objects_own_drag()
    {
        using var game = GameDriver.StartBuilding();
        var zone = WorldManager.instance.moonGravity;
        zone.dragMultiplier = 3;
        var centre = zone.Require<Collider>().Bounds.Centre;
        var crate = game.Place("Crate", at: (centre.X, centre.Y));
        crate.ChangeLinearDrag(2);

        // In play the zone makes the crate's drag 2 * 3 = 6. Two rounds are needed: if build mode
        // stored the 6 as the crate's own drag, the second round would reach 18.
        for (var round = 0; round < 2; round++)
        {
            game.Play();
            game.Run(seconds: 0.5);
            Assert.Equal(6, crate.Require<Body>().Drag);
            game.Build();
        }

        Assert.Equal(2, crate.storedLinearDrag);
    }
}
