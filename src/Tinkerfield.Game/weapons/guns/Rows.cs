namespace Tinkerfield.Game.Weapons;

/// <summary>Makes, shows and hides the panel rows that weapon components add to their carriers.</summary>
internal static class Rows
{
    /// <summary>Finds or adds a slider, shows a value in it and reports its changes.</summary>
    public static component_GUISlider Slider(
        Component owner, string name, string termKey, (float Min, float Max) range, float value, Action<float> changed,
        bool fractions = false)
    {
        var slider = owner.EnsureSlider(name, "Object Parameters/" + termKey, range.Min, range.Max);
        slider.useWholeNumbers = !fractions;
        slider.Bind(value, changed);
        return slider;
    }

    public static component_GUICheckBox CheckBox(
        Component owner, string name, string termKey, bool isOn, Action<bool> changed, bool isAIOption = false)
    {
        var box = owner.EnsureCheckBox(name, (isAIOption ? "Behaviour Parameters/" : "Object Parameters/") + termKey);
        box.isAIOption = isAIOption;
        box.Bind(isOn, changed);
        return box;
    }

    /// <summary>Finds or adds a dropdown that offers templates by their names.</summary>
    public static component_GUIDropdown Dropdown(
        Component owner, string name, string term, List<Template> templates, string? choice, Action changed,
        bool isEffectOption = false)
    {
        var dropdown = owner.FindDropdown(name) ?? owner.Owner.Add<component_GUIDropdown>();
        dropdown.localisedName = term;
        dropdown.Initialize(name, choice, templates, false, isEffectOption, false, " ");
        dropdown.Listen(owner, changed);
        return dropdown;
    }

    public static void Show(bool show, params ReadOnlySpan<Behaviour?> rows)
    {
        foreach (var row in rows)
        {
            (row.OrNone() as component_GUISlider)?.disabled = !show;
            (row.OrNone() as component_GUICheckBox)?.disabled = !show;
            (row.OrNone() as component_GUIDropdown)?.disabled = !show;
        }
    }
}
