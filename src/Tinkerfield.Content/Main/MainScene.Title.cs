/*
 * Fills the title and splash layers of the interface and registers their parts with GameManager.
 * AddTitleScreen places the sign in the world and builds a menu column and a corner strip, both of
 * which start hidden. AddSplash is the last step of Build and covers the screen with a panel that
 * shows the sign's letters.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    /// <summary>Below the middle of the screen, clear of the sign.</summary>
    private static readonly Vector2 MenuOffset = new(0, -75);

    private static void AddTitleScreen(SceneParts scene)
    {
        var game = scene.Manager<GameManager>();
        game.titleScreenObjects = scene.TitleProps.Transform;
        TitleSign.AddTo(scene.TitleProps);

        // TitleMenu and TitleCorner belong to SceneParts and are only placed here, so entries that
        // an area adds to them after this call still appear in the right spot.
        scene.Title.Holding(
            Column(
                Label("TitleScreen/Tagline").FontSize(22).Bold().Centred().Shadowed(),
                Card(
                    Button("TitleScreen/Start", icon: "play").Go().Large().Key(Key.Enter)
                        .OnClick(scene.Manager<titlescreenButtons>().LoadTinkerfield),
                    scene.TitleMenu.Require<Widget>()).Width(420))
                .Named("Title Menu").Gap(18).Align(Alignment.Centre).At(Anchor.Centre)
                .Do(column => column.Offset = MenuOffset).Fades().Keep(out var menu),
            Strip(
                scene.TitleCorner.Require<Widget>(),
                IconButton("help", "TitleScreen/Help").OpensWebPage(WebLinks.Help),
                IconButton("heart", "TitleScreen/Community").OpensWebPage(WebLinks.Community),
                IconButton("power", "TitleScreen/Quit").OnClick(Host.Quit))
                .Named("Title Corner").At(Anchor.TopRight, Hud.Inset).Fades().Keep(out var corner));

        // Hidden, because the title screen may open on the challenge list instead.
        game.titleScreenMenu = menu.Hidden().Owner;
        game.socialAndHelpMenu = corner.Hidden().Owner;
    }

    private static void AddSplash(SceneParts scene)
    {
        // Each letter is 64 wide with a gap of 2 between neighbours, so a row of four would span 4
        // * 64 + 3 * 2 = 262.
        var name = Row(TitleSign.Letters.Select(letter => Picture(letter).Size(64))).Gap(2).At(Anchor.Centre);
        var splash = Box(Theme.Panel).Named("Splash").Fill().Holding(name);
        // CheckFadeOut and GameManager's fadeOutImage refer to the same box, so a replacement has
        // to be set in both places.
        scene.Splash.Holding(splash.With<CheckFadeOut>(check => (check.image, check.checkTime) = (splash, 1)));
        scene.Manager<GameManager>().fadeOutImage = splash;
    }
}
