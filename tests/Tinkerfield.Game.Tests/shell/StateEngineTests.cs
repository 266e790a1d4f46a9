/*
 * Tests the state machine behind StateBehaviour, which finds its handlers by names made of a state
 * and an event, such as Slow_Enter. The nested Machine logs each handler it runs, and its Slow
 * state takes half a second to enter and to leave, which leaves room to make further requests
 * during a transition. Tests request changes, run the engine and compare the log in order.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class StateEngineTests : IDisposable
{
    private readonly EngineDriver game = EngineDriver.Start();
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine is already started when the machine
    /// is created; swapping the two fields would break that.
    /// </summary>
    private readonly Machine machine = Owner<Machine>();

    private enum States { Slow, Quick, Bare }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// While Slow is being left it is still reported as the current state. Its frame handler is
    /// held back during transitions, but its physics step handler keeps running.
    /// </summary>
    [Fact]
    public void A_change_runs_exit_finally_and_enter_in_turn_and_pauses_the_frame_action()
    {
        Settle(States.Slow);
        machine.stateMachine.Changed += state => machine.Calls.Add($"now {state}");

        machine.ChangeState(States.Quick);
        Assert.Equal("Slow", machine.GetStateString());
        game.RunUntil(() => !machine.stateMachine.IsInTransition);

        Assert.Equal(["leaving Slow", "left Slow", "finally Slow", "entered Quick", "now Quick"], machine.Calls);
        Assert.Equal(0, machine.FramesInTransition);
        Assert.True(machine.StepsInTransition > 0);
    }

    /// <summary>
    /// Bare replaces the waiting Quick. The request for Slow, the state being left, is ignored, so
    /// it does not cancel the change.
    /// </summary>
    [Fact]
    public void The_last_request_made_while_leaving_wins_and_the_old_state_cannot_call_it_off()
    {
        Settle(States.Slow);

        machine.ChangeState(States.Quick);
        machine.ChangeState(States.Bare);
        machine.ChangeState(States.Slow);
        game.Run(3);

        Assert.Equal(States.Bare, machine.GetState());
        Assert.DoesNotContain("entered Quick", machine.Calls);
    }

    /// <summary>
    /// Entering Slow is not cut short: it finishes, then Slow is left in full, and the last
    /// request, Quick, is what follows.
    /// </summary>
    [Fact]
    public void The_last_request_made_while_entering_waits_for_the_entry()
    {
        machine.ChangeState(States.Slow);
        machine.ChangeState(States.Bare);
        machine.ChangeState(States.Quick);
        game.Run(3);

        Assert.Equal(
            ["entering Slow", "entered Slow", "leaving Slow", "left Slow", "finally Slow", "entered Quick"],
            machine.Calls);
    }

    /// <summary>
    /// Overwrite stops the entry midway, so "entered Slow" is missing and no exit handler runs, but
    /// the finally handler still does.
    /// </summary>
    [Fact]
    public void An_overwrite_aborts_the_entry_and_runs_no_exit()
    {
        machine.ChangeState(States.Slow);
        machine.ChangeState(States.Quick, StateTransition.Overwrite);
        game.Run(3);

        Assert.Equal(["entering Slow", "finally Slow", "entered Quick"], machine.Calls);
    }

    /// <summary>
    /// Creating the machine is enough to draw the warning: Speed_Up has the form of a handler, but
    /// Speed is no state. Handlers that are merely absent, such as one for leaving Quick, draw
    /// none.
    /// </summary>
    [Fact]
    public void Only_a_misspelt_handler_draws_a_warning() => Assert.Contains("Speed_Up", Assert.Single(game.Problems));

    /// <summary>
    /// The cases are a value from another enum, a change requested before Initialize, a handler
    /// with an unsuitable return type, and an object without a StateEngine.
    /// </summary>
    [Fact]
    public void Misuse_is_reported()
    {
        Assert.Throws<ArgumentException>(() => machine.ChangeState(DayOfWeek.Monday));
        Assert.Throws<InvalidOperationException>(() => Owner<Unfit>().ChangeState(States.Bare));
        Assert.Throws<InvalidOperationException>(Owner<Unfit>().Initialize<States>);
        Assert.Throws<InvalidOperationException>(new SceneObject("Alone").Add<Unfit>().Initialize<States>);
    }

    /// <summary>
    /// The engine goes onto the object before the behaviour, because Machine calls Initialize as
    /// soon as it is created and needs the engine beside it.
    /// </summary>
    private static T Owner<T>() where T : StateBehaviour, new() =>
        new SceneObject("Owner").Add<StateEngine>().Owner.Add<T>();

    /// <summary>
    /// Waits until the state is fully entered, then clears the log so that a test sees only its own
    /// calls. The two transition counters are not reset.
    /// </summary>
    private void Settle(States state)
    {
        machine.ChangeState(state);
        game.RunUntil(() => !machine.stateMachine.IsInTransition);
        machine.Calls.Clear();
    }

    private sealed class Machine : StateBehaviour
    {
        public List<string> Calls { get; } = [];

        public int FramesInTransition { get; private set; }

        public int StepsInTransition { get; private set; }

        protected override void OnCreated() => Initialize<States>();

        private IEnumerator<Wait> Slow_Enter() => Slowly("entering Slow", "entered Slow");

        private IEnumerator<Wait> Slow_Exit() => Slowly("leaving Slow", "left Slow");

        private void Slow_Finally() => Calls.Add("finally Slow");

        private void Slow_OnFrame() => FramesInTransition += stateMachine.IsInTransition ? 1 : 0;

        private void Slow_OnPhysicsStep() => StepsInTransition += stateMachine.IsInTransition ? 1 : 0;

        private void Quick_Enter() => Calls.Add("entered Quick");

        private void Speed_Up() => Calls.Add("never");

        /// <summary>
        /// Logs, waits half a second and logs again. If the transition is aborted during the wait,
        /// the second entry never appears.
        /// </summary>
        private IEnumerator<Wait> Slowly(string before, string after)
        {
            Calls.Add(before);
            yield return Wait.Seconds(0.5f);
            Calls.Add(after);
        }
    }

    private sealed class Unfit : StateBehaviour
    {
        /// <summary>
        /// Returns a value on purpose: this is the unfit handler that makes Initialize throw.
        /// </summary>
        private int Bare_Finally() => 0;
    }
}
