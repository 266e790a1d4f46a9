namespace Tinkerfield.Compat.Immediate;

/// <summary>
/// Records the groups, areas and scroll views of an immediate-mode layout, with the matrix, background colour and
/// skin they are made under. Nothing is drawn: the record is what callers and tests read.
/// </summary>
public static class ImmediateLayout
{
    private static readonly List<LayoutCommand> Recorded = [];
    private static readonly Stack<LayoutCommandKind> Open = [];
    private static LayoutSkin? skin;

    /// <summary>What has been laid out since the last <see cref="Clear"/>.</summary>
    public static IReadOnlyList<LayoutCommand> Commands => Recorded;

    /// <summary>How many groups, areas and scroll views are open.</summary>
    public static int Depth => Open.Count;

    /// <summary>From layout coordinates to screen pixels.</summary>
    public static Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    public static Colour BackgroundColour { get; set; } = Colour.White;

    public static LayoutSkin Skin
    {
        get => skin ??= new();
        set => skin = value;
    }

    public static void BeginHorizontal(LayoutStyle? style = null, params LayoutOption[] options) =>
        Begin(new(LayoutCommandKind.BeginHorizontal, style, options));

    public static void EndHorizontal() => End(LayoutCommandKind.BeginHorizontal, LayoutCommandKind.EndHorizontal);

    public static void BeginVertical(LayoutStyle? style = null, params LayoutOption[] options) =>
        Begin(new(LayoutCommandKind.BeginVertical, style, options));

    public static void EndVertical() => End(LayoutCommandKind.BeginVertical, LayoutCommandKind.EndVertical);

    /// <summary>Space that takes up whatever the group has left.</summary>
    public static void FlexibleSpace() => Recorded.Add(new(LayoutCommandKind.FlexibleSpace));

    /// <param name="area">In layout coordinates, before <see cref="Matrix"/>.</param>
    public static void BeginArea(Area area) => Begin(new(LayoutCommandKind.BeginArea, Area: area));

    public static void EndArea() => End(LayoutCommandKind.BeginArea, LayoutCommandKind.EndArea);

    /// <summary>Returns the position scrolled to; with no pointer on it, the one it was given.</summary>
    public static Vector2 BeginScrollView(Vector2 position)
    {
        Begin(new(LayoutCommandKind.BeginScrollView, ScrollPosition: position));
        return position;
    }

    public static void EndScrollView() => End(LayoutCommandKind.BeginScrollView, LayoutCommandKind.EndScrollView);

    /// <summary>Forgets the record, as at the start of a frame. Open groups are an error.</summary>
    public static void Clear()
    {
        if (Open.Count > 0)
            throw new InvalidOperationException($"{Open.Peek()} was never ended.");
        Recorded.Clear();
    }

    private static void Begin(LayoutCommand command)
    {
        Open.Push(command.Kind);
        Recorded.Add(command);
    }

    private static void End(LayoutCommandKind opened, LayoutCommandKind closing)
    {
        if (!Open.TryPeek(out var innermost) || innermost != opened)
            throw new InvalidOperationException($"{closing} does not match what is open.");
        Open.Pop();
        Recorded.Add(new(closing));
    }
}
