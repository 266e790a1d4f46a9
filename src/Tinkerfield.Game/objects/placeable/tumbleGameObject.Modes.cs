/*
 * Moves an object between the build state, where its body is kinematic and its collider a trigger,
 * and the play state, where it has its own drags, gravity and material. KinematicsOn and
 * KinematicsOff are the entries; they use Freeze and Unfreeze for body and collider, and handle
 * pairs, effects and the lock around them. The lock is lifted for play and remembered in
 * storedIsLocked until the return. StaticModeOff runs KinematicsOff again in the middle of play.
 */
namespace Tinkerfield.Game.Objects;

// The switch between the frozen build state and the play state, static mode and the editing lock.
public partial class tumbleGameObject
{
    private const float LockedAlpha = 0.5f;

    /// <summary>
    /// These two hold the abilities as they were while unlocked, because locking sets the live ones
    /// to false.
    /// </summary>
    [Authored] private bool canAttachJointDefault;
    [Authored] private bool canBeMultiSelectedDefault;
    private bool storedIsLocked;

    /// <summary>While set, the body's drags and velocities are build mode's, not the object's own.</summary>
    [Authored]
    public bool IsFrozen { get; private set; }

    /// <summary>Enters the build state.</summary>
    public virtual void KinematicsOn()
    {
        // Play may have switched the frame hooks off, and build mode needs them to mark the
        // selection.
        SkipsFrames = false;
        if (isHingeObject)
        {
            Reactivate(GetParent().Owner);
            Reactivate(Owner);
        }

        Get<AutoHinge>()?.KinematicsOn();
        if (showTrailEffect)
            GetInTree<TrailVisual>()?.Enabled = false;
        Freeze();
        // Must come before collidersToIgnore is cleared below, since it walks that list to restore
        // contacts.
        TurnOnCollisions();

        if (storedIsLocked && !isLocked)
            ToggleLockedParameters(true);
        storedIsLocked = false;
        trackingColIsRunning = false;
        RemoveDamageEffect();
        if (isUsedByScenario)
            ActiveScenarioObjectEffectToggle(false);

        // Comparing with true also drops points that are destroyed or have no AutoHinge, where the
        // answer is null.
        connectedOtherJoints.RemoveAll(point => point.OrNone()?.Get<AutoHinge>()?.IsConnectedTo(this) != true);
        // Chosen pairs stay in their own list; only those found by overlap are forgotten.
        collidersToIgnore.Clear();
        dragHelper.OrNone()?.Enabled = true;
        if (HasLostAllParts())
            Discard();
    }

    /// <summary>Enters the play state; with <paramref name="start"/>, at the stored velocities.</summary>
    public virtual void KinematicsOff(bool start)
    {
        // The rest of the method still runs for a doomed object, which is why the trigger step
        // below leaves it out.
        if (destroyOnBuildModeOff)
            Owner.Destroy();
        dragHelper.OrNone()?.Enabled = false;
        // A kinematic-only object stays frozen in play, though its pairs and trigger setting still
        // change.
        if (!isKinematicOnly)
            Unfreeze(start);
        TurnOffCollisions();
        if (!isScenarioObject && !isSceneryObject && !noCollisions && !destroyOnBuildModeOff)
            SetTriggers(false);
        EnterZonesAtStart();

        if (explodeOnDestruction)
            EnsureExplosion(DefaultExplosionName);
        explosionRadius = GetParent().explosionRadius;
        explosionPower = GetParent().explosionPower;

        showsSelectionMark = false;
        addEdgeShaderEffect(false, Colour.Clear);
        if (isUsedByScenario)
            ActiveScenarioObjectEffectToggle(true);
        if (isLocked)
        {
            // Unlocking clears storedIsLocked, so it has to be set afterwards or the lock would
            // not return in build mode.
            ToggleLockedParameters(false);
            storedIsLocked = true;
        }

        positionDeltaDistance = UnmeasuredDistance;
        awaitingDestruction = false;
    }

    /// <summary>Frees a static simple object with an impulse in its own frame.</summary>
    public void StaticModeOff(Vector2 forceToApply)
    {
        if (!isSimpleObject)
            return;

        // The flag must fall first, because ReleaseBody keeps the body kinematic while it is set.
        // The impulse comes last, once the body has been released.
        staticMode = false;
        this.FindCheckBox(StaticModeRow)?.IsChecked = false;
        KinematicsOff(false);
        baseRigidBody.OrNone()?.AddImpulse(forceToApply.Rotated(Transform.Angle));
    }

    public void ToggleLockedParameters(bool isLocked)
    {
        this.isLocked = isLocked;
        // Unlocking forgets a lock remembered from play; locking leaves the memory as it is.
        storedIsLocked &= isLocked;
        // Unlocking brings back the remembered ability, so an object that could never be
        // multi-selected does not gain it.
        canBeMultiSelected = !isLocked && canBeMultiSelectedDefault;
        canAttachJoint = !isLocked && canAttachJointDefault;
        if (Get<SpriteVisual>() is { } sprite)
            sprite.Tint = sprite.Tint.WithAlpha(isLocked ? LockedAlpha : 1);
    }

    public void UpdateConstraints() => baseRigidBody.OrNone()?.Constraints =
        (lockXAxis ? BodyConstraints.FreezePositionX : 0)
        | (lockYAxis ? BodyConstraints.FreezePositionY : 0)
        | (lockRotation ? BodyConstraints.FreezeRotation : 0);

    private static void Reactivate(SceneObject target)
    {
        if (!target.Active)
            return;
        target.Active = false;
        target.Active = true;
    }

    /// <summary>A copy of a locked object keeps what its original remembered.</summary>
    private void RememberUnlockedAbilities()
    {
        if (!isLocked)
            (canBeMultiSelectedDefault, canAttachJointDefault) = (canBeMultiSelected, canAttachJoint);
    }

    /// <summary>
    /// The tree search counts the object itself, so a length of 1 means that no part is left.
    /// </summary>
    private bool HasLostAllParts() => isParent && !isSimpleObject && GetAllInTree<tumbleGameObject>().Length == 1;

    private void Freeze()
    {
        IsFrozen = true;
        if (baseRigidBody.OrNone() is { } body)
        {
            body.UseAutoMass = false;
            if (isHingeObject)
                referenceJoint.OrNone()?.UseMotor = false;
            body.Drag = body.AngularDrag = EnterBuildMode.instance.dragOffsets;
            // A kinematic body ignores forces but still moves at its set velocity, so both
            // velocities are zeroed too.
            body.Kind = BodyKind.Kinematic;
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        }

        if (!Has<object_RopeEnd>())
            Get<Collider>()?.Material = EnterBuildMode.instance.buildModeMaterial;
        SetTriggers(true);
    }

    private void SetTriggers(bool isTrigger)
    {
        if (!Has<object_RopeEnd>())
            Get<Collider>()?.IsTrigger = isTrigger;
    }

    private void Unfreeze(bool start)
    {
        IsFrozen = false;
        if (baseRigidBody.OrNone() is { } body)
        {
            ReleaseBody(body);
            if (start)
                (body.Velocity, body.AngularVelocity) = (storedLinearVelocity, storedAngluarVelocity);
        }

        if (Get<Collider>() is { } collider)
        {
            collider.Material = standardMaterial.Material;
            // A part passes through its parent's collider in play. For the parent itself both
            // colliders are the same, and SetIgnored does nothing.
            SetIgnored(collider, GetParent().Get<Collider>(), true);
            if (baseRigidBody.OrNone() is { UseAutoMass: true })
                collider.Density = standardMaterial.MaterialDensity;
        }

        Get<GreyscaleEffect>()?.Enabled = false;
        StartTrail();
        Get<AutoHinge>()?.KinematicsOff();
    }

    private void ReleaseBody(Body body)
    {
        if (isHingeObject && referenceJoint.Exists())
            ReplaceHingeJoint();
        body.CollisionDetectionMode = DetectionMode(hasContinuousCollisionDetection);
        // A static object stays kinematic in play until StaticModeOff frees it.
        body.Kind = staticMode ? BodyKind.Kinematic : BodyKind.Dynamic;

        // A no-gravity zone takes precedence over affectedByGravity, and its own gravity scale
        // applies.
        if (inNoGravityZone && zgz.Exists())
            ApplyDrags(body, zgz.dragMultiplier, zgz.gravityScale);
        else
            ApplyDrags(body, dragFactor: 1, affectedByGravity ? storedGravityScale : 0);
    }

    private void ApplyDrags(Body body, float dragFactor, float gravityScale)
    {
        // Drags are worked out from the stored values each time, so repeated calls do not pile up:
        // 0.5 with a factor of 2 gives 1 however often it is applied.
        body.AngularDrag = storedAngularDrag * dragFactor;
        body.Drag = storedLinearDrag * dragFactor;
        body.GravityScale = gravityScale;
    }

    private void StartTrail()
    {
        if (GetInTree<TrailVisual>() is not { } trail)
            return;

        var whole = GetParent();
        // Either the part's flag or the whole's is enough to show the trail, but its length comes
        // from the whole.
        trail.Enabled = showTrailEffect || whole.showTrailEffect;
        trail.StartColour = new Colour(Red, Green, Blue);
        trail.Time = whole.trailEffectSize;
    }

    private void EnterZonesAtStart()
    {
        if (Get<Collider>() is not { } own)
            return;

        var zones = ZoneManager.instance.zoneObjects;
        for (var i = 0; i < zones.Count; i++)
        {
            // Only the object's position is tested, so one that merely reaches into a zone's
            // bounds with its edge is not reported here.
            if (zones[i].OrNone()?.Get<Collider>()?.Bounds.Contains(Transform.Position) == true)
                zones[i].HandleZoneContact(own, true);
        }
    }

    private static CollisionDetectionMode DetectionMode(bool isContinuous) =>
        isContinuous ? CollisionDetectionMode.Continuous : CollisionDetectionMode.Discrete;
}
