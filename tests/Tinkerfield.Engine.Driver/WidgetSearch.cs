namespace Tinkerfield.Driver;

/// <summary>Finds widgets as a player would: among those that are showing, front to back.</summary>
internal static class WidgetSearch
{
    private static UiSystem System => UiSystem.Current;

    /// <summary>
    /// Those with this object name come first; then those that a label with this term or text stands for.
    /// </summary>
    public static List<T> Named<T>(string name) where T : Widget
    {
        var shown = Showing();
        var isAnyKind = typeof(T) == typeof(Widget);
        var named = shown.Where(widget => widget.Hint == name || HasPath(widget, name));
        var labelled = shown.OfType<Label>()
            .Where(label => label.Term == name || label.Text == name || label.FullText == name || HasPath(label, name))
            .SelectMany(label => (Widget?[])[label.Enclosing<Control>(), label, isAnyKind ? null : After(label)]);
        return [.. named.Concat(labelled).OfType<T>().Distinct()];
    }

    public static List<Widget> Showing()
    {
        System.LayOut();
        return [.. System.Shown.Where(widget => !widget.Placed.IsLeaving).Reverse()];
    }

    /// <summary>Why a player could not press it even after scrolling; none when they could.</summary>
    public static string? Obstacle(Widget widget)
    {
        if (!widget.IsUsable)
            return "it is disabled";

        var target = ListHiding(widget) ?? widget;
        var hit = System.WidgetAt(target.ToScreen(target.AimPoint));
        if (hit.IsNone())
            return "it is off the screen";
        return hit == target || (target is ScrollView && hit.Owner.IsWithin(target.Owner))
            ? null
            : $"{hit.Owner} covers it";
    }

    /// <summary>
    /// The scroll view that must be scrolled before the widget can be pressed: its aim lies outside the list, or in
    /// the strip at an edge that the list leaves empty rather than show a row cut.
    /// </summary>
    public static ScrollView? ListHiding(Widget widget)
    {
        var y = widget.ToScreen(widget.AimPoint).Y;
        var shown = widget.VisibleArea;
        var isCut = shown.Height <= 0 || y <= shown.Min.Y || y >= shown.Max.Y;
        for (var around = widget.Container; around.Exists(); around = around.Container)
        {
            if (around is ScrollView { CanScroll: true } list
                && (isCut || y <= list.ScreenArea.Min.Y || y >= list.ScreenArea.Max.Y))
                return list;
        }

        return null;
    }

    public static bool StandsStill(Widget widget)
    {
        System.LayOut(secondsAhead: 1);
        var later = widget.Placed.Origin;
        System.LayOut();
        return Vector2.Distance(later, widget.Placed.Origin) < 2;
    }

    public static DriverException NotFound<T>(string name)
    {
        var controls = System.Shown.OfType<Control>().Select(control => control.Owner.Name).Distinct();
        return new(
            $"No {typeof(T).Name} called \"{name}\" is showing. These controls are: {string.Join(", ", controls)}.");
    }

    private static Widget? After(Label label) =>
        label.Container!.Flowing.SkipWhile(item => item != label).Skip(1).FirstOrDefault();

    private static bool HasPath(Widget widget, string path)
    {
        if (widget.Owner.Name == path)
            return true;

        var names = path.Split('/');
        var ancestors = widget.Owner.Path.Split('/');
        return names.Length > 1 && names[^1] == widget.Owner.Name && names[..^1].All(ancestors[..^1].Contains);
    }
}
