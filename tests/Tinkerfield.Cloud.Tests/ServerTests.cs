/*
 * Tests the cloud service end to end, with HttpCloud clients calling two servers that share one
 * data folder and database. Derived classes choose the store through the constructor's string, so
 * the same tests run against each. xUnit creates an instance per test: InitializeAsync starts the
 * pair on an empty store, and DisposeAsync takes everything down. Many tests write through one
 * server and read through the other, which fails if a server relies on state in its own memory.
 */
using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Tinkerfield.Server;
using static Tinkerfield.Cloud.Tests.Samples;

namespace Tinkerfield.Cloud.Tests;

public sealed class SqliteServerTests() : ServerTests("");

/// <summary>
/// Two servers on one store, reached over HTTP from loopback, which they trust as a proxy. They run inside the tests'
/// process; a test may start more in processes of their own.
/// </summary>
public abstract partial class ServerTests(string postgres) : IAsyncLifetime
{
    /// <summary>
    /// The servers' shared data, including the outbox where mails arrive as files. It is new for
    /// each test, so accounts and counts never carry over.
    /// </summary>
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Clients made by From and StartProcess, disposed with the test. Lock this list to add to it.
    /// </summary>
    private readonly List<IDisposable> callers = [];
    /// <summary>
    /// Servers inside this process. Lock the list to add, since InitializeAsync starts two at once.
    /// </summary>
    private readonly List<WebApplication> servers = [];
    /// <summary>
    /// Guarded by the lock on callers, not by one of its own.
    /// </summary>
    private readonly List<ServerProcess> processes = [];
    private WebApplication[] pair = [];
    /// <summary>
    /// Null until InitializeAsync has run, which xUnit awaits before the test itself.
    /// </summary>
    private HttpCloud first = null!;
    private HttpCloud second = null!;

    public async Task InitializeAsync()
    {
        // Both start at once on an empty store, so they must cope with creating it together. Their
        // clients come afterwards because the port is chosen by the system and Urls shows it only
        // once a server has started.
        pair = await Task.WhenAll(Start(), Start());
        (first, second) = (new(new(pair[0].Urls.Single())), new(new(pair[1].Urls.Single())));
        await Task.WhenAll(first.CheckHealth(), second.CheckHealth());
    }

    protected HttpCloud First => first;

    protected HttpCloud Second => second;

    public async Task DisposeAsync()
    {
        // Clients go first, then the servers, and the folder last, because running servers may
        // still hold files in it.
        first.Dispose();
        second.Dispose();
        callers.ForEach(caller => caller.Dispose());
        processes.ForEach(process => process.Dispose());
        foreach (var server in servers)
            await server.DisposeAsync();
        folder.Dispose();
    }

    [Fact]
    public async Task An_upload_is_found_played_rated_and_deleted()
    {
        var ann = (await first.CreateAccount(Ann)).Token;
        var key = (await first.Publish(ann, Upload(slot: 3))).Key;
        var guest = (await second.SignInAnonymously()).Token;

        Assert.Equal(key, await second.FindCode(guest, "ABCDE"));
        Assert.Equal(Upload().Picture, await second.GetPicture(guest, key));
        Assert.Equal(Upload().Level, await second.GetLevel(guest, key));
        // The guest's download earns the right to rate. Ann's does not, as an author may not rate
        // her own upload.
        await Task.WhenAll(second.CountDownload(guest, key), second.CountDownload(ann, key));
        await Refused(CloudError.NotAllowed, second.Rate(ann, key, 5));
        await second.Rate(guest, key, 4);
        // Replaces the 4, so the total is 2 from one rating and the average 2.
        await second.Rate(guest, key, 2);

        var own = Assert.Single(await first.ListOwn(ann));
        // The owner sees her e-mail address as the author; the guest's list below has it blank.
        Assert.Equal((3, Ann.Email, $"scenarions/{key}.dat"), (own.Slot, own.Author, own.LevelAddress));
        Assert.Equal((2, 2, 1, 2f), (own.Downloads, own.RatingTotal, own.RatingCount, own.Rating));
        // Publishing the same upload to its slot again returns the stored record with its counts,
        // so a client may repeat a call whose answer was lost.
        Assert.Equal(own, await second.Publish(ann, Upload(slot: 3)));
        Assert.Equal(own with { Author = "" }, Assert.Single(await second.List(guest, ListOrder.Newest)));

        await first.Delete(ann, key);
        await Refused(CloudError.NotFound, second.FindCode(guest, "ABCDE"));
        await Refused(CloudError.NotFound, second.GetLevel(guest, key));
        // Succeeds only if deleting has freed the slot.
        await first.Publish(ann, Upload(slot: 3));
    }

    [Fact]
    public async Task Nobody_else_can_touch_an_upload_even_with_a_colliding_account_name()
    {
        var ann = (await first.CreateAccount(Ann)).Token;
        var other = (await first.CreateAccount(Ann with { Email = "ann@example.org" })).Token;
        var guest = (await first.SignInAnonymously()).Token;
        var key = (await first.Publish(ann, Upload())).Key;
        // Claims Ann's key, high counts and a very early date. The service must replace them all
        // with its own values.
        var forged = Upload();
        (forged.Record.Key, forged.Record.Downloads, forged.Record.RatingTotal) = (key, 999, 999);
        forged.Record.SortableDate = "17000101000000";

        await Refused(CloudError.NotAllowed, first.Delete(other, key));
        await Refused(CloudError.NotAllowed, first.Publish(guest, Upload()));
        await Refused(CloudError.NotSignedIn, first.List("guess", ListOrder.Newest));
        await Refused(CloudError.Invalid, first.Rate(other, key, 6));
        // Slot 1 already holds Ann's level with another code, so this is a conflict and not a
        // repeat.
        await Refused(CloudError.SlotTaken, first.Publish(ann, Upload(code: "OTHER")));
        Assert.Empty(await first.ListOwn(other));

        var stored = await first.GetRecord(other, (await first.Publish(other, forged)).Key);
        Assert.Equal((0, 0), (stored.Downloads, stored.RatingTotal));
        var uploaded = DateTime.ParseExact(stored.SortableDate, "yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var now = TimeProvider.System.GetUtcNow().UtcDateTime;
        // The service stamps the upload itself; a minute either way allows for whole seconds and a
        // slow run.
        Assert.InRange(uploaded, now.AddMinutes(-1), now.AddMinutes(1));
        // Ann holds ABCDE already, so the second upload is stored under another code and the
        // lookup still finds hers.
        Assert.NotEqual("ABCDE", stored.ShareCode);
        Assert.Equal(key, await first.FindCode(other, "ABCDE"));
        Assert.Equal("", (await first.GetRecord(other, key)).Author);
    }

    [Fact]
    public async Task A_bad_upload_leaves_nothing_behind()
    {
        var ann = (await first.CreateAccount(Ann)).Token;
        // Changes one thing in a fresh, valid upload, so a refusal can only come from that change.
        Upload With(Func<ScenarioRecord, ScenarioRecord> change) => Upload() with { Record = change(Upload().Record) };
        // Each entry breaks one rule. The slot is one above the twelve in use, the long picture
        // keeps its valid start but exceeds the limit by nine bytes, and the long description
        // exceeds its limit by one character.
        Upload[] bad =
        [
            Upload(slot: 13), Upload(code: "../.."), Upload(date: "yesterday"),
            Upload() with { Picture = [1] },
                Upload() with { Picture = [.. Upload().Picture, .. new byte[Limits.Picture]] },
            With(record => record with { Type = "Other" }), With(record => record with { Name = "\0" }),
            With(record => record with { Name = "Race to the \u202egnp.exe" }),
            With(record => record with { Description = "Hidden\u200bword" }),
            With(record => record with { Name = "Tagged\U000E0041\U000E007F" }),
            With(record => record with { Description = "Short\U0001BCA1hand" }),
            With(record => record with { Description = new('x', Limits.Description + 1) }),
        ];

        foreach (var upload in bad)
            await Refused(CloudError.Invalid, first.Publish(ann, upload));
        // Display names follow the same rule against characters that reorder text.
        await Refused(
            CloudError.Invalid, first.CreateAccount(Ann with { Email = "b@example.org", DisplayName = "\u202eB" }));

        // A plain client, because HttpCloud takes typed uploads and could not send these malformed
        // bodies.
        using var http = new HttpClient { BaseAddress = new(pair[0].Urls.Single()) };
        http.DefaultRequestHeaders.Authorization = new("Bearer", ann);
        foreach (var body in new[] { "", "null", "{}", """{"record":null,"picture":"","level":""}""" })
            Assert.Equal(
                HttpStatusCode.BadRequest, (await http.PostAsync("scenarios", new StringContent(body))).StatusCode);
        // Refusals alone would not show that nothing was stored before the check failed.
        Assert.Empty(await first.List(ann, ListOrder.Newest));
    }

    [Fact]
    public async Task Lists_hold_the_highest_three_hundred()
    {
        // With twelve slots to an account, 301 uploads need 26 accounts: upload 300 goes to member
        // 25, slot 1.
        var members = await Task.WhenAll(
            Enumerable.Range(0, 26).Select(i => first.CreateAccount(Ann with { Email = $"{i}@example.org" })));
        var token = members[0].Token;
        var records = await Task.WhenAll(Enumerable.Range(0, 301).Select(i =>
            first.Publish(members[i / 12].Token, Upload(slot: i % 12 + 1))));
        // The last member published only upload 300, so she may rate upload 5, which belongs to
        // member 0.
        var rater = members[^1].Token;
        await first.CountDownload(rater, records[5].Key);
        await first.Rate(rater, records[5].Key, 1);
        // Two downloads put upload 7 ahead of upload 5, which has one.
        await Task.WhenAll(first.CountDownload(token, records[7].Key), first.CountDownload(token, records[7].Key));

        // The service stamps the time of upload, and uploads of one moment follow their keys.
        var newestFirst = records.OrderByDescending(record => record.SortableDate + record.Key, StringComparer.Ordinal)
            .Select(record => record.Key).ToArray();
        // The list stops at 300 of the 301, leaving out the oldest, which heads the opposite order
        // below. Dates have a fixed width, so comparing date and key as one string orders by date
        // first.
        Assert.Equal(newestFirst[..300], (await first.List(token, ListOrder.Newest)).Select(record => record.Key));
        Assert.Equal(newestFirst[^1], (await first.List(token, ListOrder.Oldest))[0].Key);
        Assert.Equal(records[5].Key, (await first.List(token, ListOrder.BestRated))[0].Key);
        Assert.Equal(records[7].Key, (await first.List(token, ListOrder.MostDownloaded))[0].Key);
    }

    [Fact]
    public async Task Two_hundred_ratings_at_once_through_two_servers_are_all_counted()
    {
        var ann = (await first.CreateAccount(Ann)).Token;
        var key = (await first.Publish(ann, Upload())).Key;

        // Within a task the order matters, as a guest must download before rating. Across tasks
        // everything overlaps on one record through both servers, so an update that read and then
        // wrote back would lose some counts.
        await Task.WhenAll(Enumerable.Range(0, 200).Select(async i =>
        {
            var cloud = i % 2 == 0 ? first : second;
            var guest = (await cloud.SignInAnonymously()).Token;
            await cloud.CountDownload(guest, key);
            await cloud.Rate(guest, key, i % 5 + 1);
        }));

        var record = await second.GetRecord(ann, key);
        // The ratings run from 1 to 5 forty times over: 40 × 15 = 600, an average of 3.
        Assert.Equal((200, 600, 3f, 200), (record.RatingCount, record.RatingTotal, record.Rating, record.Downloads));
    }

    [Fact]
    public async Task Sign_in_errors_carry_their_codes_and_guessing_is_cut_short()
    {
        var session = await first.CreateAccount(Ann);
        // Letter case and surrounding spaces do not make a new account.
        await Refused(CloudError.EmailAlreadyInUse, first.CreateAccount(Ann with { Email = " A.NN@example.org" }));
        await Refused(CloudError.WeakPassword, first.CreateAccount(Ann with { Password = "short" }));
        // A mailbox with a display name is not accepted as an address.
        await Refused(CloudError.InvalidEmail, first.SignIn(Ann with { Email = "Ann <a@example.org>" }));
        await Refused(CloudError.MissingEmail, first.SignIn(Ann with { Email = "" }));
        await Refused(CloudError.MissingPassword, first.SignIn(Ann with { Password = "" }));
        Assert.Equal(session.User, (await second.SignIn(Ann)).User);

        // Each server sees only five of the ten guesses. The right password is refused afterwards
        // only if they count together in the store.
        for (var i = 0; i < 10; i++)
            await Refused(
                CloudError.WrongPassword, (i % 2 == 0 ? first : second).SignIn(Ann with { Password = $"guess {i}" }));
        await Refused(CloudError.TooManyAttempts, first.SignIn(Ann));

        // Signing out at one server must end the token at the other as well.
        await second.SignOut(session.Token);
        await Refused(CloudError.NotSignedIn, first.GetUser(session.Token));
    }

    [Fact]
    public async Task A_reset_code_sets_a_new_password_once_and_ends_old_sign_ins()
    {
        var session = await first.CreateAccount(Ann);
        // An unknown address raises no error, so callers cannot learn who has an account. The
        // single file in the outbox shows that no mail went out for it.
        await first.SendPasswordReset("nobody@example.org");
        await first.SendPasswordReset(Ann.Email);
        var mail = File.ReadAllText(Assert.Single(Directory.GetFiles(folder.PathOf("outbox"))));
        var code = MailTests.CodeIn(mail);
        // The link uses the configured address, which still has port 0, and not the port the
        // server really listens on.
        Assert.Contains($"{pair[0].Configuration["urls"]}/newPassword", mail);

        Assert.Equal(HttpStatusCode.OK, await SetPassword("a new password"));
        // The first use spent the code, so it cannot set a second password.
        Assert.Equal(HttpStatusCode.BadRequest, await SetPassword("another password"));

        // A token from before the reset no longer works, which shuts out whoever held the old
        // password.
        await Refused(CloudError.NotSignedIn, first.GetUser(session.Token));
        await first.SignIn(Ann with { Password = "a new password" });

        async Task<HttpStatusCode> SetPassword(string password)
        {
            // Posts the form to the second server, although the first issued the code.
            using var http = new HttpClient();
            var form = new FormUrlEncodedContent([new("code", code), new("password", password)]);
            return (await http.PostAsync($"{pair[1].Urls.Single()}/newPassword", form)).StatusCode;
        }
    }

    /// <summary>The tests' own settings: one store, a proxy on loopback, and room for many callers behind it.</summary>
    private string[] Settings =>
    [
        $"--DataFolder={folder.Path}", $"--Postgres={postgres}", "--TrustedProxies=127.0.0.1",
        "--SignInsPerMinute=1000", "--AccountsPerHour=1000", "--AnonymousAccountsPerHour=1000", "--UploadsPerHour=1000",
        "--Logging:LogLevel:Default=Error",
    ];

    /// <summary>Another server on the same store, with these settings in place of the tests' own.</summary>
    protected async Task<WebApplication> Start(params string[] settings)
    {
        // When a setting is given twice the last one wins, so the caller's come last. Port 0 lets
        // the system choose a free port.
        var server = CloudServer.Create(["--urls=http://127.0.0.1:0", .. Settings, .. settings]);
        // Listed before it starts, so that DisposeAsync also releases a server whose start fails
        // during a test.
        lock (servers)
            servers.Add(server);
        await server.StartAsync();
        return server;
    }

    /// <summary>Another server on the same store in a process of its own, started as an operator starts one.</summary>
    protected async Task<HttpCloud> StartProcess(params string[] settings)
    {
        // No address is passed, as ServerProcess picks the port itself and returns only once the
        // server is healthy.
        var server = await ServerProcess.Start([.. Settings, .. settings]);
        var cloud = new HttpCloud(server.Address);
        lock (callers)
        {
            processes.Add(server);
            callers.Add(cloud);
        }

        return cloud;
    }

    /// <summary>A client whose requests reach the server as if through a proxy that names their origin.</summary>
    protected HttpCloud From(string address, WebApplication? server = null)
    {
        // Without a server given, requests go to the first of the pair.
        var cloud = new HttpCloud(
            new((server ?? pair[0]).Urls.Single()), new Forwarding(address) { InnerHandler = HttpCloud.NewHandler() });
        lock (callers)
            callers.Add(cloud);
        return cloud;
    }

    /// <summary>
    /// Adds the header that a proxy would. A server heeds it only if it trusts the address the
    /// connection comes from.
    /// </summary>
    private sealed class Forwarding(string address) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellation)
        {
            request.Headers.Add("X-Forwarded-For", address);
            return base.SendAsync(request, cancellation);
        }
    }
}
