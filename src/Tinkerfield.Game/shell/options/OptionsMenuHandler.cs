/*
 * Opens the settings window and closes it in one of two ways. LoadOptionsMenu shows the values in
 * force, OnOK gathers and stores them, and OnCancel puts the earlier ones back; both exits end in
 * Leave, which hides the camera preview and sets the menu to return to.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>The player's settings window. Changes are in force at once; OK stores them, Cancel undoes them.</summary>
public sealed partial class OptionsMenuHandler : Behaviour
{
    public static OptionsMenuHandler instance = null!;

    public SceneObject OKButton = null!;
    public SceneObject cancelButton = null!;
    public Button advancedOptionsButton = null!;
    public Canvas mainGroup = null!;
    public SceneObject UnderFingerCameraParent = null!;
    public Label versionText = null!;

    public void LoadOptionsMenu()
    {
        FillSliders();
        FillSwitches();
        versionText.Text = Texts.Format("OptionsMenu/Version", Host.Version);
    }

    public void OnOK()
    {
        // Must come before the save, which writes what GameVariables holds and never looks at the
        // sliders.
        CommitSliders();
        GameVariables.SaveStoredSettings();
        Leave();
    }

    public void OnCancel()
    {
        // A reload skips switches that were never stored, so these go back first; the sliders are
        // filled last, from the reloaded values.
        RestoreSwitches();
        GameVariables.LoadStoredSettings();
        FillSliders();
        Leave();
    }

    public void ShowUnderfingerCamera() => UnderFingerCameraParent.Active = true;

    public void HideUnderfingerCamera() => UnderFingerCameraParent.Active = false;

    /// <summary>Points OK and Cancel at the menu from which the options were opened.</summary>
    public void UpdateShowHideMenu()
    {
        var game = GameManager.instance;
        OKButton.Require<ShowOrHideMenu>().menuToShow = cancelButton.Require<ShowOrHideMenu>().menuToShow =
            game.GetState() is GameManager.States.Titlescreen ? game.socialAndHelpMenu : game.ingameMenu;
    }

    protected override void OnCreated() => instance = this;

    private void Leave()
    {
        HideUnderfingerCamera();
        UpdateShowHideMenu();
    }
}
