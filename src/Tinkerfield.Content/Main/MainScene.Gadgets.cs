namespace Tinkerfield.Content.Main;

// What wires and ropes share.
public static partial class MainScene
{
    private static void AddGadgets(SceneParts scene)
    {
        scene.Manager<TriggerManager>().triggerObject = Controllers.WireMarker;
    }
}
