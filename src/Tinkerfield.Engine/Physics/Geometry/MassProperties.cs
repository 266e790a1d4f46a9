/*
 * Weighs pieces by area as discs, capsules or polygons, building the larger shapes from simple
 * parts that the + operator merges about their common centre. Results are for density 1 until the
 * * operator scales them.
 */
namespace Tinkerfield.Engine.Physics;

/// <summary>A mass, its centre and its inertia about that centre.</summary>
internal readonly record struct MassProperties(float Mass, Vector2 Centre, float Inertia)
{
    /// <summary>The half-width at which a bare line is weighed.</summary>
    private const float LineRadius = 0.05f;

    /// <summary>A piece at density 1.</summary>
    public static MassProperties Of(Piece piece) => piece.Points switch
    {
        [var centre] => OfDisc(centre, piece.Radius),
        [var from, var to] => OfCapsule(from, to, piece.Radius > 0 ? piece.Radius : LineRadius),
        var corners => OfPolygon(corners),
    };

    public static MassProperties operator +(MassProperties a, MassProperties b)
    {
        var mass = a.Mass + b.Mass;
        // Avoids dividing zero by zero; the centres of massless parts are lost.
        if (mass <= 0)
            return default;

        // The parallel axis theorem for two masses: 1 and 3, two units apart, add 1 / 4 * 3 * 4 =
        // 3.
        var spread = a.Mass / mass * b.Mass * Vector2.DistanceSquared(a.Centre, b.Centre);
        return new(mass, Vector2.Lerp(a.Centre, b.Centre, b.Mass / mass), a.Inertia + b.Inertia + spread);
    }

    public static MassProperties operator *(MassProperties a, float density) =>
        new(a.Mass * density, a.Centre, a.Inertia * density);

    private static MassProperties OfDisc(Vector2 centre, float radius)
    {
        var area = MathF.PI * radius * radius;
        return new(area, centre, area * radius * radius / 2);
    }

    private static MassProperties OfCapsule(Vector2 from, Vector2 to, float radius)
    {
        var length = Vector2.Distance(from, to);
        var area = length * 2 * radius;
        // A rectangle between the ends, to which both end discs are added at half weight; length 2
        // and radius 1 give an area of 4 + pi.
        var bar = new MassProperties(area, (from + to) / 2, area * (length * length + 4 * radius * radius) / 12);
        return bar + (OfDisc(from, radius) + OfDisc(to, radius)) * 0.5f;
    }

    public static MassProperties OfPolygon(ReadOnlySpan<Vector2> corners)
    {
        var total = default(MassProperties);
        for (var i = 2; i < corners.Length; i++)
        {
            // Triangles fanned out from the first corner, which cover the outline exactly only if
            // it is convex. Fewer than three corners give no mass.
            var (u, v) = (corners[i - 1] - corners[0], corners[i] - corners[0]);
            var area = Math.Abs(u.Cross(v)) / 2;
            var squaredSides = u.LengthSquared() + v.LengthSquared() + Vector2.DistanceSquared(u, v);
            total += new MassProperties(area, corners[0] + (u + v) / 3, area * squaredSides / 36);
        }

        return total;
    }
}
