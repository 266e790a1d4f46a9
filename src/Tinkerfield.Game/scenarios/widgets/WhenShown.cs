namespace Tinkerfield.Game.Scenarios;

/// <summary>Runs an action each time its window opens, so that the window's manager can live outside it.</summary>
public sealed class WhenShown : Behaviour
{
    public Action action = null!;

    protected override void OnActivated() => action();
}
