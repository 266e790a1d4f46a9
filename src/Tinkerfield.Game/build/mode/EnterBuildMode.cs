/*
 * Moves the game between building and playing. ToggleBuildMode reads GameVariables.buildMode,
 * which still names the mode being left, and runs SwitchToPlay or SwitchToBuild, each of which
 * sets the flag itself. Both pass the build root to ToggleKinematics, which freezes or releases
 * the placed objects, and both use ShowPanels, ShowMode and ForgetSelectedObject to bring the
 * interface into line. The order inside the two switches matters, because the managers and event
 * listeners they call can read the mode, the clock and the objects' state while the switch is
 * still under way.
 */
namespace Tinkerfield.Game.Build;

/// <summary>The one switch between build mode and play, and the owner of the build root.</summary>
public partial class EnterBuildMode : Behaviour
{
    private const string SwitchedMessage = "completed toggling build mode";
    private const float SoundFadeSeconds = 1;

    public static EnterBuildMode instance = null!;

    /// <summary>The build root: every placed object is a direct child of it.</summary>
    public SceneObject gameObjectParent = null!;
    public SceneObject? landscapeParent;
    public SurfaceMaterial buildModeMaterial = null!;
    public SceneObject gridParent = null!;
    public float gridSize = 20;
    public float yGridOffset = 11;
    public float zGridOffset = -0.1f;
    /// <summary>
    /// ToggleKinematics replaces this array on each call with the objects it found, so it is a
    /// snapshot: it can hold objects destroyed since then, and lacks those created later.
    /// </summary>
    public tumbleGameObject[] tumbleObjects = [];
    public Material? spriteMaterial;
    public SceneObject actionButtonPanel = null!;
    public SceneObject buildmodePanel = null!;
    public SceneObject buildModeButton = null!;
    public SceneObject createObjectLevel1 = null!;
    public Sprite buildModeOnSprite = null!;
    public Sprite buildModeOffSprite = null!;
    public float dragOffsets = 100;
    public SceneObject saveButton = null!;
    public SceneObject slowMoButton = null!;
    public SceneObject golfModeButton = null!;

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Switches to the other mode. With <paramref name="start"/>, play gives objects their stored velocities.
    /// </summary>
    public void ToggleBuildMode(bool start)
    {
        // This comes before the mode is read, so a scenario whose material check fails blocks the
        // switch in both directions and leaves all state untouched.
        if (GameManager.instance.IsTestingScenario && !ScenarioManager.instance.CheckMaterialCostIsBelowMax())
            return;

        GameVariables.powerIsSelected = false;
        // The managers and listeners called during a switch may ask for another one. Such a nested
        // call ends here, before it can start the opposite switch halfway through this one.
        if (GameVariables.inBuildModeTransition)
            return;

        GameVariables.inBuildModeTransition = true;
        // The flag must fall even when a manager throws. If it stayed set, the guard above would
        // turn away every later switch.
        try
        {
            if (GameVariables.buildMode)
                SwitchToPlay(start);
            else
                SwitchToBuild(start);
            Log.Info(SwitchedMessage);
        }
        finally
        {
            GameVariables.inBuildModeTransition = false;
        }
    }

    public void ToggleGrid(bool isBuildMode)
    {
        foreach (var tile in gridParent.Children)
            tile.Require<SpriteVisual>().Enabled = isBuildMode;
    }

    private void SwitchToBuild(bool start)
    {
        // Set before anything else, so that the code called below already sees build mode.
        GameVariables.buildMode = true;
        SoundManager.instance.StopBackgroundSFX();
        SoundManager.instance.StopAllSounds(SoundFadeSeconds, GameVariables.playEnvironmentSoundsInBuildMode);

        // A pending ResetColliders would make its body dynamic in the middle of build mode.
        StopAllRoutines();
        // With firstRun false, Freeze overwrites the stored velocities of objects that are not yet
        // frozen, so they keep the motion they had at this moment of play. It also sets gravity to
        // zero.
        ToggleKinematics(gameObjectParent, isBuildMode: true, start, firstRun: false);
        // Play may have left a slow-motion or other scale behind, so the clock returns to normal
        // speed, with build mode's own physics step.
        Clock.Scale = 1;
        Clock.Step = GameVariables.buildModeFixedTimeStep;
        RopeManager.instance.KinematicsOn();
        EnvironmentChooserManager.instance.EndSnow();

        // What was double-tapped in play may be a mere part, which the panel would take for the selection.
        TouchController.Instance.doubleTapObjectSelected = null;
        ShowPanels(isBuildMode: true);
        ForgetSelectedObject();
        PowersManager.instance.TurnOffToggles();
        GameVariables.powerIsSelected = false;
        HideToyControls();
        ShowMode(isBuildMode: true);
        EventManager.TriggerEvent("Build Mode On");

        BuildModeButtons.instance.ToggleAdditionalButtonPanel(true);
        slowMoButton.Active = false;
        if (GameVariables.isGolfMode)
            GolfModeHandler.instance.ToggleGolfMode();
        golfModeButton.Active = false;
    }

    private void SwitchToPlay(bool start)
    {
        // Raised while buildMode is still true and nothing has been released, so listeners, and
        // SaveOnPlay after them, meet the scene as it was built. "Build Mode Off Late" is the
        // counterpart for listeners that need play to be running.
        EventManager.TriggerEvent("Build Mode Off");
        if (GameVariables.saveOnPlay)
            PersistanceManager.instance.SaveOnPlay();

        GameManager.instance.MainBuildToggleGroup.SwitchAllOff();
        GameVariables.buildMode = false;
        GameVariables.isPaintMode = false;
        BuildModeButtons.instance.TurnOffNonColliderSelectMode();
        RopeManager.instance.KinematicsOff();

        // Ending the show-colliders view brings the build panels back, so it comes before they are hidden.
        BuildModeButtons.instance.PutToolsAway();
        ShowPanels(isBuildMode: false);
        ForgetSelectedObject();
        InfoPanel.instance.ShowFullInfo(false);
        ShowMode(isBuildMode: false);
        StartPhysics(start);

        ZoneManager.instance.EndEditMode();
        createObjectLevel1.Require<TurnOffToggles>().TurnOff();
        EnvironmentChooserManager.instance.StartSnow();
        // The recorded positions belong to the built scene, which physics now changes, so the step
        // is marked as spent.
        UndoManager.instance.ClearUndo();
        if (!GameVariables.sceneIsResetting)
            PlayEnvironmentSound();
        EventManager.TriggerEvent("Build Mode Off Late");
    }

    /// <summary>
    /// Clears only the reference and the info box, without calling OnDeselection. On the way into
    /// build mode, Freeze has already made that call for selected objects.
    /// </summary>
    private static void ForgetSelectedObject()
    {
        TouchController.Instance.lastObjectSelected = null;
        InfoPanel.instance.ClearInfoBox();
    }

    private void StartPhysics(bool start)
    {
        // Time stands still until the objects are released and gravity is back.
        Clock.Scale = 0;
        ToggleKinematics(gameObjectParent, isBuildMode: false, start, firstRun: false);
        slowMoButton.Active = true;
        // Runs before the scale is set, so the clock ends up at globalTimeScale as it stands after
        // this call.
        if (GameVariables.slowMoOn)
            SlowMotion.instance.ToggleSlowMo();
        Clock.Scale = GameVariables.globalTimeScale;
        Clock.Step = GameVariables.fixedTimeStep;
    }

    private void ShowPanels(bool isBuildMode)
    {
        var panel = InfoPanel.instance;
        buildmodePanel.Active = isBuildMode;
        panel.infoPanel.Active = isBuildMode;
        panel.createObjectPanelParent.Active = isBuildMode;
        // Not simply the reverse of the other panels: in a scenario under test it stays hidden in
        // play too.
        panel.powersPanelParent.Active = !isBuildMode && !GameManager.instance.IsTestingScenario;
    }

    private void ShowMode(bool isBuildMode)
    {
        ToggleGrid(isBuildMode);
        buildModeButton.Require<Button>().Icon = isBuildMode ? buildModeOnSprite : buildModeOffSprite;
        OptionsMenuHandler.instance.advancedOptionsButton.Interactable = isBuildMode;
        saveButton.Require<Button>().Interactable = isBuildMode;
    }

    private void HideToyControls()
    {
        foreach (var control in actionButtonPanel.Children)
            control.Active = false;
    }

    private static void PlayEnvironmentSound()
    {
        var environment = EnvironmentChooserManager.instance;
        // An environment without audio of its own leaves activeBackgroundAudio null and gets the
        // grassland sound.
        SoundManager.instance.PlayBackgroundSFX(
            environment.activeBackgroundAudio ?? environment.grasslandBackgroundSound);
    }
}
