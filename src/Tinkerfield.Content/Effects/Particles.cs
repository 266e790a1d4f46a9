namespace Tinkerfield.Content.Effects;

/// <summary>Describes particle emitters in a few chained words. Sizes and speeds are in world units.</summary>
public static class Particles
{
    /// <summary>The pictures of smoke, dust and fire.</summary>
    public static string[] Puffs => ["puff-round", "puff-lumpy"];

    public static string[] Rubble => ["chip", "shard"];

    /// <summary>A still emitter of pictures from <c>art/particles</c> on this very object.</summary>
    public static ParticleEmitter Emitter(this SceneObject owner, params string[] pictures) =>
        owner.Add<ParticleEmitter>(emitter =>
        {
            emitter.Sprites = [.. pictures.Select(picture => Assets.Require<Sprite>($"particles/{picture}"))];
            emitter.Speed = 0;
            emitter.StartAngle = (0, 360);
        });

    /// <summary>An emitter on a new child, drawn over the earlier ones; without pictures, a soft glow.</summary>
    public static ParticleEmitter Part(this SceneObject effect, string name, params string[] pictures)
    {
        var emitter = effect.AddChild(name).Emitter(pictures);
        emitter.Order = effect.Children.Count;
        return emitter;
    }

    extension(ParticleEmitter emitter)
    {
        public ParticleEmitter Burst(int count, float at = 0) => emitter.Set(e => e.Bursts.Add(new(at, count)));

        public ParticleEmitter Stream(float perSecond, float perUnit = 0) =>
            emitter.Set(e => (e.Rate, e.RateOverDistance) = (perSecond, perUnit));

        /// <summary>A burst whose count and speed grow from the faintest impact to the hardest.</summary>
        public ParticleEmitter ByImpact(Interval count, Interval faint, Interval hard, float slipDivider = 0)
        {
            emitter.Owner.Add<EffectGenerationSizer>(sizer =>
            {
                (sizer.emissionsMin, sizer.emissionsMax) = count;
                (sizer.speedLowMin, sizer.speedLowMax) = faint;
                (sizer.speedHighMin, sizer.speedHighMax) = hard;
                sizer.velocityDivider = slipDivider;
            });
            return emitter;
        }

        public ParticleEmitter Within(float radius) => emitter.Set(e => e.Radius = radius);

        public ParticleEmitter Fan(float degrees, float towards = 90) =>
            emitter.Set(e => (e.Spread, e.Direction) = (degrees, towards));

        public ParticleEmitter Flying(float slowest, float fastest) => emitter.Set(e => e.Speed = (slowest, fastest));

        /// <summary>Negative gravity makes the particles rise.</summary>
        public ParticleEmitter Falling(float gravity, float drag = 0) =>
            emitter.Set(e => (e.Gravity, e.Drag) = (gravity, drag));

        public ParticleEmitter Slowing(float drag) => emitter.Set(e => e.Drag = drag);

        public ParticleEmitter Spinning(float degreesPerSecond) =>
            emitter.Set(e => e.Spin = (-degreesPerSecond, degreesPerSecond));

        public ParticleEmitter Upright() => emitter.Set(e => e.StartAngle = 0);

        /// <summary>Draws each particle out along the way it flies in so many seconds.</summary>
        public ParticleEmitter Streaking(float seconds) => emitter.Set(e => e.Stretch = seconds);

        public ParticleEmitter Lasting(Interval seconds) => emitter.Set(e => e.Lifetime = seconds);

        /// <summary>A width, and the factors that it runs through from birth to death.</summary>
        public ParticleEmitter Sized(Interval width, params float[] overLife) =>
            emitter.Set(e => (e.Size, e.SizeOverLife) = (width, new Curve(overLife)));

        /// <summary>Each particle keeps one of these colours, and fades only at the very end.</summary>
        public ParticleEmitter OneOf(params string[] colours) =>
            emitter.Set(e => e.Colours = [.. colours.Select(Colour.Hex)])
                .Turning("#ffffff", "#ffffff", "#ffffff", "#ffffff", "#ffffff00");

        /// <summary>Each particle runs through these colours from birth to death.</summary>
        public ParticleEmitter Turning(params string[] colours) =>
            emitter.Set(e => e.ColourOverLife = new Gradient([.. colours.Select(Colour.Hex)]));

        /// <summary>One colour that thins out steadily from the given opacity.</summary>
        public ParticleEmitter Fading(string colour, float opacity = 1)
        {
            var start = Colour.Hex(colour).WithAlpha(opacity);
            emitter.ColourOverLife = new Gradient(start, start.WithAlpha(0.7f * opacity), start.WithAlpha(0));
            return emitter;
        }

        public ParticleEmitter Set(Action<ParticleEmitter> change)
        {
            change(emitter);
            return emitter;
        }
    }
}
