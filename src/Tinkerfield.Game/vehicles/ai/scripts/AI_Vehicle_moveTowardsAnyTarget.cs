using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Drives at whatever the sensor finds.</summary>
public class AI_Vehicle_moveTowardsAnyTarget : AI_Vehicle_MoveBase
{
    public override AIStates ExecuteScript(AIStates currentState) => MoveTowardsTarget(currentState);
}
