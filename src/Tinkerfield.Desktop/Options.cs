/*
 * Turns the command line into a record that starts from defaults. Parse works through a queue, and
 * an option that needs a value takes the next entry from the same queue. An unknown option or a
 * refused value ends in a LaunchException, whose message Program prints.
 */
using Tinkerfield.Cloud;

namespace Tinkerfield.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    public const string Usage = """
        Usage: Tinkerfield [options]

          --data-dir DIR   Keep settings, saved levels and the log in DIR.
          --server URL     Share scenarios through this server instead of on this machine.
          --size WxH       Open the window at this size, such as 1600x900.
          --version        Show the version.
          --help           Show this text.
        """;

    public static readonly (int Width, int Height) SmallestSize = (640, 480);

    private const int LargestSide = 16384;

    /// <summary>
    /// Without DoNotVerify, a directory that does not exist yet would come back empty and leave a
    /// path relative to the current directory.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.Name);

    /// <summary>None leaves the size to the window.</summary>
    public (int Width, int Height)? Size { get; private init; }

    /// <summary>None keeps accounts and shared scenarios in the data folder.</summary>
    public Uri? Server { get; private init; }

    public bool ShowHelp { get; private init; }

    public bool ShowVersion { get; private init; }

    public static Options Parse(string[] arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Each option replaces the record with an altered copy, so the last of a repeated
            // option wins. Help does not end the loop: an unknown option after it still throws.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--server" => options with { Server = ParseServer(ValueOf(option)) },
                "--size" => options with { Size = ParseSize(ValueOf(option)) },
                "--help" or "-h" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                _ => throw new LaunchException($"There is no option \"{option}\"; --help lists the options."),
            };
        }

        return options;

        // Removes the value from the queue, so the loop does not read it as an option. In "--size
        // --help" the second entry is refused as a value, and the error names --size.
        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--")
                ? value
                : throw new LaunchException($"{option} needs a value; --help tells which.");
    }

    private static Uri ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var server) && HttpCloud.IsSafeAddress(server)
            ? server
            : throw new LaunchException(
                $"--server needs an https address, or an http one on this machine, not \"{text}\".");

    /// <summary>
    /// Both bounds are inclusive. "1600x900" gives (1600, 900), while "1600" has too few parts and
    /// "1600x" has a second part that is no number.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text)
    {
        var (leastWidth, leastHeight) = SmallestSize;
        return text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && width >= leastWidth && width <= LargestSide
            && int.TryParse(second, out var height) && height >= leastHeight && height <= LargestSide
                ? (width, height)
                : throw new LaunchException(
                    $"--size must be from {leastWidth}x{leastHeight} to {LargestSide}x{LargestSide}, not \"{text}\".");
    }
}
