namespace Tinkerfield.Engine.Tests.Core;

public sealed class MainThreadTests : IDisposable
{
    private readonly EngineDriver game = EngineDriver.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delayed_action_runs_in_the_first_frame_at_least_its_delay_later(bool isEarlyInAFrame)
    {
        float? queuedAt = null, ranAt = null;
        void Queue()
        {
            queuedAt = Clock.Time;
            MainThread.Post(() => ranAt = Clock.Time, 0.4f);
        }

        // An object made before the frame's hooks run has its first frame early in the frame.
        if (isEarlyInAFrame)
            new SceneObject("Early").Add<FirstFrame>(early => early.Act = Queue);
        game.RunFrames();
        if (!isEarlyInAFrame)
            Queue();

        game.RunUntil(() => ranAt is not null);

        Assert.InRange(ranAt!.Value - queuedAt!.Value, 0.4f, 0.4f + GameLoop.FrameLength);
    }

    [Fact]
    public void Work_from_a_worker_thread_and_a_finished_task_runs_in_the_next_frame_on_the_game_thread()
    {
        int postedOn = -1, deliveredOn = -1;
        string? result = null;
        Exception? failure = null;
        OnWorker(() => MainThread.Post(() => postedOn = Environment.CurrentManagedThreadId));
        MainThread.Deliver(Task.FromResult("done"), done => (result, deliveredOn) = (done, Current), _ => { });
        MainThread.Deliver<int>(Task.FromException<int>(new TimeoutException()), _ => { }, error => failure = error);

        Assert.Equal((-1, -1), (postedOn, deliveredOn));
        game.RunUntil(() => failure is not null && result is not null && postedOn != -1);
        Assert.Equal((Current, Current, "done"), (postedOn, deliveredOn, result));
        Assert.IsType<TimeoutException>(failure);
    }

    [Fact]
    public void Scene_edits_physics_and_frames_from_another_thread_fail_loudly()
    {
        var box = new SceneObject("Box");
        Action[] offThread =
        [
            () => _ = new SceneObject("Stray"),
            () => box.Add<Body>(),
            () => box.Destroy(),
            () => box.SetParent(null),
            () => PhysicsWorld.Raycast(Vector2.Zero, Vector2.UnitX),
            () => game.Loop.RunFrame(),
        ];

        foreach (var call in offThread)
        {
            Exception? failure = null;
            OnWorker(() => failure = Record.Exception(call));
            Assert.Contains("game's thread", Assert.IsType<InvalidOperationException>(failure).Message);
        }

        Assert.True(box.Exists());
    }

    private static int Current => Environment.CurrentManagedThreadId;

    private static void OnWorker(Action work)
    {
        var worker = new Thread(() => work());
        worker.Start();
        worker.Join();
    }

    private sealed class FirstFrame : Behaviour
    {
        public Action Act = () => { };

        protected internal override void OnFirstFrame() => Act();
    }
}
