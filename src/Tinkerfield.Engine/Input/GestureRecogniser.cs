namespace Tinkerfield.Engine.Input;

/// <summary>Turns the input that reaches the world into <see cref="Gestures"/>.</summary>
internal sealed class GestureRecogniser
{
    private const float DoubleTapSeconds = 0.45f;

    /// <summary>How far apart the taps of a double tap may be, as a share of the screen's height.</summary>
    private const float DoubleTapReach = 0.03f;

    private const float PinchPerNotch = 300;
    private const float DegreesPerNotch = 5;

    /// <summary>The share of the wheel's outstanding pinch that each frame reports, so that zooming glides.</summary>
    private const float WheelEasing = 0.45f;

    private readonly List<Finger> fingers = [];
    private FingerPair? pair;
    private (Vector2 Position, float Time)? lastTap;
    private Vector2 pointerPosition;
    private float wheelPinch;
    private bool isShiftHeld;
    private bool isWheelTwisting;
    private bool areTwoFingersDown;

    /// <summary>The window whose shade lies over a screen point, if any.</summary>
    public Func<Vector2, object?> WindowOver { get; set; } = _ => null;

    public static void ReportPinch(Vector2 position, float closedBy)
    {
        if (Gestures.PinchEnabled)
        {
            var gesture = closedBy > 0 ? Gestures.PinchIn : Gestures.PinchOut;
            gesture.Raise(new() { Position = position, PinchChange = MathF.Abs(closedBy) });
        }
    }

    public void Handle(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown: Press(input.Pointer, input.Position); break;
            case InputKind.PointerMove: Move(input.Pointer, input.Position); break;
            case InputKind.PointerUp: Release(input.Pointer, input.Position); break;
            case InputKind.Wheel: TurnWheel(input); break;
            case InputKind.KeyDown when input.Key == Key.Shift: SetShift(true); break;
            case InputKind.KeyUp when input.Key == Key.Shift: SetShift(false); break;
            case InputKind.FocusLost: ReleaseAll(); break;
        }
    }

    /// <summary>Once a frame, after its events.</summary>
    public void Advance()
    {
        // A window that opens over a finger, as a key may open the menu in the middle of a drag, ends what the
        // finger was doing there, as a release would: nothing goes on behind the window.
        for (var i = fingers.Count - 1; i >= 0; i--)
        {
            if (WindowOver(fingers[i].Position) is { } window && window != fingers[i].LandedUnder)
                Lift(fingers[i]);
        }

        foreach (var finger in fingers)
            finger.Advance();
        pair?.Advance();
        CountFingers();

        if (wheelPinch == 0)
            return;

        var share = MathF.Abs(wheelPinch) > 1 ? wheelPinch * WheelEasing : wheelPinch;
        wheelPinch -= share;
        ReportPinch(pointerPosition, share);
    }

    /// <summary>Drops the gestures under way without reporting their ends: a new scene never saw them begin.</summary>
    public void Forget()
    {
        fingers.Clear();
        (pair, lastTap, wheelPinch, isWheelTwisting, areTwoFingersDown) = (null, null, 0, false, false);
    }

    private Finger? FingerOf(int pointer)
    {
        foreach (var finger in fingers)
        {
            if (finger.Pointer == pointer)
                return finger;
        }

        return null;
    }

    private void Press(int pointer, Vector2 position)
    {
        if (FingerOf(pointer) is { } stale)
            Lift(stale);

        var index = Enumerable.Range(0, fingers.Count + 1).Except(fingers.Select(other => other.Index)).First();
        var finger = new Finger(pointer, index, position) { LandedUnder = WindowOver(position) };
        fingers.Add(finger);
        if (fingers.Count > 1)
        {
            fingers.ForEach(each => each.HasCompany = true);
            pair ??= new(fingers[0], fingers[1]);
        }

        isWheelTwisting = false;
        CountFingers();
        finger.Land();
    }

    private Finger? Move(int pointer, Vector2 position)
    {
        pointerPosition = position;
        var finger = FingerOf(pointer);
        finger?.Position = position;
        return finger;
    }

    private void Release(int pointer, Vector2 position)
    {
        if (Move(pointer, position) is not { } finger)
            return;

        Lift(finger);
        var isSecondTap = lastTap is { } first
            && Clock.RealTime - first.Time <= DoubleTapSeconds
            && Vector2.Distance(first.Position, position) <= Display.Size.Y * DoubleTapReach;
        lastTap = finger.IsTap && !isSecondTap ? (position, Clock.RealTime) : null;
        if (finger.IsTap && isSecondTap)
            Gestures.DoubleTap.Raise(finger.Now);
    }

    private void Lift(Finger finger)
    {
        finger.Lift();
        fingers.Remove(finger);
        if (pair?.Holds(finger) == true)
            pair = fingers.Count > 1 ? new(fingers[0], fingers[1]) : null;
        CountFingers();
    }

    private void ReleaseAll()
    {
        while (fingers is [.., var last])
            Lift(last);
        SetShift(false);
    }

    private void TurnWheel(in InputEvent input)
    {
        pointerPosition = input.Position;
        if (!input.Modifiers.HasFlag(Modifiers.Shift))
        {
            wheelPinch -= input.Wheel * PinchPerNotch;
            return;
        }

        isWheelTwisting = true;
        CountFingers();
        Gestures.Twist.Raise(new() { Position = input.Position, TwistAngle = input.Wheel * DegreesPerNotch });
    }

    private void SetShift(bool isHeld)
    {
        isShiftHeld = isHeld;
        isWheelTwisting &= isHeld;
        CountFingers();
    }

    private void CountFingers()
    {
        var areTwo = pair is not null || isWheelTwisting || (isShiftHeld && fingers is [{ IsSwiping: true }]);
        if (areTwo == areTwoFingersDown)
            return;

        areTwoFingersDown = areTwo;
        (areTwo ? Gestures.TwoFingerStart : Gestures.TwoFingerUp).Raise(new() { Position = pointerPosition });
    }
}
