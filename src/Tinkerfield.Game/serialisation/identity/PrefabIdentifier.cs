namespace Tinkerfield.Game.Serialisation;

/// <summary>Identifies an object that a load makes anew from its template.</summary>
public class PrefabIdentifier : StoreInformation
{
    /// <summary>False on the template itself.</summary>
    public bool inScenePrefab;

    private protected override int Rank => 2;

    public bool IsInScene() => inScenePrefab;

    protected override void OnCreated()
    {
        inScenePrefab = true;
        base.OnCreated();
    }
}
