using Medal = Tinkerfield.Game.Scenarios.ScenarioManager.medals;

namespace Tinkerfield.Game.Scenarios;

/// <summary>
/// The scenario toy destroys the scenario objects: all of them against the stopwatch or, with the alternative medals,
/// as many as it can before the countdown ends.
/// </summary>
public sealed class DestructionScenario : TimedScenario
{
    public Label totalObjectsToDestoryOptions = null!, totalObjectsToDestroyInfo = null!;
    public int totalObjectsToDestroy;
    public int totalObjectsDestroyed;
    public int bestObjectsDestroyed;

    /// <summary>Play has started, and the clock waits for the player to take control of the toy.</summary>
    public bool scenarioLoaded;

    private bool AllAreDestroyed => totalObjectsDestroyed == totalObjectsToDestroy;

    public Medal checkForDestructionMedal(int totalObjectsDestroyed) => MedalForCount(
        totalObjectsDestroyed, manager.altBronzeInputInfo, manager.altSilverInputInfo, manager.altGoldInputInfo);

    public override void SetupScenarioOptions()
    {
        ShowOptions(ListScenarioObjects("Destruction/Items"));
        totalObjectsToDestoryOptions.Text = $"{manager.CountOfActiveScenarioObjects}";
        manager.SetupAlternativePanel(
            Texts.Get("Destruction/Bronze"), Texts.Get("Destruction/Silver"), Texts.Get("Destruction/Gold"));
    }

    public override bool ValidateScenario() =>
        Check(manager.CountOfActiveScenarioObjects > 0, "DialogBox/MustBeOneToDestroy")
        && CheckToyIsChosen("DialogBox/DestructionRequiresToy")
        && (usingAltMedals ? ValidateCounts() : validateTime());

    public override void ForgetBest()
    {
        bestObjectsDestroyed = 0;
        base.ForgetBest();
    }

    public override void SetupScenario()
    {
        base.SetupScenario();
        MarkScenarioObjects(ScenarioObjectMarker.ObjectMarkerColour.red);
        totalObjectsToDestroyInfo.Text = $"{manager.CountOfActiveScenarioObjects}";
        if (usingAltMedals)
            SetupAlternativeScenario();
        else
            SetupTimedScenario();
    }

    public override void StartScenario()
    {
        MarkScenarioObjects(ScenarioObjectMarker.ObjectMarkerColour.red);
        (totalObjectsDestroyed, totalObjectsToDestroy) = (0, manager.CountOfActiveScenarioObjects);
        scenarioLoaded = true;
        ShowStatus(Texts.Format("Destruction/SelectToy", Texts.ObjectName(Toy.OrNone()?.friendlyName ?? "")));
    }

    public override void EndScenario()
    {
        scenarioLoaded = false;
        base.EndScenario();
    }

    public override void HandleDestroyedObjects(tumbleGameObject obj)
    {
        // A target that breaks while the clock waits for the toy, under its own fall say, counts as the run begins:
        // left out, it would leave the run nothing to finish.
        var target = obj.GetParent();
        if (!(scenarioInProgress || scenarioLoaded) || !manager.ActiveScenarioObjects.Contains(target))
            return;

        target.ToggleIsUsedByScenario(false);
        target.ActiveScenarioObjectEffectToggle(false);
        totalObjectsDestroyed++;
        if (!scenarioInProgress)
            return;

        ShowProgress();
        HandleScenarioCompletion();
    }

    public override void HandleScenarioCompletion()
    {
        if (!scenarioInProgress)
            return;

        if (GameVariables.isDailyChallenge)
            JudgeDailyChallenge();
        else if (usingAltMedals && (countdownComplete || AllAreDestroyed) && TryEndRun())
            ScoreCount();
        else if (AllAreDestroyed && TryEndRun())
            ScoreTime("Destruction/Complete", "Destruction/Time");
    }

    public override void HandleScenarioFail()
    {
        if (GameVariables.isDailyChallenge)
        {
            if (TryEndRun())
                ShowDailyFailure("", $"{totalObjectsDestroyed}", ScoreToBeatLine(separator: ": "));
        }
        else if (usingAltMedals || AllAreDestroyed)
        {
            OnCountdownComplete();
        }
        else if (scenarioInProgress && TryEndRun())
        {
            ShowBestTime("Destruction/Failed");
        }
    }

    protected override void OnFrame()
    {
        if (!scenarioLoaded || HasEnded || Toy.OrNone()?.isSelectedToy != true
            || TutorialPlayer.instance.tutorialInProgress)
            return;

        scenarioLoaded = false;
        SnapToObject.instance.ChangeStateTo(SnapToObject.States.SnappingLocked);
        manager.StartTimer();
        ShowProgress();
        HandleScenarioCompletion();
    }

    private bool ValidateCounts()
    {
        var bronze = WholeNumber(manager.altBronzeInputOption.Text);
        var silver = WholeNumber(manager.altSilverInputOption.Text);
        var gold = WholeNumber(manager.altGoldInputOption.Text);
        return Check(bronze > 0, "DialogBox/BronzeMustBeMoreZero")
            && Check(silver >= bronze, "DialogBox/SilverToDestroyMoreThanBronze")
            && Check(gold >= silver, "DialogBox/GoldToDestroyMoreThanSilver")
            && Check(gold <= manager.CountOfActiveScenarioObjects, "DialogBox/MedalsLessThanTotalDestroy");
    }

    private void SetupAlternativeScenario()
    {
        (manager.altBronzeInputInfo.Text, manager.altSilverInputInfo.Text, manager.altGoldInputInfo.Text) =
            (manager.altBronzeInputOption.Text, manager.altSilverInputOption.Text, manager.altGoldInputOption.Text);
        bestObjectsDestroyed = StoredBestOr(bestObjectsDestroyed);
    }

    private void ShowProgress() =>
        ShowStatus(Texts.Format("Destruction/Progress", totalObjectsDestroyed, totalObjectsToDestroy));

    private void JudgeDailyChallenge()
    {
        if (totalObjectsDestroyed > DailyTarget && TryEndRun())
            ShowDailyPass("", $"{totalObjectsDestroyed}");
        else if (countdownComplete)
            HandleScenarioFail();
    }

    /// <summary>The panel shows this run's medal; what is stored is the best run's.</summary>
    private void ScoreCount()
    {
        bestObjectsDestroyed = Math.Max(bestObjectsDestroyed, totalObjectsDestroyed);
        var medal = checkForDestructionMedal(totalObjectsDestroyed);
        manager.ShowResult(
            "Destruction/Complete", Texts.Format("Destruction/Result", totalObjectsDestroyed),
            Texts.Format("Scenario/Best", bestObjectsDestroyed), manager.PictureOf(medal),
            NextMedalLine(medal, manager.altBronzeInputInfo, manager.altSilverInputInfo, manager.altGoldInputInfo));
        manager.SaveChallengeDataToPrefs($"{bestObjectsDestroyed}", checkForDestructionMedal(bestObjectsDestroyed));
    }
}
