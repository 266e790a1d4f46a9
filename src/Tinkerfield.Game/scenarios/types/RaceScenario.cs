namespace Tinkerfield.Game.Scenarios;

/// <summary>A race of the scenario toy through a chain of gates, of which only the next is shown.</summary>
public sealed class RaceScenario : TimedScenario
{
    public static RaceScenario instance = null!;

    public List<s_object_racingGate> racingGates = [];

    /// <summary>The row of the parameter panel that gives the selected gate its place.</summary>
    public component_GUIDropdown dropdown = null!;
    public s_object_racingGate? selectedRacingGate;
    public bool raceStarted;

    /// <summary>The index of the gate to pass next.</summary>
    public int currentGate;

    public List<s_object_racingGate> RacingGates => racingGates;

    public void AddRacingGate(s_object_racingGate gate)
    {
        if (!racingGates.Contains(gate))
            RacingGateOrderChanged(gate, racingGates.Count);
    }

    /// <summary>Gives a loaded gate its saved place, in whatever order the gates arrive.</summary>
    public void RestoreRacingGate(s_object_racingGate gate)
    {
        racingGates = [.. racingGates.Union([gate]).OrderBy(each => each.savedSequenceNumber)];
        ReSequenceRacingGates();
    }

    public void RemoveRacingGate(s_object_racingGate gate)
    {
        if (racingGates.Remove(gate))
            ReSequenceRacingGates();
    }

    public void RacingGateOrderChanged()
    {
        if (selectedRacingGate.Exists())
            RacingGateOrderChanged(selectedRacingGate, dropdown.Value);
    }

    public void RacingGateOrderChanged(s_object_racingGate gate, int newSequence)
    {
        racingGates.Remove(gate);
        racingGates.Insert(Math.Clamp(newSequence, 0, racingGates.Count), gate);
        ReSequenceRacingGates();
    }

    public void ReSequenceRacingGates()
    {
        racingGates.RemoveAll(gate => gate.IsNone());
        dropdown.dropdownOptions = [.. Enumerable.Range(1, racingGates.Count).Select(GateLabel)];
        foreach (var (index, gate) in racingGates.Index())
        {
            gate.SetGateNumber(index + 1);
            gate.IsFinishGate = index > 0 && index == racingGates.Count - 1;
        }
    }

    public void ShowAllRacingGates() => racingGates.ForEach(gate => gate.Owner.Active = true);

    public int GetRacingGateDropdownValue(SceneObject gateObject) =>
        Math.Max(0, racingGates.FindLastIndex(gate => gate.Owner == gateObject));

    public void SetDropdownValue(SceneObject gateObject)
    {
        InfoPanel.instance.SetValueOfDropDownToValue(dropdown.dropdownName, GetRacingGateDropdownValue(gateObject));
        InfoPanel.instance.UpdateInfoBox(false);
    }

    public override void SetupScenarioOptions() => ShowOptions(Texts.Format("Race/Gates", racingGates.Count));

    public override bool ValidateScenario() =>
        CheckToyIsChosen("DialogBox/RaceNeedsAToy")
        && Check(racingGates.Count >= 2, "DialogBox/RaceNeedsTwoGates")
        && validateTime();

    public override void SetupScenario()
    {
        base.SetupScenario();
        SetupTimedScenario();
        ReSequenceRacingGates();
    }

    public override void StartScenario()
    {
        ShowStatus(Texts.Get("Race/Start"));
        TakeControlOfToy();
        (scenarioInProgress, raceStarted, currentGate) = (true, false, 0);
        racingGates.ForEach(gate => gate.Owner.Active = gate.gateSequenceNumber == 0);
    }

    public void HandleRaceScenarioGate(s_object_racingGate gate)
    {
        if (manager.currentScenario != this || !scenarioInProgress || gate.gateSequenceNumber != currentGate)
            return;

        gate.Owner.Active = false;
        EffectManager.instance.CreateFirework(gate.Transform.Position3, largeCluster: true);
        raceStarted = !gate.IsFinishGate;
        if (gate.IsFinishGate)
        {
            HandleScenarioCompletion();
            return;
        }

        manager.StartTimer();
        racingGates.ElementAtOrDefault(++currentGate)?.Owner.Active = true;
        ShowStatus(GateLabel(currentGate));
    }

    public override void HandleScenarioCompletion()
    {
        if (GameVariables.isDailyChallenge && !BeatsDailyTime)
            HandleScenarioFail();
        if (!TryEndRun())
            return;

        if (GameVariables.isDailyChallenge)
            ShowDailyPass(Texts.Format("Race/Time", FinishTime), FinishTime);
        else
            ScoreTime("Race/Complete", "Race/Time");
    }

    public override void HandleScenarioFail()
    {
        if (!TryEndRun())
            return;

        if (GameVariables.isDailyChallenge)
            ShowDailyFailure("", FinishTime, TargetTimeLine);
        else
            ShowBestTime("Race/Failed");
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => dropdown.Listen(this, RacingGateOrderChanged);

    private string GateLabel(int number) => Texts.Format("Race/Gate", number, racingGates.Count);
}
