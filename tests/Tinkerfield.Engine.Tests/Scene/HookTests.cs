/*
 * Pins down when the hooks of behaviours run and in what order. Probes write "name.hook" entries
 * to a static journal, and a test compares the text with the expected sequence after running
 * frames. TakeJournal also empties the journal, so successive checks see only what is new.
 * Handlers in a probe's On table let a test act from within a hook, for example to deactivate,
 * destroy or throw.
 */
namespace Tinkerfield.Engine.Tests.Scene;

public sealed class HookTests : IDisposable
{
    private readonly EngineDriver game = EngineDriver.Start();

    /// <summary>
    /// The journal is static and outlives a test, so entries of an earlier one must go first.
    /// </summary>
    public HookTests() => Probe.Journal.Clear();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frame_runs_steps_then_frames_then_routines_then_late_frames()
    {
        // Makes a frame exactly one physics step long, so that one step entry is expected.
        Clock.Step = (float)GameLoop.FrameLength;
        var probe = new SceneObject("a").Add<Probe>();
        // Started in another order than they resume: what each waits for decides its place, not
        // when it was started.
        probe.StartRoutine(Note("end", Wait.EndOfFrame));
        probe.StartRoutine(Note("routine", Wait.Frame));
        probe.StartRoutine(Note("stepped", Wait.PhysicsStep));

        game.RunFrames();

        Assert.Equal("a.created a.on a.first a.step stepped a.frame routine a.late end", Probe.TakeJournal());

        static IEnumerator<Wait> Note(string text, Wait wait)
        {
            yield return wait;
            Probe.Journal.Add(text);
        }
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_happens_once()
    {
        var parent = new SceneObject("parent") { Active = false };
        parent.AddChild("a").Add<Probe>();
        parent.AddChild("disabled").Add<Probe>(probe => probe.Enabled = false);
        Assert.Empty(Probe.Journal);

        parent.Active = true;
        parent.Active = false;
        parent.Active = true;

        // The disabled probe is created with its object but never switched on. Later activations
        // repeat on and off, not created.
        Assert.Equal("a.created a.on disabled.created a.off a.on", Probe.TakeJournal());
    }

    [Theory]
    [InlineData("created", "a.created")]
    [InlineData("on", "a.created a.on a.off")]
    public void A_hook_may_deactivate_its_own_object(string hook, string expected)
    {
        // Starts inactive so that the handler is in place before the created hook runs.
        var owner = new SceneObject("a") { Active = false };
        owner.Add<Probe>().On[hook] = () => owner.Active = false;
        owner.AddChild("child").Add<Probe>();

        owner.Active = true;
        game.RunFrames(3);

        // Neither case lets the child be created or a frame hook run. Off follows only where on
        // has run.
        Assert.Equal(expected, Probe.TakeJournal());
    }

    [Fact]
    public void What_a_step_makes_has_its_first_frame_before_that_step_is_simulated()
    {
        var wasInStep = false;
        var gun = new SceneObject("gun").Add<Probe>();
        // Each step makes another bullet, whose first hook must run while the clock is still
        // within the step.
        gun.On["step"] = () =>
            new SceneObject("bullet").Add<Probe>().On["first"] = () => wasInStep = Clock.InPhysicsStep;

        game.RunFrames(2);

        Assert.True(wasInStep);
    }

    [Fact]
    public void A_scene_is_whole_before_its_hooks_run_in_the_authored_order_and_a_reload_builds_it_anew()
    {
        Stage.Load(() =>
        {
            new SceneObject("last").Add<LateProbe>();
            // b is built after a, yet a's created hook can already find its child, since Load
            // holds the hooks back until the whole scene stands.
            new SceneObject("a").Add<Probe>().On["created"] = () => Assert.NotNull(Stage.Find("/b/c"));
            new SceneObject("b").AddChild("c").Add<Probe>();
        });
        // last was built first, but its hook order of 1 puts it behind the others.
        Assert.Equal("a.created a.on c.created c.on last.created last.on", Probe.TakeJournal());
        var old = Stage.Find("c");
        var kept = new SceneObject("kept") { SurvivesReload = true };

        Stage.Reload();
        // Reload only takes effect with the next frame, so the old objects are still there.
        Assert.True(old.Exists());
        game.RunFrames();

        Assert.True(old.IsNone());
        Assert.True(kept.Exists());
        Assert.Equal(["kept", "last", "a", "b"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Behaviours_that_join_later_take_their_place_by_order_then_by_when_they_joined()
    {
        var a = new SceneObject("a").Add<Probe>();
        new SceneObject("late").Add<LateProbe>();
        new SceneObject("b").Add<Probe>();
        game.RunFrames();
        Probe.Journal.Clear();

        new SceneObject("late2").Add<LateProbe>();
        new SceneObject("c").Add<Probe>();
        // Switching off and on counts as joining anew, so a goes behind c but stays ahead of the
        // late probes, whose order is higher.
        a.Enabled = false;
        a.Enabled = true;
        game.RunFrames(2);

        var frames = Probe.TakeJournal().Split(' ').Where(entry => entry.EndsWith(".frame"));
        Assert.Equal(
            "b.frame c.frame a.frame late.frame late2.frame b.frame c.frame a.frame late.frame late2.frame",
            string.Join(' ', frames));
    }

    [Fact]
    public void A_behaviour_that_skips_frames_still_steps_and_comes_back_to_its_place_once()
    {
        Clock.Step = (float)GameLoop.FrameLength;
        var a = new SceneObject("a").Add<Probe>();
        new SceneObject("b").Add<Probe>();
        game.RunFrames();
        Probe.Journal.Clear();

        a.Skips = true;
        game.RunFrames(2);
        // Skipping drops the frame and late hooks but leaves the step.
        Assert.Equal("a.step b.step b.frame b.late a.step b.step b.frame b.late", Probe.TakeJournal());

        // Back and forth while it is out of the queues, and while it is still in them.
        (a.Skips, a.Skips, a.Skips) = (false, true, false);
        // Tuple assignments run from left to right, so the setter was called three times; a must
        // still appear once, in its old place before b.
        game.RunFrames();
        (a.Skips, a.Skips) = (true, false);
        game.RunFrames();
        Assert.Equal(
            "a.step b.step a.frame b.frame a.late b.late a.step b.step a.frame b.frame a.late b.late",
            Probe.TakeJournal());

        // One that skips as it comes, or comes back, joins only once it stops.
        a.Enabled = false;
        a.Skips = true;
        a.Enabled = true;
        var c = new SceneObject("c").Add<Probe>(probe => probe.Skips = true);
        game.RunFrames();
        c.Skips = false;
        game.RunFrames();
        // Coming back moved a behind b. c gets its first hook even while skipping, but no frame or
        // late hook until it stops.
        Assert.Equal(
            "a.off a.on c.created c.on c.first b.step a.step c.step b.frame b.late "
            + "b.step a.step c.step b.frame c.frame b.late c.late",
            Probe.TakeJournal());
    }

    [Fact]
    public void An_exception_in_one_hook_is_logged_with_its_object_and_the_frame_goes_on()
    {
        new SceneObject("faulty").Add<Probe>().On["frame"] = () => throw new InvalidOperationException("boom");
        new SceneObject("b").Add<Probe>();

        var logged = game.ExpectExceptions(() => game.Loop.RunFrame());

        Assert.Contains("/faulty", Assert.Single(logged).Message);
        // The throwing object still gets its late hook, and b is unaffected.
        Assert.EndsWith("b.frame faulty.late b.late", Probe.TakeJournal());
        // Outside ExpectExceptions the driver turns the hook's exception into a failure of its
        // own.
        Assert.Throws<DriverException>(() => game.RunFrames());
    }

    [Fact]
    public void Destroys_come_at_once_at_the_end_of_the_frame_or_after_a_time()
    {
        var (now, deferred, delayed) =
            (new SceneObject("now"), new SceneObject("deferred"), new SceneObject("delayed"));
        object part = deferred.AddChild("part").Add<Probe>();
        var probe = now.Add<Probe>();
        // Destroys the object again from within its own removal; the journal must still show one
        // removal.
        probe.On["removed"] = now.DestroyNow;
        Probe.Journal.Clear();

        now.DestroyNow();
        deferred.Destroy();
        delayed.DestroyAfter(0.5f);
        Assert.Equal("now.off now.removed", Probe.TakeJournal());
        Assert.True(probe.IsNone() && part.Exists());

        game.RunFrames(14);
        // A deferred destroy leaves the object one full frame, and it goes at the end of that
        // frame.
        Assert.Equal("part.first part.frame part.late part.off part.removed", Probe.TakeJournal());
        Assert.True(part.IsNone() && delayed.Exists());

        // Half a second is 15 frames at 30 a second: the delayed object outlives 14 and is gone
        // after this one.
        game.RunFrames();
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void Searches_skip_inactive_branches_and_messages_reach_private_methods()
    {
        var root = new SceneObject("root");
        var hidden = root.AddChild("hidden");
        var inner = hidden.AddChild("inner").Add<Probe>();
        var shown = root.AddChild("shown").Add<LateProbe>();
        hidden.Active = false;
        Probe.Journal.Clear();

        shown.Owner.Send("Ping");
        // No method answers to this name, and the message passes without an exception.
        shown.Owner.Send("Unheard");

        Assert.Equal("shown.ping", Probe.TakeJournal());
        Assert.Equal([shown], root.GetAllInTree<Probe>());
        Assert.Equal([inner, shown], root.GetAllInTree<Probe>(includeInactive: true));
        // Find by name passes over the inactive branch, while a path given to Child leads into it.
        Assert.Null(Stage.Find("inner"));
        Assert.Same(inner.Owner, root.Child("hidden/inner"));
    }

    /// <summary>
    /// Behind probes of the default order in each phase, whenever it joined.
    /// </summary>
    [HookOrder(1)]
    private sealed class LateProbe : Probe;
}
