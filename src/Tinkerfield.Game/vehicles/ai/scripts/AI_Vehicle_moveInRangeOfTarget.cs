using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Keeps whatever the sensor finds within range of the weapons.</summary>
public class AI_Vehicle_moveInRangeOfTarget : AI_Vehicle_MoveBase
{
    public override AIStates ExecuteScript(AIStates currentState) => MoveInRangeOfTarget(currentState);
}
