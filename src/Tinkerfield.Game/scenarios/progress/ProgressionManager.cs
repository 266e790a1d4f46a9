namespace Tinkerfield.Game.Scenarios;

/// <summary>Keeps the medals, the coins and the daily challenge.</summary>
public sealed class ProgressionManager : Behaviour
{
    public const string CoinsSpentKey = "CoinsSpentCount";

    public static ProgressionManager instance = null!;

    public int dailyAttempted;
    public int dailyCompleted;

    /// <summary>Day, month and year, two digits each.</summary>
    public string GetDailyChallengeDate() =>
        GameVariables.challengeDateOverride is { Length: > 0 } date ? date : $"{Clock.Now:ddMMyy}";

    protected override void OnCreated() => instance = this;
}
