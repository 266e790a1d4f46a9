/*
 * Sets up what the rest of the scene leans on: the first managers, the dragger that touch input
 * uses, the in-game menu and the follow button. The methods share one SceneParts, whose Manager
 * method returns the same instance for a type on each call, so fields set here are seen by areas
 * that ask for the manager later. AddShell runs first in Build, while the menu and the follow
 * button are added after the world.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private static void AddShell(SceneParts scene)
    {
        // First, so that the stored settings are in force before any other first frame.
        scene.Manager<GameVariables>();
        // The results of these calls are dropped, because asking for a manager is what adds it.
        scene.Manager<EventManager>();
        scene.Manager<ResetScene>();

        var game = scene.Manager<GameManager>();
        game.mainUIGroup = scene.Canvas;
        game.mainIngamePanel = scene.Hud.Root.With<mainMenuHandler>().Owner;
        game.baseUIMaterial = new Material("Marker Lines");

        scene.Touch.dragger = scene.World.AddChild("Dragger");
        // A kinematic body is not moved by forces, so the spring pulls the held object to the
        // dragger and not the reverse.
        scene.Touch.dragger.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        scene.Touch.dragger.Add<SpringJoint>(spring =>
        {
            spring.AutoConfigureDistance = false;
            spring.Distance = 0.01f;
            spring.DampingRatio = 0.9f;
        });
    }

    private static void AddGameMenu(SceneParts scene)
    {
        var menu = scene.Manager<GameManager>().ingameMenu = Modal("Game Menu", 340,
            Title("GameMenu/Title").Centred(),
            Button("GameMenu/Resume", icon: "play").Go().Key(Key.Escape).Keep(out var resume),
            scene.GameMenu.Require<Widget>(),
            Button("GameMenu/Leave", icon: "home").OnClick(scene.Manager<ResetScene>().LoadLeaveToTitleScreen))
            .Hidden().Owner;

        // Wired only here because the menu does not exist yet while its own arguments, this button
        // among them, are being built.
        resume.Closes(menu);
        menu.SetParent(scene.Windows);
        scene.Hud.Menu.Holding(IconButton("menu", "GameMenu/Menu").Key(Key.Escape).Opens(menu));
    }

    private static void AddFollowButton(SceneParts scene)
    {
        // The manager receives an icon for each of its three states, and the button is built with
        // the off icon to match.
        var follow = scene.Manager<SnapToObject>();
        follow.snapButtonOff = Icons.Get("follow-off");
        follow.snapButtonOn = Icons.Get("follow-on");
        follow.snapButtonLocked = Icons.Get("follow-locked");
        follow.snapButton =
            IconButton("follow-off", "Hud/Follow").Styled(Look.Card).Large().OnClick(follow.ToggleSnapMode).Owner;
        follow.snapButton.SetParent(scene.Hud.Play);
    }
}
