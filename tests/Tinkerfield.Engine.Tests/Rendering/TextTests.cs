/*
 * Changes one text visual step by step and measures the red in the picture, or the bounds, after
 * each change; every step builds on the settings left by the one before.
 */
namespace Tinkerfield.Engine.Tests.Rendering;

public class TextTests : RenderingFixture
{
    [Fact]
    public void Each_setting_changes_the_letters_as_it_says()
    {
        var text = new SceneObject("Sign").Add<TextVisual>(added => (added.Text, added.FontSize) = ("HIH", 80));
        var plain = Redness();
        AssertNear(new Vector2(200, 100), plain.Centre, 2);

        text.Dilate = -1;
        Assert.InRange(Redness().Amount / plain.Amount, 0.1f, 0.7f);
        text.Dilate = 1;
        Assert.True(Redness().Amount > plain.Amount * 1.5f);

        (text.Dilate, text.Colour) = (0, Colour.Blue);
        (text.HasUnderlay, text.UnderlayColour, text.UnderlayOffset) = (true, Colour.Red, new Vector2(0, -1));
        // The letters are blue now, so red is the underlay alone. Y counts upwards, and lower
        // means less than 100.
        Assert.True(Redness().Centre.Y < 95);

        (text.HasUnderlay, text.HasOutline, text.OutlineColour) = (false, true, Colour.Red);
        Assert.True(Redness().Amount > 100);

        var narrow = text.Bounds.Size;
        (text.Spacing, text.Text) = (50, "HIH\nHIH");
        // Three letters have two gaps of 4 units each, and the second line adds 9.6.
        AssertNear(new Vector2(8, 9.6f), text.Bounds.Size - narrow, 0.1f);
    }
}
