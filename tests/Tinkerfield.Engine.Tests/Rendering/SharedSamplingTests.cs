/*
 * Builds the same crowd scene twice under different RenderSystem settings and requires exactly
 * equal poses, so neither sharing the samples among threads nor leaving out still ones may alter a
 * picture. DrawnPoses does the work: it starts an engine, applies the settings before anything is
 * placed, scripts the crowd, runs 40 frames and records poses after each. The two lists are
 * compared by index, so the scene may depend on nothing but loop indices and the frame count; a
 * random or wall-clock value would break the comparison.
 */
namespace Tinkerfield.Engine.Tests.Rendering;

public class SharedSamplingTests
{
    /// <summary>
    /// Three poses per visual and frame. The crowd of 1200 gains 400 children, so a frame adds 1600
    /// * 3 = 4800 poses: pose 10000 in a failure message is frame 2, visual 133, progress 0.25.
    /// </summary>
    private static readonly float?[] Progresses = [null, 0.25f, 0.8f];

    /// <summary>Seconds: frames with no step, with one and with two.</summary>
    private static readonly double[] FrameLengths = [1 / 30.0, 1 / 30.0, 0.11, 1 / 60.0, 0.06];

    /// <summary>Enough for the samples to be cut into blocks for several threads.</summary>
    private const int Crowd = 1200;

    [Fact]
    public void A_crowd_sampled_on_the_workers_is_drawn_exactly_as_when_sampled_on_one_thread()
    {
        // int.MaxValue lies beyond the 1600 visuals, so sharing never sets in; 1 lets it set in
        // for any number.
        var alone = DrawnPoses(shareFrom: int.MaxValue);
        var shared = DrawnPoses(shareFrom: 1);

        Assert.Equal(alone.Count, shared.Count);
        for (int i = 0; i < alone.Count; i++)
            Assert.True(alone[i] == shared[i], $"Pose {i} was {alone[i]} alone but {shared[i]} shared.");
    }

    /// <summary>
    /// The sample before a step is left out when nothing has moved since the last one; frames of many lengths give
    /// steps with none, one or two before them in the frame.
    /// </summary>
    [Fact]
    public void A_crowd_is_drawn_the_same_whether_or_not_what_has_not_moved_is_sampled_before_a_step()
    {
        var always = DrawnPoses(shareFrom: 1, skipsStill: false);
        var skipping = DrawnPoses(shareFrom: 1, skipsStill: true);

        Assert.Equal(always.Count, skipping.Count);
        for (int i = 0; i < always.Count; i++)
            Assert.True(always[i] == skipping[i], $"Pose {i} was {always[i]} sampled always but {skipping[i]}.");
    }

    /// <summary>Where each visual of a mixed crowd is drawn after each of a few dozen frames.</summary>
    private static List<Matrix3x2> DrawnPoses(int shareFrom, bool skipsStill = true)
    {
        using var game = EngineDriver.Start(new DriverOptions { Width = 200, Height = 100 });
        var system = GameLoop.System<RenderSystem>();
        (system.ShareSamplesFrom, system.SkipsStillSamples) = (shareFrom, skipsStill);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.HalfHeight = 10;

        var visuals = new List<Visual>();
        for (int i = 0; i < Crowd; i++)
        {
            // Whole-number division makes 30 rows of 40: i = 41 lands at (-9.5, -4.7).
            var thing = Place(visuals, new Vector2(i % 40 * 0.5f - 10, i / 40 * 0.3f - 5));
            switch (i % 6)
            {
                case 0 or 1:
                    // The remainders mix directions and spins: i = 1 gets velocity (2, 1) and no
                    // spin, while i = 325 gets neither and stands still.
                    var body = thing.Add<Body>(added => added.Kind = BodyKind.Kinematic);
                    (body.Velocity, body.AngularVelocity) = (new Vector2(3 - i % 7, i % 5), 90 * (i % 4 - 1));
                    Place(visuals, new Vector2(0.5f, 0)).SetParent(thing);
                    break;
                case 2:
                    thing.Add<Scripted>().Frame = () => thing.Transform.Position += new Vector2(0.1f, 0.05f);
                    break;
                case 3:
                    // Jumps through the origin and mirror flips, which fall on different frames
                    // until frame 77.
                    thing.Add<Scripted>().Frame = () =>
                    {
                        if (Clock.FrameCount % 7 == 0)
                            thing.Transform.Position = -thing.Transform.Position;
                        if (Clock.FrameCount % 11 == 0)
                            thing.Transform.LocalScale *= new Vector2(-1, 1);
                    };
                    break;
                case 4:
                    thing.Add<Scripted>().Frame = () => thing.Transform.LocalAngle += 7;
                    break;
                // Takes i = 5, 17, 29 and so on; the other hundred, from i = 11, match no case and
                // carry no script, which leaves visuals whose samples can be skipped.
                case 5 when i % 4 == 1:
                    thing.Add<Scripted>().PhysicsStep = () => thing.Transform.Position += new Vector2(0, 0.2f);
                    break;
            }
        }

        var rope = new SceneObject("Rope").Add<LineVisual>(line => (line.StartWidth, line.EndWidth) = (1, 1));
        var end = visuals[0].Transform;
        // Set in the frame hook, while the body it hangs on moves by its velocity.
        rope.Owner.Add<Scripted>().Frame = () => rope.SetPoints(end.Position, end.Position + Vector2.UnitY);

        var poses = new List<Matrix3x2>();
        // Nudges, step sizes and frame lengths repeat together after 2 * 3 * 5 = 30 frames, so 40
        // frames meet every combination.
        for (int frame = 0; frame < 40; frame++)
        {
            // Moved between frames, as a hand drags things while the game runs.
            for (int i = frame % 3; i < visuals.Count; i += 50)
                visuals[i].Transform.Position += new Vector2(frame % 2 == 0 ? 0.3f : 4, 0);

            game.RunFrames(frameLength: FrameLengths[frame % FrameLengths.Length]);
            foreach (var visual in visuals)
            {
                foreach (var progress in Progresses)
                    poses.Add(visual.PoseAt(progress));
            }
        }
        return poses;
    }

    private static SceneObject Place(List<Visual> visuals, Vector2 position)
    {
        var visual = new SceneObject("Square").Add<SpriteVisual>(added => added.Sprite = Sprite.Square);
        visual.Transform.Position = position;
        visuals.Add(visual);
        return visual.Owner;
    }

    private sealed class Scripted : Behaviour
    {
        public Action? Frame { get; set; }

        public Action? PhysicsStep { get; set; }

        protected internal override void OnFrame() => Frame?.Invoke();

        protected internal override void OnPhysicsStep() => PhysicsStep?.Invoke();
    }
}
