namespace Tinkerfield.Game.Weapons;

/// <summary>The ranged weapon of a physics gun, which does no more than provide its aimer.</summary>
public class component_physicsWeapon : component_rangedWeapon
{
    /// <summary>Half the width of the firing arc, in units at the target.</summary>
    public float accuracy = 0.5f;

    private component_rotateJointToTarget? rotatorComponent;

    public component_rotateJointToTarget? Rotator => rotatorComponent.OrNone();

    public void Initialise() =>
        rotatorComponent = rotatorComponent.OrNone() ?? component_rotateJointToTarget.On(Owner, accuracy);

    public bool WithinFiringArc() => rotatorComponent.Exists() && Math.Abs(rotatorComponent.CrossZ) < accuracy;
}
