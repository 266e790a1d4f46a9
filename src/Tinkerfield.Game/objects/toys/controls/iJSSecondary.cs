namespace Tinkerfield.Game.Objects;

/// <summary>Answers the second stick.</summary>
public interface iJSSecondary
{
    void SecondaryMovement(Vector2 movement);

    void SecondaryMovementEnd();
}
