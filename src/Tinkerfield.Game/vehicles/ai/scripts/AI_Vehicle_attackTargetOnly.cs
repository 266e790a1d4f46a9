using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Hands the toy's target to every weapon, and lets guns fire at it when they can see it.</summary>
public class AI_Vehicle_attackTargetOnly : BaseAIScript
{
    private readonly List<component_rangedWeapon> weapons = [];
    private tumbleGameObject obj = null!;

    public override void InitialiseAI(tumbleGameObject obj) => ListWeapons(this.obj = obj, weapons);

    public override AIStates ExecuteScript(AIStates currentState)
    {
        foreach (var weapon in weapons)
        {
            weapon.OrNone()?.rangedWeaponTarget = obj.currentAttackTarget;
            if (weapon.OrNone() is component_bulletWeapon gun)
                gun.fireIfInRange = gun.requiresLOS = gun.autoTargetting = true;
        }

        return AIStates.Moving;
    }
}
