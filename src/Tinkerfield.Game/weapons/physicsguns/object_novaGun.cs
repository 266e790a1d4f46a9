/*
 * Launches novas within two limits, a count of those in flight and a delay between shots, and sets
 * them off together on a long press. A press fires at most one nova and starts the hold timer, and
 * RunTimers advances both timers each frame outside build mode. The count rises in FireProjectile
 * and falls when an exploding nova calls OnProjectileDestroy through the parent it was given. The
 * detonation is a named event that novas listen for, so it is not aimed at this gun's own.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>Fires slow spheres that pull things in and then explode. Holding fire detonates every nova.</summary>
public class object_novaGun : object_physicsWeaponBase
{
    private const float DestroyAllNovaSeconds = 2;
    private const float SpeedScale = 1000;

    [DoNotSerialize] public Template novaProjectileObject = null!;
    [DoNotSerialize] public SpriteAnimator? muzzleBurstAnimation;
    [DoNotSerialize] public Sound? novaFire;
    public int maxNovaObjects;

    /// <summary>Thousandths of a unit per physics step.</summary>
    public float novaSpeed;

    /// <summary>0 means never by time.</summary>
    public float timeBeforeNova;

    public float gravityPullStartTime;
    public float novaFireRepeatDelay;
    public float novaExplosionPower;

    private int numberOfProjectiles;
    private bool fired;
    private float novaFireRepeatDelayDelta;
    private bool buttonDown;
    private float destroyAllNovaTimerDelta;

    public override void StartTriggerAction()
    {
        FireProjectile();
        buttonDown = true;
    }

    public override void StopTriggerAction() => (destroyAllNovaTimerDelta, buttonDown) = (0, false);

    public void FireProjectile()
    {
        // With a maximum of 3, a fourth shot is refused until one of the three has exploded. A
        // maximum of 0 refuses every shot.
        if (numberOfProjectiles >= maxNovaObjects || fired)
            return;

        fired = true;
        SoundManager.instance.PlaySpatialisedSFX(novaFire, Transform, 0.5f);
        muzzleBurstAnimation.OrNone()?.SetTrigger("Fire");
        var nova = novaProjectileObject
            .Instantiate(localMuzzlePos.Transform.Position, Transform.Angle, EnterBuildMode.instance.gameObjectParent)
            .Require<object_novaProjectile>();
        // The settings are copied into the nova, so a later slider change reaches only later
        // shots. A novaSpeed of 50 becomes 0.05 units a step, or -0.05 from a mirrored gun.
        numberOfProjectiles++;
        (nova.novaSpeed, nova.parent) = (Facing * novaSpeed / SpeedScale, this);
        (nova.timeBeforeNova, nova.gravityPullStartTime) = (timeBeforeNova, gravityPullStartTime);
        nova.novaExplosionPower = novaExplosionPower;
    }

    /// <summary>One of the gun's novas is gone. Those that came with a level were never counted.</summary>
    public void OnProjectileDestroy() => numberOfProjectiles = Math.Max(0, numberOfProjectiles - 1);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The cast drops the fraction, so 3.9 allows 3 novas.
        this.BindSlider("Max Nova Projectiles", maxNovaObjects, value => maxNovaObjects = (int)value);
        this.BindSlider("Nova Speed", novaSpeed, value => novaSpeed = value);
        this.BindSlider("Time Before Nova Explosion", timeBeforeNova, value => timeBeforeNova = value);
        this.BindSlider("Gravity Pull Start Time", gravityPullStartTime, value => gravityPullStartTime = value);
        this.BindSlider("Nova Fire Repeat Delay", novaFireRepeatDelay, value => novaFireRepeatDelay = value);
        this.BindSlider("Nova Explosion Power", novaExplosionPower, value => novaExplosionPower = value);
    }

    protected override void OnFrame()
    {
        if (!GameVariables.buildMode)
            RunTimers();

        base.OnFrame();
    }

    private void RunTimers()
    {
        // Time adds up only after a shot, and both values reset together so that the next delay
        // starts from zero.
        if (fired && (novaFireRepeatDelayDelta += Clock.Delta) >= novaFireRepeatDelay)
            (fired, novaFireRepeatDelayDelta) = (false, 0);

        // The timer is not reset here, so after two seconds the event goes out every frame until
        // release. A nova that has already exploded ignores the repeats.
        if (buttonDown && (destroyAllNovaTimerDelta += Clock.Delta) >= DestroyAllNovaSeconds)
            EventManager.TriggerEvent(object_novaProjectile.DestroyAll);
    }
}
