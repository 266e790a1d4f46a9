/*
 * Moves values both ways between an object's descriptors and the shared rows, matching them by
 * name. CheckCustomObjects goes through the descriptors of the selection and reveals and fills a
 * row for each; the Handle methods run when the player changes a row and write its value to the
 * descriptors being edited. A row holds no link to an object, so each handler works out its
 * targets from the current selection. Dropdown and text rows are filled silently, which keeps
 * showing a value from being taken for a change.
 */
namespace Tinkerfield.Game.Objects;

// Showing descriptors in their rows, and handing a changed row back to them.
public partial class InfoPanel
{
    /// <summary>Shows the descriptor rows of one object, or of several that are all of one kind.</summary>
    public void CheckCustomObjects(tumbleGameObject? selectedObject, bool multiObj)
    {
        // A selection of mixed kinds gives no reference, so none of its descriptor rows are shown.
        var reference = multiObj ? LastOfOneKind() : selectedObject;
        if (reference.IsNone())
            return;

        foreach (var descriptor in reference.GetAll<iUIComponent>())
        {
            switch (descriptor)
            {
                case component_GUISlider { disabled: false } slider:
                    ShowSliderRow(slider, reference, multiObj);
                    break;
                case component_GUICheckBox { disabled: false } box:
                    ShowCheckBoxRow(box.checkboxName, reference, multiObj);
                    break;
                case component_GUIDropdown { disabled: false } dropdown:
                    ShowDropdownRow(dropdown.dropdownName, dropdown.newValue, dropdown);
                    break;
                case component_GUIDropdownViewer viewer:
                    // The viewer holds no index of its own; the scenario supplies it for this
                    // object.
                    var gate = RaceScenario.instance.GetRacingGateDropdownValue(reference.Owner);
                    ShowDropdownRow(viewer.dropdownName, gate);
                    break;
                case component_GUIInputField input:
                    // For several objects the field is shown but not filled, since their texts may
                    // differ.
                    if (Reveal<TextField>(input.inputFieldName) is { } field && !multiObj)
                        GetInputFieldValue(field.Owner, reference);
                    break;
                case component_GUIText { disabled: false } text:
                    Reveal<Label>(text.textboxName);
                    break;
            }
        }
    }

    /// <summary>
    /// An object without such a slider reads as 0, the same as one whose value is 0.
    /// </summary>
    public float GetCustomValue(tumbleGameObject? obj, string sliderName) =>
        obj.OrNone()?.GetAll<component_GUISlider>().FirstOrDefault(slider => slider.sliderName == sliderName)
            ?.SliderValue ?? 0;

    public void ChangeCustomValue(tumbleGameObject obj, float value, string sliderName)
    {
        // Writing starts from the parent and reaches every slider of that name found there, while
        // GetCustomValue reads only the first one on the object itself.
        foreach (var slider in obj.GetParent().GetAll<component_GUISlider>())
        {
            if (slider.sliderName == sliderName)
                slider.OnChange(value);
        }
    }

    /// <summary>True means off.</summary>
    public bool GetCustomToggleStatus(tumbleGameObject obj, string objectID) =>
        obj.GetAll<component_GUICheckBox>().FirstOrDefault(box => box.checkboxName == objectID) is { isChecked: false };

    public void GetInputFieldValue(SceneObject inputField, tumbleGameObject obj)
    {
        var descriptor =
            obj.GetAll<component_GUIInputField>().FirstOrDefault(input => input.inputFieldName == inputField.Name);
        // Filled silently, or showing the text would run HandleInputFieldChange.
        inputField.Require<TextField>().SetSilently(descriptor.OrNone()?.inputFieldText ?? "");
    }

    public void HandleCustomSliderChange(SceneObject slider) =>
        SliderUpdate(slider, customObjects[slider.Name + LabelSuffix], slider.Name, ChangeCustomValue);

    public void HandleCustomToggleChange(string toggleName)
    {
        if (Row<Toggle>(toggleName) is not { } row)
            return;

        // Read once before the loop, so that every box gets the same state even if a change
        // redraws the row.
        var on = row.IsOn;
        foreach (var box in Stage.FindAllActive<component_GUICheckBox>())
        {
            // The search covers the whole stage, so this test keeps unselected objects with a box
            // of the same name from changing.
            if (box.checkboxName == toggleName && box.Get<tumbleGameObject>() is { } owner && IsBeingEdited(owner))
                box.ChangeToggleValue(on);
        }

        row.Mark = toggleCheck;
    }

    public void HandleCustomDropdownChange(string dropdownName)
    {
        var index = GetCustomDropdownValue(dropdownName);
        foreach (var dropdown in DropdownsNamed(dropdownName))
        {
            // A dropdown that sits on no game object is changed as well, whereas a check box
            // without an owner is skipped.
            if (dropdown.Get<tumbleGameObject>() is not { } owner || IsBeingEdited(owner))
                dropdown.OnDropdownChange(index);
        }
    }

    public void HandleInputFieldChange(string inputFieldName)
    {
        // Text goes only to the object selected last and its parts, not to a whole box selection.
        if (Row<TextField>(inputFieldName) is not { } row || Touch.LastObjectSelectParent.OrNone() is not { } whole)
            return;

        foreach (var input in whole.GetAll<component_GUIInputField>())
        {
            if (input.inputFieldName == inputFieldName)
                input.UpdateText(row.Text);
        }
    }

    /// <summary>The members of a selected group are in the box selection without being selected one by one.</summary>
    private static bool IsBeingEdited(tumbleGameObject owner) =>
        Touch.doubleTapObjectSelected.OrNone() is { } singledOut
            ? owner.GetParent() == singledOut.GetParent()
            : owner.isSelected || Boxed.Contains(owner);

    /// <summary>
    /// Two distinct kinds are enough for null: kinds A, A, B leave B after the skip, while A, A, A
    /// leave nothing and give the last object. An empty selection also gives null.
    /// </summary>
    private static tumbleGameObject? LastOfOneKind() =>
        SeveralShown.DistinctBy(KindOf).Skip(1).Any() ? null : SeveralShown.LastOrDefault();

    /// <summary>A copied toy is named after its numbered original, so a toy's template tells its kind.</summary>
    private static string KindOf(tumbleGameObject shown) =>
        shown is tumbleToyObject { template: { } template } ? template.Placeable().friendlyName : shown.Owner.Name;

    private void ShowSliderRow(component_GUISlider descriptor, tumbleGameObject reference, bool several)
    {
        if (descriptor.sliderName is not { } name || Reveal<Slider>(name) is not { } slider)
            return;

        // Descriptors of one name share the row but not the range.
        SetRange(slider, descriptor.sliderMin, descriptor.sliderMax, descriptor.useWholeNumbers);
        // Comes after the range is set, so the value is shown against this descriptor's limits and
        // not those of the object shown before.
        SliderDisplay(slider.Owner, customObjects[name + LabelSuffix], name, several, GetCustomValue, reference);
    }

    private void ShowCheckBoxRow(string name, tumbleGameObject reference, bool several)
    {
        if (Reveal<Toggle>(name) is not { } box)
            return;

        // GetCustomToggleStatus answers true for an unchecked box, and false for a checked or a
        // missing one.
        if (several)
            DisplayToggles(box.Owner, GetCustomToggleStatus, name);
        else
            SingleObjectButton(GetCustomToggleStatus, reference, box.Owner, name);
    }

    private void ShowDropdownRow(string name, int index, component_GUIDropdown? source = null)
    {
        if (Reveal<Dropdown>(name) is not { } dropdown)
            return;

        // A descriptor with options of its own fills the list; a viewer passes no source, so its
        // options are found by name.
        if (source.Exists() && source.dropdownOptions is { Count: > 0 })
            source.PopulateDropdown(dropdown);
        else
            SetDropdownOptions(dropdown, name);
        // The options must be in place before an entry is chosen by index.
        dropdown.SetSilently(index);
    }

    /// <summary>Shows a row with its label.</summary>
    private T? Reveal<T>(string? name) where T : Widget
    {
        // A descriptor whose row has not been made is passed over, and callers must expect null.
        if (Row<T>(name) is not { } control)
            return null;

        control.Owner.Active = true;
        // Check boxes and text boxes have no separate label row, so finding none here is normal.
        if (Row<Label>(name + LabelSuffix) is { } label)
            label.Owner.Active = true;
        return control;
    }
}
