/*
 * Builds panel rows on request by cloning a template into one of three sections and connecting the
 * control to its change handler. AddRow stores every clone in customObjects, and the handlers and
 * the display code later find rows there by name. Asking again for a known name makes no second
 * row and leaves its caption, help and section alone. Starting values are set silently or before
 * the handler is attached, so making a row does not count as an edit by the player.
 */
namespace Tinkerfield.Game.Objects;

// Making the rows that parameter descriptors ask for. A row is made once per name and shared by every object.
public partial class InfoPanel
{
    public SceneObject customDropdownTemplate = null!, customSliderTemplate = null!, customToggleTemplate = null!;
    public SceneObject customTextTemplate = null!, customInputFieldTemplate = null!;
    public SceneObject moreInfoPanelGUILocation = null!, moreInfoPanelGUILocationAI = null!;
    public SceneObject moreInfoPanelGUILocationEffects = null!;

    /// <summary>Each row's control under its name, and its label under the name followed by "Text".</summary>
    private readonly Dictionary<string, SceneObject> customObjects = [];

    public Slider CreateNewSlider(
        string objectID, float sliderMin, float sliderMax, bool isAIOption, bool useWholeNumbers, bool hideOnCreation,
        bool isEffectOption, bool createHelpText, string? helpText, string? localisedName)
    {
        // Set before the lookup, so a request for a row that already exists is noted too.
        rowsChanged = true;
        // The new limits are not applied to an existing row; ShowSliderRow sets them from the
        // descriptor whenever the row is shown.
        if (Row<Slider>(objectID) is { } existing)
            return existing;

        // The effect flag is dropped when both are set, so a slider asked for with both goes to
        // the AI section.
        var section = Section(isAIOption, isEffectOption && !isAIOption);
        var label = AddLabel(objectID, section, localisedName);
        var slider = AddRow<Slider>(objectID, customSliderTemplate, section);
        // The range goes in before the handler is attached, so a value that moves with it reaches
        // no descriptor.
        SetRange(slider, sliderMin, sliderMax, useWholeNumbers);
        slider.Changed.Listen(_ => HandleCustomSliderChange(slider.Owner));
        OfferTypedValue(label, slider);
        if (createHelpText)
            OfferHelp(label, helpText);
        UpdateInfoBox(false);
        return slider;
    }

    public void CreateNewCheckBox(string objectID, bool isOn) =>
        CreateNewCheckBox(objectID, isOn, false, false, false, null, "");

    public void CreateNewCheckBox(
        string objectID, bool isOn, bool isAIOption, bool isEffectOption, bool createHelpText, string? helpText,
        string? localisedName)
    {
        rowsChanged = true;
        if (customObjects.ContainsKey(objectID))
            return;

        var box = AddRow<Toggle>(objectID, customToggleTemplate, Section(isAIOption, isEffectOption && !isAIOption));
        Entitle(box.Caption, objectID, localisedName);
        // Silent, because a starting state must not be written back to the selected objects.
        box.SetSilently(isOn);
        if (createHelpText)
        {
            // Releasing a long press flips the box as any release does; showing the selection again undoes that.
            var press = OfferHelp(box, helpText);
            // Here the click hands on the new state instead of the change, since the change also
            // comes at the end of a long press that only asked for help.
            press.Clicked.Listen(() => HandleCustomToggleChange(objectID));
            box.Changed.Listen(_ => ShowAgainAfterLongPress(press));
        }
        else
        {
            box.Changed.Listen(_ => HandleCustomToggleChange(objectID));
        }

        UpdateInfoBox(false);
    }

    public void CreateNewDropdown(string objectID, bool createHelpText, string? helpText, string? localisedName) =>
        CreateNewDropdown(objectID, false, false, createHelpText, helpText, localisedName);

    public void CreateNewDropdown(
        string objectID, bool isAIOption, bool isEffectOption, bool createHelpText, string? helpText,
        string? localisedName)
    {
        rowsChanged = true;
        // An existing row is kept, but the panel is still refreshed below, unlike for sliders and
        // check boxes, which return early.
        if (!customObjects.ContainsKey(objectID))
        {
            var section = Section(isAIOption, isEffectOption);
            var label = AddLabel(objectID, section, localisedName);
            AddRow<Dropdown>(objectID, customDropdownTemplate, section)
                .Changed.Listen(_ => HandleCustomDropdownChange(objectID));
            if (createHelpText)
                OfferHelp(label, helpText);
        }

        UpdateInfoBox(false);
    }

    public void CreateNewInputField(
        string objectID, string? initialString, bool isAIOption, bool isEffectOption, bool multiLine,
        int characterLimit, string? localisedName)
    {
        rowsChanged = true;
        if (!customObjects.ContainsKey(objectID))
        {
            var section = Section(isAIOption, isEffectOption);
            AddLabel(objectID, section, localisedName);
            var field = AddRow<TextField>(objectID, customInputFieldTemplate, section);
            field.MultiLine = multiLine;
            // The limit applies to single-line fields only; for a multi-line field the argument is
            // ignored.
            if (!multiLine)
                field.CharacterLimit = characterLimit;
            field.SetSilently(initialString ?? "");
            field.Changed.Listen(_ => HandleInputFieldChange(objectID));
        }

        UpdateInfoBox(false);
    }

    public void CreateNewTextBox(string objectID, string? initialText, bool isAIOption, bool isEffectOption)
    {
        rowsChanged = true;
        // The text is itself the row, so there is no separate label under the suffixed name, and
        // Reveal must cope without one.
        if (!customObjects.ContainsKey(objectID))
            AddRow<Label>(objectID, customTextTemplate, Section(isAIOption, isEffectOption)).Text = initialText ?? "";
    }

    /// <summary>Lets a double tap on a slider's label open the box in which its value is typed.</summary>
    public static void OfferTypedValue(Label label, Slider slider)
    {
        // The entry box needs its slider to know which value is being typed, so it is given one as
        // it is added.
        var entry = label.Owner.Add<SliderDoubleTapValueEntry>(added => added.slider = slider);
        label.Owner.Add<TextOnClick>().Clicked.Wire(entry.ShowTextEntryBox);
    }

    private static ButtonLongPress OfferHelp(Widget widget, string? helpText)
    {
        // Missing help text becomes an empty one, and the long press still opens the dialog.
        var help = widget.Owner.Add<ShowHelpDialog>(added => added.HelpText = helpText ?? "");
        var press = widget.Owner.Add<ButtonLongPress>();
        press.LongPressed.Listen(help.ShowHelpDialogBox);
        return press;
    }

    private void ShowAgainAfterLongPress(ButtonLongPress press)
    {
        // An ordinary click leaves held false and needs no refresh, because its new state is meant
        // to stay.
        if (press.held)
            UpdateInfoBox(false);
    }

    /// <summary>
    /// The effect flag is tested first, so it wins if both arrive here. Sliders and check boxes
    /// clear it beforehand when the AI flag is set.
    /// </summary>
    private SceneObject Section(bool isAIOption, bool isEffectOption) =>
        isEffectOption ? moreInfoPanelGUILocationEffects
        : isAIOption ? moreInfoPanelGUILocationAI
        : moreInfoPanelGUILocation;

    private Label AddLabel(string objectID, SceneObject section, string? localisedName)
    {
        // The suffix keeps label and control apart in one dictionary: a slider named "speed" is
        // stored under "speed" and its label under "speedText".
        var label = AddRow<Label>(objectID + LabelSuffix, customTextTemplate, section);
        Entitle(label, objectID, localisedName);
        return label;
    }

    private T AddRow<T>(string name, SceneObject template, SceneObject section) where T : Widget
    {
        // Storing replaces any row of the same name, so callers look the name up first. The clone
        // must bear that name too, because the slider handler and GetInputFieldValue find their
        // descriptor by it.
        var row = customObjects[name] = template.Clone(section);
        row.Name = name;
        return row.Require<T>();
    }

    private static void Entitle(Label label, string name, string? term)
    {
        // The plain name serves as the caption when there is no term to look up.
        label.Text = name;
        if (!string.IsNullOrEmpty(term))
            label.Term = term;
    }

    private static void SetRange(Slider slider, float min, float max, bool wholeNumbers) =>
        (slider.Min, slider.Max, slider.WholeNumbers) = (min, max, wholeNumbers);
}
