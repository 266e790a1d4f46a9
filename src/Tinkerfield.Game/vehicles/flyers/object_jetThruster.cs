/*
 * Runs a directional booster that the trigger switches on and off. OnFirstFrame finds the hinge
 * and sets up the booster, which does its own burning in its own physics step. The physics step
 * here only swings the jet: toward the stick while the booster is on, and with the motor at zero
 * otherwise.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>A jet on a hinge, which swings and pushes after the stick of the toy it is wired to.</summary>
public class object_jetThruster : tumbleGameObject, iHasTrigger
{
    private const float RotationSpeed = 200;

    public Template? thrustEffect;
    public Template? trailEffect;
    public SceneObject? thrustLocation;
    public Vector3 effectRotation;
    public Vector3 thrustEffectLocation;
    public float forceAppliedByThrust;
    public float forceAppliedRotationThrust;
    public float fuelInSeconds;
    public float colExplodeVelocity;
    public float baseTrailEmmissions = 7;
    public bool isHorizontal;

    private component_rocketBooster? booster;
    private AutoHinge? mountingHinge;

    public void StartTriggerAction()
    {
        // Each trigger flips the burn, and letting go does nothing. The booster also clears
        // BoosterOn when its fuel runs out, so the next trigger starts a new burn instead of
        // ending one.
        if (booster.Exists())
            booster.BoosterOn = !booster.BoosterOn;
    }

    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    public override void KinematicsOn()
    {
        booster.OrNone()?.KinematicsOn();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        booster.OrNone()?.KinematicsOff();
        booster.OrNone()?.isFlippedXParent = isXFlippedObject;
        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        mountingHinge = GetInTree<AutoHinge>();
        base.OnFirstFrame();
        booster = Require<component_rocketBooster>();
        // Without a thrustLocation the booster is not initialised here, and a booster that is not
        // initialised does not burn.
        if (thrustLocation.IsNone())
            return;

        booster.Initialise(
            thrustEffect, trailEffect, thrustLocation.Transform.LocalPosition.WithZ(), Owner, Transform.Up.WithZ(),
            forceAppliedByThrust, fuelInSeconds, directionalThruster: true, RotationSpeed, createGUI: true);
        // Must follow Initialise, which makes the flame that this turns.
        booster.EffectRotation = effectRotation;
    }

    protected override void OnPhysicsStep()
    {
        if (!GameVariables.buildMode && booster.Exists())
        {
            var heading = Flight.Heading(ForwardVector().XY(), PerformAction.instance.currentMovement);
            if (booster.BoosterOn)
                booster.RotateThruster(mountingHinge, heading, isXFlippedObject);
            else
                booster.StopRotateThruster(mountingHinge);
        }

        base.OnPhysicsStep();
    }
}
