namespace Tinkerfield.Game.Objects;

// Deleting and destroying.
public partial class tumbleGameObject
{
    /// <summary>Soft-deleted objects wait around this coordinate, on both axes, far below the world.</summary>
    private const int LimboCentre = -1000;
    private const int LimboSpread = 100;

    /// <summary>The object makes way for its mirror image or a fresh instance: it is not being destroyed.</summary>
    private bool isBeingReplaced;
    private bool wasUsedByScenario;

    /// <summary>Whether a removal now has work to do, rather than being a repeat or part of a teardown.</summary>
    protected bool IsRemovable =>
        !awaitingDestruction && !destroyOnBuildModeOff && !GetParent().destroyOnBuildModeOff
        && !GameVariables.isShuttingDown && !GameVariables.sceneIsResetting && !Has<SimpleRuntimeEditor>();

    /// <summary>
    /// The delete operation, which the engine also calls when it destroys the object. In build mode a whole object is
    /// only put out of sight until play starts, so that the delete can be undone.
    /// </summary>
    public override void OnRemoved()
    {
        if (IsRemovable)
            Remove();
        SetCountedShapes(0);
        objectMarker.OrNone()?.Owner.Destroy();
        objectMarker = null;
        StopAllRoutines();
    }

    /// <summary>Brings a soft-deleted object back into the scene; the caller gives it its place.</summary>
    public virtual void UndoRemoval()
    {
        foreach (var member in GetAllInTree<tumbleGameObject>())
            member.awaitingDestruction = false;
        (destroyOnBuildModeOff, isBeingReplaced, isActiveInScene) = (false, false, true);
        if (wasUsedByScenario)
            ToggleIsUsedByScenario(true);
        CountShapes();
    }

    public void SpawnPickupOnDestroy() => PickupChooseManager.instance.GetPickupToSpawn(pickupToSpawn)
        ?.Instantiate(WorldPosition, 0, EnterBuildMode.instance.gameObjectParent)
        .Require<tumbleGameObject>().EnterSceneAsLeftBehind();

    private void EnterSceneAsLeftBehind()
    {
        CountShapes();
        if (GameVariables.buildMode)
            KinematicsOn();
    }

    /// <summary>Destroys the object with none of the effects of a removal.</summary>
    private void Discard()
    {
        ForEachMember(member => member.awaitingDestruction = true);
        Owner.Destroy();
    }

    private void Remove()
    {
        var whole = GetParent();
        awaitingDestruction = true;
        if (isParent)
            LeaveAsWhole();
        else if (!whole.isSimpleObject && whole != this)
            LeaveParent(whole);

        ReleasePartners();
        if (!whole.isBeingReplaced)
        {
            Explode(whole);
            if (spawnPickupOnDestroy)
                SpawnPickupOnDestroy();
        }

        foreach (var joint in connectedOtherJoints.ToArray())
            joint.OrNone()?.Get<object_RopeEnd>()?.RemoveFromConnectedObject();
        LeaveSelection(whole);
        UpdateInfoBox();
        Vanish(whole);
    }

    private void LeaveAsWhole()
    {
        if (memberOfConstructionGroup.Exists())
            ConstructionManager.instance.DeconstructConstructionGroup(memberOfConstructionGroup);
        wasUsedByScenario = isUsedByScenario;
        ToggleIsUsedByScenario(false);

        foreach (var child in Owner.Children.ToArray())
        {
            if (child.Get<tumbleGameObject>() is not { } part)
                continue;
            part.awaitingDestruction = true;
            part.OnRemoved();
        }
    }

    private void LeaveParent(tumbleGameObject whole)
    {
        var formerParts = Parts().ToArray();
        whole.destroyedChildren.Add(this);
        whole.RemoveChild(this);
        if (baseObject != this)
            return;

        // The parts that hang on a base go with it. A loose piece is the base of its own parts only.
        foreach (var part in formerParts.Where(part => part.baseObject == this))
        {
            part.awaitingDestruction = true;
            part.curHitPoints = 0;
            part.CheckForDamage();
        }
    }

    private void ReleasePartners()
    {
        Collider[] partners =
            isParent ? [.. selectedCollidersToIgnore, .. collidersToIgnore] : [.. selectedCollidersToIgnore];
        var own = (isParent ? InParts<Collider>() : []).Append(Get<Collider>()).OfType<Collider>();
        foreach (var partner in partners)
        {
            foreach (var collider in own)
                partner.OrNone()?.Get<tumbleGameObject>()?.RemoveCollisionObject(collider);
        }
    }

    private void Explode(tumbleGameObject whole)
    {
        // A parent without a body stays where it was placed, so its base stands in. Figures explode by their own rule.
        var source = isParent && !isRagdollObject && baseRigidBody.IsNone() ? GetBase() : this;
        if (GameVariables.buildMode || !explodeOnDestruction || source.baseRigidBody.IsNone()
            || Get<Explosion>() is not { } explosion)
            return;

        if (componentExplosionMultiplier == 0)
            componentExplosionMultiplier = 1;
        if (!isSimpleObject)
            explosionPower = whole.explosionPower * componentExplosionMultiplier;
        if (!string.IsNullOrEmpty(explosionEffectName))
            explosion.explosionTypeName = explosionEffectName;
        explosion.radius = explosionRadius;
        explosion.TriggerExplosion(
            false, source.Transform.Position3, false, explosionPower, componentExplosionMultiplier);
    }

    private void LeaveSelection(tumbleGameObject whole)
    {
        var touch = TouchController.Instance;
        if (touch.snappedObject.Exists() && touch.snappedObject.GetParent() == GetParent())
            SnapToObject.instance.EndSnapping();
        if (!isSelected || touch.toySelected.Exists())
            return;

        if (!isBeingReplaced || touch.lastObjectSelected.OrNone()?.GetParent() == this)
            touch.lastObjectSelected = null;
        SelectionBox.instance.RemoveObjectFromSelection(whole);
        if (GameVariables.buildMode)
            BuildModeButtons.instance.ToggleAdditionalButtonPanel(true);
        OnDeselection(true);
    }

    private void Vanish(tumbleGameObject whole)
    {
        if (GameVariables.buildMode && !isUIObject)
        {
            if (isParent)
                SoftDelete();
        }
        else if (whole == this)
        {
            Owner.Destroy();
        }
        else
        {
            Owner.Active = false;
            whole.MeasureShapes();
            whole.CountShapes();
        }
    }

    private void SoftDelete()
    {
        var coordinate = LimboCentre + Dice.Range(-LimboSpread, LimboSpread);
        Transform.Position3 = new Vector3(coordinate, coordinate, 0);
        destroyOnBuildModeOff = true;
        isActiveInScene = false;
    }
}
