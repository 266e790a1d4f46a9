/*
 * Runs a menu change from a press, or from activation when showOrHideOnEnable is set. ShowHideMenu
 * checks the connection if asked to, records the menu to return to, and lets SwitchMenus choose
 * between ShowMenu and HideMenu by the state of the switch. The last menu is kept in the game
 * manager, so that one instance can record it and another can return to it.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>On a button or a switch: shows one menu and hides others.</summary>
public sealed class ShowOrHideMenu : Behaviour
{
    public SceneObject? menuToShow;
    public SceneObject? menuToHide;
    public List<SceneObject> menusToHide = [];
    public bool doNotChangeToggles;
    public bool isToggle;

    /// <summary>For a switch: on hides and off shows.</summary>
    public bool reversedBool;

    /// <summary>Shows the game manager's last menu instead of <see cref="menuToShow"/>.</summary>
    public bool returnToMainMenu;

    /// <summary>Remembers <see cref="menuToHide"/> as the menu to return to.</summary>
    public bool isMainMenu;

    public bool forceHideMainPanel;
    public bool showOrHideOnEnable;
    public bool checkForConnection;
    public bool useOutTransition;
    public bool disableBockingPanelOnShow;
    public SceneObject? blockingPanelToDisable;

    public void ShowHideMenu()
    {
        // Leaves before anything is changed, so that without a connection the player stays in the
        // present menu with a dialog.
        if (checkForConnection && !UploadAndRetrievalManager.instance.IsConnected)
        {
            UploadAndRetrievalManager.instance.ShowNoConnectionDialog();
            return;
        }

        isToggle |= Has<Toggle>();
        // Recorded before the switch, because ShowMenu reads lastMenu when returnToMainMenu is
        // set.
        if (isMainMenu)
            GameManager.instance.lastMenu = menuToHide;
        SwitchMenus();

        if (forceHideMainPanel)
            GameManager.instance.mainIngamePanel.Active = false;
        TouchController.Instance.lastObjectSelected.OrNone()?.UpdateInfoBox();
    }

    public void ShowMenu()
    {
        if (disableBockingPanelOnShow && blockingPanelToDisable.Exists())
            DisableBlockingPanel(blockingPanelToDisable);

        var menu = returnToMainMenu ? GameManager.instance.lastMenu : menuToShow;
        if (menu.Exists())
            Transition.In(menu);
    }

    public void HideMenu(SceneObject? menu)
    {
        if (menu.IsNone())
            return;

        if (useOutTransition)
            Transition.Out(menu);
        else
            menu.Active = false;

        if (doNotChangeToggles || !menu.ActiveInScene)
            return;

        // A menu that opens later then starts with its switches off, apart from the marked ones;
        // assigning IsOn also runs their change callbacks.
        foreach (var toggle in menu.GetAllInTree<Toggle>().Where(toggle => !toggle.Has<DoNotClearToggle>()))
            toggle.IsOn = false;
    }

    public void DisableBlockingPanel(SceneObject panel) => panel.Active = false;

    public void EnableBlockingPanel(SceneObject panel) => panel.Active = true;

    public void DisableAfterTransition(SceneObject target) => target.Active = false;

    protected override void OnActivated()
    {
        if (showOrHideOnEnable)
            ShowHideMenu();
    }

    private void SwitchMenus()
    {
        // A plain button counts as on, so it shows its menu and hides all the others in one press.
        // A switch does one or the other with menuToShow and menuToHide: on with reversedBool
        // gives shows = false, and so only hides.
        bool isOn = !isToggle || Require<Toggle>().IsOn;
        bool shows = !isToggle || isOn != reversedBool;
        if (shows)
            ShowMenu();
        if (!shows || !isToggle)
            HideMenu(menuToHide);
        // Follows the switch itself and not reversedBool: turning it off leaves these menus alone.
        if (isOn)
            menusToHide.ForEach(HideMenu);
    }
}
