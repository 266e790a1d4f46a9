namespace Tinkerfield.Driver;

public partial class EngineDriver
{
    /// <summary>Queues an event for the next frame, as the window does.</summary>
    public void Send(InputEvent input) => InputSystem.Post(input);
}
