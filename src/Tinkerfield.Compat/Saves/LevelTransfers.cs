/*
 * Sends serialised object trees and levels to a web server by POST and fetches them back by GET.
 * Both directions run through Transfer, which does the network work in a background task and posts
 * the outcome to the main thread. Uploads first pass DoWhenReady, which keeps checking the shared
 * uploadCount until no other upload is in flight; downloads skip that wait. Fetched bytes go on to
 * the matching loader, while a failed request is logged.
 */
using System.Net;
using System.Text;

namespace Tinkerfield.Compat.Saves;

/// <summary>Levels to and from a web server. Uploads go out one at a time; every completion runs on the main
/// thread.</summary>
public static class LevelTransfers
{
    private const float ObjectTreeRetrySeconds = 0.4f;
    private const float LevelRetrySeconds = 0.5f;

    /// <summary>A level's text is its bytes in Base64, a third longer.</summary>
    private const long MostDownloadBytes = 2L * LevelLimits.MostBytes;

    /// <summary>
    /// Raised when an upload starts and lowered in its completion on the main thread. It is a plain
    /// int without a lock, so uploads have to be started on the main thread too.
    /// </summary>
    private static int uploadCount;

    /// <summary>
    /// The tree is serialised before any wait, so an upload that is held back still sends the state
    /// at the time of this call.
    /// </summary>
    public static void SaveObjectTreeToServer(
        string uri, SceneObject rootOfTree, string userName = "", string password = "",
            Action<Exception?>? onComplete = null) =>
        Upload(
            uri, LevelSerializer.SaveObjectTree(rootOfTree), new(userName, password), onComplete,
            ObjectTreeRetrySeconds);

    public static void SerializeLevelToServer(
        string uri, string userName, string password, Action<Exception?>? onComplete = null) =>
        Upload(
            uri, Encoding.UTF8.GetBytes(LevelText.SerializeLevel()), new(userName, password), onComplete,
            LevelRetrySeconds);

    public static void LoadObjectTreeFromServer(string uri, Action<LevelLoader>? onComplete = null) =>
        Download(uri, bytes => LevelSerializer.LoadObjectTree(bytes, onComplete));

    public static void LoadSavedLevelFromServer(string uri) =>
        Download(uri, bytes => LevelText.LoadSavedLevel(Encoding.UTF8.GetString(bytes)));

    public static void DoWhenReady(Action upload) => DoWhenReady(upload, ObjectTreeRetrySeconds);

    /// <summary>
    /// Waiting is by repeated tries, not by a queue, so uploads may start out of order. If a tree
    /// and a level both ask at 0 s and the running upload ends at 0.45 s, the level tries at 0.5 s
    /// and goes before the tree, which tries at 0.8 s.
    /// </summary>
    private static void DoWhenReady(Action upload, float retrySeconds)
    {
        if (uploadCount <= 0)
            upload();
        else
            MainThread.Post(() => DoWhenReady(upload, retrySeconds), retrySeconds);
    }

    private static void Upload(
        string uri, byte[] bytes, NetworkCredential credentials, Action<Exception?>? onComplete, float retrySeconds)
    {
        DoWhenReady(Start, retrySeconds);

        void Start()
        {
            uploadCount++;
            var request = new HttpRequestMessage(HttpMethod.Post, uri) { Content = new ByteArrayContent(bytes) };
            Transfer(request, credentials, (_, error) =>
            {
                // Lowered before the callback runs, so that a callback that starts the next upload
                // need not wait.
                uploadCount--;
                onComplete?.Invoke(error);
            });
        }
    }

    private static void Download(string uri, Action<byte[]> load) =>
        Transfer(new(HttpMethod.Get, uri), null, (bytes, error) =>
    {
        if (error is null)
            LoadDownloaded(bytes, load);
        else
            Log.Error($"The level could not be downloaded: {error.Message}");
    });

    /// <summary>A server may send anything: what is not a sound level is refused before the scene is touched.</summary>
    private static void LoadDownloaded(byte[] bytes, Action<byte[]> load)
    {
        try
        {
            load(bytes);
        }
        catch (Exception refusal) when (
            refusal is InvalidDataException or FormatException or EndOfStreamException or ArgumentException)
        {
            Log.Error($"The downloaded level cannot be loaded: {refusal.Message}");
        }
    }

    private static void Transfer(
        HttpRequestMessage request, NetworkCredential? credentials, Action<byte[], Exception?> completed)
    {
        _ = Task.Run(async () =>
        {
            try
            {
                using var client = new HttpClient(new SocketsHttpHandler { Credentials = credentials })
                {
                    // SendAsync reads the whole reply into memory before it returns, so a longer
                    // reply fails there and ends in the catch below.
                    MaxResponseContentBufferSize = MostDownloadBytes,
                };
                using var response = await client.SendAsync(request);
                // A status outside 200 to 299 throws here and reaches completed as an error.
                var bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
                // Posted rather than called, so an exception thrown by completed does not land in
                // the catch below and run completed a second time.
                MainThread.Post(() => completed(bytes, null));
            }
            catch (Exception failure)
            {
                MainThread.Post(() => completed([], failure));
            }
        });
    }
}
