namespace Tinkerfield.Game.Serialisation;

/// <summary>Identifies an object whose components are saved.</summary>
public class StoreInformation : UniqueIdentifier
{
    public bool StoreAllComponents = true;

    /// <summary>The stored type names of the components to save, when not all are.</summary>
    public List<string> Components = [];

    private protected override int Rank => 1;
}
