/*
 * Runs the built game as a separate process and checks it from outside, by the pixels in its
 * window, its exit code, its error output and the files it saves. WindowedGame supplies clicks and
 * keys and waits for each effect, while ShowsWood turns pixel colours into a yes or no about a
 * crate. The theory bypasses the window and starts the process without a display.
 */
namespace Tinkerfield.Desktop.Tests.RealWindow;

[Trait("Needs", "Window")]
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// World points, y up. ShowsWood samples nine spots from 0.8 left to 0.8 right of one and needs
    /// at least five woody.
    /// </summary>
    private static readonly Vector2 InTheAir = new(0, 16), OnTheGround = new(0, 2.3f);

    /// <summary>
    /// xUnit builds a new instance for each test case, so cases share no saves, while both games of
    /// the restart test do.
    /// </summary>
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_crate_is_placed_with_the_mouse_and_falls_at_the_space_bar()
    {
        using var game = new WindowedGame(data.Path);
        game.Click("TitleScreen/Start");
        game.Click("Tiles/Crate");
        Assert.False(ShowsWood(game, InTheAir));

        game.DoubleClickWorld(InTheAir, () => ShowsWood(game, InTheAir), "the crate appears");
        Assert.False(ShowsWood(game, OnTheGround));

        // Wood must also be gone from the air, or a second crate below would pass for a fall.
        game.PressKey(
            "space", standsFor: "Toolbar/Play", () => ShowsWood(game, OnTheGround) && !ShowsWood(game, InTheAir),
            "the crate lands");

        Assert.Equal((0, ""), game.Close());
    }

    [Fact]
    public void A_crate_saved_into_a_slot_is_back_after_a_restart()
    {
        // The crate comes from a quick save, because the game places nothing while its frame rate is very low.
        using (var builder = GameDriver.StartBuilding(new() { DataFolder = data.Path }))
        {
            builder.Place(Props.Crate, at: (InTheAir.X, InTheAir.Y));
            builder.Save();
        }

        using (var game = new WindowedGame(data.Path))
        {
            game.Click("TitleScreen/Start", "Toolbar/QuickLoad", "DialogBox/Yes");
            game.WaitUntil(() => ShowsWood(game, InTheAir), "the crate appears");
            game.Click("GameMenu/Menu", "SaveAndLoadMenu/OpenSave", "Slot 3/Save");
            game.WaitUntil(() => File.Exists(data.PathOf("scenariosave3.xml")), "the slot is written");
            Assert.Equal((0, ""), game.Close());
        }

        // Without the quick save, the crate can only come back from slot 3.
        File.Delete(data.PathOf(GameDriver.QuickFile));
        using var next = new WindowedGame(data.Path);
        next.Click("TitleScreen/Start", "GameMenu/Menu", "SaveAndLoadMenu/OpenLoad", "Slot 3/Load", "DialogBox/Yes");
        next.PressKey(
            "space", standsFor: "Toolbar/Play", () => ShowsWood(next, OnTheGround) && !ShowsWood(next, InTheAir),
            "the loaded crate lands");
        Assert.Equal((0, ""), next.Close());
    }

    [Theory]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--size 1280x720", "needs a display")]
    public void A_start_that_cannot_succeed_ends_with_one_clear_sentence(string arguments, string message)
    {
        // The bare "--size" ends up last, with no value after it. Its complaint is expected
        // although the display is missing too.
        using var game = Processes.StartGame(display: null, ["--data-dir", data.Path, .. arguments.Split(' ')]);

        // Reads to the end before waiting, since a full error pipe would block the game from
        // exiting.
        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Contains(message, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>Wood is clearly redder than it is green, which neither the sky nor the hills are.</summary>
    private static bool ShowsWood(WindowedGame game, Vector2 point) =>
        Enumerable.Range(-4, 9)
            .Count(i => game.ColourAtWorld(point + new Vector2(i * 0.2f, 0)) is var c && c.R > c.G + 0.1f) > 4;
}
