/*
 * Builds the landscape with its sky, weather and backdrop, and two pieces of interface that act on
 * it. AddWorld picks the opening environment, gives it to the terrain, the sky bands and the title
 * screen's still backdrop, and then calls AddBackdrop and AddSceneObjectsWindow. Build calls
 * AddLandscapeControls separately and later, because that method puts its controls into build mode
 * screens.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private static void AddWorld(SceneParts scene)
    {
        var environments = scene.Manager<EnvironmentChooserManager>();
        // Has to be set before the opening look is read from it below.
        environments.looks = Environments.All();
        environments.grasslandBackgroundSound = Clips.Grassland;
        environments.iceworldBackgroundSound = Clips.IceWorld;
        environments.desertBackgroundSound = Clips.Desert;
        // Looked up once, so that the terrain, the sky and the still backdrop all start from the
        // same environment.
        var opening = environments.looks[environments.currentEnvironmentType];

        var world = scene.Manager<WorldManager>();
        scene.Manager<SplineHolder>();
        Terrain.Add(scene.World, world, opening);
        Sky.AddBands(scene.World.AddChild("Sky"), world, opening);
        Sky.AddWeather(scene.Camera.Owner, environments);
        // Reads worldLandscapeSpline and requires an editor component on it, so this line must
        // stay below the calls that are handed the world manager to fill.
        scene.Manager<GameManager>().mainLandscapeSpline = world.worldLandscapeSpline.Require<SimpleRuntimeEditor>();

        AddBackdrop(scene);
        Backdrop.AddStill(scene.TitleProps, opening);
        AddSceneObjectsWindow(scene, world);
    }

    /// <summary>What the parameter panel shows under the environment while the landscape is edited.</summary>
    private static void AddLandscapeControls(SceneParts scene)
    {
        // Needs scene.ParameterPanel and scene.Toolbar, which are null until build mode has been
        // added.
        var world = scene.Manager<WorldManager>();
        var controls = Column(
            Button("Landscape/Randomise", icon: "dice").OnClick(world.RandomiseMainLandscape),
            Button("Landscape/Reset", icon: "reset").OnClick(world.ResetMainLandscape),
            Note("Landscape/Help")).Named("Landscape Controls").Hidden();
        scene.ParameterPanel.LandscapeRows.Holding(controls);
        // The column starts hidden, and joining this list places it in the hands of the landscape
        // tool's LandscapeButtonToggles.
        scene.Toolbar.Landscape.landscapeParameterObjects.Add(controls.Owner);
    }

    private static void AddBackdrop(SceneParts scene)
    {
        // One object serves as the backdrop for the touch controller, the repeating textures, the
        // game manager and the scattered clouds and trees, so they must all be given this same
        // one.
        var backdrop = scene.World.AddChild("Backdrop");
        backdrop.Add<ZoomingBackdrop>();
        scene.Touch.parallaxBackground = backdrop.Add<ParallaxBackground>();
        scene.Manager<SetupRepeatingTextures>().parallaxBackground = scene.Touch.parallaxBackground;
        scene.Manager<GameManager>().backgroundObjectsParent = backdrop.Transform;

        // Each maximum is a count times a density, so 10 clouds at a density of 2 allow 20. The
        // products are worked out once, here, and a later change to GameVariables does not alter
        // these fields by itself.
        var scatter = scene.Manager<CreateRandomParallaxObjects>();
        scatter.parallaxParent = backdrop;
        (scatter.maxClouds, scatter.cloudGeneratorMinY, scatter.cloudGeneratorMaxY) =
            (GameVariables.numClouds * GameVariables.cloudDensity, 14, 24);
        (scatter.maxBackgroundTrees, scatter.backgroundTreesMinY, scatter.backgroundTreesMaxY) =
            (GameVariables.numBackgroundTrees * GameVariables.treeDensity, 1.5f, 2.3f);
    }

    /// <summary>The window in which a scene's author chooses which objects it offers, and at what cost.</summary>
    private static void AddSceneObjectsWindow(SceneParts scene, WorldManager world)
    {
        var window = Modal("Scene Objects",
            Title("SceneObjects/Title"),
            Note("SceneObjects/Help"),
            Scroll().Keep(out var rows),
            Buttons(
                Button("SceneObjects/Reset").OnClick(world.ResetAvailableObjects),
                Button("SceneObjects/Done").Go().Key(Key.Escape).Keep(out var done))).Hidden().Owner;
        done.Closes(window);
        window.SetParent(scene.Windows);

        world.ActiveObjectsPanelContent = rows.Owner;
        // The function describes a single row and is kept by the template, to be run when a row is
        // built and not while the window is being laid out.
        world.ActiveObjectToggleTemplate = new Template("Scene object", root =>
        {
            // Added before the layout, because the expression below stores each widget in a field
            // of this component at the same time as it places it in the row.
            var row = root.Add<ActiveObjectToggle>();
            root.Holding(Row(
                row.toggle = Checkbox(),
                (row.label = Label()).Grow(),
                (row.cost = TextField("SceneObjects/Cost", TextKind.Integer).Do(cost => cost.Unsigned = true))
                .Width(90)));
        });
    }
}
