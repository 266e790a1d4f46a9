namespace Tinkerfield.Game.Shell;

/// <summary>Marks the main stick, and makes it known as the instance.</summary>
public sealed class JoystickControl : Behaviour
{
    public static JoystickControl instance = null!;

    protected override void OnCreated() => instance = this;
}
