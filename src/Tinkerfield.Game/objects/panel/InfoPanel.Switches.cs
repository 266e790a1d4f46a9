/*
 * Runs the buttons that open the extended rows and fold panels in or out. ShowFullInfo stores
 * showingFullInfo and asks for a rebuild, in which SetBasicButtons and SetZoneButtons read it. The
 * panel switches go through Flip, which inverts the panel's flag, starts the matching transition
 * and returns the new state, from which the caller picks the icon.
 */
namespace Tinkerfield.Game.Objects;

// The switches that open the extended area and fold panels away. A panel's root is shown and hidden with the mode;
// its switch moves only the body inside, so that the switch itself stays in reach and the choice outlasts a play.
public partial class InfoPanel
{
    public Button showFullInfoButton = null!;
    public Sprite minusSign = null!, plusSign = null!;
    public SceneObject infoPanelBody = null!;
    public Button infoPanelShowHideButton = null!;
    public Sprite leftArrowSprite = null!, rightArrowSprite = null!;
    public SceneObject createObjectPanelParent = null!, createObjectPanelBody = null!;
    public SceneObject createObjectPanelParentShowHideButton = null!;
    public SceneObject createObjectLevel2Panel = null!, createObjectLevel2PanelShowHideButton = null!;
    public SceneObject createObjectToggleHolder = null!;
    public Sprite minusSprite = null!, plusSprite = null!;
    public List<Toggle> createObjectTogglesToTurnOff = [];
    public SceneObject powersPanelParent = null!, powersPanelBody = null!, powerPanelShowHideButton = null!;
    public Sprite powerOnSprite = null!, powerOffSprite = null!;
    /// <summary>
    /// Flip inverts these flags without looking at the panel, so the starting values must match how
    /// the bodies start out: these three open, the level 2 panel closed.
    /// </summary>
    public bool InfoPanelIsShowing = true, createObjectPanelIsShowing = true, powersPanelIsShowing = true;
    public bool createObjectPanelLevel2IsShowing;

    public void ShowFullInfo() => ShowFullInfo(!showingFullInfo);

    public void ShowFullInfo(bool show)
    {
        // Stored before UpdateInfoBox runs, since the rebuild reads it to decide whether the
        // extended rows appear.
        showingFullInfo = show;
        showFullInfoButton.Icon = show ? minusSign : plusSign;
        moreInfoPanel.Active = show;
        UpdateInfoBox(false);
    }

    /// <summary>
    /// The arrows run opposite to those of ShowHideCreateObjectPanel: an open panel gets the right
    /// arrow here and the left one there.
    /// </summary>
    public void ShowHideInfoPanel() =>
        infoPanelShowHideButton.Icon = Flip(ref InfoPanelIsShowing, infoPanelBody) ? rightArrowSprite : leftArrowSprite;

    public void ShowHideCreateObjectPanel() => createObjectPanelParentShowHideButton.Require<Button>().Icon =
        Flip(ref createObjectPanelIsShowing, createObjectPanelBody) ? leftArrowSprite : rightArrowSprite;

    public void ShowHidePowersPanel() => powerPanelShowHideButton.Require<Button>().Icon =
        Flip(ref powersPanelIsShowing, powersPanelBody) ? powerOnSprite : powerOffSprite;

    public void ShowHideCreateObjectPanelLevel2()
    {
        var showing = Flip(ref createObjectPanelLevel2IsShowing, createObjectLevel2Panel);
        createObjectLevel2PanelShowHideButton.Require<Button>().Icon = showing ? minusSprite : plusSprite;
        if (!showing)
        {
            TurnOffToggles.SwitchOffUnmarked(createObjectToggleHolder);
            return;
        }

        foreach (var tool in createObjectTogglesToTurnOff)
            tool.IsOn = false;
        // Set after the loop, so that it replaces any title written while the tools were being
        // switched off.
        SetTitle("AddtionalBuildMenu/CreateObjectMenu");
    }

    /// <summary>
    /// The flag is passed by reference, so the caller's field itself changes: a panel at true goes
    /// to false, slides out, and false is returned.
    /// </summary>
    private static bool Flip(ref bool isShowing, SceneObject body)
    {
        isShowing = !isShowing;
        if (isShowing)
            Transition.In(body);
        else
            Transition.Out(body);
        return isShowing;
    }
}
