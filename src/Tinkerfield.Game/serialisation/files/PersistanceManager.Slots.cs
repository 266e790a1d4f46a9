/*
 * Saves the open level to a numbered slot or as an upload, and lists, loads and deletes slots. For
 * a save, DescribeScene fills the open scenario's record, and SaveWithRecord hands the level's
 * file name, the picture and the record to StartSave, with an action for afterwards. That action
 * refills the save list, or shows the record in the slot and starts the upload. ScreenTex and
 * newTex carry the picture from the capture to the files.
 */
namespace Tinkerfield.Game.Serialisation;

// Numbered slots and uploads: a level, its record and its picture, which are always written together.
public sealed partial class PersistanceManager
{
    /// <summary>
    /// Must start with s, because ScenarioPanelLoader looks for "s*.xml". The upload stem does not,
    /// so an upload's record is not listed as a slot.
    /// </summary>
    private const string SlotStem = "scenariosave";
    private const string UploadStem = "uloadtemp";
    private const int PictureShrink = 4;
    private const int ShareCodeLength = 5;

    /// <summary>Takes the picture for the next slot save or upload. It shows the world without the interface.</summary>
    public void CaptureScreen() => (ScreenTex, newTex) = (FrameRenderer.CaptureWorld(), true);

    public void NewScenarioSave(ScenarioSaveSingle slot)
    {
        // Slot 3 gets the stem "scenariosave3", and from it the names of its .dat, .png and .xml
        // files.
        DescribeScene(slot, $"{SlotStem}{slot.index}");
        SaveWithRecord(() => ScenarioPanelLoader(isLoad: false));
    }

    public void NewScenarioUpload(ScenarioSaveSingle slot)
    {
        var record = DescribeScene(slot, UploadStem);
        // The date and the share code are set before SaveWithRecord, which turns the record into
        // XML as it is called; a later change would miss the file.
        record.dateTimeSortable = $"{Clock.Now:yyyyMMddHHmmss}";
        record.shortKey = Utilities.RandomString(ShareCodeLength);
        Log.Info(UploadStem);
        SaveWithRecord(() =>
        {
            // Clear has to come first, since it would wipe what Show fills in. Show sets neither
            // the picture nor the share code, so they follow separately.
            slot.Clear();
            slot.Show(record);
            (slot.shortKey, slot.screenshot.Sprite) = (record.shortKey, Sprite.From(SmallPicture()));
            slot.numberOfDownloads.OrNone()?.Text = Texts.Format("Online/Downloads", 0);
            ShowLoadingScreen(Texts.Get("LoadingScreen/Uploading"));
            UploadAndRetrievalManager.instance.UploadNewScenario(
                currentScenarioInformation.Require<ScenarioInformation>(), slot);
        });
        Log.Info($"finished{slot.index}");
    }

    public void DeleteScenario(string stem)
    {
        Log.Info($"deleting {stem}");
        // A stem that is no bare name throws before anything is deleted, and the first file that
        // fails ends the loop, so the record stays.
        try
        {
            // The record goes last: as long as it is there, the slot can be seen and deleted again.
            foreach (var ending in (string[])[".dat", ".png", ".xml"])
                DataFolder.Delete(
                    SafePath.IsBareName(stem) ? stem + ending : throw new IOException("It is no file name."));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"error deleting scenario {stem}: {failure.Message}");
        }

        // The load list can be open in any state, so it is asked rather than the state.
        ScenarioPanelLoader(isLoad: ScenarioManager.instance.loadScenarioPanel.Active);
    }

    /// <summary>Empties both slot lists, and fills one of them from the record files.</summary>
    public void ScenarioPanelLoader(bool isLoad)
    {
        foreach (var panel in ScenarioSavesPanels.Concat(ScenarioLoadPanels))
            panel.Require<ScenarioSaveSingle>().Clear();
        foreach (var file in DataFolder.List("s*.xml"))
        {
            // With a try for each file, a damaged record is logged and the others are still shown.
            try
            {
                PostScenarioLoad(isLoad, ScenarioInfo.FromXml(DataFolder.ReadBytes(file)));
            }
            catch (Exception failure)
                when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Warning($"error loading scenario {file}: {failure.Message}");
            }
        }
    }

    internal void LoadSlot(ScenarioSaveSingle slot)
    {
        var record = CurrentRecord;
        (record.scenarioName, record.description) = (slot.scenarioName.Text, slot.description.Text);
        (record.dateTime, record.shortNameNoSuffix) = (slot.dateTime, slot.saveFileName);
        LoadFromFile(
            $"{slot.saveFileName}.dat", startScenarioOnLoad: false, scenarioKey: "", isChallenge: false,
            slot.saveVersion);
    }

    private void PostScenarioLoad(bool isLoad, ScenarioInfo record)
    {
        // Index 1 is element 0. An index of 0, or one past the list, finds nothing and throws,
        // which ScenarioPanelLoader logs.
        var panel = (isLoad ? ScenarioLoadPanels : ScenarioSavesPanels).ElementAtOrDefault(record.index - 1)
            ?? throw new InvalidDataException($"There is no slot {record.index}.");
        var slot = panel.Require<ScenarioSaveSingle>();
        // Show comes before the picture: it sets the saveFileName used below, and if the picture
        // cannot be read, the slot still has its texts and can be deleted.
        slot.Show(record);
        slot.deleteButton.OrNone()?.Active = true;
        var picture =
            SerializeTexture2D.Decode(DataFolder.ReadBytes(record.screenshotSaveName ?? ""), slot.saveFileName);
        slot.screenshot.Sprite = Sprite.From(picture ?? throw new InvalidDataException("Its picture is damaged."));
    }

    /// <summary>
    /// Returns the shared record itself and not a copy, so what the caller sets on it reaches the
    /// file too.
    /// </summary>
    private ScenarioInfo DescribeScene(ScenarioSaveSingle slot, string stem)
    {
        var (record, scenarios, camera) = (CurrentRecord, ScenarioManager.instance, Camera.Main);
        (record.scenarioName, record.description) = (scenarios.scenarioName.Text, scenarios.scenarioInfo.Text);
        record.dateTime = LanguageManager.StoredDate(Clock.Now);
        record.scenarioType = $"{scenarios.currentScenarioType}";
        (record.cameraPosX, record.cameraPosY) = (camera.Transform.Position.X, camera.Transform.Position.Y);
        record.cameraSize = camera.HalfHeight;
        (record.index, record.saveVersion) = (slot.index, GameVariables.currentSaveVersion);
        record.NameFiles(stem);
        return record;
    }

    /// <summary>
    /// Needs DescribeScene to have run, which sets the three file names.
    /// </summary>
    private void SaveWithRecord(Action whenSaved) => StartSave(
        CurrentRecord.scenarioSaveName!,
        [
            (CurrentRecord.screenshotSaveName!, SmallPicture().ToPng()),
            (CurrentRecord.scenarioInfoSaveName!, CurrentRecord.ToXml()),
        ],
        whenSaved);

    private Texture SmallPicture()
    {
        if (ScreenTex is null)
            CaptureScreen();
        // The flag lets each capture shrink only once: 1920 by 1080 becomes 480 by 270, and a
        // second call, as in an upload, returns that instead of shrinking it to 120 by 67.
        if (newTex)
            (ScreenTex, newTex) =
                (ScreenTex!.Scaled(ScreenTex.Width / PictureShrink, ScreenTex.Height / PictureShrink), false);
        return ScreenTex!;
    }
}
