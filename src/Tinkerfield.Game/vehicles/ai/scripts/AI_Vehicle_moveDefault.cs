using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Stays where it is and looks out for a target.</summary>
public class AI_Vehicle_moveDefault : AI_Vehicle_MoveBase
{
    public override AIStates ExecuteScript(AIStates currentState)
    {
        FindClosest();
        if (closestTarget.IsNone())
            return currentState;

        obj.currentAttackTarget = closestTarget;
        return AIStates.Attacking;
    }
}
