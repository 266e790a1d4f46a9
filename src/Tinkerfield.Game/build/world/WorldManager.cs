/*
 * Holds the scene's shared references and settings for the world and sets it up on the first
 * frame. OnCreated publishes the instance through which landscapes list themselves and read
 * controlSpacing. OnFirstFrame then places the walls, subscribes to saving and loading, and fills
 * the catalogue before building its panel.
 */
namespace Tinkerfield.Game.Build;

/// <summary>Owns the world's fixed furniture: its walls, its landscapes and the objects that a scene offers.</summary>
public partial class WorldManager : Behaviour
{
    /// <summary>How far inside the world's edge a wall stands.</summary>
    public const float BorderInset = 11;

    public static WorldManager instance = null!;

    public List<Template> objectTemplates = [];
    public List<tumbleGameObject> activeObjectsForScene = [];
    public SceneObject ActiveObjectsPanelContent = null!;
    public Template ActiveObjectToggleTemplate = null!;
    public SceneObject leftBorder = null!;
    public SceneObject rightBorder = null!;
    public float borderWidth = 50;
    /// <summary>
    /// Spaces the points when a built-in landscape is shaped; each editor copies it on its first
    /// frame.
    /// </summary>
    public int controlSpacing;

    /// <summary>The ground, then the moon, then the player's landscapes in the order they were made.</summary>
    public List<SimpleRuntimeEditor> LandscapeSplines = [];

    /// <summary>
    /// Thinning compares saved heights with this value exactly, so a point only slightly off it
    /// counts as not level.
    /// </summary>
    public float DefaultLandscapeHeight = BuiltInLandscapes.GroundHeight;
    public Transform landscapeSplinesParent = null!;
    public Template LandscapeSplinePrefab = null!;
    public Spline worldLandscapeSpline = null!;
    public Spline moonLandscapeSpline = null!;
    public BackgroundSizer troposhere = null!;
    public BackgroundSizer stratosphere = null!;
    public BackgroundSizer space = null!;
    public ZeroGravityZone moonGravity = null!;
    public float maxRandomHeight = 30;
    public float maxRandomControlWidth = 10;
    /// <summary>
    /// Limits the handle's vertical offset both ways; at zero, randomised points keep level
    /// handles.
    /// </summary>
    public float maxRandomControlAngle;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        PlaceBorder(leftBorder, side: -1);
        PlaceBorder(rightBorder, side: 1);
        EventManager.StartListening("Save", this, SaveLandscapeSplines);
        EventManager.StartListening("Load", this, LoadLandscapeSplines);
        EventManager.StartListening("Save", this, OnSave);
        EventManager.StartListening("Load", this, OnLoad);
        // This has to come before ResetActiveObjectsForScene, which makes its rows from the list
        // filled here.
        FillCatalogue();
        space.Resize();
        ResetActiveObjectsForScene();
    }

    private void PlaceBorder(SceneObject wall, int side)
    {
        wall.Transform.LocalScale = new Vector2(borderWidth, GameVariables.worldSizeY);
        // With a worldSizeX of 1000, the walls are centred at X -489 and 489, halfway up the
        // world's height.
        wall.Transform.Position =
            new Vector2(side * (GameVariables.worldSizeX / 2 - BorderInset), GameVariables.worldSizeY / 2);
    }
}
