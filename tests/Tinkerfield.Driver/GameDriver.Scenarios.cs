namespace Tinkerfield.Driver;

public sealed partial class GameDriver
{
    /// <summary>Builds a challenge's level and options in the open, empty scene.</summary>
    public void LayOut(Challenge challenge)
    {
        var scenarios = ScenarioManager.instance;
        EnvironmentChooserManager.instance.ChangeEnvironment(challenge.Environment);
        scenarios.SelectType(challenge.Type);
        if (Texts.Has($"Challenges/{challenge.Id}"))
            (scenarios.scenarioName.Text, scenarios.scenarioInfo.Text) = (challenge.Name, challenge.Description);
        challenge.Build(new ChallengeLevel());
        RunFrames(3);
        TouchController.Instance.ClearSelections();
        (Camera.Main.Transform.Position, Camera.Main.HalfHeight) =
            (new Vector2(challenge.View.X, challenge.View.Y), challenge.View.HalfHeight);
        Run(0.5);
    }

    public void WaitForLevel()
    {
        RunFrames(3);
        RunUntil(() => !PersistanceManager.instance.IsBusy && !PersistanceManager.instance.LoadingScreenIsActive);
        Run(0.5);
    }

    /// <summary>From the title screen to the challenge's information panel.</summary>
    public void OpenChallenge(string id)
    {
        Click("ChallengePanel/Open");
        while (!CanClick($"{id}/PlayChallenge"))
            Click("SaveAndLoadMenu/Next");
        Click($"{id}/PlayChallenge");
        WaitForLevel();
    }

    /// <summary>From the title screen to the information panel of the daily challenge of this date key.</summary>
    public void OpenDailyChallenge(string dateKey)
    {
        GameVariables.challengeDateOverride = dateKey;
        Click("ChallengePanel/Open");
        Click("DailyChallenge/Title");
        Click("DailyChallenge/PlayDaily");
        Run(0.5);
        Click("OK");
        WaitForState(GameManager.States.ScenarioTesting);
        WaitForLevel();
    }

    /// <summary>Presses Start on the information panel, and pages through the tutorial if one opens.</summary>
    public void BeginScenario()
    {
        Click("Scenario/Begin");
        Run(0.5);
        while (Array.Find(["Tutorial/Next", "Tutorial/Close"], CanClick) is { } button)
        {
            Click(button);
            Run(0.5);
        }
    }

    public void LeaveScenario()
    {
        // Only a run that has not ended asks first.
        var asks = !ScenarioManager.instance.scenarioCompletionPanel.Active;
        Click(CanClick("Scenario/Leave") ? "Scenario/Leave" : "Scenario/EndTest");
        Run(0.5);
        if (asks)
            Click("Yes");
        WaitForLevel();
    }

    /// <summary>Holds the main stick to one side until the run ends, or for at most this long.</summary>
    public void Drive(float direction, double seconds)
    {
        const double Beat = 0.5;
        for (double driven = 0; driven < seconds && !ScenarioManager.instance.currentScenario.HasEnded; driven += Beat)
            Push("Main Stick", Vector2.UnitX * direction, Beat);
    }
}
