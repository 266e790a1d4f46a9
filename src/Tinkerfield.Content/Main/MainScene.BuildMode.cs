/*
 * Sets up the managers and panels for building. AddBuildMode fills in the managers' fields, then
 * adds the selection box and creates the toolbar, the create menu and the parameter panel, which
 * it keeps on the scene parts. It reads the build root, world and controls from those parts, so
 * they must be there first.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private const int MostItemsCopied = 100;
    private const int GridColumns = 96;
    private const int GridRows = 48;

    private static void AddBuildMode(SceneParts scene)
    {
        var mode = scene.Manager<EnterBuildMode>();
        mode.gameObjectParent = scene.BuildRoot;
        mode.buildModeMaterial = new SurfaceMaterial("Build Mode");
        mode.gridParent = BuildGrid(scene.World);
        mode.actionButtonPanel = scene.Controls;

        scene.Manager<InstantiationManager>().instantiationSound = Clips.Place;
        scene.Manager<ConstructionManager>().constructionPrefab =
            new Template("Construction Group", root => root.Add<construction>());
        scene.Manager<TextureChooserManager>().defaultMaterial = new Material("Plain Shape");
        scene.Manager<GameManager>().MainBuildToggleGroup = scene.Manager<ToggleGroup>();

        AddSelectionBox(scene);
        scene.Toolbar = new BuildToolbar(scene);
        scene.CreateMenu = new CreateMenu(scene);
        scene.ParameterPanel = new ParameterPanel(scene);
    }

    /// <summary>
    /// Selection stops at the same limit as copying, through MostItemsCopied. The outlines and the
    /// dragged box are separate children of the overlay, and the manager gets the outlines' owner
    /// as the parent for its marks.
    /// </summary>
    private static void AddSelectionBox(SceneParts scene)
    {
        var box = scene.Manager<SelectionBox>();
        box.canvas = scene.Canvas;
        box.maxItemsSelectable = MostItemsCopied;
        box.markColour = Theme.Selected;
        scene.Overlay.Holding(
            Stack().Named("Outlines").With<UnitSelectionBox>().Keep(out var outlines),
            box.selectionUIPanel = Box(Colour.Clear).Named("Selection Box")
                .Styled(new Look(Colour.Clear, Theme.ControlRadius) { Border = Theme.Selected, BorderWidth = 3 })
                .Opacity(0.7f).Hidden());
        box.unitSelectionBoxParent = outlines.Owner;
    }

    /// <summary>
    /// Makes 144 lines, 96 for columns and 48 for rows, all alike and without a position; only the
    /// list that a line is in tells which it is.
    /// </summary>
    private static SceneObject BuildGrid(SceneObject world)
    {
        var parent = world.AddChild("Build Grid");
        parent.Add<BuildGrid>(grid =>
        {
            grid.spacing = 2;
            // The spread creates the lines at once, where a bare Select would wait until it was
            // read.
            grid.columns = [.. Enumerable.Range(0, GridColumns).Select(Line)];
            grid.rows = [.. Enumerable.Range(0, GridRows).Select(Line)];
        });
        return parent;

        Transform Line(int _) => parent.AddChild("Line").Add<SpriteVisual>(line =>
        {
            (line.Sprite, line.Tint) = (Sprite.Square, Colour.White.WithAlpha(0.16f));
            (line.SortingLayer, line.Order) = (SortingLayers.Background, short.MaxValue);
            // Each line starts undrawn, though its object exists.
            line.Enabled = false;
        }).Transform;
    }
}
