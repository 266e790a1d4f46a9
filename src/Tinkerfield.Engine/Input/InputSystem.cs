namespace Tinkerfield.Engine.Input;

/// <summary>Queues the player's input and hands it out once a frame: to the interface first, then to the world.</summary>
public sealed class InputSystem : LoopSystem
{
    private readonly Queue<InputEvent> queue = [];
    private readonly HashSet<int> pressedThisFrame = [];
    private readonly Dictionary<string, Signal<Gesture>> signals = [];
    private readonly GestureRecogniser world = new();
    private IInputLayer? layer;

    public static IInputLayer? Layer
    {
        get => Current.layer;
        set => Current.layer = value;
    }

    internal static InputSystem Current => GameLoop.System<InputSystem>();

    internal bool PinchEnabled { get; set; } = true;

    public static void Post(InputEvent input) => Current.queue.Enqueue(input);

    internal Signal<Gesture> SignalOf(string gesture) =>
        signals.TryGetValue(gesture, out var signal) ? signal : signals[gesture] = new();

    protected internal override void ReadInput()
    {
        pressedThisFrame.Clear();
        while (queue.TryPeek(out var input) && !EndsPressOfThisFrame(input))
            Deliver(queue.Dequeue());

        layer?.AfterInput();
        world.Advance();
    }

    protected internal override void SceneUnloaded() => world.Forget();

    /// <summary>Such a release waits, with all behind it, so that even the shortest click lasts a frame.</summary>
    private bool EndsPressOfThisFrame(in InputEvent input) =>
        input.Kind == InputKind.PointerUp && pressedThisFrame.Contains(input.Pointer);

    private void Deliver(in InputEvent input)
    {
        if (input.Kind == InputKind.PointerDown)
            pressedThisFrame.Add(input.Pointer);

        var isKept = layer?.Handle(input) ?? false;
        if (!isKept || input.Kind is not (InputKind.PointerDown or InputKind.Wheel))
            world.Handle(input);
    }
}
