/*
 * Checks how work and edits cross between the game's thread and others: posted actions and
 * finished tasks come back on the thread that runs the frames, while scene edits made elsewhere
 * throw. xUnit makes a new instance for each test case, so each starts its own EngineDriver and
 * disposes of it, and the test's own thread plays the game's thread. FailureOnWorker runs a call
 * through OnWorker on a second thread and hands back its exception. OnWorker joins that thread, so
 * the checks that follow look at a finished call.
 */
using System.Diagnostics;
using static Tinkerfield.Driver.PhysicsScenes;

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
        // In the early case this runs Queue from OnFirstFrame, inside a frame; in the other, Queue
        // is called afterwards, between frames.
        game.RunFrames();
        if (!isEarlyInAFrame)
            Queue();

        game.RunUntil(() => ranAt is not null);

        // The action has to wait for a frame to come round, so it may be late by up to one frame
        // but not early.
        Assert.InRange(ranAt!.Value - queuedAt!.Value, 0.4f, 0.4f + GameLoop.FrameLength);
    }

    [Fact]
    public void Work_from_a_worker_thread_and_a_finished_task_runs_in_the_next_frame_on_the_game_thread()
    {
        // No managed thread has the id -1, so it marks work that has not run yet.
        int postedOn = -1, deliveredOn = -1;
        string? result = null;
        Exception? failure = null;
        OnWorker(() => MainThread.Post(() => postedOn = Environment.CurrentManagedThreadId));
        MainThread.Deliver(Task.FromResult("done"), done => (result, deliveredOn) = (done, Current), _ => { });
        MainThread.Deliver<int>(Task.FromException<int>(new TimeoutException()), _ => { }, error => failure = error);

        // The worker has been joined and both tasks were complete when handed over, yet nothing
        // may run before a frame does.
        Assert.Equal((-1, -1), (postedOn, deliveredOn));
        // Finished tasks come back through the thread pool, which a busy machine may run late: frames are run
        // until then in real time, as the game would.
        var waited = Stopwatch.StartNew();
        // Ends once all three results are in. After 30 seconds it gives up, and the checks below
        // fail instead of the test hanging.
        while (!(failure is not null && result is not null && postedOn != -1) && waited.Elapsed.TotalSeconds < 30)
        {
            Thread.Sleep(1);
            game.RunFrames();
        }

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

        // IsType rejects null as well, so a call that throws nothing fails here too.
        foreach (var call in offThread)
            Assert.Contains("game's thread", Assert.IsType<InvalidOperationException>(FailureOnWorker(call)).Message);

        // Destroy was among the calls and must have been stopped before it took effect.
        Assert.True(box.Exists());
    }

    /// <summary>Edits through a reference that another thread holds, even one storing the same value.</summary>
    [Fact]
    public void Edits_through_a_held_reference_from_another_thread_fail_loudly_and_change_nothing()
    {
        var body = Box(new(1, 2));
        var collider = body.Get<BoxCollider>()!;
        var hinge = Join<HingeJoint>(body, Box(new(3, 2)), new(2, 2));
        var inactive = Box(new(5, 2));
        // A body whose object is inactive must refuse edits as well, so one of the edits below
        // goes to it.
        inactive.Owner.Active = false;
        var transform = body.Transform;
        var owner = body.Owner;
        // Frames run before the first snapshot and none between the two, so falling bodies cannot
        // account for a difference.
        game.RunFrames();
        var before = Snapshot();

        (string Edit, Action Call)[] edits =
        [
            ("body velocity", () => body.Velocity = Vector2.UnitX),
            ("body angular velocity", () => body.AngularVelocity = 90),
            ("body force", () => body.AddForce(Vector2.UnitX)),
            ("body torque", () => body.AddTorque(1)),
            ("body impulse", () => body.AddImpulse(Vector2.UnitX)),
            ("body wake-up", body.WakeUp),
            ("body gravity scale", () => body.GravityScale = 0),
            ("body gravity scale, unchanged", () => body.GravityScale = body.GravityScale),
            ("body mass", () => body.Mass = 5),
            ("body kind", () => body.Kind = BodyKind.Kinematic),
            ("body simulated", () => body.Simulated = false),
            ("inactive body gravity scale", () => inactive.GravityScale = 0),
            ("collider size", () => collider.Size = new(2, 2)),
            ("collider trigger", () => collider.IsTrigger = true),
            ("collider enabled", () => collider.Enabled = false),
            ("joint anchor", () => hinge.Anchor = Vector2.Zero),
            ("joint motor", () => hinge.UseMotor = true),
            ("joint connected body", () => hinge.ConnectedBody = null),
            ("transform position", () => transform.Position = Vector2.Zero),
            ("transform local angle", () => transform.LocalAngle = 45),
            ("transform scale", () => transform.LocalScale = new(2, 2)),
            ("transform depth scale", () => transform.LocalScaleZ = 2),
            ("transform pose", () => transform.SetPose(Vector2.Zero, 45)),
            ("body position", () => body.Position = Vector2.Zero),
            ("object active", () => owner.Active = false),
            ("object name", () => owner.Name = "Renamed"),
            ("object tag", () => owner.Tag = "Player"),
            ("object layer", () => owner.Layer = 1),
            ("object sibling index", () => owner.SiblingIndex = 0),
            ("object survives reload", () => owner.SurvivesReload = true),
        ];

        // An edit that throws nothing gives null, which fails the pattern and so counts as
        // unguarded. The query is lazy: the edits run while Assert.Empty walks it, so the second
        // snapshot has to come after that. Names are selected so that a failure tells which edits
        // got through.
        var unguarded = edits
            .Where(edit => FailureOnWorker(edit.Call) is not InvalidOperationException { Message: var message }
                || !message.Contains("game's thread"))
            .Select(edit => edit.Edit);
        Assert.Empty(unguarded);
        Assert.Equal(before, Snapshot());

        // Tuples compare member by member, so two snapshots are equal when all their values are. A
        // newly guarded property needs a place here too, or a change to it would go unseen.
        object Snapshot() => (
            body.Velocity, body.AngularVelocity, body.GravityScale, body.Mass, body.Kind, body.Simulated,
            inactive.GravityScale, collider.Size, collider.IsTrigger, collider.Enabled,
            hinge.Anchor, hinge.UseMotor, hinge.ConnectedBody,
            (transform.Position, transform.LocalAngle, transform.LocalScale, transform.LocalScaleZ),
            (owner.Active, owner.Name, owner.Tag, owner.Layer, owner.SiblingIndex, owner.SurvivesReload));
    }

    /// <summary>
    /// Evaluated on the thread that reads it, so inside a callback it gives the thread the callback
    /// runs on.
    /// </summary>
    private static int Current => Environment.CurrentManagedThreadId;

    /// <summary>
    /// The exception is caught on the worker itself, since one that escapes a thread ends the
    /// process. Null means the call went through.
    /// </summary>
    private static Exception? FailureOnWorker(Action call)
    {
        Exception? failure = null;
        OnWorker(() => failure = Record.Exception(call));
        return failure;
    }

    /// <summary>
    /// Join also makes what the worker wrote to captured locals visible to the caller.
    /// </summary>
    private static void OnWorker(Action work)
    {
        var worker = new Thread(() => work());
        worker.Start();
        worker.Join();
    }

    private sealed class FirstFrame : Behaviour
    {
        /// <summary>
        /// Set through the callback passed to Add; the empty default lets the hook run without one.
        /// </summary>
        public Action Act = () => { };

        protected internal override void OnFirstFrame() => Act();
    }
}
