/*
 * Writes this item's texts into the parameter panel when its toggle goes on and clears them when
 * it goes off. Two shared flags record that an item is selected and that a change is under way.
 */
namespace Tinkerfield.Game.Build;

/// <summary>On a menu toggle: while it is on, the parameter panel shows its name and description.</summary>
public class ChangeInfoText : Behaviour
{
    public string itemDescription = "";
    public string newText = "";
    public bool doNotchangeText;

    public void SetNewText()
    {
        if (Require<Toggle>().IsOn)
            Show(InfoPanel.instance);
        else
            Clear(InfoPanel.instance);
    }

    private void Show(InfoPanel panel)
    {
        // Until this is lowered below, a Clear on another item drops only the custom title flag
        // and leaves the description and the selection flag alone.
        GameVariables.buildToggleTransition = true;
        GameVariables.buildToggleSelected = true;
        if (!doNotchangeText)
            panel.ShowCustomTitle(Texts.Get(newText));

        panel.objectDescriptionTextbox.Text = Texts.Get(itemDescription);
        GameVariables.buildToggleTransition = false;
    }

    private static void Clear(InfoPanel panel)
    {
        panel.customObjectNameText = false;
        if (GameVariables.buildToggleTransition)
            return;
        panel.objectDescriptionTextbox.Text = "";
        GameVariables.buildToggleSelected = false;
        panel.UpdateInfoBox(false);
    }
}
