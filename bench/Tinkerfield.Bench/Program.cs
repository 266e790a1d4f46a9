using Tinkerfield.Bench;

// Prints one "name value" line per figure. Arguments choose groups, such as "engine"; without any, all are run.
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Group != "engine")
    .ThenBy(benchmark => benchmark.Group, StringComparer.Ordinal)
    .ToList();

var groups = benchmarks.Select(benchmark => benchmark.Group).Distinct().ToList();
if (args.Except(groups).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no group \"{unknown}\". The groups are: {string.Join(", ", groups)}.");
    return 2;
}

foreach (var benchmark in benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Group)))
{
    foreach (var (name, value) in benchmark.Measure())
        Console.WriteLine($"{name} {value:0.###}");
}

return 0;
