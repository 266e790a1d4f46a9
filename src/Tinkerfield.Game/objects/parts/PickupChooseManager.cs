/*
 * Keeps the list of pickup templates and writes the player's choice to the selected objects. The
 * first frame adds the templates' display names to the panel's list. ChangePickup reads the
 * dropdown, and Targets decides which objects receive the name. GetPickuptype and GetPickupToSpawn
 * turn an object's stored name back into a name to show or a template.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>The pickups that a destroyed object can leave, and the player's choice among them.</summary>
public class PickupChooseManager : Behaviour
{
    private const string MixedChoice = "...";

    public static PickupChooseManager instance = null!;

    public List<Template> pickups = [];
    public Template? defaultPickup;

    public string GetPickuptype(tumbleGameObject obj) =>
        string.IsNullOrEmpty(obj.pickupToSpawn) ? defaultPickup?.Placeable().friendlyName ?? "" : obj.pickupToSpawn;

    public Template? GetPickupToSpawn(string? pickupName) =>
        pickups.Find(pickup => pickup.Placeable().friendlyName == pickupName);

    /// <summary>Gives the selection the pickup that the panel's dropdown shows.</summary>
    public void ChangePickup()
    {
        var choice = InfoPanel.instance.DropDownSelectedString(InfoPanel.instance.pickupChooserDropdown);
        // The mixed entry is no pickup, so the objects keep their differing choices.
        if (choice == MixedChoice)
            return;

        // A choice that matches no template gives null, which GetPickuptype reads as the default
        // pickup.
        var name = GetPickupToSpawn(choice)?.Placeable().friendlyName;
        foreach (var target in Targets())
            target.pickupToSpawn = name;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() =>
        InfoPanel.instance.pickupTypes.AddRange(pickups.Select(pickup => pickup.Placeable().friendlyName));

    private static IEnumerable<tumbleGameObject> Targets()
    {
        var (box, touch) = (SelectionBox.instance, TouchController.Instance);
        // A double-tapped object takes precedence over a multiple selection.
        if (box.HoldsSeveral && touch.doubleTapObjectSelected.IsNone())
            return box.objectsSelected;
        if (touch.lastObjectSelected.Exists())
            return [touch.lastObjectSelected.GetParent()];
        return box.objectsSelected.Count == 1 || box.objectsSelectedTemp.Count == 1 ? box.objectsSelected.Take(1) : [];
    }
}
