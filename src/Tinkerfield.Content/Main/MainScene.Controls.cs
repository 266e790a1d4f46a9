/*
 * Lays out the on-screen controls for driving toys and wires them to PerformAction. AddToyControls
 * fetches that one manager and passes it to each helper, which builds its widgets, connects their
 * events to the manager's methods and stores the resulting objects in its fields. Sticks, pads and
 * buttons go through Control, which hides them under the shared controls panel; the health bar
 * goes to the banner instead. The sticks and the coloured buttons are also given to UIScaler.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    /// <summary>Distances from the screen's edges, which leave room for the controls at their largest scale.</summary>
    private const float ControlInset = 28, BesideCornerControl = 250;

    /// <summary>
    /// Colour, key and place belong together in a row: the digits 1 to 4 run left, bottom, right,
    /// top.
    /// </summary>
    private static (ActionButtonConnector.ButtonColor Colour, string Hex, Key Key, Anchor Place)[] ColouredButtons =>
    [
        (ActionButtonConnector.ButtonColor.Red, "#e5483f", Key.Digit1, Anchor.Left),
        (ActionButtonConnector.ButtonColor.Green, "#2bae5b", Key.Digit2, Anchor.Bottom),
        (ActionButtonConnector.ButtonColor.Blue, "#3b86f0", Key.Digit3, Anchor.Right),
        (ActionButtonConnector.ButtonColor.Yellow, "#f5b21e", Key.Digit4, Anchor.Top),
    ];

    private static void AddToyControls(SceneParts scene)
    {
        var routing = scene.Manager<PerformAction>();
        AddSticks(scene, routing);
        AddPads(scene, routing);
        AddColouredButtons(scene, routing);
        AddSingleButtons(scene, routing);
        AddHealthBar(scene, routing);
    }

    /// <summary>
    /// The sticks listen to different keys, letters and arrows, so both can be used at once from a
    /// keyboard.
    /// </summary>
    private static void AddSticks(SceneParts scene, PerformAction routing)
    {
        var main = Stick("Main Stick", DirectionKeys.Letters);
        main.Owner.Add<JoystickControl>();
        main.Moved.Wire(routing.SendMovement);
        main.Released.Wire(routing.MovementEnd);
        routing.joystickController = Control(scene, main.At(Anchor.BottomLeft, ControlInset));

        var second = Stick("Second Stick", DirectionKeys.Arrows);
        second.Moved.Wire(routing.SendSecondaryMovement);
        second.Released.Wire(routing.SecondaryMovementEnd);
        // The second stick stands 250 from the right edge because the coloured buttons fill the
        // corner: inset 28 and size 144 reach 172, which leaves 78 for them to grow.
        routing.secondaryController = Control(scene, second.At(Anchor.BottomRight, BesideCornerControl, ControlInset));

        // The scaler takes the widgets themselves, while the routing fields above hold their scene
        // objects.
        var scaler = scene.Manager<UIScaler>();
        (scaler.JSMain, scaler.JSSecondary) = (main, second);
    }

    /// <summary>
    /// Both pads keep clear of the main stick's corner, one beside it and the other above it, so a
    /// toy can use them along with the stick.
    /// </summary>
    private static void AddPads(SceneParts scene, PerformAction routing)
    {
        var across = Pad("Horizontal Pad", Axis.Horizontal);
        across.Left.Wire(routing.SendDpadLeft);
        across.Right.Wire(routing.SendDpadRight);
        routing.dPadHorizontalOnly = Control(scene, across.At(Anchor.BottomLeft, BesideCornerControl, ControlInset));

        var upright = Pad("Vertical Pad", Axis.Vertical);
        upright.Up.Wire(routing.SendDpadUp);
        upright.Down.Wire(routing.SendDpadDown);
        upright.Released.Wire(routing.SendDpadTouchUp);
        routing.dPadVerticalOnly = Control(scene, upright.At(Anchor.BottomLeft, ControlInset, BesideCornerControl));
    }

    /// <summary>
    /// Two opposite buttons of 54 take up 108 of the panel's 144, which leaves 36 between them.
    /// Each carries its colour in an ActionButton, and the panel is shown or hidden as a whole.
    /// </summary>
    private static void AddColouredButtons(SceneParts scene, PerformAction routing)
    {
        var panel = Stack([.. ColouredButtons.Select(each =>
            PadButton($"{each.Colour} Button", Colour.Hex(each.Hex)).Size(54).Key(each.Key).At(each.Place)
                .With<ActionButton>(button => button.color = each.Colour))]).Named("Coloured Buttons").Size(144);
        routing.actionButtons = Control(scene, panel.At(Anchor.BottomRight, ControlInset));
        scene.Manager<UIScaler>().ControllerButtons = panel;
    }

    /// <summary>
    /// The three buttons form a row above the coloured ones. The step of 76 is the button's 64 and
    /// a gap of 12, so they stand 28, 104 and 180 from the right edge.
    /// </summary>
    private static void AddSingleButtons(SceneParts scene, PerformAction routing)
    {
        routing.actionButton = Single("Action Button", "bolt", 0, routing.TurnOnAction, routing.TurnOffAction);
        routing.secondaryActionButton =
            Single("Secondary Button", "target", 1, routing.TurnOnSecondaryAction, routing.TurnOffSecondaryAction);
        routing.tertiaryActionButton =
            Single("Tertiary Button", "star", 2, routing.TurnOnTertiaryAction, routing.TurnOffTertiaryAction);

        SceneObject Single(string name, string icon, int place, Action press, Action release)
        {
            var button = PadButton(name, Theme.Tile, icon).Size(64);
            button.Pressed.Wire(press);
            button.Released.Wire(release);
            return Control(scene, button.At(Anchor.BottomRight, ControlInset + place * 76, BesideCornerControl));
        }
    }

    private static void AddHealthBar(SceneParts scene, PerformAction routing)
    {
        var health = ProgressBar().Named("Health").Size(200, 12)
            .With<HealthBar>(bar => (bar.startColour, bar.endColour) = (Theme.Go, Theme.Danger));
        var strip = Strip(Icon("heart", 20), health).Named("Health Bar").Gap(10).Padding(10).Hidden();
        scene.Hud.Banner.Holding(strip);
        // The routing gets the whole strip, not the bar alone, so the heart appears and vanishes
        // with it.
        routing.healthBar = strip.Owner;
    }

    /// <summary>Adds a control, hidden until a toy that it can drive is chosen.</summary>
    private static SceneObject Control(SceneParts scene, Widget control)
    {
        // The panel is the one that build mode holds as its actionButtonPanel, so a control is
        // seen only while both it and the panel are shown.
        scene.Controls.Holding(control.Hidden());
        return control.Owner;
    }
}
