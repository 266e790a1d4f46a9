/*
 * Offers the daily challenge, loads it and keeps count of attempts and wins. Playing needs a
 * connection and the player's consent, then a login, anonymous if need be, before the level is
 * loaded. Each date has one stored key for an attempt and one for a win, and a key that exists
 * stops a second count.
 */
using System.Globalization;

namespace Tinkerfield.Game.Scenarios;

// The daily challenge, which is counted once for each date.
public sealed partial class ProgressionManager
{
    /// <summary>
    /// These end the stored keys, so changing one would make earlier days look untouched.
    /// </summary>
    private const string Attempted = "Attempted", Completed = "Completed";

    /// <summary>
    /// Gives day, month and year in two digits each, whatever the player's culture, so the stored
    /// keys keep one form. An override is used exactly as it stands.
    /// </summary>
    public string GetDailyChallengeDate() => GameVariables.challengeDateOverride is ""
        ? Clock.Now.ToString("ddMMyy", CultureInfo.InvariantCulture)
        : GameVariables.challengeDateOverride;

    /// <summary>Whether today's challenge has been won, and its coins with it.</summary>
    public bool DailyCompletedToday => Preferences.Has(GetDailyChallengeDate() + Completed);

    public void PlayDailyChallenge()
    {
        if (!UploadAndRetrievalManager.instance.IsConnected)
        {
            DialogBox.Tell("DailyChallenge/CheckConnection");
            return;
        }

        // A win does not bar another go; only the question and its picture differ.
        var (term, picture) = DailyCompletedToday
            ? ("DailyChallenge/AlreadyCompleted", timeCompleteSprite)
            : ("DailyChallenge/PlayConfirm", timeSprite);
        DialogBox.instance.ShowDialogBox(
            Texts.Get(term), DialogBox.DialogButtons.OKCancel, LoadDailyChallenge1, picture, false, null);
    }

    public void LoadDailyChallenge1()
    {
        PersistanceManager.instance.ShowLoadingScreen(Texts.Get("DailyChallenge/LoadingScreen"));
        if (AuthenticationManager.instance.UserLoggedIn)
            LoadDailyChallenge2();
        else
            AuthenticationManager.instance.Anonymouslogin(LoadDailyChallenge2);
    }

    public void LoadDailyChallenge2()
    {
        // Counted before the load is asked for, so an attempt stands even if the level does not
        // arrive.
        CountOnceToday(Attempted, ref dailyAttempted);
        GameVariables.isDailyChallenge = true;
        challengeIntroPanel.Active = false;
        UploadAndRetrievalManager.instance.LoadDailyChallenge();
    }

    public void HandleDailyCompletion() => CountOnceToday(Completed, ref dailyCompleted);

    public void SendDailyChallengeAnalytics(bool complete, string timeOrScore, string target) =>
        Analytics.Send("DailyChallenge", ("Completed", complete), ("TimeOrScore", timeOrScore), ("Target", target));

    public void SaveDailyChallengeStats()
    {
        Preferences.Set("DailyChallengesAttempted", dailyAttempted);
        Preferences.Set("DailyChallengesCompleted", dailyCompleted);
        Preferences.Flush();
    }

    /// <summary>
    /// The first call on a date takes a count of 4 to 5, and later calls that day leave it at 5.
    /// The count is passed by reference, so the field itself is already raised when the save below
    /// reads it.
    /// </summary>
    private void CountOnceToday(string deed, ref int count)
    {
        var key = GetDailyChallengeDate() + deed;
        if (Preferences.Has(key))
            return;

        count++;
        // Only the presence of the key is tested, not its value.
        Preferences.Set(key, 1);
        SaveDailyChallengeStats();
    }
}
