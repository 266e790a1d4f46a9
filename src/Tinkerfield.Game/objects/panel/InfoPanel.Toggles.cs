/*
 * Ties the built-in toggle rows to the on/off settings of a game object. A handler runs when its
 * button is pressed and calls Toggle, which reads the button's new state and calls the apply
 * function for the objects ChangeTargets picks. The read functions serve the other direction,
 * through SingleObjectButton and DisplayToggles, which turn their inverted answer back into on or
 * off. Three rows also enable or grey out dependent controls, both when they are read and when
 * they are changed.
 */
namespace Tinkerfield.Game.Objects;

// The built-in toggle rows. Each has a handler, a read function (true means off) and an apply function.
public partial class InfoPanel
{
    public void HandleLockedButton() => Toggle(lockedButton, ToggleLocked);
    /// <summary>
    /// Despite its name this is true for an unlocked object. With isLocked true it returns false,
    /// which SingleObjectButton negates, so the row shows on. A new read function must invert in
    /// the same way or its row shows the opposite.
    /// </summary>
    private static bool IsLocked(tumbleGameObject obj, string _) => !obj.isLocked;
    /// <summary>
    /// The wanted state is handed over instead of flipping each object's own, so a mixed selection
    /// receives one common value.
    /// </summary>
    private static void ToggleLocked(tumbleGameObject obj, bool on) => obj.ToggleIsLocked(on);

    public void HandleIsDestroyableButton() => Toggle(isDestroyableButton, ToggleIsDestroyable);
    private static bool IsDestroyable(tumbleGameObject obj, string _) => !obj.isDestroyable;
    private static void ToggleIsDestroyable(tumbleGameObject obj, bool on) => obj.ToggleIsDestroyable(on);

    public void HandleHasContinuousCollisionDetection() =>
        Toggle(ContinuousCollisionDetectionButton, ToggleHasContinuousCollisionDetection);
    private static bool HasContinuousCollisionDetection(tumbleGameObject obj, string _) =>
        !obj.hasContinuousCollisionDetection;
    private static void ToggleHasContinuousCollisionDetection(tumbleGameObject obj, bool on) =>
        obj.ToggleHasContinuousCollisionDetection(on);

    public void HandleTakesImpactDamageButton() => Toggle(takesImpactDamageButton, ToggleTakesImpactDamage);
    private static bool TakesImpactDamage(tumbleGameObject obj, string _) => !obj.takesImpactDamage;
    private static void ToggleTakesImpactDamage(tumbleGameObject obj, bool on) => obj.ToggleTakesImpactDamage(on);

    public void HandleIsDraggableButton() => Toggle(isDraggableButton, ToggleIsDraggable);
    private static bool IsDraggable(tumbleGameObject obj, string _) => !obj.isDraggable;
    private static void ToggleIsDraggable(tumbleGameObject obj, bool on) => obj.ToggleIsDraggable(on);

    public void HandleIsUsedByScenario() => Toggle(isScenarioObjectButton, ToggleIsUsedByScenario);
    private static bool IsUsedByScenario(tumbleGameObject obj, string _) => !obj.isUsedByScenario;
    private static void ToggleIsUsedByScenario(tumbleGameObject obj, bool on) => obj.ToggleIsUsedByScenario(on);

    public void HandleAffectedByGravity() => Toggle(affectedByGravityButton, ToggleAffectedByGravity);
    private static bool IsAffectedByGravity(tumbleGameObject obj, string _) => !obj.affectedByGravity;
    private static void ToggleAffectedByGravity(tumbleGameObject obj, bool on) => obj.ToggleAffectedByGravity(on);

    public void HandleNoCollisionsButton() => Toggle(noCollisionsButton, ToggleNoCollisions);
    /// <summary>
    /// The setting is itself a negative, so mind the double turn: noCollisions true returns false
    /// here, and the row is ticked.
    /// </summary>
    private static bool NoCollisions(tumbleGameObject obj, string _) => !obj.noCollisions;
    private static void ToggleNoCollisions(tumbleGameObject obj, bool on) => obj.ToggleNoCollisions(on);

    public void HandleNoCollisionsWithGroundButton() =>
        Toggle(noCollisionsWithGroundButton, ToggleNoCollisionsWithGround);
    private static bool NoCollisionsWithGround(tumbleGameObject obj, string _) => !obj.noCollisionsWithGround;
    private static void ToggleNoCollisionsWithGround(tumbleGameObject obj, bool on) =>
        obj.ToggleNoCollisionsWithGround(on);

    public void HandleUseAutoNoCollisionsButton() => Toggle(useAutoNoCollisionsButton, ToggleUseAutoNoCollisions);
    private static bool UseAutoNocollisions(tumbleGameObject obj, string _) => !obj.useAutoNoCollisions;
    private static void ToggleUseAutoNoCollisions(tumbleGameObject obj, bool on) => obj.ToggleUseAutoNoCollisions(on);

    public void HandleLockXAxis() => Toggle(lockXAxisButton, ToggleLockXAxis);
    private static bool LockXAxis(tumbleGameObject obj, string _) => !obj.lockXAxis;
    private static void ToggleLockXAxis(tumbleGameObject obj, bool on) => obj.ToggleLockXAxis(on);

    public void HandleLockYAxis() => Toggle(lockYAxisButton, ToggleLockYAxis);
    private static bool LockYAxis(tumbleGameObject obj, string _) => !obj.lockYAxis;
    private static void ToggleLockYAxis(tumbleGameObject obj, bool on) => obj.ToggleLockYAxis(on);

    public void HandleLockRotation() => Toggle(lockRotationButton, ToggleLockRotation);
    private static bool LockRotation(tumbleGameObject obj, string _) => !obj.lockRotation;
    private static void ToggleLockRotation(tumbleGameObject obj, bool on) => obj.ToggleLockRotation(on);

    public void HandleSpawnPickupOnDestroy() => Toggle(SpawnPickupOnDestroyButton, ToggleSpawnPickupOnDestroy);
    private static bool SpawnPickupOnDestroy(tumbleGameObject obj, string _) => !obj.spawnPickupOnDestroy;
    private static void ToggleSpawnPickupOnDestroy(tumbleGameObject obj, bool on) => obj.ToggleSpawnPickup(on);

    public void HandleCanBeSelected() => Toggle(canBeSelectedButton, ToggleCanBeSelected);
    /// <summary>
    /// The pattern matches only a toy whose canBeSelected is false. An object without a toy gives
    /// false, so its row shows on, and next to a toy that cannot be selected the row shows the
    /// dash.
    /// </summary>
    private static bool CanBeSelected(tumbleGameObject obj, string _) => ToyOf(obj) is { canBeSelected: false };
    /// <summary>
    /// An object without a toy is passed over, so a mixed selection can be changed in one go.
    /// </summary>
    private static void ToggleCanBeSelected(tumbleGameObject obj, bool on) => ToyOf(obj)?.ToggleCanBeSelected(on);
    /// <summary>
    /// Looked up on the parent, so that a picked part leads to the toy that it belongs to.
    /// </summary>
    private static tumbleToyObject? ToyOf(tumbleGameObject obj) => obj.GetParent().Get<tumbleToyObject>();

    // The last three also grey out the controls that depend on them.
    public void HandleUseAutoMass() => Toggle(useAutoMassButton, ToggleUseAutoMass);
    /// <summary>
    /// Allow returns its first argument, so this one call sets the slider and gives the answer.
    /// With usesAutoMass true it receives false: the mass slider is greyed out and the returned
    /// false means on.
    /// </summary>
    private bool UsesAutoMass(tumbleGameObject obj, string _) => Allow(!obj.usesAutoMass, massSlider);
    private void ToggleUseAutoMass(tumbleGameObject obj, bool on)
    {
        obj.ToggleUseAutoMass(on);
        // Toggle does not call the read function again, so the slider has to be switched here as
        // well. The sense is reversed: automatic mass on means that the slider is off.
        Allow(!on, massSlider);
    }

    public void HandleTrailEffect() => Toggle(trailEffectCheckBox, ToggleTrailEffect);
    /// <summary>
    /// Here the slider is usable while the setting is on, so the negation stands outside Allow:
    /// showTrailEffect true enables the slider, and the result false means on.
    /// </summary>
    private bool TrailEffect(tumbleGameObject obj, string _) => !Allow(obj.showTrailEffect, trailEffectSlider);
    private void ToggleTrailEffect(tumbleGameObject obj, bool on)
    {
        obj.ToggleShowTrailEffect(on);
        Allow(on, trailEffectSlider);
    }

    public void HandleExplodeOnDestruction() => Toggle(explodeOnDestructionButton, ToggleExplodeOnDestruction);
    /// <summary>
    /// The same form as TrailEffect, for three controls: explodeOnDestruction false greys them out
    /// and returns true, meaning off.
    /// </summary>
    private bool ExplodeOnDestruction(tumbleGameObject obj, string _) => !AllowExplosion(obj.explodeOnDestruction);
    private void ToggleExplodeOnDestruction(tumbleGameObject obj, bool on)
    {
        obj.ToggleExplodeOnDestruction(on);
        // Repeats for the new state what the read function does when the row is shown, so the
        // explosion controls follow the press at once.
        AllowExplosion(on);
    }

    /// <summary>
    /// The one list of controls that depend on exploding; a new one added here is covered by both
    /// reading and changing.
    /// </summary>
    private bool AllowExplosion(bool allowed) =>
        Allow(allowed, explosionTypeDropdown, explosionPowerSlider, explosionRadiusSlider);

    /// <summary>
    /// Sets only whether the controls respond, not whether their rows are visible. The unchanged
    /// return value is what lets the read functions use the call as their answer.
    /// </summary>
    private static bool Allow(bool allowed, params ReadOnlySpan<SceneObject> controls)
    {
        foreach (var control in controls)
            control.Require<Control>().Interactable = allowed;
        return allowed;
    }
}
