/*
 * Checks small menu widgets against a running game driven in build mode. A test builds a widget,
 * lets the private Show helper put it on the main UI when it must be hit on screen, then sends
 * presses, taps or passing time through the shared driver. Callbacks write words into the calls
 * list, so a wrong, missing or extra event shows up in the final comparison. Both fields belong to
 * one test case, as xUnit creates a new instance for each, and Dispose ends the game.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Game.Tests.Shell;

public sealed class MenuWidgetTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first two menus appear together when the switch differs from reversed; the third only
    /// looks at the switch and hides while it is on. With reversed and on both true, all three are
    /// therefore hidden.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, true, false)]
    [InlineData(false, false, false, false, true)]
    [InlineData(true, true, false, false, false)]
    [InlineData(true, false, true, true, true)]
    public void A_switch_shows_and_hides_its_menus(bool reversed, bool on, bool shown, bool own, bool other)
    {
        // The first menu starts hidden and the others visible, so the rows prove changes in both
        // directions. The array order must match shown, own, other in the assertion.
        SceneObject[] menus = [new("To show") { Active = false }, new("Own"), new("Other")];
        var menuSwitch = Checkbox().On(on).Owner.Add<ShowOrHideMenu>(each =>
            (each.menuToShow, each.menuToHide, each.menusToHide, each.reversedBool) =
            (menus[0], menus[1], [menus[2]], reversed));

        menuSwitch.ShowHideMenu();

        Assert.Equal([shown, own, other], menus.Select(menu => menu.Active));
    }

    /// <summary>
    /// Hiding with the out transition turns the plain checkbox off but spares the one carrying
    /// DoNotClearToggle; hiding without it leaves both on.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_a_menu_that_fades_out_clears_its_unmarked_switches(bool fades, bool staysOn)
    {
        var (plain, marked) = (Checkbox().On(), Checkbox().On().With<DoNotClearToggle>());
        var menu = Show(Card(plain, marked).Fades());

        new SceneObject("Close").Add<ShowOrHideMenu>(each => each.useOutTransition = fades).HideMenu(menu.Owner);

        Assert.Equal((staysOn, true), (plain.IsOn, marked.IsOn));
    }

    /// <summary>
    /// Held for 0.5 seconds the press is a click, for 1.2 a long press. Sliding 200 to the side
    /// before the wait rules out the long press, and the release still counts as a click.
    /// </summary>
    [Theory]
    [InlineData(0.5, false, "click")]
    [InlineData(1.2, false, "long press")]
    [InlineData(1.2, true, "click")]
    public void A_press_is_a_click_or_a_long_press(double seconds, bool slidesOff, string expected)
    {
        var button = Show(Button("DialogBox/OK").With<ButtonLongPress>(press =>
        {
            press.Clicked.Wire(() => calls.Add("click"));
            press.LongPressed.Wire(() => calls.Add("long press"));
        }));
        var end = button.ScreenArea.Centre + new Vector2(slidesOff ? 200 : 0, 0);

        game.Send(InputEvent.Down(button.ScreenArea.Centre));
        game.Send(InputEvent.Move(end));
        game.Run(seconds);
        game.Send(InputEvent.Up(end));
        // Running on after the release gives a belated second event time to arrive, which the
        // one-element comparison would catch.
        game.Run(1.5);

        Assert.Equal([expected], calls);
    }

    /// <summary>
    /// Two taps 0.2 seconds apart make one click, not two; at 0.7 seconds apart they make none.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.7, 0)]
    public void Only_two_quick_taps_click_a_text(double pause, int clicks)
    {
        var text = Show(Label("DialogBox/OK").With<TextOnClick>(tap => tap.Clicked.Wire(() => calls.Add("click"))));

        game.Tap(text.ScreenArea.Centre);
        game.Run(pause);
        game.Tap(text.ScreenArea.Centre);

        Assert.Equal(clicks, calls.Count);
    }

    [Theory]
    [InlineData(false, false, "0 1 2 0 1 2 0")]
    [InlineData(true, false, "0 2 1 0 2 1 0")]
    [InlineData(false, true, "0 2 1 0 1 2 0")]
    public void The_loading_animation_steps_through_its_frames(bool reverse, bool pingpong, string expected)
    {
        Sprite[] frames = [Sprite.Square, Sprite.Circle, Sprite.Glow];
        var picture = Picture().With<LoadimationAnimation>(animation =>
        {
            (animation.sprites, animation.reverse, animation.pingpong) = (frames, reverse, pingpong);
            // A texture is set beside the sprites to prove that the sprites win: a picture cut
            // from the texture would give index -1.
            animation.multiSpriteTexture = Assets.Require<Texture>("icons/star");
        });

        // The frame is noted before time moves on, so the first number is the starting frame and
        // each later one follows 0.1 seconds after.
        for (int step = 0; step < 7; step++, game.Run(0.1))
            calls.Add($"{Array.IndexOf(frames, picture.Sprite)}");

        Assert.Equal(expected, string.Join(' ', calls));
    }

    /// <summary>
    /// An empty address leaves the button inactive. Both other buttons are clicked, yet the host
    /// may have been asked to open just the https address.
    /// </summary>
    [Fact]
    public void A_web_button_shows_only_with_an_address_and_opens_only_web_pages()
    {
        Assert.False(Button("DialogBox/OK").OpensWebPage("").Owner.Active);

        Button("DialogBox/OK").OpensWebPage("file:///etc/passwd").Click();
        Button("DialogBox/OK").OpensWebPage("https://example.com/help").Click();

        Assert.Equal("https://example.com/help", Assert.Single(game.Host.OpenedAddresses).ToString());
    }

    /// <summary>
    /// Adds the widget to the main UI and runs 0.2 seconds before handing it back, so callers read
    /// ScreenArea or start a transition on a widget already on screen.
    /// </summary>
    private T Show<T>(T widget) where T : Widget
    {
        GameManager.instance.mainUIGroup.Holding(widget.At(Anchor.Centre));
        game.Run(0.2);
        return widget;
    }
}
