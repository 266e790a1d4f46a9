/*
 * Counts the loads that lie in a goal zone and ends the run when all of them are there.
 * StartScenario only arms the run; OnFrame starts the stopwatch at the first move, when the toy is
 * selected or a load is dragged. Goal zones report to HandleObjectInScenarioGoalZone, which keeps
 * enteredScenarioGoal on each load in step with totalObjectsTransported and then tries
 * HandleScenarioCompletion. Completion and failure both go through TryEndRun before they show a
 * result.
 */
using Medal = Tinkerfield.Game.Scenarios.ScenarioManager.medals;

namespace Tinkerfield.Game.Scenarios;

/// <summary>Every scenario object must be brought into a goal zone, against the stopwatch.</summary>
public sealed class TransportScenario : TimedScenario
{
    public Label totalObjectsToTransportOptions = null!, totalObjectsToTransportInfo = null!;
    public int totalObjectsToTransport;
    public int totalObjectsTransported;

    /// <summary>Play has started, and the stopwatch waits for the player's first move.</summary>
    public bool scenarioLoaded;

    public override void SetupScenarioOptions()
    {
        ShowOptions(ListScenarioObjects("Transport/Items"));
        totalObjectsToTransportOptions.Text = $"{manager.CountOfActiveScenarioObjects}";
    }

    public override bool ValidateScenario() =>
        Check(manager.CountOfActiveScenarioObjects > 0, "DialogBox/TransportMustBeOne")
        && validateTime()
        && ValidateScenarioGoal();

    public override void SetupScenario()
    {
        base.SetupScenario();
        SetupTimedScenario();
        (totalObjectsToTransport, totalObjectsTransported) = (manager.CountOfActiveScenarioObjects, 0);
        totalObjectsToTransportInfo.Text = $"{totalObjectsToTransport}";
        // The flag lives on the object, so one left true by an earlier run would make its next
        // entry look like a repeat and go uncounted.
        manager.ActiveScenarioObjects.ForEach(load => load.enteredScenarioGoal = false);
    }

    public override void StartScenario()
    {
        scenarioLoaded = true;
        TakeControlOfToy();
        ShowStatus(ZoneManager.instance.StartTimerOnExitZoneTypeExists()
            ? ""
            : Texts.Get(Toy.Exists() ? "Transport/SelectToy" : "Transport/Drag"));
    }

    public override void EndScenario()
    {
        scenarioLoaded = false;
        base.EndScenario();
    }

    public override void HandleObjectInScenarioGoalZone(tumbleGameObject obj, bool entering)
    {
        var load = obj.GetParent();
        // A load counts once however many of its parts cross: the second part to enter finds the
        // flag already equal to entering and stops here.
        if (HasEnded || load.enteredScenarioGoal == entering || !manager.ActiveScenarioObjects.Contains(load))
            return;

        load.enteredScenarioGoal = entering;
        load.ActiveScenarioObjectEffectToggle(!entering);
        load.ShowOrHideScenarioMarker(!entering, ScenarioObjectMarker.ObjectMarkerColour.green);
        totalObjectsTransported += entering ? 1 : -1;
        ShowProgress();
        HandleScenarioCompletion();
    }

    public override void HandleScenarioCompletion()
    {
        if (!scenarioInProgress || totalObjectsTransported != totalObjectsToTransport)
            return;
        // HandleScenarioFail ends the run itself, and TryEndRun below must then refuse, or a pass
        // would be shown over the failure.
        if (GameVariables.isDailyChallenge && !BeatsDailyTime)
            HandleScenarioFail();
        if (!TryEndRun())
            return;

        if (GameVariables.isDailyChallenge)
            ShowDailyPass(Texts.Format("Transport/Time", FinishTime), FinishTime);
        else
            Celebrate(ScoreTime("Transport/Complete", "Transport/Time"));
        RestoreScenarioObjects();
    }

    public override void HandleScenarioFail()
    {
        if (!scenarioInProgress || !TryEndRun())
            return;

        if (GameVariables.isDailyChallenge)
            ShowDailyFailure(Texts.Format("Transport/Time", FinishTime), FinishTime, TargetTimeLine);
        else
            Celebrate(ShowBestTime("Transport/Failed"));
        RestoreScenarioObjects();
    }

    protected override void OnFrame()
    {
        if (!scenarioLoaded || scenarioInProgress || !ScenarioManager.IsPlaying)
            return;
        // Without a toy the null-conditional gives null, which also differs from true, so only
        // dragging a load can start the clock.
        if (Toy.OrNone()?.isSelectedToy != true
            && !manager.ActiveScenarioObjects.Exists(static it => it.isBeingDragged))
            return;

        // Disarmed so that a drag after the run has ended, when scenarioInProgress is false again,
        // does not start the clock anew.
        scenarioLoaded = false;
        manager.StartTimer();
        ShowProgress();
    }

    private void ShowProgress() =>
        ShowStatus(Texts.Format("Transport/Progress", totalObjectsTransported, totalObjectsToTransport));

    private void Celebrate(Medal medal)
    {
        if (medal != Medal.noMedal)
            manager.CreateScenarionCompletionEffects();
    }

    private void RestoreScenarioObjects()
    {
        // A copy is walked, so the list may change while the loads are restored.
        foreach (var load in manager.ActiveScenarioObjects.ToArray())
        {
            load.ToggleIsUsedByScenario(true);
            load.ActiveScenarioObjectEffectToggle(true);
        }
    }
}
