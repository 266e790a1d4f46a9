/*
 * Builds the templates of the six explosions: three fireballs of different size, a nova and two
 * splatters. Explosion lets a describing method add the particles and any light, then adds
 * pooling, sound and an animator. The animator's graph waits until the pooled effect is fired,
 * dims the glare, lets the smoke run out and ends the effect. Fireball, Nova and Splatter only
 * describe what is seen, and their longest particles set how long the graph runs.
 */
namespace Tinkerfield.Content.Effects;

public static partial class EffectTemplates
{
    /// <summary>
    /// The Smoke state gets what is left of the lifetime after this, so an explosion has to last
    /// longer than 0.35 s.
    /// </summary>
    private const float GlareSeconds = 0.35f;
    /// <summary>
    /// The brightness at the moment of firing, from which DimGlare goes down to 0.
    /// </summary>
    private const float GlareIntensity = 0.45f;

    /// <summary>The first is the default. Level files hold these names.</summary>
    public static List<Template> Explosions =>
    [
        Explosion("Round Explosion", copies: 12, Clips.Explosion, effect => Fireball(effect, size: 1)),
        Explosion("Small Round Explosion", copies: 16, Clips.SmallExplosion, effect => Fireball(effect, size: 0.6f)),
        Explosion("Large Round Explosion", copies: 6, Clips.LargeExplosion, effect => Fireball(effect, size: 1.7f)),
        Explosion("Small Round Nova", copies: 8, Clips.Nova, Nova),
        Explosion("Blood Explosion", copies: 12, Clips.Splat, effect => Splatter(effect, Surface.Blood)),
        Explosion("Green Blood Explosion", copies: 12, Clips.Splat, effect => Splatter(effect, Surface.GreenBlood)),
    ];

    /// <summary>
    /// The name serves as the template's name, the pool's name and the graph's name, while copies
    /// says how many the pool holds.
    /// </summary>
    private static Template Explosion(string name, int copies, Sound sound, Action<SceneObject> describe) =>
        Effect(name, root =>
        {
            // Must come first: LifetimeOf below measures the root, so the particles have to be
            // there already.
            describe(root);
            root.Add<PooledEffect>(pooled => (pooled.EffectName, pooled.numberToPool) = (name, copies));
            root.Add<PlayExplosionSFX>().explosionFX = sound;
            root.Add<SpriteAnimator>().Graph = BurnOut(name, LifetimeOf(root));
        });

    /// <summary>Dims the explosion's glare, waits for its smoke to clear and hands it back to its pool.</summary>
    private static AnimationGraph BurnOut(string name, float seconds) => new AnimationGraph(name)
        .State("Waiting", AnimationClip.Still)
        .State("Glare", new(GlareSeconds) { Apply = DimGlare })
        .State("Smoke", new(seconds - GlareSeconds) { Apply = (effect, _) => DimGlare(effect, 1) })
        .State("Over", AnimationClip.Still, new Destroy())
        .When(PooledEffect.Fired, true, from: "Waiting", to: "Glare")
        .AtEnd(from: "Glare", to: "Smoke")
        .AtEnd(from: "Smoke", to: "Over");

    /// <summary>
    /// The share runs from 0 to 1 over the Glare state, so halfway the intensity is 0.45 * 0.5 =
    /// 0.225. The splatters have no light, and for them the null check makes this do nothing.
    /// </summary>
    private static void DimGlare(SceneObject effect, float share) =>
        effect.Get<Light>()?.Intensity = GlareIntensity * (1 - share);

    /// <summary>
    /// Starts at intensity 0, so that a copy waiting in the pool sheds no light; the Glare state
    /// turns it up on firing.
    /// </summary>
    private static void Glare(SceneObject effect, string colour, float range) =>
        effect.Add<Light>(light => (light.Colour, light.Range, light.Intensity) = (Colour.Hex(colour), range, 0));

    private static void Fireball(SceneObject effect, float size)
    {
        // Distances grow with size but most times only with its square root, so a large blast is
        // slower without dragging on. Size 0.6 gives a pace of about 0.77, and 1.7 gives about
        // 1.30.
        float pace = MathF.Sqrt(size);
        Glare(effect, "#ff9d3c", range: 10 * size);
        Shockwave(effect, "#fff3d6", width: 17 * size, seconds: 0.35f * pace);
        // Starts 0.1 s after the fire, so the flames are seen first, and outlasts them. The
        // negative fall makes it rise.
        effect.Part("Smoke", Particles.Puffs).Burst(20, at: 0.1f).Within(1.4f * size)
            .Flying(3 * size, 11 * size).Falling(-6 * size, drag: 3.2f).Spinning(35).Lasting((1.1f * pace, 1.7f * pace))
            .Sized((2.4f * size, 3.8f * size), 0.6f, 1, 1.1f, 1.1f, 1, 0.8f)
            .Turning("#4a3a3a", "#454a5a", "#646b7df0", "#8d94a5a0", "#b4bac700");
        // The cast drops the fraction: 16 pieces at size 1, 12 at 0.6 and 20 at 1.7. The lifetime
        // does not scale, so it stays at 0.8 to 1.3 s even for a small blast.
        effect.Part("Debris", Particles.Rubble).Burst((int)(16 * pace)).Fan(250).Flying(10 * pace, 24 * pace)
            .Falling(24, drag: 0.8f).Spinning(600).Lasting((0.8f, 1.3f)).Sized((0.3f * pace, 0.7f * pace), 1, 1, 0.7f)
            .OneOf("#3a4152", "#59627a", "#6b4a35");
        effect.Part("Fire", "fire").Burst(20).Within(0.9f * size)
            .Flying(10 * size, 22 * size).Falling(-7 * size, drag: 6).Spinning(90).Lasting((0.45f * pace, 0.75f * pace))
            .Sized((2.3f * size, 3.5f * size), 0.5f, 1, 1, 0.8f, 0.2f)
            .Turning("#ffd84a", "#ff9a1f", "#ff6a1f", "#e0401f", "#7a2f28");
        // Moves with the same fall and drag as the fire but starts slower and dies sooner, which
        // keeps the white heat in the middle.
        effect.Part("Core", "fire").Burst(8).Within(0.6f * size)
            .Flying(3 * size, 11 * size).Falling(-7 * size, drag: 6).Spinning(90).Lasting((0.3f * pace, 0.52f * pace))
            .Sized((2 * size, 3 * size), 0.7f, 1, 0.8f, 0.1f).Turning("#ffffff", "#fff2a0", "#ffd23e", "#ff9a1f");
        Sparks(effect, width: 0.28f * pace, seconds: (0.4f, 0.9f)).Burst((int)(24 * pace)).Flying(16 * pace, 36 * pace);
        Flash(effect, "#fff3a6", width: 11 * size, seconds: 0.12f);
    }

    /// <summary>
    /// Takes no size, as there is only one nova; its measures are plain numbers to be changed one
    /// by one.
    /// </summary>
    private static void Nova(SceneObject effect)
    {
        Glare(effect, "#7a5cff", range: 9);
        effect.Part("Haze", Particles.Puffs).Burst(22).Within(0.6f).Flying(8, 16).Slowing(5).Spinning(160)
            .Lasting((0.5f, 0.85f)).Sized((1.8f, 2.8f), 0.5f, 1, 0.9f, 0.2f)
            .Turning("#c9f7ff", "#6f8bff", "#8a45f0", "#5a22b800");
        // The extra burst sends a second violet ring after the first, 0.12 s later.
        Shockwave(effect, "#8a45f0", width: 11, seconds: 0.55f).Burst(1, at: 0.12f);
        Shockwave(effect, "#d8fbff", width: 16, seconds: 0.4f);
        effect.Part("Rays", "spark").Burst(26).Flying(20, 38).Slowing(5).Streaking(0.07f).Lasting((0.3f, 0.55f))
            .Sized(0.25f, 1, 1, 0.2f).OneOf("#ffffff", "#8ff3ff", "#d08bff");
        // Starting at 0.1 s and living up to 1.1 s, the motes are the last thing to be seen of the
        // nova described here, at about 1.2 s.
        effect.Part("Motes", "twinkle").Burst(18, at: 0.1f).Within(3).Flying(1, 6).Slowing(2).Spinning(200)
            .Lasting((0.6f, 1.1f)).Sized((0.5f, 1.1f), 0, 1, 0.5f, 0.9f, 0).OneOf("#ffffff", "#8ff3ff", "#e2b3ff");
        effect.Part("Core").Burst(2).Lasting(0.45f).Sized(7, 0.8f, 1, 0.6f, 0).OneOf("#e9fdff");
        Flash(effect, "#ffffff", width: 8, seconds: 0.14f);
    }

    /// <summary>
    /// Serves both blood colours, which come from the surface passed in. It adds no glare, so the
    /// graph's dimming has nothing to act on.
    /// </summary>
    private static void Splatter(SceneObject effect, Surface blood)
    {
        Dust(effect, blood.Dust, width: 1.3f, seconds: 0.55f).Burst(6).Flying(2, 6);
        effect.Part("Splat", "splat").Burst(1).Lasting(0.3f).Sized(2.8f, 0.3f, 0.9f, 1, 1).OneOf(blood.Colours);
        // Bits gives back several emitters, and each of them gets its own 28 drops, so the total
        // grows with their number.
        foreach (var drops in Bits(effect, blood, seconds: 0.9f))
            drops.Burst(28).Fan(280).Flying(4, 14);
    }
}
