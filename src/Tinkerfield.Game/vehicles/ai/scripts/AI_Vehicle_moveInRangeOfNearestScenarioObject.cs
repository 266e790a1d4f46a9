using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Keeps the nearest scenario object within range, given the filters for it.</summary>
public class AI_Vehicle_moveInRangeOfNearestScenarioObject : AI_Vehicle_DeprecatedSensorBase
{
    protected override AIStates Step(AIStates currentState) => MoveInRangeOfTarget(currentState);
}
