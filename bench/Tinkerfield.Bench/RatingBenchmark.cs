/*
 * Starts two server processes on one database and one data folder, publishes a scenario through
 * the first, and lets all raters rate it at the same moment, split between both. Only the ratings
 * are timed; accounts and downloads are made ready before. The record is then read back to count
 * the ratings that are missing and to check the total of a full count.
 */
using System.Diagnostics;
using Tinkerfield.Cloud;
using Tinkerfield.Cloud.Tests;

namespace Tinkerfield.Bench;

/// <summary>
/// How long 200 accounts take to rate one scenario at once, through two server processes on one PostgreSQL.
/// </summary>
internal sealed class RatingBenchmark : IBenchmark
{
    private const int Raters = 200;

    public string Group => "server";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var postgres = new PostgresServer();
        using var folder = new TemporaryFolder();
        var database = postgres.NewDatabase();
        // Both lists grow as each server comes up, so the finally block still stops the first if
        // the second fails to start.
        var servers = new List<ServerProcess>();
        var clouds = new List<HttpCloud>();
        try
        {
            for (var i = 0; i < 2; i++)
            {
                servers.Add(Start(database, folder));
                clouds.Add(new HttpCloud(servers[^1].Address));
            }

            var owner = clouds[0].CreateAccount(new("owner@example.org", "a long password", "Owner")).Result.Token;
            var key = clouds[0].Publish(owner, Sample()).Result.Key;
            // Even raters use the first server and odd ones the second. Waiting for all of them
            // here keeps signing in and counting downloads out of the measured time.
            var raters = Task.WhenAll(Enumerable.Range(0, Raters).Select(async i =>
            {
                var cloud = clouds[i % clouds.Count];
                var token = (await cloud.SignInAnonymously()).Token;
                await cloud.CountDownload(token, key);
                return (Cloud: cloud, Token: token, Stars: i % 5 + 1);
            })).Result;

            var clock = Stopwatch.StartNew();
            Task.WaitAll(raters.Select(rater => rater.Cloud.Rate(rater.Token, key, rater.Stars)));
            var time = clock.Elapsed.TotalMilliseconds;

            // Read through the second server although the first published it, so the figure rests
            // on what the two share.
            var record = clouds[1].GetRecord(owner, key).Result;
            // The stars run from 1 to 5 in rotation, so 200 raters give each value 40 times: a
            // total of 600 and a mean of 3.
            var stars = raters.Sum(rater => rater.Stars);
            // Missing ratings are reported as a figure; only a full count with a wrong total or
            // mean is an error.
            if (record.RatingCount == Raters && (record.RatingTotal, record.Rating) != (stars, (float)stars / Raters))
                throw new InvalidOperationException($"All were counted, yet the rating is {record.Rating}.");
            return [("server.rate_200_ms", time), ("server.rate_200_lost", Raters - record.RatingCount)];
        }
        finally
        {
            clouds.ForEach(cloud => cloud.Dispose());
            servers.ForEach(server => server.Dispose());
        }
    }

    /// <summary>
    /// Each rater signs in from the same machine, which the limit on new accounts would otherwise stop.
    /// </summary>
    private static ServerProcess Start(string database, TemporaryFolder folder) => ServerProcess.Start(
        $"--DataFolder={folder.Path}", $"--Postgres={database}", $"--AnonymousAccountsPerHour={Raters}",
        $"--SignInsPerMinute={Raters}", "--Logging:LogLevel:Default=Error").Result;

    private static Upload Sample() => new(
        new()
        {
            Name = "A hill to climb",
            Type = "Race",
            Slot = 1,
            SaveVersion = 3,
            ShareCode = "HILLS",
            SortableDate = "20300101000000",
        },
        Picture: [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a],
        Level: [0x5d, 0x00, 0x00, 0x80, 0x00]);
}
