/*
 * Runs the inherited server tests against PostgreSQL, each in a new database on the one server
 * that the class fixture shares, and adds a test of connection limits and restarts.
 */
namespace Tinkerfield.Cloud.Tests;

[Trait("Needs", "Postgres")]
public sealed class PostgresServerTests(PostgresServer postgres) : ServerTests(postgres.NewDatabase()),
    IClassFixture<PostgresServer>
{
    /// <summary>PostgreSQL allows 100 connections unless told otherwise.</summary>
    [Fact]
    public async Task Two_hundred_sign_ups_through_two_servers_fit_its_connections_and_outlast_its_restart()
    {
        var sessions = await Task.WhenAll(
            Enumerable.Range(0, 200).Select(i => (i % 2 == 0 ? First : Second).SignInAnonymously()));

        // Signing in before the restart makes both servers prove that they can reconnect.
        postgres.Restart();
        Assert.Equal(sessions[0].User, await First.GetUser(sessions[0].Token));
        Assert.Equal(sessions[1].User, await Second.GetUser(sessions[1].Token));
    }
}
