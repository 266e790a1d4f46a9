namespace Tinkerfield.Engine.Physics;

/// <summary>
/// A fluid that fills its area up to a level: it lifts, slows and carries along what is under the surface.
/// </summary>
public sealed class BuoyancyEffector : FieldEffector
{
    /// <summary>The corners of the polygon that stands in for a round piece.</summary>
    private const int RoundCorners = 24;

    public BuoyancyEffector() => (Drag, AngularDrag) = (1, 1);

    public float Density { get; set; } = 2;

    /// <summary>The height of the surface above the object, before scaling.</summary>
    public float SurfaceLevel { get; set; }

    /// <summary>Degrees from the world's right.</summary>
    public float FlowAngle { get; set; }

    public float FlowMagnitude { get; set; }

    public float FlowVariation { get; set; }

    private protected override float Push(Collider area, Collider target, Body body)
    {
        var level = Transform.Position.Y + SurfaceLevel * Transform.WorldScale.Y;
        var submerged = default(MassProperties);
        Span<Vector2> buffer = stackalloc Vector2[RoundCorners];
        foreach (var piece in target.Pieces.Pieces)
            submerged += Below(level, Outline(piece, target.Rig!.Frame, buffer));

        if (submerged.Mass <= 0)
            return 0;

        var share = Math.Min(1, submerged.Mass / target.Pieces.UnitMass.Mass);
        var flow = Maths.Direction(FlowAngle) * Vary(FlowMagnitude, FlowVariation) * share;
        body.AddForce(flow - PhysicsWorld.Gravity * body.GravityScale * Density * submerged.Mass, submerged.Centre);
        return share;
    }

    private static Span<Vector2> Outline(Piece piece, in Matrix3x2 frame, Span<Vector2> buffer)
    {
        var core = piece.Transformed(frame, buffer);
        if (core.Length > 2)
            return core;

        var (from, to) = (core[0], core[^1]);
        for (var i = 0; i < RoundCorners; i++)
        {
            var outward = Maths.Direction(360f * i / RoundCorners);
            buffer[i] = (Vector2.Dot(outward, to - from) > 0 ? to : from) + outward * piece.Radius;
        }

        return buffer;
    }

    private static MassProperties Below(float level, ReadOnlySpan<Vector2> outline)
    {
        Span<Vector2> clipped = stackalloc Vector2[2 * outline.Length];
        var (count, from) = (0, outline[^1]);
        foreach (var to in outline)
        {
            if (from.Y < level != to.Y < level)
                clipped[count++] = Vector2.Lerp(from, to, (level - from.Y) / (to.Y - from.Y));

            if (to.Y < level)
                clipped[count++] = to;

            from = to;
        }

        return MassProperties.OfPolygon(clipped[..count]);
    }
}
