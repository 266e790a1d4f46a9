/*
 * Exercises the options, advanced options, language and developer menus by clicking and sliding
 * their controls in a running game, then reading the values that the game itself uses. Two tables
 * pair controls with readers of those live values, and the helpers at the end walk through them,
 * so that storing, undoing and restarting are checked for the same set. Restart tests run two
 * games one after the other on one temporary data folder. The readers go through static instances
 * and need a running game.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class OptionsMenuTests
{
    /// <summary>
    /// Pairs a slider's name with the position it is moved to, a reader of the live value and the
    /// value expected there. The units differ: a volume of 20 reads 0.2, a zoom speed of 20 reads
    /// 0.02, and a friction of 0.5 stays 0.5.
    /// </summary>
    private static readonly (string Name, float Slid, Func<float> Live, float Expected)[] Sliders =
    [
        ("EnvironmentVolume", 20, () => SoundPlayer.VolumeOf(SoundGroup.Music), 0.2f),
        ("SFXVolume", 70, () => SoundPlayer.VolumeOf(SoundGroup.Effects), 0.7f),
        ("IntefaceVolume", 90, () => SoundPlayer.VolumeOf(SoundGroup.Interface), 0.9f),
        ("GlobalUITransparency", 60, () => GameManager.instance.mainUIGroup.Opacity, 0.6f),
        ("ControllerUIScale", 0.8f, () => UIScaler.instance.JSMain.Transform.LocalScale.X, 0.8f),
        ("CameraScrollSpeed", 25, () => TouchController.Instance.cameraSpeed, 0.25f),
        ("CameraSnapSpeed", 400, () => TouchController.Instance.cameraSnapSpeed, 400),
        ("CameraZoomSpeed", 20, () => TouchController.Instance.zoomSpeed, 0.02f),
        ("CameraFriction", 0.5f, () => TouchController.Instance.cameraFriction, 0.5f),
        ("TouchNearHitRadius", 1.5f, () => TouchController.Instance.nearHitRadius, 1.5f),
        ("UnderFingerCameraScale", 1.5f, () => Magnifier.Transform.LocalScale.X, 1.5f),
    ];

    /// <summary>
    /// Every reader here gives false at the start and true after one click. ShowOnLeft fits in
    /// because its toggle starts on: the click turns it off, and the magnifier's offset becomes
    /// positive.
    /// </summary>
    private static readonly (string Name, Func<bool> Live)[] Switches =
    [
        ("StaySignedIn", () => GameVariables.staySignedIn),
        ("GreenSplatter", () => GameVariables.ragdollSplatterIsGreen),
        ("SaveOnPlay", () => GameVariables.saveOnPlay),
        ("SoundsInBuildMode", () => GameVariables.playEnvironmentSoundsInBuildMode),
        ("ShowFPS", () => GameVariables.showFPS),
        ("ShowShapeCount", () => GameVariables.showPolyCount),
        ("ShowOnLeft", () => Magnifier.Require<Widget>().Offset.X > 0),
    ];

    private static SceneObject Magnifier => UnderFingerPanelController.instance.underfingerParent;

    /// <summary>
    /// The first game is disposed before the second starts on the same folder, so the values can
    /// only come back from what was stored there.
    /// </summary>
    [Fact]
    public void OK_keeps_every_option_over_a_restart()
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { DataFolder = folder.Path };
        using (var game = GameDriver.StartBuilding(options))
        {
            ChangeEverything(game);
            game.Click("Options Menu/OK");
            Assert.True(GameManager.instance.ingameMenu.Active);
        }

        using (GameDriver.Start(options))
            AssertEverythingChanged();
    }

    [Fact]
    public void Cancel_undoes_every_option_and_its_control_even_when_nothing_was_ever_stored()
    {
        using var game = GameDriver.StartBuilding();
        // ToList reads the values now. Without it the query would run at the assertion, after
        // Cancel, and compare the final values with themselves.
        var before = Sliders.Select(slider => slider.Live()).ToList();
        ChangeEverything(game);

        game.Click("Options Menu/Cancel");

        Assert.Equal(before, Sliders.Select(slider => slider.Live()));
        Assert.DoesNotContain(Switches, each => each.Live());
        // Cancel has to move the controls back along with the values. The two toggles checked have
        // opposite starting states, so resetting all toggles to off would fail.
        Assert.False(OptionsMenuHandler.instance.showFPSToggle.IsOn);
        Assert.True(OptionsMenuHandler.instance.showOnLeftToggle.IsOn);
    }

    [Fact]
    public void Every_advanced_row_starts_at_its_default_changes_its_value_and_is_put_back_by_Cancel()
    {
        using var game = GameDriver.StartBuilding();
        OpenAdvanced(game);
        // Parent rows are left out, as the checks below need a slider and a live value. The exact
        // count guards against rows silently dropping out of the loop.
        var rows = Stage.FindAllActive<AdvancedOptionsMenuHandler>().Where(row => !row.isParent).ToList();
        Assert.Equal(29, rows.Count);
        foreach (var row in rows)
        {
            Assert.Equal((row.defaultValue, row.defaultValue), (row.liveValue!(), row.CurrentValue));
            // Moving the slider to its maximum must reach the live value at once, before OK is
            // clicked; that is what gives Cancel something to undo.
            row.optionSlider!.Value = row.optionSlider.Max;
            Assert.Equal(row.optionSlider.Max, row.liveValue!());
        }

        game.Click("Advanced Options/Cancel");

        Assert.All(rows, row => Assert.Equal(row.defaultValue, row.liveValue!()));
        game.RunUntil(() => game.Sees("Options Menu"));
    }

    [Fact]
    public void Advanced_values_rebuild_the_background_and_still_show_after_a_scene_reset()
    {
        using var game = GameDriver.StartBuilding();
        var background = CreateRandomParallaxObjects.instance.parallaxParent;
        int before = background.Children.Count;
        OpenAdvanced(game);
        // The order counts: MaxZoom is set to 30 first, so the request for 40 on MinZoom ends with
        // its slider at 30, while the live minZoom reads 10.
        game.Slide("TreeDensity", 3);
        game.Slide("MaxZoom", 30);
        game.Slide("MinZoom", 40);
        Assert.Equal((10, 30), (GameVariables.minZoom, game.Shown<Slider>("MinZoom").Value));

        game.Click("Advanced Options/OK");
        game.RunUntil(() => game.Sees("Options Menu"));
        // The background is counted after OK: a TreeDensity of 3 leaves exactly 100 more children
        // than before.
        Assert.Equal(before + 100, background.Children.Count);

        GameVariables.showNoAds = true;
        ResetScene.instance.PerformResetScene();
        game.Run(seconds: 2);
        game.LeaveTitleScreen();
        OpenAdvanced(game);
        Assert.Equal(30, game.Shown<Slider>("MaxZoom").Value);
    }

    [Fact]
    public void The_chosen_language_and_its_flag_come_back_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { DataFolder = folder.Path };
        using (var game = GameDriver.StartAsNewPlayer(options))
            game.Click("Language/ENUS");

        using (var game = GameDriver.Start(options))
        {
            Assert.Equal("flags/enus", LanguageManager.instance.titlescreenLanguageButton.Icon!.Name);
            game.Click("Title Corner/Language");
            game.Run(seconds: 0.5);
            Assert.True(game.Shown<Toggle>("Language/ENUS").IsOn);
            LanguageManager.instance.ChangeCurrentLanguage("PTBR");
            // "7" is not accepted as a language, so both the text language and the stored choice
            // stay as PTBR set them.
            LanguageManager.instance.ChangeCurrentLanguage("7");
            Assert.Equal(("pr-BR", "PTBR"), (Texts.Language, Preferences.GetText("SavedLanguage", "")));
        }
    }

    /// <summary>
    /// An empty passcode keeps the prompt shut even after five taps. With a passcode set, four taps
    /// followed by a 3.5 second pause are forgotten: the next tap counts as the first, and four
    /// more complete the five.
    /// </summary>
    [Fact]
    public void The_developer_menu_needs_five_quick_taps_and_the_exact_passcode()
    {
        using var game = GameDriver.StartBuilding();
        var menu = Stage.FindActive<DeveloperMenuHandler>()!;
        OpenOptions(game);
        menu.passcode = "";
        Assert.False(Prompts(taps: 5));
        menu.passcode = "ABCDE";
        Assert.False(Prompts(taps: 4));
        game.Run(seconds: 3.5);
        Assert.False(Prompts(taps: 1));
        Assert.True(Prompts(taps: 4));

        // The lower-case entry is refused, as the comparison respects case. Cancel then closes the
        // prompt, and five fresh taps are needed to bring it back.
        game.Type("Passcode", "abcde");
        game.Click("Passcode Prompt/OK");
        game.Click("Passcode Prompt/Cancel");
        Assert.True(Prompts(taps: 5));
        game.Type("Passcode", "ABCDE");
        game.Click("Passcode Prompt/OK");

        // Text that is not a date leaves the override empty, while the six digits entered next are
        // taken over.
        game.Type("Date", "../a/b");
        Assert.Equal("", GameVariables.challengeDateOverride);
        game.Type("Date", "010230");
        game.Slide("CoinsSpent", 120);
        game.Click(RewardManager.instance.rewardName[0]);
        game.Click("Developer Options/OK");
        Assert.Equal(("010230", 120), (GameVariables.challengeDateOverride, Preferences.GetInt("CoinsSpentCount")));
        Assert.True(RewardManager.instance.isUnlocked[0]);

        // Taps the version text the given number of times and runs two frames before looking, so
        // the result reflects those taps. Taps from earlier calls still count if they are recent
        // enough.
        bool Prompts(int taps)
        {
            for (int i = 0; i < taps; i++)
                game.Click("Version");
            game.RunFrames(2);
            return menu.passcodeMenu.Active;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_magnifier_follows_a_drag_in_build_mode_only(bool isBuilding)
    {
        using var game = GameDriver.StartBuilding();
        game.Place("Crate", at: (0, 2.4f));
        if (!isBuilding)
            game.Play();
        bool wasShown = false;
        // The magnifier is hidden again once the drag ends, so its state is sampled on each swipe
        // event; the |= keeps a single sighting.
        Gestures.Swipe.Listen(Magnifier, _ => wasShown |= Magnifier.Active);

        game.DragWorld(new Vector2(0, 2.4f), new Vector2(5, 10));

        Assert.Equal((isBuilding, false), (wasShown, Magnifier.Active));
        var lens = UnderFingerPanelController.instance.underFingerCamera;
        // The lens position is only checked when building; in play mode the first operand is
        // already true.
        Assert.True(!isBuilding || Vector2.Distance(lens.Transform.Position, new Vector2(5, 10)) < 0.5f);
    }

    private static void OpenOptions(GameDriver game)
    {
        game.Click("GameMenu/Menu");
        game.Click("Game Menu/Options");
    }

    /// <summary>
    /// Enter is pressed half a second after the click on Advanced, and another half second passes
    /// before callers touch the rows, so the menu has time to open.
    /// </summary>
    private static void OpenAdvanced(GameDriver game)
    {
        OpenOptions(game);
        game.Click("OptionsMenu/Advanced");
        game.Run(seconds: 0.5);
        game.Press(Key.Enter);
        game.Run(seconds: 0.5);
    }

    /// <summary>
    /// Changes everything and checks that it took effect live, then leaves the menu open so that
    /// the caller can choose OK or Cancel.
    /// </summary>
    private static void ChangeEverything(GameDriver game)
    {
        OpenOptions(game);
        foreach (var slider in Sliders)
            game.Slide(slider.Name, slider.Slid);
        foreach (var (name, _) in Switches)
            game.Click($"OptionsMenu/{name}");
        AssertEverythingChanged();
    }

    private static void AssertEverythingChanged()
    {
        // The tolerance is one percent of the expected value, so 400 may be off by 4 but 0.2 only
        // by 0.002.
        Assert.All(Sliders, slider => Assert.Equal(slider.Expected, slider.Live(), slider.Expected / 100));
        Assert.All(Switches, each => Assert.True(each.Live(), each.Name));
    }
}
