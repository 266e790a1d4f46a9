/*
 * Runs a beam gun on two flags, firing and returning, plus the object it holds. A press reaches
 * Fire, which sends the beam when nothing is held, or throws a catch that has been reeled in.
 * MoveBeam slides the end point out or back once per physics step, and ComeHome settles it at the
 * muzzle. When the beam's end touches something it calls AttractRagdollObject, which ties the
 * object to the spring joint. A catch stops the outward travel, but reeling in depends on
 * returning, which letting go of the trigger sets.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>Sends out a beam that grabs the first thing it meets and reels it in; the next press throws it.</summary>
public class object_attractorGun : object_physicsWeaponBase
{
    /// <summary>The beam end counts as home, or as fully out, within this distance.</summary>
    private const float Slack = 1;

    private const float LeastGrabDistance = 2;

    /// <summary>Units per physics step. At twice the slack or more, the beam end could step over the muzzle.</summary>
    public float laserEndPointSpeed;

    public float maxDistance;
    public SceneObject endPoint = null!;
    public BoxCollider? effectorCollider;
    public object_attractorGunEnd attractorGunEnd = null!;
    public bool firing;
    public bool returning;

    /// <summary>The impulse of a throw.</summary>
    public float hitForce = 1000;

    public tumbleGameObject? hitObject;
    [DoNotSerialize] public SpriteAnimator? muzzleBurstAnimation;
    [DoNotSerialize] public Sound? novaFire;
    [DoNotSerialize] public Sound? attractorBeamLoop;

    private int beamLoopID;

    /// <summary>The length of the beam.</summary>
    private float distance;

    public override void StartTriggerAction() => Fire();

    public override void StopTriggerAction() => (firing, returning) = (false, true);

    public void Fire()
    {
        // A press while a catch is still on its way in does neither: it is not home for a throw,
        // and a new beam needs an empty gun.
        if (hitObject.Exists() && distance <= Slack)
            Throw();
        else if (hitObject.IsNone() && !firing)
            SendBeam();
    }

    public void AttractRagdollObject(tumbleGameObject obj)
    {
        // Here distance is the value from the last physics step. The least distance also keeps an
        // object thrown from the muzzle from being caught again at once.
        if (obj.GetParent() == this || hitObject.Exists() || distance <= LeastGrabDistance
            || (obj.lockXAxis && obj.lockYAxis) || obj.baseRigidBody.IsNone())
        {
            return;
        }

        var joint = attractorGunEnd.joint;
        (joint.ConnectedBody, joint.Enabled) = (obj.baseRigidBody, true);
        // Half the object's width: edges at X 3 and 7 give an anchor of (2, 0).
        joint.Anchor = new Vector2((obj.bottomRight.X - obj.topLeft.X) / 2, 0);
        obj.TurnOffCollision(Get<Collider>());
        (hitObject, firing) = (obj, false);
    }

    public void AddForceToHitObj()
    {
        // The spring lets go before the impulse, or it would pull against the throw. hitObject is
        // cleared only after its body has been used.
        attractorGunEnd.LetGo();
        hitObject.OrNone()?.baseRigidBody.OrNone()?.AddImpulse(endPoint.Transform.Right * Facing * hitForce);
        hitObject = null;
        attractorGunEnd.DisableEffects();
    }

    public void StopLoopSFX()
    {
        // An ID of 0 means that no loop is playing, so a second call does nothing.
        if (beamLoopID != 0)
            SoundManager.instance.StopSound(beamLoopID);

        beamLoopID = 0;
    }

    public override void KinematicsOn()
    {
        StopLoopSFX();
        attractorGunEnd.DisableEffects();
        endPoint.Transform.Position = localMuzzlePos.Transform.Position;
        firing = returning = false;
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        attractorGunEnd.FlipOrbEffect(isXFlippedObject);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.BindSlider("Beam Throw Force", hitForce, value => hitForce = value);
        this.BindSlider("Beam Max Distance", maxDistance, value => maxDistance = value);
    }

    protected override void OnPhysicsStep()
    {
        if (!GameVariables.buildMode)
            MoveBeam();

        base.OnPhysicsStep();
    }

    private void SendBeam()
    {
        attractorGunEnd.EnableEffects();
        firing = true;
        // A press while an empty beam is still coming back finds the old loop playing, and its ID
        // would be lost when the next line overwrites it.
        StopLoopSFX();
        beamLoopID = SoundManager.instance.PlayLoopingEngineSound(attractorBeamLoop, baseObject.Transform, null, 0.5f);
    }

    private void Throw()
    {
        SoundManager.instance.PlaySpatialisedSFX(novaFire, Transform, 0.5f);
        muzzleBurstAnimation.OrNone()?.SetTrigger("Fire");
        StopLoopSFX();
        AddForceToHitObj();
    }

    private void MoveBeam()
    {
        distance = Vector2.Distance(localMuzzlePos.Transform.Position, endPoint.Transform.Position);

        // What was held has been destroyed.
        if (hitObject.IsNone() && attractorGunEnd.joint.Enabled)
        {
            // Sending the end home lets ComeHome hide the effects and stop the loop, which stay on
            // while something is held.
            attractorGunEnd.LetGo();
            returning = true;
        }

        var stride = Transform.Right * Facing * laserEndPointSpeed;
        if (firing)
        {
            if (distance < maxDistance)
                endPoint.Transform.Position += stride;

            // distance was measured before the move above. With a maximum of 10, a reading of 9
            // still goes on and 9.5 turns back.
            if (maxDistance - distance < Slack)
                (firing, returning) = (false, true);
        }
        else if (returning && distance > Slack)
        {
            endPoint.Transform.Position -= stride;
        }
        else if (returning)
        {
            ComeHome();
        }
    }

    private void ComeHome()
    {
        endPoint.Transform.Position = localMuzzlePos.Transform.Position;
        returning = false;
        if (hitObject.Exists())
            return;

        attractorGunEnd.DisableEffects();
        StopLoopSFX();
    }
}
