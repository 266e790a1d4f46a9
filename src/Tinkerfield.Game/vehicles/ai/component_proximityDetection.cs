namespace Tinkerfield.Game.Vehicles;

/// <summary>Senses the objects around its owner.</summary>
public class component_proximityDetection : component_base
{
    public tumbleGameObject? ClosestObjectInRange() => null; // TODO

    public bool IsTargetInRange(out tumbleGameObject? closest) => (closest = ClosestObjectInRange()).Exists(); // TODO
}
