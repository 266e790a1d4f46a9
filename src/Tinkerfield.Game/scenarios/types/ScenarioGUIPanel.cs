namespace Tinkerfield.Game.Scenarios;

/// <summary>A group of controls that belongs to some scenario types, in the options or in the info panel.</summary>
public sealed class ScenarioGUIPanel : Behaviour
{
    public bool isTimerPanel;
    public bool isAlternativePanel;
    public bool hideForDailyChallenge;
    public bool showing = true;

    public void Show(bool shown) => Owner.Active = shown && !(hideForDailyChallenge && GameVariables.isDailyChallenge);
}
