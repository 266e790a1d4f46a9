/*
 * Describes a turret that takes the Ragdoll figure as its ammunition, with sliders for how easily
 * limbs come off and how strongly the shot explodes.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>A circus cannon that fires figures.</summary>
public static class RagdollCannon
{
    public static Template Template => Design.Composite<object_ragdollCannon>(
        "Ragdoll Cannon", "58e0c7b3-d941-4a2f-b6c8-1f7a93e4d065", hitPoints: 2500, cost: 90, cannon => cannon
            .Turret<object_ragdollCannon, object_ragdollCannonChildren>(
                "figures/ragdoll-cannon", Figures.Ragdoll, Clips.AirCannon)
            .CheckBox("Ragdoll Limbs Detach").Slider("Ragdoll Limbs Detach Force", 100, 100_000)
            .Slider("Projectile Explosion Power", 0, 250_000).Slider("Projectile Explosion Radius", 0, 100)
            .Set(it =>
            {
                // The starting values must lie within the sliders above: 300 is within 100 to
                // 100,000, 100 within 0 to 250,000, and 2 within 0 to 100.
                it.isRagdollCannon = it.setExplosionValueOfProjectile = true;
                (it.ragdollLimbsDetachForce, it.projectileExplosionPower, it.projectileExplosionRadius) = (300, 100, 2);
            }));
}
