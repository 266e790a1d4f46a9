namespace Tinkerfield.Engine.Rendering;

/// <summary>A number that runs through evenly spaced values as a share goes from 0 to 1.</summary>
public readonly struct Curve(params float[] values)
{
    public float At(float share)
    {
        var (from, to, blend) = Locate(values.Length, share);
        return float.Lerp(values[from], values[to], blend);
    }

    /// <summary>The two of so many evenly spaced values that a share lies between, and how far between.</summary>
    internal static (int From, int To, float Blend) Locate(int count, float share)
    {
        float position = Math.Clamp(share, 0, 1) * (count - 1);
        int from = (int)position;
        return (from, Math.Min(from + 1, count - 1), position - from);
    }
}
