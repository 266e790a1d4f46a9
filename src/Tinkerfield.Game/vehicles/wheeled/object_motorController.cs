/*
 * Makes a construction drivable by passing the stick and the Red button to a component_wheelMotor.
 * That motor gets its wheels first from the controller's own tree on the first frame, and then
 * from the connected objects when the "Build Mode Off Late" event arrives, which replaces the
 * first set. Holding the stick can also switch on stabilisation, which raises the body's angular
 * drag and adds a righting torque in each physics step. Letting go ends both the drive and the
 * stabilisation.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Vehicles;

/// <summary>Makes a vehicle of a construction: the stick drives the wheels wired to it, and Red brakes them.</summary>
[SerializeAll]
public class object_motorController : tumbleToyObject, iTouchActionTrigger, iJSSecondary
{
    private const float BrakingForce = 100;
    private const float StabilisingDrag = 100;

    public float accelerationSpeed;
    public float decelerationSpeed;
    public float maxSpeed;
    public float torque;
    public float reverseTorque;
    public float boostForce;
    public float rotationTorque;
    public Vector2 boostPos;
    public bool useAutoStabilisation = true;
    public float autoStabilisationForce = 1000;

    private bool autoStabilisationOn;
    private component_wheelMotor? wheelMotor;
    private Body? rb;

    /// <summary>Takes up the wheels that are wired to the controller as play starts.</summary>
    public void BuilModeOffLate()
    {
        DriveWheels([.. connectedObjects.Where(wired => wired.Exists()).SelectMany(WheelJointsOf)]);
        // Set apart because Initialise has no parameter for it; without this line the brake would
        // use whatever force the motor already holds.
        wheelMotor.OrNone()?.BrakingForce = BrakingForce;
    }

    public void StartTriggerAction() => EventManager.TriggerEvent(triggerID!);

    public void PerformTertiaryAction() => StartTriggerAction();

    /// <summary>A controller raises no channel for a touch of its stick.</summary>
    public virtual void StartTouchAction() { }

    public override void JoyStickMovement(Vector2 movement)
    {
        Stabilise(true);
        // X scales the torque and its sign gives the direction: 0.5 drives at half torque, -1 at
        // full torque the other way.
        wheelMotor.OrNone()?.ApplyTorque(movement.X);
        base.JoyStickMovement(movement);
    }

    public override void JoyStickMovementEnd()
    {
        wheelMotor.OrNone()?.EndTorque();
        Stabilise(false);
        base.JoyStickMovementEnd();
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        // Added whether or not the wheels touch the ground. It acts on baseRigidBody, while
        // stabilisation acts on rb.
        baseRigidBody.OrNone()?.AddTorque(movement.Y * rotationTorque);
        base.SecondaryMovement(movement);
    }

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Red)
            wheelMotor.OrNone()?.Brake(true);
        base.HandleActionButtonPressed(buttonColor);
    }

    public override void HandleActionButtonUp(ButtonColor buttonColor)
    {
        // Needed to end the braking, which otherwise lasts on: the motor keeps applying the brake
        // drag until it is told false.
        if (buttonColor == ButtonColor.Red)
            wheelMotor.OrNone()?.Brake(false);
        base.HandleActionButtonUp(buttonColor);
    }

    public override void RemoveObjectFromConnectedObjects(tumbleGameObject obj)
    {
        // The base class goes first, so that the wheel list below is built from what is still
        // connected.
        base.RemoveObjectFromConnectedObjects(obj);
        // The first OfType passes over connected objects that are not wheels, and the second drops
        // the nulls of wheels without a WheelJoint.
        var wheels = connectedObjects.OfType<object_wheel>()
            .Select(wheel => wheel.OrNone()?.Get<WheelJoint>()).OfType<WheelJoint>().ToArray();
        if (wheels.Length > 0)
            wheelMotor.OrNone()?.UpdateWheels(wheels);
    }

    public override void FlipComplexObject() => CreateFlippedPrefab<tumbleToyObject>();

    protected override void OnCreated()
    {
        // Wheels may be wired up at any time while building, so they are gathered at this event
        // and not just on the first frame.
        EventManager.StartListening("Build Mode Off Late", this, BuilModeOffLate);
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        DriveWheels([.. GetAllInTree<WheelJoint>()]);
        base.OnFirstFrame();
        // The controller's own body is preferred, then that of its base object. With neither, rb
        // is null and stabilisation has no effect.
        rb = Get<Body>() ?? GetBase().Get<Body>();
        this.BindCheckBox("Use Autostabilisation", useAutoStabilisation, isOn => useAutoStabilisation = isOn);
        // Each of these two sliders passes the other value on unchanged, since Retune sets both
        // together.
        this.BindSlider("Component Motor Torque", torque, value => Retune(value, maxSpeed));
        this.BindSlider("Component Motor Max Speed", maxSpeed, value => Retune(torque, value));
        this.BindSlider("Autostabilisation force", autoStabilisationForce, value => autoStabilisationForce = value);
        this.BindSlider("In-air rotation torque", rotationTorque, value => rotationTorque = value);
    }

    protected override void OnPhysicsStep()
    {
        // The lean is measured on the same body that gets the torque, which need not be the
        // controller's own.
        if (!GameVariables.buildMode && autoStabilisationOn && rb.Exists())
            rb.AddTorque(Steering.StabilisingTorque(rb.Transform.Tilt(), autoStabilisationForce));
        base.OnPhysicsStep();
    }

    /// <summary>
    /// Gives none, one or two joints for an object: that of its parent and the one its AutoHinge
    /// has assigned. OfType drops whichever is null.
    /// </summary>
    private static IEnumerable<WheelJoint> WheelJointsOf(tumbleGameObject wired) =>
        new[] { wired.GetParent().Get<WheelJoint>(), wired.Get<AutoHinge>()?.WheelJointAssigned }.OfType<WheelJoint>();

    private void DriveWheels(WheelJoint[] wheels)
    {
        // Looked up again on each call. If the object has no such component, wheelMotor is null
        // and drive and brake do nothing.
        wheelMotor = Get<component_wheelMotor>();
        wheelMotor.OrNone()?.Initialise(
            accelerationSpeed, decelerationSpeed, maxSpeed, torque, reverseTorque, boostForce, boostPos, wheels,
            isXFlippedObject);
    }

    private void Retune(float newTorque, float newMaxSpeed)
    {
        (torque, maxSpeed) = (newTorque, newMaxSpeed);
        // The fields above are set even without a motor, so a later Initialise picks the new
        // values up.
        if (wheelMotor.Exists())
            (wheelMotor.Torque, wheelMotor.MaxSpeed) = (torque, maxSpeed);
    }

    /// <summary>Letting go always ends it, also if the setting was switched off while the stick was held.</summary>
    private void Stabilise(bool isStickHeld)
    {
        // Returns only if there is nothing to begin or end. If the setting goes off while the
        // stick is held, autoStabilisationOn is still true, so the call goes on, clears it and
        // restores the drag.
        if (!useAutoStabilisation && !autoStabilisationOn)
            return;

        autoStabilisationOn = isStickHeld && useAutoStabilisation;
        // While active the drag is 100, which damps the body's spin; afterwards the stored drag
        // returns.
        rb.OrNone()?.AngularDrag = autoStabilisationOn ? StabilisingDrag : storedAngularDrag;
    }
}
