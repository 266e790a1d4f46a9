/*
 * Sets up the special powers: the pull line, the force field, the powers panel, golf and slow
 * motion. Golf and slow motion each get a button in the play HUD, made hidden by PlayButton, and
 * EnterBuildMode is given the same button objects. The panel's golf toggle is the switch for golf
 * mode, and the HUD button only turns it off.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    /// <summary>A full pull sends a figure off at about 25 units a second.</summary>
    private const float GolfForce = 6;

    private static void AddPowers(SceneParts scene)
    {
        var powers = scene.Manager<PowersManager>();
        AddPullLine(powers, startWidth: 0.9f, endWidth: 0.15f, "#c9a2ff");
        ForceField.AddTo(scene.World, powers);
        PowersPanel.AddTo(scene);
        // The toggle is passed by value and kept by the golf button's handler, so it must be set
        // by now; hence the place after the powers panel.
        AddGolf(scene, powers.golfModeToggle);
        AddSlowMotion(scene);
    }

    private static void AddGolf(SceneParts scene, Toggle power)
    {
        var golf = scene.Manager<GolfModeHandler>();
        // This line widens towards its end, while the one for the powers tapers.
        AddPullLine(golf, startWidth: 0.15f, endWidth: 0.7f, "#ffc233");
        (golf.golfModeBaseForce, golf.golfHit, golf.golfModeToggle) = (GolfForce, Clips.GolfHit, power);
        // On and off share one icon, so the button looks the same in both states.
        golf.golfModeOn = golf.golfModeOff = Icons.Get("golf");
        // Ends golf by switching the power's toggle off instead of calling the handler, so the
        // panel's toggle and the mode cannot drift apart.
        golf.golfModeButton = PlayButton(scene, "golf", "Powers/EndGolf")
            .Do(button => button.Highlighted = true).OnClick(() => power.IsOn = false);
        scene.Manager<EnterBuildMode>().golfModeButton = golf.golfModeButton.Owner;
    }

    private static void AddSlowMotion(SceneParts scene)
    {
        var slow = scene.Manager<SlowMotion>();
        slow.slowMoOnSprite = slow.slowMoOffSprite = Icons.Get("slow");
        slow.slowMoButton = PlayButton(scene, "slow", "Powers/SlowMotion").OnClick(slow.ToggleSlowMo);
        scene.Manager<EnterBuildMode>().slowMoButton = slow.slowMoButton.Owner;
    }

    private static Button PlayButton(SceneParts scene, string icon, string term)
    {
        var button = IconButton(icon, term).Styled(Look.Card).Large().Hidden();
        scene.Hud.Play.Holding(button);
        return button;
    }

    /// <summary>
    /// The line goes on the manager's own object and is not handed over through a field, so it has
    /// to stay on that object.
    /// </summary>
    private static void AddPullLine(Component manager, float startWidth, float endWidth, string endColour) =>
        manager.Owner.Add<LineVisual>(line =>
        {
            (line.StartWidth, line.EndWidth, line.EndColour) = (startWidth, endWidth, Colour.Hex(endColour));
            line.SortingLayer = SortingLayers.Effects;
        });
}
