/*
 * Describes the effects of shots and wheels on metal and other surfaces, one named template for
 * each. Pooled registers a template under its name, runs the description and then derives the
 * lifetime from the emitters that it finds, so the emitters have to be added inside the
 * description. Dust and Bits settle look, size and fall, but leave out count and speed: each
 * caller chains those on, as Burst and Flying or as ByImpact.
 */
namespace Tinkerfield.Content.Effects;

public static partial class EffectTemplates
{
    public static Template MetalImpact => Pooled("Metal Impact", effect =>
    {
        Sparks(effect, width: 0.17f, seconds: (0.25f, 0.55f)).ByImpact(count: (5, 30), faint: (4, 9), hard: (9, 26));
        Flash(effect, "#fff6c8", width: 1.2f, seconds: 0.12f);
    });

    public static Template Ricochet => Pooled("Ricochet", effect =>
    {
        Dust(effect, "#e6e9ef", width: 0.7f, seconds: 0.4f).Burst(3).Flying(0.5f, 2);
        Sparks(effect, width: 0.14f, seconds: (0.15f, 0.35f)).Burst(7).Flying(8, 18);
        Flash(effect, "#ffe98a", width: 1.3f, seconds: 0.1f);
    });

    /// <summary>
    /// The name is the key under which the template is registered, so surfaces need distinct names.
    /// The bits outlive the dust, which makes the pooled lifetime 0.7 seconds.
    /// </summary>
    public static Template ImpactOn(Surface surface) => Pooled($"{surface.Name} Impact", effect =>
    {
        Dust(effect, surface.Dust, width: surface.IsLiquid ? 0.7f : 1.3f, seconds: 0.65f)
            .Fan(200).ByImpact(count: (4, 14), faint: (1.5f, 4), hard: (4, 16));
        foreach (var bits in Bits(effect, surface, seconds: 0.7f))
            bits.Fan(150).ByImpact(count: (4, 22), faint: (3, 6.5f), hard: (7, 19));
    });

    /// <summary>One puff of a wheel's spray; ten a second of them make the plume.</summary>
    public static Template SprayFrom(Surface surface) => Pooled($"{surface.Name} Spray", effect =>
    {
        Dust(effect, surface.Dust, width: surface.IsLiquid ? 0.6f : 1.2f, seconds: 0.6f)
            .Fan(100).ByImpact(count: (2, 4), faint: (0.5f, 2), hard: (1.5f, 5), slipDivider: 5);
        foreach (var bits in Bits(effect, surface, seconds: 0.55f))
            bits.Fan(70).ByImpact(count: (2, 7), faint: (2, 4), hard: (4, 9), slipDivider: 2.5f);
    });

    /// <summary>
    /// Scales everything from the largest puff: a width of 1.3 gives a radius of 0.26 and sizes
    /// from 0.78 to 1.3.
    /// </summary>
    private static ParticleEmitter Dust(SceneObject effect, string colour, float width, float seconds) =>
        effect.Part("Dust", Particles.Puffs).Within(width / 5).Lasting((0.6f * seconds, seconds))
            .Sized((0.6f * width, width), 0.4f, 0.9f, 1.1f, 1.2f).Falling(-1.5f, drag: 5).Spinning(60)
            .Fading(colour, opacity: 0.85f);

    /// <summary>
    /// Runs lazily, so an emitter comes into being only as the caller's loop reaches it.
    /// </summary>
    private static IEnumerable<ParticleEmitter> Bits(SceneObject effect, Surface surface, float seconds)
    {
        yield return Thrown("Bits", surface.Bits, surface.BitWidth).OneOf(surface.Colours)
            .Streaking(surface.IsLiquid ? 0.025f : 0);
        // Slowing comes after Thrown because it replaces the drag of 0.5 that Falling set there.
        if (surface.Blades is { } green)
            yield return Thrown("Blades", ["blade"], width: 0.55f).OneOf(green).Slowing(2.5f);

        ParticleEmitter Thrown(string name, string[] pictures, float width) =>
            effect.Part(name, pictures).Within(0.15f).Lasting((0.6f * seconds, seconds))
                .Sized((0.55f * width, 1.2f * width), 1, 1, 0.6f).Falling(surface.Gravity, drag: 0.5f).Spinning(500);
    }
}
