namespace Tinkerfield.Game.Objects;

/// <summary>Answers the first single action button.</summary>
public interface iActionButton
{
    void StartAction();

    void StopAction();
}
