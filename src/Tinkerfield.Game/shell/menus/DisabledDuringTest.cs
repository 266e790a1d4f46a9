namespace Tinkerfield.Game.Shell;

/// <summary>
/// Greys out the widget on its object when it is shown during a scenario test, which it would cut short.
/// </summary>
public sealed class DisabledDuringTest : Behaviour
{
    protected override void OnActivated() => Require<Widget>().Interactable = !GameManager.instance.IsTestingScenario;
}
