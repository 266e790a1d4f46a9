/*
 * Builds two hidden windows for the DeveloperMenuHandler: a passcode prompt and the developer
 * options. The handler checks the passcode and reacts to each control, and it also holds the lists
 * of toggles that are filled here. Reward toggles are identified by their position, shop items by
 * their ID.
 */
using static Tinkerfield.Content.Screens.SettingsLayout;
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The passcode prompt and the developer options. They list the rewards and the shop's items.</summary>
internal static class DeveloperWindows
{
    /// <summary>The environment variable that holds the passcode.</summary>
    private const string PasscodeSetting = "TINKERFIELD_DEVELOPER_PASSCODE";

    /// <summary>
    /// The passcode is read from the environment once, when the windows are built. Both windows are
    /// then created and added to the scene.
    /// </summary>
    public static void AddTo(SceneParts scene)
    {
        var menu = scene.Manager<DeveloperMenuHandler>();
        menu.passcode = Environment.GetEnvironmentVariable(PasscodeSetting) ?? "";
        scene.Windows.Holding(Prompt(menu), Options(menu, scene));
    }

    private static Widget Prompt(DeveloperMenuHandler menu)
    {
        var prompt = Modal("Passcode Prompt",
            Title("Developer/Title"),
            menu.inputField = TextField("Developer/Passcode", TextKind.Password),
            Buttons(Cancel().Keep(out var cancel), Confirm().OnClick(menu.CheckPasscode))).Hidden();
        // Reads menu.optionsMenu immediately, so that field must be set before AddTo runs.
        cancel.Swaps(prompt.Owner, menu.optionsMenu);
        menu.passcodeMenu = prompt.Owner;
        return prompt;
    }

    private static Widget Options(DeveloperMenuHandler menu, SceneParts scene)
    {
        // The index is the reward's position in rewardName and is what ToggleUnlockReward
        // receives: the third name passes 2. AddRange creates the toggles at once, so the list is
        // full when the Rewards section uses it below.
        menu.rewardToggles.AddRange(scene.Manager<RewardManager>().rewardName
            .Select((term, index) => Checkbox(term).OnChange(() => menu.ToggleUnlockReward(index))));
        var window = Modal("Developer Options", WindowWidth,
            Title("Developer/Title"),
            Columns(
                Stacked(General(menu)),
                Stacked(Section("Developer/Rewards", menu.rewardToggles)),
                Stacked(Section("Developer/ShopItems",
                    [.. scene.Manager<ItemShopManager>().progressionObjects.Select(item => ShopItem(menu, item))]))),
            Row(Spacer(), Confirm().OnClick(menu.OnOK))).Hidden();
        menu.devOptionsMenu = window.Owner;
        return window;
    }

    /// <summary>
    /// Each control is stored in the handler as it is passed to the section. The date field accepts
    /// at most DateDigits characters.
    /// </summary>
    private static Widget General(DeveloperMenuHandler menu) => Section("OptionsMenu/Game",
        menu.showVersionToggle = Checkbox("Developer/ShowVersion").OnChange(menu.ToggleShowVersion),
        menu.showNoAdsToggle = Checkbox("Developer/NoAds").OnChange(menu.ToggleShowNoAds),
        menu.coinsSpentSlider = Slider("Developer/CoinsSpent", 0, 500).Whole().OnChange(menu.HandleCoinsSpentSlider),
        menu.challengeDateOverrideInput = TextField("Developer/Date").OnChange(menu.HandleChallengeDateOverride)
            .Do(field => field.CharacterLimit = DeveloperMenuHandler.DateDigits));

    /// <summary>
    /// Besides returning the toggle, this adds its ProgressionDevOption to the handler's list, so
    /// it must run just once per item. The click and the component both use objectID; objectName
    /// serves only as the label.
    /// </summary>
    private static Toggle ShopItem(DeveloperMenuHandler menu, ProgressionObject item)
    {
        var toggle = Checkbox(item.objectName).OnChange(() => menu.ToggleProgressionItem(item.objectID));
        menu.progressionItemToggles.Add(
            toggle.Owner.Add<ProgressionDevOption>(option => option.progressionObjectID = item.objectID));
        return toggle;
    }
}
