/*
 * Keeps the options panel's dropdowns and toggles in step with the manager's fields. SelectType
 * swaps the current scenario and has the new one set up its options, while the toy dropdown is
 * rebuilt from the toys placed in the level. toysInScene is the list behind that dropdown, so it
 * has to be refreshed before a choice is read from it. Where code sets a control silently, it
 * calls the matching handler itself if the effects are wanted.
 */
namespace Tinkerfield.Game.Scenarios;

// The options panel.
public sealed partial class ScenarioManager
{
    public string ToyDropDownText => toyControllerSelectorDropdown.SelectedText;

    private static IEnumerable<tumbleToyObject> PlacedToys =>
        EnterBuildMode.instance.gameObjectParent.Children.Select(child => child.Get<tumbleToyObject>())
            .OfType<tumbleToyObject>();

    public void SetupOptions()
    {
        RefreshActiveObjectsDictionary();
        PopulateToyControllerDropdown();
        currentScenario.SetupScenarioOptions();
    }

    public void HandleScenarioTypeChange() =>
        SelectType(Enum.TryParse(scenarioTypeDropdown.SelectedText, out ScenarioType type) ? type : default);

    /// <summary>An unknown type stands for free building.</summary>
    public void SelectType(ScenarioType type)
    {
        // Must come before the swap, since currentScenario still refers to the outgoing scenario
        // here.
        currentScenario.CloseScenarioWindows();
        currentScenario = Array.Find(Scenarios, scenario => scenario.scenarioType == type) ?? tinkerfieldScenario;
        // Taken from the scenario found, not from the argument, so that an unknown type is
        // replaced here and in the dropdown too.
        currentScenarioType = currentScenario.scenarioType;
        // The enum's value serves as the index, so the dropdown's entries must stand in the enum's
        // order.
        scenarioTypeDropdown.SetSilently((int)currentScenarioType);
        ShowOrHideCanHaveTimerToggle(currentScenario.canHaveTimeLimit);
        currentScenario.SetupScenarioOptions();
    }

    public void PopulateToyControllerDropdown()
    {
        toysInScene =
        [
            .. PlacedToys.Where(toy => toy is not ZoneObject
                && toy.isParent && toy.isControllable && toy.isActiveInScene && toy.canBeSelected),
        ];
        var names = toysInScene.Select(toy => toy.friendlyName).DefaultIfEmpty(emptyToyObjectDropdown);
        toyControllerSelectorDropdown.SetOptions(names.Prepend(noToyObjectForScenario));

        var chosenName = selectedToyForScenario.OrNone()?.friendlyName;
        // Entry 0 means no toy, so the toy at index 2 is entry 3. No match gives -1 + 1 = 0. Among
        // toys of one name the last wins, as in SetSelectedToyFromDropdown.
        toyControllerSelectorDropdown.SetSilently(toysInScene.FindLastIndex(toy => toy.friendlyName == chosenName) + 1);
    }

    /// <summary>
    /// Both fixed entries clear the selection. A name missing from the list keeps the present toy,
    /// if it still exists.
    /// </summary>
    public void SetSelectedToyFromDropdown() =>
        selectedToyForScenario = ToyDropDownText is noToyObjectForScenario or emptyToyObjectDropdown
            ? null
            : toysInScene.FindLast(toy => toy.friendlyName == ToyDropDownText) ?? selectedToyForScenario.OrNone();

    public void ToggleAllowBuildMode() => allowBuildMode = allowBuildModeToggle.IsOn;

    public void HandleUseTimerToggle()
    {
        useTimer = useTimerToggle.IsOn;
        ShowOrHideTimeLimitOptions(useTimer && currentScenario.canHaveTimeLimit);
        currentScenario.SwitchToAlternativeMedals(useTimer);
    }

    public void ShowOrHideCanHaveTimerToggle(bool show)
    {
        SetActive(show, useTimerToggle.Owner, useTimerSpacer);
        useTimerToggle.SetSilently(useTimer);
        // Called directly so that the time limit fields and medals follow the new scenario even
        // when the toggle keeps its value.
        HandleUseTimerToggle();
    }

    public void ShowOrHideTimeLimitOptions(bool show) => SetActive(show, maxTimeLimitHolder, maxTimeLimitInfoHolder);

    public void SetupAlternativePanel(string bronzeText, string silverText, string goldText)
    {
        altBronzeTextOption.Text = altBronzeTextInfo.Text = bronzeText;
        altSilverTextOption.Text = altSilverTextInfo.Text = silverText;
        altGoldTextOption.Text = altGoldTextInfo.Text = goldText;
    }

    /// <summary>A scenario that is not valid shows the reason in a dialog.</summary>
    public bool ValidateScenario()
    {
        // A test can start without the options having been opened since the level last changed.
        SetupOptions();
        return currentScenario.ValidateScenario();
    }
}
