namespace Tinkerfield.Game.Shell;

/// <summary>An effect that goes back to its pool when its life is over.</summary>
public sealed class PooledEffect : Behaviour, IPoolObject
{
    /// <summary>The animator's bool that is set while the effect plays.</summary>
    public const string Fired = "Fired";

    public float BaseLifetime = 2;
    public bool autoDestroy;

    /// <summary>The name by which an explosion is asked for.</summary>
    public string EffectName = "";

    /// <summary>The size of an explosion's pool.</summary>
    public int numberToPool;

    private float lifetime;
    private bool cleaned;
    private SpriteAnimator? animator;
    private EffectGenerationSizer[] sizers = [];

    public Template? Prefab { get; set; }

    public void Init()
    {
        animator.OrNone()?.SetBool(Fired, true);
        cleaned = false;
        lifetime = BaseLifetime;
    }

    public void SetProperties(bool setVelocity)
    {
        foreach (var sizer in sizers)
            sizer.SetEffectGenerationSize(setVelocity);
    }

    public void CleanEffect() => EffectManager.instance.CleanUpEffect(Owner);

    // Looked up on creation: a copy's first frame comes only after its first use has been set up.
    protected override void OnCreated()
    {
        lifetime = BaseLifetime;
        animator = Get<SpriteAnimator>();
        sizers = GetAllInTree<EffectGenerationSizer>();
    }

    protected override void OnFrame()
    {
        if (!autoDestroy)
            return;

        lifetime -= Clock.Delta;
        if (lifetime > 0 || cleaned)
            return;

        cleaned = true;
        CleanEffect();
    }
}
