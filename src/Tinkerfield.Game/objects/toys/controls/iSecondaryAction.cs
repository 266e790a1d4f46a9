namespace Tinkerfield.Game.Objects;

/// <summary>Answers the second single action button.</summary>
public interface iSecondaryAction
{
    void PerformSecondaryAction();

    void StopSecondaryAction();
}
