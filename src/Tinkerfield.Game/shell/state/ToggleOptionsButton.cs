/*
 * Raises an event chosen from the state that GameManager reports; closing the options leads to
 * Tinkerfield even if they were opened from SaveScenario, and in other states a press does
 * nothing.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>The button that opens and closes the scenario options.</summary>
public sealed class ToggleOptionsButton : Behaviour
{
    public void ToggleOptionsShowing()
    {
        switch (GameManager.instance.GetState())
        {
            case GameManager.States.Tinkerfield or GameManager.States.SaveScenario:
                EventManager.TriggerEvent("Change State To Options");
                break;
            case GameManager.States.Options:
                EventManager.TriggerEvent("Change State To Tinkerfield");
                break;
        }
    }
}
