using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Turns a collider's pieces into the solver's shapes. All are massless: bodies work out their own mass.
/// </summary>
internal static class SolverShapes
{
    /// <summary>
    /// The least radius of a chain on a dynamic body, which as a bare line could not touch other lines.
    /// </summary>
    private const float LeastMovingRadius = 0.03f;

    public static IEnumerable<Geometry> Of(Piece[] pieces, bool isChain, bool isDynamic)
    {
        if (!isChain)
            return pieces.Select(Solid);

        // A moving chain is a row of capsules, which can touch other chains; a still one is seamless.
        return isDynamic
            ? pieces.Select(link =>
                Geometry.Capsule(link.Points[0], link.Points[1], Math.Max(link.Radius, LeastMovingRadius)))
            : Enumerable.Range(0, pieces.Length).Select(index => Link(pieces, index));
    }

    private static Geometry Solid(Piece piece) => piece.Points switch
    {
        [var centre] => Geometry.Circle(centre, piece.Radius),
        [var from, var to] => Geometry.Capsule(from, to, piece.Radius),
        var corners => Geometry.Polygon(corners, piece.Radius),
    };

    /// <summary>A link that knows its neighbours, so that nothing catches on the seams.</summary>
    private static Geometry Link(Piece[] links, int index)
    {
        var link = links[index];
        var isLoop = links.Length > 2 && links[0].Points[0] == links[^1].Points[1];
        Vector2? before = index > 0 || isLoop ? links[(index + links.Length - 1) % links.Length].Points[0] : null;
        Vector2? after = index < links.Length - 1 || isLoop ? links[(index + 1) % links.Length].Points[1] : null;
        return Geometry.Segment(link.Points[0], link.Points[1], link.Radius, before, after);
    }
}
