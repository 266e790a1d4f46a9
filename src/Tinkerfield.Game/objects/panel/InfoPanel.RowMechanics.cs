/*
 * Shows one setting of the selection in a toggle, slider or dropdown, and sends a player's change
 * to the selected objects. Callers pass in a delegate that reads or applies the setting, so the
 * methods here know only controls and sets of objects. For several objects the readings are
 * reduced to distinct values: one value is shown as it is, two or more as mixed. Showing draws on
 * SeveralShown or on the object passed in, while changing draws on ChangeTargets, which puts a
 * double-tapped object first.
 */
namespace Tinkerfield.Game.Objects;

// How any row shows the value of one object or of several, and applies a change. Showing never writes back.
public partial class InfoPanel
{
    private const string MixedCaption = "...";
    private const string LabelSuffix = "Text";

    /// <summary>Reads a toggle row for one object. True means that the setting is off.</summary>
    public delegate bool parameterCheck(tumbleGameObject obj, string parameterName);

    public delegate void parameterToggle(tumbleGameObject obj, bool on);

    /// <summary>
    /// The second argument is the row's header text, which lets one reader serve several rows; the
    /// built-in readers ignore it.
    /// </summary>
    public delegate float sliderValueCheck(tumbleGameObject obj, string sliderName);

    public delegate void sliderChange(tumbleGameObject obj, float newValue, string sliderName);

    public delegate string dropdownValueCheck(tumbleGameObject obj);

    public Sprite toggleDash = null!, toggleCheck = null!;

    /// <summary>
    /// Objects still under the drag box win over the finished selection. The choice is made before
    /// the Exists filter, so a box that holds only destroyed objects yields nothing and does not
    /// fall back to Boxed.
    /// </summary>
    private static IEnumerable<tumbleGameObject> SeveralShown =>
        (BeingBoxed.Count > 0 ? BeingBoxed : Boxed).Where(shown => shown.Exists());

    public void SingleObjectButton(
        parameterCheck check, tumbleGameObject singleObj, SceneObject button, string objectID) =>
        ShowToggle(button, !check(singleObj, objectID), toggleCheck);

    public void DisplayToggles(SceneObject button, parameterCheck check, string objectID)
    {
        // The set holds at most true and false. Readings of false, true, false give two states, so
        // the row shows on with a dash; true, true gives one state and shows off. With no objects
        // the button keeps its former look.
        var states = SeveralShown.Select(shown => check(shown, objectID)).ToHashSet();
        if (states.Count > 0)
            ShowToggle(button, states.Contains(false), states.Count > 1 ? toggleDash : toggleCheck);
    }

    public void Toggle(SceneObject button, parameterToggle apply)
    {
        // Read once before the loop, so that the targets all get the same state. A mixed row thus
        // ends up uniform, and the check mark below replaces its dash.
        var on = button.Require<Toggle>().IsOn;
        foreach (var target in ChangeTargets())
            apply(target, on);
        ShowToggle(button, on, toggleCheck);
    }

    public void SliderDisplay(
        SceneObject slider, SceneObject sliderText, string sliderHeader, bool multiObj, sliderValueCheck valueCheck,
        tumbleGameObject? obj)
    {
        var control = slider.Require<Slider>();
        var label = sliderText.Require<Label>();
        // With mixed values only the label changes and the slider stays where it was. With nothing
        // to read, the call succeeds with 0.
        if (!TryReadCommon(obj, multiObj, shown => valueCheck(shown, sliderHeader), out var value))
        {
            label.Value = Texts.Get("InfoPanel/MultipleValues");
            return;
        }

        control.SetSilently(value);
        label.Value = Written(control.Value);
    }

    public void SliderUpdate(SceneObject slider, SceneObject sliderText, string sliderHeader, sliderChange change)
    {
        var value = slider.Require<Slider>().Value;
        foreach (var target in ChangeTargets())
            change(target, value, sliderHeader);
        // Read again after the changes, so the label matches the slider even if applying them
        // moved it.
        sliderText.Require<Label>().Value = Written(slider.Require<Slider>().Value);
    }

    public void CheckDropdown(
        SceneObject dropdown, tumbleGameObject? singleObj, bool multiObj, dropdownValueCheck valueCheck)
    {
        if (TryReadCommon(singleObj, multiObj, valueCheck.Invoke, out var text))
            SetValueOfDropDownToString(dropdown, text ?? "");
        else
            dropdown.Require<Dropdown>().CaptionText = MixedCaption;
    }

    /// <summary>
    /// Selects the last option that reads <paramref name="value"/>, with or without spaces, else the first.
    /// </summary>
    public void SetValueOfDropDownToString(SceneObject dropdown, string value)
    {
        var spaced = Utilities.AddSpacesToSentence(value, false);
        var control = dropdown.Require<Dropdown>();
        // FindLastIndex gives -1 when no option matches, and Max turns that into 0: "Glass" among
        // "Wood" and "Stone" selects "Wood".
        control.SetSilently(Math.Max(0, control.Options.FindLastIndex(text => text == value || text == spaced)));
    }

    public string DropDownSelectedString(SceneObject dropdown) => dropdown.Require<Dropdown>().CaptionText;

    /// <summary>The whole box selection, unless one object of it was singled out by a double tap.</summary>
    private static tumbleGameObject[] ChangeTargets()
    {
        // The first source that applies decides: the double-tapped object, then the box, then the
        // last selected object. The box is copied into an array, so a change may alter the
        // selection during the caller's loop.
        if (Touch.doubleTapObjectSelected.OrNone() is { } singledOut)
            return [singledOut];
        if (Boxed.Count > 0)
            return [.. Boxed.Where(target => target.Exists())];
        return Touch.lastObjectSelected.OrNone() is { } selected ? [selected] : [];
    }

    /// <summary>False when the shown objects do not agree on the value.</summary>
    private static bool TryReadCommon<T>(
        tumbleGameObject? single, bool several, Func<tumbleGameObject, T> read, out T? value)
    {
        // Two distinct values are enough to prove a mix, so reading stops there: 5, 5, 8 gives [5,
        // 8] and false, while 5, 5 gives [5] and true. No objects also give true, with the default
        // value.
        T[] values =
            several ? [.. SeveralShown.Select(read).Distinct().Take(2)] : single.Exists() ? [read(single)] : [];
        value = values.FirstOrDefault();
        return values.Length < 2;
    }

    private static void ShowToggle(SceneObject button, bool on, Sprite mark)
    {
        var control = button.Require<Toggle>();
        control.Mark = mark;
        control.SetSilently(on);
    }

    /// <summary>
    /// Seven significant digits hide float noise: 1234.5679 is written as 1234.568, with the
    /// decimal sign of the current culture.
    /// </summary>
    private static string Written(float value) => value.ToString("G7");
}
