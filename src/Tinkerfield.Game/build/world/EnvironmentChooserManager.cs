/*
 * Switches the world between its environments by swapping sprites, tints, ground materials,
 * weather and background sound. Each change ends in SetEnvironmentVariables, which looks up the
 * EnvironmentLook for the type, hands its parts to the world's managers and then has the
 * background rebuilt. The order matters there: the new prefabs and textures must be in place
 * before the repeating textures and parallax objects are made. Snow is started, stopped and
 * thinned separately, and starts only in the ice world.
 */
namespace Tinkerfield.Game.Build;

/// <summary>Dresses the world as grassland, ice world or desert, and runs the snow.</summary>
public class EnvironmentChooserManager : Behaviour
{
    /// <summary>A full sky of snow takes this long to fall.</summary>
    public const float SnowflakeSeconds = 6;

    public static EnvironmentChooserManager instance = null!;

    public EnvironmentType currentEnvironmentType;
    public Dictionary<EnvironmentType, EnvironmentLook> looks = [];
    public Sound grasslandBackgroundSound = null!;
    public Sound iceworldBackgroundSound = null!;
    public Sound desertBackgroundSound = null!;
    public Sound? activeBackgroundAudio;
    public SceneObject Sun = null!;
    public SceneObject Aurora = null!;
    public SceneObject Snow = null!;

    public enum EnvironmentType
    {
        Grassland,
        Iceworld,
        Desert,
    }

    private static Dropdown Chooser => InfoPanel.instance.environmentChooserDropdown.Require<Dropdown>();

    private ParticleEmitter Snowfall => Snow.Require<ParticleEmitter>();

    /// <summary>Applies the environment chosen in the dropdown, unless it is in force already.</summary>
    public void ChangeEnvironment(int index)
    {
        // The option's text must be the name of an enum member. An index outside the list yields
        // null, which does not parse, so nothing changes.
        if (Enum.TryParse(Chooser.Options.ElementAtOrDefault(index), out EnvironmentType type)
            && type != currentEnvironmentType)
            SetEnvironmentVariables(type);
    }

    /// <summary>
    /// Has no check for the current type, so it rebuilds the background even when the environment
    /// stays the same.
    /// </summary>
    public void ChangeEnvironment(EnvironmentType type) => SetEnvironmentVariables(type);

    /// <summary>
    /// Applies an environment and lays its background afresh. An unknown one leaves the look as it is.
    /// </summary>
    public void SetEnvironmentVariables(EnvironmentType type)
    {
        currentEnvironmentType = type;
        // The old tiles are reset before the look changes, and Initialize below lays new ones from
        // the new list.
        SetupRepeatingTextures.instance.Reset();
        if (looks.TryGetValue(type, out var look))
        {
            ChooseWeather(type);
            ChooseBackground(look);
            DressLandscapes(look);
            // The enum value serves as the dropdown index, so the options must keep the enum's
            // order: Desert is 2 and selects the third option.
            Chooser.SetSilently((int)type);
        }

        // From here on the steps run for an unknown type too: it is recorded, and the background
        // is rebuilt from the prefabs already in place.
        GameManager.instance.infoHolder.Require<InfoHolder>().environmentType = type;
        WorldManager.instance.troposhere.Resize();
        SetupRepeatingTextures.instance.Initialize();
        CreateRandomParallaxObjects.instance.CreateObjects();
    }

    public void StartSnow()
    {
        if (currentEnvironmentType == EnvironmentType.Iceworld)
            Snow.Active = Snowfall.Emitting = true;
    }

    public void EndSnow() => Snow.Active = Snowfall.Emitting = false;

    /// <summary>
    /// The density is the number of flakes in a full sky. For 300, the cap is 300 and the rate is
    /// 300 / 6 = 50 a second, which reaches the cap just as the first flakes have finished falling.
    /// </summary>
    public void SetSnowParticleDensity(float density)
    {
        Snowfall.MaxParticles = (int)density;
        Snowfall.Rate = density / SnowflakeSeconds;
    }

    /// <summary>
    /// Flips the present setting, so two calls cancel out.
    /// </summary>
    public void ToggleSnowCollision() => Snowfall.Collides = !Snowfall.Collides;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        var panel = InfoPanel.instance;
        // The names come in the order of their values, which is the order that the index in
        // SetEnvironmentVariables relies on.
        panel.environmentTypes.AddRange(Enum.GetNames<EnvironmentType>());
        panel.environmentChooserDropdown.Active = false;
        panel.environmentChooserText.Active = false;
    }

    private void ChooseWeather(EnvironmentType type)
    {
        bool isIcy = type == EnvironmentType.Iceworld;
        Sun.Active = !isIcy;
        // The snow object is made active here, but emission is switched on only by StartSnow.
        Aurora.Active = Snow.Active = isIcy;
        if (!isIcy)
            EndSnow();

        // Only chooses the sound; playing it is not done here.
        activeBackgroundAudio = type switch
        {
            EnvironmentType.Iceworld => iceworldBackgroundSound,
            EnvironmentType.Desert => desertBackgroundSound,
            _ => grasslandBackgroundSound,
        };
    }

    private static void ChooseBackground(EnvironmentLook look)
    {
        CreateRandomParallaxObjects.instance.cloudPrefabs = look.Clouds;
        CreateRandomParallaxObjects.instance.backgroundTreePrefabs = look.Trees;
        SetupRepeatingTextures.instance.repeatingParallaxObjects = look.RepeatingBackgrounds;

        var world = WorldManager.instance;
        ReplaceSpritesInChildren(world.troposhere, look.Troposphere);
        UpdateBackgroundColour(world.troposhere, look.SkyTint);
        ReplaceSpritesInChildren(world.stratosphere, look.Stratosphere);
        UpdateBackgroundColour(world.stratosphere, look.SkyTint);
    }

    private static void ReplaceSpritesInChildren(BackgroundSizer band, List<Sprite> sprites)
    {
        // Slices and sprites are paired in child order, and Zip stops at the shorter: with three
        // slices and two sprites, the third slice keeps its old picture.
        foreach (var (slice, sprite) in SlicesOf(band).Zip(sprites))
            slice.Sprite = sprite;
    }

    private static void UpdateBackgroundColour(BackgroundSizer band, Colour colour)
    {
        foreach (var slice in SlicesOf(band))
            slice.Tint = colour;
    }

    /// <summary>
    /// Each child of the band must carry a SpriteVisual, since Require is called on it.
    /// </summary>
    private static IEnumerable<SpriteVisual> SlicesOf(BackgroundSizer band) =>
        band.Owner.Children.Select(slice => slice.Require<SpriteVisual>());

    private static void DressLandscapes(EnvironmentLook look)
    {
        var world = WorldManager.instance;
        Dress(world.worldLandscapeSpline.Owner, look, look.InvertedEdge);
        // The prefab is dressed as well as the landscapes already standing, so that ones made from
        // it later match.
        Dress(world.LandscapeSplinePrefab.Root, look, look.Edge);
        foreach (var landscape in world.landscapeSplinesParent.Owner.Children)
            Dress(landscape, look, look.Edge);
    }

    private static void Dress(SceneObject landscape, EnvironmentLook look, Material edge)
    {
        var picture = landscape.Require<SplineVisual>();
        picture.Material = look.GroundFill;
        picture.EdgeMaterial = edge;
        picture.EdgeWidth = look.EdgeWidth;
        // The ground surface is set in two places, on the game object and on the spline, and the
        // two must be kept in step.
        landscape.Require<tumbleGameObject>().standardMaterial = look.GroundSurface;
        landscape.Require<Spline>().Surface = look.GroundSurface.Material;
    }
}
