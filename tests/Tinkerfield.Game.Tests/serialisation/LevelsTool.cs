using System.Diagnostics;

namespace Tinkerfield.Game.Tests.Serialisation;

/// <summary>The level tool, run in a process of its own, which shares no static state with the tests.</summary>
internal static class LevelsTool
{
    /// <summary>Returns the lines that the tool printed, and fails unless it succeeded.</summary>
    public static string[] Run(params string[] arguments)
    {
        string[] command = [Path.Combine(AppContext.BaseDirectory, "Tinkerfield.Levels.dll"), .. arguments];
        using var tool = Process.Start(
            new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var complaints = tool.StandardError.ReadToEndAsync();
        var report = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, complaints.Result);
        return report.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
