/*
 * Flies a missile toward its target and sets off its explosion. The launcher calls
 * UpdateProjectile straight after creating it, to give it power, thrust, fuse and target. Each
 * physics step then refreshes the target's position and, in play, Fly pushes along the right axis,
 * turns the nose and advances two clocks, one for becoming solid and one for the end of flight. A
 * hard enough impact ends the flight early.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>A homing missile, which explodes on a hard impact or when its time is up.</summary>
public class object_projectile : tumbleGameObject
{
    [DoNotSerialize] public Template? trailEffect;
    public float forceAppliedByThrust;
    public float rotationForce;
    public SceneObject? targetObject;

    /// <summary>Where the target was last seen.</summary>
    public Vector3 targetPosition;

    public float colExplodeVelocity;
    public Vector3 thrustEffectLocation;
    public float projectileExplosionPower;
    public float timeToLiveSeconds = 5;
    public float timeToLiveDelta;
    public float nonCollideTime = 0.5f;
    public float nonCollideTimeDelta;

    [Authored] private SceneObject? trail;

    public float Range
    {
        set => Get<Explosion>()?.fuseLength = value;
    }

    public void UpdateProjectile(
        float explosionPower, float forceAppliedByThrust, float maxRange, SceneObject? targetObject)
    {
        projectileExplosionPower = explosionPower;
        Get<Explosion>()?.power = explosionPower;
        (this.forceAppliedByThrust, Range, this.targetObject) = (forceAppliedByThrust, maxRange, targetObject);

        // Launched within a physics step, it would otherwise be solid until its first frame.
        UpdateSolidity();
    }

    public override void KinematicsOn()
    {
        trail.OrNone()?.Active = false;
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        trail.OrNone()?.Active = true;
        SetTrailEmitting(true);
        base.KinematicsOff(start);
    }

    public override void OnRemoved()
    {
        // In build mode the removal can be undone, and the hidden trail has no smoke to leave behind.
        var holder = HandleOrphanEffects.instance.effectHolder;
        if (trail.Exists() && holder.Exists() && !GameVariables.buildMode)
        {
            SetTrailEmitting(false);
            trail.SetParent(holder);
            // The detached trail outlives the missile by its longest particle lifetime: with
            // emitters of 1 and 3 seconds it stays for 3. It needs at least one emitter, as Max
            // fails on an empty sequence.
            trail.DestroyAfter(trail.GetAllInTree<ParticleEmitter>().Max(emitter => emitter.Lifetime.Max));
            trail = null;
        }

        base.OnRemoved();
    }

    protected override void OnFirstFrame()
    {
        // A trail that already exists is used again, so the missile does not get a second one.
        trail = trail.OrNone() ?? trailEffect?.Instantiate(Owner);
        trail.OrNone()?.Transform.LocalPosition3 = thrustEffectLocation;
        trail.OrNone()?.Active = !GameVariables.buildMode;
        UpdateSolidity();
        explodeOnDestruction = false;
    }

    protected override void OnPhysicsStep()
    {
        UpdateSolidity();
        // Once the target is gone the last position stays, and the missile flies on toward it.
        if (targetObject.Exists())
            targetPosition = targetObject.Transform.Position3;

        if (!GameVariables.buildMode)
            Fly();

        base.OnPhysicsStep();
    }

    protected override void OnContactBegin(Contact collision)
    {
        if (collision.RelativeVelocity.Length() > colExplodeVelocity)
            ChargedExplosion().TriggerExplosion(false, collision.Point.WithZ());

        base.OnContactBegin(collision);
    }

    private void Fly()
    {
        var body = Require<Body>();
        body.AddForce(Transform.Right * forceAppliedByThrust);
        var heading = targetPosition.XY() - Transform.Position;
        // The torque has a fixed size and only its sign follows the target. With the nose along
        // (1, 0) and the target along (0, 1), the cross product is -1, so the torque is positive
        // and turns the nose up. A target straight behind gives 0 and still gets the negative
        // torque.
        if (Transform.Right.AngleTo(heading) != 0)
            body.AddTorque(heading.Cross(Transform.Right) >= 0 ? -rotationForce : rotationForce);

        // Both clocks advance only in Fly, so a missile does not age in build mode.
        nonCollideTimeDelta += Clock.Step;
        timeToLiveDelta += Clock.Step;
        if (timeToLiveDelta > timeToLiveSeconds)
            ChargedExplosion().TriggerExplosion(false);
    }

    private Explosion ChargedExplosion()
    {
        var explosion = Require<Explosion>();
        // Written again at the last moment, so a power changed after launch still counts.
        explosion.power = projectileExplosionPower;
        return explosion;
    }

    /// <summary>
    /// A new missile has a clock of 0 and passes through things until more than nonCollideTime has
    /// gone by.
    /// </summary>
    private void UpdateSolidity() => Require<Collider>().Enabled = nonCollideTimeDelta > nonCollideTime;

    private void SetTrailEmitting(bool isOn)
    {
        foreach (var emitter in trail.OrNone()?.GetAllInTree<ParticleEmitter>() ?? [])
            emitter.Emitting = isOn;
    }
}
