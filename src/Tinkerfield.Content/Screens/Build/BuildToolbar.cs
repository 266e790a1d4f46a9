/*
 * Builds the build mode controls and spreads them over the HUD: the main panel goes to Hud.Tools,
 * the scene and view buttons to Hud.Menu, the drawer to Hud.Left and the play button to Hud.Play.
 * The constructor does all of this, and afterwards other areas extend the result through Drawer,
 * Panel, Landscape and Tool. The behaviour lies in managers such as BuildModeButtons,
 * EnterBuildMode and UndoManager. Controls are stored in fields of these managers, and their
 * clicks and changes call methods there.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>
/// The controls along the top of the screen in build mode: tools, undo, the toolbar and the play button.
/// </summary>
public sealed class BuildToolbar
{
    /// <summary>
    /// In degrees for each press. The left button passes +15 and the right one -15, so six presses
    /// make a quarter turn.
    /// </summary>
    private const float RotationStep = 15;
    private const float UndoWidth = 100;
    /// <summary>
    /// Used as a minimum, so a longer caption can still widen the button.
    /// </summary>
    private const float ModeButtonWidth = 128;

    private readonly SceneParts scene;
    private readonly BuildModeButtons buttons;

    public BuildToolbar(SceneParts scene)
    {
        this.scene = scene;
        buttons = scene.Manager<BuildModeButtons>();
        // Must exist before AddTools runs, which puts the landscape toggle into it and registers
        // it with BuildModeButtons.
        Drawer = Strip().Named("Tool Drawer").Hidden().Slides(Anchor.Left);

        // Goes first so that the panel already holds the main strip when AddTools adds the undo
        // strip to it.
        AddToolbar();
        AddTools();
        AddModeButton();
    }

    /// <summary>
    /// The strip that the tools button opens, for the toggles that edit the landscape, zones and scenery.
    /// </summary>
    public Widget Drawer { get; }

    /// <summary>Holds the toolbar's main panel and whatever takes its place for a while.</summary>
    public Widget Panel { get; } = Row().Named("Build Panel").Hidden();

    /// <summary>
    /// Null until AddTools sets it during construction, so it can be relied on once the constructor
    /// has returned.
    /// </summary>
    public LandscapeButtonToggles Landscape { get; private set; } = null!;

    private void AddToolbar()
    {
        // Both faces share one strip. The scene's buttons start visible and the selection's
        // controls start hidden.
        var main = Strip([.. SceneFace(), .. SelectionFace().Select(control => control.Hidden())]).Named("Toolbar");
        scene.Hud.Tools.Holding(Panel.Holding(main));
        buttons.buildmodeMainPanel = main.Owner;

        var mode = scene.Manager<EnterBuildMode>();
        mode.buildmodePanel = Panel.Owner;
        // SceneFace assigns quickSaveScene, so the strip has to be built before this line.
        mode.saveButton = buttons.quickSaveScene.Owner;
    }

    /// <summary>
    /// Each element is an assignment whose value is the button itself, which registers the button
    /// with the manager and places it in the array in one step. The order of the array is the order
    /// on the strip. The store button looks up ItemShopManager.instance only when clicked, so the
    /// shop need not exist yet.
    /// </summary>
    private Widget[] SceneFace() =>
    [
        buttons.quickSaveScene = IconButton("save", "Toolbar/QuickSave")
            .OnClick(scene.Manager<PersistanceManager>().SaveButton),
        buttons.quickLoadScene = IconButton("folder", "Toolbar/QuickLoad")
            .OnClick(scene.Manager<PersistanceManager>().LoadButton),
        buttons.quickTestScene = IconButton("flag", "Toolbar/QuickTest")
            .OnClick(scene.Manager<TestScenario>().StartScenarioTest),
        buttons.storeButton = IconButton("cart", "Toolbar/Store")
            .OnClick(() => ItemShopManager.instance.itemShopParent.Active = true),
    ];

    /// <summary>
    /// Works like SceneFace, but mixes buttons with two collision toggles, which report through
    /// OnChange where the others use OnClick.
    /// </summary>
    private Widget[] SelectionFace() =>
    [
        buttons.rotateACW = RotateButton("rotate-left", "Toolbar/RotateLeft", RotationStep).Key(Key.Q),
        buttons.rotateCW = RotateButton("rotate-right", "Toolbar/RotateRight", -RotationStep).Key(Key.E),
        buttons.rotateACW90 = QuarterTurn<rotate_anticw90_button>("rotate-quarter-left", "Toolbar/QuarterLeft"),
        buttons.rotateCW90 = QuarterTurn<rotate_cw90_button>("rotate-quarter-right", "Toolbar/QuarterRight"),
        buttons.flipOnX = IconButton("mirror", "Toolbar/Mirror").OnClick(buttons.FlipObjectOnAnglebutton),
        buttons.resetRotation = IconButton("upright", "Toolbar/ResetObject").OnClick(buttons.ResetRotationButton),
        buttons.Copy = IconButton("copy", "Toolbar/Copy").Key(Key.D, control: true).OnClick(buttons.CopyObjectButton),
        buttons.constructGroup = IconButton("group", "Toolbar/Group").OnClick(buttons.CreateConstructionGroup),
        buttons.deconstructGroup = IconButton("ungroup", "Toolbar/Ungroup")
            .OnClick(buttons.DeconstructConstructionGroup),
        buttons.showCollisions = IconToggle("eye", "Toolbar/ShowCollisions").OnChange(buttons.ToggleShowNonColliders),
        buttons.selectCollisions = IconToggle("pass-through", "Toolbar/SelectCollisions")
            .OnChange(buttons.ToggleNonColliderSelectionMode),
        buttons.delete = IconButton("trash", "Toolbar/Delete").Key(Key.Delete).OnClick(buttons.DeleteObjectButton),
    ];

    /// <summary>
    /// Gives one button two click handlers, the undo component's and then the rotation itself. Both
    /// work from the same number of degrees, so a press of Q hands +15 to each; if they differed,
    /// the undo step would not match the turn.
    /// </summary>
    private Button RotateButton(string icon, string term, float degrees)
    {
        var button = IconButton(icon, term);
        var forUndo = button.Owner.Add<UpdateRotationForUndo>(step => step.rotation = degrees);
        return button.OnClick(forUndo.RunUpdateRotationForUndo)
            .OnClick(() => buttons.RotateObjectDegreesButton(degrees));
    }

    /// <summary>One of the quarter-turn buttons of the world, standing beside the rotate buttons.</summary>
    private static Button QuarterTurn<T>(string icon, string term) where T : buildMenuButton, new()
    {
        var button = IconButton(icon, term);
        // No angle is passed, because the component type T stands for the direction and its
        // Release method does the work.
        return button.OnClick(button.Owner.Add<T>().Release);
    }

    private void AddTools()
    {
        (buttons.resetSceneSprite, buttons.restartScenarioSprite) = (Icons.Get("new-scene"), Icons.Get("reset"));
        (buttons.addObjectOff, buttons.addObjectOn) = (Icons.Get("pencil"), Icons.Get("close"));
        (buttons.scrollLockOffSprite, buttons.scrollLockOnSprite) = (Icons.Get("unlock"), Icons.Get("lock"));
        // Placed directly in the menu and not in the group below, so it does not come and go with
        // the build panel.
        scene.Hud.Menu.Holding(buttons.resetSceneButton = IconButton("new-scene", "Toolbar/ResetScene")
            .OnClick(scene.Manager<ResetScene>().LoadResetScene));

        // The two buttons share a parent of their own, so that a single object can be shown or
        // hidden for both.
        var whileBuilding = scene.Hud.Menu.AddChild("Build Tools").Holding(
            IconButton("pencil", "Toolbar/Tools").OnClick(buttons.ToggleAddObject).Keep(out var opener),
            IconButton("unlock", "Toolbar/LockView").OnClick(buttons.ToggleRotateMode).Keep(out var viewLock));
        (buttons.addObjectButton, buttons.scrollLockButton) = (opener.Owner, viewLock.Owner);
        ShowWhileBuilding(whileBuilding);

        var landscape = Tool("mountain", "Toolbar/Landscape");
        // The component sits on the toggle's own object and also keeps a reference to the toggle.
        Landscape = landscape.Owner.Add<LandscapeButtonToggles>(editing => editing.toggle = landscape);
        var title = landscape.Owner.Add<ChangeInfoText>(info => info.newText = "Landscape/Title");
        // The handler is bound to the component at this moment, so Landscape must already have
        // been assigned.
        buttons.showGizmosButton = landscape.OnChange(title.SetNewText).OnChange(Landscape.ShowLandscapeGizmos);
        buttons.buildModeAddObjectGroup = Drawer.Owner;
        scene.Hud.Left.Holding(Row(Drawer).Named("Drawer Row"));

        AddUndo();
    }

    /// <summary>Adds a toggle to the drawer. While it is on, no other tool is, and no object is chosen.</summary>
    public Toggle Tool(string icon, string term)
    {
        // The group is what makes the tools exclude one another. CreateMenu puts its object tiles
        // into the same group, which is why turning on a tool also drops the chosen object.
        var toggle = IconToggle(icon, term).In(scene.Manager<GameManager>().MainBuildToggleGroup);
        Drawer.Holding(toggle);
        return toggle;
    }

    // Beside the toolbar and not in it, so that its coming and going moves no button from under the pointer.
    private void AddUndo()
    {
        var undo = scene.Manager<UndoManager>();
        var button = Button("Undo/UndoMove", "undo").Named("Undo").Key(Key.Z, control: true)
            .OnClick(undo.UndoLastAction).Padding(8, 3).Gap(6).FontSize(13).Grow();
        // The offset is the strip's own width plus one gap, taken to the left of the panel. With a
        // gap of 8 the strip would run from -108 to -8, so it ends just short of the panel's edge.
        var strip = Strip(button).Named("Undo Strip").Width(UndoWidth).At(Anchor.Left, -UndoWidth - Theme.Gap, 0);
        // The strip starts hidden, and UndoManager receives the whole strip as its undoButton, so
        // the frame is shown and hidden together with the button inside it.
        Panel.Holding(strip.Hidden());
        (undo.undoButton, undo.text) = (strip.Owner, button.Caption);
    }

    private void AddModeButton()
    {
        var mode = scene.Manager<EnterBuildMode>();
        (mode.buildModeOnSprite, mode.buildModeOffSprite) = (Icons.Get("play"), Icons.Get("build"));

        var button = Button("Toolbar/Play", "play").Go().Large().MinWidth(ModeButtonWidth).Key(Key.Space)
            .OnClick(() => mode.ToggleBuildMode(start: true));
        // The button serves both modes, and this component holds a caption term and a look for
        // each. The play look is read from the button as Go has styled it, before Accent is called
        // to obtain the build look.
        button.With<ModeButtonFace>(face =>
        {
            face.button = button;
            (face.playTerm, face.playLook) = ("Toolbar/Play", button.Look);
            (face.buildTerm, face.buildLook) = ("Toolbar/Build", button.Accent().Look);
        });
        scene.Hud.Play.Holding(button);
        (mode.buildModeButton, buttons.buildModeOffButton) = (button.Owner, button);
    }

    /// <summary>
    /// The component is added to the parent and not to the controls that it hides, so the controls
    /// must already have a parent when this is called. The build panel leads and the controls
    /// follow it.
    /// </summary>
    private void ShowWhileBuilding(SceneObject controls) => controls.Parent!.Add<ShownWith>(shown =>
        (shown.leader, shown.follower) = (Panel.Owner, controls));
}
