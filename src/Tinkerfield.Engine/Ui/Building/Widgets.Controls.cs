/*
 * Builds the controls that a player operates, each returned so that further modifiers can be
 * chained onto it. The button and toggle factories choose a face, Captioned, Square or Tiled, or
 * call Faced themselves; those three end in Faced too. Faced puts the parts inside the control and
 * finds its Picture and Caption among them by type, so the parts must include exactly one Picture
 * and one Label, or Single throws. Sliders, dropdowns, fields, sticks and pads start from Make
 * instead and set their own properties in Do.
 */
namespace Tinkerfield.Engine.Ui;

public static partial class Widgets
{
    private const float TileHeight = 100;
    private const float StickSize = 128;
    private const float PadButtonSize = 56;

    public static Button Button(string term, string? icon = null) => Captioned<Button>(term, icon);

    /// <summary>
    /// Takes the icon first and the term second, the reverse of Button. Both are strings, so
    /// swapped arguments still compile.
    /// </summary>
    public static Button IconButton(string icon, string term) => Square<Button>(icon, term);

    public static Button TileButton(string term, Sprite? picture) => Tiled<Button>(term, Picture(picture));

    public static Button TileButton(string term, Texture picture) => Tiled<Button>(term, Picture(picture));

    /// <summary>The heading of a part of a card that opens and closes, with its icon at the right.</summary>
    public static Button SectionButton(string term, string icon = "plus") =>
        Faced<Button>(term, Flow.Row, Heading(term).Grow(), Icon(icon, 20).Coloured(Theme.QuietText))
            .Styled(Look.Control with { Radius = Theme.SmallRadius }).Padding(10, 6, 8, 6).Bleed();

    /// <summary>
    /// The empty picture is there because Faced needs one. The third padding value sets aside the
    /// width of the box plus 10 units, so that the caption stays clear of it.
    /// </summary>
    public static Toggle Checkbox(string term = "") =>
        Faced<Toggle>(term, Flow.Row, Icon(null), Label(term).Grow())
            .Do(toggle => toggle.HasBox = true).Padding(0, 1, Toggle.BoxSize + 10, 1).MinHeight(22);

    public static Toggle IconToggle(string icon, string term) => Square<Toggle>(icon, term);

    public static Toggle Tab(string term, string? icon = null) => Captioned<Toggle>(term, icon);

    public static Toggle Tile(string term, Sprite? picture) => Tiled<Toggle>(term, Picture(picture));

    public static Toggle Tile(string term, Texture picture) => Tiled<Toggle>(term, Picture(picture));

    /// <summary>Shows the template, as wide as the tile allows.</summary>
    public static Toggle Tile(string term, Template template) => Tile(term, Thumbnail.Of(template, 256, 192));

    /// <summary>
    /// TrackRoom is reached through Ui because plain Slider means this method here, not the class.
    /// </summary>
    public static Slider Slider(float min = 0, float max = 1) => Make<Slider>("Slider", Flow.Column)
        .Padding(0, 0, 0, Ui.Slider.TrackRoom).MinWidth(80)
        .Do(slider => (slider.Min, slider.Max) = (min, max));

    /// <summary>
    /// The assignment inside Holding yields the new label, so one instance becomes both the Caption
    /// and a child.
    /// </summary>
    public static Slider Slider(string term, float min, float max) =>
        Slider(min, max).Named(NameOf(term, "Slider"))
            .Do(slider => slider.Holding(slider.Caption = Label(term).Margin(0, 2, 0, 2)));

    public static Dropdown Dropdown(params IEnumerable<string> options) => Make<Dropdown>("Dropdown", Flow.Row)
        .Styled(Look.Control with { Radius = Theme.SmallRadius }).Padding(12, 0, 32, 0).Height(Theme.FieldHeight)
        .Do(dropdown => dropdown.Holding(dropdown.Caption = Label().Lines(1).Grow()).SetOptions(options));

    public static TextField TextField(string placeholderTerm = "", TextKind kind = TextKind.Text) =>
        Make<TextField>(NameOf(placeholderTerm, "Text field")).Styled(Look.Field).Padding(10, 8)
            .MinHeight(Theme.FieldHeight)
            .Do(field => (field.Placeholder, field.Kind) = (placeholderTerm, kind));

    /// <summary>
    /// Until Build has run, the chooser's inner controls are null, and setting a colour on it would
    /// fail.
    /// </summary>
    public static ColourChooser ColourChooser() =>
        Make<ColourChooser>("Colour chooser", Flow.Column).Gap(12).Do(chooser => chooser.Build());

    public static Stick Stick(string name, DirectionKeys keys) =>
        Make<Stick>(name).Size(StickSize).Do(stick => stick.Keys = keys);

    /// <summary>
    /// Full size along the axis and half across it: Horizontal gives 128 by 64, Vertical 64 by 128.
    /// </summary>
    public static Pad Pad(string name, Axis axis) => Make<Pad>(name)
        .Size(axis == Axis.Horizontal ? StickSize : StickSize / 2, axis == Axis.Vertical ? StickSize : StickSize / 2)
        .Do(pad => (pad.Axis, pad.Keys) = (axis, DirectionKeys.Letters));

    public static PadButton PadButton(string name, Colour colour, string? icon = null) => Make<PadButton>(name)
        .Size(PadButtonSize)
        .Do(button => (button.Colour, button.Icon) = (colour, icon is null ? null : Icons.Get(icon)));

    private static T Captioned<T>(string term, string? icon) where T : Clickable, new() =>
        Faced<T>(term, Flow.Row, Icon(icon, 20), Heading(term).Centred().Lines(2))
            .Styled(Look.Control).Padding(16, 3).Gap(8).MinHeight(Theme.ButtonSize).MinWidth(Theme.ButtonSize);

    /// <summary>
    /// The caption is an empty heading, present because Faced needs a label; the term goes to the
    /// name and the hint.
    /// </summary>
    private static T Square<T>(string icon, string term) where T : Clickable, new() =>
        Faced<T>(term, Flow.Row, Icon(icon), Heading()).Styled(Look.Control).Size(Theme.ButtonSize).Hint(term);

    /// <summary>
    /// The height is fixed, so the growing picture gets what a caption of one or two lines leaves
    /// over.
    /// </summary>
    private static T Tiled<T>(string term, Picture picture) where T : Clickable, new() =>
        Faced<T>(term, Flow.Column, picture.MaxWidth(96).Margin(4, 0).Grow(), Label(term).Centred().Lines(2))
            .Align(Alignment.Stretch).Styled(Look.Tile).Padding(4, 8, 4, 7).Gap(3).Height(TileHeight).FontSize(13);

    /// <summary>A control holding one picture and one label, in either order.</summary>
    private static T Faced<T>(string term, Flow flow, params Widget[] parts) where T : Clickable, new() =>
        Make<T>(NameOf(term, typeof(T).Name), flow).Align(Alignment.Centre).Justify(Alignment.Centre).Holding(parts)
            .Do(control => control.Picture = parts.OfType<Picture>().Single())
            .Do(control => control.Caption = parts.OfType<Label>().Single());
}
