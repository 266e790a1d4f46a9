using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Keeps the controlled toy within range, given the filters for it.</summary>
public class AI_Vehicle_moveInRangeOfControlledToy : AI_Vehicle_DeprecatedSensorBase
{
    protected override AIStates Step(AIStates currentState) => MoveInRangeOfTarget(currentState);
}
