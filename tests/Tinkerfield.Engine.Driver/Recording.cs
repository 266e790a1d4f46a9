namespace Tinkerfield.Driver;

/// <summary>A stretch of the mixer's output, with a few measures of it.</summary>
public sealed record Recording(float[] Left, float[] Right)
{
    public float LeftPeak => Left.Max(Math.Abs);

    public float RightPeak => Right.Max(Math.Abs);

    public float Peak => Math.Max(LeftPeak, RightPeak);

    /// <summary>The largest jump from one sample to the next on the left: a click is a large one.</summary>
    public float LargestStep => Left.Zip(Left.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    /// <summary>The pitch of a plain tone on the left, from its upward zero crossings.</summary>
    public float Hertz =>
        Left.Zip(Left.Skip(1)).Count(pair => pair is ( < 0, >= 0)) * (float)Mixer.SampleRate / Left.Length;
}
