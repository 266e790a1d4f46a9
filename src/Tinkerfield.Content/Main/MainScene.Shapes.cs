/*
 * Fills the create menu with the drawing tools and the joint types, registers the textures for
 * lines and shapes, and builds the colour dialog with its dropper. The tools and joints are tiles
 * whose terms, pictures and help texts are derived from a name, so the names in the code must
 * match the assets and translations. The colour dialog has no colour values of its own: it works
 * on the info panel's three sliders, which must exist first.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

// The drawing tools, the joints' menu, the textures and the colour dialog.
public static partial class MainScene
{
    private static void AddShapesAndJoints(SceneParts scene)
    {
        AddDrawingTools(scene.CreateMenu, scene.Manager<ShapeManager>());
        AddJointMenu(scene.CreateMenu);
        AddTextures(scene.Manager<TextureChooserManager>());
        AddColourDialog(scene);
    }

    private static void AddDrawingTools(CreateMenu menu, ShapeManager shapes)
    {
        (shapes.shapeOutlineSpline, shapes.shapeTumbleSpline, shapes.teethSize) =
            (DrawnShapes.Preview, DrawnShapes.Shape, 0.4f);
        // Each toggle goes onto the shelf and into the manager's field in one step, so the manager
        // can see which tool is on.
        var tools = CreateMenu.Shelf(
            shapes.newLineToggle = Tool("Line"),
            shapes.newShapeToggle = Tool("Freeform"),
            shapes.newRectangleShapeToggle = Tool("Rectangle"),
            shapes.newCircleShapetoggle = Tool("Circle"),
            shapes.newGearShapeToggle = Tool("Gear"));

        // The controls for all the tools share this column, and each is stored on the
        // ShapeManager. Line size runs from 0.1 to 3, gear teeth from 2 to 15 in whole numbers,
        // and the hollow size from 0.2 to 5.
        menu.AddTool("polygon", "Shapes/Draw", Column(
            tools,
            shapes.LineSizeSliderText = Label(),
            shapes.LineSizeSlider = Slider(0.1f, 3).Named("Line Size"),
            shapes.GearSizeSliderText = Label(),
            shapes.GearSizeSlider = Slider(2, 15).Whole().Named("Gear Tooth Size"),
            Row(
                shapes.segmentChooserText = Label("Shapes/Sides"),
                shapes.segmentCountChooserDropdown = Dropdown().Named("Sides Chooser").Grow()).Gap(12),
            shapes.hollowCircleToggle = Checkbox("Shapes/Hollow"),
            shapes.hollowCircleSizeText = Label(),
            shapes.hollowCircleSizeSlider = Slider(0.2f, 5).Named("Hollow Circle Size")).Named("Drawing Tools"));

        // One name drives everything: "Gear" gives the term Shapes/Gear, the help Shapes/GearHelp,
        // the sprite shapes/tool-gear and the kind "gear". The handler is not told whether the
        // toggle went on or off, so the manager has to read that from the toggles themselves.
        Toggle Tool(string name)
        {
            var kind = name.ToLowerInvariant();
            return menu.Described(
                Tile($"Shapes/{name}", Assets.Require<Sprite>($"shapes/tool-{kind}")), $"Shapes/{name}Help")
                .OnChange(() => shapes.HandleNewShapeToggle(kind));
        }
    }

    private static void AddJointMenu(CreateMenu menu)
    {
        // All the tiles place the same joint template and differ only in the jointType set on the
        // item. The help term drops the last five letters, so a kind called HingeJoint would look
        // for "Hinge"; each kind's name has to end in "Joint". Select is lazy, so the tiles are
        // built when the shelf reads them, and reading the sequence twice would build them twice.
        var tiles = Enum.GetValues<AutoHinge.JointType>().Select(kind => menu.Described(
            menu.Item(
                Tile($"Joints/{kind}", PlayerJoints.SymbolOf(kind)), PlayerJoints.Joint,
                item => (item.isJoint, item.jointType) = (true, kind)),
            $"Joint Description/{kind.ToString()[..^"Joint".Length]}"));
        menu.AddTool("joint", "Joints/Title",
            Column(CreateMenu.Shelf(tiles), Note("Joints/HowTo").Margin(4, 0)).Named("Joint Menu"));
    }

    private static void AddTextures(TextureChooserManager textures)
    {
        textures.lineMaterials = Named("Rope", "Chain", "Pipe", "Truss", "Hazard");
        // The snow and desert textures are kept in lists of their own below, apart from these
        // general ones.
        textures.shapeMaterials = Named("Brick", "Planks", "Steel Plate", "Cobbles", "Checker", "Stripes", "Turf");
        textures.shapeMaterialsSnow = Named("Ice", "Snow", "Snow Blocks");
        textures.shapeMaterialsDesert = Named("Sand", "Sandstone", "Cracked Mud");

        // Adds one ShapeMaterial per name to the manager's own object, and returns them in the
        // order given.
        List<ShapeMaterial> Named(params string[] names) =>
        [
            .. names.Select(name => textures.Owner.Add<ShapeMaterial>(entry =>
            {
                // The file name is the shown name in lower case with hyphens for spaces: "Steel
                // Plate" loads textures/steel-plate. The material keeps the original spelling.
                var art = Assets.Require<Texture>("textures/" + name.ToLowerInvariant().Replace(' ', '-'));
                (entry.materialName, entry.material) = (name, new Material(name) { Texture = art });
            })),
        ];
    }

    private static void AddColourDialog(SceneParts scene)
    {
        var (game, panel, dropper) =
            (scene.Manager<GameManager>(), scene.Manager<InfoPanel>(), scene.Manager<ColourPicker>());
        // The chooser's dropper is wired to the ColourPicker, which is how picking from the scene
        // starts from inside the dialog.
        var window = Modal(
            "Colour Dialog",
            Title("Colour/Title"),
            ColourChooser().Do(chooser => chooser.DropperClicked.Wire(dropper.ToggleColourPicker)),
            Buttons(
                Button("Colour/Cancel").Key(Key.Escape).Keep(out var cancel),
                Button("Colour/OK").Go().Key(Key.Enter).Keep(out var ok)));
        // Require expects a Slider on each of the panel's three objects. As the dialog holds those
        // very sliders, a change made through it is a change to the panel's values.
        window.Hidden().With<ColourPickerDialog>(dialog =>
        {
            (dialog.btnOK, dialog.btnCancel) = (ok, cancel);
            (dialog.red, dialog.green, dialog.blue) =
                (panel.redSlider.Require<Slider>(), panel.greenSlider.Require<Slider>(),
                    panel.blueSlider.Require<Slider>());
        });

        // Built before the banner because its handler is a component on the button's own object.
        var stop = Button("Colour/Cancel").Key(Key.Escape);
        stop.OnClick(stop.Owner.Add<EndColourPicker>().EndColourPickerButton);
        var banner = Strip(Icon("dropper").Margin(8, 0), Heading("Colour/Picking").Margin(0, 0, 8, 0), stop)
            .Named("Dropper Banner").At(Anchor.Top, 0, Theme.ScreenMargin).Hidden();
        scene.Windows.Holding(window, banner);
        (game.colourPickerDialog, game.colourPickerMenu) = (window.Owner, banner.Owner);
        // The dropper gets the root of the HUD as the one thing to show or hide.
        dropper.menusToShowOrHide = [scene.Hud.Root.Owner];

        var open = Button("Colour/Choose", "palette").Small().Hidden();
        open.OnClick(open.Owner.Add<ShowColorPicker>().ShowColourPickerDialog);
        scene.ParameterPanel.AppearanceRows.Holding(open);
        // Takes the place of the red label in the order of rows, so the button stands where the
        // colour rows begin. This needs the label and the button to have the same parent.
        open.Owner.SiblingIndex = panel.redText.SiblingIndex;
        // The button is made hidden, and this link makes it follow the red slider, so it needs no
        // showing or hiding of its own.
        panel.Owner.Add<ShownWith>(shown => (shown.leader, shown.follower) = (panel.redSlider, open.Owner));
    }
}
