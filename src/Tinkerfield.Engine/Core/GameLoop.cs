namespace Tinkerfield.Engine;

/// <summary>
/// One running game: it owns every system and runs them frame by frame. A process runs one at a time.
/// </summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>
    /// Game frames a second. Many torques and speeds are applied per frame, so this is part of the rules.
    /// </summary>
    public const int FrameRate = 30;

    public const double FrameLength = 1.0 / FrameRate;

    [ProcessWide]
    private static GameLoop? current;

    private readonly Dictionary<Type, LoopSystem> systemsByType = [];
    private LoopSystem[] systems = [];

    public GameLoop(LaunchSettings settings)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is already running in this process.");

        current = this;
        Settings = settings;
        DisplaySize = settings.DisplaySize;
        Random = Dice.ForGame(settings.Seed);
        Assets.AddSource(Sprite.Load);
        Assets.AddSource(Texture.Load);
    }

    /// <summary>The running game, or none; from any thread.</summary>
    internal static GameLoop? Peek() => current;

    public static GameLoop Current => current ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => current is not null;

    /// <summary>The thread that made this game, and the only one that may run its frames and edit its scene.</summary>
    internal int ThreadId { get; } = Environment.CurrentManagedThreadId;

    internal MainThread.Queue Arrivals { get; } = new();

    public LaunchSettings Settings { get; }

    /// <summary>Set once the game has asked to end; whoever drives the loop then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    internal Vector2 DisplaySize { get; set; }

    internal Random Random { get; }

    internal Timeline Timeline { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal HookScheduler Hooks { get; } = new();

    internal SceneTree Tree { get; } = new();

    /// <summary>The running game's system of this type, made on first use.</summary>
    public static T System<T>() where T : LoopSystem, new()
    {
        var loop = Current;
        if (loop.systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;

        var system = new T();
        loop.systemsByType[typeof(T)] = system;
        loop.systems = [.. loop.systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    /// <summary>Runs one game frame, <paramref name="realSeconds"/> after the last one.</summary>
    public void RunFrame(double realSeconds = FrameLength)
    {
        MainThread.Check("Running a frame");
        Timeline.BeginFrame(realSeconds);
        Hooks.RunFirstFrames();
        while (Timeline.TryBeginStep())
        {
            RunPhysicsStep();
            Timeline.EndStep();
        }

        ForEachSystem(static system => system.ReadInput());
        Arrivals.RunDue();
        Hooks.RunFrame();
        Routines.Resume(RoutinePhase.Frame);
        ForEachSystem(static system => system.Animate());
        Hooks.RunLateFrame();
        Tree.CarryOutDestroys();

        ForEachSystem(static system => system.FinishFrame());
        Routines.Resume(RoutinePhase.EndOfFrame);
        Tree.CarryOutDestroys();
        Tree.CarryOutReload();
    }

    /// <summary>Tells the game that the application is ending.</summary>
    public void Quit()
    {
        QuitRequested = true;
        foreach (var behaviour in Stage.FindAllActive<Behaviour>())
            behaviour.Run(static each => each.OnAppQuit());
    }

    public void Dispose()
    {
        if (current != this)
            return;

        ForEachSystem(static system => system.Dispose());
        current = null;
    }

    internal void ForEachSystem(Action<LoopSystem> work)
    {
        foreach (var system in systems)
        {
            try
            {
                work(system);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, system.GetType().Name);
            }
        }
    }

    private void RunPhysicsStep()
    {
        ForEachSystem(static system => system.BeforeStep());
        Hooks.RunPhysicsStep();
        Hooks.RunFirstFrames();
        ForEachSystem(static system => system.Step(Clock.Delta));
        Routines.Resume(RoutinePhase.PhysicsStep);
        ForEachSystem(static system => system.AfterStep());
    }
}
