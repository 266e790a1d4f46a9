using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The look that the options, the advanced options and the developer options share.</summary>
internal static class SettingsLayout
{
    public const float WindowWidth = 980;

    public static Widget Section(string term, params IEnumerable<Widget> rows) =>
        Well([Heading(term), .. rows]).Named($"{Texts.KeyOf(term)} Section");

    /// <summary>Equal columns that scroll together.</summary>
    public static Widget Columns(params Widget[] columns) => Scroll(Grid(columns.Length, columns).Gap(10));

    public static Widget Stacked(params Widget[] sections) => Column(sections).Gap(10);

    public static Button Confirm() => Button("DialogBox/OK").Go().Key(Key.Enter).MinWidth(140);

    public static Button Cancel() => Button("DialogBox/Cancel").Key(Key.Escape).MinWidth(140);

    /// <summary>Swaps two windows and leaves their switches, and the menu to return to, as they are.</summary>
    public static Button Swaps(this Button button, SceneObject from, SceneObject to) => button.SwitchesMenu(
        menuSwitch => (menuSwitch.menuToHide, menuSwitch.menuToShow, menuSwitch.doNotChangeToggles) = (from, to, true));
}
