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

    public async Task<ScenarioRecord> Publish(string token, Upload upload)
    {
        var user = await GetMember(token);
        var record = UploadRules.Accept(upload, time.GetUtcNow());
        while (!await scenarios.TryAdd(user.Id, upload with { Record = record }))
        {
            var own = await scenarios.ListOwnedBy(user.Id);
            CloudException.Unless(own.All(row => row.Slot != record.Slot), CloudError.SlotTaken);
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
        await GetUser(token);
        CloudException.Unless(await scenarios.CountDownload(Checked(key)), CloudError.NotFound);
    }

    public async Task Rate(string token, string key, int stars)
    {
        var user = await GetUser(token);
        CloudException.Unless(stars is >= 1 and <= 5, CloudError.Invalid, "a rating is 1 to 5 stars");
        CloudException.Unless(await scenarios.Rate(Checked(key), user.Id, stars), CloudError.NotFound);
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
