/*
 * Covers the dialog box, the text entry box and the status text, which are reached through their
 * static instances in a game started for each test. Tests show a message, let time pass, answer by
 * key or click, and then look at what is left on screen or in a slider. The waits matter, because
 * opening, closing and fading take game time.
 */
using static Tinkerfield.Game.Shell.DialogBox;

namespace Tinkerfield.Game.Tests.Shell;

public sealed class MessageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    private static DialogBox Dialog => DialogBox.instance;

    private static StatusAreaText Status => StatusAreaText.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Showing a second dialog before the first is answered discards the first one's buttons and
    /// its action: Enter then runs only the second action.
    /// </summary>
    [Fact]
    public void A_dialog_that_replaces_another_shows_only_its_own_buttons_and_actions()
    {
        List<string> answers = [];
        Dialog.ShowDialogBox("First", DialogButtons.YesOKCancel, () => answers.Add("first"));
        Dialog.ShowDialogBox("Second", DialogButtons.OK, () => answers.Add("second"));
        Assert.False(Dialog.btnYes.Owner.Active || Dialog.btnCancel.Owner.Active);

        game.Run(0.3);
        game.Press(Key.Enter);
        game.Run(0.3);

        Assert.Equal(["second"], answers);
        Assert.False(Dialog.Owner.Active);
    }

    [Fact]
    public void A_message_shown_by_an_answer_stays_open()
    {
        // The second message is opened from inside the first one's answer, while that dialog is
        // being closed. Running a whole second shows that the closing does not take the new
        // message with it.
        Dialog.ShowDialogBox("Save?", DialogButtons.OK, () => Dialog.ShowDialogBox("Disk full", DialogButtons.OK));
        game.Click("DialogBox/OK");
        game.Run(1);
        Assert.True(game.Sees("Disk full"));
    }

    /// <summary>
    /// The panel is passed in inactive and becomes active once the dialog is cancelled. The next
    /// dialog names no picture, so the holder that showed the coin must be hidden again.
    /// </summary>
    [Fact]
    public void Closing_gives_back_the_blocking_panel_and_forgets_the_picture()
    {
        var panel = new SceneObject("Panel") { Active = false };
        Dialog.ShowDialogBox("Buy?", DialogButtons.OKCancel, null, Icons.Get("coin"), true, panel);
        Assert.True(Dialog.customSpriteHolder.Owner.Active);

        game.Click("DialogBox/Cancel");
        game.RunUntil(() => panel.Active);
        Dialog.ShowDialogBox("Plain", DialogButtons.OK);
        Assert.False(Dialog.customSpriteHolder.Owner.Active);
    }

    /// <summary>
    /// The slider runs from 5 to 100 and starts at 50. Typing 250 gives 100, a lone minus sign
    /// gives the minimum of 5, and Cancel keeps 50 whatever was typed.
    /// </summary>
    [Theory]
    [InlineData("42.5", "DialogBox/OK", 42.5f)]
    [InlineData("250", "DialogBox/OK", 100)]
    [InlineData("-", "DialogBox/OK", 5)]
    [InlineData("42", "DialogBox/Cancel", 50)]
    public void A_typed_number_is_brought_into_the_range_of_its_slider(string typed, string button, float expected)
    {
        var slider = Widgets.Slider(5, 100).StartingAt(50);
        TextEntryBox.instance.ShowTextEntryBox(slider, "Power");

        game.Run(0.3);
        game.Send(InputEvent.Typed(typed));
        game.Click(button);

        Assert.Equal(expected, slider.Value);
    }

    /// <summary>
    /// After one second the first text is still busy, so the second is ignored rather than queued.
    /// A second later the box still holds "First" at opacity 0, and a new text is accepted.
    /// </summary>
    [Fact]
    public void A_single_status_text_is_dropped_while_another_shows()
    {
        Status.ShowSingleText("First", 0.5f, 1);
        game.Run(1);
        Status.ShowSingleText("Dropped", 0.5f, 1);
        game.Run(1);
        Assert.Equal(("First", 0), (Status.statusAreaTextBox.Text, Status.statusAreaTextBox.Opacity));

        Status.ShowSingleText("Third", 0.5f, 1);
        game.Run(0.5);
        Assert.True(game.Sees("Third"));
    }

    [Fact]
    public void A_toggle_text_pulses_until_build_mode_begins()
    {
        GameManager.SetBuildMode(false);
        Status.ShowToggleText("Attractor On", 1, 1);
        // Each turn waits up to 1.1 seconds for the next end of the pulse, just over the one
        // second asked for, so a text that stops pulsing fails here.
        foreach (int opacity in new[] { 1, 0, 1 })
            game.RunUntil(() => Status.statusAreaTextBox.Opacity == opacity, seconds: 1.1);

        GameManager.SetBuildMode(true);
        game.Run(0.5);
        Assert.Equal(0, Status.statusAreaTextBox.Opacity);
    }
}
