/*
 * Draws the edge and the highlight band of a SplineVisual along its path. DrawAlongPath turns the
 * path into world points and gathers them in the shared list Stretch while segments are near the
 * view and off the seam; DrawStretch hands each run to the painter and empties the list for the
 * next. Measure must have run before, because IsSeam reads the seam that it stores.
 */
using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Rendering;

public sealed partial class SplineVisual
{
    /// <summary>How far apart the two sides of a seam may lie.</summary>
    private const float SeamGap = 0.005f;

    /// <summary>The world points of the unbroken stretch of the path that is being drawn.</summary>
    [ProcessWide] private static readonly List<Vector2> Stretch = [];

    private void DrawAlongPath(Painter painter, in Matrix3x2 pose, Area view, Material? material, Colour colour,
        float width)
    {
        var style = EdgeStyle(material, colour, width, pose);
        var path = Spline.Vertices;
        bool isBackwards = material?.TextureScale.Y < 0;
        var near = view.Grown(2 * (EdgeWidth + HighlightReach));
        float travelled = 0, stretchStart = 0;
        for (int i = 1; i < path.Length; i++)
        {
            // Walking the path from its end swaps left and right, which turns the texture over.
            var (from, to) = isBackwards ? (path[^i], path[^(i + 1)]) : (path[i - 1], path[i]);
            if (Area.Between(from, to).Overlaps(near) && !IsSeam(from, to))
            {
                if (Stretch.Count == 0)
                {
                    stretchStart = travelled;
                    Stretch.Add(Vector2.Transform(from, pose));
                }

                Stretch.Add(Vector2.Transform(to, pose));
            }
            else if (Stretch.Count > 0)
            {
                DrawStretch(painter, style, stretchStart);
            }

            // Skipped segments count too, so that the texture stays in place as the view moves:
            // after skipped segments of 2 and 3, the next stretch starts at 5.
            travelled += Vector2.TransformNormal(to - from, pose).Length();
        }

        DrawStretch(painter, style, stretchStart);
    }

    /// <summary>
    /// A path around a hole crosses the fill to reach it, and closes by coming back the same way. That is no edge.
    /// </summary>
    private static (Vector2 From, Vector2 To)? SeamOf(ReadOnlySpan<Vector2> path)
    {
        // Looks for an earlier segment that the last one retraces: in A B C D B A the last runs
        // from B to A, so A to B is the seam. Fewer than four points give null.
        for (int i = 1; i < path.Length - 2; i++)
        {
            if (Meet(path[i - 1], path[^1]) && Meet(path[i], path[^2]))
                return (path[i - 1], path[i]);
        }

        return null;
    }

    /// <summary>
    /// Matches either direction, so the way in and the way back are both left out. Without a fill
    /// the seam is drawn like any other segment.
    /// </summary>
    private bool IsSeam(Vector2 from, Vector2 to) =>
        HasFill && seam is var (one, other)
        && ((Meet(from, one) && Meet(to, other)) || (Meet(from, other) && Meet(to, one)));

    private static bool Meet(Vector2 one, Vector2 other) => Vector2.DistanceSquared(one, other) < SeamGap * SeamGap;

    private static void DrawStretch(Painter painter, in LineStyle style, float startDistance)
    {
        painter.DrawLine(CollectionsMarshal.AsSpan(Stretch), style, startDistance);
        Stretch.Clear();
    }

    private LineStyle EdgeStyle(Material? material, Colour colour, float width, in Matrix3x2 pose)
    {
        var tint = colour * (material?.Colour ?? Colour.White);
        // With EdgeRepeats at 4, a path 12 long repeats every 3. Otherwise the texture keeps its
        // proportions: 256 by 64 pixels at width 0.5 repeats every 2, times TextureScale.X.
        float repeatLength = material?.Texture is not { } texture ? 1
            : EdgeRepeats > 0 ? PathLength(pose) / EdgeRepeats
            : width * texture.Size.X / texture.Size.Y * material.TextureScale.X;
        return new LineStyle(width, width, tint, tint, material?.Texture, repeatLength,
            material?.Blend ?? Blend.Normal);
    }

    private float PathLength(in Matrix3x2 pose)
    {
        var path = Spline.Vertices;
        float length = 0;
        for (int i = 1; i < path.Length; i++)
            length += Vector2.TransformNormal(path[i] - path[i - 1], pose).Length();
        return length;
    }
}
