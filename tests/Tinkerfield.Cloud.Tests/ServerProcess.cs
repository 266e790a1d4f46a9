using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tinkerfield.Cloud.Tests;

/// <summary>
/// The server as an operator runs it: a process of its own, started with dotnet on a free loopback port. Its build lies
/// beside this one, where the reference to the server's project copies it. The benchmarks use it too.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan Startup = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly StringBuilder output = new();

    private ServerProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Uri Address { get; }

    private string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>Starts one with these settings as its arguments, and waits until it answers GET health.</summary>
    public static async Task<ServerProcess> Start(params string[] settings)
    {
        var address = new Uri($"http://127.0.0.1:{FreePort()}");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])
                 [Path.Combine(AppContext.BaseDirectory, "Tinkerfield.Server.dll"), $"--urls={address.OriginalString}",
                     .. settings])
            start.ArgumentList.Add(argument);

        var server = new ServerProcess(Process.Start(start)!, address);
        try
        {
            await server.AwaitHealth();
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>A port that nothing listens on now; the server takes it a moment later.</summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private async Task AwaitHealth()
    {
        using var http = new HttpClient { BaseAddress = Address, Timeout = TimeSpan.FromSeconds(5) };
        var clock = Stopwatch.StartNew();
        while (true)
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The server stopped at its start: {Output}");
            try
            {
                if ((await http.GetAsync(CloudPaths.Health)).IsSuccessStatusCode)
                    return;
            }
            catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
            {
                // Not listening yet, or still starting.
            }

            if (clock.Elapsed > Startup)
                throw new TimeoutException($"The server did not answer within {Startup}: {Output}");
            await Task.Delay(100);
        }
    }

    private void Keep(string? line)
    {
        lock (output)
            output.AppendLine(line);
    }
}
