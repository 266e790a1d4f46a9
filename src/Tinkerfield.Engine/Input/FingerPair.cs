namespace Tinkerfield.Engine.Input;

/// <summary>Two fingers on the world. They pinch or they twist, whichever they clearly begin with.</summary>
internal sealed class FingerPair(Finger first, Finger second)
{
    /// <summary>The pinch change of fingers that close by the whole height of the screen.</summary>
    private const float PinchPerScreen = 4000;

    private const float PinchThreshold = 120;
    private const float TwistThresholdDegrees = 10;

    private Vector2 reported = second.Position - first.Position;
    private Motion motion;

    private enum Motion { Undecided, Pinch, Twist }

    public bool Holds(Finger finger) => finger == first || finger == second;

    public void Advance()
    {
        var span = second.Position - first.Position;
        var closed = (reported.Length() - span.Length()) / Display.Size.Y * PinchPerScreen;
        var turned = Maths.DeltaAngle(reported.AngleDegrees(), span.AngleDegrees());
        if (motion == Motion.Undecided && Gestures.PinchEnabled && MathF.Abs(closed) > PinchThreshold)
            motion = Motion.Pinch;
        if (motion == Motion.Undecided && MathF.Abs(turned) > TwistThresholdDegrees)
            motion = Motion.Twist;
        if (motion == Motion.Undecided || span == reported)
            return;

        reported = span;
        var middle = (first.Position + second.Position) / 2;
        if (motion == Motion.Pinch)
            GestureRecogniser.ReportPinch(middle, closed);
        else
            Gestures.Twist.Raise(new() { Position = middle, TwistAngle = turned });
    }
}
