/*
 * Lays out the sky behind the world. AddBands builds what belongs to a height: two air bands cut
 * into gradient slices, space, the moon's gravity zone, stars, planets and cirrus, handing the
 * bands and the zone to WorldManager. AddWeather hangs the sun, aurora and snow under the camera
 * and gives them to EnvironmentChooserManager. The sprites and tiled textures share one sorting
 * layer, so the order constants decide what covers what.
 */
namespace Tinkerfield.Content.World;

/// <summary>
/// All that is passed on the climb from the ground to the moon, and what hangs in the sky wherever one looks.
/// </summary>
internal static class Sky
{
    /// <summary>
    /// A slice has a colour at both ends, so Slices + 1 stops and colours are needed:
    /// TroposphereStops holds ten, and SkyPalette reads its low colours 0 to 9.
    /// </summary>
    public const int Slices = 9;

    /// <summary>
    /// Lower orders lie further back. The air must stay in front of the stars and planets, since it
    /// is the stratosphere's falling alpha that reveals them with height.
    /// </summary>
    private const int SpaceOrder = 0, StarOrder = 1, PlanetOrder = 2, AirOrder = 3;
    public const int HazeOrder = 4;
    private const int SunOrder = 5, CirrusOrder = 6;

    private const float MoonGravity = 0.16f, MoonDrag = 0.5f;
    private const float CirrusScale = 12, CirrusBottom = 180, CirrusTop = 900;
    private const float StarScale = 3.5f;
    private const float PlanetSpacing = 190, LowestPlanet = 1500;
    private const int SnowflakeCount = 1500;

    private static Colour SpaceColour => Colour.Hex("#0b1026");

    /// <summary>Where the troposphere's slices meet, as shares of its height. Most play is near the ground.</summary>
    public static float[] TroposphereStops => [0, 0.017f, 0.04f, 0.085f, 0.15f, 0.28f, 0.46f, 0.65f, 0.83f, 1];

    public static void AddBands(SceneObject parent, WorldManager world, EnvironmentLook look)
    {
        float[] evenStops = [.. Enumerable.Range(0, Slices + 1).Select(i => (float)i / Slices)];
        world.troposhere = AirBand(parent, "Troposphere", look.Troposphere, TroposphereStops);
        world.troposhere.isTroposphere = true;
        world.stratosphere = AirBand(parent, "Stratosphere", look.Stratosphere, evenStops);
        world.stratosphere.isStrosphere = true;

        world.space = parent.AddChild("Space").Add<BackgroundSizer>(band => band.isSpace = true);
        // Running from -1 to 1 makes this slice two bands tall, so it reaches one whole band
        // height below the space band itself.
        AddSlice(world.space.Owner, Sprite.Gradient("Space", SpaceColour, SpaceColour), -1, 1, SpaceOrder);
        world.moonGravity = MoonZone(parent);
        AddStars(parent);
        AddPlanets(parent);

        var cirrus = AcrossTheWorld(CirrusBottom, CirrusTop);
        parent.AddChild("Cirrus").Tiling(
            WorldArt.Material("cirrus", CirrusScale), cirrus, SortingLayers.Sky, CirrusOrder);
    }

    /// <summary>The sun, the aurora and the snow keep their place and size on the screen.</summary>
    public static void AddWeather(SceneObject camera, EnvironmentChooserManager environments)
    {
        var weather = camera.AddChild("Weather");
        weather.Add<ResizeWithMainCamera>();
        environments.Sun = weather.AddChild("Sun").Placed(6.2f, 6.8f)
            .Showing(WorldArt.Sprite("sun"), SortingLayers.Sky, SunOrder);
        environments.Aurora = weather.AddChild("Aurora").Placed(0, 6, scale: 1.6f)
            .Showing(WorldArt.Sprite("ice/aurora"), SortingLayers.Sky, SunOrder);
        environments.Snow = weather.AddChild("Snow").Placed(0, 5);
        environments.Snow.Add<ParticleEmitter>(Snowfall);
        // These two start hidden while the sun stays active. The references kept in environments
        // are what they can be switched on by.
        environments.Aurora.Active = environments.Snow.Active = false;
    }

    private static Area AcrossTheWorld(float bottom, float top) =>
        new(new Vector2(-GameVariables.worldSizeX / 2, bottom), new Vector2(GameVariables.worldSizeX / 2, top));

    private static void Snowfall(ParticleEmitter snow)
    {
        snow.Sprite = WorldArt.Sprite("ice/snowflake");
        snow.Emitting = false;
        snow.Prewarm = true;
        snow.MaxParticles = SnowflakeCount;
        // Rate times lifetime equals MaxParticles, so births balance deaths just as the limit is
        // reached. Changing one of the three alone would thin the snow or make it hit the limit.
        snow.Rate = SnowflakeCount / EnvironmentChooserManager.SnowflakeSeconds;
        snow.Lifetime = EnvironmentChooserManager.SnowflakeSeconds;
        snow.Box = new Vector2(110, 48);
        snow.Size = new Interval(0.12f, 0.36f);
        snow.Speed = new Interval(1.8f, 3.6f);
        (snow.Direction, snow.Spread) = (-76, 30);
        snow.InheritsScale = true;
        // Flakes are transparent at birth and at death, so they do not pop in or out.
        snow.ColourOverLife = new Gradient(
            Colour.White.WithAlpha(0), Colour.White, Colour.White, Colour.White, Colour.White.WithAlpha(0));
    }

    private static BackgroundSizer AirBand(SceneObject parent, string name, List<Sprite> slices, float[] stops)
    {
        var band = parent.AddChild(name);
        // Slice i spans stops i to i + 1, so stops must hold at least one entry more than slices.
        foreach (var (i, slice) in slices.Index())
            AddSlice(band, slice, stops[i], stops[i + 1], AirOrder);
        return band.Add<BackgroundSizer>();
    }

    private static void AddSlice(SceneObject band, Sprite sprite, float bottom, float top, int order)
    {
        var slice = band.AddChild("Slice").Showing(sprite, SortingLayers.Sky, order).Transform;
        // Bottom and top are shares of a band whose origin is its centre. A slice from 0.15 to
        // 0.28 gets its centre at -0.285 and a height of 0.13, both times BandSize.
        slice.LocalPosition = new Vector2(0, (bottom + top - 1) / 2) * BackgroundSizer.BandSize;
        slice.LocalScale = new Vector2(1, top - bottom) * BackgroundSizer.BandSize;
    }

    private static ZeroGravityZone MoonZone(SceneObject parent)
    {
        var zone = parent.AddChild("Moon gravity");
        zone.Add<BackgroundSizer>(band => band.isMoonGravity = true);
        zone.Add<BoxCollider>(area => (area.Size, area.IsTrigger) = (new Vector2(BackgroundSizer.BandSize), true));
        AddSlice(zone, Sprite.Gradient("Moonlight", SpaceColour, Colour.Hex("#303a6b")), 0, 1, SpaceOrder);
        return zone.Add<ZeroGravityZone>(moon => (moon.gravityScale, moon.dragMultiplier) = (MoonGravity, MoonDrag));
    }

    private static void AddStars(SceneObject parent)
    {
        float bottom = GameVariables.worldSizeY * GameVariables.troposherePercentage;
        var sky = AcrossTheWorld(bottom, GameVariables.worldSizeY);
        parent.AddChild("Stars").Tiling(WorldArt.Material("stars", StarScale), sky, SortingLayers.Sky, StarOrder);
    }

    /// <summary>One planet to each band of height, swinging from side to side so that most climbs pass a few.</summary>
    private static void AddPlanets(SceneObject parent)
    {
        var planets = parent.AddChild("Planets");
        // The test asks for room for one more step, so the highest planet stays over 190 below the
        // world's top. Planet 0 is at x 7.8 and height 1500, planet 1 at 10.7 and 1690, planet 2
        // at -38.9 and 1880.
        for (int i = 0; LowestPlanet + (i + 1) * PlanetSpacing < GameVariables.worldSizeY; i++)
        {
            var sprite = WorldArt.Sprite(i % 2 == 0 ? "blue-planet" : "ringed-planet");
            float x = MathF.Sin(i * 2.4f + 0.4f) * (20 + 12 * i);
            planets.AddChild("Planet").Placed(x, LowestPlanet + i * PlanetSpacing, scale: 2.5f + i % 3)
                .Showing(sprite, SortingLayers.Sky, PlanetOrder);
        }
    }
}
