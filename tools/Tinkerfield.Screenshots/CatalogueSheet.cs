using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Screenshots;

/// <summary>
/// One sheet with every template of the create menu: as it looks, and with its colliders drawn over it.
/// </summary>
internal static class CatalogueSheet
{
    private const int Columns = 6;
    private const int PictureSize = 128;
    private const int TileHeight = PictureSize + 44;
    private const int HeadingHeight = 36;
    private const int Spacing = 8;
    private const int SheetWidth = Columns * (2 * PictureSize + 4 * Spacing) + Spacing;

    public static GameDriver Show()
    {
        var size = new Vector2(SheetWidth, MeasureHeight());
        var game = GameDriver.Start(new DriverOptions { Width = (int)size.X, Height = (int)size.Y });
        Canvas("Catalogue", order: int.MaxValue).Do(canvas => canvas.ReferenceSize = size).Holding(
            Column(Shelves().SelectMany(Section)).Fill().Styled(new Look(Theme.Panel)).Padding(Spacing).Gap(Spacing));
        game.RunFrames(2);
        return game;
    }

    private static IEnumerable<Shelf> Shelves() => Catalogue.Shelves.Where(shelf => shelf.Items.Count > 0);

    private static int MeasureHeight()
    {
        using var game = GameDriver.Start();
        return Spacing + Shelves().Sum(shelf =>
            HeadingHeight + Spacing + (shelf.Items.Count + Columns - 1) / Columns * (TileHeight + Spacing));
    }

    private static Widget[] Section(Shelf shelf) =>
    [
        Title($"Category/{shelf.Category}").Height(HeadingHeight).Margin(Spacing, 0),
        Grid(Columns, shelf.Items.Select(item => Tile(item.Template))).Gap(Spacing),
    ];

    private static Widget Tile(Template template) => Column(
            Row(PictureOf(template), PictureOf(ColliderOutlines.DrawnOver(template))).Gap(Spacing),
            Label(template.Root.Require<tumbleGameObject>().friendlyNameLocalised).Centred().Lines(1))
        .Styled(Look.Tile).Padding(Spacing).Height(TileHeight);

    private static Widget PictureOf(Template template) =>
        Picture(Thumbnail.Of(template, PictureSize)).Size(PictureSize);
}
