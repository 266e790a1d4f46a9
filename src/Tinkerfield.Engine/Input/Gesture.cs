namespace Tinkerfield.Engine.Input;

/// <summary>One report of a gesture. Positions and distances are in pixels, y up.</summary>
public readonly record struct Gesture
{
    /// <summary>0 for the mouse and for the first finger on the world.</summary>
    public int FingerIndex { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>The movement since the swipe's last report.</summary>
    public Vector2 Change { get; init; }

    /// <summary>The movement since the finger went down.</summary>
    public Vector2 SwipeVector { get; init; }

    /// <summary>Positive for pinching in and out alike.</summary>
    public float PinchChange { get; init; }

    /// <summary>Degrees anticlockwise since the last report.</summary>
    public float TwistAngle { get; init; }
}
