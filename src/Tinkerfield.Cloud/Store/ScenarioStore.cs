/*
 * Keeps each scenario as a JSON record beside the columns that queries filter, sort and count by,
 * with its picture and level in a table of files. Reads go through Select into Row, whose AsSeenBy
 * lays the live counters over the stored JSON. TryAdd, CountDownload and Rate each run as one
 * transaction, so a refusal or failure partway leaves nothing behind. CountDownload must come
 * before Rate for the same account, since it writes the row that Rate looks for.
 */
using System.Text.Json;

namespace Tinkerfield.Cloud;

/// <summary>
/// Shared scenarios with their files. A record is written once; only its counters change, inside the database.
/// </summary>
internal sealed class ScenarioStore(Database database)
{
    /// <summary>
    /// The aliases match Row's property names, by which Dapper fills it.
    /// </summary>
    private const string Select = """
        SELECT owner, slot, record, downloads, rating_total AS ratingTotal, rating_count AS ratingCount FROM scenarios
        """;

    /// <summary>
    /// ORDER BY cannot take a parameter, so Sorting supplies fixed text, and an unknown order
    /// throws before any query runs.
    /// </summary>
    public Task<IEnumerable<Row>> List(ListOrder order) =>
        database.FindAll<Row>($"{Select} ORDER BY {Sorting(order)} LIMIT @ListLength", new { Limits.ListLength });

    public Task<IEnumerable<Row>> ListOwnedBy(string owner) =>
        database.FindAll<Row>($"{Select} WHERE owner = @owner ORDER BY slot", new { owner });

    public Task<Row?> Find(string key) => database.Find<Row>($"{Select} WHERE id = @key", new { key });

    public Task<string?> FindKey(string code) =>
        database.Find<string>("SELECT id FROM scenarios WHERE code = @code", new { code });

    public Task<byte[]?> FindFile(string path) =>
        database.Find<byte[]>("SELECT content FROM files WHERE path = @path", new { path });

    /// <summary>False when the slot or the share code is taken; refused when it would go beyond the quota.</summary>
    public Task<bool> TryAdd(string owner, Upload upload, Quota quota) => database.Change(async work =>
    {
        var record = upload.Record;

        // Locks the account and then the network address, always in that order, so that uploads which share either
        // take turns at the quotas.
        await work.Run("UPDATE accounts SET name = name WHERE id = @owner", new { owner });
        await work.Lock($"uploads from {quota.Address}");
        // A conflict adds no row instead of failing, which would spoil the transaction. Columns
        // not named here, such as the counters, start at the schema's defaults.
        var added = await work.Run(
            """
            INSERT INTO scenarios (id, owner, slot, code, uploaded, record)
            VALUES (@Key, @owner, @Slot, @ShareCode, @SortableDate, @json) ON CONFLICT DO NOTHING
            """,
            new
            {
                record.Key,
                owner,
                record.Slot,
                record.ShareCode,
                record.SortableDate,
                json = JsonSerializer.Serialize(record)
            });
        // CloudService.Publish then looks at the owner's slot: if it is free, the share code was
        // the clash, and it draws another and calls again.
        if (added == 0)
            return false;

        // No columns are named, so the values must keep the tables' column order. The paths are
        // the ones FindFile is later asked for.
        await work.Run(
            "INSERT INTO files VALUES (@PictureAddress, @Key, @Picture), (@LevelAddress, @Key, @Level)",
            new { record.Key, record.PictureAddress, upload.Picture, record.LevelAddress, upload.Level });
        await work.Run(
            "INSERT INTO uploads VALUES (@Key, @address, @bytes)",
            new { record.Key, address = quota.Address, bytes = (long)upload.Picture.Length + upload.Level.Length });
        // Summed after the insert, so both totals include this upload. The cast is there because
        // PostgreSQL widens the sum of a BIGINT column to NUMERIC.
        var (ownerHolds, addressHolds) = (
            await work.Find<long>(
                """
                SELECT CAST(COALESCE(SUM(bytes), 0) AS BIGINT) FROM uploads JOIN scenarios ON id = scenario
                WHERE owner = @owner
                """,
                new { owner }),
            await work.Find<long>(
                "SELECT CAST(COALESCE(SUM(bytes), 0) AS BIGINT) FROM uploads WHERE address = @address",
                new { address = quota.Address }));
        // Throwing undoes the rows just added. Holding exactly the quota is allowed: 100 megabytes
        // is 104857600 bytes.
        CloudException.Unless(ownerHolds <= quota.AccountBytes && addressHolds <= quota.AddressBytes,
            CloudError.TooManyAttempts, "the account or its network address holds as much as it may");
        return true;
    });

    /// <summary>
    /// Does not check ownership; CloudService.Delete does so first. An unknown key changes nothing.
    /// </summary>
    public Task Delete(string key) => database.Change("DELETE FROM scenarios WHERE id = @key", new { key });

    /// <summary>False when there is no such scenario. The account may rate it from then on.</summary>
    public Task<bool> CountDownload(string key, string account) => database.Change(async work =>
    {
        if (await work.Run("UPDATE scenarios SET downloads = downloads + 1 WHERE id = @key", new { key }) == 0)
            return false;

        // A repeated download raises the counter again but keeps the account's one row.
        await work.Run("INSERT INTO downloaders VALUES (@key, @account) ON CONFLICT DO NOTHING", new { key, account });
        return true;
    });

    /// <summary>
    /// Expects stars from 1 to 5, which CloudService.Rate checks before it calls and then turns
    /// refusals into errors.
    /// </summary>
    public Task<Rating> Rate(string key, string account, int stars) => database.Change(async work =>
    {
        // Writing the row first locks it, so that ratings of one scenario take turns.
        if (await work.Run("UPDATE scenarios SET rating = rating WHERE id = @key", new { key }) == 0)
            return Rating.NotFound;
        // Comes before the download check, so uploaders who downloaded their own scenario are
        // still refused.
        if (await work.Find<string>("SELECT owner FROM scenarios WHERE id = @key", new { key }) == account)
            return Rating.Own;
        if (await work.Find<int>(
            "SELECT COUNT(*) FROM downloaders WHERE scenario = @key AND account = @account", new { key, account }) == 0)
            return Rating.NotDownloaded;

        // Null means a first rating, which must raise the count; a number is the rating being
        // replaced.
        var earlier = await work.Find<int?>(
            "DELETE FROM ratings WHERE scenario = @key AND account = @account RETURNING stars", new { key, account });
        // The right-hand sides see the old columns, hence the repeated additions. With 7 stars
        // from 2 ratings, changing a 3 to a 5 adds 2 and 0, giving 9 / 2 = 4.5; a new 5 adds 5 and
        // 1, giving 12 / 3 = 4. Multiplying by 1.0 avoids integer division.
        await work.Run(
            """
            INSERT INTO ratings VALUES (@key, @account, @stars);
            UPDATE scenarios SET
                rating_total = rating_total + @moreStars,
                rating_count = rating_count + @moreRatings,
                rating = (rating_total + @moreStars) * 1.0 / (rating_count + @moreRatings)
            WHERE id = @key
            """,
            new { key, account, stars, moreStars = stars - (earlier ?? 0), moreRatings = earlier is null ? 1 : 0 });
        return Rating.Counted;
    });

    internal enum Rating
    {
        Counted,
        NotFound,
        NotDownloaded,

        /// <summary>An uploader's stars for their own scenario would only lift it above the others.</summary>
        Own,
    }

    /// <summary>How many bytes an upload's account and network address may hold, the address as a digest.</summary>
    internal sealed record Quota(string Address, long AccountBytes, long AddressBytes);

    /// <summary>
    /// The ID settles ties, so equal rows keep a steady order. It begins with the upload time in
    /// milliseconds, finer than the whole seconds in uploaded.
    /// </summary>
    private static string Sorting(ListOrder order) => order switch
    {
        ListOrder.Newest => "uploaded DESC, id DESC",
        ListOrder.BestRated => "rating DESC, id DESC",
        ListOrder.MostDownloaded => "downloads DESC, id DESC",
        ListOrder.Oldest => "uploaded, id",
        _ => throw new CloudException(CloudError.Invalid, "the order"),
    };

    internal sealed class Row
    {
        public string Owner { get; init; } = "";
        public int Slot { get; init; }
        public string Record { get; init; } = "";
        public int Downloads { get; init; }
        public int RatingTotal { get; init; }
        public int RatingCount { get; init; }

        /// <summary>
        /// The counters inside the JSON stay at their upload values, so the columns replace them.
        /// Without ratings the average is 0, as dividing would give NaN.
        /// </summary>
        public ScenarioRecord AsSeenBy(CloudUser reader) => JsonSerializer.Deserialize<ScenarioRecord>(Record)! with
        {
            // The email address is shown to its owner alone; other readers get an empty author.
            Author = reader.Id == Owner ? reader.Email : "",
            Downloads = Downloads,
            RatingTotal = RatingTotal,
            RatingCount = RatingCount,
            Rating = RatingCount == 0 ? 0 : (float)RatingTotal / RatingCount,
        };
    }
}
