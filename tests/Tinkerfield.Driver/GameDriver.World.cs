namespace Tinkerfield.Driver;

// Gestures at points of the world, sent as the mouse events that they are made of.
public sealed partial class GameDriver
{
    /// <summary>Longer than a long tap takes to begin.</summary>
    private const double HoldSeconds = 0.8;

    /// <summary>Where a point of the world is on the screen. Fails when a player could not touch it there.</summary>
    public Vector2 ScreenPointOf(Vector2 worldPoint)
    {
        var point = Camera.Main.WorldToScreen(worldPoint);
        if (!new Area(Vector2.Zero, Display.Size).Contains(point) || UiSystem.Covers(point))
            throw new DriverException($"{worldPoint} is off the screen or under the interface.");
        return point;
    }

    public void TapWorld(Vector2 point) => Tap(ScreenPointOf(point));

    public void DoubleTapWorld(Vector2 point) => DoubleTap(ScreenPointOf(point));

    public void DragWorld(Vector2 from, Vector2 to, double seconds = 0.5, double hold = 0) =>
        Drag(ScreenPointOf(from), Camera.Main.WorldToScreen(to), seconds, hold);

    /// <summary>Holds still and then drags, which draws a selection box or a zone.</summary>
    public void BoxWorld(Vector2 from, Vector2 to) => DragWorld(from, to, hold: HoldSeconds);

    /// <summary>Taps and then drags, which paints copies of the chosen object.</summary>
    public void PaintWorld(Vector2 from, Vector2 to)
    {
        TapWorld(from);
        DragWorld(from, to, seconds: 2);
    }
}
