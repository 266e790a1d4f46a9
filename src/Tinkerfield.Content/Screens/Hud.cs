using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>
/// The layout of the in-game screen. Each region lays out what it is given and keeps clear of the others; the bottom
/// of the screen is left to the ground and to the on-screen controls.
/// <code>
/// Menu      Tools      Play
/// Left      Banner    Right
/// </code>
/// </summary>
public sealed class Hud
{
    public const float Inset = 16;
    public const float LeftWidth = 228;
    public const float RightWidth = 280;

    private const float TopRowHeight = 56;
    private const float Spacing = 12;
    private const float BelowTopRow = Inset + TopRowHeight + Spacing;
    private const float BannerWidth = 620;

    public Hud()
    {
        Root = Stack(
            Column().Named("Banner").Align(Alignment.Centre).MaxWidth(BannerWidth)
                .At(Anchor.Top, 0, BelowTopRow).Keep(out var banner),
            Side("Left", LeftWidth, Anchor.TopLeft).Keep(out var left),
            Side("Right", RightWidth, Anchor.TopRight).Keep(out var right),
            Strip().Named("Menu Strip").At(Anchor.TopLeft, Inset).Keep(out var menu),
            TopRow("Tools", Anchor.Top).Keep(out var tools),
            TopRow("Mode", Anchor.TopRight).Keep(out var play)).Named("Hud").Fill().Fades();
        (Menu, Tools, Play) = (menu.Owner, tools.Owner, play.Owner);
        (Left, Banner, Right) = (left.Owner, banner.Owner, right.Owner);
    }

    public Widget Root { get; }

    /// <summary>A strip of icon buttons that begins with the menu button.</summary>
    public SceneObject Menu { get; }

    /// <summary>A row for toolbars.</summary>
    public SceneObject Tools { get; }

    /// <summary>A row that begins with the follow button and ends with the build/play button.</summary>
    public SceneObject Play { get; }

    /// <summary>A column for cards, down to the bottom of the screen.</summary>
    public SceneObject Left { get; }

    /// <summary>A column for short notices: the status line, the health bar, a timer.</summary>
    public SceneObject Banner { get; }

    /// <inheritdoc cref="Left"/>
    public SceneObject Right { get; }

    private static Widget TopRow(string name, Anchor anchor) =>
        Row().Named(name).Gap(Spacing).MinHeight(TopRowHeight).At(anchor, Inset);

    private static Widget Side(string name, float width, Anchor anchor) =>
        Column().Named(name).Gap(Spacing).Width(width).At(anchor, Inset, BelowTopRow);
}
