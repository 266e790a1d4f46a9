using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Rendering;

public sealed partial class Spline
{
    private const int SearchSteps = 32;
    private const int SearchRounds = 3;

    /// <summary>Vertices closer together than this count as one.</summary>
    private const float ShortestPiece = 1e-4f;

    private readonly List<Vector2> vertices = [];
    private int flattenedVersion;

    /// <summary>
    /// The path as straight pieces, in the object's own space. A closed path ends on its first vertex.
    /// </summary>
    public ReadOnlySpan<Vector2> Vertices
    {
        get
        {
            if (flattenedVersion != Version)
                Flatten();
            return CollectionsMarshal.AsSpan(vertices);
        }
    }

    private int SectionCount => IsClosed ? Count : Math.Max(Count - 1, 0);

    /// <summary>The place at a fraction of the path, in which every section has an equal share.</summary>
    public Vector2 PositionAt(float fraction)
    {
        var (section, t) = Locate(fraction);
        return Section(section).At(t);
    }

    /// <summary>The fraction of the path that lies nearest to a place in the object's own space.</summary>
    public float NearestFraction(Vector2 localPosition)
    {
        (float Distance, float Fraction) nearest = (float.MaxValue, 0);
        for (int i = 0; i < SectionCount; i++)
        {
            var (distance, t) = NearestOn(Section(i), localPosition);
            if (distance < nearest.Distance)
                nearest = (distance, (i + t) / SectionCount);
        }

        return nearest.Fraction;
    }

    /// <summary>Adds a corner on the path at a fraction of it, and gives the new point's index.</summary>
    public int InsertAt(float fraction)
    {
        int index = Locate(fraction).Section + 1;
        Insert(index, new SplinePoint(PositionAt(fraction)));
        return index;
    }

    private static (float Distance, float T) NearestOn(SplineSection section, Vector2 target)
    {
        (float Distance, float T) nearest = (float.MaxValue, 0.5f);
        float reach = 0.5f;
        for (int round = 0; round < SearchRounds; round++, reach *= 2f / SearchSteps)
        {
            float middle = nearest.T;
            for (int step = 0; step <= SearchSteps; step++)
            {
                float t = Maths.Clamp01(middle + reach * (2f * step / SearchSteps - 1));
                float distance = Vector2.DistanceSquared(section.At(t), target);
                if (distance < nearest.Distance)
                    nearest = (distance, t);
            }
        }

        return nearest;
    }

    private SplineSection Section(int index) => new(this[index], this[index + 1]);

    private (int Section, float T) Locate(float fraction)
    {
        float along = Maths.Clamp01(fraction) * SectionCount;
        int section = Math.Min((int)along, Math.Max(SectionCount - 1, 0));
        return (section, along - section);
    }

    private void Flatten()
    {
        flattenedVersion = Version;
        vertices.Clear();
        if (Count > 0)
            AddVertex(points[0].Position);

        for (int i = 0; i < SectionCount; i++)
        {
            var section = Section(i);
            int pieces = section.IsStraight ? 1 : Density;
            for (int piece = 1; piece < pieces; piece++)
                AddVertex(section.At((float)piece / pieces));
            AddVertex(section.To.Position);
        }
    }

    private void AddVertex(Vector2 vertex)
    {
        if (vertex.IsFinite() && (vertices.Count == 0 || Vector2.Distance(vertex, vertices[^1]) > ShortestPiece))
            vertices.Add(vertex);
    }
}
