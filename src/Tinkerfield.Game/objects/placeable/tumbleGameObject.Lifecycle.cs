using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tinkerfield.Game.Objects;

// What the engine's hooks do.
public partial class tumbleGameObject
{
    private const float DefaultExplosionRadius = 5;

    /// <summary>Set to have the object selected at the next physics step.</summary>
    protected internal bool addToSelection;

    /// <summary>Which classes leave the frame hooks as they are here, by the class.</summary>
    [ProcessWide]
    private static readonly Dictionary<Type, bool> keepsOwnFrames = [];

    /// <summary>
    /// <see cref="KeepsOwnFrames"/>, once asked: each step of play asks it of every object, and the class's answer
    /// never changes.
    /// </summary>
    private bool? ownFrames;

    protected override void OnCreated()
    {
        LinkToParent();
        if (isSelected || isMultiSelected)
            OnDeselection(false);
        if (!string.IsNullOrEmpty(friendlyName))
            Owner.Name = friendlyName;
        UniqueID = Utilities.UniqueID();
        hasBeenLoaded = false;
        tumbleChildrenOfParent.Clear();

        EventManager.StartListening("Save", this, Save);
        EventManager.StartListening("Load", this, Load);
        EventManager.StartListening("TurnOnShowColliders", this, TurnOnShowNonColliders);
        EventManager.StartListening("TurnOffShowColliders", this, TurnOffShowNonColliders);

        RememberUnlockedAbilities();
        MeasureShapes();
        if (isParent && !isSimpleObject)
            HandSettingsToParts();
        AddOwnDescriptors();

        toggleShowingColliders = Owner.GetOrAdd<ToggleShowingColliders>();
        standardMaterial ??= MaterialChooserManager.instance.defaultMaterial;
        baseRigidBody = Get<Body>() ?? baseRigidBody;
    }

    protected override void OnFirstFrame()
    {
        if (isParent)
            DestroyLeftoverLines();
        BindOwnDescriptors();
        if (baseRigidBody.Exists())
            ApplyDrags(baseRigidBody, dragFactor: 1, storedGravityScale);

        selectedOutlineColour = selectedOutlineColour.WithAlpha(0);
        if (curHitPoints == 0)
            curHitPoints = hitPoints;
        if (explosionRadius == 0)
            explosionRadius = DefaultExplosionRadius;
        TakeUpHinge();

        // A copied or loaded part's order already includes its parent's layer.
        if (!isParent && Get<SpriteVisual>() is { } sprite)
            layerOffset = sprite.Order - (GetParent() == this ? 0 : GetParent().layerOffset);
        if (isParent && explodeOnDestruction)
            Owner.GetOrAdd<Explosion>().explosionTypeName = NamedOrDefaultExplosion;

        isLandscape |= Has<object_landscape>();
        impactSoundCanPlay = true;
        FixTumbleChildOfParentCount();
        ListDynamicChildren();
    }

    protected override void OnFrame()
    {
        if (GameVariables.buildMode)
            MarkSelection();
    }

    [MethodImpl(HotCode.AtOnce)]
    protected override void OnPhysicsStep()
    {
        if (!isUIObject)
            StepAsPlacedObject();
        if (!GameVariables.buildMode)
            return;

        UpdateRotationAxis();
        RepairPartLists();
    }

    protected override void OnLateFrame()
    {
        if (GameVariables.buildMode && SelectionBox.instance.boxStarted)
            IsWithinSelectionBounds();
    }

    /// <summary>
    /// Whether this class's frame hooks are the ones here, which have nothing to do in play: those of a pile of
    /// thousands are then left out of every frame.
    /// </summary>
    private bool KeepsOwnFrames => ownFrames ??= ClassKeepsOwnFrames;

    private bool ClassKeepsOwnFrames
    {
        get
        {
            var type = GetType();
            if (!keepsOwnFrames.TryGetValue(type, out var keeps))
                keepsOwnFrames[type] = keeps = IsDeclaredHere(nameof(OnFrame)) && IsDeclaredHere(nameof(OnLateFrame));
            return keeps;

            bool IsDeclaredHere(string hook) =>
                type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType
                == typeof(tumbleGameObject);
        }
    }

    [MethodImpl(HotCode.AtOnce)]
    private void StepAsPlacedObject()
    {
        SkipsFrames = !GameVariables.buildMode && KeepsOwnFrames;
        if (replaceHinge && referenceJoint.Exists())
            ReplaceHingeJoint();
        if (isBeingDragged && memberOfConstructionGroup.Exists())
            ConstructionManager.instance.SetConstructionExtents(memberOfConstructionGroup);

        WatchHinge();
        Degrade();
        CheckForDamage();
        if (addToSelection)
        {
            TouchController.Instance.ChangeSelectedObject(this, false);
            addToSelection = false;
        }

        if (hingeJointBroken && isHingeObject)
            RemoveChildJoint();
        if (!GameVariables.buildMode && trackPosition && !trackingColIsRunning)
            StartRoutine(TrackPositionDelta(TimeBetweenPositionChecks));
        if (isParent && baseObject.IsNone())
            baseObject = this;
    }

    /// <summary>A copy brings along the lines that its original drew for itself, and draws its own anew.</summary>
    private void DestroyLeftoverLines()
    {
        foreach (var line in GetAllInTree<LineVisual>())
        {
            if (!line.Has<DontDestroy>())
                line.Owner.Destroy();
        }
    }
}
