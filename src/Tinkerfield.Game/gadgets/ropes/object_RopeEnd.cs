namespace Tinkerfield.Game.Gadgets;

/// <summary>One end of a rope.</summary>
public class object_RopeEnd : tumbleGameObject
{
    public void ChangeConnectedObject(SceneObject newObject)
    {
        // TODO
    }

    public void RemoveFromConnectedObject()
    {
        // TODO
    }
}
