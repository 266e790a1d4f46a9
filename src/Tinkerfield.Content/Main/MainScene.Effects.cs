/*
 * Gives the EffectManager its effect templates and adds the world objects that hold pooled, flying
 * and orphaned effects. AddEffects makes those parents first, then lets AssignSurfaceEffects fill
 * the slots that depend on the ground or body that was hit, and last sets the explosions,
 * fireworks, pickups and trails itself. The templates are static members of EffectTemplates, so
 * the right-hand names are found there and not in this class.
 */
using static Tinkerfield.Content.Effects.EffectTemplates;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private static void AddEffects(SceneParts scene)
    {
        var effects = scene.Manager<EffectManager>();
        effects.PooledObjectParent = scene.World.AddChild("Pooled Effects");
        effects.bulletHolder = scene.World.AddChild("Bullets");
        scene.Manager<HandleOrphanEffects>().effectHolder = scene.World.AddChild("Orphaned Effects");

        AssignSurfaceEffects(effects);
        effects.explosionEffects = Explosions;
        effects.blueFireworkCluster = BlueFirework;
        effects.redFireworkCluster = RedFirework;
        effects.yellowFireworkCluster = YellowFirework;
        effects.confettiBlast = Confetti;
        effects.bulletRicochet = Ricochet;
        effects.objectSpawnEffect = Spawn;
        effects.healthPickupEffect = Health;
        effects.TrialPrefab = ObjectTrail;
        effects.RocketThrustEffect = RocketThrust;
        effects.RocketTrailEffect = RocketTrail;
        effects.ThrusterEffect = ThrusterFlame;
    }

    /// <summary>
    /// ImpactOn builds the hits and SprayFrom the wheel spin, so one surface can feed two slots:
    /// Surface.Snow fills both effectSnow and effectSnowSpin. Metal has a template of its own in
    /// place of an ImpactOn call.
    /// </summary>
    private static void AssignSurfaceEffects(EffectManager effects)
    {
        effects.defaultEffect = ImpactOn(Surface.Plain);
        effects.effectMetal = MetalImpact;
        effects.effectFlesh = ImpactOn(Surface.Blood);
        effects.effectFleshAlternative = ImpactOn(Surface.GreenBlood);
        effects.effectDirtGrass = ImpactOn(Surface.Grass);
        effects.effectSnow = ImpactOn(Surface.Snow);
        effects.effectSand = ImpactOn(Surface.Sand);
        effects.effectDefaultTireSpin = SprayFrom(Surface.Tarmac);
        effects.effectDirtGrassSpin = SprayFrom(Surface.Grass);
        effects.effectSnowSpin = SprayFrom(Surface.Snow);
        effects.effectSandSpin = SprayFrom(Surface.Sand);
        effects.effectMoonSpin = SprayFrom(Surface.Moon);
        effects.effectBloodSpin = SprayFrom(Surface.Blood);
        effects.effectGreenBloodSpin = SprayFrom(Surface.GreenBlood);
    }
}
