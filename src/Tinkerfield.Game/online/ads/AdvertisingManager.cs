/*
 * Shows a video after a set number of loads or resets, and passes the result of a rewarded one on.
 * Both counters go through ShowWhenDue, which does nothing while advertisements are switched off.
 * The service reports each end through its Ended signal to OnAdFinished, where only the rewarded
 * placement has consequences.
 */
namespace Tinkerfield.Game.Online;

/// <summary>Decides when a video advertisement is shown, and what follows a rewarded one.</summary>
public sealed class AdvertisingManager : Behaviour
{
    public static AdvertisingManager instance = null!;

    public PlaceholderAdverts service = null!;
    public string rewardedVideoPlacementID = "rewardedVideo";

    /// <summary>How many loads pass without an advertisement before one has it.</summary>
    public int showAdAfterEveryNLoad = 2;
    public int showAdAfterEveryNReset = 5;
    public int loadCounter;
    public int resetCounter;

    /// <summary>The reward offer, which the tutorial hides while it runs.</summary>
    public SceneObject ShowRewardAdDialog = null!;

    public bool RewardedVideoIsReady => service.IsReady;

    public void ShowAdOnLoad() => ShowWhenDue(ref loadCounter, showAdAfterEveryNLoad);

    public void ShowAdOnReset() => ShowWhenDue(ref resetCounter, showAdAfterEveryNReset);

    public void PlayVideoAdvert()
    {
        if (!GameVariables.showNoAds)
            ShowVideoAdvert();
    }

    /// <summary>
    /// Does not look at showNoAds itself; PlayVideoAdvert and ShowWhenDue test it before they come
    /// here.
    /// </summary>
    public void ShowVideoAdvert() => service.Show(PlaceholderAdverts.DefaultPlacement);

    public void ShowRewardedVideo() => service.Show(rewardedVideoPlacementID);

    public void OnAdFinished(string placement, AdvertResult result)
    {
        if (placement != rewardedVideoPlacementID)
            return;

        if (result == AdvertResult.Finished)
            RewardManager.instance.UnlockReward();
        else
            DialogBox.Tell(result == AdvertResult.Skipped ? "DialogBox/VideoSkipped" : "DialogBox/VideoError");
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() =>
        service.Ended.Listen(this, end => OnAdFinished(end.Placement, end.Result));

    private void ShowWhenDue(ref int counter, int due)
    {
        if (GameVariables.showNoAds)
            return;

        // The counter runs from 0 to due and then wraps, so one call in due + 1 shows a video:
        // with due at 2 it goes 1, 2, 0, and the third call shows it.
        counter = counter == due ? 0 : counter + 1;
        if (counter == 0)
            ShowVideoAdvert();
    }
}
