using static Tinkerfield.Cloud.Tests.Samples;

namespace Tinkerfield.Cloud.Tests;

[Trait("Needs", "Postgres")]
public sealed class PostgresServerTests(PostgresServer postgres) : ServerTests(postgres.NewDatabase()),
    IClassFixture<PostgresServer>
{
    /// <summary>PostgreSQL allows 100 connections unless told otherwise.</summary>
    [Fact]
    public async Task Two_hundred_sign_ups_through_two_server_processes_fit_its_connections_and_outlast_its_restart()
    {
        var servers = await Task.WhenAll(StartProcess(), StartProcess());
        var sessions =
            await Task.WhenAll(Enumerable.Range(0, 200).Select(i => servers[i % 2].SignInAnonymously()));

        postgres.Restart();
        Assert.Equal(sessions[0].User, await servers[0].GetUser(sessions[0].Token));
        Assert.Equal(sessions[1].User, await servers[1].GetUser(sessions[1].Token));
    }

    /// <summary>Each upload sees the others from its address only once they are stored.</summary>
    [Fact]
    public async Task Uploads_at_once_through_many_accounts_of_one_address_keep_to_its_quota()
    {
        var members = await Task.WhenAll(
            Enumerable.Range(0, 8).Select(i => First.CreateAccount(Ann with { Email = $"{i}@example.org" })));
        var strict = await Task.WhenAll(
            Start("--StoredMegabytesPerAddress=1"), Start("--StoredMegabytesPerAddress=1"));
        var uploads = members.Select(async (member, i) =>
        {
            using var home = From("10.0.0.1", strict[i % 2]);
            try
            {
                await home.Publish(member.Token, Upload(code: $"BIG{(char)('A' + i)}A") with
                {
                    Level = [.. Upload().Level[..5], .. new byte[700_000]],
                });
                return true;
            }
            catch (CloudException refused) when (refused.Error == CloudError.TooManyAttempts)
            {
                return false;
            }
        });

        Assert.Single(await Task.WhenAll(uploads), stored => stored);
    }
}
