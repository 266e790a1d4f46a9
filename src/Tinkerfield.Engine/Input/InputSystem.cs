namespace Tinkerfield.Engine.Input;

/// <summary>Queues the player's input and hands it out once a frame: to the interface, then to the world.</summary>
public sealed class InputSystem : LoopSystem
{
    private readonly Queue<InputEvent> queue = [];
    private readonly HashSet<(int Pointer, Key Key)> pressedThisFrame = [];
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

    /// <summary>Such a release waits, with all behind it, so that even the shortest press lasts a frame.</summary>
    private bool EndsPressOfThisFrame(in InputEvent input) =>
        input.Kind is InputKind.PointerUp or InputKind.KeyUp && pressedThisFrame.Contains((input.Pointer, input.Key));

    private void Deliver(in InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.KeyDown && !input.IsRepeat)
            pressedThisFrame.Add((input.Pointer, input.Key));

        var isKept = layer?.Handle(input) ?? false;
        if (!isKept || input.Kind is not (InputKind.PointerDown or InputKind.Wheel))
            world.Handle(input);
    }
}
