namespace Tinkerfield.Engine.Audio;

/// <summary>A frequency in hertz that slides from one value to another, evenly in pitch, and stays there.</summary>
internal readonly record struct Sweep(float From, float To, float Seconds)
{
    public float At(double time) => time >= Seconds ? To : From * MathF.Pow(To / From, (float)(time / Seconds));
}
