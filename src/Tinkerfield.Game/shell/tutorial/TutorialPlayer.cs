/*
 * Runs the tutorial as a chain of TutorialScript pages, with loadedScript as the current one.
 * StartTutorial, End and Replay go through JumpTo, which blanks the panels, while Next and Back
 * call ProcessTutorialScript directly. That method leaves the old page, shows the new one and does
 * its work on toggles, toys and objects. What the pages create is listed in
 * scriptsThatCreateObjects, so that UndoPages can remove it on replay or closing.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Walks the player through the interface, page by page.</summary>
public sealed class TutorialPlayer : Behaviour
{
    /// <summary>The drawing order that lifts the on-screen controls out of the mask.</summary>
    private const int AboveMask = 3;
    private static readonly Vector2 CreationPoint = new(0, 10);

    public static TutorialPlayer instance = null!;

    public SceneObject TutorialUIMask = null!, TutorialControllerMask = null!, ControllerUI = null!;
    public TutorialPanel CentrePanel = null!, LeftPanel = null!, RightPanel = null!;
    public TutorialPanel CentrePanelController = null!, LeftPanelController = null!, RightPanelController = null!;
    public TutorialScript firstScript = null!;
    public TutorialScript? loadedScript;
    public List<TutorialScript> scriptsThatCreateObjects = [];
    public bool tutorialInProgress;
    public bool isShowRewardDialogShowing;
    public bool controllerUIWasShowing;
    public bool usingControllerMask;
    public bool scenarioToySelected;

    private static SceneObject RewardOffer => AdvertisingManager.instance.ShowRewardAdDialog;

    public void StartTutorial(TutorialScript initialScript)
    {
        tutorialInProgress = true;
        // Read before the dialog is hidden, so that closing the tutorial brings it back only if it
        // was open.
        isShowRewardDialogShowing = RewardOffer.Active;
        RewardOffer.Active = false;

        firstScript = initialScript;
        (usingControllerMask, scenarioToySelected) = (false, false);
        Transition.In(TutorialUIMask);
        JumpTo(initialScript);
    }

    /// <summary>
    /// The page buttons rely on a loaded page, so they may be used only after StartTutorial.
    /// </summary>
    public void NextScriptButton() => ProcessTutorialScript(loadedScript!.NextScript!, reverse: false);

    public void BackScriptButton() => ProcessTutorialScript(loadedScript!.PreviousScript!, reverse: true);

    /// <summary>
    /// Skips the pages between without undoing anything: objects made so far stay until replay or
    /// closing.
    /// </summary>
    public void EndTutorialButton() => JumpTo(loadedScript!.FinalScript!);

    public void ReplayTutorial()
    {
        UndoPages();
        JumpTo(firstScript);
    }

    public void CloseTutorialButton()
    {
        UndoPages();
        if (isShowRewardDialogShowing)
            RewardOffer.Active = true;
        // Must come before the fade-out: leaving the controller mask turns TutorialUIMask on
        // again, which would undo the fade.
        UseControllerMask(false);
        if (scenarioToySelected)
            TouchController.Instance.ClearSelections();
        tutorialInProgress = false;
        Transition.Out(TutorialUIMask);
    }

    public void ProcessTutorialScript(TutorialScript script, bool reverse)
    {
        UseControllerMask(script.useControllerMask);
        // No page is loaded on the first start. The old page's masks are hidden before the new
        // ones are shown, so a mask that both pages use ends up visible.
        if (loadedScript.Exists())
            Leave(loadedScript, script);
        loadedScript = script;
        script.PanelToUse.Show(script);

        if (script.SelectToyObjectInScene)
            SelectScenarioToy();
        // Follows UseControllerMask, which can turn the controls on, so a page that wants them off
        // has the last word.
        if (script.turnOffControllerUI)
            (controllerUIWasShowing, ControllerUI.Active) = (true, false);
        script.ShowMasks();
        script.WorkControls();
        if (script.CreateObject)
            PresentObject(script, reverse);
    }

    protected override void OnCreated() => this.BecomeInstance(ref instance);

    private static void Leave(TutorialScript page, TutorialScript next)
    {
        // Pages that share a panel keep it on screen, and only its contents change.
        if (page.PanelToUse != next.PanelToUse)
            Transition.Out(page.PanelToUse.panelImage);
        page.HideMasks();
    }

    private void JumpTo(TutorialScript page)
    {
        TutorialPanel[] panels =
            [CentrePanel, LeftPanel, RightPanel, CentrePanelController, LeftPanelController, RightPanelController];
        foreach (var panel in panels)
            panel.panelImage.Active = false;
        ProcessTutorialScript(page, reverse: false);
    }

    private void UseControllerMask(bool isUsed)
    {
        if (isUsed == usingControllerMask)
            return;

        usingControllerMask = isUsed;
        (TutorialControllerMask.Active, TutorialUIMask.Active) = (isUsed, !isUsed);
        // Turns the controls on for the mask but does not turn them off afterwards; only their
        // drawing order is put back.
        ControllerUI.Active |= isUsed;
        ControllerUI.Require<Canvas>().Order = isUsed ? AboveMask : 0;
    }

    // Only a toy that the page took control of is let go again on closing: one that the scenario gave stays driven.
    private void SelectScenarioToy()
    {
        if (scenarioToySelected || ScenarioManager.instance.selectedToyForScenario.OrNone() is not { } toy
            || TouchController.Instance.toySelected == toy)
            return;

        TouchController.Instance.ChangeSelectedToy(toy);
        scenarioToySelected = true;
    }

    /// <summary>
    /// The object is made once and kept: going Next, Back and Next again creates it, clears the
    /// selection, then selects the same object.
    /// </summary>
    private void PresentObject(TutorialScript page, bool reverse)
    {
        if (page.objectAlreadyCreated.IsNone())
        {
            page.objectAlreadyCreated =
                InstantiationManager.Instance.CreateNewObject(CreationPoint, page.CreatedTemplate, true, true, false);
            scriptsThatCreateObjects.Add(page);
        }
        else if (reverse)
        {
            TouchController.Instance.ClearSelections();
        }
        else
        {
            page.objectAlreadyCreated.Require<tumbleGameObject>().OnSelection();
        }
    }

    private void UndoPages()
    {
        foreach (var page in scriptsThatCreateObjects)
        {
            page.objectAlreadyCreated.OrNone()?.Require<tumbleGameObject>().OnRemoved();
            // Forgetting the object makes the page create a new one on the next run, where it
            // would otherwise try to select the removed one.
            page.objectAlreadyCreated = null;
        }

        scriptsThatCreateObjects.Clear();
        ControllerUI.Active |= controllerUIWasShowing;
    }
}
