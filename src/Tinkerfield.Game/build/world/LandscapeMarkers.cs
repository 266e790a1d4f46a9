/*
 * Each late frame this draws markers for the spline points near the camera, using a pool of marker
 * sets that it reuses. OnLateFrame walks the points in order, gives the next set in the pool to
 * each visible one through Show, then switches off the sets left over. NewSet runs only when a
 * frame needs more sets than the pool holds. Positions and selection are read afresh from the
 * editor in landscape, so that field has to be set before the first late frame.
 */
using static Tinkerfield.Game.Build.SimpleRuntimeEditor;

namespace Tinkerfield.Game.Build;

/// <summary>
/// Shows a landscape's points and handles. Markers are lent to whichever points are in view, so a ground of any length
/// needs only a screenful of them.
/// </summary>
public class LandscapeMarkers : Behaviour
{
    private const float ViewMargin = 2;

    public SimpleRuntimeEditor landscape = null!;

    private readonly List<MarkerSet> sets = [];

    private static Colour SelectedColour => Colour.FromBytes(52, 157, 199);

    protected override void OnLateFrame()
    {
        var view = Camera.Main.View.Grown(ViewMargin);
        var shape = landscape.splineShape;
        int used = 0;
        for (int index = 0; index < shape.Count; index++)
        {
            // The box spanned by the two handles decides, so a point outside the view still gets
            // markers when its handles reach in.
            if (!Area.Between(shape.WorldInHandle(index), shape.WorldOutHandle(index)).Overlaps(view))
                continue;

            if (used == sets.Count)
                sets.Add(NewSet());
            Show(sets[used++], index);
        }

        // With five sets in the pool and three points in view, sets 3 and 4 go dark but stay ready
        // for a later frame.
        for (int spare = used; spare < sets.Count; spare++)
            sets[spare].Holder.Active = false;
    }

    private MarkerSet NewSet()
    {
        var holder = Owner.AddChild("Point");
        var line = landscape.handleLinePrefab.Instantiate(holder).Require<LineVisual>();
        // The order has to match ControlType, because Show picks a marker by casting Point, InCtrl
        // or OutCtrl to 0, 1 or 2.
        Template[] markers =
            [landscape.controlPointPrefab, landscape.handleControlPointPrefab, landscape.handleControlPointPrefab];
        return new MarkerSet(holder, line,
            [.. markers.Select(marker => marker.Instantiate(holder).Require<SpriteVisual>())]);
    }

    private void Show(MarkerSet set, int index)
    {
        // Switching a set off as it changes points keeps it from being drawn on its way between them.
        if (set.Index != index)
            set.Holder.Active = false;
        set.Index = index;

        for (var type = ControlType.Point; type < ControlType.NotSelected; type++)
        {
            var marker = set.Markers[(int)type];
            marker.Transform.Position = landscape.ControlPosition(index, type);
            marker.Transform.LocalScale = new Vector2(ZoomingBackdrop.ScaleFor(Camera.Main));
            marker.Tint = landscape.IsSelected(index, type) ? SelectedColour : Colour.White;
        }

        set.Line.Points.Clear();
        set.Line.Points.Add(landscape.ControlPosition(index, ControlType.InCtrl));
        set.Line.Points.Add(landscape.ControlPosition(index, ControlType.OutCtrl));
        set.Holder.Active = true;
    }

    private sealed record MarkerSet(SceneObject Holder, LineVisual Line, SpriteVisual[] Markers)
    {
        public int Index { get; set; }
    }
}
