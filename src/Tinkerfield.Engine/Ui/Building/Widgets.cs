/*
 * Builds the containers of a screen and holds Make, the one place here where a scene object is
 * created and given its widget. Make sets the flow and the theme's gap, and the factories then
 * chain modifiers that add a look, padding and children. Larger containers are built from smaller
 * ones: a Modal is a Blocker around a Card, and a Card is a Column. Arguments are evaluated first,
 * so children written inline exist before the container that will hold them.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>
/// Makes themed widgets, each on a new scene object. Import it with <c>using static</c> to describe a screen.
/// </summary>
public static partial class Widgets
{
    private const float ModalWidth = 440;

    public static Canvas Canvas(string name, int order = 0) =>
        Make<Canvas>(name).Do(canvas => (canvas.Order, canvas.Anchor) = (order, Anchor.Fill));

    public static Panel Stack(params IEnumerable<Widget> children) =>
        Make<Panel>("Stack").Do(stack => stack.Anchor = Anchor.Fill).Holding(children);

    public static Panel Row(params IEnumerable<Widget> children) =>
        Make<Panel>("Row", Flow.Row).Align(Alignment.Centre).Holding(children);

    public static Panel Column(params IEnumerable<Widget> children) =>
        Make<Panel>("Column", Flow.Column).Holding(children);

    public static Panel Grid(int columns, params IEnumerable<Widget> children) =>
        Make<Panel>("Grid", Flow.Grid).Do(grid => grid.Columns = columns).Holding(children);

    /// <summary>A row of equally wide buttons.</summary>
    public static Panel Buttons(params IEnumerable<Widget> children) => Grid(0, children).Named("Buttons").Gap(8);

    /// <summary>
    /// Being solid also matters to a ScrollView inside: it measures the room for its bar up to the
    /// nearest container that blocks the pointer.
    /// </summary>
    public static Panel Card(params IEnumerable<Widget> children) =>
        Column(children).Named("Card").Styled(Look.Card).Padding(Theme.CardPadding, 14).Gap(8).Solid();

    public static Panel Strip(params IEnumerable<Widget> children) =>
        Row(children).Named("Strip").Styled(Look.Card).Padding(Theme.Gap).Solid();

    public static Panel Well(params IEnumerable<Widget> children) =>
        Column(children).Named("Well").Styled(Look.Well).Padding(12, 10);

    public static ScrollView Scroll(params IEnumerable<Widget> children) =>
        Make<ScrollView>("Scroll", Flow.Column).Holding(children);

    public static Blocker Blocker(string name, params IEnumerable<Widget> children) =>
        Make<Blocker>(name).Fill().Styled(new(Theme.Shade)).Solid().Holding(children);

    public static Blocker Modal(string name, params IEnumerable<Widget> children) => Modal(name, ModalWidth, children);

    /// <summary>
    /// The first Padding is for the card, the last for the blocker around it, which keeps the card
    /// off the screen's edges.
    /// </summary>
    public static Blocker Modal(string name, float width, params IEnumerable<Widget> children) =>
        Blocker(name, Card(children).Width(width).Padding(22, 20).Gap(12))
            .Padding(Theme.ScreenMargin).Pops();

    /// <summary>
    /// It has an effect only inside a Blocker, which searches its descendants for cut-outs when it
    /// draws and when it tests a press.
    /// </summary>
    public static CutOut CutOut(Widget? target = null) =>
        Make<CutOut>("Cut-out").Styled(new(Colour.Clear, Theme.PanelRadius + 4)).Do(cutOut => cutOut.Target = target);

    /// <summary>
    /// Relies on Make's default flow: an empty Panel has content only as a Stack, and would have
    /// none as a Row or Column.
    /// </summary>
    public static Panel Spacer() => Make<Panel>("Spacer").Grow();

    public static Panel Divider() => Box(Theme.Track).Named("Divider").MinWidth(1).MinHeight(1);

    public static Panel Box(Colour colour) => Make<Panel>("Box").Styled(new(colour));

    /// <summary>A bare widget of any kind.</summary>
    public static T Make<T>(string name, Flow flow = Flow.Stack) where T : Widget, new() =>
        new SceneObject(name).Add<T>(widget => (widget.Flow, widget.Gap) = (flow, Theme.Gap));

    /// <summary>
    /// Gives the scene object's name, not the text shown. A null term throws here, so callers pass
    /// an empty one for none.
    /// </summary>
    private static string NameOf(string term, string fallback) => term.Length > 0 ? Texts.KeyOf(term) : fallback;
}
