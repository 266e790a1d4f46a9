using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>
/// Links of a chain. A link meets a shape as a capsule would, except where that would give a normal that the chain
/// itself cannot have: at an end shared with a neighbour, only the normals between the two links' own normals exist
/// (none at all where the chain runs straight on or bends towards the shape), so there the link's own side is used,
/// clipped to the link. Whatever lies beyond the end is the neighbour's to push.
/// </summary>
internal static partial class Collide
{
    /// <summary>
    /// The sine of the angle from a link's own normal within which any normal counts as the link's own.
    /// </summary>
    private const float OwnNormal = 0.005f;

    [MethodImpl(HotCode.AtOnce)]
    private static void Link(in Geometry a, in Geometry b, in RigidPose bInA, float speculative,
        ref Manifold manifold)
    {
        switch (b.Kind)
        {
            case GeometryKind.Circle:
                CapsuleCircle(a, b, bInA, speculative, ref manifold);
                break;
            case GeometryKind.Capsule:
                Capsules(a, b, bInA, speculative, ref manifold);
                break;
            default:
                Polygons(a, b, bInA, speculative, ref manifold);
                break;
        }

        if (manifold.PointCount == 0 || ChainHasNormal(a, manifold.Normal))
            return;

        manifold = default;
        var side = Vector2.Dot(a.Normals[0], bInA.Apply(b.Centroid) - a.Vertices[0]) >= 0 ? 0 : 1;
        var normal = a.Normals[side];
        var (r1, r2) = (a.Vertices[side], a.Vertices[1 - side]);
        manifold.Normal = normal;
        if (b.Kind == GeometryKind.Circle)
        {
            var centre = bInA.Apply(b.Vertices[0]);
            var along = Along(normal);
            var share = Vector2.Dot(centre - r1, along);
            if (share >= 0 && share <= Vector2.Dot(r2 - r1, along))
                AddOnFace(r1, normal, a.Radius, centre, b.Radius, speculative, 0, ref manifold);
            return;
        }

        Span<Vector2> corners = stackalloc Vector2[b.Count];
        Span<Vector2> normals = stackalloc Vector2[b.Count];
        InSpaceOfA(b, bInA, corners, normals);
        var facing = FacingSide(normals, normal);
        var facingEnd = Next(facing, b.Count);
        ClipFace(r1, r2, normal, a.Radius, corners[facing], corners[facingEnd], b.Radius,
            Id(side, facing, SideOfA), Id(side, facingEnd, SideOfA), speculative, ref manifold);
    }

    /// <summary>Whether a normal from the link towards a shape is one the chain can have.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static bool ChainHasNormal(in Geometry link, Vector2 normal)
    {
        var (from, to) = (link.Vertices[0], link.Vertices[1]);
        var along = Vector2.Dot(normal, Along(link.Normals[0]));
        if (along < -OwnNormal)
            return !link.HasGhostBefore || Vector2.Dot(normal, from - link.GhostBefore) >= 0;
        if (along > OwnNormal)
            return !link.HasGhostAfter || Vector2.Dot(normal, link.GhostAfter - to) <= 0;
        return true;
    }
}
