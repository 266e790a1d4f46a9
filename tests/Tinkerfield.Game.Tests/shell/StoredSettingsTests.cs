/*
 * Checks how settings pass between the static GameVariables fields, the objects that use them and
 * the Preferences store. One test saves, disposes of the driver and starts a second one on the
 * same folder. Another writes unusable values straight into Preferences and loads them, and the
 * last saves before any load has happened.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class StoredSettingsTests
{
    [Fact]
    public void Settings_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { DataFolder = folder.Path };
        using (GameDriver.Start(options))
        {
            Assert.Equal((80, 50, 30), (GameVariables.musicVolume, GameVariables.SFXVolume, GameVariables.UIVolume));
            GameVariables.SFXVolume = 20;
            GameVariables.saveOnPlay = true;
            TouchController.Instance.cameraFriction = 0.5f;
            UIScaler.instance.ChangeUIScale(0.8f);
            GameVariables.SaveStoredSettings();
        }

        // The same options name the same folder, so this start finds what the first one stored.
        using (GameDriver.Start(options))
        {
            // The setting counts in hundredths: 20 reaches the player as 0.2.
            Assert.Equal(0.2f, SoundPlayer.VolumeOf(SoundGroup.Effects));
            // showFPS was not touched, so it must not pick up the value of the other flag.
            Assert.Equal((true, false), (GameVariables.saveOnPlay, GameVariables.showFPS));
            Assert.Equal(0.5f, TouchController.Instance.cameraFriction);
            Assert.Equal(0.8f, UIScaler.instance.JSMain.Transform.LocalScale.X);
        }
    }

    [Theory]
    [InlineData(float.NaN, 1.5f)]
    [InlineData(float.PositiveInfinity, -1)]
    public void Stored_values_that_would_ruin_the_game_are_not_used(float speed, float friction)
    {
        using var game = GameDriver.Start();
        Preferences.Set("ScrollSpeed", speed);
        Preferences.Set("cameraFriction", friction);
        // Applied as it stands, a zero would leave the whole interface invisible.
        Preferences.Set("UItransparency", 0);
        // The flag is neither 0 nor 1 here, and it must come out as false.
        Preferences.Set("showTinkerfieldTutorial", 2);
        Preferences.Set("SavedLanguage", "3");

        GameVariables.LoadStoredSettings();
        GameVariables.LoadLanguage();

        Assert.Equal((0.1f, 0.9f), (TouchController.Instance.cameraSpeed, TouchController.Instance.cameraFriction));
        Assert.Equal(1, GameManager.instance.mainUIGroup.Opacity);
        Assert.False(GameVariables.showTinkerfieldTutorial);
        Assert.Equal(LanguageManager.Languages.ENGB, GameVariables.currentLanguage);
    }

    [Fact]
    public void Nothing_is_stored_before_the_first_load()
    {
        using var game = EngineDriver.Start();
        GameVariables.SaveStoredSettings();
        GameVariables.SetLanguage(LanguageManager.Languages.RU);
        Assert.False(Preferences.Has("musicVolume") || Preferences.Has("SavedLanguage"));
    }
}
