using System.Diagnostics.CodeAnalysis;

namespace Tinkerfield.Game.Online;

/// <summary>
/// The game's line to the cloud: to a server, or else to a service of its own in the data folder. It holds the sign-in,
/// which outlives scene resets and, as a token in a file, restarts.
/// </summary>
public sealed class CloudConnection : LoopSystem
{
    private const string TokenFile = "sign-in.txt";

    /// <summary>How long quitting waits for a last call, such as the sign-out.</summary>
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(1);

    private readonly List<Task> calls = [];
    private ICloud? cloud;

    public static CloudConnection Current => GameLoop.System<CloudConnection>();

    /// <summary>Set before the first call; none keeps everything on this machine.</summary>
    public Uri? Server { get; set; }

    public Session? Session { get; private set; }

    /// <summary>Empty while nobody is signed in, which the service refuses.</summary>
    public string Token => Session?.Token ?? "";

    private ICloud Cloud => cloud ??= Server is null
        ? new CloudService(new() { DataFolder = DataFolder.PathOf("cloud"), IsInProcess = true })
        : new HttpCloud(Server);

    /// <summary>A token is kept with the place that gave it, and never shown to another.</summary>
    private string Place => Server?.AbsoluteUri ?? "local";

    /// <summary>
    /// Makes a call off the main thread. One of the two actions runs on the main thread in a later frame, unless
    /// <paramref name="caller"/> has gone by then or the returned routine has been stopped.
    /// </summary>
    public Routine Call<T>(Behaviour caller, Func<ICloud, Task<T>> call, Action<T> succeeded, Action<CloudError> failed)
    {
        var service = Cloud;
        var task = Task.Run(() => call(service));
        calls.RemoveAll(earlier => earlier.IsCompleted);
        calls.Add(task);
        return caller.StartRoutine(Deliver(task, succeeded, failed));
    }

    /// <inheritdoc cref="Call{T}"/>
    public Routine Call(Behaviour caller, Func<ICloud, Task> call, Action succeeded, Action<CloudError> failed) =>
        Call(caller, async service =>
        {
            await call(service);
            return true;
        }, _ => succeeded(), failed);

    /// <summary>Blocks until every call made so far has ended, or the time is up.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "On quitting no later frame can take the last answers.")]
    public void WaitForCalls(TimeSpan timeout)
    {
        if (calls.Exists(call => !call.IsCompleted))
            Task.WaitAny([Task.WhenAll(calls)], timeout);
    }

    /// <summary>The token that an earlier run left for this place.</summary>
    public string? ReadKeptToken()
    {
        string? token = null;
        OnTokenFile(() =>
        {
            if (DataFolder.Exists(TokenFile) && DataFolder.ReadText(TokenFile).Split('\n') is [var place, var kept]
                && place == Place)
                token = kept;
        });
        return token;
    }

    /// <summary>Holds a sign-in, or none. An anonymous one ends with this run, so it is not kept.</summary>
    public void Hold(Session? session)
    {
        Session = session;
        OnTokenFile(() =>
        {
            if (session is { User.IsAnonymous: false })
                DataFolder.Write(TokenFile, $"{Place}\n{session.Token}");
            else
                DataFolder.Delete(TokenFile);
        });
    }

    public override void Dispose()
    {
        WaitForCalls(Farewell);
        cloud?.Dispose();
        base.Dispose();
    }

    private static IEnumerator<Wait> Deliver<T>(Task<T> task, Action<T> succeeded, Action<CloudError> failed)
    {
        Action? outcome = null;
        MainThread.Deliver(task, result => outcome = () => succeeded(result), failure => outcome = () => Fail(failure));
        yield return Wait.Until(() => outcome is not null);
        outcome!();

        void Fail(Exception failure)
        {
            if (failure is CloudException refusal)
            {
                Log.Info($"A cloud call failed. {refusal.Message} {refusal.InnerException?.Message}");
                failed(refusal.Error);
            }
            else
            {
                Log.Exception(failure, nameof(CloudConnection));
                failed(CloudError.Unavailable);
            }
        }
    }

    private static void OnTokenFile(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sign-in cannot be kept between runs: {failure.Message}");
        }
    }
}
