/*
 * Runs extended coroutines on a bare engine and checks their order, their waits and how they end.
 * A started routine runs at once up to its first wait, and the rest happens only as the driver
 * advances frames. Routines report through the steps list, the owner's counter or a Heard list,
 * which the tests compare after a set number of frames. The helper's Running list shows whether an
 * ended routine has been let go.
 */
using System.Collections;
using Tinkerfield.Compat.Inert;
using Tinkerfield.Compat.Routines;

namespace Tinkerfield.Game.Tests.Compat;

public sealed class ExtendedRoutineTests : IDisposable
{
    private readonly EngineDriver game = EngineDriver.Start();
    private readonly List<string> steps = [];
    /// <summary>
    /// Field initialisers run in the order they are written, so the engine is started before this
    /// object is made.
    /// </summary>
    private readonly Counter owner = new SceneObject("Owner").Add<Counter>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_yielded_routine_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var routine = owner.StartExtendedCoroutine(Outer());
        var ends = new List<string>();
        routine.Finished += _ => ends.Add("finished");
        routine.Cancelled += _ => ends.Add("cancelled");

        // Both entries are there before any frame has run, because starting the outer routine also
        // enters the inner one up to its wait. That wait of 0.2 seconds is why the handlers added
        // above are still in time.
        Assert.Equal(["outer", "inner"], steps);
        game.RunUntil(() => routine.finished);

        Assert.Equal(["outer", "inner", "inner again", "outer again"], steps);
        Assert.Equal(["finished"], ends);
        Assert.Same(routine.enumerator, Assert.IsType<IEnumerator>(routine.enumerator, exactMatch: false));
        Assert.Empty(VezavizRoutineHelper.Current.Running);

        IEnumerator Outer()
        {
            steps.Add("outer");
            yield return Inner();
            steps.Add("outer again");
        }

        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return Wait.Seconds(0.2f);
            steps.Add("inner again");
        }
    }

    [Fact]
    public void A_yielded_result_is_waited_on_and_its_cancel_ends_the_routine()
    {
        // These results have no work behind them; the test sets their flags itself to decide when
        // and how each wait ends.
        var (ready, refused) = (new CoroutineReturn(), new CoroutineReturn());
        var waiting = owner.StartExtendedCoroutine(Await(ready, "ready"));
        var cancelled = owner.StartExtendedCoroutine(Await(refused, "refused"));
        var wasCancelled = false;
        cancelled.Cancelled += _ => wasCancelled = true;

        game.RunFrames(5);
        Assert.Empty(steps);
        (ready.finished, refused.cancel) = (true, true);
        game.RunFrames(2);

        Assert.Equal(["ready"], steps);
        Assert.True(waiting.finished && !waiting.cancel);
        // A cancelled routine counts as finished too, so only the cancel flag tells it from one
        // that ran to its end.
        Assert.True(cancelled.finished && cancelled.cancel && wasCancelled);
    }

    [Fact]
    public void A_routine_waits_for_an_animation_to_play_to_its_end_or_fade_out()
    {
        var animation = owner.Owner.Add<LegacyAnimation>();
        var walk = animation.AddClip(new LegacyClip("walk", 2), "walk");
        var wave = animation.AddClip(new LegacyClip("wave", 1), "wave");
        (walk.Enabled, wave.Enabled, walk.NormalizedTime) = (true, true, 1);
        var walked = owner.StartExtendedCoroutine(Await(TaskHelpers.WaitForAnimation(owner.Owner, "walk"), "walked"));
        var waved = owner.StartExtendedCoroutine(
            Await(TaskHelpers.WaitForAnimationWeight(owner.Owner, "wave"), "faded"));

        // Walk is already at its end, yet its wait lasts beyond four frames and is over by the
        // sixth.
        game.RunFrames(4);
        Assert.Empty(steps);
        game.RunFrames(2);
        Assert.Equal(["walked"], steps);
        Assert.False(walk.Enabled);

        // A weight this close to zero counts as faded out, though it is not exactly zero and the
        // clip is still enabled.
        wave.Weight = 0.0005f;
        game.RunFrames(2);
        Assert.Equal(["walked", "faded"], steps);
        Assert.True(walked.finished && waved.finished);
    }

    [Fact]
    public void A_routine_waits_while_its_behaviour_is_disabled_or_a_level_loads_and_ends_with_it()
    {
        var routine = owner.StartExtendedCoroutine(CountFrames());
        game.RunFrames(3);
        // Taken as a baseline, because the routine has already counted once on starting, before
        // the first frame.
        var counted = owner.Count;

        owner.Enabled = false;
        game.RunFrames(3);
        owner.Enabled = true;
        // The owner is enabled again before this flag is set, so the next three frames show that
        // loading alone holds the routine.
        LevelSerializer.IsDeserializing = true;
        game.RunFrames(3);
        Assert.Equal(counted, owner.Count);

        LevelSerializer.IsDeserializing = false;
        game.RunFrames(3);
        // One step for each frame, so the frames spent waiting are not made up for afterwards.
        Assert.Equal(counted + 3, owner.Count);

        // The routine loops for ever, so it can end only through the loss of its object, and that
        // counts as a cancel.
        owner.Owner.Destroy();
        game.RunFrames(2);
        Assert.True(routine.finished && routine.cancel);
        Assert.Empty(VezavizRoutineHelper.Current.Running);
    }

    [Fact]
    public void A_routine_on_an_object_without_a_behaviour_follows_one_added_for_it()
    {
        var bare = new SceneObject("Bare");

        var routine = bare.StartExtendedCoroutine(CountFrames());

        Assert.Same(bare.Get<VezavizRoutineExtensions.VezavizRoutineBehaviour>(), routine.trackedObject);
        Assert.True(routine.isTracking);
        // The owner already has a Counter, so that behaviour is tracked and none is added, even
        // when the start goes through the transform.
        Assert.Same(owner, owner.Transform.StartExtendedCoroutine(CountFrames()).trackedObject);
    }

    [Fact]
    public void A_routine_that_asks_is_told_when_it_starts_and_stops()
    {
        var notified = new Notified();

        VezavizRoutine.Create(notified).Run();
        Assert.Equal(["start", "step"], notified.Heard);
        // The next MoveNext returns false, which is what brings the stop.
        game.RunFrames(2);

        Assert.Equal(["start", "step", "stop"], notified.Heard);
    }

    [Fact]
    public void A_routine_is_started_by_its_method_name_public_or_not()
    {
        var named = new SceneObject("Named").Add<Named>();

        Assert.NotNull(named.StartCoroutine("Private"));
        Assert.NotNull(named.StartCoroutine(nameof(Named.Shared)));
        // A method that returns no routine gives null, just as a missing name does, and neither
        // throws.
        Assert.Null(named.StartCoroutine(nameof(Named.NoRoutine)));
        Assert.Null(named.StartCoroutine("Missing"));
        game.RunFrames(2);

        // Shared waits a frame before it writes, while Private writes as it starts.
        Assert.Equal(["private", "shared"], named.Heard);
    }

    /// <summary>
    /// The name is added only if the wait completes, so a cancelled result leaves no trace in
    /// steps.
    /// </summary>
    private IEnumerator Await(CoroutineReturn result, string name)
    {
        yield return result;
        steps.Add(name);
    }

    /// <summary>
    /// Counts its own steps without end, so the count shows how many frames the routine was allowed
    /// to run.
    /// </summary>
    private IEnumerator CountFrames()
    {
        while (true)
        {
            owner.Count++;
            yield return null;
        }
    }

    private sealed class Counter : Behaviour
    {
        public int Count { get; set; }
    }

    private sealed class Named : BehaviourEx
    {
        [Transient] public List<string> Heard { get; } = [];

        /// <summary>
        /// Being static it has no instance to write to, so it looks its object up by name; the
        /// object must therefore be called Named.
        /// </summary>
        public static IEnumerator Shared()
        {
            yield return null;
            Stage.Find("Named")!.Require<Named>().Heard.Add("shared");
        }

        public int NoRoutine() => 1;

        private IEnumerator Private()
        {
            Heard.Add("private");
            yield break;
        }
    }

    /// <summary>
    /// Written by hand because an iterator method cannot implement INotifyStartStop. It yields
    /// once: the first MoveNext finds step at 0 and returns true, the second finds 1 and returns
    /// false.
    /// </summary>
    private sealed class Notified : IEnumerator, INotifyStartStop
    {
        private int step;

        public List<string> Heard { get; } = [];

        public object? Current => null;

        public bool MoveNext()
        {
            if (step++ > 0)
                return false;
            Heard.Add("step");
            return true;
        }

        public void Reset() => step = 0;

        public void Start() => Heard.Add("start");

        public void Stop() => Heard.Add("stop");
    }
}
