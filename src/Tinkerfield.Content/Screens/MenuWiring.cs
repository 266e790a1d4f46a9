namespace Tinkerfield.Content.Screens;

/// <summary>Wires buttons to the menus they open and close.</summary>
public static class MenuWiring
{
    /// <summary>Gives a button a menu switch, and runs it on a click.</summary>
    public static Button SwitchesMenu(this Button button, Action<ShowOrHideMenu> configure) =>
        button.OnClick(button.Owner.Add(configure).ShowHideMenu);

    public static Button Opens(this Button button, SceneObject menu) =>
        button.SwitchesMenu(menuSwitch => menuSwitch.menuToShow = menu);

    public static Button Closes(this Button button, SceneObject menu) => button.SwitchesMenu(menuSwitch =>
    {
        menuSwitch.menuToHide = menu;
        menuSwitch.useOutTransition = menuSwitch.doNotChangeToggles = true;
    });

    /// <summary>Leaves a main menu for another menu, whose <see cref="ReturnsFrom"/> button leads back.</summary>
    public static Button Leads(this Button button, SceneObject from, SceneObject to) => button.SwitchesMenu(
        menuSwitch => (menuSwitch.menuToHide, menuSwitch.menuToShow, menuSwitch.isMainMenu) = (from, to, true));

    public static Button ReturnsFrom(this Button button, SceneObject menu) => button.SwitchesMenu(menuSwitch =>
    {
        menuSwitch.menuToHide = menu;
        menuSwitch.returnToMainMenu = true;
    });

    /// <summary>Makes it a web button, which shows only when the address is not empty.</summary>
    public static Button OpensWebPage(this Button button, string address) =>
        button.OnClick(button.Owner.Add<URLButton>(link => link.defaultURL = address).OpenURL);
}
