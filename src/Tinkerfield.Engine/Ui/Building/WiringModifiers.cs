/*
 * Lets a screen be described as one chained expression, by changing a widget and returning it.
 * Nearly all modifiers go through Do, which applies the change at once; Keep only stores the
 * reference. The generic ones return the widget's own type, so the modifiers for one kind of
 * control can follow them. Those that set a starting state on a toggle or slider use SetSilently,
 * while the listeners are wired to the widget's events.
 */
namespace Tinkerfield.Engine.Ui;

/// <summary>Gives widgets their state and their authored listeners while a screen is described.</summary>
public static class WiringModifiers
{
    extension<T>(T widget) where T : Widget
    {
        // The change runs before Do returns and is not stored, so modifiers take effect in the
        // order they are written.
        public T Do(Action<T> change)
        {
            change(widget);
            return widget;
        }

        // Hands the widget to a variable in the middle of an expression, so that listeners written
        // later in it can refer to the widget.
        public T Keep(out T kept) => kept = widget;

        public T Named(string name) => widget.Do(w => w.Owner.Name = name);

        // Switches off the whole scene object, whereas Disabled leaves it active and only stops
        // interaction.
        public T Hidden() => widget.Do(w => w.Owner.Active = false);

        public T Disabled() => widget.Do(w => w.Interactable = false);

        /// <summary>Keeps presses from what lies behind it.</summary>
        public T Solid() => widget.Do(w => w.BlocksPointer = true);

        public T Hint(string term) => widget.Do(w => w.Hint = term);

        public T Key(Key key, bool control = false) => widget.Do(w => w.Shortcut = new(key, control));

        /// <summary>Makes one group of the toggles inside it, check boxes apart.</summary>
        public T Grouped(bool allowsNone = true) => widget.Do(w =>
            w.Owner.Add<ToggleGroup>(group => (group.GathersChildren, group.AllowsNone) = (true, allowsNone)));

        /// <summary>Runs when its transition has played out.</summary>
        public T OnHidden(Action action) => widget.Do(w => w.Owner.GetOrAdd<Transition>().Hidden.Wire(action));
    }

    public static Button OnClick(this Button button, Action action) => button.Do(b => b.Clicked.Wire(action));

    public static Toggle On(this Toggle toggle, bool on = true) => toggle.Do(t => t.SetSilently(on));

    /// <summary>
    /// Joins a given group directly, for a toggle that is not gathered by a Grouped container.
    /// </summary>
    public static Toggle In(this Toggle toggle, ToggleGroup group) => toggle.Do(t => t.Group = group);

    public static Toggle OnChange(this Toggle toggle, Action<bool> action) => toggle.Do(t => t.Changed.Wire(action));

    /// <summary>
    /// The lambda takes one parameter, so the call binds to the overload above and does not
    /// recurse. The other listeners without a value work the same way.
    /// </summary>
    public static Toggle OnChange(this Toggle toggle, Action action) => toggle.OnChange(_ => action());

    public static Slider Whole(this Slider slider) => slider.Do(s => s.WholeNumbers = true);

    public static Slider StartingAt(this Slider slider, float value) => slider.Do(s => s.SetSilently(value));

    public static Slider OnChange(this Slider slider, Action<float> action) => slider.Do(s => s.Changed.Wire(action));

    public static Slider OnChange(this Slider slider, Action action) => slider.OnChange(_ => action());

    public static Dropdown OnChange(this Dropdown dropdown, Action<int> action) =>
        dropdown.Do(d => d.Changed.Wire(action));

    public static Dropdown OnChange(this Dropdown dropdown, Action action) => dropdown.OnChange(_ => action());

    public static TextField OnChange(this TextField field, Action<string> action) =>
        field.Do(f => f.Changed.Wire(action));

    public static TextField OnChange(this TextField field, Action action) => field.OnChange(_ => action());

    public static TextField OnEditEnd(this TextField field, Action<string> action) =>
        field.Do(f => f.EditEnded.Wire(action));

    public static TextField OnEditEnd(this TextField field, Action action) => field.OnEditEnd(_ => action());
}
