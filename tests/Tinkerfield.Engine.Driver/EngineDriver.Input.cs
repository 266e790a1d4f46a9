namespace Tinkerfield.Driver;

// The mouse and the keyboard. Points are screen points: pixels, y up.
public partial class EngineDriver
{
    /// <summary>Queues an event for the next frame, as the window does.</summary>
    public void Send(InputEvent input) => InputSystem.Post(input);

    public void Tap(Vector2 point) => ClickAt(point);

    public void DoubleTap(Vector2 point)
    {
        Tap(point);
        Tap(point);
    }

    /// <summary>Presses, rests for <paramref name="hold"/> seconds, moves at a steady speed and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.5, double hold = 0)
    {
        Deliver(InputEvent.Down(from));
        Run(hold);
        var frames = (int)Math.Ceiling(seconds * GameLoop.FrameRate);
        for (var frame = 1; frame <= frames; frame++)
            Deliver(InputEvent.Move(Vector2.Lerp(from, to, (float)frame / frames)));
        Deliver(InputEvent.Up(to));
    }

    /// <summary>Presses a key, holds it for <paramref name="seconds"/> and releases it.</summary>
    public void Press(Key key, Modifiers modifiers = Modifiers.None, double seconds = 0)
    {
        Deliver(InputEvent.KeyDown(key, modifiers));
        Run(seconds);
        Deliver(InputEvent.KeyUp(key, modifiers));
    }
}
