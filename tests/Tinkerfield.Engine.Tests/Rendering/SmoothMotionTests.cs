/*
 * Checks that motion looks right in pictures taken between frames, by measuring where red is
 * drawn. Watch plays a display with its own refresh rate: it runs game frames as they fall due and
 * renders each picture at the fraction of a frame left over. AssertEven then compares the steps
 * between neighbouring pictures with the distance expected at Speed. The other tests cover what
 * must not be blended in a straight line: a jump, a mirror flip and a turn.
 */
namespace Tinkerfield.Engine.Tests.Rendering;

public class SmoothMotionTests : RenderingFixture
{
    private const float Speed = 24;

    public enum Driven
    {
        ByPhysics,
        ByFrames,
        ByFollowingInFrames,
    }

    [Theory]
    [InlineData(60, Driven.ByPhysics)]
    [InlineData(144, Driven.ByPhysics)]
    [InlineData(144, Driven.ByFrames)]
    [InlineData(144, Driven.ByFollowingInFrames)]
    public void Constant_speed_is_drawn_evenly(int rate, Driven driven)
    {
        var square = Square(Colour.Red, x: -18);
        // In the following case the leader is a separate object with nothing to draw, and the
        // square copies its position in the frame hook. Otherwise leader and square are the same
        // transform, so in the physics case the hook writes the square's own position back to
        // itself.
        var leader = driven == Driven.ByFollowingInFrames ? new SceneObject("Leader").Transform : square.Transform;
        leader.Position = square.Transform.Position;
        if (driven != Driven.ByFrames)
            SetMoving(leader.Owner).Velocity = new Vector2(Speed, 0);
        square.Owner.Add<Scripted>().Frame = driven == Driven.ByFrames
            ? () => Advance(leader)
            : () => square.Transform.Position = leader.Position;

        AssertEven(Watch(rate), rate);
    }

    public enum SetsOff
    {
        Itself,
        Parent,
        Grandparent,
        ItselfOnceSwitchedOffAndOn,
    }

    /// <summary>What has settled is not sampled again until it or an ancestor moves.</summary>
    [Theory]
    [InlineData(SetsOff.Itself)]
    [InlineData(SetsOff.Parent)]
    [InlineData(SetsOff.Grandparent)]
    [InlineData(SetsOff.ItselfOnceSwitchedOffAndOn)]
    public void What_stood_still_glides_once_it_or_an_ancestor_sets_off(SetsOff mover)
    {
        var grandparent = new SceneObject("Grandparent");
        var parent = new SceneObject("Parent");
        parent.SetParent(grandparent);
        grandparent.Transform.Position = new Vector2(-18, 0);
        var square = Square(Colour.Red, x: -18);
        square.Owner.SetParent(parent);
        // Lets the square come to rest first, so that the later movement has to wake it.
        Game.RunFrames(3);
        if (mover == SetsOff.ItselfOnceSwitchedOffAndOn)
        {
            square.Enabled = false;
            Game.RunFrames();
            square.Enabled = true;
            Game.RunFrames(3);
        }

        // The default arm serves both cases in which the square moves itself.
        var moved = mover switch
        {
            SetsOff.Parent => parent,
            SetsOff.Grandparent => grandparent,
            _ => square.Owner,
        };
        SetMoving(moved).Velocity = new Vector2(Speed, 0);

        AssertEven(Watch(144), 144);
    }

    [Fact]
    public void What_the_camera_follows_stands_still_with_a_line_that_hangs_on_it()
    {
        var car = Square(Colour.Red);
        var rope = new SceneObject("Rope").Add<LineVisual>(line => (line.StartWidth, line.EndWidth) = (1, 1));
        car.Owner.Add<Scripted>(script =>
        {
            // Advance returns the new position, so the camera lands exactly on the car within the
            // same step.
            script.Step = () => Camera.Transform.Position = Advance(car.Transform);
            script.Frame = () => rope.SetPoints(car.Transform.Position, car.Transform.Position + new Vector2(0, 8));
        });

        // 200 is the middle of the picture. Only X is checked, because the rope rises straight up
        // from the car and can shift the centre of red in Y alone.
        Assert.All(Watch(144), centre => Assert.InRange(centre.X, 199.8f, 200.2f));
    }

    [Fact]
    public void What_hangs_on_a_spinning_body_stays_on_its_circle()
    {
        var wheel = new SceneObject("Wheel");
        SetMoving(wheel).AngularVelocity = 1200;
        Square(Colour.Red, x: 8).Owner.SetParent(wheel);

        // The square sits 8 units out, which is 80 pixels. At 1200 degrees a second a thirtieth of
        // a second turns it by 40 degrees, and a straight path between those two places would come
        // within 80 * cos(20°), about 75 pixels, of the hub.
        Assert.All(Watch(144), centre => Assert.InRange(Vector2.Distance(centre, Display.Size / 2), 79.5f, 80.5f));
    }

    [Fact]
    public void A_teleport_is_not_smeared()
    {
        var square = Square(Colour.Red, x: -5);
        Game.RunFrames(3);
        square.Transform.Position = new Vector2(5, 0);
        Game.RunFrames();

        // A blend from -5 to 5 would show the square around x = -3 at progress 0.2 and leave x = 5
        // black.
        AssertNear(Colour.Red, Seen(5, 0, progress: 0.2f));
    }

    [Fact]
    public void A_mirrored_object_does_not_fold_on_its_way()
    {
        var flag = Show(Flag);
        Game.RunFrames(3);
        flag.Transform.LocalScale = new Vector2(-1, 1);
        Game.RunFrames();

        // Blending the scale from 1 to -1 would pass through 0 at progress 0.5, and the flag would
        // vanish.
        AssertNear(Colour.Red, Seen(-2, 1.5f, progress: 0.5f));
    }

    private static Body SetMoving(SceneObject thing) => thing.Add<Body>(body => body.Kind = BodyKind.Kinematic);

    private static Vector2 Advance(Transform moved) => moved.Position += new Vector2(Speed * Clock.Delta, 0);

    /// <summary>Where red is drawn in each picture of a display that refreshes so many times a second.</summary>
    private void AssertEven(List<Vector2> seen, int rate)
    {
        // At 10 pixels a unit this is 24 * 10 / 60 = 4 pixels for 60 pictures a second, and about
        // 1.67 for 144.
        float expected = Speed * Camera.PixelsPerUnit / rate;
        var moves = seen.Zip(seen.Skip(1), (earlier, later) => later.X - earlier.X);
        Assert.All(moves, move => Assert.InRange(move, expected * 0.9f, expected * 1.1f));
    }

    private List<Vector2> Watch(int rate)
    {
        // Passes the start of the movement, so that the first picture already shows steady speed.
        Game.RunFrames(9);
        var seen = new List<Vector2>();
        for (int picture = 0, frames = 0; picture < rate / 3; picture++)
        {
            // Time in game frames. At 30 frames a second and a rate of 144, picture 5 is due at
            // 1.04: one frame has been run and the picture is taken at progress 0.04. The count of
            // frames carries over between pictures, so several pictures may share a frame.
            float due = (float)picture * GameLoop.FrameRate / rate;
            for (; frames < (int)due; frames++)
                Game.RunFrames();
            seen.Add(Redness(due - frames).Centre);
        }
        return seen;
    }

    private sealed class Scripted : Behaviour
    {
        public Action? Step { get; set; }

        public Action? Frame { get; set; }

        protected internal override void OnPhysicsStep() => Step?.Invoke();

        protected internal override void OnFrame() => Frame?.Invoke();
    }
}
