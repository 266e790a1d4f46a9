/*
 * Runs the gun from OnPhysicsStep, which first picks the target and then moves the firing cycle on
 * by one step. A trigger or an open burst leads to ContinueBurst, which shoots at intervals until
 * the burst is full and then hands over to Reload. The flags triggered, isFiring and reloading
 * carry the cycle from step to step, while a routine refreshes hasLOS at its own slower pace. In
 * build mode the burst is dropped and nothing fires.
 */
namespace Tinkerfield.Game.Weapons;

// The firing cycle: a burst, once begun, runs to its end, and then the gun reloads.
public partial class component_bulletWeapon
{
    private const float BulletSpread = 0.009f;
    private const float PelletSpread = 1;
    private const int Pellets = 3;

    private SpriteAnimator? muzzleBurstAnimation;
    private tumbleGameObject? target;
    private float reloadingTimeDelta;
    private float burstSpeedDelta;
    private int burstCounter;
    private bool soundHasPlayed;
    private bool reloading, hasLOS, isFiring;
    private Routine? lineOfSightRoutine;

    /// <summary>
    /// Without autoTargetting the gate is open at all times, and the trigger alone decides in
    /// RunFiringCycle.
    /// </summary>
    private bool IsGateOpen => !autoTargetting || (fireIfInRange ? TargetWithinRange(target) : triggered);

    public void StartFiring(SceneObject? localMuzzlePos) => (this.localMuzzlePos, triggered) = (localMuzzlePos, true);

    public void StopFiring()
    {
        // Leaves isFiring alone, so letting go of the trigger does not by itself end a burst.
        ShowFiring(false);
        triggered = false;
    }

    /// <summary>
    /// Compares with the aiming tolerance, not the bullet spread, and is false without a rotator.
    /// RunFiringCycle does not consult it.
    /// </summary>
    public bool WithinFiringArc() => rotatorComponent.Exists() && Math.Abs(rotatorComponent.CrossZ) < accuracy;

    public void OnBuildModeOff() => UpdateMuzzleFlash();

    public void OnBuildModeOn() => lineOfSightRoutine?.Stop();

    /// <summary>Replaces the muzzle flash with one of the kind chosen.</summary>
    public void UpdateMuzzleFlash()
    {
        if (!initalised || localMuzzlePos.IsNone())
            return;

        // Read before the old flash is destroyed, so that the new one hangs from the same parent.
        var holder = muzzleFlashObj.OrNone()?.Owner.Parent ?? Owner;
        muzzleFlashObj.OrNone()?.Owner.Destroy();
        var flashes = PrefabSelector.instance.muzzleFlashAnimations;
        // A missing dropdown, an index past the end or an empty entry falls back to the first
        // flash, so the list must hold at least one.
        var chosen = flashes.ElementAtOrDefault(muzzleFlashEffectSelectorDropdown.OrNone()?.Value ?? 0) ?? flashes[0];
        var flash = chosen.Instantiate(localMuzzlePos.Transform.Position, localMuzzlePos.Transform.Angle, holder);
        (muzzleFlashObj, muzzleBurstAnimation) = (flash.Require<tumbleGameObject>(), flash.Require<SpriteAnimator>());
    }

    protected override void OnPhysicsStep()
    {
        if (initalised && GameVariables.buildMode)
        {
            (burstCounter, isFiring) = (0, false);
            StopFiring();
        }
        else if (initalised)
        {
            TrackTarget();
            RunFiringCycle();
        }

        base.OnPhysicsStep();
        // Tries again each step until the gun is initialised and has a muzzle, and also replaces a
        // flash that has been destroyed.
        if (muzzleBurstAnimation.IsNone())
            UpdateMuzzleFlash();
    }

    private void TrackTarget()
    {
        if (autoTargetting)
            target = GetTarget();

        rotatorComponent.OrNone()?.SetTarget = autoTargetting ? target : null;
        // The routine ends by itself once requiresLOS is off, and build mode stops it. This check
        // starts it again when needed and keeps a second from running beside it.
        if (requiresLOS && lineOfSightRoutine is not { IsRunning: true })
            lineOfSightRoutine = StartRoutine(CheckLOS(GameVariables.lineOfSightUpdateTime));
    }

    private IEnumerator<Wait> CheckLOS(float repeatRate)
    {
        while (requiresLOS)
        {
            if (target.Exists() && localMuzzlePos.Exists())
                hasLOS = Utilities.LineOfSight(target.Transform, Transform, localMuzzlePos.Transform.Position);

            yield return Wait.Seconds(repeatRate);
        }
    }

    private void RunFiringCycle()
    {
        // isFiring keeps a burst going after the trigger is released, provided the gate and the
        // line of sight still allow it. If they do not, burstCounter keeps its count for when they
        // do.
        if (IsGateOpen && !reloading && (triggered || isFiring) && (!requiresLOS || hasLOS))
            ContinueBurst();
        else if (reloading)
            Reload();
        else if (target.IsNone())
            StopFiring();
        else
            ShowFiring(false);
    }

    private void ContinueBurst()
    {
        isFiring = true;
        ShowFiring(true);
        // With a step of 0.02 and an interval of 0.05, the timer reads 0.02, 0.04 and 0.06 on the
        // steps after a shot, so the next comes on the third.
        if (burstSpeedDelta >= burstSpeedSeconds)
        {
            Shoot();
            burstSpeedDelta = 0;
            // Counted after the shot, so even a burst size of 0 fires once.
            if (++burstCounter >= bulletsPerBurst)
            {
                ShowFiring(false);
                (soundHasPlayed, reloading, burstCounter) = (false, true, 0);
            }
        }

        burstSpeedDelta += Clock.Step;
    }

    private void Reload()
    {
        isFiring = false;
        ShowFiring(false);
        if (reloadingTimeDelta > reloadingTime)
            (reloading, reloadingTimeDelta) = (false, 0);

        reloadingTimeDelta += Clock.Step;
    }

    private void Shoot()
    {
        // The caller still counts the shot, so a gun without a bullet template goes through its
        // bursts and reloads silently.
        if (localMuzzlePos.OrNone()?.Transform is not { } muzzle || bulletObject is null)
            return;

        FireBullet(muzzle, Vector2.Zero, BulletSpread);
        // The offset is added in world axes and does not turn with the muzzle.
        if (doubleBarrel)
            FireBullet(muzzle, new Vector2(0, doubleBarrelYOffset), BulletSpread);

        // The pellets come on top of the first bullet: a shotgun fires 4 at once, or 5 with a
        // double barrel.
        for (var pellet = 0; shotgun && pellet < Pellets; pellet++)
            FireBullet(muzzle, Vector2.Zero, PelletSpread);

        // The last shot of a burst clears "Firing" before it is ever drawn, so each shot also flashes by itself.
        muzzleBurstAnimation.OrNone()?.SetTrigger("Fire");
        if (!soundHasPlayed)
            SoundManager.instance.PlaySpatialisedSFX(muzzleFlashObj.OrNone()?.impactSound, muzzle);

        // A shotgun stays silent for the rest of its burst, until ContinueBurst clears this at the
        // end; other guns sound at each shot.
        soundHasPlayed = shotgun;
    }

    /// <summary>A bullet lives as many seconds as the gun's range has units.</summary>
    private void FireBullet(Transform muzzle, Vector2 offset, float spread) => bulletObject!
        .Instantiate(muzzle.Position + offset, muzzle.Angle, EffectManager.instance.bulletHolder)
        .Require<component_bullet>()
        .initialise(
            attackMaxRange, parentIsXFlipped ? -bulletVelocity : bulletVelocity, this.CarrierPart<Collider>(), spread);

    private void ShowFiring(bool firing)
    {
        if (muzzleBurstAnimation.IsNone())
            return;

        muzzleBurstAnimation.SetBool("Firing", firing);
        if (!firing || localMuzzlePos.IsNone())
            return;

        var flash = muzzleBurstAnimation.Transform;
        flash.SetPose(localMuzzlePos.Transform.Position, localMuzzlePos.Transform.Angle);
        // Mirrors only when the sign disagrees with the flag, so repeated calls do not flip the
        // flash back and forth.
        if (flash.WorldScale.X < 0 != parentIsXFlipped)
            flash.LocalScale *= new Vector2(-1, 1);
    }
}
