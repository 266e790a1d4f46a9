/*
 * Passes on the press and the release of a coloured button as separate calls.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>Answers the four coloured buttons.</summary>
public interface iActionButtons
{
    void HandleActionButtonPressed(ActionButtonConnector.ButtonColor buttonColor);

    void HandleActionButtonUp(ActionButtonConnector.ButtonColor buttonColor);
}
