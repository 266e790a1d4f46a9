namespace Tinkerfield.Engine.Tests.Rendering;

public class SharedSamplingTests
{
    private static readonly float?[] Progresses = [null, 0.25f, 0.8f];

    /// <summary>Enough for the samples to be cut into blocks for several threads.</summary>
    private const int Crowd = 1200;

    [Fact]
    public void A_crowd_sampled_on_the_workers_is_drawn_exactly_as_when_sampled_on_one_thread()
    {
        var alone = DrawnPoses(shareFrom: int.MaxValue);
        var shared = DrawnPoses(shareFrom: 1);

        Assert.Equal(alone.Count, shared.Count);
        for (int i = 0; i < alone.Count; i++)
            Assert.True(alone[i] == shared[i], $"Pose {i} was {alone[i]} alone but {shared[i]} shared.");
    }

    /// <summary>Where each visual of a mixed crowd is drawn after each of a few dozen frames.</summary>
    private static List<Matrix3x2> DrawnPoses(int shareFrom)
    {
        using var game = EngineDriver.Start(new DriverOptions { Width = 200, Height = 100 });
        GameLoop.System<RenderSystem>().ShareSamplesFrom = shareFrom;
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.HalfHeight = 10;

        var visuals = new List<Visual>();
        for (int i = 0; i < Crowd; i++)
        {
            var thing = Place(visuals, new Vector2(i % 40 * 0.5f - 10, i / 40 * 0.3f - 5));
            switch (i % 6)
            {
                case 0 or 1:
                    var body = thing.Add<Body>(added => added.Kind = BodyKind.Kinematic);
                    (body.Velocity, body.AngularVelocity) = (new Vector2(3 - i % 7, i % 5), 90 * (i % 4 - 1));
                    Place(visuals, new Vector2(0.5f, 0)).SetParent(thing);
                    break;
                case 2:
                    thing.Add<Scripted>().Frame = () => thing.Transform.Position += new Vector2(0.1f, 0.05f);
                    break;
                case 3:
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
            }
        }

        var rope = new SceneObject("Rope").Add<LineVisual>(line => (line.StartWidth, line.EndWidth) = (1, 1));
        var end = visuals[0].Transform;
        rope.Owner.Add<Scripted>().Frame = () => rope.SetPoints(end.Position, end.Position + Vector2.UnitY);

        var poses = new List<Matrix3x2>();
        for (int frame = 0; frame < 40; frame++)
        {
            game.RunFrames();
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

        protected internal override void OnFrame() => Frame?.Invoke();
    }
}
