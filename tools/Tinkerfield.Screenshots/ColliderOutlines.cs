/*
 * Wraps a template in a new one that holds a clone of its objects plus a line for each outline of
 * its enabled colliders. OutlinesOf turns a collider into point lists in its own space, and Trace
 * moves those into world space and styles the line.
 */
namespace Tinkerfield.Screenshots;

/// <summary>Traces colliders with lines, to show how closely they follow the art.</summary>
internal static class ColliderOutlines
{
    /// <summary>
    /// Each step is 7.5 degrees and is sampled at its middle, so a quadrant gets 12 points and none
    /// lies on an axis, where the sign that picks a corner would be unclear.
    /// </summary>
    private const int CircleSegments = 48;
    private static readonly Colour Solid = Colour.Hex("#3dff8a"), Trigger = Colour.Hex("#ff6ad5");

    /// <summary>A template that looks like the given one, with a line around each collider.</summary>
    public static Template DrawnOver(Template template) => new($"{template.Name} Colliders", root =>
    {
        var copy = template.Root.Clone(root);
        // Line width follows the largest sprite diagonal, so outlines look equally thick on small
        // and large objects; with no sprites it is 1 / 80.
        var extent = copy.GetAllInTree<SpriteVisual>().Select(sprite => sprite.Bounds.Size.Length()).DefaultIfEmpty(1);
        foreach (var collider in copy.GetAllInTree<Collider>()
            .Where(collider => collider.Enabled && !collider.UsedByEffector))
        {
            // Lines go under root, not copy, which leaves the tree being searched unchanged.
            foreach (var outline in OutlinesOf(collider))
                root.AddChild("Outline").Add<LineVisual>(line => Trace(line, collider, outline, extent.Max() / 80));
        }
    });

    private static void Trace(LineVisual line, Collider collider, IEnumerable<Vector2> outline, float width)
    {
        line.Points = [.. outline.Select(point => collider.Transform.ToWorld(point + collider.Offset))];
        // An edge collider is an open path, so joining its ends would draw a side that does not
        // exist.
        line.Loop = collider is not EdgeCollider;
        line.StartWidth = line.EndWidth = width;
        line.StartColour = line.EndColour = collider.IsTrigger ? Trigger : Solid;
        line.SortingLayer = SortingLayers.Foreground;
    }

    /// <summary>
    /// A new kind of collider needs a case here or it throws. For a box, radius 0 collapses the 48
    /// points onto four corners, hence Distinct; a 2 by 4 capsule has radius 1 and arcs centred at
    /// (0, 1) and (0, -1).
    /// </summary>
    private static IEnumerable<IEnumerable<Vector2>> OutlinesOf(Collider collider) => collider switch
    {
        BoxCollider box => [Rounded(box.Size, radius: 0).Distinct()],
        CircleCollider circle => [Rounded(new Vector2(2 * circle.Radius), circle.Radius)],
        CapsuleCollider capsule => [Rounded(capsule.Size, MathF.Min(capsule.Size.X, capsule.Size.Y) / 2)],
        PolygonCollider polygon => Enumerable.Range(0, polygon.PathCount).Select(polygon.GetPath),
        EdgeCollider edge => [edge.Points],
        _ => throw new NotSupportedException($"A {collider.GetType().Name} has no outline."),
    };

    /// <summary>A rectangle with rounded corners, of which a box, a circle and a capsule are all cases.</summary>
    private static IEnumerable<Vector2> Rounded(Vector2 size, float radius) => Enumerable.Range(0, CircleSegments)
        .Select(segment => Maths.Direction((segment + 0.5f) * 360 / CircleSegments))
        .Select(outward => Vector2.CopySign(size / 2 - new Vector2(radius), outward) + radius * outward);
}
