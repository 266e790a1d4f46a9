/*
 * Prepares the text size, icon, picture and follow-up panel of a message, then hands the text,
 * buttons and actions to HandleDialogBox, which opens the window. The order matters:
 * HandleDialogBox reads displayHelpIcon and customSprite as it runs, so both must be set before
 * it. A sprite or panel that an overload does not set carries over from a message still showing,
 * until OnTransitionEnd clears it.
 */
namespace Tinkerfield.Game.Shell;

// The ways to show a message. Texts arrive translated, and a button without an action only closes the window.
public sealed partial class DialogBox
{
    public void ShowDialogBox(string dialogText, DialogButtons dialogButtons,
        Action? OKAction = null, Action? YesAction = null, Action? CancelAction = null)
    {
        SetStyle(defaultFontSize, withHelpIcon: false);
        HandleDialogBox(dialogText, dialogButtons, OKAction, YesAction, CancelAction);
    }

    public void ShowDialogBox(string dialogText, DialogButtons dialogButtons,
        bool enableBlockingPanel, SceneObject? blockingPanelToEnable)
    {
        EnableOnClose(enableBlockingPanel, blockingPanelToEnable);
        ShowDialogBox(dialogText, dialogButtons);
    }

    public void ShowDialogBox(string dialogText, DialogButtons dialogButtons,
        Action? OKAction, Sprite? customSprite, bool enableBlockingPanel, SceneObject? blockingPanelToEnable)
    {
        // Has to precede the call below, which copies it to customSpriteHolder.
        this.customSprite = customSprite;
        EnableOnClose(enableBlockingPanel, blockingPanelToEnable);
        ShowDialogBox(dialogText, dialogButtons, OKAction);
    }

    public void ShowDialogBox(string dialogText, DialogButtons dialogButtons,
        Action? OKAction, Action? YesAction, bool enableBlockingPanel, SceneObject? blockingPanelToEnable)
    {
        EnableOnClose(enableBlockingPanel, blockingPanelToEnable);
        ShowDialogBox(dialogText, dialogButtons, OKAction, YesAction);
    }

    public void ShowDialogBox(string dialogText, DialogButtons dialogButtons, Action? OKAction, int fontSize)
    {
        SetStyle(fontSize, withHelpIcon: false);
        HandleDialogBox(dialogText, dialogButtons, OKAction, null, null);
    }

    public void ShowDialogBox(string dialogText, DialogButtons dialogButtons,
        int fontSize, bool displayHelpIcon, bool enableBlockingPanel, SceneObject? blockingPanelToEnable)
    {
        SetStyle(fontSize, displayHelpIcon);
        EnableOnClose(enableBlockingPanel, blockingPanelToEnable);
        HandleDialogBox(dialogText, dialogButtons, null, null, null);
    }

    /// <summary>Shows a picture in place of the help icon, at the text size of the last message.</summary>
    public void ShowDialogBoxWithCustomSprite(string dialogText, DialogButtons dialogButtons, Sprite? sprite)
    {
        displayHelpIcon = true;
        // A null sprite keeps the icon that is already there. OnTransitionEnd puts helpIconSprite
        // back, so the picture does not outlast the window.
        helpIcon.Sprite = sprite ?? helpIcon.Sprite;
        HandleDialogBox(dialogText, dialogButtons, null, null, null);
    }

    private void SetStyle(int fontSize, bool withHelpIcon)
    {
        // By default drawnFontSize returns its input, so a requested 40 is drawn at 40; a replaced
        // function changes every size set here.
        dialogTextBox.FontSize = drawnFontSize(fontSize);
        displayHelpIcon = withHelpIcon;
    }

    /// <summary>
    /// Passing false also drops the panel left by a message that this one replaces, so closing the
    /// window will not activate it.
    /// </summary>
    private void EnableOnClose(bool isWanted, SceneObject? panel) => blockingPanelToEnable = isWanted ? panel : null;
}
