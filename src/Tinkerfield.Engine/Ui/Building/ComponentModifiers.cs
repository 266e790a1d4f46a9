/*
 * Passes an optional configure action to the Add method of the widget's owner, and hands the
 * widget on so that a chain of modifiers can continue. The bodies are all alike; only the receiver
 * and return types differ. The compiler picks the overload from the static type of the expression,
 * so a label yields a Label, while the same label held in a Widget variable yields a Widget.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>
/// Adds a component to a widget's object while a screen is described. There is an overload for each kind of widget
/// because C# cannot infer the widget's type while the component's is written out.
/// </summary>
public static class ComponentModifiers
{
    /// <summary>
    /// The fallback for a kind without an overload of its own or of a nearer base type. The chain
    /// then goes on as a plain Widget, and modifiers that need the narrower type no longer compile
    /// after it.
    /// </summary>
    public static Widget With<T>(this Widget widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static Canvas With<T>(this Canvas widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static Panel With<T>(this Panel widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static Blocker With<T>(this Blocker widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static ScrollView With<T>(this ScrollView widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static Label With<T>(this Label widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static Picture With<T>(this Picture widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static ProgressBar With<T>(this ProgressBar widget, Action<T>? configure = null)
        where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static Button With<T>(this Button widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static Toggle With<T>(this Toggle widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static Slider With<T>(this Slider widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static Dropdown With<T>(this Dropdown widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    public static TextField With<T>(this TextField widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));

    /// <summary>
    /// A change to how components are added has to be made in every overload, as none of them calls
    /// another.
    /// </summary>
    public static PadButton With<T>(this PadButton widget, Action<T>? configure = null) where T : Component, new() =>
        widget.Do(w => w.Owner.Add(configure));
}
