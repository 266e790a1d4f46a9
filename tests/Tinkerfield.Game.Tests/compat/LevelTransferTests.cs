/*
 * Uploads a level and an object tree to a small web server inside the test process, then loads
 * them back over a changed scene. The transfers finish through callbacks or reported problems, so
 * after each batch the test calls Await, which keeps the game running while real time passes.
 * Numbered tokens show which objects are in the scene after each step. The server stores the
 * uploads by name, so they must be finished before any download asks for them.
 */
using System.Net.Http.Headers;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Tinkerfield.Compat.Saves;
using Tinkerfield.Game.Tests.Serialisation;

namespace Tinkerfield.Game.Tests.Compat;

public sealed class LevelTransferTests : TokenRoomTest
{
    [Fact]
    public void A_level_and_an_object_tree_go_to_a_server_and_come_back_but_an_error_page_is_not_loaded()
    {
        using var server = new LevelServer();
        var shelf = TokenRooms.Shelf;
        // Token 1 belongs to the shelf and so to the tree, while token 5 stands outside it and is
        // saved only with the level.
        TokenRooms.Token(1, parent: shelf);
        Token(5);

        // Holds one entry for each finished upload, with null for success, so a count of 3 means
        // that all have ended, well or badly.
        Dictionary<string, Exception?> errors = [];
        LevelTransfers.SaveObjectTreeToServer(server.Address("tree"), shelf, "ann", "secret", e => errors["tree"] = e);
        foreach (var name in new[] { "level", "nowhere" })
            LevelTransfers.SerializeLevelToServer(server.Address(name), "ann", "secret", e => errors[name] = e);
        Await(() => errors.Count == 3);
        Assert.Equal((true, true, false), (errors["tree"] is null, errors["level"] is null, errors["nowhere"] is null));
        // The upload to "nowhere" is turned away before its signature is noted, so only two are
        // listed.
        Assert.Equal(["ann:secret", "ann:secret"], server.Signatures);
        // The three uploads were started together, yet the server never saw two at once: they go
        // one after another.
        Assert.Equal(1, server.MostAtOnce);

        // The shelf loses token 1 and the scene gains token 6. Loading the tree must bring 1 back
        // and leave 5 and 6 alone, as they are outside it.
        shelf.Children.Single().DestroyNow();
        Token(6);
        var isLoaded = false;
        LevelTransfers.LoadObjectTreeFromServer(server.Address("tree"), _ => isLoaded = true);
        Await(() => isLoaded);
        Assert.Equal([1, 5, 6], Settled());

        // This reply carries a valid level with an error status. Loading it would remove token 6,
        // so the unchanged tokens show that the status counts and not the body.
        LevelTransfers.LoadSavedLevelFromServer(server.Address("broken"));
        Await(() => game.Problems.Any(problem => problem.Contains("could not be downloaded")));
        Assert.Equal([1, 5, 6], Settled());
        LevelTransfers.LoadSavedLevelFromServer(server.Address("garbled"));
        // The callback would set isLoaded to false, so its staying true shows that a failed load
        // does not call back.
        LevelTransfers.LoadObjectTreeFromServer(server.Address("garbled"), _ => isLoaded = false);
        Await(() => game.Problems.Count(problem => problem.StartsWith("The downloaded level cannot be loaded")) == 2);
        Assert.Equal([1, 5, 6], Settled());
        Assert.True(isLoaded);

        LevelTransfers.LoadSavedLevelFromServer(server.Address("level"));
        // Waits until the load has begun, as the tokens read earlier would still include 6. A
        // whole level replaces the scene, so 6 is gone afterwards.
        Await(() => LevelSerializer.IsDeserializing);
        Assert.Equal([1, 5], Settled());
    }

    // The network runs on the real clock.
    private void Await(Func<bool> condition) => game.RunUntil(() => SpinWait.SpinUntil(condition, 20), seconds: 100);

    /// <summary>
    /// Keeps what is posted to it, once the poster has answered its challenge, and hands it out again. Its "broken"
    /// address fails, with the last level as the error page, and its "garbled" one sends what is no level.
    /// </summary>
    private sealed class LevelServer : IDisposable
    {
        private readonly WebApplication server =
            WebApplication.Create(["--urls=http://127.0.0.1:0", "--Logging:LogLevel:Default=None"]);

        private readonly Dictionary<string, byte[]> stored = [];
        private int atOnce;

        public LevelServer()
        {
            server.MapPost("{name}", async (string name, HttpRequest request, HttpResponse response) =>
            {
                // A request without credentials gets the Basic challenge, and the client has to
                // send it again with them. Only the signed attempt reaches the counting and
                // storing below.
                if (!AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var signed))
                {
                    response.Headers.WWWAuthenticate = "Basic realm=\"levels\"";
                    return Results.Unauthorized();
                }

                MostAtOnce = Math.Max(MostAtOnce, Interlocked.Increment(ref atOnce));
                // Keeps each upload open for a while, so that a second one sent meanwhile would
                // overlap and raise MostAtOnce to 2.
                await Task.Delay(100);
                Interlocked.Decrement(ref atOnce);
                if (name == "nowhere")
                    return Results.NotFound();

                Signatures.Add(Encoding.UTF8.GetString(Convert.FromBase64String(signed.Parameter!)));
                var body = new MemoryStream();
                await request.Body.CopyToAsync(body);
                stored[name] = body.ToArray();
                return Results.Ok();
            });
            // The "broken" reply reads the stored "level", so that upload has to come first. A
            // name that was never stored throws here.
            server.MapGet("{name}", async (string name, HttpResponse response) =>
            {
                var isBroken = name == "broken";
                response.StatusCode = isBroken ? StatusCodes.Status500InternalServerError : StatusCodes.Status200OK;
                await response.Body.WriteAsync(name == "garbled" ? "NOCOMPRESSIONAAAA"u8.ToArray()
                    : stored[isBroken ? "level" : name]);
            });
            server.Start();
        }

        /// <summary>The user name and password of each accepted upload.</summary>
        public List<string> Signatures { get; } = [];

        public int MostAtOnce { get; private set; }

        public string Address(string name) => $"{server.Urls.Single()}/{name}";

        public void Dispose() => server.DisposeAsync().AsTask().Wait();
    }
}
