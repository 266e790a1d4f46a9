namespace Tinkerfield.Engine.Rendering;

/// <summary>Sweeps a glint across the sprite again and again.</summary>
public sealed class ShineEffect : SpriteEffect
{
    private const float SweepSeconds = 0.9f;

    /// <summary>Real seconds from one glint to the next.</summary>
    public float Period { get; set; } = 1.6f;

    /// <summary>How white the middle of the glint is, 0 to 1.</summary>
    public float Strength { get; set; } = 0.8f;

    /// <summary>How far the glint has crossed the sprite; 1 or more between glints.</summary>
    internal float SweepAt(float? progress) =>
        Maths.Repeat(Clock.RealTime + (progress ?? 0) * Clock.RealDelta, Period) / SweepSeconds;
}
