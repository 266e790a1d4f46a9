/*
 * Feeds raw pointer, wheel and key events to a running game and checks which gestures come out,
 * and in what order. The constructor subscribes to the gesture signals before a test sends
 * anything, and each report lands in one list with its signal's name and frame. Sent events take
 * effect as frames run, so tests send first, run frames, then read the list through Story, for the
 * order of names, or Of, for the gestures of one name. Here and There lie 200 apart along X, which
 * is the distance the swipe sums expect.
 */
namespace Tinkerfield.Engine.Tests.Input;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Here = new(400, 300), There = new(600, 300);

    private readonly EngineDriver game = EngineDriver.Start();
    private readonly List<(string Name, Gesture Gesture, int Frame)> reports = [];

    public GestureTests()
    {
        var listener = new SceneObject("Listener");
        // Found by reflection, so a signal added to Gestures is recorded without a change here; a
        // property of another type gives null from the cast and is passed over.
        foreach (var property in typeof(Gestures).GetProperties())
        {
            (property.GetValue(null) as Signal<Gesture>)
                ?.Listen(listener, gesture => reports.Add((property.Name, gesture, Clock.FrameCount)));
        }
    }

    /// <summary>The names of the reports, with repeats in a row counted once.</summary>
    private string Story => string.Join(' ', reports.Where((report, i) => i == 0 || reports[i - 1].Name != report.Name)
        .Select(report => report.Name));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Instant_clicks_are_spread_over_frames_and_pair_up_into_double_taps()
    {
        // All six events are queued before a single frame runs, as when clicks come faster than
        // frames.
        for (var click = 0; click < 3; click++)
        {
            game.Send(InputEvent.Down(Here));
            game.Send(InputEvent.Up(Here));
        }

        game.RunFrames(5);

        // The third click makes no second DoubleTap: the first two are used up as a pair.
        Assert.Equal("TouchStart TouchUp TouchStart TouchUp DoubleTap TouchStart TouchUp", Story);
        // Press and release were sent together, yet the release must be reported in a later frame
        // than the press.
        Assert.True(reports[1].Frame > reports[0].Frame);
    }

    [Fact]
    public void Taps_far_apart_in_time_or_place_are_no_double_tap()
    {
        // The first two taps are close in time but 200 apart; the last two share a place but have
        // a pause between them.
        game.Tap(Here);
        game.Tap(There);
        game.Run(1);
        game.Tap(There);
        Assert.DoesNotContain("DoubleTap", Story);
    }

    [Fact]
    public void A_swipe_can_follow_a_long_tap_and_ends_before_the_touch()
    {
        game.Drag(Here, There, hold: 1);

        Assert.Equal("TouchStart LongTapStart LongTap SwipeStart Swipe SwipeEnd LongTapEnd TouchUp", Story);
        // The swipe starts from where the finger went down, not from where its movement was
        // noticed.
        Assert.Equal(Here, Of("SwipeStart").Single().Position);
        // Each Swipe report carries the movement since the one before, so together they give 600 -
        // 400 = 200.
        Assert.Equal(200, Of("Swipe").Sum(step => step.Change.X), tolerance: 0.01);
    }

    [Fact]
    public void What_begins_on_the_interface_never_reaches_the_world()
    {
        // The card reaches to x = 450, so it covers Here at 400 but leaves There at 600 open to
        // the world.
        Widgets.Canvas("Interface").Holding(Widgets.Card().Size(450, 400).At(Anchor.BottomLeft));
        game.RunFrames();

        game.Drag(Here, There);
        game.Send(InputEvent.Scroll(Here, 1));
        game.RunFrames();
        Assert.Empty(reports);

        // The other way round, a drag that begins in the world is reported to its end, although it
        // finishes over the card.
        game.Drag(There, Here);
        Assert.Equal("TouchStart SwipeStart Swipe SwipeEnd TouchUp", Story);
    }

    [Fact]
    public void A_window_opening_over_a_drag_ends_it_but_the_shade_of_one_it_began_beside_does_not()
    {
        var hole = Widgets.Box(Colour.White);
        hole.PlaceOnScreen(Area.Around(Here, new(40, 40)));
        // Both start hidden, so the first drag begins with nothing but the world under it.
        var (menu, mask) = (Widgets.Modal("Menu").Hidden(), Widgets.Blocker("Mask", Widgets.CutOut(hole)).Hidden());
        var open = Widgets.Button("Menu").Key(Key.Escape).OnClick(() => menu.Owner.Active = true);
        Widgets.Canvas("Interface").Holding(open.At(Anchor.TopLeft), hole, menu, mask);
        game.Send(InputEvent.Down(Here));
        game.Send(InputEvent.Move(There));
        game.RunFrames();

        game.Press(Key.Escape);
        // The finger goes back to Here under the open menu. Had the swipe gone on, this would add
        // -200 and bring the sum below to 0.
        game.Send(InputEvent.Move(Here));
        game.Send(InputEvent.Up(Here));
        game.RunFrames();
        Assert.Equal("TouchStart SwipeStart Swipe SwipeEnd TouchUp", Story);
        Assert.Equal(200, Of("Swipe").Sum(step => step.Change.X), tolerance: 0.01);

        // Pressed through a cut-out, a drag goes on over the shade around it.
        (menu.Owner.Active, mask.Owner.Active) = (false, true);
        // A frame passes with the mask in place of the menu, and the list is cleared after it, so
        // the new story holds the second drag alone.
        game.RunFrames();
        reports.Clear();
        game.Drag(Here, There);
        Assert.Equal("TouchStart SwipeStart Swipe SwipeEnd TouchUp", Story);
        Assert.Equal(200, Of("Swipe").Sum(step => step.Change.X), tolerance: 0.01);
    }

    [Theory]
    [InlineData(300, 0, "PinchOut")]
    [InlineData(100, 0, "PinchIn")]
    [InlineData(173, 100, "Twist")]
    public void Two_fingers_either_pinch_or_twist(float x, float y, string expected)
    {
        game.Send(InputEvent.Down(Here, pointer: 0));
        game.Send(InputEvent.Down(There, pointer: 1));
        // The fingers start 200 apart on a level line. Ending 300 or 100 apart is a pinch; (173,
        // 100) keeps the distance at about 199.8 but turns the line by 30 degrees, which is a
        // twist.
        game.Send(InputEvent.Move(Here + new Vector2(x, y), pointer: 1));
        game.RunFrames();

        // Single fails on two matches as well as on none, so a pinch mixed with a twist, or a
        // motion reported twice, does not pass.
        var motion = Assert.Single(reports, report => report.Name is "PinchIn" or "PinchOut" or "Twist");
        Assert.Equal(expected, motion.Name);
        Assert.Single(Of("TwoFingerStart"));
    }

    [Fact]
    public void The_wheel_pinches_and_with_shift_twists()
    {
        game.Send(InputEvent.Scroll(Here, -1));
        game.Run(1);
        // No KeyDown is sent for Shift: the modifier carried by the wheel event is enough to make
        // it a twist.
        game.Send(InputEvent.Scroll(Here, 1, Modifiers.Shift));
        game.Send(InputEvent.KeyUp(Key.Shift));
        game.RunFrames();

        Assert.Equal("PinchIn TwoFingerStart Twist TwoFingerUp", Story);
    }

    [Fact]
    public void Shift_is_a_second_finger_until_the_focus_is_lost()
    {
        game.Send(InputEvent.KeyDown(Key.Shift));
        game.Send(InputEvent.Down(Here));
        game.Send(InputEvent.Move(There));
        game.RunFrames();
        // Neither the finger nor Shift gets a release event, so the loss of focus has to end both.
        game.Send(new InputEvent(InputKind.FocusLost));
        game.RunFrames();

        Assert.Equal("TouchStart SwipeStart Swipe TwoFingerStart SwipeEnd TouchUp TwoFingerUp", Story);
    }

    [Fact]
    public void A_press_on_a_collider_is_released_wherever_it_ends()
    {
        new SceneObject("Camera").Add<Camera>();
        // Collider and counter sit on one object at the world's origin, which the camera shows in
        // the middle of the screen.
        var button = new SceneObject("Button").Add<BoxCollider>().Owner.Add<TapCounter>();

        // This tap misses the button and must count for nothing, so the single press and release
        // both come from the drag, whose release is far from the collider.
        game.Tap(Here);
        game.Drag(Display.Size / 2, Here);

        Assert.Equal((1, 1), (button.Presses, button.Releases));
    }

    /// <summary>
    /// Keeps repeats, which Story folds together, so it suits sums and counts.
    /// </summary>
    private IEnumerable<Gesture> Of(string name) =>
        reports.Where(report => report.Name == name).Select(report => report.Gesture);

    private sealed class TapCounter : Behaviour
    {
        public int Presses { get; private set; }

        public int Releases { get; private set; }

        protected internal override void OnTapped() => Presses++;

        protected internal override void OnTapReleased() => Releases++;
    }
}
