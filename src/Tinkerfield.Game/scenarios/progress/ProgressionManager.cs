namespace Tinkerfield.Game.Scenarios;

/// <summary>Keeps the medals, the coins and the daily challenge.</summary>
public sealed class ProgressionManager : Behaviour
{
    public static ProgressionManager instance = null!;

    public int dailyAttempted;
    public int dailyCompleted;

    protected override void OnCreated() => instance = this;
}
