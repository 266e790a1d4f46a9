/*
 * Draws one view's visuals in order, using lists that are cleared and refilled by each Draw.
 * Collect drops whatever is faulty or out of view and records the rest twice: as an Entry holding
 * the pose, and as a small Key that is sorted and points back to its Entry by index. Draw then
 * walks the sorted keys, and outlines are drawn for a whole assembly as soon as its first part
 * comes up.
 */
using System.Runtime.InteropServices;

namespace Tinkerfield.Engine.Rendering;

/// <summary>Picks the visuals in view and draws them from back to front.</summary>
internal sealed class DrawList
{
    /// <summary>Room around the view, in pixels, for outlines and the width of screen lines.</summary>
    private const float CullMargin = 32;

    private readonly List<Entry> entries = [];
    private readonly List<Key> order = [];
    private readonly Dictionary<SceneObject, int> lastOutlined = [];

    public void Draw(List<Visual> visuals, Painter painter)
    {
        Collect(visuals, painter);
        var keys = CollectionsMarshal.AsSpan(order);
        keys.Sort();
        foreach (var key in keys)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(entries)[key.Index];
            try
            {
                if (entry.Assembly.OrNone() is { } assembly)
                    DrawOutlines(assembly, painter);
                entry.Visual.Draw(painter, entry.Pose);
            }
            catch (InvalidDataException faultyArt)
            {
                // One piece of unreadable art must not end the frame: its visual is marked, and
                // Collect leaves it out from then on.
                Log.Exception(faultyArt);
                entry.Visual.IsFaulty = true;
            }
        }
    }

    private void Collect(List<Visual> visuals, Painter painter)
    {
        entries.Clear();
        order.Clear();
        lastOutlined.Clear();
        var view = painter.View.Grown(CullMargin / painter.PixelsPerUnit);
        foreach (var visual in visuals)
        {
            var pose = visual.PoseAt(painter.Progress);
            if (visual.IsFaulty || !view.Overlaps(visual.LocalBounds.Transformed(pose)))
                continue;

            var entry = new Entry(visual, pose, null, -1);
            if (visual is SpriteVisual { IsOutlined: true })
            {
                var assembly = AssemblyOf(visual.Owner);
                // Outlined parts of an assembly form a chain through entries: parts at 2, 5 and 7
                // store -1, 2 and 5, and lastOutlined ends up holding 7.
                entry = new Entry(visual, pose, assembly, lastOutlined.GetValueOrDefault(assembly, -1));
                lastOutlined[assembly] = entries.Count;
            }
            order.Add(new Key(visual.Rank, visual.Transform.Depth, visual.Serial, entries.Count));
            entries.Add(entry);
        }
    }

    // All the outlines of an assembly go behind its hindmost part, so that together they trace one silhouette.
    private void DrawOutlines(SceneObject assembly, Painter painter)
    {
        // Removing the assembly yields the chain's end and also marks it as done, so its later
        // parts don't draw the outlines again over earlier ones.
        if (!lastOutlined.Remove(assembly, out int index))
            return;

        for (; index >= 0; index = entries[index].OutlinedBefore)
            ((SpriteVisual)entries[index].Visual).DrawOutline(painter, entries[index].Pose);
    }

    /// <summary>The ancestor that stands directly under a top-level object.</summary>
    private static SceneObject AssemblyOf(SceneObject part)
    {
        // In root > car > wheel, the wheel climbs to the car and stops, since root has no parent.
        // A top-level object is its own assembly.
        while (part.Parent.OrNone() is { } parent && parent.Parent.Exists())
            part = parent;
        return part;
    }

    private readonly record struct Entry(Visual Visual, Matrix3x2 Pose, SceneObject? Assembly, int OutlinedBefore);

    private readonly record struct Key(long Rank, float Depth, int Serial, int Index) : IComparable<Key>
    {
        /// <summary>
        /// Lower ranks come first, then greater depths. The unique Index settles remaining ties,
        /// because the span's sort is not stable.
        /// </summary>
        public int CompareTo(Key other)
        {
            if (Rank != other.Rank)
                return Rank.CompareTo(other.Rank);
            if (Depth != other.Depth)
                return other.Depth.CompareTo(Depth);
            return Serial != other.Serial ? Serial - other.Serial : Index - other.Index;
        }
    }
}
