/*
 * Shared base for scenarios scored by time: it checks the medal times typed in the options,
 * prepares the stopwatch, and turns a finish into a best time and a medal. validateTime comes
 * first, then SetupTimedScenario before the run; at the end a subclass calls ScoreTime, or
 * ShowBestTime when there is nothing new to store. Times pass between these methods as text, and
 * bestRaceTime holds the one that earns the medal.
 */
using Medal = Tinkerfield.Game.Scenarios.ScenarioManager.medals;

namespace Tinkerfield.Game.Scenarios;

/// <summary>A scenario type whose medals are won against the stopwatch.</summary>
public abstract class TimedScenario : Scenario
{
    /// <summary>Empty or "0" until there is one.</summary>
    public string bestRaceTime = "";

    /// <summary>
    /// Read from the label, so it must be taken before the timer is reset: 1234 hundredths show as
    /// 12.34.
    /// </summary>
    protected string FinishTime => manager.timer.m_timerLabel.Text;

    protected bool BeatsDailyTime => ScenarioManager.BeatenChallengeTime(manager.timeOrScoreToBeat, FinishTime);

    protected string TargetTimeLine =>
        $"{Texts.Get("DailyChallenge/TargetTime")} {Texts.Format("Scenario/Seconds", manager.timeOrScoreToBeat)}";

    private bool HasBestTime => bestRaceTime is not ("" or "0");

    public override void ForgetBest() => bestRaceTime = "";

    public bool validateTime()
    {
        var (bronze, silver, gold) = (manager.bronzeTimer.Text, manager.silverTimer.Text, manager.goldTimer.Text);
        // Equal times fail too: bronze 30.00, silver 20.00 and gold 10.00 pass, but silver 10.00
        // with gold 10.00 does not.
        return Check(bronze != "" && silver != "" && gold != "", "DialogBox/TimeForAllMedals")
            && Check(!ScenarioManager.isLessThanOrEqualToTime(bronze, silver), "DialogBox/BronzeMustBeMore")
            && Check(!ScenarioManager.isLessThanOrEqualToTime(silver, gold), "DialogBox/SilverMustBeMore");
    }

    public void SetupTimedScenario()
    {
        (manager.bronzeTimerInfo.Text, manager.silverTimerInfo.Text, manager.goldTimerInfo.Text) =
            (manager.bronzeTimer.Text, manager.silverTimer.Text, manager.goldTimer.Text);
        (manager.requiresTimer, manager.timer.countdownTimer) = (true, false);
        manager.timer.Reset();
        if (manager.bestString != "")
            bestRaceTime = manager.bestString;
    }

    /// <summary>Shows the stopwatch's time as the result, and stores the best time with its medal.</summary>
    protected Medal ScoreTime(string titleTerm, string finishTerm)
    {
        // A first finish is kept without comparison. The field is set before ShowBestTime, which
        // takes the medal from it and not from this run.
        bestRaceTime = HasBestTime ? ScenarioManager.CompareBestTime(FinishTime, bestRaceTime) : FinishTime;
        var medal = ShowBestTime(titleTerm, Texts.Format(finishTerm, FinishTime));
        manager.SaveChallengeDataToPrefs(bestRaceTime, medal);
        return medal;
    }

    protected Medal ShowBestTime(string titleTerm, string finish = "")
    {
        var medal = HasBestTime ? manager.checkForTimerMedal(bestRaceTime) : Medal.noMedal;
        manager.ShowResult(
            titleTerm, finish, HasBestTime ? Texts.Format("Scenario/BestTime", bestRaceTime) : "",
            manager.PictureOf(medal),
            NextMedalLine(medal, manager.bronzeTimerInfo, manager.silverTimerInfo, manager.goldTimerInfo));
        return medal;
    }
}
