namespace Tinkerfield.Game.Scenarios;

/// <summary>The base of the scenario types.</summary>
public abstract class Scenario : Behaviour
{
    public bool scenarioInProgress;

    public virtual void UpdateScenarioInProgress()
    {
        // TODO
    }

    public virtual void HandleDestroyedObjects(tumbleGameObject obj)
    {
        // TODO
    }

    public virtual void HandleScenarioFail()
    {
        // TODO
    }
}
