namespace Tinkerfield.Game.Serialisation;

/// <summary>Saves and loads levels, behind the loading screen.</summary>
public sealed class PersistanceManager : Behaviour
{
    public static PersistanceManager instance = null!;

    public SceneObject loadingScreen = null!;
    public bool saveInProgress;
    public bool isChallenge;

    public bool LoadingScreenIsActive => loadingScreen.Active;

    public void ShowLoadingScreen(string textString) => loadingScreen.Active = true; // TODO

    public void HideLoadingScreen() => loadingScreen.Active = false; // TODO

    public void SaveOnPlay()
    {
        // TODO
    }

    public void LoadFromFile(string fileName, bool startScenarioOnLoad, string scenarioKey, bool isChallenge)
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;

    public void SaveButton()
    {
        // TODO
    }

    public void LoadButton()
    {
        // TODO
    }
}
