namespace Tinkerfield.Engine.Audio;

/// <summary>A slow sine that sways a pitch, a cut-off or a level by a share of itself.</summary>
internal readonly record struct Wobble(double Hertz, float Depth)
{
    /// <summary>A factor swinging about 1.</summary>
    public double At(double time) => Depth == 0 ? 1 : 1 + Depth * Math.Sin(Math.Tau * Hertz * time);
}
