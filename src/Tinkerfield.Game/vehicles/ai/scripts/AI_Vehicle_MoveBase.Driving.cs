/*
 * Turns the target found by the sensor search into stick and brake input for the toy. Both
 * movement methods ask for a search, act on the last result, and finish in Engage, which records
 * the target and returns Attacking. Two flags remember what is held, so that ReleaseControls lets
 * go of just that.
 */
using static Tinkerfield.Game.Vehicles.objectAI;

namespace Tinkerfield.Game.Vehicles;

// Working the toy's stick and brake.
public partial class AI_Vehicle_MoveBase
{
    /// <summary>A target this little to the left is treated as one on the right.</summary>
    private const float SideMargin = 1;

    private bool isHoldingStick;
    private bool isHoldingBrake;

    public AIStates MoveTowardsTarget(AIStates currentState)
    {
        FindClosest();
        if (closestTarget.IsNone())
        {
            ReleaseStick();
            return currentState;
        }

        PushStick(OffsetTo(closestTarget).X > 0 ? 1 : -1);
        return Engage();
    }

    /// <summary>Closes in when too far, backs away when too near, and stands braked inside the weapons' band.</summary>
    public AIStates MoveInRangeOfTarget(AIStates currentState)
    {
        // The search finishes later, so a first call usually has no target yet and leaves the
        // state unchanged.
        FindClosest();
        if (closestTarget.IsNone())
        {
            ReleaseStick();
            obj.currentSearchTarget = null;
            return currentState;
        }

        var offset = OffsetTo(closestTarget);
        var toward = Math.Sign(offset.X + SideMargin);
        // With a band of 5 to 20, a target 30 to the right gives 1, one 3 to the right gives -1,
        // and one at 10 gives 0, which brakes. Without weapons both bounds are 0, so any distance
        // counts as too far.
        var direction = offset.Length() > maxAttackRange ? toward : offset.Length() < minAttackRange ? -toward : 0;
        Brake(direction == 0);
        ReleaseStick();
        if (direction != 0)
            PushStick(direction);
        return Engage();
    }

    public void AutoStabilise() =>
        rb.OrNone()?.AddTorque(Steering.StabilisingTorque(rb!.Transform.Tilt(), autoStabilisationForce));

    public override void ReleaseControls()
    {
        if (isHoldingStick)
            ReleaseStick();
        if (isHoldingBrake)
            Brake(false);
    }

    protected void PushStick(int direction)
    {
        isHoldingStick = true;
        toyOjb.OrNone()?.JoyStickMovement(new Vector2(direction, 0));
    }

    private void ReleaseStick()
    {
        isHoldingStick = false;
        toyOjb.OrNone()?.JoyStickMovementEnd();
    }

    private void Brake(bool isOn)
    {
        isHoldingBrake = isOn;
        wheelMotor.OrNone()?.Brake(isOn);
    }

    private AIStates Engage()
    {
        obj.currentSearchTarget = obj.currentAttackTarget = closestTarget;
        if (isAirbourne)
            AutoStabilise();
        return AIStates.Attacking;
    }
}
