namespace Tinkerfield.Game.Objects;

/// <summary>How the owner of a setting finds its descriptor, shows its value and hears of changes.</summary>
public static class DescriptorExtensions
{
    /// <summary>Every descriptor of one class and name on the owner's scene object.</summary>
    public static IEnumerable<T> Descriptors<T>(this Component owner, string name) where T : class, INamedDescriptor =>
        owner.GetAll<T>().Where(descriptor => descriptor.Key == name);

    public static component_GUISlider? FindSlider(this Component owner, string name) =>
        owner.Descriptors<component_GUISlider>(name).LastOrDefault();

    public static component_GUICheckBox? FindCheckBox(this Component owner, string name) =>
        owner.Descriptors<component_GUICheckBox>(name).LastOrDefault();

    public static component_GUIDropdown? FindDropdown(this Component owner, string name) =>
        owner.Descriptors<component_GUIDropdown>(name).LastOrDefault();

    public static component_GUIInputField? FindInputField(this Component owner, string name) =>
        owner.Descriptors<component_GUIInputField>(name).LastOrDefault();

    /// <summary>The slider of this name, added with this label and range if there is none.</summary>
    public static component_GUISlider EnsureSlider(
        this Component owner, string name, string term, float min, float max) =>
        owner.FindSlider(name) ?? owner.Owner.Add<component_GUISlider>(slider =>
            (slider.sliderName, slider.localisedName, slider.sliderMin, slider.sliderMax) = (name, term, min, max));

    /// <summary>The check box of this name, added with this label if there is none.</summary>
    public static component_GUICheckBox EnsureCheckBox(this Component owner, string name, string term) =>
        owner.FindCheckBox(name)
        ?? owner.Owner.Add<component_GUICheckBox>(box => (box.checkboxName, box.localisedName) = (name, term));

    /// <summary>The dropdown of this name, added with this label and help text if there is none.</summary>
    public static component_GUIDropdown EnsureDropdown(
        this Component owner, string name, string term, string? help = null) =>
        owner.FindDropdown(name) ?? owner.Owner.Add<component_GUIDropdown>(dropdown =>
            (dropdown.dropdownName, dropdown.localisedName, dropdown.helpText) = (name, term, help));

    /// <summary>Shows or hides the sliders, check boxes and dropdowns of these names.</summary>
    public static void ShowRows(this Component owner, bool shown, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            owner.FindSlider(name)?.disabled = !shown;
            owner.FindCheckBox(name)?.disabled = !shown;
            owner.FindDropdown(name)?.disabled = !shown;
        }
    }

    /// <summary>
    /// Runs a method of the owner whenever the descriptor changes, until the owner is destroyed. Call it in the first
    /// frame or later.
    /// </summary>
    public static void Listen(this INamedDescriptor descriptor, Component owner, Action handler) =>
        EventManager.StartListening(descriptor.ChangeEvent, owner, handler);

    /// <summary>Shows a value in every slider of this name, as authored, and reports later changes.</summary>
    public static void BindSlider(this Component owner, string name, float value, Action<float> changed)
    {
        foreach (var slider in owner.Descriptors<component_GUISlider>(name))
            slider.Bind(value, changed);
    }

    /// <summary>Shows a state in every check box of this name, as authored, and reports later changes.</summary>
    public static void BindCheckBox(this Component owner, string name, bool isOn, Action<bool> changed)
    {
        foreach (var box in owner.Descriptors<component_GUICheckBox>(name))
            box.Bind(isOn, changed);
    }
}
