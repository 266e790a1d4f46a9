using System.Net.Http.Json;
using System.Text.Json;

namespace Tinkerfield.Cloud;

/// <summary>
/// The client of a server. Whatever goes wrong on the way is reported as <see cref="CloudError.Unavailable"/>.
/// </summary>
public sealed class HttpCloud : ICloud
{
    private readonly HttpClient http;

    public HttpCloud(Uri server, TimeSpan? timeout = null) : this(server, NewHandler(), timeout)
    {
    }

    /// <param name="server">The server's address.</param>
    /// <param name="handler">What sends the requests; <see cref="NewHandler"/> makes the usual one.</param>
    /// <param name="timeout">How long an answer may take.</param>
    internal HttpCloud(Uri server, HttpMessageHandler handler, TimeSpan? timeout = null)
    {
        if (!IsSafeAddress(server))
            throw new ArgumentException("A server on another machine must be reached by https.", nameof(server));

        http = new(handler)
        {
            BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/"),
            Timeout = timeout ?? TimeSpan.FromSeconds(30),
            MaxResponseContentBufferSize = Limits.Message,
        };
    }

    internal static SocketsHttpHandler NewHandler() =>
        new() { AllowAutoRedirect = false, ConnectTimeout = TimeSpan.FromSeconds(5) };

    /// <summary>Passwords and tokens travel unencrypted only within this machine.</summary>
    public static bool IsSafeAddress(Uri server) =>
        server.IsAbsoluteUri && (server.Scheme == "https" || (server.Scheme == "http" && server.IsLoopback));

    public async Task CheckHealth() =>
        Expect(await Ask<Wire.Health>(HttpMethod.Get, CloudPaths.Health) == Wire.Health.Good);

    public Task<Session> SignInAnonymously() => BeginSession(CloudPaths.AnonymousSession, null);

    public Task<Session> SignIn(Credentials credentials) => BeginSession(CloudPaths.Session, credentials);

    public Task<Session> CreateAccount(Credentials credentials) => BeginSession(CloudPaths.Accounts, credentials);

    public Task<CloudUser> GetUser(string token) => Ask<CloudUser>(HttpMethod.Get, CloudPaths.Session, token);

    public Task SignOut(string token) => Tell(HttpMethod.Delete, CloudPaths.Session, token);

    public Task SendPasswordReset(string email) =>
        Tell(HttpMethod.Post, CloudPaths.PasswordResets, body: new Wire.ResetRequest(email));

    public Task<ScenarioRecord[]> List(string token, ListOrder order) =>
        GetList($"{CloudPaths.Scenarios}?order={order}", token);

    public Task<ScenarioRecord[]> ListOwn(string token) => GetList(CloudPaths.User, token);

    public async Task<ScenarioRecord> GetRecord(string token, string key) =>
        Checked(await Ask<ScenarioRecord>(HttpMethod.Get, CloudPaths.Record(key), token));

    public async Task<string> FindCode(string token, string code) =>
        (await Ask<Wire.CodeEntry>(HttpMethod.Get, CloudPaths.Code(code), token)).Key;

    public async Task<byte[]> GetPicture(string token, string key)
    {
        var picture = await Send(HttpMethod.Get, CloudPaths.Picture(key), token);
        Expect(picture.Length <= Limits.Picture);
        return picture;
    }

    public async Task<byte[]> GetLevel(string token, string key) =>
        await Send(HttpMethod.Get, CloudPaths.Level(key), token);

    public async Task<ScenarioRecord> Publish(string token, Upload upload) =>
        Checked(await Ask<ScenarioRecord>(HttpMethod.Post, CloudPaths.Scenarios, token, upload));

    public async Task Delete(string token, string key) => await Tell(HttpMethod.Delete, CloudPaths.Record(key), token);

    public async Task CountDownload(string token, string key) =>
        await Tell(HttpMethod.Post, $"{CloudPaths.Record(key)}/downloads", token);

    public async Task Rate(string token, string key, int stars) =>
        await Tell(HttpMethod.Post, $"{CloudPaths.Record(key)}/Rating", token, new Wire.Rating(stars));

    public async Task<DailyChallenge> GetDailyChallenge(string token, string dateKey) =>
        await Ask<DailyChallenge>(HttpMethod.Get, CloudPaths.Daily(dateKey), token);

    public void Dispose() => http.Dispose();

    private static void Expect(bool makesSense) =>
        CloudException.Unless(makesSense, CloudError.Unavailable, "the server's answer makes no sense");

    private static ScenarioRecord Checked(ScenarioRecord record)
    {
        Expect(CloudPaths.IsKey(record?.Key)
            && UploadRules.IsText(record!.Name, Limits.Name)
            && UploadRules.IsText(record.Description, Limits.Description));
        return record!;
    }

    private static T Read<T>(byte[] json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Wire.Json) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new CloudException(CloudError.Unavailable, "the server's answer cannot be read");
        }
    }

    private async Task<Session> BeginSession(string path, Credentials? credentials)
    {
        var session = await Ask<Session>(HttpMethod.Post, path, body: credentials);
        Expect(session.Token.Length > 0 && session.Token.All(char.IsAsciiLetterOrDigit));
        return session;
    }

    private async Task<ScenarioRecord[]> GetList(string path, string token) =>
        [.. (await Ask<ScenarioRecord[]>(HttpMethod.Get, path, token)).Take(Limits.ListLength).Select(Checked)];

    private async Task<T> Ask<T>(
        HttpMethod method, string path, string? token = null, object? body = null) where T : class =>
        Read<T>(await Send(method, path, token, body));

    private async Task Tell(HttpMethod method, string path, string? token = null, object? body = null) =>
        Expect(await Send(method, path, token, body) is []);

    private Task<byte[]> Send(HttpMethod method, string path, string? token, object? body = null) =>
        Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(method, path);
            request.Headers.Authorization = token is null ? null : new("Bearer", token);
            request.Content = body is null ? null : JsonContent.Create(body, options: Wire.Json);
            using var response = await http.SendAsync(request);
            var answer = await response.Content.ReadAsByteArrayAsync();
            return response.IsSuccessStatusCode ? answer : throw new CloudException(Read<Wire.Failure>(answer).Code);
        }
        catch (Exception failure)
            when (failure is HttpRequestException or OperationCanceledException or FormatException)
        {
            throw new CloudException(CloudError.Unavailable, "the server did not answer", failure);
        }
    });
}
