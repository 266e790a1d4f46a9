/*
 * Holds an on/off state and links it to a check box row in the panel. Bind makes the row through
 * Initialise, then registers the owner's callback on the change event. ChangeToggleValue stores a
 * new state and raises that event, which leads back to the callback.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>
/// Describes an on/off setting that the parameter panel shows as a check box. Its owner saves the state.
/// </summary>
[DoNotSerializePublic]
public class component_GUICheckBox : Behaviour, INamedDescriptor
{
    public string checkboxName = "";
    public string? localisedName;
    public string onChangeEventName = "";
    public bool isAIOption;
    public bool isChecked;
    public bool disabled;
    public bool createHelpText;
    public string? HelpText;

    public string? Key => checkboxName;

    /// <summary>
    /// Reading this can overwrite onChangeEventName with a fresh ID when the stored name fails the
    /// check, so listener and trigger still agree on one name.
    /// </summary>
    public string ChangeEvent => ChangeEventName.Checked(ref onChangeEventName);

    public bool IsChecked
    {
        get => isChecked;
        set => isChecked = value;
    }

    public void UpdateChangeEventName() => onChangeEventName = Utilities.UniqueID();

    public void Initialise(bool isOn) => Initialise(isOn, checkboxName, isAIOption, false, false);

    public void Initialise(bool isOn, string checkboxName, bool isAIOption, bool isEffectOption, bool createHelpText)
    {
        (isChecked, this.checkboxName, this.isAIOption) = (isOn, checkboxName, isAIOption);
        InfoPanel.instance.CreateNewCheckBox(
            checkboxName, isOn, isAIOption, isEffectOption, createHelpText, HelpText, localisedName);
    }

    public void ChangeToggleValue(bool isChecked)
    {
        // Stored before the event goes out, because the listener from Bind reads the field. The
        // IsChecked setter raises no event.
        this.isChecked = isChecked;
        EventManager.TriggerEvent(ChangeEvent);
    }

    internal void Bind(bool isOn, Action<bool> changed, bool isEffectOption = false)
    {
        Initialise(isOn, checkboxName, isAIOption, isEffectOption, createHelpText);
        this.Listen(this, () => changed(isChecked));
    }

    protected override void OnCreated() => UpdateChangeEventName();
}
