namespace Tinkerfield.Cloud;

/// <summary>Who may do what. All its state is in the store, so any number of these can share one.</summary>
public sealed partial class CloudService : ICloud
{
    private readonly CloudSettings settings;
    private readonly TimeProvider time;
    private readonly Database database;
    private readonly AccountStore accounts;
    private readonly ScenarioStore scenarios;
    private readonly IMailer mailer;
    private readonly DailyRotation daily;

    /// <summary>When idle anonymous accounts are next looked for, in Unix seconds.</summary>
    private long nextSweep;

    /// <summary>Touches no file or database until the first call.</summary>
    public CloudService(CloudSettings settings, TimeProvider? time = null)
    {
        this.settings = settings;
        this.time = time ?? TimeProvider.System;
        daily = new DailyRotation(settings);
        database = new Database(settings);
        accounts = new AccountStore(database);
        scenarios = new ScenarioStore(database);
        mailer = settings.Smtp is { } smtp ? new SmtpMailer(smtp) : new Outbox(settings.DataFolder);
    }

    public Task CheckHealth() => database.Find<int>("SELECT 1");

    public async Task<ScenarioRecord[]> List(string token, ListOrder order)
    {
        var user = await GetUser(token);
        return [.. (await scenarios.List(order)).Select(row => row.AsSeenBy(user))];
    }

    public async Task<ScenarioRecord[]> ListOwn(string token)
    {
        var user = await GetMember(token);
        return [.. (await scenarios.ListOwnedBy(user.Id)).Select(row => row.AsSeenBy(user))];
    }

    public async Task<ScenarioRecord> GetRecord(string token, string key)
    {
        var user = await GetUser(token);
        return Found(await scenarios.Find(Checked(key))).AsSeenBy(user);
    }

    public async Task<string> FindCode(string token, string code)
    {
        await GetUser(token);
        return Found(await scenarios.FindKey(CloudPaths.Checked(code, CloudPaths.IsCode)));
    }

    public Task<byte[]> GetPicture(string token, string key) => GetFile(token, () => CloudPaths.Picture(key));

    public Task<byte[]> GetLevel(string token, string key) => GetFile(token, () => CloudPaths.Level(key));

    public Task<ScenarioRecord> Publish(string token, Upload upload) => Publish(token, upload, ThisMachine);

    /// <summary>
    /// An upload sent again, as after an answer that was lost, finds its slot holding the same share code and is given
    /// the stored record.
    /// </summary>
    /// <param name="address">The uploader's network address, which the limits on uploads count.</param>
    public async Task<ScenarioRecord> Publish(string token, Upload upload, string address)
    {
        var user = await GetMember(token);

        // Counted before the checks, so that refused uploads count as well.
        await CountAttempt(Bucket("upload", address), settings.UploadsPerHour, Hour);
        await CountAttempt(Bucket("account upload", user.Id), settings.UploadsPerHour, Hour);
        var record = UploadRules.Accept(upload, time.GetUtcNow());

        var quota = new ScenarioStore.Quota(
            Digest(address), settings.StoredMegabytesPerAccount << 20, settings.StoredMegabytesPerAddress << 20);
        while (!await scenarios.TryAdd(user.Id, upload with { Record = record }, quota))
        {
            var inSlot = (await scenarios.ListOwnedBy(user.Id)).FirstOrDefault(row => row.Slot == record.Slot);
            if (inSlot?.AsSeenBy(user) is { } stored)
                return stored.ShareCode == upload.Record.ShareCode
                    ? stored
                    : throw new CloudException(CloudError.SlotTaken);
            record.ShareCode = UploadRules.DrawShareCode();
        }

        return record with { Author = user.Email };
    }

    public async Task Delete(string token, string key)
    {
        var user = await GetMember(token);
        CloudException.Unless(Found(await scenarios.Find(Checked(key))).Owner == user.Id, CloudError.NotAllowed);
        await scenarios.Delete(key);
    }

    public async Task CountDownload(string token, string key)
    {
        var user = await GetUser(token);
        CloudException.Unless(await scenarios.CountDownload(Checked(key), user.Id), CloudError.NotFound);
    }

    /// <summary>Only an account that has counted a download of the scenario may rate it, not its uploader.</summary>
    public async Task Rate(string token, string key, int stars)
    {
        var user = await GetUser(token);
        CloudException.Unless(stars is >= 1 and <= 5, CloudError.Invalid, "a rating is 1 to 5 stars");
        var rated = await scenarios.Rate(Checked(key), user.Id, stars);
        CloudException.Unless(rated != ScenarioStore.Rating.NotFound, CloudError.NotFound);
        CloudException.Unless(rated != ScenarioStore.Rating.NotDownloaded, CloudError.NotAllowed, "not downloaded");
        CloudException.Unless(rated != ScenarioStore.Rating.Own, CloudError.NotAllowed, "one's own scenario");
    }

    public async Task<DailyChallenge> GetDailyChallenge(string token, string dateKey)
    {
        await GetUser(token);
        return daily.For(CloudPaths.Checked(dateKey, CloudPaths.IsDateKey));
    }

    public void Dispose() => database.Dispose();

    private static string Checked(string key) => CloudPaths.Checked(key, CloudPaths.IsKey);

    private static T Found<T>(T? value) where T : class => value ?? throw new CloudException(CloudError.NotFound);

    private async Task<byte[]> GetFile(string token, Func<string> path)
    {
        await GetUser(token);
        return Found(await scenarios.FindFile(path()));
    }
}
