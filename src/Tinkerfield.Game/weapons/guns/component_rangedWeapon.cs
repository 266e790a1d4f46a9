namespace Tinkerfield.Game.Weapons;

/// <summary>The base of weapons that aim at a target.</summary>
public class component_rangedWeapon : component_base
{
    public tumbleGameObject? rangedWeaponTarget;
}
