namespace Tinkerfield.Game.Online;

/// <summary>Offers rewards for watching a video.</summary>
public sealed class RewardManager : Behaviour
{
    public static RewardManager instance = null!;

    public List<bool> isUnlocked = [];

    public void ShowRewardDialog()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
