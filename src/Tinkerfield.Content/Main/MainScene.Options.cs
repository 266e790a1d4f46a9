/*
 * Builds the magnifier and the language menu, and leaves the two options windows to their own
 * classes. The magnifier is a hidden panel and a camera joined by one texture. The language menu
 * keeps its toggles in two places, with the buttons' images on the LanguageManager and the toggles
 * on a component of the menu, and opens from a button in the title screen's corner.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    /// <summary>
    /// Width and height of the square magnifier picture.
    /// </summary>
    private const float MagnifierSize = 170;

    private static void AddOptions(SceneParts scene)
    {
        AddMagnifier(scene);
        AddLanguageMenu(scene);
        OptionsWindow.AddTo(scene);
        AdvancedOptionsWindow.AddTo(scene);
    }

    private static void AddMagnifier(SceneParts scene)
    {
        // The one texture is both what the picture shows and what the camera draws into, which is
        // what makes the panel a live view.
        var view = Texture.ForCamera();
        var panel = Strip(Picture(view).Size(MagnifierSize).Styled(new(Colour.Clear, Theme.ControlRadius))
                .Do(picture => picture.Crops = true))
            .Named("Magnifier Panel").Padding(4).At(Anchor.Bottom, Hud.Inset).Hidden();
        scene.Front.Holding(panel);

        var magnifier = scene.Manager<UnderFingerPanelController>();
        (magnifier.minZoom, magnifier.maxZoom, magnifier.stepsZoomedFromMain) = (2.5f, 10, 20);
        magnifier.underfingerParent = panel.Owner;
        // The camera's starting height is read from minZoom, so the zoom range has to be set
        // first; it starts at 2.5.
        magnifier.underFingerCamera = scene.World.AddChild("Magnifier Camera")
            .Add<Camera>(camera => (camera.TargetTexture, camera.HalfHeight) = (view, magnifier.minZoom));
        // Comes last, when the controller has its camera, its panel and its zoom range.
        magnifier.SetCameraPosition(new Vector2(0, 3), setAutoZoom: false);
    }

    private static void AddLanguageMenu(SceneParts scene)
    {
        var languages = scene.Manager<LanguageManager>();
        // Made empty and filled below, because the toggles are stored on a component that needs
        // the menu's object to exist.
        var menu = Modal("Language Menu", 340).Hidden();
        var marks = menu.Owner.Add<SetLanguageToggleOnLoad>();
        // The rows go into the first child of the modal's object, so this relies on Modal putting
        // its content panel there. The group forbids an empty choice, so one language stays
        // marked.
        menu.Owner.Children[0].Holding(
            Title("Language/Title").Centred(),
            Column(
                marks.ENGBToggle = Choice("ENGB", out languages.ENGBButton),
                marks.ENUSToggle = Choice("ENUS", out languages.ENUSButton),
                marks.ESToggle = Choice("ES", out languages.ESButton),
                marks.RUToggle = Choice("RU", out languages.RUButton),
                marks.PTBRToggle = Choice("PTBR", out languages.PTBRButton)).Grouped(allowsNone: false),
            Button("DialogBox/OK").Go().Key(Key.Enter).Closes(menu.Owner));

        scene.Windows.Holding(menu);
        scene.Manager<GameManager>().languageMenu = menu.Owner;
        scene.TitleCorner.Holding(
            languages.titlescreenLanguageButton =
                IconButton("globe", "Language/Title").Named("Language").Opens(menu.Owner));

        // One code yields three things: "PTBR" gives the term Language/PTBR, the sprite flags/ptbr
        // and the argument for ChangeCurrentLanguage. The flag replaces the globe that the tab is
        // made with, and also goes out to the language manager's field.
        Toggle Choice(string code, out Sprite flag)
        {
            var choice = Tab($"Language/{code}", "globe").Justify(Alignment.Start).Gap(12);
            choice.Icon = flag = Assets.Require<Sprite>($"flags/{code.ToLowerInvariant()}");
            return choice.OnChange(isOn =>
            {
                // The handler also runs for the toggle that is switched off, which must not set
                // the language being left.
                if (isOn)
                    languages.ChangeCurrentLanguage(code);
            });
        }
    }
}
