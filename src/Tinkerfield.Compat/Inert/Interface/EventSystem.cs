namespace Tinkerfield.Compat.Inert;

/// <summary>The settings of a router of pointer and key events to interface objects. It routes nothing.</summary>
public sealed class EventSystem : Switchable
{
    /// <summary>Selected when the interface first shows.</summary>
    public SceneObject? FirstSelected { get; set; }

    /// <summary>How far a press must move, in pixels, to count as a drag.</summary>
    public int PixelDragThreshold { get; set; } = 10;

    /// <summary>Whether the arrow keys and sticks move the selection.</summary>
    public bool SendNavigationEvents { get; set; } = true;
}
