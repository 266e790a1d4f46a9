using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Input;

/// <summary>What the player does on the world. A gesture that begins on the interface is never reported.</summary>
public static class Gestures
{
    public static Signal<Gesture> TouchStart => Named();

    public static Signal<Gesture> TouchUp => Named();

    /// <summary>Reported at the point where the finger went down. It may follow a long tap.</summary>
    public static Signal<Gesture> SwipeStart => Named();

    /// <summary>Every frame of a swipe, also while the finger rests.</summary>
    public static Signal<Gesture> Swipe => Named();

    /// <summary>Comes before <see cref="TouchUp"/>.</summary>
    public static Signal<Gesture> SwipeEnd => Named();

    public static Signal<Gesture> LongTapStart => Named();

    /// <summary>Every frame, until the finger lifts or swipes.</summary>
    public static Signal<Gesture> LongTap => Named();

    public static Signal<Gesture> LongTapEnd => Named();

    /// <summary>Comes after the second tap's <see cref="TouchUp"/>.</summary>
    public static Signal<Gesture> DoubleTap => Named();

    /// <summary>Fingers closing, or the wheel turned towards the player.</summary>
    public static Signal<Gesture> PinchIn => Named();

    public static Signal<Gesture> PinchOut => Named();

    /// <summary>Two fingers turning, or the wheel with Shift held.</summary>
    public static Signal<Gesture> Twist => Named();

    /// <summary>Shift counts as the second finger during a swipe or a twist.</summary>
    public static Signal<Gesture> TwoFingerStart => Named();

    public static Signal<Gesture> TwoFingerUp => Named();

    public static bool PinchEnabled
    {
        get => InputSystem.Current.PinchEnabled;
        set => InputSystem.Current.PinchEnabled = value;
    }

    private static Signal<Gesture> Named([CallerMemberName] string name = "") => InputSystem.Current.SignalOf(name);
}
