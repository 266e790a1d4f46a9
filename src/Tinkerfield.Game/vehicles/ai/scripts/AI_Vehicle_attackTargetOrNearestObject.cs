using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Gives every weapon the nearest target inside the band, without an order to attack.</summary>
public class AI_Vehicle_attackTargetOrNearestObject : AI_Vehicle_DeprecatedSensorBase
{
    protected override AIStates Step(AIStates currentState)
    {
        FindClosest();
        if (closestTarget.IsNone())
            return AIStates.Moving;

        var distance = OffsetTo(closestTarget).Length();
        if (minAttackRange < distance && distance < maxAttackRange)
        {
            foreach (var weapon in weapons)
                weapon.OrNone()?.rangedWeaponTarget = closestTarget;
        }

        return AIStates.Moving;
    }
}
