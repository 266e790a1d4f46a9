/*
 * Switches the yes/no settings of a placed object and carries out whatever has to follow from each
 * change. Most methods hand a small change to ForEachMember, which runs it on the parent and then
 * on the listed parts that still exist, so the copies on the members agree. The axis and rotation
 * locks go through Constrain instead, which touches the parent and the base and then refreshes
 * their constraints. The pickup and trail settings are kept on the parent. Explosions and
 * automatic mass need more than a flag, so EnsureExplosion and TakeMassFromMaterial do that work
 * member by member.
 */
namespace Tinkerfield.Game.Objects;

// The on/off settings. Each acts on the whole object, whichever member it is called on.
public partial class tumbleGameObject
{
    private static string DefaultExplosionName => EffectManager.instance.defaultExplosion.EffectName;

    /// <summary>
    /// A name set on this member wins; a null or empty one falls back to the effect manager's
    /// default.
    /// </summary>
    private string NamedOrDefaultExplosion =>
        string.IsNullOrEmpty(explosionEffectName) ? DefaultExplosionName : explosionEffectName;

    public virtual void ToggleIsPhysicsObject(bool isKinematicOnly) =>
        ForEachMember(member => member.isKinematicOnly = isKinematicOnly);

    public virtual void ToggleSpawnPickup(bool spawnPickup)
    {
        // Only the parent carries this flag, so code that reads it from a part must go through
        // GetParent first.
        GetParent().spawnPickupOnDestroy = spawnPickup;
        // Switching off leaves the pickup already chosen as it is.
        if (spawnPickup)
            PickupChooseManager.instance.ChangePickup();
    }

    public virtual void ToggleExplodeOnDestruction(bool explodeOnDestruction)
    {
        // The type is settled once, before the loop, so that members without an explosion all get
        // the same one. The parent's component comes first, then this member's own name, then the
        // default.
        var typeName = GetParent().Get<Explosion>()?.explosionTypeName ?? NamedOrDefaultExplosion;
        ForEachMember(member =>
        {
            member.explodeOnDestruction = explodeOnDestruction;
            // This runs for both states, so the component is present even after switching off; the
            // flag beside it records the choice.
            member.EnsureExplosion(typeName);
        });
    }

    public virtual void ChangeExplosion(string newTypeName)
    {
        // The test looks at the member called on. Without the component there, no name changes on
        // any member.
        if (!Has<Explosion>())
            return;

        // Removal reads the object's own copy of the name, so both must follow the choice.
        ForEachMember(member =>
        {
            member.explosionEffectName = newTypeName;
            // A member that has no Explosion takes the name alone; no component is added here.
            member.Get<Explosion>()?.explosionTypeName = newTypeName;
        });
    }

    public virtual void ToggleShowTrailEffect(bool showTrailEffect)
    {
        // A part passes the call on and stops, so the flag and the trail below belong to the
        // parent.
        if (GetParent() != this)
        {
            GetParent().ToggleShowTrailEffect(showTrailEffect);
            return;
        }

        this.showTrailEffect = showTrailEffect;
        // A trail already in the tree is used again. Otherwise one is made under the base, the
        // member that carries the position of the whole object, so it moves along with it.
        var trail = GetInTree<TrailVisual>()
            ?? EffectManager.instance.TrialPrefab.Instantiate(WorldPosition, 0, GetBase().Owner)
                .GetInTree<TrailVisual>();
        // The trail is turned off on a composite object, and on any object in build mode. A simple
        // object in play keeps the state that its trail has.
        if (!isSimpleObject || GameVariables.buildMode)
            trail.OrNone()?.Enabled = false;
    }

    public virtual void ToggleIsLocked(bool isLocked) =>
        ForEachMember(member => member.ToggleLockedParameters(isLocked));

    public virtual void ToggleIsDestroyable(bool isDestroyable) =>
        ForEachMember(member => member.isDestroyable = isDestroyable);

    public virtual void ToggleHasContinuousCollisionDetection(bool hasContinuousCollisionDetection) =>
        ForEachMember(member => member.hasContinuousCollisionDetection = hasContinuousCollisionDetection);

    public virtual void ToggleTakesImpactDamage(bool takesImpactDamage) =>
        ForEachMember(member => member.takesImpactDamage = takesImpactDamage);

    public virtual void ToggleUseAutoMass(bool usesAutoMass)
    {
        ForEachMember(member =>
        {
            member.usesAutoMass = usesAutoMass;
            // Switching off leaves the body with the mass it last had.
            if (usesAutoMass)
                member.TakeMassFromMaterial();
        });
        // Refreshed once, after the loop, when the new masses are in place.
        UpdateInfoBox();
    }

    public virtual void ToggleIsDraggable(bool isDraggable) =>
        ForEachMember(member => member.isDraggable = isDraggable);

    public virtual void ToggleNoCollisions(bool noCollisions) =>
        ForEachMember(member => member.noCollisions = noCollisions);

    public virtual void ToggleNoCollisionsWithGround(bool noCollisionsWithGround) => ForEachMember(member =>
    {
        member.noCollisionsWithGround = noCollisionsWithGround;
        // Switching off puts the member on the default layer, whatever layer it was on before.
        member.Owner.Layer = noCollisionsWithGround ? Layers.Index("NoGroundCollision") : Layers.Default;
    });

    public virtual void ToggleUseAutoNoCollisions(bool useAutoNoCollisions) =>
        ForEachMember(member => member.useAutoNoCollisions = useAutoNoCollisions);

    public virtual void ToggleIsUsedByScenario(bool isUsedByScenario)
    {
        ForEachMember(member => member.isUsedByScenario = isUsedByScenario);
        // The manager and the marker are given the parent, so a composite object counts as one
        // entry and not one per part.
        ScenarioManager.instance.AddOrRemoveActiveScenarioObject(GetParent(), isUsedByScenario);
        GetParent().ShowOrHideScenarioMarker(isUsedByScenario, ScenarioObjectMarker.ObjectMarkerColour.green);
    }

    public virtual void ToggleAffectedByGravity(bool affectedByGravity) =>
        ForEachMember(member => member.affectedByGravity = affectedByGravity);

    public virtual void ToggleLockXAxis(bool lockXAxis) => Constrain(member => member.lockXAxis = lockXAxis);

    public virtual void ToggleLockYAxis(bool lockYAxis) => Constrain(member => member.lockYAxis = lockYAxis);

    public virtual void ToggleLockRotation(bool lockRotation) =>
        Constrain(member => member.lockRotation = lockRotation);

    /// <summary>Takes the state of this member's static-mode check box.</summary>
    public virtual void ToggleStaticMode() =>
        GetParent().staticMode = GetBase().staticMode = this.FindCheckBox(StaticModeRow)?.isChecked ?? false;

    private void Constrain(Action<tumbleGameObject> change)
    {
        // In a simple object both entries are the same member and the change runs twice. The
        // changes must therefore be plain assignments, which give the same result when repeated,
        // and not flips of a value.
        foreach (var member in (ReadOnlySpan<tumbleGameObject>)[GetParent(), GetBase()])
        {
            change(member);
            // Comes after the change, so that the constraints are worked out from the new flags.
            member.UpdateConstraints();
        }
    }

    /// <summary>
    /// An explosion that is already there keeps its type, so calling this again changes nothing.
    /// </summary>
    private void EnsureExplosion(string typeName)
    {
        if (!Has<Explosion>())
            Owner.Add<Explosion>().explosionTypeName = typeName;
    }

    /// <summary>
    /// Needs both a body and a collider; without either the mass stays as it is. The body works out
    /// a mass from the material's density, and that figure is then stored as a fixed one.
    /// </summary>
    private void TakeMassFromMaterial()
    {
        if (baseRigidBody.OrNone() is not { } body || Get<Collider>() is not { } collider)
            return;

        // Only a solid collider has weight.
        var wasTrigger = collider.IsTrigger;
        (collider.IsTrigger, collider.Density) = (false, standardMaterial.MaterialDensity);
        body.UseAutoMass = true;
        // Read while automatic mass is on, then written back once it is off. The body's own
        // UseAutoMass is therefore false afterwards even though the member's usesAutoMass is true,
        // and a later change of shape or material needs another call.
        var mass = body.Mass;
        body.UseAutoMass = false;
        (body.Mass, collider.IsTrigger) = (mass, wasTrigger);
    }
}
