/*
 * Turns drive and brake commands into torque and angular drag on the wheels. ApplyTorque and
 * EndTorque just record the wanted state, and OnPhysicsStep applies it in each step until another
 * call changes it. The brake wins over the drive when both are set. Until Initialise has run, and
 * in build mode, the physics step updates the direction arrow and nothing else.
 */
namespace Tinkerfield.Game.Vehicles;

// The drive, the brake and the direction arrow.
public partial class component_wheelMotor
{
    /// <summary>Drives until told otherwise. A positive multiplier rolls to the right, mirrored or not.</summary>
    public void ApplyTorque(float torqueMultiplier) =>
        (_accelerating, currentTorque) = (true, _torque * torqueMultiplier);

    /// <summary>Called every frame, reaches full torque in a second.</summary>
    public void ApplyTorque(bool isFlipped)
    {
        // A fraction that grows by the frame time and stops at 1: with frames of 0.02 seconds it
        // gets there after 50 calls. EndTorque puts it back to 0, so the next drive ramps up anew.
        autoTorque = Math.Min(autoTorque + Clock.Delta, 1);
        ApplyTorque(isFlipped ? -autoTorque : autoTorque);
    }

    public void EndTorque() => (_accelerating, autoTorque, currentTorque) = (false, 0, 0);

    public void Brake(bool brakeApplied)
    {
        _braking = brakeApplied;
        if (brakeApplied)
        {
            // Drops the drive, so that letting go of the brake does not bring back the torque from
            // before it.
            EndTorque();
            return;
        }

        foreach (var listed in wheelsInParent)
        {
            // Puts back the drag that the physics step replaced with _brakingForce; otherwise the
            // wheel would stay braked.
            if (Acting(listed)?.ConnectedBody.OrNone() is { } wheel && wheel.Get<tumbleGameObject>() is { } placed)
                wheel.AngularDrag = placed.storedAngularDrag;
        }
    }

    /// <summary>
    /// A missing wheel, body or collider yields null, and null &gt; 0 is false, so it counts as not
    /// touching. With no wheels at all the result is true.
    /// </summary>
    public bool IsAirbourne() => !Array.Exists(wheelsInParent, static wheel =>
        wheel.OrNone()?.ConnectedBody.OrNone()?.Get<CircleCollider>()?.ContactCount > 0);

    protected override void OnFirstFrame()
    {
        if (directionalArrow is not null && dirArrow.IsNone())
            dirArrow = directionalArrow.Instantiate(Transform.Position + Vector2.UnitY, 0, Owner);
        if (Get<tumbleGameObject>() is { isXFlippedObject: true, isSimpleObject: true })
            Transform.Angle = 180;
        // Starts as true so that the first UpdateArrow sees a change on an unselected object and
        // hides the new arrow.
        isShowing = true;
    }

    protected override void OnPhysicsStep()
    {
        UpdateArrow();
        if (!initialised || GameVariables.buildMode)
            return;

        if (!_accelerating)
            Coast();
        foreach (var listed in wheelsInParent)
        {
            if (_braking)
                Acting(listed)?.ConnectedBody.OrNone()?.AngularDrag = _brakingForce;
            else if (_accelerating && Acting(listed) is { } joint)
                Drive(joint);
        }
    }

    /// <summary>A wheel joint built by a joint point on or under the listed joint's object stands in for it.</summary>
    private static WheelJoint? Acting(WheelJoint listed) =>
        listed.Exists() ? listed.GetInTree<AutoHinge>()?.WheelJointAssigned ?? listed : null;

    private void Drive(WheelJoint joint)
    {
        joint.UseMotor = true;
        Utilities.UseCustomMotor(joint, _maxSpeed, currentTorque);
    }

    private void Coast()
    {
        EndTorque();
        foreach (var wheel in wheelsInParent)
        {
            if (wheel.Exists())
                (wheel.Motor, wheel.UseMotor) = (default, false);
        }
    }

    private void UpdateArrow()
    {
        var isWanted = GameVariables.buildMode && Get<tumbleGameObject>() is { isSelected: true };
        // The visual is looked up and written only when the wanted state changes, not in every
        // step.
        if (isWanted != isShowing)
            dirArrow.OrNone()?.Get<SpriteVisual>()?.Enabled = isWanted;
        isShowing = isWanted;
    }
}
