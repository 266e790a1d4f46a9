/*
 * Gives the trigger manager its wire marker, and the rope manager its material and a holder object
 * made for it.
 */
namespace Tinkerfield.Content.Main;

// What wires and ropes share.
public static partial class MainScene
{
    private static void AddGadgets(SceneParts scene)
    {
        scene.Manager<TriggerManager>().triggerObject = Controllers.WireMarker;

        var ropes = scene.Manager<RopeManager>();
        (ropes.ropeHolderParent, ropes.ropeMat) = (new SceneObject("Ropes"), Rigging.Twine);
    }
}
