namespace Tinkerfield.Bench.Play;

/// <summary>
/// Notes how many sub-steps each of the game's physics steps took, for the bare library to take as many.
/// </summary>
internal sealed class StepRecorder : LoopSystem
{
    /// <summary>After the simulation and everything else in a step.</summary>
    protected internal override int Order => int.MaxValue;

    public List<int> SubSteps { get; } = new(capacity: 64);

    protected internal override void AfterStep() => SubSteps.Add(Simulation.Current.SubSteps);
}
