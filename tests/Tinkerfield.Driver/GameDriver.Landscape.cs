namespace Tinkerfield.Driver;

public sealed partial class GameDriver
{
    /// <summary>Opens the tools and switches landscape editing on.</summary>
    public void EditLandscape()
    {
        Click("Toolbar/Tools");
        Click("Toolbar/Landscape");
        RunUntil(() => GameVariables.LandscapeEditMode, seconds: 1);
    }
}
