/*
 * Checks when advertisements appear and what watching one earns. The first two tests repeat a load
 * or a reset six times and collect the turns on which the title was seen. The last one opens game
 * after game on one data folder, so that the rewards add up from session to session, and moves the
 * date to find when the offer returns.
 */
namespace Tinkerfield.Game.Tests.Online;

public sealed class AdvertTests
{
    private static readonly DateTime Morning = new(2030, 1, 1, 10, 40, 0);

    [Fact]
    public void Every_third_load_and_every_reset_show_an_advertisement()
    {
        using var game = GameDriver.StartBuilding(new() { ShowsAdverts = true });

        // Where is lazy, so the loads happen only when ToList runs below. It keeps the turn
        // numbers, hence 3 and 6 for the third and sixth load.
        var shown = Enumerable.Range(1, 6).Where(_ =>
        {
            AdvertisingManager.instance.ShowAdOnLoad();
            game.Run(seconds: 1);
            var isShown = game.Sees("Advert/Title");
            // The wait outlasts the advertisement, so the next turn starts without it.
            game.Run(seconds: 6);
            return isShown;
        });
        Assert.Equal([3, 6], shown.ToList());

        ResetScene.instance.PerformResetScene();
        game.WaitForState(GameManager.States.Titlescreen);
        game.Click("Advert/Skip");
        Assert.False(game.Sees("Advert/Title") || game.Sees("Dialog/OK"));
    }

    [Fact]
    public void A_challenge_shows_one_at_every_sixth_reset_and_its_reloads_are_no_loads()
    {
        using var game = GameDriver.Start(new() { ShowsAdverts = true });
        game.OpenChallenge("FirstDrive");
        var loads = AdvertisingManager.instance.loadCounter;

        var shown = Enumerable.Range(1, 6).Where(_ =>
        {
            ResetScene.instance.PerformResetScene();
            game.Run(seconds: 1);
            var isShown = game.Sees("Advert/Title");
            // A shown advertisement is skipped before waiting for the level to come back.
            if (isShown)
                game.Click("Advert/Skip");
            game.WaitForLevel();
            return isShown;
        });
        Assert.Equal([6], shown.ToList());
        Assert.Equal(loads, AdvertisingManager.instance.loadCounter);
    }

    [Fact]
    public void Videos_watched_to_the_end_unlock_the_objects_and_then_a_day_without_advertisements()
    {
        using var folder = new TemporaryFolder();
        using (var game = Enter(Morning))
        {
            game.Click("WatchAdPrompt/Watch");
            game.Click("Advert/Skip");
            game.Run(seconds: 2);
            Assert.True(game.Sees(Texts.Get("DialogBox/VideoSkipped")));
            Assert.False(game.Sees("Tiles/Rubber Duck"));
        }

        // The first three videos each unlock an object; null marks the fourth, which brings the
        // time without advertisements instead.
        foreach (var reward in new[] { "Rubber Duck", "Anvil", "Piano", null })
        {
            using var game = Enter(Morning);
            game.Click("WatchAdPrompt/Watch");
            game.Run(seconds: 6);
            game.Click("Dialog/OK");
            Assert.True(reward is null ? GameVariables.showNoAds : game.Sees($"Tiles/{reward}"));
        }

        // From 10:40, a day and 19 minutes lead to 10:59 and one minute more to 11:00, where the
        // offer is back.
        using (var game = Enter(Morning.AddDays(1).AddMinutes(19)))
            Assert.False(game.Sees("WatchAdPrompt/Watch"));
        using (var game = Enter(Morning.AddDays(1).AddMinutes(20)))
            Assert.True(game.Sees("WatchAdPrompt/Watch"));

        GameDriver Enter(DateTime date) =>
            GameDriver.StartBuilding(new() { DataFolder = folder.Path, Date = date, ShowsAdverts = true });
    }
}
