/*
 * Fills one game window with a canvas of tiles, each pairing a template's picture with the same
 * picture under collider outlines. Show first measures the height in a short-lived game, then
 * starts a second game at that size and returns it running, for the caller to capture and dispose.
 * Measuring and drawing both walk Sections, so a change to a heading, tile or gap must reach the
 * size constants, the height sum and the widgets alike.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Screenshots;

/// <summary>
/// One sheet with every template: as it looks, and with its colliders drawn over it.
/// </summary>
internal static class CatalogueSheet
{
    private const int Columns = 6;
    private const int PictureSize = 128;
    private const int TileHeight = PictureSize + 44;
    private const int HeadingHeight = 36;
    private const int Spacing = 8;
    /// <summary>
    /// A tile is two pictures, the gap between them and its padding: 256 + 8 + 16 = 280. Six tiles,
    /// five gaps and the outer padding make 1680 + 40 + 16 = 1736.
    /// </summary>
    private const int SheetWidth = Columns * (2 * PictureSize + 4 * Spacing) + Spacing;

    public static GameDriver Show()
    {
        var size = new Vector2(SheetWidth, MeasureHeight());
        var game = GameDriver.Start(new DriverOptions { Width = (int)size.X, Height = (int)size.Y });
        Canvas("Catalogue", order: int.MaxValue).Do(canvas => canvas.ReferenceSize = size).Holding(
            Column(Sections().SelectMany(Section)).Fill().Styled(new Look(Theme.Panel)).Padding(Spacing).Gap(Spacing));
        game.RunFrames(2);
        return game;
    }

    /// <summary>The pages of the create menu, then what only other objects make, such as bullets.</summary>
    private static IEnumerable<(string Heading, Template[] Templates)> Sections()
    {
        var twins = Catalogue.All.Select(template => Design.TwinName(template.Name)).ToHashSet();
        // A template whose name is another's twin name is dropped, so twins outside the menu get
        // no tile.
        var unlisted = Catalogue.All.Except(Catalogue.Offered).ExceptBy(twins, template => template.Name);
        return Catalogue.Shelves
            .Select(shelf => ($"{shelf.Category}", Templates: shelf.Items.Select(item => item.Template).ToArray()))
            .Append(("Not in the menu", Templates: [.. unlisted]))
            .Where(section => section.Templates.Length > 0);
    }

    private static int MeasureHeight()
    {
        using var game = GameDriver.Start();
        // Adding Columns - 1 rounds the rows up: 7 templates take (7 + 5) / 6 = 2 rows, and their
        // section adds 36 + 8 + 2 * 180 = 404.
        return Spacing + Sections().Sum(section =>
            HeadingHeight + Spacing + (section.Templates.Length + Columns - 1) / Columns * (TileHeight + Spacing));
    }

    private static Widget[] Section((string Heading, Template[] Templates) section) =>
    [
        Title().Says(section.Heading).Height(HeadingHeight).Margin(Spacing, 0),
        Grid(Columns, section.Templates.Select(Tile)).Gap(Spacing),
    ];

    private static Widget Tile(Template template) => Column(
            Row(PictureOf(Shown(template)), PictureOf(ColliderOutlines.DrawnOver(Shown(template)))).Gap(Spacing),
            Label().Says(template.Name).Centred().Lines(1))
        .Styled(Look.Tile).Padding(Spacing).Height(TileHeight);

    /// <summary>A handle is hidden until its object is selected.</summary>
    private static Template Shown(Template template) => new($"{template.Name} Shown", root =>
    {
        var copy = template.Root.Clone(root);
        copy.Get<SpriteVisual>()?.Enabled = true;
        // DrawnOver skips disabled colliders, so a hidden handle would otherwise get no outline.
        copy.Get<Collider>()?.Enabled = true;
    });

    private static Widget PictureOf(Template template) =>
        Picture(Thumbnail.Of(template, PictureSize)).Size(PictureSize);
}
