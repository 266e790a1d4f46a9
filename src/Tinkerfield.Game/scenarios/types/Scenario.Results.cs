using System.Globalization;
using Medal = Tinkerfield.Game.Scenarios.ScenarioManager.medals;

namespace Tinkerfield.Game.Scenarios;

// The checks and the endings that the types share.
public abstract partial class Scenario
{
    protected int DailyTarget => WholeNumber(manager.timeOrScoreToBeat);

    /// <summary>0 for a text that is not one.</summary>
    public static int WholeNumber(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Tells the player what is wrong, and answers false.</summary>
    private static bool Refuse(string term)
    {
        DialogBox.Tell(term);
        return false;
    }

    public static bool ValidateScenarioGoal() => Check(
        ZoneManager.instance.HasZone(ZoneManager.ZoneType.ScenarioGoal), "DialogBox/ThereMustOnlyBeOneGoalZone");

    protected static bool Check(bool holds, string complaintTerm) => holds || Refuse(complaintTerm);

    /// <summary>What the medal after this one takes.</summary>
    protected static string NextMedalLine(Medal medal, Label bronze, Label silver, Label gold) => medal switch
    {
        Medal.noMedal => Texts.Format("Scenario/BronzeAt", bronze.Text),
        Medal.bronze => Texts.Format("Scenario/SilverAt", silver.Text),
        Medal.silver => Texts.Format("Scenario/GoldAt", gold.Text),
        _ => "",
    };

    protected static Medal MedalForCount(int count, Label bronze, Label silver, Label gold) =>
        count < WholeNumber(bronze.Text) ? Medal.noMedal
        : count < WholeNumber(silver.Text) ? Medal.bronze
        : count < WholeNumber(gold.Text) ? Medal.silver
        : Medal.gold;

    protected bool CheckToyIsChosen(string complaintTerm) => Check(
        manager.ToyDropDownText
            is not (ScenarioManager.noToyObjectForScenario or ScenarioManager.emptyToyObjectDropdown),
        complaintTerm);

    /// <summary>The challenge's stored best, or the given one outside a challenge.</summary>
    protected int StoredBestOr(int best) => manager.bestString is "" ? best : WholeNumber(manager.bestString);

    /// <summary>Stops the run. Answers false if it had ended before, so that a run has one result.</summary>
    protected bool TryEndRun()
    {
        if (HasEnded)
            return false;

        (HasEnded, scenarioInProgress) = (true, false);
        manager.timer.PauseTimer(true);
        manager.ScenarioStatusPanel.Active = false;
        return true;
    }

    protected void ShowDailyPass(string finish, string result)
    {
        var progression = ProgressionManager.instance;

        // Today's coins are won once: a second win, or one on a level changed since the test began, earns none.
        var earns = manager.IsOnTestedLevel && !progression.DailyCompletedToday;
        var reward = earns
            ? Texts.Format("DailyChallenge/Reward", progression.dailyChallengesCoinMultipier)
            : Texts.Get("DailyChallenge/RewardTaken");
        manager.ShowResult("DailyChallenge/Complete", finish, best: "", manager.coinMedal, reward);
        progression.SendDailyChallengeAnalytics(true, result, manager.timeOrScoreToBeat);
        if (earns)
            progression.HandleDailyCompletion();
    }

    protected void ShowDailyFailure(string finish, string result, string targetLine)
    {
        manager.ShowResult("DailyChallenge/Failed", finish, best: "", manager.noMedal, targetLine);
        ProgressionManager.instance.SendDailyChallengeAnalytics(false, result, manager.timeOrScoreToBeat);
    }

    protected string ScoreToBeatLine(string separator = " ") =>
        Texts.Get("DailyChallenge/ScoreToBeat") + separator + manager.timeOrScoreToBeat;
}
