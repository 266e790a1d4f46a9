/*
 * Reads, sets and refills rows for callers that know only a row's name. The name is looked up in
 * customObjects, mostly through Row, which also picks the widget; when either is missing, setters
 * do nothing and getters return 0, false or an empty string. Option lists come from the active
 * component_GUIDropdown descriptors whose dropdownName matches.
 */
namespace Tinkerfield.Game.Objects;

// What descriptors and their owners may ask of a row by name.
public partial class InfoPanel
{
    /// <summary>
    /// The null test comes first because a dictionary lookup throws on a null key.
    /// </summary>
    public SceneObject? GetGUIObjectByName(string? name) => name is null ? null : customObjects.GetValueOrDefault(name);

    public bool GUIObjectActive(string objectName) => GetGUIObjectByName(objectName) is { Active: true };

    public void SetTextBoxString(string objectID, string newString)
    {
        if (Row<Label>(objectID) is { } label)
            label.Text = newString;
    }

    /// <summary>
    /// Zero stands both for the first option and for a missing row; GetGUIObjectByName tells the
    /// two apart.
    /// </summary>
    public int GetCustomDropdownValue(string dropdownName) => Row<Dropdown>(dropdownName)?.Index ?? 0;

    public string GetCustomDropdownString(string dropdownName) => Row<Dropdown>(dropdownName)?.CaptionText ?? "";

    public void SetDropdownOptions(string dropdownName)
    {
        if (Row<Dropdown>(dropdownName) is { } dropdown)
            SetDropdownOptions(dropdown, dropdownName);
    }

    /// <summary>Fills a control from the last descriptor of that name in the scene.</summary>
    public void SetDropdownOptions(Dropdown dropdown, string dropdownName)
    {
        if (DropdownsNamed(dropdownName).LastOrDefault() is { } source)
            source.PopulateDropdown(dropdown);
        else
            dropdown.Options = [];
    }

    public void ClearAndReloadDropdownOptions(string dropdownName, List<string> newOptions)
    {
        // Without a row the descriptors are left untouched as well, so they keep their former
        // options.
        if (Row<Dropdown>(dropdownName) is not { } dropdown)
            return;

        foreach (var descriptor in DropdownsNamed(dropdownName))
        {
            // The descriptors are updated too, not just the control, because SetDropdownOptions
            // later refills from them. They are all handed the same list instance.
            descriptor.dropdownOptions = newOptions;
            descriptor.PopulateDropdown(dropdown);
        }
    }

    public void SetValueOfDropDownToValue(string dropdownName, int value) =>
        Row<Dropdown>(dropdownName)?.SetSilently(value);

    public void SetValueOfDropDownToValue(SceneObject dropdown, int value) =>
        dropdown.Require<Dropdown>().SetSilently(value);

    public void SetValueOfDropDownToString(string dropdownName, string value)
    {
        if (Row<Dropdown>(dropdownName) is { } dropdown)
            SetValueOfDropDownToString(dropdown.Owner, value);
    }

    private T? Row<T>(string? name) where T : Widget => GetGUIObjectByName(name)?.Get<T>();

    private static IEnumerable<component_GUIDropdown> DropdownsNamed(string name) =>
        Stage.FindAllActive<component_GUIDropdown>().Where(dropdown => dropdown.dropdownName == name);
}
