using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// The base of the scripts that still ask for their sensor the old way, which only says so in the log.
/// </summary>
public abstract class AI_Vehicle_DeprecatedSensorBase : AI_Vehicle_MoveBase
{
    public override void InitialiseAI(tumbleGameObject obj)
    {
        base.InitialiseAI(obj);
        AskForSensor();
    }

    public sealed override AIStates ExecuteScript(AIStates currentState)
    {
        AskForSensor();
        return Step(currentState);
    }

    protected abstract AIStates Step(AIStates currentState);

    private void AskForSensor() =>
        InitProxmitySensor(trackSelectedToy, trackAllToys, trackRagdolls, trackScenarioObjects);
}
