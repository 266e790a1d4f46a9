/*
 * Checks what presses, drags, hovering and several fingers do to controls, and what they leave for
 * the world behind. Tests place widgets with Show, aim at positions read from ScreenArea after
 * that layout, and send raw events or use the driver's Click, Tap and Hover. Reports gather in
 * Heard, while CanClick and Sees question the screen directly. Positions must be read after Show,
 * since the frames it runs settle the layout.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// Serves as a point near the bottom left of the screen, beside the widgets, and once as an
    /// offset into a card's margin.
    /// </summary>
    private static readonly Vector2 Corner = new(5, 5);

    [Fact]
    public void A_release_elsewhere_goes_to_the_pressed_control_without_clicking_it()
    {
        var button = Plain("A").OnClick(Hear("click"));
        button.PointerDown.Wire(Hear("down"));
        button.PointerExit.Wire(Hear("exit"));
        button.PointerUp.Wire(Hear("up"));
        Show(button);

        Send(InputEvent.Down(button.ScreenArea.Centre), InputEvent.Move(Corner), InputEvent.Up(Corner));

        // The release goes to the button that took the press, though the pointer has left it, and
        // no "click" appears.
        Assert.Equal(["down", "exit", "up"], Heard);
    }

    [Fact]
    public void Only_presses_beside_the_interface_reach_the_world()
    {
        var card = Card(Label().Says("Text"), Plain("Off").Disabled());
        var canvas = Show(card, Label().Says("Status").At(Anchor.BottomLeft));
        Gestures.TouchStart.Listen(canvas, gesture => Heard.Add($"{gesture.Position}"));

        Game.Tap(card.ScreenArea.Min + Corner);
        Game.Tap(Game.Shown<Button>("Off").ScreenArea.Centre);
        Game.Tap(Corner);

        // The card's margin and the disabled button both swallow their taps. The "Status" label
        // lies in the corner that is tapped last, yet lets the press through.
        Assert.Equal([$"{Corner}"], Heard);
    }

    [Fact]
    public void The_driver_says_why_a_control_cannot_be_clicked()
    {
        // "Off" is enabled itself and is disabled through its column, so the driver has to look at
        // the parents too.
        Show(Row(Plain("Hidden").Hidden(), Column(Plain("Off")).Disabled(), Plain("Behind")), Modal("Dialog"));
        string Reason(string name) => Assert.Throws<DriverException>(() => Game.Click(name)).Message;

        Assert.Contains("is showing", Reason("Hidden"));
        Assert.Contains("disabled", Reason("Off"));
        Assert.Contains("/Dialog", Reason("Behind"));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_the_wheel_reaches_its_end()
    {
        var list = Scroll(Enumerable.Range(0, 50).Select(i => Plain($"{i}").OnClick(Hear($"{i}"))));
        Show(Card(list).Width(200));
        var start = Game.Shown<Button>("5").ScreenArea.Centre;
        var end = start + new Vector2(0, 100);

        Send(InputEvent.Down(start), InputEvent.Move(end), InputEvent.Up(end));
        // The content follows the finger, so the button that was pressed is again under it after
        // the 100 pixel drag.
        Assert.Equal(end.Y, Game.Shown<Button>("5").ScreenArea.Centre.Y, 0.5f);

        Game.Click("49");
        // Position 0 is the end of the list.
        Assert.Equal(0, list.VerticalPosition);
        // The drag began on button 5, whose absence here shows that dragging does not click.
        Assert.Equal(["49"], Heard);
    }

    [Fact]
    public void A_cut_out_lets_presses_through_a_blocker_and_a_higher_canvas_lies_above_it()
    {
        var (open, controls) = (Plain("Open"), Canvas("Controls").Holding(Plain("Above").At(Anchor.Top)));
        Show(controls, Row(open, Plain("Shut")), Blocker("Mask", CutOut(open)));
        // The blocker covers the row except for the hole over "Open". It also covers the nested
        // canvas, which is held before it and has no higher order yet.
        Assert.Equal((true, false, false), (Game.CanClick("Open"), Game.CanClick("Shut"), Game.CanClick("Above")));

        controls.Order = 3;
        Assert.True(Game.CanClick("Above"));
    }

    [Fact]
    public void An_icon_button_names_itself_and_its_key_while_the_mouse_rests_on_it()
    {
        Show(IconButton("dropper", "Colour/Dropper").Key(Key.Z, control: true));

        // The button was given no name of its own and is found by the last part of its text's key.
        Game.Hover("Dropper");
        // The hint appears after the mouse has rested for a while, so time has to pass first.
        Game.Run(0.5);
        Assert.True(Game.Sees(Texts.Get("Colour/Dropper")) && Game.Sees("Ctrl+Z"));

        Send(InputEvent.Move(Corner));
        Assert.False(Game.Sees("Ctrl+Z"));
    }

    [Fact]
    public void A_hint_goes_to_a_side_where_it_covers_no_other_control_and_no_heading()
    {
        // Headings above and below a tight grid of icons: the icons of its middle have no free side in the card, and
        // the room below the tall card is too far from its top row.
        var icons = Enumerable.Range(0, 32).Select(i => IconButton("dropper", "Colour/Dropper").Named($"Icon {i}"));
        var card = Card(Heading().Says("Above"), Grid(4, icons).Gap(2), Heading().Says("Below")).At(Anchor.TopLeft);
        Show(card, Row(Plain("Beside"), Plain("Further")).At(Anchor.Top));

        var controls = card.Owner.GetAllInTree<Button>().Where(button => button.Hint.Length > 0).ToList();
        // Without this count, a filter that matched nothing would let the next check pass on an
        // empty list.
        Assert.Equal(32, controls.Count);
        Assert.Empty(Game.HintsCovering(controls));
    }

    [Fact]
    public void Two_fingers_hold_a_stick_and_a_button_every_frame_until_the_window_loses_the_focus()
    {
        var (stick, button) = (Stick("Stick", default), PadButton("Red", Colour.Red));
        stick.Moved.Wire(direction => Heard.Add($"{direction.X:0.#} {direction.Y:0.#}"));
        stick.Released.Wire(Hear("stick up"));
        button.Held.Wire(Hear("held"));
        button.Released.Wire(Hear("button up"));
        Show(Row(stick, button));
        var centre = stick.ScreenArea.Centre;
        // The finger goes 300 pixels up, yet the stick reports "0 1", because its direction is
        // held to length 1.
        Send(InputEvent.Down(centre, 0), InputEvent.Move(centre + new Vector2(0, 300), 0));
        Send(InputEvent.Down(button.ScreenArea.Centre, 1));

        // Drops the reports made while the fingers were landing, so the counts below begin at a
        // known frame.
        Heard.Clear();
        Game.RunFrames(2);
        // No finger is lifted; losing the focus alone must release both controls. The two frames
        // after it show that nothing is reported again.
        Send(new InputEvent(InputKind.FocusLost));
        Game.RunFrames(2);

        Assert.Equal(["0 1", "held", "0 1", "held", "button up", "stick up"], Heard);
    }
}
