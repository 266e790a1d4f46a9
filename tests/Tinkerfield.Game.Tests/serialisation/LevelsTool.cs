using System.Diagnostics;

namespace Tinkerfield.Game.Tests.Serialisation;

/// <summary>The level tool, run in a process of its own, which shares no static state with the tests.</summary>
internal static class LevelsTool
{
    /// <summary>Returns the lines that the tool printed, and fails unless it succeeded.</summary>
    public static string[] Run(params string[] arguments)
    {
        using var tool = Start(arguments);
        var complaints = tool.StandardError.ReadToEndAsync();
        var report = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, complaints.Result);
        return report.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Starts the tool, to read what it prints as it goes.</summary>
    public static Process Start(params string[] arguments)
    {
        string[] command = [Path.Combine(AppContext.BaseDirectory, "Tinkerfield.Levels.dll"), .. arguments];
        return Process.Start(
            new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true })!;
    }
}
