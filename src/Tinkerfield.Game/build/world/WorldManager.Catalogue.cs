/*
 * Decides which objects a scene offers and at what cost. The state lives on the catalogue entries;
 * the panel rows display it, and the scenario's InfoHolder stores it by friendlyName.
 * FillCatalogue has to run before the rows are built, since ResetActiveObjectsForScene reads the
 * list it fills. OnSave copies the entries into the record, while OnLoad copies the record back
 * and then rebuilds the rows.
 */
namespace Tinkerfield.Game.Build;

public partial class WorldManager
{
    private static InfoHolder Scenario => GameManager.instance.infoHolder.Require<InfoHolder>();

    /// <summary>The catalogue without its mirrored twins, which have no row and no entry in a saved level.</summary>
    private IEnumerable<tumbleGameObject> ListedObjects =>
        activeObjectsForScene.Where(entry => !entry.isXFlippedObject);

    /// <summary>Rebuilds the rows of the objects panel from the catalogue.</summary>
    public void ResetActiveObjectsForScene()
    {
        // The children are copied first because destroying a row changes the collection being
        // walked.
        foreach (var row in ActiveObjectsPanelContent.Children.ToArray())
            row.DestroyNow();

        foreach (var entry in ListedObjects)
        {
            var row = ActiveObjectToggleTemplate.Instantiate(ActiveObjectsPanelContent).Require<ActiveObjectToggle>();
            (row.Owner.Name, row.label.Text) = (entry.friendlyName, Texts.ObjectName(entry.friendlyName));
            row.attachedObj = entry;
            row.toggle.Changed.Listen(row, _ => row.OnToggle());
            ShowEntry(row);
        }
    }

    /// <summary>Offers every object again, at its own cost.</summary>
    public void ResetAvailableObjects()
    {
        // This goes by the rows, hidden ones included, so it reaches only entries that have a row;
        // the mirrored twins are left as they are.
        foreach (var row in ActiveObjectsPanelContent.GetAllInTree<ActiveObjectToggle>(includeInactive: true))
        {
            OfferAsAuthored(row.attachedObj);
            ShowEntry(row);
        }
    }

    public void OnSave()
    {
        var record = Scenario;
        // Clearing both tables first keeps names from an earlier save from lingering in the
        // record.
        record.isActiveInScene.Clear();
        record.objectCost.Clear();
        foreach (var entry in ListedObjects)
        {
            record.isActiveInScene[entry.friendlyName] = entry.isActiveInScene;
            record.objectCost[entry.friendlyName] = entry.objectCustomCost;
        }
    }

    public void OnLoad()
    {
        var record = Scenario;
        foreach (var entry in ListedObjects)
        {
            // An entry that the record doesn't name keeps its present state and cost instead of
            // being switched off.
            if (!record.isActiveInScene.TryGetValue(entry.friendlyName, out bool isOffered))
                continue;

            entry.isActiveInScene = isOffered;
            if (record.objectCost.TryGetValue(entry.friendlyName, out int cost))
                SetCost(entry, cost);
        }

        ResetActiveObjectsForScene();
    }

    // Templates outlive the scene, so a new scene has to undo what the last one chose.
    private void FillCatalogue()
    {
        // The entries are the components on the template roots themselves, so what is set on them
        // here also applies to the templates.
        activeObjectsForScene = [.. objectTemplates.Select(template => template.Root.Require<tumbleGameObject>())];
        activeObjectsForScene.ForEach(OfferAsAuthored);
    }

    private static void OfferAsAuthored(tumbleGameObject entry)
    {
        entry.isActiveInScene = true;
        SetCost(entry, entry.originalObjectCost);
    }

    private static void SetCost(tumbleGameObject entry, int cost)
    {
        // The flag is derived from the cost, never set by hand: with an original cost of 50, a
        // cost of 80 counts as custom, while 50 clears the flag again.
        entry.usingCustomObjectCost = cost != entry.originalObjectCost;
        entry.objectCustomCost = cost;
    }

    private static void ShowEntry(ActiveObjectToggle row)
    {
        var entry = row.attachedObj;
        row.toggle.SetSilently(entry.isActiveInScene);
        row.cost.SetSilently((entry.usingCustomObjectCost ? entry.objectCustomCost : entry.originalObjectCost)
            .ToString());
    }
}
