using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>Polygons and capsules: sides found by separating axes and clipped against each other.</summary>
internal static partial class Collide
{
    /// <summary>
    /// How much more a side of b must separate than the best side of a to be taken instead, so that near ties do not
    /// swap the reference side from step to step.
    /// </summary>
    private const float ReferenceTolerance = 0.1f * LinearSlop;

    /// <summary>Cores further apart than this may meet corner to corner, which needs the true normal.</summary>
    private const float CoresApart = 0.1f * LinearSlop;

    /// <summary>
    /// How far past the ends of a reference side a corner may lie and still be kept, so that a corner level with an
    /// end is not lost to rounding.
    /// </summary>
    private const float ClipTolerance = 1e-4f;

    /// <summary>
    /// The sine of the angle within which two capsules lie along each other and touch along a stretch.
    /// </summary>
    private const float ParallelCapsules = 0.1f;

    /// <summary>
    /// Feature ids: the sides and corners of each shape, and which of the two gives the reference side.
    /// </summary>
    private const uint SideOfA = 1, SideOfB = 2, Corners = 3, Stretch = 4;

    private static uint Id(int onA, int onB, uint kind) => (uint)onA | (uint)onB << 8 | kind << 16;

    [MethodImpl(HotCode.AtOnce)]
    private static void Polygons(in Geometry a, in Geometry b, in RigidPose bInA, float speculative,
        ref Manifold manifold)
    {
        Span<Vector2> corners = stackalloc Vector2[b.Count];
        Span<Vector2> normals = stackalloc Vector2[b.Count];
        InSpaceOfA(b, bInA, corners, normals);
        ReadOnlySpan<Vector2> cornersA = a.Vertices, normalsA = a.Normals;
        Hulls(cornersA[..a.Count], normalsA[..a.Count], a.Radius, corners, normals, b.Radius, speculative,
            ref manifold);
    }

    private static void InSpaceOfA(in Geometry b, in RigidPose bInA, Span<Vector2> corners, Span<Vector2> normals)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = bInA.Apply(b.Vertices[i]);
            normals[i] = bInA.Rotation.Apply(b.Normals[i]);
        }
    }

    [MethodImpl(HotCode.AtOnce)]
    private static void Hulls(ReadOnlySpan<Vector2> cornersA, ReadOnlySpan<Vector2> normalsA, float radiusA,
        ReadOnlySpan<Vector2> cornersB, ReadOnlySpan<Vector2> normalsB, float radiusB, float speculative,
        ref Manifold manifold)
    {
        var reach = radiusA + radiusB + speculative;
        var (sideA, separationA) = Deepest(cornersA, normalsA, cornersB, reach);
        if (separationA > reach)
            return;
        var (sideB, separationB) = Deepest(cornersB, normalsB, cornersA, reach);
        if (separationB > reach)
            return;

        if (separationB > separationA + ReferenceTolerance)
            Faces(cornersB, normalsB, radiusB, sideB, separationB, cornersA, normalsA, radiusA, true, speculative,
                ref manifold);
        else
            Faces(cornersA, normalsA, radiusA, sideA, separationA, cornersB, normalsB, radiusB, false, speculative,
                ref manifold);
    }

    /// <summary>
    /// The side of the first hull that the second lies furthest beyond, and how far; or the first side found beyond
    /// the reach.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private static (int Side, float Separation) Deepest(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> normals,
        ReadOnlySpan<Vector2> others, float reach)
    {
        var (side, deepest) = (0, float.MinValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var normal = normals[i];
            var nearest = float.MaxValue;
            foreach (var other in others)
                nearest = MathF.Min(nearest, Vector2.Dot(normal, other));
            var separation = nearest - Vector2.Dot(normal, corners[i]);
            if (separation > deepest)
                (side, deepest) = (i, separation);
            if (separation > reach)
                break;
        }

        return (side, deepest);
    }

    /// <summary>
    /// Clips the incident hull's side that faces the reference side most squarely against the reference side. When
    /// the cores are apart and meet corner to corner, or nothing is left after clipping, gives one point between the
    /// nearest points of the two sides instead.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private static void Faces(ReadOnlySpan<Vector2> reference, ReadOnlySpan<Vector2> referenceNormals,
        float referenceRadius, int side, float separation, ReadOnlySpan<Vector2> incident,
        ReadOnlySpan<Vector2> incidentNormals, float incidentRadius, bool flipped, float speculative,
        ref Manifold manifold)
    {
        var normal = referenceNormals[side];
        manifold.Normal = flipped ? -normal : normal;
        var facing = FacingSide(incidentNormals, normal);
        var (sideEnd, facingEnd) = (Next(side, reference.Length), Next(facing, incident.Length));
        var (r1, r2, i1, i2) = (reference[side], reference[sideEnd], incident[facing], incident[facingEnd]);
        var apart = separation > CoresApart;
        var (s, t) = apart ? NearestBetween(r1, r2, i1, i2) : (0.5f, 0.5f);
        var (onReference, onIncident) = (Vector2.Lerp(r1, r2, s), Vector2.Lerp(i1, i2, t));
        var along = Vector2.Dot(onIncident - onReference, Along(normal));
        var cornerToCorner = apart && ((s <= 0 && along < -ClipTolerance) || (s >= 1 && along > ClipTolerance));
        if (!cornerToCorner)
        {
            ClipFace(r1, r2, normal, referenceRadius, i1, i2, incidentRadius,
                flipped ? Id(facing, side, SideOfB) : Id(side, facing, SideOfA),
                flipped ? Id(facingEnd, side, SideOfB) : Id(side, facingEnd, SideOfA), speculative, ref manifold);
            if (manifold.PointCount > 0)
                return;
            if (!apart)
                (s, t) = NearestBetween(r1, r2, i1, i2);
            (onReference, onIncident) = (Vector2.Lerp(r1, r2, s), Vector2.Lerp(i1, i2, t));
        }

        var direction = apart ? Vector2.Normalize(onIncident - onReference) : normal;
        var (cornerOfReference, cornerOfIncident) = (s < 0.5f ? side : sideEnd, t < 0.5f ? facing : facingEnd);
        manifold.Normal = flipped ? -direction : direction;
        AddBetween(ref manifold, onReference, referenceRadius, onIncident, incidentRadius, direction, speculative,
            flipped
                ? Id(cornerOfIncident, cornerOfReference, Corners)
                : Id(cornerOfReference, cornerOfIncident, Corners));
    }

    /// <summary>The side whose normal is most nearly against the given one.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static int FacingSide(ReadOnlySpan<Vector2> normals, Vector2 normal)
    {
        var (facing, least) = (0, float.MaxValue);
        for (var i = 0; i < normals.Length; i++)
        {
            var dot = Vector2.Dot(normals[i], normal);
            if (dot < least)
                (facing, least) = (i, dot);
        }

        return facing;
    }

    private static int Next(int corner, int count) => corner + 1 < count ? corner + 1 : 0;

    /// <summary>
    /// Keeps the part of the incident side (i1 to i2) that lies over the reference side (r1 to r2, outward normal
    /// given) and adds its ends as points, each within the speculative distance.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private static void ClipFace(Vector2 r1, Vector2 r2, Vector2 normal, float referenceRadius, Vector2 i1,
        Vector2 i2, float incidentRadius, uint id1, uint id2, float speculative, ref Manifold manifold)
    {
        var along = Along(normal);
        var (lower, upper) = (Vector2.Dot(r1, along) - ClipTolerance, Vector2.Dot(r2, along) + ClipTolerance);
        var (d1, d2) = (Vector2.Dot(i1, along), Vector2.Dot(i2, along));
        var (from, to) = (0f, 1f);
        if (MathF.Abs(d2 - d1) > Tiny)
        {
            var (atLower, atUpper) = ((lower - d1) / (d2 - d1), (upper - d1) / (d2 - d1));
            (from, to) = (MathF.Max(0, MathF.Min(atLower, atUpper)), MathF.Min(1, MathF.Max(atLower, atUpper)));
            if (from > to)
                return;
        }
        else if (d1 < lower || d1 > upper)
            return;

        AddOnFace(r1, normal, referenceRadius, Vector2.Lerp(i1, i2, from), incidentRadius, speculative, id1,
            ref manifold);
        if (to - from > Tiny)
            AddOnFace(r1, normal, referenceRadius, Vector2.Lerp(i1, i2, to), incidentRadius, speculative, id2,
                ref manifold);
    }

    /// <summary>A corner of the incident shape against the plane of a reference side through r1.</summary>
    private static void AddOnFace(Vector2 r1, Vector2 normal, float referenceRadius, Vector2 corner,
        float incidentRadius, float speculative, uint id, ref Manifold manifold) =>
        AddBetween(ref manifold, corner - Vector2.Dot(corner - r1, normal) * normal, referenceRadius, corner,
            incidentRadius, normal, speculative, id);

    /// <summary>
    /// Capsules (or a link and a capsule) along each other touch along a stretch, clipped to a; otherwise at the one
    /// pair of nearest points.
    /// </summary>
    private static void Capsules(in Geometry a, in Geometry b, in RigidPose bInA, float speculative,
        ref Manifold manifold)
    {
        var (p1, q1) = (a.Vertices[0], a.Vertices[1]);
        var (p2, q2) = (bInA.Apply(b.Vertices[0]), bInA.Apply(b.Vertices[1]));
        var (s, t) = NearestBetween(p1, q1, p2, q2);
        var (onA, onB) = (Vector2.Lerp(p1, q1, s), Vector2.Lerp(p2, q2, t));
        var between = onB - onA;
        if (between.Length() - a.Radius - b.Radius > speculative)
            return;

        var normal = a.Normals[0];
        var side = Vector2.Dot(normal, between.LengthSquared() > Tiny * Tiny ? between : (p2 + q2) / 2 - onA) >= 0
            ? 0
            : 1;
        normal = a.Normals[side];
        var (along1, along2) = (q1 - p1, q2 - p2);
        if (MathF.Abs(Cross(along1, along2)) < ParallelCapsules * along1.Length() * along2.Length()
            && MathF.Abs(Vector2.Dot(between, Along(normal))) <= LinearSlop)
        {
            var (r1, r2) = side == 0 ? (p1, q1) : (q1, p1);
            manifold.Normal = normal;
            ClipFace(r1, r2, normal, a.Radius, p2, q2, b.Radius, Id(side, 0, Stretch), Id(side, 1, Stretch),
                speculative, ref manifold);
            if (manifold.PointCount > 0)
                return;
        }

        Round(onA, a.Radius, onB, b.Radius, normal, speculative, ref manifold);
    }
}
