/*
 * Keeps one colour in step across a shade field, a hue slider, three channel sliders, a
 * hexadecimal field and a palette. Build must run before a colour is set, because it creates the
 * controls that the other methods write to. Channels, hexadecimal text and swatches go through
 * Choose, which sets every control from the new colour; hue and shade go through ChooseShade,
 * which takes the colour from the shade field. Both paths update the controls silently, then raise
 * Changed once, and only if the colour differs.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Engine.Ui;

/// <summary>Chooses an opaque colour by shade and hue, by channel, in hexadecimal or from a palette.</summary>
public sealed class ColourChooser : Widget
{
    private const int PaletteColumns = 10;

    /// <summary>
    /// Seven stops at hues 0, 1/6, 2/6 and so on to 1, so the last closes the circle at the hue of
    /// the first.
    /// </summary>
    private static readonly Colour[] Hues = [.. Enumerable.Range(0, 7).Select(step => Colour.FromHsv(step / 6f, 1, 1))];

    private static readonly string[] Palette =
    [
        "ffffff", "a5b0c8", "ff8a80", "ffc078", "fff07a", "9be59b", "8be9e0", "8fc7ff", "c9a7ff", "d9a877",
        "000000", "59637d", "e5392f", "ff8c1a", "ffc233", "2bae5b", "14b1ab", "2f7de1", "8e4fe0", "8a5a32",
    ];

    private Colour colour = Colour.White;
    private ShadeField shades = null!;
    private Slider hue = null!;
    private Slider[] channels = [];
    private TextField hex = null!;
    private Panel preview = null!;
    private Button dropper = null!;

    public Colour Colour
    {
        get => colour;
        set => Choose(value);
    }

    public WidgetEvent<Colour> Changed => field ??= new(this);

    /// <summary>The player wants to take a colour from the scene, which is the game's to do.</summary>
    public WidgetEvent DropperClicked => dropper.Clicked;

    public void SetSilently(Colour value)
    {
        colour = value;

        // Greys have no hue and black no saturation; the controls keep theirs.
        var (newHue, saturation, brightness) = value.ToHsv();
        // For the grey 808080 the saturation is 0, so the hue stays where it was.
        if (saturation > 0)
            shades.Hue = newHue;
        // For black the brightness is 0, so the old saturation in X stays and only the brightness
        // changes.
        shades.Shade = new(brightness > 0 ? saturation : shades.Shade.X, brightness);
        hue.SetSilently(shades.Hue);
        ShowColour();
    }

    internal void Build()
    {
        shades = Make<ShadeField>("Shades").MinHeight(112).Grow();
        shades.Changed.Wire(ChooseShade);
        hue = Slider(0, 1).Named("Hue").Do(slider => slider.Spectrum = Hues).OnChange(ChooseHue);
        channels = [Channel("Colour/Red"), Channel("Colour/Green"), Channel("Colour/Blue")];
        hex = TextField().Named("Hexadecimal").Grow().OnChange(ChooseHex).OnEditEnd(ShowColour);
        hex.CharacterLimit = "#rrggbb".Length;
        preview = Box(colour).Width(64).Height(Theme.FieldHeight).Styled(Look.Field);
        dropper = IconButton("dropper", "Colour/Dropper").Small();

        this.Holding(
            Grid(2, Column(shades, hue), Column(channels)).Gap(Theme.CardPadding),
            Row(preview, hex, dropper),
            Grid(PaletteColumns, [.. Palette.Select(Swatch)]));
        // Brings the new controls to the starting colour without raising Changed.
        SetSilently(colour);
    }

    /// <summary>
    /// The lambda reads all three sliders when one changes, so it must not run before Build has
    /// filled the array.
    /// </summary>
    private Slider Channel(string term) => Slider(term, 0, byte.MaxValue).Whole().OnChange(() =>
        Choose(Colour.FromBytes((byte)channels[0].Value, (byte)channels[1].Value, (byte)channels[2].Value)));

    private Button Swatch(string code) => Button("").Named($"#{code}").Height(26).Padding(0).MinWidth(0)
        .Styled(new(Colour.Hex(code), Theme.SmallRadius) { Border = Colour.White.WithAlpha(0.14f) })
        .OnClick(() => Choose(Colour.Hex(code)));

    private void Choose(Colour value)
    {
        if (value == colour)
            return;

        SetSilently(value);
        Changed.Raise(colour);
    }

    /// <summary>
    /// Text that does not parse is ignored and the last colour stays.
    /// </summary>
    private void ChooseHex(string text)
    {
        if (Colour.TryParseHex(text, out var typed))
            Choose(typed);
    }

    /// <summary>
    /// On a grey or black the new hue leaves the colour as it is, so nothing is raised, but the
    /// shade field remembers the hue for the next shade.
    /// </summary>
    private void ChooseHue(float value)
    {
        shades.Hue = value;
        ChooseShade();
    }

    private void ChooseShade()
    {
        if (colour == shades.Colour)
            return;

        // Set directly, not through SetSilently, so that the player's hue and shade are not worked
        // back from the colour.
        colour = shades.Colour;
        ShowColour();
        Changed.Raise(colour);
    }

    private void ShowColour()
    {
        var (red, green, blue, _) = colour.ToBytes();
        channels[0].SetSilently(red);
        channels[1].SetSilently(green);
        channels[2].SetSilently(blue);
        preview.Fill = colour;
        // While the player types, the field is left alone, or a short code would be rewritten
        // under the cursor. The end of editing calls this method again.
        if (!hex.HasFocus)
            hex.SetSilently($"#{colour.ToHex()}");
    }
}
