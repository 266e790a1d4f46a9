namespace Tinkerfield.Desktop;

/// <summary>Decides when game frames are due, however often the window is drawn. Times are seconds.</summary>
internal sealed class FramePacer(double start)
{
    private double lastDue = start - GameLoop.FrameLength;

    public double NextDue => lastDue + GameLoop.FrameLength;

    /// <summary>
    /// The length of the game frame to run now, or none. A machine that keeps up gets frames of exactly the standard
    /// length, which keeps motion even; one that is a whole frame behind gets a longer frame, not a backlog.
    /// </summary>
    public double? TakeFrame(double now)
    {
        if (now < NextDue)
            return null;

        var length = now < NextDue + GameLoop.FrameLength ? GameLoop.FrameLength : now - lastDue;
        lastDue += length;
        return length;
    }

    /// <summary>How much of the time to the next game frame has passed, 0 to 1.</summary>
    public float Progress(double now) => Maths.Clamp01((float)((now - lastDue) / GameLoop.FrameLength));
}
