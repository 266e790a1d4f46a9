using Medal = Tinkerfield.Game.Scenarios.ScenarioManager.medals;

namespace Tinkerfield.Game.Scenarios;

/// <summary>The one scenario object is a ball, to be hit into a goal zone in as few shots as possible.</summary>
public sealed class RagdollGolfScenario : Scenario
{
    public TextField parScoreInput = null!;
    public Label golfForceInput = null!, parScoreInputInfo = null!, golfForceInputInfo = null!;

    /// <summary>In a daily challenge, the target.</summary>
    public int parScore;

    /// <summary>0 until there is one.</summary>
    public int bestScore;
    public tumbleGameObject? golfObj;

    private static int Shots => GameVariables.numberOfGolfShots;

    public override void SetupScenarioOptions()
    {
        golfForceInput.Text = $"{GolfModeHandler.instance.golfModeBaseForce}";
        ShowOptions(manager.ActiveScenarioObjectsDictionary.Count switch
        {
            0 => $"{Texts.Get("Golf/Object")}\n{Texts.Get("ScenarioOptions/NoScenarioObjects")}",
            1 => ListScenarioObjects("Golf/Object"),
            _ => $"{Texts.Get("Golf/Object")}\n{Texts.Get("DialogBox/GolfCanOnlyBeOne")}",
        });
    }

    public override bool ValidateScenario() =>
        Check(manager.CountOfActiveScenarioObjects == 1, "DialogBox/GolfCanOnlyBeOne") && ValidateScenarioGoal();

    public override void OnSave(InfoHolder record) => record.parCount = WholeNumber(parScoreInput.Text);

    public override void OnLoad(InfoHolder record)
    {
        (parScore, parScoreInput.Text) = (record.parCount, $"{record.parCount}");
        base.OnLoad(record);
    }

    public override void ForgetBest() => bestScore = 0;

    public override void SetupScenario()
    {
        base.SetupScenario();
        parScore = GameVariables.isDailyChallenge ? DailyTarget : WholeNumber(parScoreInput.Text);
        (parScoreInputInfo.Text, golfForceInputInfo.Text) = ($"{parScore}", golfForceInput.Text);
        manager.toyControllerInfoText.Owner.Active = manager.toyControllerInfoInput.Owner.Active = false;
        bestScore = StoredBestOr(bestScore);
    }

    public override void StartScenario()
    {
        GameVariables.isGolfMode = GameVariables.recordGolfShots = true;
        GameVariables.numberOfGolfShots = 0;
        UpdateScenarioInProgress();
        golfObj = manager.ActiveScenarioObjects.FirstOrDefault();
        golfObj.OrNone()?.ToggleShowTrailEffect(true);
    }

    public override void UpdateScenarioInProgress() =>
        ShowStatus(Texts.Format(GameVariables.isDailyChallenge ? "Golf/DailyStatus" : "Golf/Status", parScore, Shots));

    public override void HandleObjectInScenarioGoalZone(tumbleGameObject obj, bool entering)
    {
        if (entering && obj.GetParent().isUsedByScenario)
            HandleScenarioCompletion();
    }

    public override void HandleScenarioCompletion()
    {
        if (!GameVariables.recordGolfShots || !TryEndRun())
            return;

        GameVariables.recordGolfShots = false;
        var finish = Texts.Format("Golf/Score", Shots);
        if (!GameVariables.isDailyChallenge)
            Score(finish);
        else if (Shots < parScore)
            ShowDailyPass(finish, $"{Shots}");
        else
            ShowDailyFailure("", $"{Shots}", ScoreToBeatLine());
    }

    public override void HandleScenarioFail() { }

    public override void EndScenario()
    {
        GameVariables.isGolfMode = GameVariables.recordGolfShots = false;
        GameVariables.numberOfGolfShots = 0;
        base.EndScenario();
    }

    private Medal MedalFor(int shots) =>
        shots < parScore ? Medal.gold : shots == parScore ? Medal.silver : Medal.bronze;

    /// <summary>The panel shows this round's medal; what is stored is the best round's.</summary>
    private void Score(string finish)
    {
        bestScore = bestScore == 0 ? Shots : Math.Min(bestScore, Shots);
        var medal = MedalFor(Shots);
        var next = medal == Medal.gold ? "" : Texts.Get(medal == Medal.silver ? "Golf/ForGold" : "Golf/ForSilver");
        manager.ShowResult(
            "Golf/Complete", finish, Texts.Format("Golf/Best", bestScore), manager.PictureOf(medal), next);
        manager.CreateScenarionCompletionEffects();
        manager.SaveChallengeDataToPrefs($"{bestScore}", MedalFor(bestScore));
    }
}
