using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Orders every weapon to attack the nearest of the listed objects that lies ahead.</summary>
public class AI_Vehicle_attackNearestObjectInFront : AI_Vehicle_DeprecatedSensorBase
{
    /// <summary>The candidates, which are for an owner to list.</summary>
    [DoNotSerialize] public List<tumbleGameObject> objectsInRange = [];

    protected override AIStates Step(AIStates currentState)
    {
        FindClosest();
        if (objectsInRange.Where(each => each.Exists() && LeadOf(each) > 0).MinBy(LeadOf) is { } target)
        {
            foreach (var weapon in weapons)
                weapon.OrNone()?.AttackTarget(target);
        }

        return AIStates.Moving;
    }

    private float LeadOf(tumbleGameObject target) => OffsetTo(target).X * (obj.isXFlippedObject ? -1 : 1);
}
