namespace Tinkerfield.Bench.Play;

/// <summary>
/// One turn each: the whole game for <see cref="Turns.Seconds"/> of game time, and the bare library over the same
/// physics steps. Times are in milliseconds, allocations in bytes.
/// </summary>
internal readonly record struct Turn(double GameMs, double BareMs, long GameBytes, long BareBytes, int Steps)
{
    /// <summary>How many times the bare library's time the game took.</summary>
    public double Ratio => GameMs / BareMs;

    public double GameMsPerStep => GameMs / Steps;

    public double BareMsPerStep => BareMs / Steps;
}
