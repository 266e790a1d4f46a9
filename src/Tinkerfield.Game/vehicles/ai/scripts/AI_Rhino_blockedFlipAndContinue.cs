/*
 * Flips the object given to InitialiseAI at each step and returns Moving whatever the current
 * state, so InitialiseAI must run first.
 */
using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Turns the whole object round, and moves on.</summary>
public class AI_Rhino_blockedFlipAndContinue : BaseAIScript
{
    private tumbleGameObject obj = null!;

    public override void InitialiseAI(tumbleGameObject obj) => this.obj = obj;

    public override AIStates ExecuteScript(AIStates currentState)
    {
        obj.FlipComplexObject();
        return AIStates.Moving;
    }
}
