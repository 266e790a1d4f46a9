namespace Tinkerfield.Bench;

/// <summary>Measures one or more named figures. Every class that implements this is found and run.</summary>
public interface IBenchmark
{
    /// <summary>The first word of its figures' names, such as "engine"; chooses it on the command line.</summary>
    string Group { get; }

    IEnumerable<(string Name, double Value)> Measure();
}
