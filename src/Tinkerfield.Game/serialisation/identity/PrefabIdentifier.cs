namespace Tinkerfield.Game.Serialisation;

/// <summary>Identifies an object that a load makes anew from its template.</summary>
public class PrefabIdentifier : StoreInformation; // TODO
