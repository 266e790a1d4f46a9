/*
 * Checks the state that widgets keep and the notices they send when it changes, through setters,
 * clicks, clones and transitions. Callbacks write to Heard, so a missing, doubled or misplaced
 * notice shows up in the comparison. Some tests set properties on hidden widgets without showing
 * them, and others call Show and act through the driver like a user. Transitions need time, so
 * those steps run the engine for half a second before they look.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Engine.Tests.Ui;

public sealed class WidgetStateTests : UiTest
{
    [Fact]
    public void Setters_notify_only_on_a_real_change_even_while_inactive()
    {
        var toggle = Checkbox().Hidden().OnChange(on => Heard.Add($"{on}"));
        var slider = Slider(0, 10).Whole().Hidden().OnChange(value => Heard.Add($"{value}"));
        var dropdown = Dropdown("a", "b", "c").Hidden().OnChange(index => Heard.Add($"#{index}"));
        var field = TextField().Hidden().OnChange(Heard.Add);

        // Both rounds set values that end up equal: 25.4 and 26.4 are both cut to the slider's
        // maximum 10, and index 7 becomes the last one, 2. The second round must therefore stay
        // silent.
        for (var i = 0; i < 2; i++)
            (toggle.IsOn, slider.Value, dropdown.Index, field.Text) = (true, 25.4f + i, 7, "text");
        toggle.SetSilently(false);
        slider.SetSilently(3.6f);
        dropdown.SetSilently(1);
        field.SetSilently("quiet");

        Assert.Equal(["True", "10", "#2", "text"], Heard);
        // The silent values obey the same rules: 3.6 is rounded to 4 on a whole-number slider, and
        // index 1 selects "b".
        Assert.Equal((false, 4, "b", "quiet"), (toggle.IsOn, slider.Value, dropdown.SelectedText, field.Text));
    }

    [Theory]
    [InlineData(true, "A True, A False, B True, B False")]
    [InlineData(false, "A True, A False, B True")]
    public void In_a_group_the_old_toggle_goes_off_before_the_new_goes_on(bool allowsNone, string expected)
    {
        Toggle Member(string name) => Tab("").Named(name).OnChange(on => Heard.Add($"{name} {on}"));
        Show(Row(Member("A"), Member("B")).Grouped(allowsNone));

        Game.Click("A");
        Game.Click("B");
        // Clicking the toggle that is already on turns it off only if the group allows none.
        // Otherwise it stays on and sends no notice.
        Game.Click("B");

        Assert.Equal(expected, string.Join(", ", Heard));
    }

    [Fact]
    public void Clearing_listeners_keeps_the_authored_ones_and_those_added_meanwhile_wait_for_the_next_click()
    {
        var button = Plain("OK").OnClick(Hear("authored"));
        button.Clicked.Listen(() =>
        {
            Heard.Add("first");
            // The list is changed while the click is still being delivered. "second" must wait for
            // the next click, and "first" is gone by then.
            button.Clicked.Clear();
            button.Clicked.Listen(Hear("second"));
        });

        button.Click();
        button.Click();

        Assert.Equal(["authored", "first", "authored", "second"], Heard);
    }

    [Fact]
    public void A_clone_has_its_own_state_and_caption_and_no_listeners()
    {
        var original = Checkbox().Says("Original").On().OnChange(Hear("original")).Hidden();
        var canvas = Show(original);

        var copy = original.Owner.Clone(canvas.Owner).Require<Toggle>();
        // The clone of a hidden toggle is hidden too. The original stays hidden, which leaves the
        // copy as the one to click.
        copy.Owner.Active = true;
        copy.Caption.Text = "Copy";
        Game.Click("Copy");

        // The copy started switched on like its original, so one click turns it off while the
        // original stays on.
        Assert.Equal((true, false, "Original"), (original.IsOn, copy.IsOn, original.Caption.Text));
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_dropdown_scrolls_to_a_far_option_and_can_show_a_caption_that_is_no_option()
    {
        var dropdown = Dropdown(Enumerable.Range(0, 40).Select(i => $"Item {i}")).Width(200).OnChange(Hear("changed"));
        Show(dropdown);

        Game.Choose("Dropdown", "Item 37");
        dropdown.CaptionText = "...";
        Assert.True(Game.Sees("..."));
        // The same item is chosen again, but the caption no longer shows it, so the choice
        // restores the caption and counts as a second change.
        Game.Choose("Dropdown", "Item 37");

        Assert.Equal(("Item 37", 2, false), (dropdown.CaptionText, Heard.Count, dropdown.IsOpen));
    }

    [Fact]
    public void A_transition_out_ends_once_with_a_notice_unless_it_is_called_off()
    {
        var modal = Modal("Dialog", Plain("OK")).OnHidden(Hear("hidden"));
        Show(modal);
        Game.Run(0.5);

        Transition.Out(modal.Owner);
        // The control stops taking clicks as soon as the transition starts, while its object is
        // still there.
        Assert.False(Game.CanClick("OK"));
        Game.RunFrames();
        // Calls off the unfinished transition, so this first attempt must not add a "hidden"
        // notice.
        Transition.In(modal.Owner);
        Game.Run(0.5);
        Assert.True(Game.CanClick("OK"));

        Transition.Out(modal.Owner);
        Game.Run(0.5);
        Assert.False(modal.Owner.Active);
        Assert.Equal(["hidden"], Heard);

        // Plain activation has to work after a finished transition, without a call to
        // Transition.In.
        modal.Owner.Active = true;
        Game.Click("OK");
    }

    [Fact]
    public void The_colour_choosers_controls_follow_each_other()
    {
        var chooser = ColourChooser();
        Show(Modal("Colour", chooser));

        Game.Type("Hexadecimal", "#ff8000");
        // The green part of the typed colour is hexadecimal 80, which is 128.
        Assert.Equal(128, Game.Shown<Slider>("Green").Value);

        Game.Slide("Blue", 255);
        Assert.Equal("#FF80FF", Game.Shown<TextField>("Hexadecimal").Text);

        Game.Click("#2bae5b");
        Game.Type("Hexadecimal", "nothing");
        // Text that is no colour is thrown away when the edit ends: the chooser keeps its colour,
        // and the field shows it again.
        Stroke(Key.Enter);
        Assert.Equal(("2BAE5B", "#2BAE5B"), (chooser.Colour.ToHex(), Game.Shown<TextField>("Hexadecimal").Text));
    }
}
