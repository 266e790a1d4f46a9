namespace Tinkerfield.Game.Shell;

/// <summary>On a help button or a label: shows its help text in the dialog box.</summary>
public sealed class ShowHelpDialog : Behaviour
{
    private const int HelpFontSize = 20;

    /// <summary>The term of the text.</summary>
    public string HelpText = "";

    public SceneObject? blockingPanel;
    public bool hideBlockingPanel;

    public void ShowHelpDialogBox()
    {
        if (hideBlockingPanel && blockingPanel.Exists())
            blockingPanel.Active = false;
        DialogBox.instance.ShowDialogBox(Texts.Get(HelpText), DialogBox.DialogButtons.OK, HelpFontSize,
            displayHelpIcon: true, enableBlockingPanel: true, blockingPanel);
    }
}
