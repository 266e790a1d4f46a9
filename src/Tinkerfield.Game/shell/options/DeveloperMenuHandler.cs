/*
 * Counts taps on a hidden button and swaps the options for a passcode prompt when enough arrive in
 * time. A tap is only recorded; OnFrame judges the count and the elapsed time on a later frame.
 * CheckPasscode then opens the menu and has SetToggles copy the current state into the controls,
 * whose handlers write changes straight back to GameVariables, RewardManager and ItemShopManager.
 * The coins are the exception: they wait in coinsSpent until OnOK stores them.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>The testers' menu, behind five quick taps on a hidden button of the options and a passcode.</summary>
public sealed class DeveloperMenuHandler : Behaviour
{
    /// <summary>Day, month and year, two digits each.</summary>
    public const int DateDigits = 6;

    public int numberOfClicks = 5;
    public float clicksWithinSeconds = 3;
    public int clicksDelta;
    public bool clickStarted;
    public float timerDelta;

    /// <summary>While it is empty, the menu stays shut.</summary>
    public string passcode = "";

    public SceneObject invisibleButton = null!;
    public SceneObject optionsMenu = null!, passcodeMenu = null!, devOptionsMenu = null!;
    public TextField inputField = null!;
    public Toggle showVersionToggle = null!, showNoAdsToggle = null!;
    public List<Toggle> rewardToggles = [];
    public List<ProgressionDevOption> progressionItemToggles = [];
    public TextField challengeDateOverrideInput = null!;
    public Slider coinsSpentSlider = null!;
    public int coinsSpent;

    public void ShowDeveloperMenuPasswordPrompt()
    {
        // Starts the timer in OnFrame; later taps leave it running, so the time counts from the
        // first tap.
        clickStarted = true;
        clicksDelta++;
    }

    public void ResetCounter() => (clickStarted, clicksDelta, timerDelta) = (false, 0, 0);

    public void CheckPasscode()
    {
        if (passcode == "" || inputField.Text != passcode)
            return;

        (passcodeMenu.Active, devOptionsMenu.Active) = (false, true);
        SetToggles();
    }

    public void OnOK()
    {
        Preferences.Set(ProgressionManager.CoinsSpentKey, coinsSpent);
        (devOptionsMenu.Active, optionsMenu.Active) = (false, true);
    }

    public void ToggleShowVersion() => GameVariables.showVersion = showVersionToggle.IsOn;

    public void ToggleShowNoAds() => GameVariables.showNoAds = showNoAdsToggle.IsOn;

    /// <summary>
    /// The number picks both the toggle and the reward, so rewardToggles must keep the order of
    /// isUnlocked.
    /// </summary>
    public void ToggleUnlockReward(int rewardNumber) =>
        RewardManager.instance.isUnlocked[rewardNumber] = rewardToggles[rewardNumber].IsOn;

    public void ToggleProgressionItem(int objectID)
    {
        // An ID without a switch changes nothing; if several switches share the ID, the last one
        // in the list decides.
        foreach (var item in progressionItemToggles.Where(item => item.progressionObjectID == objectID))
        {
            if (item.Require<Toggle>().IsOn)
                ItemShopManager.instance.UnlockItem(objectID);
            else
                ItemShopManager.instance.LockItem(objectID);
        }
    }

    /// <summary>The date becomes part of a key on the server, so anything but six digits means today.</summary>
    public void HandleChallengeDateOverride()
    {
        string typed = challengeDateOverrideInput.Text;
        // Only length and digits are tested: "123456" is kept, while "12345" and "12 456" become
        // empty.
        GameVariables.challengeDateOverride = typed.Length == DateDigits && typed.All(char.IsAsciiDigit) ? typed : "";
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 becomes 12.
    /// </summary>
    public void HandleCoinsSpentSlider() => coinsSpent = (int)coinsSpentSlider.Value;

    protected override void OnFrame()
    {
        // While the button is hidden the count and the timer stand still; they are not cleared.
        if (!clickStarted || !invisibleButton.ActiveInScene)
            return;

        if (timerDelta > clicksWithinSeconds)
        {
            ResetCounter();
            return;
        }

        timerDelta += Clock.Delta;
        // Only the exact count opens the prompt. The reset below covers a higher count too, and an
        // empty passcode, so each attempt begins again from zero.
        if (clicksDelta == numberOfClicks && passcode != "")
            ShowPrompt();
        if (clicksDelta >= numberOfClicks)
            ResetCounter();
    }

    private void ShowPrompt()
    {
        Log.Info("showing enter password prompt");
        (optionsMenu.Active, passcodeMenu.Active) = (false, true);
        inputField.Text = "";
    }

    private void SetToggles()
    {
        showVersionToggle.SetSilently(GameVariables.showVersion);
        showNoAdsToggle.SetSilently(GameVariables.showNoAds);
        foreach (var (index, toggle) in rewardToggles.Index())
            toggle.SetSilently(RewardManager.instance.isUnlocked[index]);
        foreach (var item in progressionItemToggles)
            item.Require<Toggle>().SetSilently(ItemShopManager.instance.IsItemUnlocked(item.progressionObjectID));

        // The field must be set here as well as the slider: a silent change does not run
        // HandleCoinsSpentSlider, and OnOK would store the old number. With nothing stored, the
        // present value stays.
        coinsSpent = Preferences.GetInt(ProgressionManager.CoinsSpentKey, coinsSpent);
        coinsSpentSlider.SetSilently(coinsSpent);
        challengeDateOverrideInput.SetSilently(GameVariables.challengeDateOverride);
    }
}
