/*
 * Ignores its toy and returns Idle at every step, whatever the current state.
 */
using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Does nothing.</summary>
public class AI_Vehicle_default : BaseAIScript
{
    public override void InitialiseAI(tumbleGameObject obj) { }

    public override AIStates ExecuteScript(AIStates currentState) => AIStates.Idle;
}
