namespace Tinkerfield.Game.Build;

/// <summary>On a toggle that opens one menu of the create panel.</summary>
public class ShowOrHideCreateObjectsMenu : Behaviour
{
    public SceneObject CreateObjectMenuToShowOrHide = null!;

    /// <summary>Whether opening this menu closes the second level, the shelves of objects.</summary>
    public bool HideCreateObjectsPanel;

    public void ShowOrHideMenuToggle()
    {
        var isOn = Require<Toggle>().IsOn;
        CreateObjectMenuToShowOrHide.Active = isOn;
        if (!isOn)
            TurnOffToggles.SwitchOffAll(CreateObjectMenuToShowOrHide);
        else if (HideCreateObjectsPanel && InfoPanel.instance.createObjectPanelLevel2IsShowing)
            InfoPanel.instance.ShowHideCreateObjectPanelLevel2();
    }
}
