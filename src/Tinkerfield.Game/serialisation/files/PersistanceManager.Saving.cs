/*
 * Writes the build root's tree to memory at once, or to a file behind a loading screen. File saves
 * go through StartSave, which queues Save; that shows the screen, has TryWrite do the work, and
 * then either hides the screen and runs the follow-up or reports the failure.
 */
namespace Tinkerfield.Game.Serialisation;

public sealed partial class PersistanceManager
{
    /// <summary>False when the last save failed, and so left the older file in place.</summary>
    public bool LastSaveSucceeded { get; private set; } = true;

    public void SaveButton() => Confirm("DialogBox/OverwriteSave", RunSaveButton);

    public void RunSaveButton() => SaveToFile(QuickSaveName);

    public void SaveOnPlay() => SaveToFile(QuickSaveName);

    public void SaveToFile(string fileName) => StartSave(fileName, [], null);

    public void SaveToMemory()
    {
        EventManager.TriggerEvent("Save");
        LevelSerializer.SaveObjectTreeToMemory(BuildRoot);
    }

    private void StartSave(string fileName, (string, byte[])[] companions, Action? whenSaved)
    {
        // Set before queueing, so that the flag already holds while the save waits its turn.
        saveInProgress = true;
        Enqueue(Save(fileName, companions, whenSaved));
    }

    private IEnumerator<Wait> Save(string fileName, (string, byte[])[] companions, Action? whenSaved)
    {
        saveInProgress = true;
        ShowLoadingScreen(Texts.Get("LoadingScreen/Saving"));
        // TryWrite runs in one go without yielding, so the loading screen needs this pause to
        // appear first.
        yield return Wait.RealSeconds(ShortWait);

        LastSaveSucceeded = TryWrite(fileName, companions);
        saveInProgress = false;
        if (!LastSaveSucceeded)
        {
            ReportFailure("DialogBox/NotSaved");
            yield break;
        }

        Log.Info("save complete");
        HideLoadingScreen();
        whenSaved?.Invoke();
    }

    private static bool TryWrite(string fileName, (string, byte[])[] companions)
    {
        try
        {
            // Listeners and the recorded view must be finished first, because the tree is
            // serialised right after them.
            EventManager.TriggerEvent("Save");
            CameraPositionSaver.instance.RecordView();
            LevelSerializer.SaveObjectTreeToFile(fileName, BuildRoot, compress: true, companions);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"error saving scenario {fileName}: {failure}");
            return false;
        }
    }
}
