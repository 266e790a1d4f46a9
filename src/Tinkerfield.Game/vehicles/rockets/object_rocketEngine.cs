/*
 * Switches a rocket engine on or off with each trigger pulse, and can light it by itself as play
 * begins. Both ways on go through Ignite, which sets the thrust direction and nozzle position
 * before switching the booster on. While it burns, each physics step renews the direction from the
 * engine's up vector. The booster stays null until the first frame has fetched it, so the methods
 * that use it check for that.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>A rocket engine to build with, which each pulse of its trigger switches on or off.</summary>
public class object_rocketEngine : tumbleGameObject, iHasTrigger
{
    private const string StartsOnRow = "Booster Starts On";

    /// <summary>Seconds over which an engine that starts with play fades in, and out again.</summary>
    private const float GentleFade = 2;

    public Template? thrustEffect;
    public Template? trailEffect;
    public Vector3 thrustEffectLocation;
    public float forceAppliedByThrust;
    public float forceAppliedRotationThrust;
    public float fuelInSeconds;
    public float colExplodeVelocity;
    public float baseTrailEmmissions = 7;
    public bool directionalThruster;
    public bool isHorizontal;
    public SceneObject thrustEffectLocationObject = null!;
    public bool boosterStartsOn;

    private LoopingSound roar;
    private component_rocketBooster? booster;

    public void StartTriggerAction()
    {
        if (booster.IsNone())
            return;

        if (booster.BoosterOn)
        {
            booster.BoosterOn = false;
            roar.Stop();
        }
        else
        {
            Ignite(booster);
            roar.StartRoar(Transform);
        }
    }

    /// <summary>
    /// The end of a pulse changes nothing, so the engine burns on until the next pulse.
    /// </summary>
    public void StopTriggerAction() { }

    public void StartSecondaryTriggerAction() { }

    /// <summary>
    /// Reads the check box by its label; if the row is not found, the setting keeps its value. The
    /// binding therefore ignores the value it is handed.
    /// </summary>
    public void ToggleBoosterStartsOn() =>
        boosterStartsOn = this.FindCheckBox(StartsOnRow)?.IsChecked ?? boosterStartsOn;

    public override void KinematicsOn()
    {
        booster.OrNone()?.KinematicsOn();
        roar.Stop();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        if (booster.Exists())
        {
            booster.KinematicsOff();
            // The mirroring is passed on before Ignite, so the booster knows it by the time it is
            // switched on.
            booster.isFlippedXParent = isXFlippedObject;
            if (boosterStartsOn)
                Ignite(booster);
            // Tested apart from boosterStartsOn, so a booster that was already burning gets its
            // sound back too. This start fades over GentleFade, 2 seconds, unlike the StartRoar of
            // a trigger pulse.
            if (booster.BoosterOn)
                roar.Start(SoundManager.instance.defaultRocketBoosterSound, 1, Transform, GentleFade, GentleFade);
        }

        base.KinematicsOff(start);
    }

    public override void OnRemoved()
    {
        // Stopped before the base class removes the engine, so the loop is not left playing for an
        // object that is gone.
        roar.Stop();
        base.OnRemoved();
    }

    protected override void OnFirstFrame()
    {
        this.BindCheckBox(StartsOnRow, boosterStartsOn, _ => ToggleBoosterStartsOn());
        base.OnFirstFrame();
        booster = Require<component_rocketBooster>();
        booster.Initialise(
            thrustEffect, trailEffect, thrustEffectLocationObject.Transform.LocalPosition.WithZ(), Owner,
            Transform.Up.WithZ(), forceAppliedByThrust, fuelInSeconds, directionalThruster, boosterRotationSpeed: 1,
            createGUI: true);
    }

    protected override void OnPhysicsStep()
    {
        // Stopping the roar here covers a booster that went off by any route, not just through
        // StartTriggerAction.
        if (booster.OrNone() is { BoosterOn: true } burning)
            burning.BoostDirectionModifier = Transform.Up.WithZ();
        else
            roar.Stop();
        base.OnPhysicsStep();
    }

    private void Ignite(component_rocketBooster engine)
    {
        engine.BoostDirectionModifier = Transform.Up.WithZ();
        engine.BoosterLocation = thrustEffectLocationObject.Transform.Position;
        engine.BoosterOn = true;
    }
}
