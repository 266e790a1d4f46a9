using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Turns a collider's pieces into the library's shapes. All are massless: bodies work out their own mass.
/// </summary>
internal static class SolverShapes
{
    /// <summary>The radius that the library gives polygons and edges.</summary>
    public const float Skin = 0.01f;

    /// <summary>A thick chain is rounded where it bends by more than this many degrees.</summary>
    private const float SharpBend = 20;

    /// <summary>
    /// The least radius of a chain on a dynamic body, which as a bare line could not touch other lines.
    /// </summary>
    private const float LeastMovingRadius = 0.03f;

    public static IEnumerable<Shape> Of(Piece[] pieces, bool isChain, bool isDynamic)
    {
        if (!isChain)
            return pieces.SelectMany(Solid);

        return isDynamic ? MovingChain(pieces) : Chain(pieces);
    }

    private static IEnumerable<Shape> Solid(Piece piece) => piece.Points switch
    {
        [var centre] => [Circle(centre, piece.Radius)],
        [var from, var to] => [Bar(from, to, piece.Radius), Circle(from, piece.Radius), Circle(to, piece.Radius)],
        var corners => [Polygon(corners)],
    };

    private static IEnumerable<Shape> MovingChain(Piece[] links)
    {
        var radius = Math.Max(links[0].Radius, LeastMovingRadius);
        return links.Select(link => Bar(link.Points[0], link.Points[1], radius)).Concat(Corners(links, radius));
    }

    private static IEnumerable<Shape> Chain(Piece[] links)
    {
        var radius = links[0].Radius;
        var edges = Enumerable.Range(0, links.Length).Select(i => Edge(links, i));
        return radius > Skin ? edges.Concat(Corners(links, radius)) : edges;
    }

    /// <summary>An edge that knows its neighbours, so that nothing catches on the seams.</summary>
    private static Shape Edge(Piece[] links, int index)
    {
        var link = links[index];
        var edge = new EdgeShape(link.Points[0].ToSolver(), link.Points[1].ToSolver());
        edge.Radius = Math.Max(link.Radius, Skin);
        var isLoop = links.Length > 2 && links[0].Points[0] == links[^1].Points[1];
        if (index > 0 || isLoop)
            (edge.HasVertex0, edge.Vertex0) =
                (true, links[(index + links.Length - 1) % links.Length].Points[0].ToSolver());

        if (index < links.Length - 1 || isLoop)
            (edge.HasVertex3, edge.Vertex3) = (true, links[(index + 1) % links.Length].Points[1].ToSolver());

        return edge;
    }

    private static IEnumerable<Shape> Corners(Piece[] links, float radius)
    {
        yield return Circle(links[0].Points[0], radius);
        for (var i = 0; i < links.Length; i++)
        {
            var (from, corner) = (links[i].Points[0], links[i].Points[1]);
            if (i == links.Length - 1 || Math.Abs((corner - from).AngleTo(links[i + 1].Points[1] - corner)) > SharpBend)
                yield return Circle(corner, radius);
        }
    }

    private static Shape Circle(Vector2 centre, float radius) =>
        new CircleShape(radius, 0) { Position = centre.ToSolver() };

    private static Shape Bar(Vector2 from, Vector2 to, float radius)
    {
        var side = (to - from).Normalized().Perpendicular() * Math.Max(radius - Skin, Skin);
        return Polygon([from - side, to - side, to + side, from + side]);
    }

    // The centroid, which collisions with edges need, is only worked out while there is a density.
    private static Shape Polygon(Vector2[] corners) =>
        new PolygonShape(new Vertices(corners.Select(corner => corner.ToSolver())), density: 1) { Density = 0 };
}
