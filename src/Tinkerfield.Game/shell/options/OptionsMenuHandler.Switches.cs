/*
 * Ties the toggles of the options to their settings, which the handlers change as soon as a toggle
 * moves. FillSwitches notes each value and shows it silently when the menu opens. RestoreSwitches
 * sets the toggles aloud on Cancel, so that the same handlers carry the old values back, along
 * with effects such as the side of the camera panel.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class OptionsMenuHandler
{
    private const float AmbienceFadeSeconds = 1;

    public Toggle staySignedInToggle = null!, showTinkerfieldTutorialToggle = null!;
    public Toggle ragdollSplatterIsGreenToggle = null!, saveOnPlayToggle = null!;
    public Toggle playEnvironmentSoundsInBuildMode = null!;
    public Toggle showFPSToggle = null!, showPolyCountToggle = null!, showOnLeftToggle = null!;

    /// <summary>Cancel goes back to these, because a switch may never have been stored.</summary>
    private (Toggle Switch, bool IsOn)[] switchesWhenOpened = [];

    /// <summary>
    /// LoadStoredSettings calls this too, so the toggle follows the stored choice without the menu
    /// being opened.
    /// </summary>
    public void SetStaySignedInToggle() => staySignedInToggle.SetSilently(GameVariables.staySignedIn);

    public void HandleStaySignedInToggle() => GameVariables.staySignedIn = staySignedInToggle.IsOn;

    public void OnShowTinkerfieldTutorialToggle() =>
        GameVariables.showTinkerfieldTutorial = showTinkerfieldTutorialToggle.IsOn;

    public void OnRagdollSplatterColourIsGreenToggle() =>
        GameVariables.ragdollSplatterIsGreen = ragdollSplatterIsGreenToggle.IsOn;

    public void OnSaveOnPlayToggle() => GameVariables.saveOnPlay = saveOnPlayToggle.IsOn;

    public void OnShowFPSToggle() => GameVariables.showFPS = showFPSToggle.IsOn;

    public void OnShowPolyCountToggle() => GameVariables.showPolyCount = showPolyCountToggle.IsOn;

    public void OnPlayEnvironmentSoundsInBuildModeToggle()
    {
        GameVariables.playEnvironmentSoundsInBuildMode = playEnvironmentSoundsInBuildMode.IsOn;
        // In play mode the choice is only recorded; sounds start or stop here just while building.
        if (!GameVariables.buildMode)
            return;

        var world = EnvironmentChooserManager.instance;
        // With no active background sound, the grassland one stands in.
        if (playEnvironmentSoundsInBuildMode.IsOn)
            SoundManager.instance.PlayBackgroundSFX(world.activeBackgroundAudio ?? world.grasslandBackgroundSound);
        else
            SoundManager.instance.StopAllSounds(AmbienceFadeSeconds);
    }

    public void HandleUnderFingerCameraLocation()
    {
        GameVariables.underFingerCameraOnLeft = showOnLeftToggle.IsOn;
        UnderFingerPanelController.instance.SetSide(showOnLeftToggle.IsOn);
    }

    private void FillSwitches()
    {
        // The values are copied now, before the player can touch a switch; tuples hold the bool
        // itself and do not follow later changes.
        switchesWhenOpened =
        [
            (staySignedInToggle, GameVariables.staySignedIn),
            (showTinkerfieldTutorialToggle, GameVariables.showTinkerfieldTutorial),
            (ragdollSplatterIsGreenToggle, GameVariables.ragdollSplatterIsGreen),
            (saveOnPlayToggle, GameVariables.saveOnPlay),
            (playEnvironmentSoundsInBuildMode, GameVariables.playEnvironmentSoundsInBuildMode),
            (showFPSToggle, GameVariables.showFPS),
            (showPolyCountToggle, GameVariables.showPolyCount),
            (showOnLeftToggle, GameVariables.underFingerCameraOnLeft),
        ];
        foreach (var (toggle, isOn) in switchesWhenOpened)
            toggle.SetSilently(isOn);
    }

    private void RestoreSwitches()
    {
        // SetSilently would move the switch but leave GameVariables on the cancelled value. Before
        // the first FillSwitches the array is empty and nothing happens.
        foreach (var (toggle, isOn) in switchesWhenOpened)
            toggle.IsOn = isOn;
    }
}
