/*
 * Checks that the layout scopes undo on disposal what they did on construction, whether that is a
 * matrix, a colour or an open group. The tests read the results from the static ImmediateLayout,
 * which holds the current matrix and colour and lists the commands issued. Each test therefore
 * starts its own game before it touches that state. The last test measures text padded by
 * TextHelper with the label style.
 */
using Tinkerfield.Compat.Immediate;
using Tinkerfield.Compat.Layout;
using ScrollView = Tinkerfield.Compat.Layout.ScrollView;

namespace Tinkerfield.Game.Tests.Compat;

public sealed class LayoutScopeTests
{
    [Theory]
    [InlineData(400, 0.5f)]
    [InlineData(800, 1f)]
    [InlineData(1200, 2f)]
    public void Nested_scales_scale_once_to_suit_the_screen_and_restore_once(int width, float scale)
    {
        // The scale is not proportional to the width: 800 gives 1, but 1200 gives 2 and not 1.5.
        using var game = EngineDriver.Start(new() { Width = width });
        var before = Matrix3x2.CreateTranslation(3, 4);
        ImmediateLayout.Matrix = before;

        using (new GUIScale())
        {
            // The inner scope must neither multiply again, which would turn 0.5 into 0.25, nor
            // restore the matrix when it ends, since the outer one is still open.
            using (new GUIScale())
                Assert.Equal(Matrix3x2.CreateScale(scale) * before, ImmediateLayout.Matrix);
            Assert.Equal(Matrix3x2.CreateScale(scale) * before, ImmediateLayout.Matrix);
        }

        Assert.Equal(before, ImmediateLayout.Matrix);
    }

    [Fact]
    public void Each_scope_opens_and_closes_its_groups_in_order()
    {
        using var game = EngineDriver.Start();
        var scroll = new Vector2(0, 5);

        // The scopes close in reverse order. HorizontalCentered adds a flexible space on both
        // sides of its content, RightAligned only one in front.
        using (new GUIArea())
        using (new HorizontalCentered())
        using (new Box())
        using (new ScrollView(ref scroll))
        using (new RightAligned())
        {
        }

        Assert.Equal(
            [
                "BeginArea", "BeginHorizontal", "FlexibleSpace", "BeginVertical box", "BeginScrollView",
                "BeginHorizontal", "FlexibleSpace", "EndHorizontal", "EndScrollView", "EndVertical", "FlexibleSpace",
                "EndHorizontal", "EndArea",
            ],
            ImmediateLayout.Commands.Select(command => $"{command.Kind} {command.Style?.Name}".Trim()));
        Assert.Equal(0, ImmediateLayout.Depth);
        Assert.Equal(new Vector2(0, 5), scroll);
    }

    [Fact]
    public void A_rotated_area_lies_on_its_side_and_the_colour_and_matrix_come_back()
    {
        using var game = EngineDriver.Start();
        // The area is 100 wide and 50 high. Laid on its side it becomes 50 by 100, keeps its left
        // edge at 10 and starts at 70, the far edge of the original.
        var area = new Area(new(10, 20), new(110, 70));

        using (new GUIBackgroundColor(Colour.Red))
        using (new GUIArea.Rotated())
        using (new GUIArea(area))
        {
            Assert.Equal(Colour.Red, ImmediateLayout.BackgroundColour);
            Assert.Equal(Matrix3x2.CreateRotation(-MathF.PI / 2), ImmediateLayout.Matrix);
        }

        Assert.Equal(new Area(new(10, 70), new(60, 170)), ImmediateLayout.Commands[0].Area);
        Assert.Equal(Colour.White, ImmediateLayout.BackgroundColour);
        Assert.Equal(Matrix3x2.Identity, ImmediateLayout.Matrix);
    }

    [Fact]
    public void Fixed_texts_line_up_and_a_long_one_gets_no_spaces()
    {
        using var game = EngineDriver.Start();
        var label = ImmediateLayout.Skin["label"];
        // The width of one space, found as the difference between two dots with and without a
        // space between them.
        var space = label.Measure(". .") - 2 * label.Measure(".");

        // The slice drops the closing tab, so only the text and its padding are measured. Spaces
        // come in whole steps, so the width may pass 200 by up to one space or fall short by up to
        // a tab.
        var widths = new[] { "a", "Wide words" }.Select(text => label.Measure(TextHelper.FixTo(text, 200)[..^1]));

        Assert.All(widths, width => Assert.InRange(width, 200 - label.Measure("\t"), 200 + space));
        Assert.Equal("Much too long for the room\t", TextHelper.FixTo("Much too long for the room", 20));
    }
}
