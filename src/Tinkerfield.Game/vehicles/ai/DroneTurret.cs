namespace Tinkerfield.Game.Vehicles;

/// <summary>A drone's gun, the aimer that turns its mount and the sensor that finds its targets.</summary>
internal sealed class DroneTurret(tumbleGameObject drone)
{
    private const float MinimumRange = 1;

    private component_bulletWeapon? gun;
    private component_proximityDetection? sensor;
    private SceneObject? muzzle;
    private Routine? polling;
    private LoopingSound motorSound;

    /// <summary>The sensor's answer last changed to a target in range.</summary>
    private bool isEngaged;

    private component_rotateJointToTarget? Aimer() => gun.OrNone()?.Rotator;

    /// <summary>The values are defaults: a gun or a sensor that has been set up before keeps its own.</summary>
    public void SetUp(
        SceneObject? muzzle, Template? bullet, Template? flash, float velocity, int burst, float reload, float range)
    {
        (this.muzzle, gun, sensor) =
            (muzzle, drone.Get<component_bulletWeapon>(), drone.Get<component_proximityDetection>());
        if (gun.IsNone())
            return;

        gun.Initialise(muzzle, bullet, velocity, burst, reload, range, MinimumRange, flash);
        Aimer()?.accuracy = gun.accuracy;
        if (sensor.IsNone())
            return;

        if (sensor.initialised)
            sensor.Initialise(drone.GetBase(), sensor.trackingRange, createGui: true);
        else
            sensor.Initialise(drone.GetBase(), gun.attackMaxRange, true, true, true, true, false, createGUI: true);
    }

    /// <summary>The slider is all that a level keeps of the mount's speed.</summary>
    public void BindRotationSpeed(string row)
    {
        if (Aimer() is not { } aimer || drone.FindSlider(row) is not { } slider)
            return;

        if (slider.InitialiseOnStart)
            aimer.RotationSpeed = slider.SliderValue;
        slider.Initialise(aimer.RotationSpeed);
        EventManager.StartListening(slider.ChangeEvent, drone, () => aimer.RotationSpeed = slider.SliderValue);
    }

    /// <summary>Play starts.</summary>
    public void Arm(AutoHinge? mount)
    {
        Disarm();
        if (muzzle.Exists())
        {
            Aimer()?.SetRotationProperties(mount, muzzle, !drone.isXFlippedObject, setRotateOn: true);
            gun.OrNone()?.parentIsXFlipped = drone.isXFlippedObject;
        }

        if (sensor.Exists())
            polling = drone.StartRoutine(drone.IsTargetInRangeCoro(sensor, GameVariables.proximitySensorUpdateTime));
    }

    /// <summary>Build mode starts.</summary>
    public void Disarm()
    {
        polling?.Stop();
        isEngaged = false;
    }

    public void Fire() => gun.OrNone()?.StartFiring(muzzle);

    public void StopFiring() => gun.OrNone()?.StopFiring();

    /// <summary>Opens fire once when a target comes into range, and ceases once when none is.</summary>
    public void FireAutomatically()
    {
        if (GameVariables.buildMode || gun.IsNone() || !gun.autoTargetting)
            return;

        gun.rangedWeaponTarget = drone.returnedTarget;
        if (drone.returnedIsTargetInRange == isEngaged)
            return;

        isEngaged = drone.returnedIsTargetInRange;
        if (!isEngaged)
            StopFiring();
        else if (gun.fireIfInRange)
            Fire();
    }

    /// <summary>Turns the mount by hand, at a share of its speed; a positive one is clockwise.</summary>
    public void Turn(float share, Sound? motorClip)
    {
        motorSound.StartHydraulics(motorClip, drone);
        Aimer()?.ManualRotation(drone.isXFlippedObject ? -share : share);
    }

    public void StopTurning()
    {
        Aimer()?.StopManualRotation();
        motorSound.Stop();
    }
}
