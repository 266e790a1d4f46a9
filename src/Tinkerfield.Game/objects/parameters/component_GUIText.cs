/*
 * Puts a line of text in the panel and lets code replace it later. Initialise makes the row,
 * either when called directly or in the first frame if initaliseOnStart is set. ChangeTextString
 * then updates that row, which it finds by textboxName. Both format the text through Shown.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>Describes a line of text that the parameter panel shows and only its owner changes.</summary>
public class component_GUIText : Behaviour, iUIComponent
{
    public string textboxName = "";
    public string initialText = "";
    public bool initaliseOnStart;
    public bool disabled;
    public bool isAIOption;
    public bool isEffectOption;
    public bool addNameToText;
    public string currentText = "";

    public void Initialise(
        string textboxName, string initialText, bool isAIOption, bool isEffectOption, bool addNameToText)
    {
        (this.textboxName, currentText) = (textboxName, initialText);
        InfoPanel.instance.CreateNewTextBox(textboxName, Shown(addNameToText), isAIOption, isEffectOption);
    }

    public void ChangeTextString(string changedString)
    {
        currentText = changedString;
        InfoPanel.instance.SetTextBoxString(textboxName, Shown(addNameToText));
    }

    protected override void OnFirstFrame()
    {
        if (initaliseOnStart)
            Initialise(textboxName, initialText, isAIOption, isEffectOption, addNameToText);
    }

    /// <summary>
    /// Reads the fields, so callers must set them first: name "Speed" and text "5" give "Speed: 5"
    /// with the name, "5" without.
    /// </summary>
    private string Shown(bool withName) => withName ? $"{textboxName}: {currentText}" : currentText;
}
