namespace Tinkerfield.Game.Objects;

/// <summary>Describes a choice among texts that the parameter panel shows as a dropdown.</summary>
public class component_GUIDropdown : Behaviour, INamedDescriptor
{
    public string dropdownName = "";
    public string? localisedName;
    public string onChangeEventName = "";
    public List<string>? dropdownOptions;
    public bool createOnStart;

    /// <summary>The index of the chosen option.</summary>
    public int newValue;
    public bool createHelpText;
    public string? helpText;
    public bool disabled;

    [Authored] private bool isAIOption;
    [Authored] private bool isEffectOption;

    public string? Key => dropdownName;

    public string ChangeEvent => ChangeEventName.Checked(ref onChangeEventName);

    public int Value => newValue;

    /// <summary>The text of the chosen option; none when the index names no option.</summary>
    public string? ChosenOption => dropdownOptions?.ElementAtOrDefault(newValue);

    public void UpdateOnEventChangeName() => onChangeEventName = Utilities.UniqueID();

    public void Initialize(
        string dropdownName, string? initialString, List<string> dropdownOptions, bool isAIOption, bool isEffectOption,
        bool createHelpText, string? helpText)
    {
        (this.dropdownName, this.dropdownOptions) = (dropdownName, dropdownOptions);
        (this.isAIOption, this.isEffectOption) = (isAIOption, isEffectOption);
        (this.createHelpText, this.helpText) = (createHelpText, helpText);
        Initialize(initialString);
    }

    /// <summary>Offers templates by their display names.</summary>
    public void Initialize(
        string dropdownName, string? initialString, List<Template> dropdownOptions, bool isAIOption,
        bool isEffectOption,
        bool createHelpText, string? helpText) =>
        Initialize(
            dropdownName, initialString, dropdownOptions.ConvertAll(option => option.Placeable().friendlyName),
            isAIOption, isEffectOption, createHelpText, helpText);

    /// <summary>
    /// Makes the row and chooses the option that spells the text, with or without spaces between its words.
    /// </summary>
    public void Initialize(string? initialString)
    {
        if (createOnStart)
            return;

        InfoPanel.instance.CreateNewDropdown(
            dropdownName, isAIOption, isEffectOption, createHelpText, helpText, localisedName);
        var spaced = Utilities.AddSpacesToSentence(initialString, false);
        if (dropdownOptions?.FindIndex(option => option == initialString || option == spaced) is >= 0 and var index)
            newValue = index;
    }

    public void PopulateDropdown(Dropdown dropdown) => dropdown.SetOptions(dropdownOptions ?? []);

    public void OnDropdownChange(int newValue)
    {
        if (string.IsNullOrEmpty(onChangeEventName))
            return;
        this.newValue = newValue;
        EventManager.TriggerEvent(ChangeEvent);
    }

    /// <summary>Offers the options, and reports each later choice.</summary>
    internal void Bind(
        List<string> options, string? chosen, Action<string> changed, bool isAIOption = false, bool isEffectOption =
        false)
    {
        Initialize(dropdownName, chosen, options, isAIOption, isEffectOption, helpText is not null, helpText);
        this.Listen(this, () => changed(ChosenOption ?? options[0]));
    }

    protected override void OnCreated() => UpdateOnEventChangeName();

    protected override void OnFirstFrame()
    {
        if (createOnStart)
            InfoPanel.instance.CreateNewDropdown(dropdownName, createHelpText, helpText, localisedName);
    }
}
