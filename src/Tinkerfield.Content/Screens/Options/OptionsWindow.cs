/*
 * Builds the options window, hidden at first, and stores its controls in fields of
 * OptionsMenuHandler, whose methods answer the changes. AddTo calls the section methods while the
 * arguments of Modal are evaluated, so the sliders, toggles and version text are assigned before
 * the later lines read them. Those lines tie the window to the game and developer managers and add
 * two buttons, one in the title corner and one in the game menu, that load the options and show
 * the window. Number and Switch make the rows of the sections.
 */
using static Tinkerfield.Content.Screens.SettingsLayout;
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The options menu, and the buttons that open it.</summary>
internal static class OptionsWindow
{
    public static void AddTo(SceneParts scene)
    {
        var (game, options) = (scene.Manager<GameManager>(), scene.Manager<OptionsMenuHandler>());
        var developer = scene.Manager<DeveloperMenuHandler>();
        // The two dialog buttons are passed out through Keep because the window variable has no
        // value until this whole expression is done. Whatever needs the window, such as Closes, is
        // therefore attached further down.
        var window = Modal("Options Menu", WindowWidth,
            Title("OptionsMenu/Options"),
            Columns(
                Stacked(Sound(options), Magnifier(options)),
                Stacked(Camera(options), Interface(options)),
                Stacked(Game(options))),
            Row(
                options.advancedOptionsButton = Button("OptionsMenu/Advanced", icon: "wrench").Disabled(),
                options.versionText = Note().Named("Version").Margin(8, 0).Grow(),
                Cancel().OnClick(options.OnCancel).Keep(out var cancel),
                Confirm().OnClick(options.OnOK).Keep(out var confirm))).With<OptionsLoader>().Hidden().Owner;
        // The chain above ends in Owner, so the variable holds the scene object; its widget is
        // looked up again here for Holding.
        scene.Windows.Holding(window.Require<Widget>());

        (options.OKButton, options.cancelButton) = (confirm.Closes(window).Owner, cancel.Closes(window).Owner);
        options.mainGroup = scene.Canvas;
        options.UnderFingerCameraParent = scene.Manager<UnderFingerPanelController>().underfingerParent;
        // The version text doubles as a button: pressing it calls the developer password prompt,
        // and its object is also handed over as invisibleButton.
        options.versionText.PointerDown.Wire(developer.ShowDeveloperMenuPasswordPrompt);
        developer.invisibleButton = options.versionText.Owner;
        // Both managers get the same object, so hiding or showing it through one affects the
        // other.
        game.optionsMenu = developer.optionsMenu = window;

        scene.TitleCorner.Holding(
            IconButton("settings", "OptionsMenu/Options").OnClick(options.LoadOptionsMenu).Opens(window));
        // This button leads from the in-game menu to the window, so it passes both; the title
        // button above passes only the window to open.
        scene.GameMenu.Holding(Button("OptionsMenu/Options", icon: "settings")
            .OnClick(options.LoadOptionsMenu).Leads(game.ingameMenu, window));
    }

    private static Widget Sound(OptionsMenuHandler menu) => Section("OptionsMenu/Sound",
        menu.musicSlider = Number("EnvironmentVolume", 0, 100, menu.MusicOnValueChanged).Whole(),
        menu.SFXslider = Number("SFXVolume", 0, 100, menu.SFXOnValueChanged).Whole(),
        menu.UIslider = Number("IntefaceVolume", 0, 100, menu.UIOnValueChanged).Whole(),
        menu.playEnvironmentSoundsInBuildMode =
            Switch("SoundsInBuildMode", menu.OnPlayEnvironmentSoundsInBuildModeToggle));

    private static Widget Magnifier(OptionsMenuHandler menu) => Section("OptionsMenu/Magnifier",
        menu.underFingerCameraScaleSlider =
            Number("UnderFingerCameraScale", 0.5f, 1.5f, menu.OnUnderFingerCameraScaleChanged).Do(slider =>
            {
                // Press and release are wired as a pair, so the camera shows while the slider is
                // held. Without the release line, nothing here would hide it again.
                slider.PointerDown.Wire(menu.ShowUnderfingerCamera);
                slider.PointerUp.Wire(menu.HideUnderfingerCamera);
            }),
        menu.showOnLeftToggle = Switch("ShowOnLeft", menu.HandleUnderFingerCameraLocation));

    /// <summary>
    /// The three speeds move in whole numbers. Friction must not, because within 0 to 0.99 the only
    /// whole number is 0.
    /// </summary>
    private static Widget Camera(OptionsMenuHandler menu) => Section("OptionsMenu/Camera",
        menu.CameraScrollSpeedSlider = Number("CameraScrollSpeed", 1, 30, menu.OnScrollSpeedChanged).Whole(),
        menu.CameraSnapSpeedSlider = Number("CameraSnapSpeed", 50, 500, menu.OnSnapSpeedChanged).Whole(),
        menu.CameraZoomSpeedSlider = Number("CameraZoomSpeed", 1, 30, menu.OnZoomSpeedChanged).Whole(),
        menu.CameraFrictionSlider = Number("CameraFriction", 0, 0.99f, menu.OnFrictionChanged));

    private static Widget Interface(OptionsMenuHandler menu) => Section("OptionsMenu/Interface",
        menu.UITransparencySlider = Number("GlobalUITransparency", 30, 100, menu.UITransparencyOnValueChanged).Whole(),
        menu.ControllerUIScaleSlider = Number("ControllerUIScale", 0.5f, 1.5f, menu.ConrtollerUIScaleOnValueChanged));

    private static Widget Game(OptionsMenuHandler menu) => Section("OptionsMenu/Game",
        menu.TouchNearHitRadiusSlider = Number("TouchNearHitRadius", 0, 2, menu.OnTouchNearHitRadiusChanged),
        menu.saveOnPlayToggle = Switch("SaveOnPlay", menu.OnSaveOnPlayToggle),
        menu.showTinkerfieldTutorialToggle = Switch("ShowTutorial", menu.OnShowTinkerfieldTutorialToggle),
        menu.ragdollSplatterIsGreenToggle = Switch("GreenSplatter", menu.OnRagdollSplatterColourIsGreenToggle),
        menu.staySignedInToggle = Switch("StaySignedIn", menu.HandleStaySignedInToggle),
        menu.showFPSToggle = Switch("ShowFPS", menu.OnShowFPSToggle),
        menu.showPolyCountToggle = Switch("ShowShapeCount", menu.OnShowPolyCountToggle));

    /// <summary>
    /// Joins the key to the menu's prefix, so "SFXVolume" becomes the term "OptionsMenu/SFXVolume",
    /// and a changed key needs a matching term. The callback takes no argument, so a handler that
    /// needs the new value has to read it from the slider its section stored.
    /// </summary>
    private static Slider Number(string key, float min, float max, Action change) =>
        Slider($"OptionsMenu/{key}", min, max).OnChange(change);

    private static Toggle Switch(string key, Action change) => Checkbox($"OptionsMenu/{key}").OnChange(change);
}
