namespace Tinkerfield.Game.Objects;

/// <summary>Answers the third single action button.</summary>
public interface iTertiaryAction
{
    void PerformTertiaryAction();

    void StopTertiaryAction();
}
