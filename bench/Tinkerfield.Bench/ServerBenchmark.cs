/*
 * Fills a small and a large database with made-up scenarios, then times listing them in every
 * order, alternating between the two. The growth figure is the large median divided by the small
 * one, so 1 would mean that the number of records makes no difference.
 */
using System.Diagnostics;
using System.Text.Json;
using Tinkerfield.Cloud;

namespace Tinkerfield.Bench;

/// <summary>How the time to list the best 300 scenarios grows from 1,000 records to 100,000.</summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Rounds = 200;

    public string Group => "server";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using TemporaryFolder smallFolder = new(), largeFolder = new();
        using CloudService small = Filled(smallFolder, 1_000), large = Filled(largeFolder, 100_000);
        Func<double> timeSmall = Lister(small), timeLarge = Lister(large);

        // In turns, so that both meet the same warm-up and the same load on the machine.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Small: timeSmall(), Large: timeLarge())).ToList();
        // Sorting and taking element 100 of 200 gives the upper of the two middle values, which a
        // few slow rounds hardly move.
        var smallTime = rounds.Select(round => round.Small).Order().ElementAt(Rounds / 2);
        var largeTime = rounds.Select(round => round.Large).Order().ElementAt(Rounds / 2);
        return [("server.list_growth", largeTime / smallTime), ("server.list_ms", largeTime)];
    }

    /// <summary>Times one list in each order, in milliseconds for each.</summary>
    private static Func<double> Lister(CloudService cloud)
    {
        // Signing in happens once, outside the returned function, so it is never part of a timed
        // round.
        var token = cloud.SignInAnonymously().Result.Token;
        var orders = Enum.GetValues<ListOrder>();
        return () =>
        {
            var clock = Stopwatch.StartNew();
            foreach (var order in orders)
                cloud.List(token, order).Wait();
            return clock.Elapsed.TotalMilliseconds / orders.Length;
        };
    }

    private static CloudService Filled(TemporaryFolder folder, int count)
    {
        var settings = new CloudSettings { DataFolder = folder.Path };
        var json =
            JsonSerializer.Serialize(new ScenarioRecord { Name = "A hill to climb", Description = new('x', 150) });
        // Used only to write the rows; it is disposed on return, after the service has been made
        // on the same folder.
        using var database = new Database(settings);
        // The owner goes in before the scenarios that name it. Multiplying and taking the
        // remainder scatters downloads over 0 to 5002 and ratings over 0 to 4.98, so neither
        // follows the order of insertion: row 1 gets 2916 downloads and a rating of 4.38.
        database.Change(
            """
            INSERT INTO accounts (id, email, name) VALUES ('owner', 'owner@example.org', '');
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < @count)
            INSERT INTO scenarios (id, owner, slot, code, uploaded, record, downloads, rating)
            SELECT n, 'owner', n, n, 20300101000000 + n, @json, n * 7919 % 5003, n * 104729 % 499 / 100.0 FROM numbers
            """,
            new { count, json }).Wait();
        return new CloudService(settings);
    }
}
