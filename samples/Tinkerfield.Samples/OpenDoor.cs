namespace Tinkerfield.Samples;

/// <summary>Pushes its body forward, a little off centre, when B goes down.</summary>
public sealed class OpenDoor : Behaviour
{
    private const float Push = 10;
    private static readonly Vector3 Handle = new(0.3f, 0, 0);

    protected override void OnFrame()
    {
        if (InputSystem.WasPressed(Key.B) && Get<Body3D>() is { } body)
            body.AddImpulse(Vector3.UnitZ * Push, Transform.Position3 + Handle);
    }
}
