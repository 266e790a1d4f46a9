/*
 * Holds the stick the way the toy faces and never changes the AI's state. It starts no target
 * search, which would otherwise refresh isAirbourne, so it runs its own delayed check, one at a
 * time.
 */
using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Drives on, the way the toy faces.</summary>
public class AI_Vehicle_moveDirectionFacing : AI_Vehicle_MoveBase
{
    private const float AirbourneCheckSeconds = 0.1f;

    private Routine? airbourneCheck;

    public override AIStates ExecuteScript(AIStates currentState)
    {
        PushStick(obj.isXFlippedObject ? -1 : 1);
        if (isAirbourne)
            AutoStabilise();
        if (!GameVariables.buildMode && airbourneCheck is not { IsRunning: true })
            airbourneCheck = StartRoutine(CheckAirbourneSoon());
        return currentState;
    }

    private IEnumerator<Wait> CheckAirbourneSoon()
    {
        yield return Wait.Seconds(AirbourneCheckSeconds);
        CheckAirbourne();
    }
}
