namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores the components of one type in a form of its own.</summary>
public interface IComponentSerializer
{
    byte[] Serialize(Component component);

    void Deserialize(byte[] data, Component instance);

    /// <summary>Throws, without touching the scene, if the data could not be restored.</summary>
    void Check(byte[] data);
}
