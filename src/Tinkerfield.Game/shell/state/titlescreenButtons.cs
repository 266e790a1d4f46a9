namespace Tinkerfield.Game.Shell;

/// <summary>The buttons that leave the title screen and return to it.</summary>
public sealed class titlescreenButtons : Behaviour
{
    public void LoadTinkerfield()
    {
        Log.Info($"Current game state: {GameManager.instance.currentState}");
        GameVariables.isTitleScreen = true;
        GameManager.instance.ChangeStateToTinkerfield();
        RewardManager.instance.ShowRewardDialog();
    }

    public void LoadTitlescreen() => GameManager.instance.ChangeStateToTitleScreen();
}
