namespace Tinkerfield.Game.Objects;

/// <summary>Acts when the main stick is first touched.</summary>
public interface iTouchActionTrigger
{
    void StartTouchAction();
}
