using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Drives at the controlled toy, given the filters for it.</summary>
public class AI_Vehicle_moveTowardsControlledToy : AI_Vehicle_DeprecatedSensorBase
{
    protected override AIStates Step(AIStates currentState)
    {
        Log.Info("initing");
        return MoveTowardsTarget(currentState);
    }
}
