/*
 * Parses the options, then prints help, prints the version or runs the game; a LaunchException
 * gives exit code 1.
 */
using Tinkerfield.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(Options.Usage);
    else if (options.ShowVersion)
        Console.WriteLine($"{Application.Name} {Host.Version}");
    else
        Application.Run(options);
    return 0;
}
catch (LaunchException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
