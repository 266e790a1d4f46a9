namespace Tinkerfield.Game.Serialisation;

/// <summary>A component that also decides whether its whole object is saved.</summary>
public interface IControlSerializationEx : IControlSerialization
{
    bool ShouldSaveWholeObject();
}
