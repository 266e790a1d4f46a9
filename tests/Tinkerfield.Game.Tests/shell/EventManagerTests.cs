/*
 * Pins down the rules of the event bus: order of listeners, changes during a raise, destroyed
 * owners, faults, a missing bus and calls from other threads. Listeners made by NewListener share
 * the list heard, to which Hear adds the owner's name and the lambdas add a given word. A test
 * therefore reads off from that one list who was called and in what order. The constructor-time
 * fields start an engine and put one bus in it.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class EventManagerTests : IDisposable
{
    private readonly EngineDriver game = EngineDriver.Start();
    /// <summary>
    /// Initializers run from top to bottom, so this has to stay below the engine in which the
    /// object is created.
    /// </summary>
    private readonly EventManager bus = new SceneObject("Bus").Add<EventManager>();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Listeners_run_in_order_once_per_registration_and_one_stop_removes_them_all()
    {
        var (a, b) = (NewListener("a"), NewListener("b"));
        // Listener a is registered twice, so the first raise gives a, b, a. One stop removes both
        // registrations and the last raise adds only b; "ping" in lower case reaches nobody.
        foreach (var listener in new[] { a, b, a })
            EventManager.StartListening("Ping", listener, listener.Hear);

        EventManager.TriggerEvent("Ping");
        EventManager.TriggerEvent("ping");
        EventManager.StopListening("Ping", a.Hear);
        EventManager.TriggerEvent("Ping");

        Assert.Equal(["a", "b", "a", "b"], heard);
    }

    [Fact]
    public void Changes_during_a_raise_count_from_the_next_one()
    {
        var (leaving, joining) = (NewListener("leaving"), NewListener("joining"));
        // Registered first, so it removes leaving before that listener's turn in the same raise.
        // Leaving is still heard then, and joining not until the second raise.
        EventManager.StartListening("Ping", null, Swap);
        EventManager.StartListening("Ping", leaving, leaving.Hear);

        EventManager.TriggerEvent("Ping");
        EventManager.TriggerEvent("Ping");

        Assert.Equal(["leaving", "joining"], heard);

        void Swap()
        {
            EventManager.StartListening("Ping", joining, joining.Hear);
            EventManager.StopListening("Ping", leaving.Hear);
        }
    }

    [Fact]
    public void Methods_and_lambdas_of_a_destroyed_owner_are_skipped_and_a_fault_stops_nobody()
    {
        var (gone, alive) = (NewListener("gone"), NewListener("alive"));
        EventManager.StartListening("Ping", gone, gone.Hear);
        // A lambda that captures a word has a closure as its target and not the component, so the
        // bus can only tell that the owner is gone from the owner passed along.
        gone.ListenWithLambdas("Ping", "gone lambda");
        // Stands ahead of the living listener, so that one is heard only if the raise goes on
        // after the exception.
        EventManager.StartListening("Ping", null, () => throw new InvalidOperationException());
        alive.ListenWithLambdas("Ping", "alive lambda");
        gone.Owner.DestroyNow();

        Assert.Single(game.ExpectExceptions(() => EventManager.TriggerEvent("Ping")));
        Assert.Equal(["alive lambda"], heard);
    }

    [Fact]
    public void Without_a_bus_stopping_is_quiet_and_raising_logs_and_a_new_bus_starts_empty()
    {
        var listener = NewListener("old");
        EventManager.StartListening("Ping", listener, listener.Hear);
        bus.Owner.DestroyNow();

        EventManager.StopListening("Ping", listener.Hear);
        // Checked before the raise, because the raise itself logs a problem.
        Assert.Empty(game.Problems);
        EventManager.TriggerEvent("Ping");
        Assert.Contains("EventManager", Assert.Single(game.Problems));

        // The old listener is still alive here, so silence means that its registration did not
        // pass to the new bus.
        new SceneObject("New Bus").Add<EventManager>();
        EventManager.TriggerEvent("Ping");
        Assert.Empty(heard);
    }

    [Fact]
    public void The_bus_refuses_a_listener_and_a_raise_from_another_thread()
    {
        var listener = NewListener("far");
        Action[] offThread =
        [
            () => EventManager.StartListening("Ping", listener, listener.Hear),
            () => EventManager.TriggerEvent("Ping"),
            () => EventManager.StopListening("Ping", listener.Hear),
        ];

        foreach (var call in offThread)
        {
            Exception? failure = null;
            // The exception is caught on the worker, where it would otherwise end the process;
            // Join makes sure the result is there before it is read.
            var worker = new Thread(() => failure = Record.Exception(call));
            worker.Start();
            worker.Join();
            Assert.Contains("game's thread", Assert.IsType<InvalidOperationException>(failure).Message);
        }

        // Raised on the right thread to show that the refused registration left nothing behind.
        EventManager.TriggerEvent("Ping");
        Assert.Empty(heard);
    }

    private Listener NewListener(string name) => new SceneObject(name).Add<Listener>(each => each.Heard = heard);

    private sealed class Listener : Behaviour
    {
        public List<string> Heard = null!;

        public void Hear() => Heard.Add(Owner.Name);

        public void ListenWithLambdas(string eventName, params string[] words)
        {
            foreach (var word in words)
                EventManager.StartListening(eventName, this, () => Heard.Add(word));
        }
    }
}
