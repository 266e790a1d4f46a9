namespace Tinkerfield.Game.Objects;

/// <summary>Answers the main stick.</summary>
public interface iJoystickControl
{
    void JoyStickMovement(Vector2 movement);

    void JoyStickMovementEnd();
}
