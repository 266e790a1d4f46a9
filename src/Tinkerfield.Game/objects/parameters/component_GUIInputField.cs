/*
 * Keeps the text typed into a panel row and announces each change on the descriptor's own event.
 * Initialise makes the row and sets the starting text without raising the event. UpdateText stores
 * new text and then raises it, and listeners fetch the result with CurrentText.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>Describes a text that the player types in the parameter panel.</summary>
[SerializeAll]
public class component_GUIInputField : Behaviour, INamedDescriptor
{
    public string inputFieldName = "";
    public string? localisedName;
    public string onChangeEventName = "";
    public bool initialised;
    [DoNotSerialize] public string inputFieldText = "";
    public string? initialText;
    public bool isAIOption;
    public bool isEffectOption;

    public string? Key => inputFieldName;

    public string ChangeEvent => ChangeEventName.Checked(ref onChangeEventName);

    public void Initialise(string initialText, bool isAiOption, bool IsEffectOption, bool multiLine, int characterLimit)
    {
        InfoPanel.instance.CreateNewInputField(
            inputFieldName, initialText, isAiOption, IsEffectOption, multiLine, characterLimit, localisedName);
        (inputFieldText, initialised) = (initialText, true);
    }

    public string CurrentText() => inputFieldText;

    public void UpdateText(string newText)
    {
        // Must precede the event, or a listener calling CurrentText would get the previous text.
        inputFieldText = newText;
        EventManager.TriggerEvent(ChangeEvent);
    }

    /// <summary>
    /// Gives each created instance its own event name, replacing one that was there before.
    /// </summary>
    protected override void OnCreated() => onChangeEventName = Utilities.UniqueID();
}
