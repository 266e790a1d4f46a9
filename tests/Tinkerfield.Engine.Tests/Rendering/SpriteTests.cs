/*
 * Checks sprites from lookup to pixels: bounds and names of the assets, then placement, drawing
 * order, crisp edges, effects and visibility as they show in a rendered picture. Most tests put
 * squares or the Flag sprite before the fixture's camera and probe a colour at a world position.
 * The picture is 400 by 200 pixels at 10 pixels a unit unless a test changes it, so the view
 * reaches 20 units to each side.
 */
namespace Tinkerfield.Engine.Tests.Rendering;

public class SpriteTests : RenderingFixture
{
    [Fact]
    public void The_view_box_gives_size_and_pivot()
    {
        // The pivot is the origin of these bounds: the flag's lies 1 unit in from its left end, on
        // the bottom edge, and the backdrop's in its middle.
        Assert.Equal(new Area(new(-1, 0), new(3, 2)), Flag.Bounds);
        Assert.Equal(new Area(new(-6, -3), new(6, 3)), Assets.Require<Sprite>("test/backdrop").Bounds);
        Assert.Null(Assets.Find<Sprite>("test/absent"));
        // A name that climbs out of the art folder finds nothing.
        Assert.Null(Assets.Find<Sprite>("../art/test/flag"));
    }

    [Fact]
    public void Every_sprite_is_found_again_by_its_name()
    {
        foreach (var sprite in new[] { Flag, Flag.Mirrored, Sprite.Glow })
            Assert.Same(sprite, Assets.Find<Sprite>(sprite.Name));
        // Mirroring twice gives back the same instance, not an equal copy.
        Assert.Same(Flag, Flag.Mirrored.Mirrored);
    }

    [Theory]
    [InlineData(false, 0, 1, 2, 1.5f)]
    [InlineData(true, 0, 1, -2, 1.5f)]
    [InlineData(false, 90, 1, -1.5f, 2)]
    [InlineData(false, 0, -4, -8, 1.5f)]
    public void A_sprite_follows_its_transform(bool mirrored, float angle, float stretch, float redX, float redY)
    {
        var flag = Show(mirrored ? Flag.Mirrored : Flag);
        (flag.Transform.Angle, flag.Transform.LocalScale) = (angle, new Vector2(stretch, 1));

        // The red part is centred on (2, 1.5). A turn of 90 degrees takes (x, y) to (-y, x), hence
        // (-1.5, 2); a stretch of -4 gives (-8, 1.5).
        AssertNear(Camera.WorldToScreen(new(redX, redY)), Redness().Centre, 0.3f);
    }

    [Fact]
    public void Layer_outranks_order_which_outranks_depth()
    {
        var red = Square(Colour.Red);
        var blue = Square(Colour.Blue);
        // With layer, order and depth equal, the one added later is on top.
        AssertNear(Colour.Blue, Seen(0, 0));

        red.Transform.Depth = -1;
        AssertNear(Colour.Red, Seen(0, 0));

        // Red keeps the nearer depth of -1, yet its lower order puts it behind.
        red.Order = -1;
        AssertNear(Colour.Blue, Seen(0, 0));

        (red.SortingLayer, blue.Order) = (SortingLayers.Objects, 30000);
        // The clone alone is left to show red, so it must have taken over the sorting layer.
        red.Owner.Clone();
        red.Enabled = false;
        AssertNear(Colour.Red, Seen(0, 0));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(37)]
    [InlineData(100)]
    public void Edges_stay_crisp_at_every_zoom(float halfHeight)
    {
        Display.Size = new Vector2(2560, 1440);
        Camera.HalfHeight = halfHeight;
        Show(Flag, 0.013f);
        float pixel = 1 / Camera.PixelsPerUnit;

        // The colours meet at x = 1.013. At half height 10 a unit is 72 pixels, so that is 0.94
        // pixels past 1, between the two probes.
        AssertNear(Colour.Blue, Seen(1 - 1.7f * pixel, 1.5f));
        AssertNear(Colour.Red, Seen(1 + 2.3f * pixel, 1.5f));
    }

    [Fact]
    public void Backdrops_laid_edge_to_edge_leave_no_seam()
    {
        Show(Assets.Require<Sprite>("test/backdrop"), -5.96f);
        Show(Assets.Require<Sprite>("test/backdrop"), 6.04f);

        // Each backdrop is 12 wide, so they meet at 0.04, which is 0.4 into a pixel. Blending the
        // partial covers of 0.4 and 0.6 would let 0.6 * 0.4 = 0.24 of the background through.
        foreach (float x in new[] { -0.05f, 0.05f, 0.15f })
            AssertNear(Colour.Green, Seen(x, 0));
    }

    [Fact]
    public void Effects_apply_only_while_enabled()
    {
        var flag = Show(Flag).Owner;
        var grey = flag.Add<GreyscaleEffect>();
        AssertNear(new Colour(0.3f, 0.3f, 0.3f), Seen(2, 1.5f));

        grey.Enabled = false;
        var tint = flag.Add<TintEffect>(effect => effect.Colour = Colour.Green);
        // Multiplying red by green would give black, so the tint has to keep some of the
        // brightness.
        Assert.True(Seen(2, 1.5f) is { R: 0, G: > 0.25f, B: 0 });

        tint.DestroyNow();
        AssertNear(Colour.Red, Seen(2, 1.5f));
    }

    [Fact]
    public void The_parts_of_an_assembly_share_one_outline()
    {
        var assembly = new SceneObject("Placed").AddChild("Cart");
        foreach (var part in new[] { Square(Colour.Blue, size: 4), Square(Colour.Blue, x: 2) })
        {
            part.Owner.SetParent(assembly);
            part.Owner.Add<OutlineEffect>(effect => effect.Colour = Colour.Red);
        }

        AssertNear(Colour.Red, Seen(3.05f, 0));
        // Just left of the small square's edge at 1 but inside the large one, where an outline of
        // its own would show red.
        AssertNear(Colour.Blue, Seen(0.95f, 0));
        AssertNear(Colour.Black, Seen(3.55f, 0));
    }

    [Fact]
    public void A_shine_crosses_the_sprite_and_stays_inside_it()
    {
        Square(Colour.Blue, size: 8).Owner.Add<ShineEffect>();
        Game.Run(0.3);
        // The square is pure blue, so the red measured comes from the shine alone.
        float earlier = Redness().Centre.X;
        Game.Run(0.3);

        Assert.True(Redness().Centre.X > earlier + 10);
        AssertNear(Colour.Black, Seen(4.3f, 0));
    }

    [Fact]
    public void Faulty_art_is_reported_once_and_the_rest_is_drawn()
    {
        Show(Assets.Require<Sprite>("test/broken"));
        Square(Colour.Red);

        var fault = Assert.Single(Game.ExpectExceptions(() => FrameRenderer.Capture()));
        Assert.Contains("test/broken", fault.Message);
        AssertNear(Colour.Red, Seen(0, 0));
    }

    [Fact]
    public void Only_what_is_enabled_and_in_view_is_on_screen()
    {
        var (inside, outside, hidden) = (Square(Colour.Red, 20.9f), Square(Colour.Red, 21.1f), Square(Colour.Red));
        hidden.Enabled = false;

        // A square is 2 wide: at 20.9 its left edge is at 19.9, inside the view, and at 21.1 it is
        // at 20.1.
        Assert.Equal((true, false, false), (inside.IsOnScreen, outside.IsOnScreen, hidden.IsOnScreen));
    }
}
