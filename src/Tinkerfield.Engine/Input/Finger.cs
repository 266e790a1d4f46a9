namespace Tinkerfield.Engine.Input;

/// <summary>A finger, or the mouse with its button held, from its press on the world to its release.</summary>
internal sealed class Finger(int pointer, int index, Vector2 start)
{
    private const float LongTapSeconds = 0.35f;

    /// <summary>How far a tap may wander, as a share of the screen's height.</summary>
    private const float MouseSlack = 0.006f, FingerSlack = 0.014f;

    private readonly float startTime = Clock.RealTime;
    private Vector2 reported = start;
    private bool isLongTap;
    private SceneObject? pressed;

    public int Pointer => pointer;

    public int Index => index;

    public Vector2 Start { get; } = start;

    /// <summary>The window through whose cut-out the finger landed, if any.</summary>
    public object? LandedUnder { get; init; }

    public Vector2 Position { get; set; } = start;

    public bool IsSwiping { get; private set; }

    /// <summary>Another finger has been down with it, so it is neither a tap nor a long tap.</summary>
    public bool HasCompany { get; set; }

    public bool IsTap => !IsSwiping && !isLongTap && !HasCompany;

    public Gesture Now => new()
    {
        FingerIndex = index,
        Position = Position,
        Change = Position - reported,
        SwipeVector = Position - Start,
    };

    private bool HasLeftStart =>
        Vector2.Distance(Position, Start) > Display.Size.Y * (pointer == InputEvent.Mouse ? MouseSlack : FingerSlack);

    public void Land()
    {
        pressed = ColliderTaps.Press(Start);
        Gestures.TouchStart.Raise(Now);
    }

    /// <summary>Reports what it is doing in this frame.</summary>
    public void Advance()
    {
        if (IsSwiping || HasLeftStart)
            ReportSwipe();
        else if (!HasCompany && Clock.RealTime - startTime >= LongTapSeconds)
            ReportLongTap();
    }

    public void Lift()
    {
        if (Position != reported && (IsSwiping || HasLeftStart))
            ReportSwipe();
        if (IsSwiping)
            Gestures.SwipeEnd.Raise(Now);
        if (isLongTap)
            Gestures.LongTapEnd.Raise(Now);
        Gestures.TouchUp.Raise(Now);
        ColliderTaps.Release(pressed);
    }

    private void ReportSwipe()
    {
        if (!IsSwiping)
            Gestures.SwipeStart.Raise(new() { FingerIndex = index, Position = Start });
        IsSwiping = true;
        Gestures.Swipe.Raise(Now);
        reported = Position;
    }

    private void ReportLongTap()
    {
        if (!isLongTap)
            Gestures.LongTapStart.Raise(Now);
        isLongTap = true;
        Gestures.LongTap.Raise(Now);
    }
}
