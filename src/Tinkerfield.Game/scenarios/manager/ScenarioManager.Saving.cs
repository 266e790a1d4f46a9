/*
 * Copies the options into the level's InfoHolder on save and back on load, and clears the old
 * level's leftovers before a load. PreLoadProcessing belongs before the level is replaced.
 * PostLoadProcessing needs the new level's toys in place, because it finds the selected one among
 * them by its ID.
 */
namespace Tinkerfield.Game.Scenarios;

// The options travel with the level in its InfoHolder.
public sealed partial class ScenarioManager
{
    /// <summary>The next load brings back the level that was being tested, whose best results still stand.</summary>
    private bool isReloadingTestedLevel;

    /// <summary>What had been spent on materials at the last save; a test's quick load brings it back.</summary>
    private int savedMaterialCost;

    private static InfoHolder Record => GameManager.instance.infoHolder.Require<InfoHolder>();

    public void OnSave()
    {
        var record = Record;
        record.currentScenarioType = currentScenarioType;
        (record.ScenarioName, record.scenarioInfo) = (scenarioName.Text, scenarioInfo.Text);
        record.toyControllerSelectorDropdownValue = toyControllerSelectorDropdown.Index;
        // The ID is what finds the toy again after a load; the index above only sets the dropdown.
        // No toy is saved as an empty text.
        record.toyControllerSelectedUniqueID = selectedToyForScenario.OrNone()?.UniqueID ?? "";
        (record.allowBuildMode, record.useCountdownTimer) = (allowBuildMode, useTimer);
        (record.bronzeTimer, record.silverTimer, record.goldTimer) =
            (bronzeTimer.Text, silverTimer.Text, goldTimer.Text);
        (record.altBronze, record.altSilver, record.altGold) =
            (altBronzeInputOption.Text, altSilverInputOption.Text, altGoldInputOption.Text);
        (record.maxTime, record.maxMaterials) = (maxTimeLimit.Text, maxMaterialLimit.Text);
        // Only the current scenario writes its own settings, whereas OnLoad hands the record to
        // all of them.
        currentScenario.OnSave(record);
        savedMaterialCost = currentMaterialCost;
    }

    public void OnLoad()
    {
        var record = Record;
        (scenarioName.Text, scenarioInfo.Text) = (record.ScenarioName, record.scenarioInfo);
        toyControllerSelectorDropdown.SetSilently(record.toyControllerSelectorDropdownValue);
        (allowBuildMode, useTimer) = (record.allowBuildMode, record.useCountdownTimer);
        allowBuildModeToggle.SetSilently(allowBuildMode);
        (bronzeTimer.Text, silverTimer.Text, goldTimer.Text) =
            (record.bronzeTimer, record.silverTimer, record.goldTimer);
        (altBronzeInputOption.Text, altSilverInputOption.Text, altGoldInputOption.Text) =
            (record.altBronze, record.altSilver, record.altGold);
        (maxTimeLimit.Text, maxMaterialLimit.Text) = (record.maxTime, record.maxMaterials);

        foreach (var scenario in Scenarios)
            scenario.OnLoad(record);
        // Comes last because it sets up the panel from the values restored above, including the
        // timer toggle, which is not set in this method.
        SelectType(record.currentScenarioType);
    }

    public void PreLoadProcessing()
    {
        // The copy keeps the loop steady while DestroyNow takes markers out of the parent.
        foreach (var marker in objectMarkerParent.Children.ToArray())
            marker.DestroyNow();
        currentScenario.CloseScenarioWindows();
        _activeScenarioObjects.Clear();

        // Best results are forgotten only when the load is neither a reload of the tested level
        // nor made during a test.
        if (!isReloadingTestedLevel && !GameManager.instance.IsTestingScenario)
            Array.ForEach(Scenarios, scenario => scenario.ForgetBest());
        // The flag covers a single load, so the next one starts without it.
        isReloadingTestedLevel = false;
    }

    public void PostLoadProcessing()
    {
        var toyId = Record.toyControllerSelectedUniqueID;
        selectedToyForScenario = PlacedToys.LastOrDefault(toy => toy.UniqueID == toyId);
        // Has to follow the selection: rebuilding the dropdown picks its entry from
        // selectedToyForScenario, replacing the index that OnLoad restored.
        SetupOptions();
    }
}
