namespace Tinkerfield.Engine.Physics;

/// <summary>A hinge's range in degrees or a slider's in units. The two ends may be given in either order.</summary>
public record struct JointLimits(float Min, float Max)
{
    internal readonly JointLimits Sorted => Min <= Max ? this : Min > Max ? new(Max, Min) : default;

    internal readonly LimitState StateAt(float value, float tolerance)
    {
        var (min, max) = Sorted;
        if (max - min < 2 * tolerance)
            return LimitState.Equal;

        return value <= min + tolerance ? LimitState.Lower
            : value >= max - tolerance ? LimitState.Upper
            : LimitState.Inactive;
    }
}
