/*
 * Flies a rocket with one booster: Red or a trigger pulse flips the component_rocketBooster on or
 * off, and the pad adds torque to the body. The booster is fetched and set up on the first frame,
 * so code that might run earlier treats it as possibly absent. Every physics step hands it the
 * rocket's current up direction, so the thrust follows the nose as the rocket turns. Changes of
 * kinematics reach the booster before the base class.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Vehicles;

/// <summary>A rocket that Red switches on and off and the pad turns.</summary>
public class object_rocket : tumbleToyObject, iDpadHorizontalOnly
{
    private static readonly Vector3 Nozzle = new(0, -2, 0);

    public Template? thrustEffect;
    public Template? trailEffect;
    public Vector3 thrustEffectLocation;
    public float forceAppliedByThrust;
    public float forceAppliedRotationThrust;
    public float fuelInSeconds;
    public float colExplodeVelocity;
    public float baseTrailEmmissions = 7;

    private component_rocketBooster? booster;

    public void StartAction()
    {
        // Without a booster the toggle is skipped, but the trigger event below is still raised.
        if (booster.Exists())
            booster.BoosterOn = !booster.BoosterOn;
        EventManager.TriggerEvent(triggerID!);
    }

    public void StartTriggerAction() => StartAction();

    public void DpadLeft() => Require<Body>().AddTorque(forceAppliedRotationThrust);

    public void DpadRight() => Require<Body>().AddTorque(-forceAppliedRotationThrust);

    public override void HandleActionButtonPressed(ButtonColor buttonColor)
    {
        if (buttonColor == ButtonColor.Red)
            StartAction();
        base.HandleActionButtonPressed(buttonColor);
    }

    /// <summary>A rocket raises no channel on a release.</summary>
    public override void HandleActionButtonUp(ButtonColor buttonColor) { }

    public override void KinematicsOn()
    {
        booster.OrNone()?.KinematicsOn();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        booster.OrNone()?.KinematicsOff();
        base.KinematicsOff(start);
    }

    /// <summary>A copy drops the effects and markers that it brought along from its original.</summary>
    protected override void OnCreated()
    {
        // The array is a snapshot, because destroying children while walking the live list could
        // disturb the loop. A child with either of the two components is kept.
        foreach (var child in Owner.Children.ToArray())
        {
            if (!child.Has<SetCentreOfMass>() && !child.Has<ActionButtonControllerPanel>())
                child.Destroy();
        }

        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        booster = Require<component_rocketBooster>();
        booster.Initialise(
            thrustEffect, trailEffect, Nozzle, Owner, Transform.Up.WithZ(), forceAppliedByThrust, fuelInSeconds,
            directionalThruster: false, boosterRotationSpeed: 1, createGUI: true);
        base.OnFirstFrame();
    }

    protected override void OnPhysicsStep()
    {
        // Refreshed even while the booster is off, because StartAction switches it on without
        // setting a direction.
        booster.OrNone()?.BoostDirectionModifier = Transform.Up.WithZ();
        base.OnPhysicsStep();
    }
}
