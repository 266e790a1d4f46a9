using System.Diagnostics;

namespace Tinkerfield.Cloud.Tests;

/// <summary>
/// A real PostgreSQL server of the tests' own, reached through a socket in a temporary folder. The benchmarks use it too.
/// </summary>
public sealed class PostgresServer : IDisposable
{
    private const string DebianVersions = "/usr/lib/postgresql";

    private readonly TemporaryFolder folder = new();
    private int databases;

    public PostgresServer()
    {
        if (Environment.IsPrivilegedProcess)
            Run("chown", "postgres", folder.Path);
        Tool("initdb", "-D", Data, "-U", "postgres", "-A", "trust", "-E", "UTF8", "--no-sync");
        Tool("pg_ctl", "start", "-D", Data, "-l", folder.PathOf("log"), "-o", $"-k {folder.Path} -h '' -F", "-w");
    }

    private string Data => folder.PathOf("data");

    /// <summary>Returns the connection string of a new, empty database.</summary>
    public string NewDatabase()
    {
        var name = $"test{++databases}";
        Tool("createdb", "-h", folder.Path, "-U", "postgres", name);
        return $"Host={folder.Path};Username=postgres;Database={name}";
    }

    /// <summary>Stops and starts again, dropping every connection.</summary>
    public void Restart() => Tool("pg_ctl", "restart", "-D", Data, "-m", "fast", "-w");

    public void Dispose()
    {
        Tool("pg_ctl", "stop", "-D", Data, "-m", "immediate");
        folder.Dispose();
    }

    /// <summary>Debian keeps PostgreSQL's tools off the path, and they refuse to run as root.</summary>
    private static void Tool(string name, params string[] arguments)
    {
        var tool =
            Directory.Exists(DebianVersions) ? $"{Directory.GetDirectories(DebianVersions).Max()}/bin/{name}" : name;
        Run([.. Environment.IsPrivilegedProcess ? ["runuser", "-u", "postgres", "--"] : Array.Empty<string>(), tool,
            .. arguments]);
    }

    private static void Run(params string[] command)
    {
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
        })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"\"{string.Join(' ', command)}\" failed.");
    }
}
