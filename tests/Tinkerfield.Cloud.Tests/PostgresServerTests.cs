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
}
