using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Orders every weapon to attack whatever the sensor found last.</summary>
public class AI_Vehicle_attackNearestObjectInRange : AI_Vehicle_DeprecatedSensorBase
{
    protected override AIStates Step(AIStates currentState)
    {
        FindClosest();
        foreach (var weapon in weapons)
            weapon.OrNone()?.AttackTarget(closestTarget.OrNone());
        return AIStates.Moving;
    }
}
