namespace Tinkerfield.Game.Serialisation;

/// <summary>A component that decides whether it is saved.</summary>
public interface IControlSerialization
{
    bool ShouldSave();
}
