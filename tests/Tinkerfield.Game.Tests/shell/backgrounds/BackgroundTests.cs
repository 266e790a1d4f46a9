/*
 * Checks the backdrop: the strips that SetupRepeatingTextures lays below parallaxBackground, the
 * clouds that drift there and the sky bands of the world. Each test starts with a game in build
 * mode and reaches the laid pieces through Strips and Layers. The backdrop moves with the camera,
 * so positions in it are local, and tests that compare them with the view convert them or use
 * world bounds. LayOnly swaps the game's strips for simple ones of known width.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class BackgroundTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    private static SetupRepeatingTextures Strips => SetupRepeatingTextures.instance;

    private static IReadOnlyList<SceneObject> Layers => Strips.parallaxBackground.Owner.Children;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Strips_are_laid_once_and_follow_the_camera_even_without_clouds_or_trees()
    {
        LayOnly(Strip(width: 100.7f, parallax: 0.25f), Strip(width: 0.5f, parallax: 0));
        // LayOnly has already called Initialize, so this second call must lay nothing more.
        Strips.Initialize();

        Strips.parallaxBackground.Move(-10, -10);

        // The 32 pieces of the wide strip stand 100 apart, the whole part of 100.7, from -1575 to
        // 1525. The move of -10 at a factor of 0.25 shifts them by 2.5 the other way, and not in
        // height. The strip of width 0.5 adds no piece.
        Assert.Equal(
            Enumerable.Range(0, 32).Select(i => new Vector2(-1575 + 100 * i + 2.5f, 0)),
            Layers.Select(layer => layer.Transform.LocalPosition));
    }

    [Theory]
    [InlineData(10, -1)]
    [InlineData(100, -1)]
    [InlineData(100, 1)]
    public void Every_strip_fills_the_view_at_the_edge_of_the_world(float zoom, int side)
    {
        var camera = Camera.Main;
        camera.HalfHeight = zoom;
        // Half the world's width less half the view's width puts the outer side of the view
        // exactly on the edge of the world. A height equal to the zoom puts its bottom at 0.
        var edge = new Vector2(side * (GameVariables.worldSizeX / 2 - zoom * camera.Aspect), zoom);
        // The camera jumps there without a drag, so the backdrop is told of the shift by hand, as
        // old position less new.
        Strips.parallaxBackground.Move(camera.Transform.Position.X - edge.X, 0);
        camera.Transform.Position = edge;
        game.RunFrames();

        // The pieces of all strips are siblings, so they are told apart by their sprite. The
        // lookup keeps their order, and the check below relies on it running from left to right.
        var pictures = Layers.Select(layer => layer.Require<SpriteVisual>()).ToLookup(picture => picture.Sprite);
        Assert.All(Strips.repeatingParallaxObjects, strip =>
        {
            var covered = pictures[strip.Root.Require<SpriteVisual>().Sprite]
                .Select(picture => picture.Bounds).ToList();
            Assert.True(covered[0].Min.X <= camera.View.Min.X && covered[^1].Max.X >= camera.View.Max.X);
        });
    }

    [Fact]
    public void A_cloud_that_drifts_off_the_right_comes_back_on_the_left()
    {
        var cloud = Strips.parallaxBackground.GetInTree<MovingCloud>()!;
        // Starts the cloud right at the limit, so that its drift takes it over within half a
        // second.
        cloud.Transform.LocalPosition = new Vector2(1800 + cloud.boundsSize, 20);

        game.Run(seconds: 0.5);

        Assert.Equal(-1800 - cloud.boundsSize, cloud.Transform.LocalPosition.X, tolerance: 0.5);
    }

    [Theory]
    [InlineData(0, 20, 14)]
    [InlineData(1200, 20, 14)]
    [InlineData(-600, 60, 60)]
    public void Only_the_clouds_near_the_view_are_drawn_and_every_one_in_it_is(float x, float y, float zoom)
    {
        var camera = Camera.Main;
        camera.HalfHeight = zoom;
        TouchController.Instance.MoveCameraTo(new Vector2(x, y));
        game.RunFrames();

        var clouds = Strips.parallaxBackground.GetAllInTree<MovingCloud>();
        var sprites = clouds.SelectMany(cloud => cloud.GetAllInTree<SpriteVisual>()).ToList();
        var seen = sprites.Where(sprite => camera.View.Overlaps(sprite.Bounds)).ToList();
        Assert.NotEmpty(seen);
        Assert.All(seen, sprite => Assert.True(sprite.Enabled));
        // At least the sprites in view must be drawn, and at most a quarter of them all, which
        // shows that the rest are left out.
        Assert.InRange(sprites.Count(sprite => sprite.Enabled), seen.Count, sprites.Count / 4);
    }

    [Fact]
    public void A_cloud_left_out_of_the_drawing_drifts_on_and_is_drawn_where_it_has_drifted_to()
    {
        var cloud = Strips.parallaxBackground.GetAllInTree<MovingCloud>()
            .First(cloud => !cloud.Require<SpriteVisual>().Enabled);
        var before = cloud.Transform.LocalPosition.X;

        // Give or take the frame in which the run ends.
        game.Run(seconds: 2);
        Assert.Equal(before + 2 * cloud.speed.X, cloud.Transform.LocalPosition.X, tolerance: 0.1 * cloud.speed.X);

        // The backdrop moves with the camera, so the cloud is brought into the view rather than the view to it.
        var view = Strips.parallaxBackground.Transform.ToLocal(Camera.Main.Transform.Position);
        cloud.Transform.LocalPosition = cloud.Transform.LocalPosition with { X = view.X };
        game.RunFrames();
        Assert.True(cloud.Require<SpriteVisual>().IsOnScreen);
    }

    /// <summary>
    /// Each band reaches from -5 to 5 in its own space. In the world, each must begin at the height
    /// where the one below it ends, without a gap or an overlap.
    /// </summary>
    [Fact]
    public void The_sky_bands_fill_the_height_of_the_world()
    {
        var world = WorldManager.instance;
        Component[] bands = [world.troposhere, world.stratosphere, world.space, world.moonGravity];

        var spans = bands.Select(band => band.Transform).Select(band =>
            (MathF.Round(band.ToWorld(new Vector2(0, -5)).Y), MathF.Round(band.ToWorld(new Vector2(0, 5)).Y)));

        Assert.Equal([(0, 720), (720, 1800), (1800, 3400), (3400, 3600)], spans);
    }

    /// <summary>
    /// Reset has to come first, because Initialize does not lay strips a second time.
    /// </summary>
    private static void LayOnly(params List<Template> strips)
    {
        Strips.Reset();
        Strips.repeatingParallaxObjects = strips;
        Strips.Initialize();
    }

    /// <summary>
    /// The width comes from stretching the square sprite, so a strip can have any size without a
    /// picture of its own.
    /// </summary>
    private static Template Strip(float width, float parallax) => new("Strip", strip =>
    {
        strip.Transform.LocalScale = new Vector2(width, 1);
        strip.Add<SpriteVisual>().Sprite = Sprite.Square;
        strip.Add<ParallaxLayer>().parallaxFactor = parallax;
    });
}
