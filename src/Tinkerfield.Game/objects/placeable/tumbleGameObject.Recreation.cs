namespace Tinkerfield.Game.Objects;

// Mirroring, copying, rebuilding and resetting. When the scene is full, each leaves the object as it is.
public partial class tumbleGameObject
{
    /// <summary>Set on a fresh mirror image, which ignores the first request to rebuild it.</summary>
    protected bool alreadyFlipped;

    /// <summary>Mirrors by scale, which suits an object without joints.</summary>
    public virtual void FlipXAxis()
    {
        Transform.LocalScale *= new Vector2(-1, 1);
        isXFlippedObject = !isXFlippedObject;
    }

    public virtual void FlipComplexObject() { }

    public virtual void RecreateComplexObject() { }

    public virtual SceneObject? CopyComplexObject(Vector3 position)
    {
        alreadyFlipped = false;
        return RecreateObject<tumbleGameObject>(false, position);
    }

    /// <summary>Gives the settings of a subclass to its mirror image.</summary>
    public virtual void CopyAttributes(tumbleGameObject newObject) { }

    /// <summary>Replaces the object with an instance of its mirrored template, whose parts are of type T.</summary>
    public SceneObject? CreateFlippedPrefab<T>() where T : tumbleGameObject
    {
        if (flippedObject is null || CreateSibling(flippedObject.Root, WorldPosition, Rotation) is not { } mirror)
            return null;

        var driver = Get<tumbleToyObject>()?.UnseatDriver();
        (mirror.hitPoints, mirror.curHitPoints) = (hitPoints, curHitPoints);
        (mirror.friendlyName, mirror.layerOffset) = (friendlyName, layerOffset);
        GiveFlags(this, mirror);
        if (Has<component_GUISlider>())
            CopyAttributes(mirror);

        if (GameVariables.buildMode)
            EnterBuildMode.instance.ToggleKinematics(mirror.Owner, true, false, false);
        foreach (var (part, image) in MatchingParts(mirror))
            MirrorPart<T>(part, image);

        mirror.alreadyFlipped = true;
        HandSelectionTo(mirror);

        HandSeatTo(mirror);
        Get<objectAI>()?.CopyAIStateToNewOjbect(mirror);
        MakeWay();
        if (driver.Exists())
            mirror.Get<tumbleToyObject>()?.SeatDriver(driver);
        return mirror.Owner;
    }

    /// <summary>
    /// Makes a fresh instance of this very object; with <paramref name="deleteOld"/> it takes this one's place.
    /// </summary>
    public virtual SceneObject? RecreateObject<T>(bool deleteOld, Vector3 newPos) where T : tumbleGameObject
    {
        if (alreadyFlipped)
        {
            alreadyFlipped = false;
            return null;
        }

        if (CreateSibling(Owner, newPos.XY(), Transform.Angle) is not { } fresh)
            return null;

        Reactivate(fresh.Owner);
        if (deleteOld)
        {
            foreach (var (part, successor) in MatchingParts(fresh))
                part.HandJointsTo(successor);
            Discard();
        }

        return fresh.Owner;
    }

    /// <summary>
    /// Gives a simple object its size and angle back, and replaces a composite one from its template.
    /// </summary>
    public virtual void ResetObject()
    {
        if (isParent && isSimpleObject)
        {
            SimpleObjectScale = 1;
            Transform.Angle = 0;
            return;
        }

        if (!isParent || template is null || awaitingDestruction)
            return;
        if (InstantiationManager.Instance.CreateNewObject(WorldPosition, template, true, false, false) is not { } fresh)
            return;

        var driver = Get<tumbleToyObject>()?.UnseatDriver();
        if (Get<object_ragdollParent>() is { stateChangeToDriving: true } figure
            && fresh.Get<object_ragdollParent>() is { } heir)
        {
            (heir.drivingGripStrength, heir.limbBreakForce) = (figure.drivingGripStrength, figure.limbBreakForce);
            (heir.limbsCanBreak, heir.noRagdollJointLimit) = (figure.limbsCanBreak, figure.noRagdollJointLimit);
            HandSeatTo(heir);
        }

        foreach (var piece in detachedChildren.ToArray())
            piece.OrNone()?.OnRemoved();
        MakeWay();
        if (driver.Exists())
            fresh.Get<tumbleToyObject>()?.SeatDriver(driver);
    }

    private static void GiveFlags(tumbleGameObject from, tumbleGameObject to) =>
        (to.isDestroyable, to.takesImpactDamage, to.affectedByGravity) =
            (from.isDestroyable, from.takesImpactDamage, from.affectedByGravity);

    private static void MirrorPart<T>(tumbleGameObject part, tumbleGameObject image) where T : tumbleGameObject
    {
        GiveFlags(part, image);
        (image.storedLinearVelocity, image.storedAngluarVelocity) =
            (part.storedLinearVelocity, part.storedAngluarVelocity);
        image.storedGravityScale = part.storedGravityScale;
        image.SortingOrder = part.SortingOrder;
        if (image is not T { isHingeObject: true } || part.isDetatchedJoint)
            return;

        var pivot = image.Transform.ToWorld(image.Get<HingeJoint>()?.Anchor ?? Vector2.Zero);
        image.Transform.RotateAround(pivot, -part.Transform.LocalAngle - image.Transform.LocalAngle);
        image.replaceHinge = !GameVariables.buildMode;
    }

    private tumbleGameObject? CreateSibling(SceneObject source, Vector2 position, float angle)
    {
        var created =
            InstantiationManager.Instance.CreateNewObject(position, source, false, false, angle, false, null, 1);
        created.OrNone()?.SetParent(Owner.Parent);
        return created.OrNone()?.Require<tumbleGameObject>();
    }

    /// <summary>Pairs this object's parts with those of its twin or copy, passing over any that it has lost.</summary>
    private IEnumerable<(tumbleGameObject Own, tumbleGameObject Other)> MatchingParts(tumbleGameObject other)
    {
        var ownParts = Parts().ToArray();
        var otherParts = other.Parts().ToList();
        if (otherParts.Count > ownParts.Length)
            otherParts.RemoveAll(part => !ownParts.Any(own => own.Owner.Name == part.Owner.Name));
        return ownParts.Zip(otherParts);
    }

    /// <summary>A vehicle that turns round by itself in play takes nothing out of the player's hands.</summary>
    private void HandSelectionTo(tumbleGameObject mirror)
    {
        if (!GameVariables.buildMode && !isSelected)
            return;

        TouchController.Instance.lastObjectSelected = mirror.baseObject;
        if (SelectionBox.instance.isObjectSelected(this))
            SelectionBox.instance.AddObjectToSelectedList(mirror);
        else
            mirror.addToSelection = true;
    }

    private void HandSeatTo(tumbleGameObject successor)
    {
        if (Get<object_ragdollParent>() is not { stateChangeToDriving: true } figure
            || successor.Get<object_ragdollParent>() is not { } heir)
            return;
        heir.drivingTarget = figure.drivingTarget;
        heir.SetupRagdollAndToyConnection();
    }

    private void HandJointsTo(tumbleGameObject successor)
    {
        foreach (var joint in connectedOtherJoints.Where(joint => joint.Exists()).ToArray())
        {
            joint.Get<AutoHinge>()?.RemoveHinge();
            joint.Get<AutoHinge>()?.SetupHinge(successor.Owner);
            joint.Get<object_RopeEnd>()?.ChangeConnectedObject(successor.Owner);
        }

        foreach (var partner in collidersToIgnore)
            SetIgnored(successor.Get<Collider>(), partner, true);
    }

    /// <summary>Removes the object without its destruction explosion and pickup.</summary>
    private void MakeWay()
    {
        isBeingReplaced = true;
        OnRemoved();
    }
}
