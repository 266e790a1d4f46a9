namespace Tinkerfield.Content.World;

/// <summary>The layers of distant scenery. None follows the camera upwards, so all stay on the horizon.</summary>
internal static class Backdrop
{
    private const float NearestParallax = 0.3f;
    private const int CloudOrder = -100, FirstStripOrder = -50, TreeOrder = 0;
    private const float HazeBottom = 4, HazeSliceHeight = 9, HazeWidth = 4000;

    /// <summary>From far to near.</summary>
    private static (string Art, float Parallax)[] StripLayers =>
        [("far-range", 0.88f), ("mountains", 0.78f), ("far-hills", 0.55f), ("near-hills", NearestParallax)];

    /// <summary>
    /// Clouds that drift along with a low one, so that the sky is as full high up as it is near the ground.
    /// </summary>
    private static (float X, float Y, float Scale)[] Companions => [(9, 21, 1.3f), (-14, 52, 1.8f), (20, 105, 2.2f)];

    /// <summary>It thins out ever more slowly with height, so that it ends in no visible line.</summary>
    public static Template Haze(Colour colour) => new("Haze", haze =>
    {
        float[] opacities = [1, 0.55f, 0.22f, 0.06f, 0];
        for (int i = 0; i < opacities.Length - 1; i++)
        {
            var gradient = Sprite.Gradient("Haze", colour.WithAlpha(opacities[i]), colour.WithAlpha(opacities[i + 1]));
            (i == 0 ? haze : haze.AddChild("Slice").Placed(0, i)).Showing(gradient, SortingLayers.Sky, Sky.HazeOrder);
        }

        haze.Transform.LocalScale = new Vector2(HazeWidth, HazeSliceHeight);
        haze.Add<ParallaxLayer>(layer => (layer.parallaxFactor, layer.yOffset) = (1, HazeBottom + HazeSliceHeight / 2));
    });

    public static IEnumerable<Template> Strips(string art) =>
        StripLayers.Select((strip, i) => Layer($"{art}/{strip.Art}", strip.Parallax, FirstStripOrder + i));

    public static Template Tree(string art) => Layer(art, NearestParallax, TreeOrder);

    /// <summary>Smaller clouds are farther off.</summary>
    public static List<Template> Clouds(string art) =>
    [
        Cloud(art, shape: 1, scale: 1, parallax: 0.5f, rise: 1),
        Cloud(art, shape: 3, scale: 0.85f, parallax: 0.56f, rise: 1.5f),
        Cloud(art, shape: 2, scale: 0.8f, parallax: 0.62f, rise: 1.2f),
        Cloud(art, shape: 1, scale: 0.55f, parallax: 0.7f, rise: 1.8f),
        Cloud(art, shape: 2, scale: 0.55f, parallax: 0.74f, rise: 0.7f),
    ];

    /// <summary>
    /// A fixed view of an environment's scenery around the world's origin, as the title screen shows it.
    /// </summary>
    public static void AddStill(SceneObject parent, EnvironmentLook look)
    {
        var still = parent.AddChild("Scenery");
        foreach (var strip in look.RepeatingBackgrounds)
        {
            var layer = strip.Instantiate(still);
            float left = -layer.Require<SpriteVisual>().Bounds.Centre.X;
            layer.Transform.LocalPosition = new Vector2(left, layer.Require<ParallaxLayer>().yOffset);
        }

        Vector2[] cloudPlaces = [new(-17, 20), new(19, 22), new(13, 16), new(-8, 24.5f), new(-22, 15.5f)];
        foreach (var (cloud, place) in look.Clouds.Zip(cloudPlaces))
            cloud.Instantiate(still).Transform.LocalPosition = place;
    }

    private static Template Layer(string art, float parallax, int order, Action<SceneObject>? finish = null) =>
        new(art, root =>
        {
            root.Showing(WorldArt.Sprite(art), SortingLayers.Background, order);
            root.Add<ParallaxLayer>(layer => layer.parallaxFactor = parallax);
            finish?.Invoke(root);
        });

    private static Template Cloud(string art, int shape, float scale, float parallax, float rise)
    {
        int order = CloudOrder + (int)(scale * 10);
        return Layer($"{art}/cloud-{shape}", parallax, order, cloud =>
        {
            cloud.Placed(0, 0, scale).Add<MovingCloud>();
            foreach (var (i, (x, y, size)) in Companions.Index())
            {
                cloud.AddChild("Companion").Placed(x / scale, y * rise / scale, size)
                    .Showing(WorldArt.Sprite($"{art}/cloud-{(shape + i) % 3 + 1}"), SortingLayers.Background, order);
            }
        });
    }
}
