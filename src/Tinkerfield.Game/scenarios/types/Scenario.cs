namespace Tinkerfield.Game.Scenarios;

/// <summary>The base of the scenario types: their panels, and the course of a test.</summary>
public abstract partial class Scenario : Behaviour
{
    public List<ScenarioGUIPanel> optionsPanels = [], infoPanels = [];
    public ScenarioManager manager = null!;
    public bool canHaveTimeLimit;
    public bool usingAltMedals;
    public bool scenarioInProgress;
    public ScenarioManager.ScenarioType scenarioType;
    public bool countdownComplete;

    /// <summary>The run has its result, and nothing changes that until the next setup.</summary>
    public bool HasEnded { get; private set; }

    protected tumbleToyObject? Toy => manager.selectedToyForScenario.OrNone();

    private IEnumerable<ScenarioGUIPanel> Panels => optionsPanels.Concat(infoPanels);

    public abstract void SetupScenarioOptions();

    /// <summary>Whether a test may start. If not, a dialog says why.</summary>
    public abstract bool ValidateScenario();

    public abstract void HandleScenarioCompletion();

    public abstract void HandleScenarioFail();

    public abstract void StartScenario();

    public virtual void HandleObjectInScenarioGoalZone(tumbleGameObject obj, bool entering) { }

    /// <summary>Called after each counted golf hit.</summary>
    public virtual void UpdateScenarioInProgress() { }

    public virtual void HandleDestroyedObjects(tumbleGameObject obj) { }

    /// <summary>Called when another level takes this one's place.</summary>
    public virtual void ForgetBest() { }

    public virtual void OnSave(InfoHolder record) { }

    public virtual void OnLoad(InfoHolder record) => optionsPanels.ForEach(panel => panel.Show(false));

    public virtual void SetupScenario()
    {
        countdownComplete = HasEnded = false;
        manager.selectedToyForScenario = Toy;
        manager.scenarioInfoPanel.Active = true;
        SetUpClock();
        if (!PersistanceManager.instance.LoadingScreenIsActive)
            Clock.Scale = 0;

        Toy.OrNone()?.isSelectable = true;
        Toy.OrNone()?.ShowOrHideScenarioMarker(true, ScenarioObjectMarker.ObjectMarkerColour.blue);
        MarkScenarioObjects(ScenarioObjectMarker.ObjectMarkerColour.green);
        if (!PersistanceManager.instance.isChallenge)
            manager.challengeString = manager.bestString = "";
    }

    public virtual void SwitchToAlternativeMedals(bool useAlternativeMedals)
    {
        usingAltMedals = useAlternativeMedals;
        foreach (var panel in Panels)
        {
            panel.showing = !canHaveTimeLimit || !(usingAltMedals ? panel.isTimerPanel : panel.isAlternativePanel);
            panel.Show(panel.showing);
        }
    }

    public void InitScenario() => EventManager.StartListening(Timer.CountdownComplete, this, OnCountdownComplete);

    public virtual void EndScenario() => EventManager.StopListening(Timer.CountdownComplete, OnCountdownComplete);

    public virtual void OnCountdownComplete()
    {
        countdownComplete = true;
        HandleScenarioCompletion();
    }

    public void SetOptionsActive() => manager.HandleUseTimerToggle();

    public void SetInfoActive() => infoPanels.ForEach(panel => panel.Show(panel.showing));

    public void CloseScenarioWindows()
    {
        foreach (var panel in Panels)
            panel.Show(false);
    }

    protected void ShowOptions(string technicalDetails)
    {
        SetOptionsActive();
        manager.scenarioTechnicalDetails.Text = technicalDetails;
    }

    /// <summary>A heading, and under it how many scenario objects there are of each name.</summary>
    protected string ListScenarioObjects(string headingTerm) => Texts.Get(headingTerm) + string.Concat(
        manager.ActiveScenarioObjectsDictionary.Select(kind => $"\n{kind.Key} x {kind.Value}")
            .DefaultIfEmpty($" {Texts.Get("Scenario/NoItems")}"));

    protected void ShowStatus(string text)
    {
        manager.additionalStatus.Text = text;
        manager.additionalStatusPanel.Active = true;
    }

    protected void MarkScenarioObjects(ScenarioObjectMarker.ObjectMarkerColour colour) =>
        manager.ActiveScenarioObjects.ForEach(marked => marked.objectMarker.OrNone()?.SetColour(colour));

    protected void TakeControlOfToy()
    {
        if (Toy.OrNone() is not { } toy)
            return;

        TouchController.Instance.ChangeSelectedToy(toy);
        SnapToObject.instance.SnapTo(toy, locked: true);
    }

    /// <summary>No mode of the clock outlives its test.</summary>
    private void SetUpClock()
    {
        var (timer, limit) = (manager.timer, WholeNumber(manager.maxTimeLimit.Text));
        timer.PauseTimer(true);
        timer.Reset();
        manager.requiresTimer = timer.countdownTimer = limit > 0 && canHaveTimeLimit && manager.useTimer;
        if (timer.countdownTimer)
            timer.Init(limit);
    }
}
