/*
 * Keeps track of which bonus items are unlocked and whether advertisements are off, and stores
 * both in the preferences. ShowRewardDialog picks the next reward into rewardIndex, OnPlayVideo
 * starts the video, and AdvertisingManager calls UnlockReward once it was watched to the end.
 * rewardIndex carries the choice across those steps, so changing it in between changes what is
 * granted. On creation the stored state is loaded first and then tested for hours that have run
 * out.
 */
using System.Globalization;

namespace Tinkerfield.Game.Online;

/// <summary>
/// Offers a bonus item for watching a video and, once all are unlocked, hours without advertisements.
/// </summary>
public sealed class RewardManager : Behaviour
{
    /// <summary>The reward index that stands for hours without advertisements.</summary>
    public const int NoAdsReward = 100;

    private const string NoAdsKey = "showNoAds";
    private const string NoAdsStartKey = "noAdsStartTime";

    public static RewardManager instance = null!;

    public SceneObject rewardDialog = null!;
    public Label rewardText = null!;

    // One entry for each bonus item. Names and locations are terms.
    public List<bool> isUnlocked = [];
    public List<string> rewardName = [];
    public List<string> rewardLocation = [];
    public List<Sprite> rewardSprite = [];

    /// <summary>In hours.</summary>
    public int showNoAdsTime;
    public int rewardIndex;
    public DateTime previousTime = DateTime.MinValue;

    private string Hours => $"{showNoAdsTime} {Texts.Get("WatchAdPrompt/Hours")}";

    /// <summary>
    /// Valid only while rewardIndex points at an item; NoAdsReward lies outside the list, so
    /// callers test for it first.
    /// </summary>
    private string ItemName => Texts.Get(rewardName[rewardIndex]);

    /// <summary>
    /// IndexOf gives -1 when nothing is locked, which becomes NoAdsReward: true, false, false gives
    /// 1, while all true, or an empty list, gives 100. An item at index 100 would be mistaken for
    /// the hours.
    /// </summary>
    public int GetNextRewardIndex() => isUnlocked.IndexOf(false) is >= 0 and var index ? index : NoAdsReward;

    public void ShowRewardDialog()
    {
        if (GameVariables.showNoAds)
            return;

        rewardIndex = GetNextRewardIndex();
        rewardText.Text = rewardIndex == NoAdsReward
            ? $"{Texts.Get("WatchAdPrompt/NoAdsPrompt")} {Hours}"
            : $"{Texts.Get("WatchAdPrompt/BonusItemPrompt")} {ItemName} {Texts.Get("WatchAdPrompt/BonusItem")}";
        // The text is prepared in any case, but the offer appears only if a video can follow it.
        rewardDialog.Active = AdvertisingManager.instance.RewardedVideoIsReady;
    }

    public void OnPlayVideo()
    {
        rewardDialog.Active = false;
        AdvertisingManager.instance.ShowRewardedVideo();
    }

    public void UnlockReward()
    {
        if (rewardIndex == NoAdsReward)
            GrantHours();
        else
            GrantItem();
        // Has to come after the grant, since it writes the flags that the grant has just set.
        SaveRewardsToSettings();
    }

    public void LoadRewardsFromSettings()
    {
        // The bare list index is the key, so reordering the items would hand a player's unlocks to
        // different ones. The present value is passed as the fallback.
        for (var i = 0; i < isUnlocked.Count; i++)
            isUnlocked[i] = Preferences.GetInt($"{i}", isUnlocked[i] ? 1 : 0) == 1;
        GameVariables.showNoAds = Preferences.GetInt(NoAdsKey, GameVariables.showNoAds ? 1 : 0) == 1;
        // A missing or unreadable start time becomes DateTime.MinValue instead of an error.
        previousTime =
            DateTime.TryParse(Preferences.GetText(NoAdsStartKey), CultureInfo.InvariantCulture, out var start)
            ? start
            : DateTime.MinValue;
    }

    public void SaveRewardsToSettings()
    {
        foreach (var (index, unlocked) in isUnlocked.Index())
            Preferences.Set($"{index}", unlocked ? 1 : 0);
        // Only the switched-on state is written, with the present moment as its start. Once the
        // hours are over the stored 1 remains, and CheckNoAdsTimer clears the flag again after
        // each load.
        if (GameVariables.showNoAds)
        {
            Preferences.Set(NoAdsKey, 1);
            // The invariant culture matches the one used for parsing, so the time can still be
            // read after a change of system language.
            Preferences.Set(NoAdsStartKey, Clock.Now.ToString(CultureInfo.InvariantCulture));
        }

        Preferences.Flush();
    }

    public void CheckNoAdsTimer()
    {
        // The &= can end the hours but never start them. With showNoAdsTime at 2, a count of 2
        // keeps them and 3 ends them. If the clock stands before the start, the flag is left as it
        // is.
        if (previousTime <= Clock.Now)
            GameVariables.showNoAds &= Utilities.HourStrikesBetween(previousTime, Clock.Now) <= showNoAdsTime;
    }

    protected override void OnCreated()
    {
        instance = this;
        LoadRewardsFromSettings();
        CheckNoAdsTimer();
    }

    protected override void OnFirstFrame() => EventManager.StartListening("Build Mode Off", this, WithdrawOffer);

    /// <summary>An offer that was passed over does not stay in the way of play.</summary>
    private void WithdrawOffer() => rewardDialog.Active = false;

    private void GrantHours()
    {
        GameVariables.showNoAds = true;
        DialogBox.instance.ShowDialogBox(
            $"{Texts.Get("DialogBox/ThanksSupport")}\r\n\r\n{Texts.Get("WatchAdPrompt/NoAdsWillBeDisplayed")} {Hours}",
            DialogBox.DialogButtons.OK);
    }

    private void GrantItem()
    {
        // Set before the buttons below are refreshed and before UnlockReward saves.
        isUnlocked[rewardIndex] = true;
        var where = Texts.Format("WatchAdPrompt/CanNowBeAdded", ItemName, Texts.Get(rewardLocation[rewardIndex]));
        DialogBox.instance.ShowDialogBoxWithCustomSprite(
            $"{Texts.Get("DialogBox/RewardUnlocked")}\r\n\r\n{where}", DialogBox.DialogButtons.OK,
                rewardSprite[rewardIndex]);

        // The item's page may be open already, and pages look for new items only as they open.
        var items = InfoPanel.instance.createObjectLevel2Panel.GetAllInTree<CreateObjectButton>(includeInactive: true);
        foreach (var item in items.Where(item => item.isRewardObject && item.rewardObjectNumber == rewardIndex))
            item.HideOrShowObject();
    }
}
