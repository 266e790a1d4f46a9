using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>
/// The create menu. Its first level chooses between the objects and the tools that make things; its second has a
/// shelf of thumbnails for each category of the catalogue.
/// </summary>
public sealed class CreateMenu
{
    private const int TileColumns = 2;
    private const int CategoryColumns = 6;
    private const float SmallButton = 34;
    private const float ArrowSize = 16;
    private const float LockSize = 16;
    private const float ArrowRoom = ArrowSize + 2;

    private readonly InfoPanel panel;
    private readonly ToggleGroup choice;
    private readonly Widget firstLevel = Row().Named("First Level").Grouped();
    private readonly Widget card;

    public CreateMenu(SceneParts scene)
    {
        panel = scene.Manager<InfoPanel>();
        choice = scene.Manager<GameManager>().MainBuildToggleGroup;
        card = Card(
                Row(Title("Create/Title").Grow().Margin(SmallButton + Theme.Gap, 0, 0, 0), PaintToggle()),
                firstLevel.Holding(ObjectsButton()),
                SecondLevel())
            .Padding(10).With<TurnOffToggles>().Slides(Anchor.Left);

        var fold = IconButton("left", "Create/ShowHide").Size(SmallButton).OnClick(panel.ShowHideCreateObjectPanel);
        var root = Column(card, fold.At(Anchor.TopLeft, 10)).Named("Create Menu").MinHeight(SmallButton + 20).Hidden();
        scene.Hud.Left.Holding(root);

        panel.createObjectPanelParent = scene.Manager<BuildModeButtons>().createObjectPanel = root.Owner;
        panel.createObjectPanelBody = scene.Manager<EnterBuildMode>().createObjectLevel1 = card.Owner;
        panel.createObjectPanelParentShowHideButton = fold.Owner;
    }

    /// <summary>Adds a toggle to the first level which shows <paramref name="menu"/> in place of the objects.</summary>
    public Toggle AddTool(string icon, string term, Widget menu)
    {
        card.Holding(menu.Hidden());
        var toggle = Opening(IconToggle(icon, term).Size(SmallButton), menu, closesObjects: true);
        panel.createObjectTogglesToTurnOff.Add(toggle);
        firstLevel.Holding(toggle);
        return toggle;
    }

    /// <summary>
    /// A tile that makes a double tap create the template. The template is not built until it is shown or placed,
    /// which keeps the start short.
    /// </summary>
    public Toggle Item(Template template, Action<CreateObjectButton>? configure = null) =>
        Item(Tile(Terms.Name(template.Name), template).Named(template.Name), template, configure);

    /// <inheritdoc cref="Item(Template, Action{CreateObjectButton}?)"/>
    public Toggle Item(Toggle tile, Template template, Action<CreateObjectButton>? configure = null)
    {
        var item = tile.Owner.Add<CreateObjectButton>(added => (added.toggle, added.objectToCreate) = (tile, template));
        configure?.Invoke(item);
        return tile.In(choice).OnChange(item.SetObjectToCreate);
    }

    /// <summary>A tile that, while it is on, has the parameter panel show its name and description.</summary>
    public Toggle Described(Toggle tile, string descriptionTerm)
    {
        var info = tile.Owner.Add<ChangeInfoText>(added =>
            (added.newText, added.itemDescription) = (tile.Caption.Term, descriptionTerm));
        return tile.In(choice).OnChange(info.SetNewText);
    }

    /// <summary>Tiles in two columns, which scroll when there are many.</summary>
    public static Widget Shelf(params IEnumerable<Widget> tiles)
    {
        var grid = Grid(TileColumns, tiles).Named("Tiles");
        var scroll = Scroll(grid);
        var (up, down) = (Arrow("up", Anchor.Top), Arrow("down", Anchor.Bottom));

        // The arrows have rooms of their own above and below the list, so that they never lie over a tile.
        return Column(scroll, up, down).Named("Shelf").Padding(0, ArrowRoom, 0, ArrowRoom)
            .With<CreateObjectScrollHelper>(helper =>
            {
                (helper.upArrow, helper.downArrow) = (up.Owner, down.Owner);
                (helper.buttonHolder, helper.scrollRect) = (grid.Owner, scroll);
            });

        static Widget Arrow(string icon, Anchor edge) => Row(Icon(icon, ArrowSize)).Named($"More {icon}")
            .Styled(new Look(Theme.Panel, 9)).Padding(10, 0).At(edge, 0, 0).Hidden();
    }

    private static Toggle Opening(Toggle toggle, Widget menu, bool closesObjects)
    {
        var opener = toggle.Owner.Add<ShowOrHideCreateObjectsMenu>(added =>
            (added.CreateObjectMenuToShowOrHide, added.HideCreateObjectsPanel) = (menu.Owner, closesObjects));
        return toggle.OnChange(opener.ShowOrHideMenuToggle);
    }

    private static Toggle PaintToggle()
    {
        var toggle = IconToggle("brush", "Create/Paint").Size(SmallButton);
        return toggle.OnChange(toggle.Owner.Add<button_PaintMode>().togglePaintMode);
    }

    private Button ObjectsButton()
    {
        (panel.minusSprite, panel.plusSprite) = (Icons.Get("minus"), Icons.Get("plus"));
        var button = SectionButton("Create/Objects", "minus").Margin(0).Height(SmallButton).Grow()
            .OnClick(panel.ShowHideCreateObjectPanelLevel2);
        panel.createObjectLevel2PanelShowHideButton = button.Owner;
        return button;
    }

    private Widget SecondLevel()
    {
        var categories = Grid(CategoryColumns).Named("Categories").Gap(3).Grouped(allowsNone: false);
        var level = Column(categories).Named("Second Level").Gap(8);
        foreach (var (index, shelf) in Catalogue.Shelves.Where(shelf => shelf.Items.Count > 0).Index())
        {
            var term = $"Category/{shelf.Category}";
            var page = Column(Note(term).Named("Heading").Margin(4, 0), Shelf(shelf.Items.Select(CatalogueTile)))
                .Named($"{shelf.Category} Page");
            var tab = IconToggle(IconOf(shelf.Category), term).Do(toggle => toggle.Width = null).Height(SmallButton);
            categories.Holding(Opening(tab.On(index == 0).With<DoNotClearToggle>(), page, closesObjects: false));
            level.Holding(index == 0 ? page : page.Hidden());
        }

        panel.createObjectLevel2Panel = panel.createObjectToggleHolder = level.Owner;
        panel.createObjectPanelLevel2IsShowing = true;
        return level;
    }

    private Toggle CatalogueTile(CatalogueItem entry)
    {
        var tile = Item(entry.Template, item =>
        {
            (item.isProgressionObject, item.progressionObjectID) = (entry.ShopId.HasValue, entry.ShopId ?? 0);
            (item.isRewardObject, item.rewardObjectNumber) = (entry.RewardIndex.HasValue, entry.RewardIndex ?? 0);
        });
        if (entry.ShopId.HasValue)
        {
            // A lock in the corner, as on the powers that the coin shop has yet to unlock.
            var locked = Icon("lock", LockSize).Coloured(Theme.QuietText).At(Anchor.TopRight, 6, 6).Named("Locked");
            tile.Holding(locked);
            tile.Owner.Require<CreateObjectButton>().lockedMark = locked.Owner;
        }

        return Described(tile, Terms.Description(entry.Template.Name));
    }

    private static string IconOf(MenuCategory category) => category switch
    {
        MenuCategory.Props => "crate",
        MenuCategory.Figures => "user",
        MenuCategory.Vehicles => "car",
        MenuCategory.Flyers => "rocket",
        MenuCategory.Weapons => "target",
        MenuCategory.Explosives => "bomb",
        MenuCategory.Gadgets => "bolt",
        MenuCategory.Machines => "gear",
        MenuCategory.Construction => "wrench",
        MenuCategory.Scenery => "tree",
        _ => "flag",
    };
}
