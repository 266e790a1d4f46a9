using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Drives at the nearest figure, given the filters for it.</summary>
public class AI_Vehicle_moveTowardsNearestRagdoll : AI_Vehicle_DeprecatedSensorBase
{
    protected override AIStates Step(AIStates currentState) => MoveTowardsTarget(currentState);
}
