namespace Tinkerfield.Game.Serialisation;

/// <summary>Identifies an object whose components are saved.</summary>
public class StoreInformation : UniqueIdentifier
{
    public bool StoreAllComponents = true;
    public List<string> Components = [];
}
