namespace Tinkerfield.Bench.Play;

/// <summary>
/// Notes how many sub-steps each of the game's physics steps took at the rate the game was tuned at, for the bare
/// library to take as many, as the engine stepped it before a crowd could take fewer.
/// </summary>
internal sealed class StepRecorder : LoopSystem
{
    /// <summary>After the simulation and everything else in a step.</summary>
    protected internal override int Order => int.MaxValue;

    public List<int> SubSteps { get; } = new(capacity: 64);

    protected internal override void AfterStep() => SubSteps.Add(Simulation.Current.TunedSteps);
}
