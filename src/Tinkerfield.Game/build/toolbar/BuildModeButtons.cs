/*
 * Decides which toolbar buttons are visible and holds the switches for the view lock, the
 * add-object panel and the collider view. Visibility goes through ToggleAdditionalButtonPanel,
 * which swaps the scene's buttons for the selection's, and ToggleLandScapeControlButtons, which
 * overrides it while a landscape handle is selected. The modes are kept in GameVariables, where
 * other code can read them. The selection is read live from SelectionBox and TouchController, and
 * a box selection takes precedence over a single object.
 */
namespace Tinkerfield.Game.Build;

/// <summary>
/// The build toolbar. It has one face for the scene and one for the selection, and carries out each operation on the
/// single selection or on the box selection.
/// </summary>
public partial class BuildModeButtons : Behaviour
{
    /// <summary>
    /// Holds null until OnCreated has run, although its type says otherwise.
    /// </summary>
    public static BuildModeButtons instance { get; set; } = null!;

    public bool addObjectGroupShowing;
    public SceneObject addObjectButton = null!;
    public SceneObject buildModeAddObjectGroup = null!;
    public SceneObject scrollLockButton = null!;
    public Sprite scrollLockOnSprite = null!, scrollLockOffSprite = null!;
    public SceneObject createObjectPanel = null!, infoPanel = null!;
    public Button buildModeOffButton = null!;
    public Control showGizmosButton = null!;
    public Sprite addObjectOn = null!, addObjectOff = null!;
    public Button quickSaveScene = null!, quickLoadScene = null!, quickTestScene = null!, storeButton = null!;
    public Button resetRotation = null!, rotateCW = null!, rotateACW = null!, flipOnX = null!;
    public Button rotateCW90 = null!, rotateACW90 = null!;
    public Button delete = null!, Copy = null!;
    public Toggle showCollisions = null!, selectCollisions = null!;
    public Button constructGroup = null!, deconstructGroup = null!;
    public SceneObject buildmodeMainPanel = null!, zoneButtonsPanel = null!;
    public Button resetSceneButton = null!;
    public Sprite resetSceneSprite = null!, restartScenarioSprite = null!;

    /// <summary>The angle of the last rotation, by which undo turns back.</summary>
    public float lastRotationDegrees;

    /// <summary>
    /// This is the selection box's own list, not a copy, so code that adds or removes objects while
    /// walking it must take a snapshot first.
    /// </summary>
    private static List<tumbleGameObject> Boxed => SelectionBox.instance.objectsSelected;

    /// <summary>The selected object, unless there is a box selection.</summary>
    private static tumbleGameObject? SingleSelection() =>
        Boxed.Count == 0 ? TouchController.Instance.lastObjectSelected.OrNone() : null;

    /// <summary>
    /// Unlike SingleSelection, this ignores the box and can be true while objects are boxed.
    /// </summary>
    private static bool IsAnObjectSelected => TouchController.Instance.lastObjectSelected.Exists();

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (!GameVariables.buildMode)
            return;

        // Checked each frame in build mode: several boxed objects hide the collider toggle, and
        // otherwise a selected object shows it. With neither, the toggle stays as it was.
        if (SelectionBox.instance.HoldsSeveral)
            Show(false, showCollisions);
        else if (IsAnObjectSelected)
            Show(true, showCollisions);
    }

    /// <summary>Shows the scene's buttons (true) or the selection's (false).</summary>
    public void ToggleAdditionalButtonPanel(bool showObjectSelectionOptions)
    {
        // A selected landscape handle has its own set of buttons, which a change of selection must
        // not replace.
        if (GameVariables.LandscapeGizmoSelected)
            return;

        var forScene = showObjectSelectionOptions;
        Show(forScene, quickLoadScene, quickSaveScene);
        // During a scenario test these two are not brought back with the scene's buttons, but they
        // are still hidden when an object is selected.
        if (!forScene || !GameManager.instance.IsTestingScenario)
            Show(forScene, quickTestScene, storeButton);
        Show(!forScene, showCollisions, selectCollisions);
        ShowEditButtons(!forScene);
    }

    /// <summary>While a landscape handle is selected, only the delete button applies.</summary>
    public void ToggleLandScapeControlButtons(bool showLandscapeControlButtons)
    {
        if (!showLandscapeControlButtons)
        {
            // ToggleAdditionalButtonPanel does nothing while LandscapeGizmoSelected is set, so
            // that flag must be cleared before this call for the normal buttons to return.
            ToggleAdditionalButtonPanel(!IsAnObjectSelected && Boxed.Count == 0);
            return;
        }

        Show(false, quickLoadScene, quickSaveScene, quickTestScene, showCollisions, selectCollisions);
        ShowEditButtons(false);
        // Has to come last, because ShowEditButtons(false) hides the delete button along with the
        // others.
        Show(true, delete);
    }

    /// <summary>
    /// Reads the toggle rather than flipping a state, so it must run after the toggle has changed.
    /// While the view is on, the panels, the scroll lock and the edit buttons are hidden, and
    /// touches select non-colliders.
    /// </summary>
    public void ToggleShowNonColliders()
    {
        var showing = showCollisions.IsOn;
        EventManager.TriggerEvent(showing ? "TurnOnShowColliders" : "TurnOffShowColliders");
        if (showing)
        {
            TouchController.Instance.lastObjectSelected.OrNone()?.TurnOnShowNonColliders();
            Show(false, quickLoadScene, quickSaveScene, quickTestScene);
        }

        GameVariables.nonColliderSelectionMode = showing;
        createObjectPanel.Active = infoPanel.Active = scrollLockButton.Active = !showing;
        Show(!showing, buildModeOffButton, showGizmosButton);
        ShowEditButtons(!showing);
    }

    public void ToggleNonColliderSelectionMode() => GameVariables.nonColliderSelectionMode = selectCollisions.IsOn;

    public void TurnOffNonColliderSelectMode()
    {
        // The flag is updated by an explicit call, so it is cleared whatever the toggle does on
        // being set from code.
        selectCollisions.IsOn = false;
        ToggleNonColliderSelectionMode();
    }

    /// <summary>Locks or unlocks the view against panning and zooming.</summary>
    public void ToggleRotateMode()
    {
        // The flag is flipped first, and the pinch gesture and the icon then follow its new value.
        var locked = GameVariables.screenLockMode = !GameVariables.screenLockMode;
        Gestures.PinchEnabled = !locked;
        scrollLockButton.Require<Button>().Icon = locked ? scrollLockOnSprite : scrollLockOffSprite;
    }

    public void ToggleAddObject()
    {
        addObjectGroupShowing = !addObjectGroupShowing;
        // On closing, the toggles in the group are switched off before the group itself is
        // deactivated.
        if (!addObjectGroupShowing)
            TurnOffToggles.SwitchOffAll(buildModeAddObjectGroup);
        buildModeAddObjectGroup.Active = addObjectGroupShowing;
        addObjectButton.Require<Button>().Icon = addObjectGroupShowing ? addObjectOn : addObjectOff;
        GameVariables.showingAddObjects = addObjectGroupShowing;
    }

    /// <summary>
    /// The reset button's face, which also names what a press does: replay the test or clear the scene.
    /// </summary>
    public void ToggleShowRestartScenarioSprite(bool show) =>
        (resetSceneButton.Icon, resetSceneButton.Hint) =
            show ? (restartScenarioSprite, "Toolbar/RestartScenario") : (resetSceneSprite, "Toolbar/ResetScene");

    /// <summary>Ends the screen lock, the add-object panel and the show-colliders view, as play starts.</summary>
    public void PutToolsAway()
    {
        // Both methods flip their state, so without these checks a tool that was already away
        // would be brought out.
        if (GameVariables.screenLockMode)
            ToggleRotateMode();
        if (GameVariables.showingAddObjects)
            ToggleAddObject();
        showCollisions.IsOn = false;
    }

    /// <summary>
    /// The delete button is part of this set, which matters to callers that want it alone.
    /// </summary>
    private void ShowEditButtons(bool show) =>
        Show(show, constructGroup, deconstructGroup, resetRotation, Copy, rotateCW, rotateACW, rotateCW90, rotateACW90,
            flipOnX, delete);

    private static void Show(bool show, params ReadOnlySpan<Component> controls)
    {
        foreach (var control in controls)
        {
            // Controls that are missing or already destroyed are skipped, so one absent button
            // does not stop the rest. The owner is switched, which hides the whole scene object.
            if (control.Exists())
                control.Owner.Active = show;
        }
    }

    /// <summary>
    /// Takes the key of a text, not the text itself.
    /// </summary>
    private static void Refuse(string term) =>
        DialogBox.instance.ShowDialogBox(Texts.Get(term), DialogBox.DialogButtons.OK, false, null);
}
