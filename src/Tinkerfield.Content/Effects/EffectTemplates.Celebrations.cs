/*
 * Builds the pooled effects for celebrations and pickups: three fireworks, confetti, and the
 * flashes for spawning and healing. Each is put together from named parts, one emitter to a part,
 * whose chained calls set when it bursts, how it moves and how it looks. The fireworks share one
 * recipe in Firework and differ in colours, offset and delay. Twinkles is a common part that
 * callers finish with their own burst and spread.
 */
namespace Tinkerfield.Content.Effects;

public static partial class EffectTemplates
{
    // The three are always shown at one place together, so each bursts at its own offset and moment.
    public static Template BlueFirework => Firework("Blue Firework", "#2457ff", "#b5f1ff", new(-6, 5), delay: 0);

    /// <summary>
    /// Goes off 0.2 s after the blue one and on the other side of the centre.
    /// </summary>
    public static Template RedFirework => Firework("Red Firework", "#ff2e4d", "#ffc2dd", new(6, 6), delay: 0.2f);

    /// <summary>
    /// The last and highest of the three, 0.4 s after the blue one.
    /// </summary>
    public static Template YellowFirework => Firework("Yellow Firework", "#ffb400", "#fff6b0", new(0, 9), delay: 0.4f);

    public static Template Confetti => Pooled("Confetti", effect =>
    {
        Shockwave(effect, "#fff3b0", width: 5, seconds: 0.3f);
        // The size curve switches between full and half, which makes the pieces seem to flutter as
        // they fall.
        effect.Part("Paper", "confetto").Burst(60).Within(0.3f).Fan(150).Flying(5, 22).Falling(9, drag: 3)
            .Spinning(600).Lasting((1.2f, 1.9f)).Sized((0.35f, 0.6f), 1, 1, 0.5f, 1, 0.5f, 1, 0.5f, 0.9f)
            .OneOf("#ff4d5e", "#ffc233", "#2bd46b", "#2f6bff", "#c05cff", "#ffffff");
        Flash(effect, "#fff3b0", width: 2.6f, seconds: 0.14f);
    });

    public static Template Spawn => Pooled("Spawn Flash", effect =>
    {
        Dust(effect, "#ffffff", width: 1.5f, seconds: 0.45f).Burst(9).Flying(5, 8);
        Shockwave(effect, "#9ff0ff", width: 5.5f, seconds: 0.35f);
        Twinkles(effect, "#ffffff", "#ffe066").Burst(9).Flying(5, 10).Slowing(4);
    });

    public static Template Health => Pooled("Health Flash", effect =>
    {
        effect.Part("Glow").Burst(1).Lasting(0.5f).Sized(6, 0.5f, 1, 1).Fading("#b6ffc8");
        Shockwave(effect, "#3fe07a", width: 6, seconds: 0.45f);
        // Two bursts of four, 0.15 s apart, give eight crosses in all. Upright keeps them readable
        // as plus signs.
        effect.Part("Crosses", "plus").Burst(4).Burst(4, at: 0.15f).Within(1.4f).Upright().Fan(50).Flying(2, 4.5f)
            .Lasting((0.6f, 0.9f)).Sized((0.6f, 1), 0.3f, 1, 1, 0.8f).OneOf("#35e070", "#8dffb0");
        Twinkles(effect, "#ffffff").Burst(7).Within(1.6f).Fan(40).Flying(1, 4);
    });

    /// <summary>
    /// The delay must reach every burst in here, or that part would go off ahead of the rest.
    /// </summary>
    private static Template Firework(string name, string colour, string pale, Vector2 offset, float delay) =>
        Pooled(name, effect =>
        {
            effect.Part("Glow").Burst(1, delay).Lasting(0.5f).Sized(12, 0.6f, 1, 1).Fading(pale, opacity: 0.7f);
            // The outer stars start at 18 to 24 and the inner ones at 7 to 16, so the two colours
            // spread as a ring around a core.
            Stars("Outer Stars", count: 90, colour).Flying(18, 24);
            Stars("Inner Stars", count: 50, pale).Flying(7, 16);
            // Comes half a second after the burst, at 0.7 s for the red firework, and is spread
            // over a radius of 6.5 where the stars have flown by then.
            Twinkles(effect, pale, colour).Burst(24, delay + 0.5f).Within(6.5f).Falling(4);
            effect.Part("Flash", "flash").Burst(1, delay).Lasting(0.14f).Sized(4.5f, 0.6f, 1, 0.3f).OneOf("#ffffff");
            // Has to follow the creation of all parts, since it moves only the children that exist
            // by now; a part added later would stay at the centre.
            foreach (var part in effect.Children)
                part.Transform.LocalPosition = offset;

            ParticleEmitter Stars(string part, int count, string tint) =>
                effect.Part(part, "spark").Burst(count, delay).Falling(5, drag: 3).Streaking(0.17f)
                    .Lasting((0.9f, 1.3f)).Sized(0.3f, 0.8f, 1, 1, 0.6f).OneOf(tint);
        });

    /// <summary>
    /// Sets no burst or speed of its own, so each caller adds a burst. The size curve ends at 0, so
    /// the twinkles shrink away rather than vanish at once.
    /// </summary>
    private static ParticleEmitter Twinkles(SceneObject effect, params string[] colours) =>
        effect.Part("Twinkles", "twinkle").Upright().Lasting((0.4f, 0.7f)).Sized((0.5f, 0.9f), 0.2f, 1, 0.7f, 0)
            .OneOf(colours);
}
