/*
 * Shows and hides the lists for saving and loading. Saving starts two routines: one captures the
 * screen at the end of the frame, the other shows the list a frame later, so the list is not in
 * the picture.
 */
namespace Tinkerfield.Game.Scenarios;

// Opening and closing the lists of save slots.
public sealed partial class ScenarioManager
{
    public void SaveScenario()
    {
        GameManager.instance.ChangeStateToSaveScenario();
        CloseAllScenarioWindows();
        StartRoutine(SaveScreenshot());
        StartRoutine(ShowSaveList());
    }

    /// <summary>
    /// Takes no picture, so it needs neither a routine nor a change of state.
    /// </summary>
    public void LoadScenario()
    {
        CloseAllScenarioWindows();
        PersistanceManager.instance.ScenarioPanelLoader(isLoad: true);
        loadScenarioPanel.Active = true;
    }

    public void CloseSaveList()
    {
        saveScenarioPanel.Active = false;
        GameManager.instance.ChangeStateToTinkerfield();
    }

    public IEnumerator<Wait> SaveScreenshot()
    {
        yield return Wait.EndOfFrame;
        PersistanceManager.instance.CaptureScreen();
    }

    private IEnumerator<Wait> ShowSaveList()
    {
        PersistanceManager.instance.ScenarioPanelLoader(isLoad: false);
        yield return Wait.Frame;
        saveScenarioPanel.Active = true;
    }
}
