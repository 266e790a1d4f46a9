namespace Tinkerfield.Game.Serialisation;

/// <summary>Lets a behaviour tell a loaded object from a new one.</summary>
public static class SerializationHelper
{
    public static bool IsDeserializing(this SceneObject gameObject) =>
        gameObject.Get<UniqueIdentifier>()?.IsDeserializing == true;
}
