/*
 * Supplies the power, fuel, forward direction and flame that the base class needs to burn, and
 * drives the motor of a hinge. An owner calls Initialise first, since the base class burns only
 * when Initialised is true, and then switches or steers the burn. When a slider changes, its event
 * calls UpdateThrust or UpdateBoosterRotationSpeed, which read the value back into the fields.
 * RotateThruster only sets a motor speed, so the owner has to keep calling it while the nozzle
 * swings and stop it afterwards.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>The thrust engine of rockets and jets, which can also swing its hinged nozzle toward the stick.</summary>
public class component_rocketBooster : ThrustSource
{
    private const string RotationSpeedRow = "Booster Rotation Speed";

    /// <summary>How far the stick may point off the nozzle's axis without turning it, as a cross product.</summary>
    private const float SwivelDeadZone = 0.03f;

    [SerializeThis, Authored] private float _forceAppliedByThrust;
    [SerializeThis, Authored] private float fuelInSeconds;
    [SerializeThis, Authored] private float boosterRotationSpeed;
    public bool isFlippedXParent;

    /// <summary>Whose forward direction a directional thruster follows; none for its own object's.</summary>
    public tumbleGameObject? baseObject;

    private component_GUISlider? boosterPower;
    private component_GUISlider? rotationSpeed;

    [DoNotSerialize]
    public override bool Initialised
    {
        get => initalised;
        set => initalised = value;
    }

    [DoNotSerialize]
    public override float ForceAppliedByThrust
    {
        get => _forceAppliedByThrust;
        set => _forceAppliedByThrust = value;
    }

    [DoNotSerialize]
    public override float FuelInSeconds
    {
        protected get => fuelInSeconds;
        set => fuelInSeconds = value;
    }

    /// <summary>
    /// The base class keeps a stick component only where its sign agrees with this direction. A
    /// stick at (1, 0.5) with a forward of (0.6, -0.8) pushes by (0.6, 0).
    /// </summary>
    protected override Vector2 Forward => (baseObject.OrNone() ?? Require<tumbleGameObject>()).ForwardVector().XY();

    /// <summary>
    /// Sets the booster up, with its effects at <paramref name="boosterLocation"/> in the frame of
    /// <paramref name="parent"/>. A later call keeps the power and the rotation speed, which are the player's by then.
    /// </summary>
    public void Initialise(
        Template? thrustEffect, Template? trailEffect, Vector3 boosterLocation, SceneObject parent,
        Vector3 boostDirectionModifier, float forceAppliedByThrust, float fuelInSeconds, bool directionalThruster,
        float boosterRotationSpeed, bool createGUI)
    {
        // Must come before MakeEffects, which places the effects by the parent and location stored
        // here.
        Mount(boosterLocation, parent, boostDirectionModifier, directionalThruster);
        InfoPanel.instance.UpdateInfoBox(false);
        // The fuel is not kept like this: each call overwrites it below.
        if (!initalised)
            (_forceAppliedByThrust, this.boosterRotationSpeed) = (forceAppliedByThrust, boosterRotationSpeed);
        // Rebind below works on the sliders it finds, so new ones have to be added first. Where it
        // finds none it does nothing.
        if (createGUI)
        {
            boosterPower = this.EnsureSlider(PowerRow, "Object Parameters/BoosterPower", 1, 25000);
            rotationSpeed = this.EnsureSlider(RotationSpeedRow, "Object Parameters/BoosterRotationSpeed", 1, 1000);
        }

        MakeEffects(thrustEffect, trailEffect);
        Rebind(PowerRow, _forceAppliedByThrust, UpdateThrust);
        Rebind(RotationSpeedRow, this.boosterRotationSpeed, UpdateBoosterRotationSpeed);
        (initalised, this.fuelInSeconds) = (true, fuelInSeconds);
    }

    public void RotateThruster(AutoHinge? hingeJoint, Vector3 localFiringDirection, bool isXFlippedObject) =>
        RotateThruster(hingeJoint.OrNone()?.joint as HingeJoint, localFiringDirection, isXFlippedObject);

    public void RotateThruster(HingeJoint? hingeJoint, Vector3 localFiringDirection, bool isXFlippedObject)
    {
        var side = isXFlippedObject ? -1 : 1;
        // The motor runs at full speed or not at all. Unflipped, at a rotation speed of 200, an
        // offAxis of 0.5 gives -200 and one of 0.02 gives 0. A centred stick gives 0 too, as does
        // one pointing exactly against the nozzle.
        var offAxis = (side * PerformAction.instance.currentMovement).Cross(localFiringDirection.XY());
        hingeJoint.SetMotorSpeed(
            Math.Abs(offAxis) > SwivelDeadZone ? -side * Maths.Sign(offAxis) * boosterRotationSpeed : 0);
    }

    public void StopRotateThruster(AutoHinge? hingeJoint) =>
        StopRotateThruster(hingeJoint.OrNone()?.joint as HingeJoint);

    public void StopRotateThruster(HingeJoint? hingeJoint) => hingeJoint.SetMotorSpeed(0);

    public void HideAllGUI()
    {
        if (initalised)
            DisableSliders(true);
    }

    public void ShowAllGUI() => DisableSliders(false);

    public void UpdateBoosterRotationSpeed() =>
        boosterRotationSpeed = this.FindSlider(RotationSpeedRow)?.SliderValue ?? boosterRotationSpeed;

    protected override void ShowFlame(bool isShown) => thrust.OrNone()?.Get<ParticleEmitter>()?.Emitting = isShown;

    private void DisableSliders(bool disabled)
    {
        // Both sliders are null for a booster set up without a GUI, which leaves nothing to
        // switch.
        boosterPower.OrNone()?.disabled = disabled;
        rotationSpeed.OrNone()?.disabled = disabled;
    }

    private void Rebind(string row, float value, Action changed)
    {
        foreach (var slider in this.Descriptors<component_GUISlider>(row))
        {
            // Detached first, so that a repeated Initialise does not register the handler twice,
            // and a change raised while the value is being set does not reach it.
            EventManager.StopListening(slider.ChangeEvent, changed);
            slider.Initialise(value);
            slider.Listen(this, changed);
        }
    }
}
