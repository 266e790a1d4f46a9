namespace Tinkerfield.Game.Shell;

/// <summary>The scene's bus of named, parameterless events, which joins parts that do not know each other.</summary>
public sealed partial class EventManager : Behaviour
{
    private static EventManager? eventManager;

    private Dictionary<string, MyIntEvent>? eventDictionary;

    /// <summary>The bus, found on first use; none, with an error in the log, when the scene has none.</summary>
    public static EventManager? Instance
    {
        get
        {
            if (eventManager.Exists())
                return eventManager;

            eventManager = Stage.FindActive<EventManager>();
            if (eventManager.Exists())
                eventManager.Init();
            else
                Log.Error("One active EventManager component must be present in the scene.");
            return eventManager;
        }
    }

    /// <summary>
    /// Adds a listener, which runs until <paramref name="owner"/> gets destroyed; with no owner, while the bus lasts.
    /// </summary>
    public static void StartListening(string eventName, object? owner, Action listener)
    {
        MainThread.Check("The event bus");
        if (Instance.OrNone()?.eventDictionary is not { } events)
            return;

        if (!events.TryGetValue(eventName, out var named))
            events[eventName] = named = new MyIntEvent();
        named.Add(listener, owner);
    }

    /// <summary>Removes every registration of a listener. Quiet when the bus is gone, as during a reload.</summary>
    public static void StopListening(string eventName, Action listener)
    {
        MainThread.Check("The event bus");
        eventManager.OrNone()?.eventDictionary?.GetValueOrDefault(eventName)?.Remove(listener);
    }

    /// <summary>Runs the listeners at once, in the order of their registration.</summary>
    public static void TriggerEvent(string eventName)
    {
        MainThread.Check("The event bus");
        Instance.OrNone()?.eventDictionary?.GetValueOrDefault(eventName)?.Raise(eventName);
    }

    public void Init() => eventDictionary ??= [];
}
