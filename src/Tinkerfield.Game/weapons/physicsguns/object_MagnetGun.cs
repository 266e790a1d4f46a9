/*
 * Fires magnet balls through the cannon of its base class and turns its barrel through an aimer on
 * the same object. The first frame binds the setting rows to the fields, which StartTriggerAction
 * copies to each ball as it is fired, so a changed setting affects only later balls.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>Fires magnet balls, each of which can be set to explode after a time.</summary>
public class object_MagnetGun : object_projectileWeapon, iJSSecondary
{
    public float magnetForce;
    public bool effectAllMaterials;
    public bool magnetExplodes;
    public float explodesAfterSeconds = 1;
    public float magnetExplosionPower;
    public float accuracy = 0.5f;
    public AutoHinge? mountingHinge;
    public Sound? firingSound;

    public override void StartTriggerAction()
    {
        if (projectileCannon.IsNone())
            return;

        projectileCannon.reversed = true;
        projectileCannon.LocalFiringPositionTransform = muzzlePos.Transform;
        // No ball, or one without object_magnet, leaves nothing to set up.
        if (projectileCannon.Fire()?.Get<object_magnet>() is not { } ball)
            return;

        // Or the ball's field would drag the gun along behind it.
        foreach (var collider in ball.GetAllInTree<Collider>())
            SetIgnored(collider, Get<Collider>(), true);

        (ball.effectAllMaterials, ball.magnetForce) = (effectAllMaterials, magnetForce);
        if (!magnetExplodes || ball.Get<Explosion>() is not { } explosion)
            return;

        (explosion.hasFuse, explosion.fuseLength, explosion.power) = (true, explodesAfterSeconds, magnetExplosionPower);
        // Comes after the fuse and power are filled in, or the explosion would be triggered with
        // the ball's own values.
        explosion.TriggerExplosion(true);
    }

    public override void SecondaryMovement(Vector2 movement)
    {
        // Cancels the aimer's own mirroring, which KinematicsOff sets to the opposite of the flip:
        // a stick at 1 gives -100 at the default speed, flipped or not.
        Aimer().ManualRotation(isXFlippedObject ? -movement.X : movement.X);
        base.SecondaryMovement(movement);
    }

    public override void SecondaryMovementEnd()
    {
        Aimer().StopManualRotation();
        base.SecondaryMovementEnd();
    }

    public override void KinematicsOff(bool start)
    {
        // Needed at each start of play, because the aimer switches its rotation off in
        // KinematicsOn.
        Aimer().SetRotationProperties(mountingHinge, muzzlePos, !isXFlippedObject, true);
        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        this.BindCheckBox("Magnet Attracts All", effectAllMaterials, isOn => effectAllMaterials = isOn);
        this.BindCheckBox("Magnet Ball Explodes", magnetExplodes, isOn => magnetExplodes = isOn);
        this.BindSlider("Magnet Force", magnetForce, value => magnetForce = value);
        this.BindSlider("Explodes After Seconds", explodesAfterSeconds, value => explodesAfterSeconds = value);
        this.BindSlider("Magnet Explosion Power", magnetExplosionPower, value => magnetExplosionPower = value);

        var cannon = Require<component_projectileCannon>();
        (cannon.firingSound, cannon.hideAnalogControls) = (firingSound, true);
        base.OnFirstFrame();
    }

    /// <summary>
    /// Adds the aimer on first use and finds it again later, so callers need no setup. The accuracy
    /// matters only when it is added.
    /// </summary>
    private component_rotateJointToTarget Aimer() => component_rotateJointToTarget.On(Owner, accuracy);
}
