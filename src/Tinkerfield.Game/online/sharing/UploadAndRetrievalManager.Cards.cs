namespace Tinkerfield.Game.Online;

// Lists of records, the cards that show them, and ratings.
public sealed partial class UploadAndRetrievalManager
{
    /// <summary>The list last fetched, which serves every change of the browser's filter.</summary>
    public ScenarioRecord[] cloudScenarioKeys = [];

    private Routine? listing;

    public void LoadAllScenariosByKey(ListOrder key)
    {
        cloudScenarioKeys = [];
        listing?.Stop();
        listing = Ask((cloud, token) => cloud.List(token, key), records =>
        {
            Files.HideLoadingScreen();
            cloudScenarioKeys = records;
            LoadCloudScenariosIntoPanel();
        });
    }

    public void LoadCloudScenariosIntoPanel() => CloudScenarioLoader.instance.ShowRecords(cloudScenarioKeys);

    public void AddInfoToPanel(ScenarioSaveSingle card, ScenarioRecord record)
    {
        card.Show(SameJson.As<ScenarioInfo>(record));
        (card.cloudKey, card.shortKey, card.rating) = (record.Key, record.ShareCode, record.Rating);
        card.numberOfDownloads!.Text = Texts.Format("Online/Downloads", record.Downloads);
        card.GetInTree<RatingHandler>(includeInactive: true)?.GetRating(record.Rating);
        card.Owner.GetOrAdd<CardPicture>().Want(record.Key);
    }

    public void AddImageToSaveSlot(ScenarioSaveSingle slot, string key)
    {
        slot.loadingAnimation!.Active = true;
        Ask((cloud, token) => cloud.GetPicture(token, key), Show, _ => Show([]));

        void Show(byte[] png)
        {
            // The card may have gone, or been given to another scenario, while its picture was on the way.
            if (slot.IsNone() || slot.cloudKey != key)
                return;

            slot.loadingAnimation!.Active = false;
            if (SerializeTexture2D.Decode(png, key) is { } picture)
                slot.screenshot.Sprite = Sprite.From(picture);
            else
                Log.Info("A shared scenario's picture could not be loaded.");
        }
    }

    /// <summary>Rates the loaded scenario. The service replaces any earlier rating by the same player.</summary>
    public void CheckForUserRating(int newRating)
    {
        var key = Files.infoHolder.key ?? "";
        AuthenticationManager.instance.Anonymouslogin(
            () => Tell((cloud, token) => cloud.Rate(token, key, newRating), failed: ReportUnlessGone));
    }
}
