namespace Tinkerfield.Content.Effects;

/// <summary>The visual effects. Each is registered as an asset when it is first asked for.</summary>
public static partial class EffectTemplates
{
    private static Template Effect(string name, Action<SceneObject> describe) =>
        Assets.GetOrAdd(name, () => new Template(name, describe));

    /// <summary>An effect that goes back to its pool as soon as its last particle has died.</summary>
    private static Template Pooled(string name, Action<SceneObject> describe) => Effect(name, root =>
    {
        describe(root);
        root.Add<PooledEffect>(pooled => (pooled.autoDestroy, pooled.BaseLifetime) = (true, LifetimeOf(root)));
    });

    private static float LifetimeOf(SceneObject effect) => effect.GetAllInTree<ParticleEmitter>()
        .Max(emitter => emitter.Lifetime.Max + emitter.Bursts.Select(burst => burst.Time).DefaultIfEmpty().Max());

    /// <summary>A ring that races outwards and thins away.</summary>
    private static ParticleEmitter Shockwave(SceneObject effect, string colour, float width, float seconds) =>
        effect.Part("Shockwave", "ring").Burst(1).Lasting(seconds).Sized(width, 0.1f, 0.6f, 0.85f, 1).Fading(colour);

    /// <summary>A jagged star that is there for a blink.</summary>
    private static ParticleEmitter Flash(SceneObject effect, string colour, float width, float seconds) =>
        effect.Part("Flash", "flash").Burst(1).Lasting(seconds).Sized(width, 0.6f, 1, 0.9f, 0.3f).OneOf(colour);

    /// <summary>Hot streaks that cool from white to orange.</summary>
    private static ParticleEmitter Sparks(SceneObject effect, float width, Interval seconds) =>
        effect.Part("Sparks", "spark").Lasting(seconds).Sized(width, 1, 1, 0.3f).Streaking(0.035f)
            .Falling(18, drag: 2).Turning("#fffbe0", "#ffd23e", "#ff9a1f", "#ff6a1f00");
}
