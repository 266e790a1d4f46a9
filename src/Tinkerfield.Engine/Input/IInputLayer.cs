namespace Tinkerfield.Engine.Input;

/// <summary>What lies between the player and the world: the interface.</summary>
public interface IInputLayer
{
    /// <summary>
    /// Sees every event first, and returns true to keep it from the world. Keeping a pointer's press keeps its whole
    /// gesture; a gesture that began in the world stays there, whatever is returned for its later events.
    /// </summary>
    bool Handle(in InputEvent input);

    /// <summary>Whether a press at this screen point would be kept.</summary>
    bool Covers(Vector2 screenPoint);

    /// <summary>Once a frame, after its events: the moment for held controls to report.</summary>
    void AfterInput() { }

    /// <summary>
    /// The window whose shade lies over this screen point, keeping the player from the world but through its
    /// cut-outs, if any.
    /// </summary>
    object? WindowOver(Vector2 screenPoint) => null;
}
