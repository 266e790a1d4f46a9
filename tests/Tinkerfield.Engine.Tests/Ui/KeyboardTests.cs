/*
 * Checks where key strokes go: to shortcuts, held controls, open lists, windows or the text field
 * with the focus. Widgets report through Hear into Heard, and the tests compare that list, so the
 * order of the reports counts as well as their number. Stroke and Send run frames after every
 * event, whereas Game.Send merely queues it, which matters when two events must share a frame.
 * Text editing is judged by the field's text and the host's clipboard.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Engine.Tests.Ui;

public sealed class KeyboardTests : UiTest
{
    [Theory]
    [InlineData("plain", 1)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("covered", 0)]
    [InlineData("typing", 0)]
    public void A_key_does_only_what_a_click_could(string situation, int clicks)
    {
        // The shortcut needs Control, so the bare D sent first must do nothing and the plain case
        // still counts one click.
        var (button, field) = (Plain("Copy").Key(Key.D, control: true).OnClick(Hear("copy")), TextField());
        var modal = Modal("Dialog");
        (button.Owner.Active, button.Interactable) = (situation != "hidden", situation != "disabled");
        // The covering dialog exists in every case but is active in just one, so the cases differ
        // only in the state under test.
        modal.Owner.Active = situation == "covered";
        Show(Row(button, field), modal);
        if (situation == "typing")
            field.Focus();

        Stroke(Key.D);
        Stroke(Key.D, Modifiers.Control);

        Assert.Equal(clicks, Heard.Count);
    }

    [Fact]
    public void Escape_closes_an_open_list_before_the_dialog_under_it()
    {
        Show(Modal("Dialog", Dropdown("a", "b"), Plain("Cancel").Key(Key.Escape).OnClick(Hear("cancel"))));
        Game.Click("Dropdown");

        // The open list consumes the first Escape. The second then reaches the Cancel button's
        // shortcut.
        Stroke(Key.Escape);
        Assert.Empty(Heard);
        Stroke(Key.Escape);
        Assert.Single(Heard);
    }

    [Fact]
    public void Keys_hold_sticks_pads_and_buttons_until_a_window_covers_them()
    {
        var (stick, pad) = (Stick("Stick", DirectionKeys.Letters), Pad("Pad", Axis.Horizontal));
        var (button, modal) = (PadButton("Red", Colour.Red).Key(Key.Digit1), Modal("Dialog").Hidden());
        pad.Left.Wire(Hear("left"));
        Show(Row(stick, pad, button), modal);

        Send(InputEvent.KeyDown(Key.A), InputEvent.KeyDown(Key.W), InputEvent.KeyDown(Key.Digit1));
        // A and W together point left and up, which is 135 degrees.
        Assert.True(button.IsHeld && Vector2.Distance(stick.Direction, Maths.Direction(135)) < 0.001f);
        // The A key drives the pad as well as the stick. It stays down through the three frames
        // that Send runs, one for each event, so the pad reports "left" three times.
        Assert.Equal(["left", "left", "left"], Heard);

        modal.Owner.Active = true;
        // No key was released, so the holds end purely because the window now covers the controls.
        Game.RunFrames(2);
        Assert.False(button.IsHeld || stick.IsHeld || pad.IsHeld);
    }

    [Fact]
    public void A_key_stroke_shorter_than_a_frame_still_pushes_a_pad()
    {
        var pad = Pad("Pad", Axis.Horizontal);
        pad.Right.Wire(Hear("right"));
        pad.Released.Wire(Hear("released"));
        Show(pad);

        // Both events go in before any frame runs. The Send helper would run a frame between them
        // and miss the case.
        Game.Send(InputEvent.KeyDown(Key.D));
        Game.Send(InputEvent.KeyUp(Key.D));
        Game.RunFrames(3);

        // The push is reported once although three frames run, and the release follows it.
        Assert.Equal(["right", "released"], Heard);
    }

    [Fact]
    public void A_window_to_type_into_takes_the_keys_each_time_it_opens()
    {
        var field = TextField().Do(each => each.FocusWhenShown = true);
        var modal = Modal("Dialog", field).Hidden();
        Show(modal);

        foreach (var word in new[] { "one", "two" })
        {
            modal.Owner.Active = true;
            Game.RunFrames(2);
            Send(InputEvent.Typed(word));
            // The second round expects "two" and not "onetwo", so typing after reopening replaces
            // the old text.
            Assert.Equal(word, field.Text);

            modal.Owner.Active = false;
            Game.RunFrames(1);
            Assert.False(field.HasFocus);
        }
    }

    [Fact]
    public void A_window_over_a_field_with_the_focus_takes_the_keys_until_it_closes()
    {
        var field = TextField().Do(each => each.FocusWhenShown = true);
        field.Submitted.Wire(Hear("find"));
        var (window, dialog) = (Modal("Window", field).Hidden(),
            Modal("Dialog", Plain("OK").Key(Key.Enter).OnClick(Hear("ok"))).Hidden());
        Show(window, dialog);
        window.Owner.Active = true;
        Game.RunFrames(2);

        dialog.Owner.Active = true;
        Game.RunFrames(2);
        Send(InputEvent.Typed("abc"));
        Stroke(Key.Enter);
        // Enter presses the dialog's button and does not submit the field, even though the field
        // had the focus before.
        Assert.Equal(["ok"], Heard);

        dialog.Owner.Active = false;
        Game.RunFrames(2);
        Send(InputEvent.Typed("abc"));
        Stroke(Key.Enter);
        // The text is "abc" and not "abcabc", which shows that the first typing never reached the
        // field. The focus comes back without a click once the dialog closes.
        Assert.Equal("abc", field.Text);
        Assert.Equal(["ok", "find"], Heard);
    }

    /// <summary>
    /// In the first row the line break becomes a space, the tab is dropped and the limit of 4 cuts
    /// "a bcdef" to "a bc". A limit of 0 means no limit. Decimal fields turn the comma into a point
    /// and drop a second point, so "-1,2.5e" gives "-1.25", and unsigned fields lose the minus.
    /// </summary>
    [Theory]
    [InlineData(TextKind.Text, 4, "a\nb\tcdef", "a bc")]
    [InlineData(TextKind.Integer, 0, "-1x2.5-", "-125")]
    [InlineData(TextKind.Decimal, 0, "-1,2.5e", "-1.25")]
    [InlineData(TextKind.Decimal, 0, "-1,2.5-", "1.25", true)]
    [InlineData(TextKind.Integer, 0, "-12", "12", true)]
    public void A_field_takes_only_what_its_kind_allows(
        TextKind kind, int limit, string pasted, string expected, bool unsigned = false)
    {
        var field = TextField(kind: kind).Do(each => (each.CharacterLimit, each.Unsigned) = (limit, unsigned));
        Show(field);
        Host.Clipboard = pasted;

        field.Focus();
        Stroke(Key.V, Modifiers.Control);

        Assert.Equal(expected, field.Text);
    }

    [Theory]
    [InlineData(TextKind.Text, "X one", " two")]
    [InlineData(TextKind.Password, "X one two", "")]
    public void Text_is_selected_cut_and_deleted_by_whole_characters(TextKind kind, string expected, string clipboard)
    {
        var field = TextField(kind: kind);
        Show(field);
        Game.Type("Text field", "one two🙂");

        // One Backspace must remove the whole emoji, which takes two UTF-16 units.
        Stroke(Key.Backspace);
        Stroke(Key.Left, Modifiers.Control | Modifiers.Shift);
        Stroke(Key.Left, Modifiers.Shift);
        // The selection is now " two": Control+Shift+Left took the word and Shift+Left the space
        // before it. A password field refuses the cut, so its text stays whole.
        Stroke(Key.X, Modifiers.Control);
        Stroke(Key.Home);
        Send(InputEvent.Typed("X "));

        Assert.Equal((expected, clipboard), (field.Text, Host.Clipboard));
    }

    [Fact]
    public void An_edit_ends_once_on_Tab_or_before_the_click_that_takes_the_focus()
    {
        Show(Card(
            TextField().Named("First").OnEditEnd(Heard.Add),
            TextField().Named("Second").OnEditEnd(Heard.Add),
            Plain("OK").OnClick(Hear("OK"))));

        Game.Type("First", "one");
        Stroke(Key.Tab);
        Send(InputEvent.Typed("two"));
        Game.Click("OK");

        // The click that takes the focus ends the edit first, so "two" precedes "OK". The edit
        // that Tab ended is not reported again.
        Assert.Equal(["one", "two", "OK"], Heard);
        Assert.False(UiSystem.IsTyping);
    }
}
