/*
 * Runs one stage of a staged rocket, whose booster can be lit only while the stage is armed and
 * not released. FireStage arms and lights it, EngageRocketBooster lights a stage that is armed
 * already, and ReleaseStage stops it and parts its joint. A release and a break of the joint both
 * end in OnJointBroken, which sets the released flag for good. Loss of hit points goes through
 * CheckForDamage, which blows the stage up or simply removes it.
 */
namespace Tinkerfield.Game.Vehicles;

/// <summary>One stage of a rocket, with a booster and hit points of its own.</summary>
public class object_rocketChildren : tumbleToyObject
{
    public bool ignoreCollisionAfterJointBreak;
    public Vector3 boosterLocation;
    public float forceAppliedbyThrust;
    public bool FirstStage;
    public bool SecondStage;
    public bool thirdStage;

    /// <summary>Releasing the stage only stops it, and leaves it joined.</summary>
    public bool doNotRelease;

    /// <summary>A second stage that burns together with the first.</summary>
    public bool fireOnStage1;

    private Joint? joint;
    private LoopingSound roar;
    private component_rocketBooster? booster;
    private bool released;

    /// <summary>The stage is armed, and may burn.</summary>
    private bool stageFiring;

    public float boosterPower
    {
        // Only stores the power. The booster receives it from Initialise on the first frame or at
        // the next KinematicsOff.
        set => forceAppliedbyThrust = value;
    }

    public void EngageRocketBooster()
    {
        if (booster.IsNone() || released || !stageFiring || booster.BoosterOn)
            return;

        // Set before lighting, because OnFrame refreshes the direction only while the booster
        // burns.
        booster.BoostDirectionModifier = Transform.Up.WithZ();
        booster.BoosterOn = true;
        roar.StartRoar(Transform);
    }

    public void DisengageRocketBooster()
    {
        booster.OrNone()?.BoosterOn = false;
        roar.Stop();
    }

    public void ReleaseStage()
    {
        // Comes before the checks, so a stage that must stay joined, or has no joint, still goes
        // out.
        DisengageRocketBooster();
        if (joint.IsNone() || doNotRelease || released)
            return;

        // Sets released and runs the break handling while the joint is still enabled; a second
        // ReleaseStage then returns at the check above.
        OnJointBroken(joint);
        joint.Enabled = false;
    }

    public void FireStage()
    {
        stageFiring = true;
        EngageRocketBooster();
    }

    public override void CheckForDamage()
    {
        // Exactly 0 hit points already counts as destroyed. The awaitingDestruction test keeps a
        // stage whose end is pending from being handled twice.
        if (GameVariables.buildMode || !isDestroyable || curHitPoints > 0 || awaitingDestruction)
            return;

        roar.Stop();
        // A stage set to explode but without an Explosion component is removed like any other.
        if (explodeOnDestruction && Get<Explosion>() is { } explosion)
            BlowUp(explosion);
        else
            OnRemoved();
    }

    public override void KinematicsOff(bool start)
    {
        if (booster.Exists())
        {
            booster.ForceAppliedByThrust = forceAppliedbyThrust;
            // Stopped first and restarted only for a burning booster, so the sound matches the
            // booster's state afterwards.
            roar.Stop();
            if (booster.BoosterOn)
                roar.StartRoar(Transform);
        }

        base.KinematicsOff(start);
    }

    protected override void OnFirstFrame()
    {
        joint = Get<Joint>();
        if (!isParent)
            IgnoreOtherParts();
        booster = Get<component_rocketBooster>();
        booster.OrNone()?.Initialise(
            EffectManager.instance.RocketThrustEffect, EffectManager.instance.RocketTrailEffect, boosterLocation, Owner,
            Transform.Up.WithZ(), forceAppliedbyThrust, fuelInSeconds: 0, directionalThruster: false,
            boosterRotationSpeed: 1, createGUI: true);
        // Arms the stage without lighting it. A second stage without fireOnStage1, or one marked
        // only as third, waits for FireStage.
        stageFiring = FirstStage || (SecondStage && fireOnStage1);
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (booster.OrNone() is { BoosterOn: true } burning)
            burning.BoostDirectionModifier = Transform.Up.WithZ();
        base.OnFrame();
    }

    protected override void OnContactBegin(Contact collision) => TakeImpact(collision, this);

    protected override void OnJointBroken(Joint brokenJoint)
    {
        released = true;
        base.OnJointBroken(brokenJoint);
        if (brokenJoint == joint)
            BreakAway(brokenJoint, ignoreCollisionAfterJointBreak);
    }

    private void BlowUp(Explosion explosion)
    {
        if (joint.Exists())
        {
            // A connected body whose object is inactive is detached first, so the break handling
            // does not meet it.
            if (joint.ConnectedBody.OrNone() is { Owner.ActiveInScene: false })
                joint.ConnectedBody = null;
            OnJointBroken(joint);
        }

        // Taken off the parent's list before the explosion, so the parent's loops no longer reach
        // this stage.
        GetParent().Get<object_rocketParent>()?.RemoveRocketChild(this);
        explosion.TriggerExplosion(false, Transform.Position3);
    }
}
