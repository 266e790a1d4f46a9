namespace Tinkerfield.Game.Shell;

/// <summary>Takes the build panels along when the in-game interface is hidden and shown again.</summary>
public sealed class mainMenuHandler : Behaviour
{
    /// <summary>The mode outlives a scene, so it counts only while the scene's managers are there.</summary>
    private static bool IsBuilding => GameVariables.buildMode && GameManager.instance.Exists();

    public void TurnOffMenu() => Transition.Out(Owner);

    protected override void OnActivated()
    {
        if (IsBuilding && !GameManager.instance.IsTestingScenario)
            GameManager.ShowBuildPanels(true);
    }

    protected override void OnDeactivated()
    {
        if (IsBuilding)
            GameManager.ShowBuildPanels(false);
    }
}
