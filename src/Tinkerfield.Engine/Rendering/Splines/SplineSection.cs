namespace Tinkerfield.Engine.Rendering;

/// <summary>The cubic curve between two neighbouring points of a spline.</summary>
internal readonly record struct SplineSection(SplinePoint From, SplinePoint To)
{
    private const float StraightTolerance = 1e-3f;

    /// <summary>Whether both handles lie on the line through the two points.</summary>
    public bool IsStraight
    {
        get
        {
            var along = (To.Position - From.Position).Normalized();
            return along == Vector2.Zero
                ? From.Out == Vector2.Zero && To.In == Vector2.Zero
                : MathF.Abs(along.Cross(From.Out)) + MathF.Abs(along.Cross(To.In)) < StraightTolerance;
        }
    }

    public Vector2 At(float t)
    {
        float u = 1 - t;
        var chord = To.Position - From.Position;
        return From.Position + 3 * u * t * (u * From.Out + t * (chord + To.In)) + t * t * t * chord;
    }
}
