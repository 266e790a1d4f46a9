namespace Tinkerfield.Engine.Physics.Collision;

internal enum GeometryKind : byte
{
    /// <summary>Everything within the radius of one point.</summary>
    Circle,

    /// <summary>Everything within the radius of a segment, solid.</summary>
    Capsule,

    /// <summary>An anticlockwise convex polygon of 3 to 8 corners, rounded by the radius (which may be 0).</summary>
    Polygon,

    /// <summary>
    /// One link of a chain: a capsule that knows the links before and after it (its ghosts), so that what slides along
    /// the chain meets no seam. Solid from both sides.
    /// </summary>
    Segment,
}
