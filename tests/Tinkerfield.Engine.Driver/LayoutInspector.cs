namespace Tinkerfield.Driver;

/// <summary>Looks through the interface for what a player would see as broken.</summary>
internal static class LayoutInspector
{
    /// <summary>In pixels.</summary>
    private const float Tolerance = 1.5f;

    /// <summary>How far from its widget a hint may lie, as a share of the window's height.</summary>
    private const float FarestHint = 0.35f;

    public static List<string> Faults()
    {
        UiSystem.Current.LayOut(secondsAhead: 1);
        var shown = UiSystem.Current.Shown.FindAll(widget => widget.Placed.Opacity > 0 && !widget.Placed.IsLeaving);
        var inFront = shown[(shown.FindLastIndex(HidesAllBehind) + 1)..]
            .FindAll(widget => IsPiece(widget) && widget.Enclosing<Popup>() is null);
        var overlaps = inFront.SelectMany(
            (a, i) => inFront.Take(i).Where(b => Overlap(a, b)).Select(b => $"{a.Owner} overlaps {b.Owner}"));
        return [.. shown.Select(Fault).OfType<string>(), .. overlaps];
    }

    /// <summary>
    /// The controls and texts that the hint now shown lies over, the widget that it names included, and whether it lies
    /// far from that widget.
    /// </summary>
    public static List<string> HintCovers(Widget named)
    {
        UiSystem.Current.LayOut();
        var hint = UiSystem.Current.Shown.Find(widget => widget is Popup && widget.Owner.Name == "Hint");
        if (hint.IsNone() || hint.Placed.Opacity <= 0)
            return [];

        var (bubble, area) = (hint.Items[0].VisibleArea, named.VisibleArea);
        var gap = Vector2.Max(Vector2.Max(bubble.Min - area.Max, area.Min - bubble.Max), Vector2.Zero).Length();
        List<string> faults = gap > Display.Size.Y * FarestHint ? ["nothing, but lies far from it"] : [];
        return [.. faults, .. Beneath(hint.Items[0])];
    }

    /// <summary>The controls and texts, outside it and outside any popup, that a widget lies over.</summary>
    public static List<string> Beneath(Widget cover)
    {
        UiSystem.Current.LayOut();
        var area = cover.VisibleArea;
        return [.. UiSystem.Current.Shown
            .Where(widget => widget.Placed.Opacity > 0 && !widget.Placed.IsLeaving && widget.Enclosing<Popup>() is null
                && !widget.Owner.IsWithin(cover.Owner) && !cover.Owner.IsWithin(widget.Owner)
                && (widget is Control || (widget is Label { Text.Length: > 0 } && widget.Enclosing<Control>() is null))
                && Shares(area, widget.VisibleArea))
            .Select(widget => widget is Label label ? $"\"{label.Text}\"" : $"{widget.Owner}")];
    }

    private static bool Shares(Area first, Area second)
    {
        var shared = new Area(Vector2.Max(first.Min, second.Min), Vector2.Min(first.Max, second.Max));
        return shared.Width > Tolerance && shared.Height > Tolerance;
    }

    /// <summary>Whether it is something in its own right, rather than a part of a control or a mere holder.</summary>
    private static bool IsPiece(Widget widget) =>
        widget is Control or { BlocksPointer: true } || (widget is Label && widget.Enclosing<Control>() is null);

    private static bool HidesAllBehind(Widget widget) =>
        widget is Blocker
            || (widget.BlocksPointer && Vector2.Distance(widget.ScreenArea.Size, Display.Size) < Tolerance);

    private static string? Fault(Widget widget)
    {
        if (widget is Label { IsCutShort: true } label)
            return $"\"{label.Text}\" does not fit in {widget.Owner}";
        if (!IsPiece(widget))
            return null;
        if (IsCutByAList(widget))
            return $"{widget.Owner} is cut by the edge of a list";

        for (var inner = widget; inner.Container.Exists() && inner.Container is not ScrollView; inner = inner.Container)
        {
            if (inner.IsFloating)
                break;

            var room = inner.Container.ScreenArea.Grown(Theme.Gap * widget.Placed.Scale + Tolerance);
            if (!(room.Contains(widget.ScreenArea.Min) && room.Contains(widget.ScreenArea.Max)))
                return $"{widget.Owner} sticks out of {inner.Container.Owner}";
        }

        return null;
    }

    /// <summary>Whether a list shows some of it but not all, as a list at rest never should.</summary>
    private static bool IsCutByAList(Widget widget)
    {
        if (widget.Container.OrNone()?.Enclosing<ScrollView>() is null)
            return false;

        var (whole, shown) = (widget.ScreenArea, widget.VisibleArea);
        return shown.Height > Tolerance && shown.Height < whole.Height - Tolerance;
    }

    private static bool Overlap(Widget a, Widget b)
    {
        if (a.Owner.IsWithin(b.Owner) || b.Owner.IsWithin(a.Owner))
            return false;

        // A control may be pinned onto a card without being its child.
        var (first, second) = (a.VisibleArea, b.VisibleArea);
        if (a is Control { IsFloating: true } && b is Panel && second.Including(first) == second)
            return false;

        var shared = new Area(Vector2.Max(first.Min, second.Min), Vector2.Min(first.Max, second.Max));
        return shared.Width > Tolerance && shared.Height > Tolerance
            && a.Contains(a.FromScreen(shared.Centre)) && b.Contains(b.FromScreen(shared.Centre));
    }
}
