namespace Tinkerfield.Game.Shell;

/// <summary>Keeps the pools of short visual effects and shows them on request. An empty pool shows nothing.</summary>
public sealed partial class EffectManager : Behaviour
{
    public static EffectManager instance = null!;

    /// <summary>The trail that placed objects attach to themselves; not pooled.</summary>
    public Template TrialPrefab = null!;

    public Template? defaultEffect;
    public Template? effectMetal;
    public Template? effectFlesh;
    public Template? effectFleshAlternative;
    public Template? effectDirtGrass;
    public Template? effectSnow;
    public Template? effectSand;
    public Template? effectDefaultTireSpin;
    public Template? effectDirtGrassSpin;
    public Template? effectSnowSpin;
    public Template? effectSandSpin;
    public Template? effectMoonSpin;
    public Template? effectBloodSpin;
    public Template? effectGreenBloodSpin;
    public Template? blueFireworkCluster;
    public Template? redFireworkCluster;
    public Template? yellowFireworkCluster;
    public Template? confettiBlast;
    public Template? bulletRicochet;
    public Template? objectSpawnEffect;
    public Template? healthPickupEffect;

    /// <summary>Each carries a <see cref="PooledEffect"/>; the first is the default.</summary>
    public List<Template> explosionEffects = [];

    public SceneObject PooledObjectParent = null!;
    public SceneObject bulletHolder = null!;

    // Attached by vehicles and not pooled. Each blows along its own down direction.
    public Template RocketThrustEffect = null!;
    public Template RocketTrailEffect = null!;
    public Template ThrusterEffect = null!;

    public PooledEffect defaultExplosion = null!;

    /// <summary>The strength of the last impact or wheel spin, which sizes the effect shown for it.</summary>
    public float lastMagnitude;

    public Vector2 lastVelocity;

    /// <summary>Stored with explosions in level files; the effect shown is chosen by name.</summary>
    public enum ExplosionType
    {
        Round,
        Nova,
        Blood,
    }

    private (Template? Effect, int Copies)[] FixedPools =>
    [
        (defaultEffect, 20), (effectFlesh, 20), (effectFleshAlternative, 20),
        (effectMetal, 10), (effectDirtGrass, 10), (effectSnow, 10), (effectSand, 10),
        (blueFireworkCluster, 2), (redFireworkCluster, 2), (yellowFireworkCluster, 2),
        (confettiBlast, 3), (bulletRicochet, 20),
        (effectDefaultTireSpin, 30), (effectDirtGrassSpin, 30), (effectSandSpin, 30), (effectSnowSpin, 30),
        (effectMoonSpin, 30), (effectBloodSpin, 30), (effectGreenBloodSpin, 30),
        (objectSpawnEffect, 10), (healthPickupEffect, 2),
    ];

    /// <summary>Throws every copy away, those on show included, and fills the pools anew.</summary>
    public void ResetEffects()
    {
        while (PooledObjectParent.Children is [.., var copy])
            copy.DestroyNow();
        ObjectPoolManager.Reset();

        PoolEffects();
        foreach (var (effect, copies) in FixedPools)
            ObjectPoolManager.Instance.AddToPool(effect, copies, PooledObjectParent);

        defaultExplosion = Described(explosionEffects[0]);
    }

    /// <summary>Pools the explosions and offers their names to the parameter panel.</summary>
    public void PoolEffects()
    {
        foreach (var template in explosionEffects)
        {
            var explosion = Described(template);
            OfferInPanel(explosion.EffectName);
            ObjectPoolManager.Instance.AddToPool(template, explosion.numberToPool, PooledObjectParent);
        }
    }

    /// <summary>Deactivates a copy where it is and queues it again.</summary>
    public void CleanUpEffect(SceneObject? effect) => ObjectPoolManager.Instance.PushToPool(ref effect);

    // Placed objects ask for the default explosion as early as their own first frames.
    protected override void OnCreated()
    {
        instance = this;
        defaultExplosion = Described(explosionEffects[0]);
    }

    protected override void OnFirstFrame()
    {
        ResetEffects();
        ListenToPanel();
    }

    private static PooledEffect Described(Template explosion) => explosion.Root.Require<PooledEffect>();
}
