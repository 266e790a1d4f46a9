/*
 * Checks that widgets end up where they should, using the driver's list of layout faults and the
 * widgets' screen areas. One test expects the gallery to have no faults, and another builds known
 * mistakes to prove that the list can find them. Display.Size is set before Show, because Show
 * runs the frames that lay the widgets out.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Every_widget_fits_with_long_texts_and_is_drawn_where_it_is_pressed(int width, int height)
    {
        Display.Size = new(width, height);
        Show(Gallery.Screen());

        Assert.Empty(Game.LayoutFaults());
        var lit = Game.Shown<Toggle>("Lit").ScreenArea;
        // An eighth of the width in from the left edge lies on the toggle's background, clear of
        // the icon in its middle.
        var pixel = FrameRenderer.Capture().GetPixel((int)(lit.Min.X + lit.Width / 8), (int)lit.Centre.Y);
        Assert.Equal(Theme.Selected.ToHex(), pixel.ToHex());
    }

    [Fact]
    public void Overlaps_cut_text_and_overflow_are_reported()
    {
        // A and B have no anchor and land on the same spot, the label is wider than its 40 units,
        // and fourteen rows are too tall for the screen.
        Show(
            Plain("A"), Plain("B"),
            Label().Says("Far too long for its room").Lines(1).Width(40).At(Anchor.Top),
            Card(Enumerable.Range(0, 14).Select(i => Plain($"Row {i}"))).At(Anchor.Left));

        // Assert.Collection demands exactly these three faults in this order.
        Assert.Collection(
            Game.LayoutFaults(),
            fault => Assert.Contains("does not fit", fault),
            fault => Assert.Contains("Row 13 sticks out", fault),
            fault => Assert.Contains("B overlaps", fault));
    }

    [Fact]
    public void Anchors_scale_and_screen_areas_agree_with_the_canvas_scale()
    {
        Display.Size = new(2560, 1440);
        var (corner, pinned) = (Box(Colour.Red).Size(100, 50).At(Anchor.BottomRight, 10), Box(Colour.Red));
        corner.Transform.LocalScale = new(1.5f, 1.5f);
        var area = Area.Between(new(100, 200), new(400, 300));
        pinned.PlaceOnScreen(area);

        Show(corner, Card(pinned));

        // The canvas scale is 2 here. The width is 100 * 1.5 * 2 = 300 and the height 50 * 1.5 * 2
        // = 150, while the margin of 10 becomes 20 pixels. Y counts upwards, and the box grows
        // away from its anchored corner.
        Assert.Equal(Area.Between(new(2240, 20), new(2540, 170)), corner.ScreenArea);
        Assert.Equal(area, pinned.ScreenArea);
    }
}
