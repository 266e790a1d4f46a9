namespace Tinkerfield.Game.Gadgets;

/// <summary>Wires a machine to a controller.</summary>
public class ObjectTrigger : Behaviour
{
    public SceneObject? triggerEndObj;

    public void TurnOnTrigger()
    {
        // TODO
    }

    public void TurnOffTrigger(bool removeTrigger)
    {
        // TODO
    }

    public void Reset()
    {
        // TODO
    }
}
