namespace Tinkerfield.Engine.Rendering;

internal sealed partial class Painter
{
    /// <summary>Sharp corners are cut short at this multiple of the line's width.</summary>
    private const float MitreLimit = 2;

    /// <summary>Draws a band through world points, with edges that fade over one pixel.</summary>
    /// <param name="startDistance">How far along its texture the band begins, when it is part of a longer one.</param>
    public void DrawLine(ReadOnlySpan<Vector2> points, in LineStyle style, float startDistance = 0)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        if (length == 0)
            return;

        bool isClosed = points.Length > 3 && Vector2.DistanceSquared(points[0], points[^1]) < 1e-6f;
        var incoming = isClosed ? (points[^1] - points[^2]).Normalized() : Vector2.Zero;
        var firstDirection = Vector2.Zero;
        float travelled = 0;
        Section? previous = null;
        for (int i = 0; i < points.Length; i++)
        {
            bool isLast = i == points.Length - 1;
            var ahead = isLast ? Vector2.Zero : points[i + 1] - points[i];
            if (!isLast && ahead == Vector2.Zero)
                continue;

            var outgoing = isLast && isClosed ? firstDirection : ahead.Normalized();
            var section = new Section(
                points[i], Across(incoming, outgoing), startDistance + travelled, travelled / length);
            if (previous is { } start)
                DrawSegment(start, section, style);
            else
                firstDirection = outgoing;
            (previous, incoming) = (section, outgoing);
            travelled += ahead.Length();
        }
    }

    /// <summary>The way to the left edge of a band two units wide, at a corner between two directions.</summary>
    private static Vector2 Across(Vector2 incoming, Vector2 outgoing)
    {
        var either = incoming == Vector2.Zero ? outgoing : incoming;
        var along = incoming + outgoing == Vector2.Zero ? either : Vector2.Normalize(incoming + outgoing);
        return new Vector2(-along.Y, along.X) / MathF.Max(Vector2.Dot(along, either), 1 / MitreLimit);
    }

    private void DrawSegment(in Section from, in Section to, in LineStyle style)
    {
        batch.Begin(style.Texture, style.Blend, vertices: 8);
        for (int rail = 0; rail < 4; rail++)
        {
            AddRailPoint(from, rail, style);
            AddRailPoint(to, rail, style);
            if (rail > 0)
                batch.JoinLastFour();
        }
    }

    // Four rails run along a line: the outer two are transparent, the inner two bound its solid core.
    private void AddRailPoint(in Section section, int rail, in LineStyle style)
    {
        float pixel = 1 / PixelsPerUnit;
        float width = float.Lerp(style.StartWidth, style.EndWidth, section.Share);
        bool isOuter = rail is 0 or 3;
        float side = rail < 2 ? -1 : 1;
        float offset = (MathF.Max(width, pixel) + (isOuter ? pixel : -pixel)) / 2;

        var colour = Colour.Lerp(style.StartColour, style.EndColour, section.Share);
        float coverage = isOuter ? 0 : MathF.Min(width / pixel, 1);
        var texel = new Vector2(section.Distance / style.RepeatLength, 0.5f + side * offset / MathF.Max(width, pixel));
        batch.Add(
            section.Point + section.Across * side * offset, texel, colour.WithAlpha(colour.A * coverage).ToSkia());
    }

    private readonly record struct Section(Vector2 Point, Vector2 Across, float Distance, float Share);
}
