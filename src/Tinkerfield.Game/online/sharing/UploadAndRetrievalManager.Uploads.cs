namespace Tinkerfield.Game.Online;

// The player's own upload slots.
public sealed partial class UploadAndRetrievalManager
{
    public const int UploadSlots = Limits.UploadSlots;

    /// <param name="isLocal">True fills the upload window's slots, false those of the load window.</param>
    public void LoadExistingUserSaves(bool isLocal)
    {
        Files.ShowLoadingScreen(Texts.Get("LoadingScreen/Loading"));
        ReadSlots(isLocal, _ => { });
    }

    /// <summary>
    /// Sends the files that the upload save has just written. The slot counts as taken only once all is stored.
    /// </summary>
    public void UploadNewScenario(ScenarioInformation scenInfo, ScenarioSaveSingle slot)
    {
        Files.ShowLoadingScreen(Texts.Get("LoadingScreen/Uploading"));
        if (ReadUpload(scenInfo.info) is not { } upload)
        {
            Abandon();
            return;
        }

        Ask((cloud, token) => cloud.Publish(token, upload), stored =>
        {
            Keep(stored);
            Fill(slot, stored);
            Files.HideLoadingScreen();
        }, _ => ReadSlotsBack());

        void Keep(ScenarioRecord stored) =>
            (scenInfo.info.key, scenInfo.info.shortKey) = (stored.Key, stored.ShareCode);

        // The server may have stored the upload and lost only its answer, so the slots show what it holds.
        void ReadSlotsBack() => ReadSlots(isLocal: true, records =>
        {
            var sent = upload.Record;
            if (records.FirstOrDefault(record => record.Slot == sent.Slot && record.ShareCode == sent.ShareCode)
                is { } stored)
                Keep(stored);
            else
                SomethingWentWrong();
        }, Abandon);

        void Abandon()
        {
            Empty(slot);
            SomethingWentWrong();
        }
    }

    public void DeleteScenario(ScenarioSaveSingle slot)
    {
        if (slot.cloudKey is not { Length: > 0 } key)
        {
            GiveUp("DialogBox/ErrorDeleting");
            return;
        }

        Tell((cloud, token) => cloud.Delete(token, key), () => Empty(slot), error =>
        {
            // Deleted from another machine, or by an earlier attempt whose answer was lost.
            if (error == CloudError.NotFound)
                Empty(slot);
            else
                SomethingWentWrong();
        });
    }

    private static void Empty(ScenarioSaveSingle slot)
    {
        slot.Clear();
        slot.cloudKey = "";
        slot.loadingAnimation!.Active = false;
    }

    private static Upload? ReadUpload(ScenarioInfo info)
    {
        try
        {
            var record = SameJson.As<ScenarioRecord>(info);
            return new Upload(
                record, DataFolder.ReadBytes(record.PictureAddress), DataFolder.ReadBytes(record.LevelAddress));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The files to upload could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Fills the slots of the upload window, or of the load window, with the player's uploads.</summary>
    private void ReadSlots(bool isLocal, Action<ScenarioRecord[]> read, Action? failed = null)
    {
        var window =
            isLocal ? ScenarioManager.instance.uploadScenarioPanel : ScenarioManager.instance.loadUploadedScenarioPanel;
        var slots = window.GetAllInTree<ScenarioSaveSingle>(includeInactive: true);
        Array.ForEach(slots, Empty);
        Ask((cloud, token) => cloud.ListOwn(token), records =>
        {
            AddMetadataToSaveSlots(slots, records);
            read(records);
        }, failed is null ? null : _ => failed());
    }

    private void AddMetadataToSaveSlots(ScenarioSaveSingle[] slots, ScenarioRecord[] records)
    {
        foreach (var record in records.Where(record => record.Slot >= 1 && record.Slot <= slots.Length))
            Fill(slots[record.Slot - 1], record);
        Files.HideLoadingScreen();
    }

    private void Fill(ScenarioSaveSingle slot, ScenarioRecord record)
    {
        AddInfoToPanel(slot, record);
        slot.deleteButton!.Active = slot.shareButton!.Active = true;
    }
}
