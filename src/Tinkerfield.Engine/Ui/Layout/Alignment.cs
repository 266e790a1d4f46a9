namespace Tinkerfield.Engine.Ui;

/// <summary>Where something sits in the room it has along one axis.</summary>
public enum Alignment
{
    Start,
    Centre,
    End,
    Stretch,
}

internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that comes first. What cannot stretch is centred.</summary>
    public static float Share(this Alignment alignment) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => 1,
        _ => 0.5f,
    };

    public static Alignment Along(this Anchor anchor, Anchor start, Anchor end) =>
        ((anchor & start) != 0, (anchor & end) != 0) switch
        {
            (true, true) => Alignment.Stretch,
            (true, false) => Alignment.Start,
            (false, true) => Alignment.End,
            _ => Alignment.Centre,
        };
}
