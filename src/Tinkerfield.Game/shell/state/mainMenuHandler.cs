namespace Tinkerfield.Game.Shell;

/// <summary>Takes the build panels along when the in-game interface is hidden and shown again.</summary>
public sealed class mainMenuHandler : Behaviour
{
    public void TurnOffMenu() => Transition.Out(Owner);

    protected override void OnActivated()
    {
        if (GameVariables.buildMode && !GameManager.instance.IsTestingScenario)
            GameManager.ShowBuildPanels(true);
    }

    protected override void OnDeactivated()
    {
        if (GameVariables.buildMode && !GameVariables.isShuttingDown)
            GameManager.ShowBuildPanels(false);
    }
}
