using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Keeps the nearest figure within range, given the filters for it.</summary>
public class AI_Vehicle_moveInRangeOfNearestRagdoll : AI_Vehicle_DeprecatedSensorBase
{
    protected override AIStates Step(AIStates currentState) => MoveInRangeOfTarget(currentState);
}
