/*
 * Points HttpCloud at a local server that gives every request the same bad or late answer, and
 * expects each call to fail as Unavailable. A second test covers the address check in the
 * constructor.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using static Tinkerfield.Cloud.Tests.Samples;

namespace Tinkerfield.Cloud.Tests;

public sealed class HttpCloudTests
{
    [Theory]
    [InlineData(200, "<html>Hotel sign-in</html>", 0)]
    [InlineData(200, "null", 0)]
    [InlineData(200, "[null]", 0)]
    [InlineData(200, """[{"key":"../../etc"}]""", 0)]
    [InlineData(502, "", 0)]
    [InlineData(200, "[]", Timeout.Infinite)]
    public async Task A_server_that_is_slow_or_talks_nonsense_counts_as_unavailable(int status, string body, int delay)
    {
        // Port 0 lets the system choose a free port, which can be read from the server's Urls only
        // after it has started.
        await using var server =
            WebApplication.Create(["--urls=http://127.0.0.1:0", "--Logging:LogLevel:Default=None"]);
        server.Run(async context =>
        {
            // An infinite delay ends only when the client gives up and the request is aborted.
            await Task.Delay(delay, context.RequestAborted);
            context.Response.StatusCode = status;
            await context.Response.WriteAsync(body);
        });
        await server.StartAsync();
        // Only the slow case gets the short timeout, so the others cannot fail for being late.
        using var cloud = new HttpCloud(new(server.Urls.Single()), delay == 0 ? null : TimeSpan.FromMilliseconds(100));

        await Refused(CloudError.Unavailable, cloud.CheckHealth());
        await Refused(CloudError.Unavailable, cloud.SignInAnonymously());
        await Refused(CloudError.Unavailable, cloud.List("token", ListOrder.Newest));
        await Refused(CloudError.Unavailable, cloud.SignOut("token"));
    }

    [Fact]
    public void Plain_http_is_refused_beyond_this_machine() =>
        Assert.Throws<ArgumentException>(() => new HttpCloud(new("http://example.org")));
}
