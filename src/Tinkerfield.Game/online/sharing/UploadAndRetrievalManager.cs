namespace Tinkerfield.Game.Online;

/// <summary>The client of the shared scenarios.</summary>
public sealed class UploadAndRetrievalManager : Behaviour
{
    public static UploadAndRetrievalManager instance = null!;

    public bool IsConnected { get; set; }

    public void ShowNoConnectionDialog()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;

    public void UploadNewScenario(ScenarioInformation scenInfo, ScenarioSaveSingle slot)
    {
        // TODO
    }

    public void DeleteScenario(ScenarioSaveSingle slot)
    {
        // TODO
    }
}
