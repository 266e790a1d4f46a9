/*
 * Builds one crowded screen on which the layout checks can find overlaps, cut texts and controls
 * that stick out. Screen anchors the strips, cards and driving controls to the edges of a stack,
 * taking the shelf of tiles from Tiles and the settings card from Parameters. LayoutTests shows it
 * at several display sizes and looks up the toggle named "Lit", so that name and its On state must
 * stay. Widgets appear in varied states, such as on, disabled, mixed or large, because these can
 * change their look or size.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Engine.Tests.Ui;

/// <summary>A screen with one of every widget, and texts as long as a translation's.</summary>
internal static class Gallery
{
    private const string LongText = "Управляйте джойстиком. Красная кнопка тормозит, зелёная даёт ускорение.";

    public static Panel Screen() => Stack(
        Strip(IconButton("menu", ""), IconToggle("plus", "").On().Named("Lit"), IconToggle("pencil", ""))
            .At(Anchor.TopLeft, 16),
        Strip(IconButton("undo", "").Disabled(), IconButton("mirror", "Colour/Dropper")).At(Anchor.Top, 16),
        Button("", "play").Says("Play").Go().Large().At(Anchor.TopRight, 16),
        Card(Title().Says("Create"), Scroll(Grid(2, Tiles()).Bleed().Grouped())).Width(228).At(Anchor.TopLeft, 16, 84),
        Parameters().Width(280).At(Anchor.TopRight, 16, 84),
        Card(
            ColourChooser(),
            Buttons(Button("").Says("Отменить изменения"), Button("").Danger().Says("No"), Button("").Go().Says("OK")))
            .Width(440).At(Anchor.Top, 0, 124),
        Row(
            Stick("Stick", DirectionKeys.Letters), Stick("Second", DirectionKeys.Arrows), Pad("Pad", Axis.Horizontal),
            Pad("Lift", Axis.Vertical), PadButton("Red", Theme.Danger).Key(Key.Digit1),
            PadButton("Fire", Theme.Go, "bolt").Key(Key.Digit2)).At(Anchor.Bottom, 16));

    /// <summary>
    /// Even tiles get the car and odd ones the bomb. Tile 0 is the one switched on, and tile 3
    /// carries the long name, so a row pairs a long caption with a short one.
    /// </summary>
    private static IEnumerable<Widget> Tiles() => Enumerable.Range(0, 16).Select(i =>
        Tile("", Icons.Get(i % 2 == 0 ? "car" : "bomb")).Says(i == 3 ? "Противотанковая пушка" : "Car").On(i == 0));

    private static Panel Parameters() => Card(
        Title().Says("Car 1"),
        Note().Says(LongText),
        Scroll(
            SectionButton("", "minus").Says("General"),
            Slider("Colour/Red", 0, 2000).Says("Motor Torque").Whole().StartingAt(1200),
            Slider("Colour/Red", 0, 10).Says("Продолжительность ускорения двигателя").StartingAt(1.5f).Disabled(),
            Checkbox().Says("Affected by gravity").On(),
            Checkbox().Says("Start in Static Mode"),
            Checkbox().Says("Mixed").On().Do(toggle => toggle.Mark = Icons.Get("dash")),
            Dropdown("Wood", "Rubber", "Ice"),
            TextField("Colour/Dropper"),
            TextField().Do(field => (field.MultiLine, field.Text) = (true, LongText)),
            Well(
                Row(Icon("coin"), Label().Says("Coins").Grow(), Button("").Says("Buy").Accent().Small()),
                ProgressBar()),
            Divider(),
            SectionButton("").Says("Effects")));
}
