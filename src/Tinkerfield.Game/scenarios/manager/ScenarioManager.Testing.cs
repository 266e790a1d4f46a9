/*
 * Takes a test from set-up to replay. SetupScenario reads the options, notes the tested level and
 * fills the info panel, then StartScenario begins the run with its clock stopped until StartTimer
 * lets it go. PlayAgain reloads the last saved file and clears the end panel and the clock. After
 * a quick load, OnLateFrame begins the run again with the saved material cost. The rules of each
 * type stay in currentScenario, to which these methods pass the call.
 */
namespace Tinkerfield.Game.Scenarios;

// The cycle of a test: set up, start, end, play again.
public sealed partial class ScenarioManager
{
    /// <summary>The level that the test was set up with. A quick load may bring another in its place.</summary>
    private (ScenarioType Type, string Name) testedLevel;

    /// <summary>A test is running in play mode, on a level that is not being taken down.</summary>
    public static bool IsPlaying =>
        !GameVariables.buildMode && !GameVariables.sceneIsResetting && !GameVariables.isShuttingDown
        && GameManager.instance.IsTestingScenario;

    /// <summary>Only then does a result count for a challenge.</summary>
    public bool IsOnTestedLevel => OpenLevel == testedLevel;

    /// <summary>
    /// The pair is compared by value, so two levels of the same type and name count as the same
    /// level.
    /// </summary>
    private (ScenarioType Type, string Name) OpenLevel => (currentScenarioType, scenarioName.Text);

    /// <summary>Its driver does not count.</summary>
    public bool IsPartOfScenarioToy(Collider collider) =>
        selectedToyForScenario.Exists() && collider.Get<tumbleGameObject>()?.GetParent() == selectedToyForScenario;

    public void SetupScenario()
    {
        currentScenario.CloseScenarioWindows();
        TouchController.Instance.ClearSelections();
        if (maxMaterialLimit.Text == "")
            maxMaterialLimit.Text = "0";
        // A negative number is raised to 0, so -5 sets no limit.
        MaxMaterialCost = Math.Max(0, Scenario.WholeNumber(maxMaterialLimit.Text));
        // Comes after the maximum, because the setter writes both numbers into the label and picks
        // its colour from them.
        CurrentMaterialCost = 0;

        testedLevel = OpenLevel;
        CopyOptionsToInfo();
        currentScenario.SetInfoActive();
        currentScenario.SetupScenario();
        ShowDailyTarget();
    }

    public void InitScenario() => currentScenario.InitScenario();

    public void StartScenario()
    {
        if (GameVariables.isTutorialChallenge && GameVariables.initialScript.Exists())
            TutorialPlayer.instance.StartTutorial(GameVariables.initialScript);
        // The tutorial belongs to the first start only; a later start skips it until a challenge
        // sets the flag again.
        GameVariables.isTutorialChallenge = false;

        CurrentMaterialCost = 0;
        GameVariables.challengeIsResetting = false;
        BeginRun();
    }

    /// <summary>
    /// BeginRun leaves the clock stopped, and this sets it going. Once the scenario has ended the
    /// call does nothing, so the final time stands.
    /// </summary>
    public void StartTimer()
    {
        if (currentScenario.HasEnded)
            return;

        timer.PauseTimer(false);
        currentScenario.scenarioInProgress = true;
    }

    public void EndScenario()
    {
        isReloadingTestedLevel = true;
        currentScenario.EndScenario();
    }

    public void PlayAgain()
    {
        var files = PersistanceManager.instance;
        // Makes IsPlaying false at once, before the state changes and the load begins.
        GameVariables.sceneIsResetting = true;
        GameManager.instance.ChangeStateToTinkerfield();

        // The load enters the test again when it is done, which sets it up anew.
        files.LoadFromFile(GameVariables.lastSavedFile!, true, files.scenarioKey, files.isChallenge);
        currentScenario.scenarioInProgress = false;
        SetActive(false, scenarioCompletionPanel, timerObject, additionalStatusPanel);
        timer.PauseTimer(true);
        timer.Reset();
    }

    public void RestartScenario()
    {
        timer.PauseTimer(true);
        timer.Rewind();
    }

    protected override void OnLateFrame()
    {
        // Waits for a test that is still in build mode, since BeginRun is what switches build mode
        // off.
        if (triggerLateSwitchToBuildMode && GameManager.instance.IsTestingScenario && GameVariables.buildMode)
        {
            // A quick load has put the clock back, so what was achieved on it goes back too.
            currentScenario.SetupScenario();
            // Must follow the set-up and come before the run. StartScenario would not do here, as
            // it puts the cost back to 0.
            CurrentMaterialCost = savedMaterialCost;
            BeginRun();
        }

        // A request that could not be met in this frame is dropped, not kept for a later one.
        triggerLateSwitchToBuildMode = false;
    }

    /// <summary>
    /// Shared by a fresh start and a quick load. It leaves the material cost to its callers, which
    /// need different values: 0 for the one, the saved cost for the other.
    /// </summary>
    private void BeginRun()
    {
        scenarioInfoPanel.Active = false;
        ScenarioStatusPanel.Active = true;
        GameManager.SetBuildMode(false);
        currentScenario.StartScenario();
        Clock.Scale = GameVariables.globalTimeScale;

        MaterialCostText.Owner.Active = MaxMaterialCost != 0;
        timerObject.Active = requiresTimer;
        timer.PauseTimer(true);
    }

    private void CopyOptionsToInfo()
    {
        // Only the built-in challenges are looked up for translation; a player's own name and
        // description are shown as typed.
        var (name, description) = PersistanceManager.instance.isChallenge
            ? (ChallengePanel.Translated(scenarioName.Text), ChallengePanel.Translated(scenarioInfo.Text))
            : (scenarioName.Text, scenarioInfo.Text);
        scenarioNameInfo.Text = name is "" ? Texts.Get("Scenario/Untitled") : name;
        scenarioTypeInfo.Text = Texts.Get($"Option/{currentScenarioType}");
        scenarioInfoInfo.Text = description;
        scenarioTechnicalDetailsInfo.Text = scenarioTechnicalDetails.Text;
        (maxTimeLimitInfo.Text, maxMaterialLimitInfo.Text) = (Limit(maxTimeLimit), Limit(maxMaterialLimit));
        toyControllerInfoInput.Text = selectedToyForScenario.Exists()
            ? Texts.ObjectName(selectedToyForScenario.friendlyName)
            : Texts.Get($"Option/{noToyObjectForScenario}");
        SetActive(true, toyControllerInfoText.Owner, toyControllerInfoInput.Owner);

        // Shows the typed text when its number is above 0, so 250 stays 250, while 0 or less gives
        // the text for no limit.
        static string Limit(TextField field) =>
            Scenario.WholeNumber(field.Text) > 0 ? field.Text : Texts.Get("Scenario/NoLimit");
    }

    private void ShowDailyTarget()
    {
        // Both texts are set below even when the controls are hidden. A time gets its unit there,
        // a score is shown as it stands.
        SetActive(GameVariables.isDailyChallenge, textTimeOrScoreToBeat.Owner, inputTimeOrScoreToBeat.Owner);
        (textTimeOrScoreToBeat.Text, inputTimeOrScoreToBeat.Text) = dailyChallengeIsTime
            ? (Texts.Get("DailyChallenge/TargetTime"), Texts.Format("Scenario/Seconds", timeOrScoreToBeat))
            : (Texts.Get("DailyChallenge/ScoreToBeat"), timeOrScoreToBeat);
    }
}
