/*
 * Turns a held button into shots. PowerUp and CompletePowerUp only set state; OnFrame reads it,
 * builds up the charge and calls Fire, which goes through Shoot to create the projectile, launch
 * it and push the carrier back. With analog force the charge scales the shot, which leaves on
 * release or at full charge. Without it, holding the button fires at full force whenever fireDelay
 * has passed.
 */
namespace Tinkerfield.Game.Weapons;

// Charging while the button is held, and the shot.
public partial class component_projectileCannon
{
    private const float LeastCharge = 0.25f;
    private const float LeastKickback = 0.0001f;

    private float cannonForce;
    private float fireDelayDelta;
    private bool canFire;
    private float powerupLengthDelta;

    /// <summary>The button was released: fire in the next frame.</summary>
    private bool actionButtonDepressed;

    private tumbleGameObject? firedProjectile;

    public tumbleGameObject? FiredProjectile => firedProjectile.OrNone();

    /// <summary>The force of the current shot, which the next one replaces.</summary>
    public float CannonForce
    {
        set => cannonForce = value;
    }

    public void PowerUp(bool reversed)
    {
        // A tap shorter than a frame must not inherit the charge of the shot before it.
        if (!poweringUp && !actionButtonDepressed)
            forceMultiplier = Charge();

        (this.reversed, poweringUp) = (reversed, true);
    }

    public void CompletePowerUp()
    {
        // Callers may repeat this without a press, and only the end of a charge may ask for a
        // shot. The charge stays in forceMultiplier for the next frame, while its clock starts
        // again.
        if (poweringUp)
            (poweringUp, actionButtonDepressed, powerupLengthDelta) = (false, true, 0);
    }

    /// <summary>One shot, or none while the cannon is not ready or the scene is full.</summary>
    public tumbleGameObject? Fire()
    {
        var shot = initialised && canFire && !GameVariables.buildMode ? Shoot() : null;
        EventManager.TriggerEvent("cannonFired");
        return shot;
    }

    protected override void OnFrame()
    {
        // The test comes before the clock moves on, so a delay that runs out during this frame
        // allows a shot in the next one.
        canFire |= fireDelayDelta >= fireDelay;
        fireDelayDelta += Clock.Delta;
        if (poweringUp && useAnalogFiringForce)
        {
            KeepCharging();
        }
        else if (actionButtonDepressed && useAnalogFiringForce)
        {
            // With a power-up length of 4, letting go after 0.4 seconds gives a charge of about
            // 0.1, which is raised to 0.25; after 2 seconds it is about 0.5.
            FireWith(Math.Max(forceMultiplier, LeastCharge));
            actionButtonDepressed = false;
        }
        else if (poweringUp)
        {
            FireWith(1);
        }
    }

    /// <summary>
    /// A length of 0 or less counts as fully charged, which also avoids a division by zero.
    /// </summary>
    private float Charge() => firePowerupLength > 0 ? Math.Min(powerupLengthDelta / firePowerupLength, 1) : 1;

    private void KeepCharging()
    {
        // Holding on past full charge fires and starts a new charge, even when fireDelay still
        // blocks the shot.
        if (powerupLengthDelta >= firePowerupLength)
        {
            FireWith(1);
            powerupLengthDelta = 0;
        }

        powerupLengthDelta += Clock.Delta;
        forceMultiplier = Charge();
    }

    private void FireWith(float charge)
    {
        forceMultiplier = charge;
        Fire();
    }

    private tumbleGameObject? Shoot()
    {
        if (projectile is null || localFiringPositionTransform.IsNone() || fireDirectionTransform.IsNone())
            return null;

        cannonForce = baseCannonForce * (useAnalogFiringForce ? forceMultiplier : 1);
        (canFire, fireDelayDelta) = (false, 0);
        var angle = fireDirectionTransform.Angle;
        if (projectile.Root.Has<object_ragdollParent>())
            angle += reversed ? 90 : -90;

        // The mirrored cannon shoots along the negative right axis whatever the caller asked for,
        // and the projectile is turned half round to match.
        if (Get<tumbleGameObject>() is { isXFlippedObject: true })
            (reversed, angle) = (false, angle + 180);

        Animate();
        var muzzle = localFiringPositionTransform.Position;
        if (InstantiationManager.Instance.CreateNewObject(muzzle, projectile, false, false, angle, false, null, 1)
            is not { } created)
        {
            // The delay is already spent here, so a shot that could not be created still costs the
            // full fireDelay.
            return null;
        }

        firedProjectile = created.Require<tumbleGameObject>();
        Launch(firedProjectile, reversed ? fireDirectionTransform.Right : -fireDirectionTransform.Right);
        if (useKickbackForce)
            KickBack(muzzle);

        return firedProjectile;
    }

    private void Animate()
    {
        muzzleFlashAnim.OrNone()?.SetTrigger("Fire");
        if (cannonFireTrigger is not null)
            cannonAnim.OrNone()?.SetTrigger(cannonFireTrigger);
    }

    private void Launch(tumbleGameObject shot, Vector2 direction)
    {
        firingSound ??= SoundManager.instance.defaultProjectileCannonSound;
        SoundManager.instance.PlaySimpleSFX(firingSound, forceMultiplier == 0 ? 1 : forceMultiplier);
        if (shot.Has<object_ragdollParent>())
        {
            shot.KinematicsOn();
            shot.KinematicsOff(false);
        }

        shot.StartRoutine(shot.ChangePhysicsTemporarily());
        shot.TurnOffCollision(this.CarrierPart<Collider>());
        shot.GetBase().Get<Body>()?.AddForce(direction * cannonForce);
    }

    /// <summary>Pushes the cannon away from its muzzle, along world x only.</summary>
    private void KickBack(Vector2 muzzle)
    {
        if (this.CarrierPart<Body>() is not { } body)
            return;

        // Zero is replaced in the field itself. At a shot force of 5000 the push is then at most
        // 0.5.
        if (kickbackForcePower == 0)
            kickbackForcePower = LeastKickback;

        var away = (body.Transform.Position - muzzle).Normalized();
        var force = new Vector2(cannonForce * kickbackForcePower * away.X, 0);
        if (body.Owner == Owner)
            body.AddForce(force);
        else
            body.AddForce(force, muzzle);
    }
}
