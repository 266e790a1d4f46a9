/*
 * Tests textures as data and as camera targets: scaling and PNG round trips, refusal of damaged
 * bytes, thumbnails built on demand, and a second camera whose view is drawn through an overlay.
 * The checks read single pixels, with Y counted from the bottom of the picture.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Tests.Rendering;

public class TextureTests : RenderingFixture
{
    [Fact]
    public void A_capture_survives_scaling_and_png()
    {
        Square(Colour.Red, x: 10, y: 5, size: 8);

        var copy = Texture.FromPng(FrameRenderer.Capture().Scaled(100, 50).ToPng())!;

        Assert.Equal((100, 50), (copy.Width, copy.Height));
        // World (10, 5) in a view of 40 by 20 units becomes (75, 37.5) at 100 by 50. The next
        // probe is its mirror image in Y, so a picture turned upside down fails.
        AssertNear(Colour.Red, copy.GetPixel(75, 37));
        AssertNear(Colour.Black, copy.GetPixel(75, 12));
    }

    [Fact]
    public void Damaged_bytes_are_not_a_picture()
    {
        byte[] png = FrameRenderer.Capture().ToPng();

        Assert.Null(Texture.FromPng([]));
        Assert.Null(Texture.FromPng([1, 2, 3]));
        Assert.Null(Texture.FromPng(png[..(png.Length / 2)]));
    }

    [Fact]
    public void A_thumbnail_fits_the_active_parts_of_a_template_and_waits_until_needed()
    {
        bool isBuilt = false;
        var template = new Template("Flag", root =>
        {
            isBuilt = true;
            root.Add<SpriteVisual>().Sprite = Flag;
            var hidden = root.AddChild("Hidden");
            hidden.Add<SpriteVisual>().Sprite = Assets.Require<Sprite>("test/backdrop");
            hidden.Active = false;
        });

        var thumbnail = Thumbnail.Of(template, pixels: 64);
        // Asking for the thumbnail must not run the builder; reading the first pixel does.
        Assert.False(isBuilt);

        AssertNear(Colour.Red, thumbnail.GetPixel(58, 42));
        AssertNear(Colour.Blue, thumbnail.GetPixel(5, 22));
        // The flag, 4 by 2 units, fills at most rows 16 to 48 of 64. Were the inactive backdrop
        // counted, it would change the scale and cover this pixel.
        AssertNear(Colour.Clear, thumbnail.GetPixel(32, 56));
    }

    [Fact]
    public void A_second_camera_shows_its_own_view_wherever_its_texture_is_drawn()
    {
        Square(Colour.Red, x: 100);
        var magnifier = new SceneObject("Magnifier").Add<Camera>();
        (magnifier.TargetTexture, magnifier.HalfHeight, magnifier.Background) = (Texture.ForCamera(), 2, Colour.Blue);
        magnifier.Transform.Position = new Vector2(100, 0);
        FrameRenderer.Overlay = new CornerPanel(magnifier.TargetTexture);

        var picture = Game.Look();

        Assert.Same(Camera, Camera.Main);
        // The panel shows 4 units in 100 pixels, so the square spans 25 to 75. The main view ends
        // at x = 20 and cannot show the square at 100 itself.
        AssertNear(Colour.Red, picture.GetPixel(70, 150));
        AssertNear(Colour.Blue, picture.GetPixel(80, 150));
        AssertNear(Colour.Black, picture.GetPixel(105, 150));
    }

    private sealed class CornerPanel(Texture texture) : IOverlay
    {
        public void Draw(SKCanvas canvas, float progress) =>
            texture.Draw(canvas, SKRect.Create(100, 100), Colour.White);
    }
}
