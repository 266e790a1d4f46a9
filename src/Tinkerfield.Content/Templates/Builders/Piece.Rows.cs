/*
 * Each method configures one row component through With and returns the piece, so rows chain with
 * the rest of a description. The given name serves both as the row's own name and as the key from
 * which Terms derives its label and help. Help text is set only when help is true, and is null
 * otherwise.
 */
namespace Tinkerfield.Content.Templates;

// Descriptors: the piece's rows in the parameter panel. Their terms follow from their names (see Terms).
public sealed partial class Piece<T>
{
    /// <summary>
    /// Steps are whole numbers unless fractions is true. This row can be flagged for the AI or the
    /// effects section.
    /// </summary>
    public Piece<T> Slider(
        string name, float min, float max, bool fractions = false, RowSection section = default, bool help = false) =>
        With<component_GUISlider>(slider =>
        {
            (slider.sliderName, slider.localisedName) = (name, Terms.Label(name, section));
            (slider.sliderMin, slider.sliderMax, slider.useWholeNumbers) = (min, max, !fractions);
            (slider.isAIOption, slider.isEffectOption) = (section == RowSection.AI, section == RowSection.Effects);
            (slider.createHelpText, slider.HelpText) = (help, help ? Terms.Help(name) : null);
        });

    /// <summary>
    /// Only the AI section sets a flag here; any other section affects just the label.
    /// </summary>
    public Piece<T> CheckBox(string name, RowSection section = default, bool help = false) =>
        With<component_GUICheckBox>(box =>
        {
            (box.checkboxName, box.localisedName, box.isAIOption) =
                (name, Terms.Label(name, section), section == RowSection.AI);
            (box.createHelpText, box.HelpText) = (help, help ? Terms.Help(name) : null);
        });

    /// <summary>Without options, the owner gives them when it initialises the row.</summary>
    public Piece<T> Dropdown(
        string name, List<string>? options = null, RowSection section = default, bool help = false) =>
        With<component_GUIDropdown>(dropdown =>
        {
            (dropdown.dropdownName, dropdown.localisedName, dropdown.dropdownOptions) =
                (name, Terms.Label(name, section), options);
            (dropdown.createHelpText, dropdown.helpText) = (help, help ? Terms.Help(name) : null);
        });

    /// <summary>
    /// The section only goes into the label, and this row takes no help text.
    /// </summary>
    public Piece<T> InputField(string name, RowSection section = default) => With<component_GUIInputField>(field =>
        (field.inputFieldName, field.localisedName) = (name, Terms.Label(name, section)));
}
