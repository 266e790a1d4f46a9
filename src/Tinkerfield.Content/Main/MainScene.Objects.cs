/*
 * Fills the choosers' lists and defaults from the static content collections.
 */
namespace Tinkerfield.Content.Main;

// The lists from which the player and the objects choose materials and templates.
public static partial class MainScene
{
    private static void AddObjectLists(SceneParts scene)
    {
        var materials = scene.Manager<MaterialChooserManager>();
        (materials.materials, materials.defaultMaterial) = (Materials.Placeable, Materials.Default);
        // The spread makes a new collection, so templates added to the catalogue afterwards do not
        // reach the manager.
        scene.Manager<WorldManager>().objectTemplates = [.. Catalogue.Offered];
        var pickups = scene.Manager<PickupChooseManager>();
        // Sets the default and adds the same template to the list, so the default is also one of
        // the choices. The list must already exist.
        pickups.pickups.Add(pickups.defaultPickup = Outdoors.HealthPickup);

        var lists = scene.Manager<PrefabSelector>();
        (lists.missilePrefabs, lists.muzzleFlashAnimations) = (Ammunition.Missiles, MuzzleFlashes.All);
        lists.objectCannonProjectiles = Ammunition.CannonLoads;
        // Takes the bare template from each shelf item, in shelf order.
        lists.ragdollCannonProjectiles = [.. Figures.Shelf.Items.Select(item => item.Template)];
    }
}
