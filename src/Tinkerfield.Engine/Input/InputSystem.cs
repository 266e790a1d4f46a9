namespace Tinkerfield.Engine.Input;

/// <summary>Queues the player's input and hands it out once a frame: to the interface, then to the world.</summary>
public sealed class InputSystem : LoopSystem
{
    private readonly Queue<InputEvent> queue = [];
    private readonly HashSet<(int Pointer, Key Key)> pressedThisFrame = [];
    private readonly Dictionary<string, Signal<Gesture>> signals = [];
    private readonly GestureRecogniser world = new();
    private readonly HashSet<int> pointersDown = [];
    private readonly HashSet<Key> freeKeys = [];
    private readonly HashSet<Key> heldKeys = [];
    private IInputLayer? layer;

    public InputSystem() => world.WindowOver = point => layer?.WindowOver(point);

    public static IInputLayer? Layer
    {
        get => Current.layer;
        set => Current.layer = value;
    }

    /// <summary>How many fingers and mouse buttons are down.</summary>
    public static int PointersDown => Current.pointersDown.Count;

    internal static InputSystem Current => GameLoop.System<InputSystem>();

    internal bool PinchEnabled { get; set; } = true;

    /// <summary>Whether the key went down in this frame and the interface had no use for it.</summary>
    public static bool WasPressed(Key key) => Current.freeKeys.Contains(key);

    /// <summary>Whether the key is down now, whoever had the use of it.</summary>
    public static bool IsHeld(Key key) => Current.heldKeys.Contains(key);

    public static void Post(InputEvent input) => Current.queue.Enqueue(input);

    internal Signal<Gesture> SignalOf(string gesture) =>
        signals.TryGetValue(gesture, out var signal) ? signal : signals[gesture] = new();

    protected internal override void ReadInput()
    {
        pressedThisFrame.Clear();
        freeKeys.Clear();
        while (queue.TryPeek(out var input) && !EndsPressOfThisFrame(input))
            Deliver(queue.Dequeue());

        layer?.AfterInput();
        world.Advance();
    }

    protected internal override void SceneUnloaded() => world.Forget();

    /// <summary>Such a release waits, with all behind it, so that even the shortest press lasts a frame.</summary>
    private bool EndsPressOfThisFrame(in InputEvent input) =>
        input.Kind is InputKind.PointerUp or InputKind.KeyUp && pressedThisFrame.Contains((input.Pointer, input.Key));

    private void TrackHeldKeys(in InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown)
            heldKeys.Add(input.Key);
        else if (input.Kind == InputKind.KeyUp)
            heldKeys.Remove(input.Key);
        else if (input.Kind == InputKind.FocusLost)
            heldKeys.Clear();
    }

    private void Deliver(in InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.KeyDown && !input.IsRepeat)
            pressedThisFrame.Add((input.Pointer, input.Key));

        TrackHeldKeys(input);
        var isKept = layer?.Handle(input) ?? false;
        if (input.Kind == InputKind.PointerDown)
            pointersDown.Add(input.Pointer);
        else if (input.Kind == InputKind.PointerUp)
            pointersDown.Remove(input.Pointer);
        else if (input.Kind == InputKind.KeyDown && !input.IsRepeat && !isKept)
            freeKeys.Add(input.Key);

        if (!isKept || input.Kind is not (InputKind.PointerDown or InputKind.Wheel))
            world.Handle(input);
    }
}
