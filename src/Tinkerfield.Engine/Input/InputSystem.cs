namespace Tinkerfield.Engine.Input;

/// <summary>Queues the player's input and hands it out once a frame, to the interface first.</summary>
public sealed class InputSystem : LoopSystem
{
    private readonly Queue<InputEvent> queue = [];
    private IInputLayer? layer;

    public static IInputLayer? Layer
    {
        get => Current.layer;
        set => Current.layer = value;
    }

    private static InputSystem Current => GameLoop.System<InputSystem>();

    public static void Post(InputEvent input) => Current.queue.Enqueue(input);

    protected internal override void ReadInput()
    {
        // TODO: turn what the layer does not keep into gestures.
        while (queue.TryDequeue(out var input))
            layer?.Handle(input);
        layer?.AfterInput();
    }
}
