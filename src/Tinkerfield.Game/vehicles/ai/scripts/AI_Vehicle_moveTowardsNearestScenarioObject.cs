using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Drives at the nearest scenario object, given the filters for it.</summary>
public class AI_Vehicle_moveTowardsNearestScenarioObject : AI_Vehicle_DeprecatedSensorBase
{
    protected override AIStates Step(AIStates currentState) => MoveTowardsTarget(currentState);
}
