/*
 * Carries the state through which separate scene objects act as one placed object. Any member
 * reaches the whole by parentOfChildren and baseObject, and the parent reaches its parts by
 * childrenOfParent. Some settings are copied to each member, others are kept on the parent or the
 * base alone, so check where a field is written before reading it from an arbitrary member. Values
 * named stored hold what the player chose until it is handed to the body.
 */
namespace Tinkerfield.Game.Objects;

/// <summary>
/// The base of everything the player can place: a simple object (one body), the parent of a composite object, or one
/// of its parts. This file holds the public fields, whose order is the file format.
/// </summary>
public partial class tumbleGameObject : Behaviour
{
    // Identity
    public string friendlyName = "";
    [DoNotSerialize] public string friendlyNameLocalised = "";
    public string UniqueID = "";
    /// <summary>
    /// GetParent returns a member with this flag as it is, without looking at its links.
    /// </summary>
    [DoNotSerialize] public bool isParent;
    /// <summary>
    /// GetParent and GetBase both return the object itself when this is set. Together with isParent
    /// it makes LinkToParent point both links at the object.
    /// </summary>
    [DoNotSerialize] public bool isSimpleObject;
    /// <summary>
    /// A null sound on the parent leaves each part with its own; any other replaces the part's.
    /// </summary>
    [DoNotSerialize] public Sound? impactSound;
    [DoNotSerialize] public Sound? explosionSound;
    public string objectDescription = "";
    public int contactsCount;

    /// <summary>The template that the whole object was made from; copies keep it.</summary>
    [DoNotSerialize] public Template? template;

    // Composite structure. The parent and all its parts share one list of parts.
    public List<SceneObject> childrenOfParent = [];
    /// <summary>
    /// The components found on the entries of childrenOfParent, rebuilt from that list. Entries
    /// that are gone or lack the component are left out, so it can be the shorter of the two.
    /// </summary>
    public List<tumbleGameObject> tumbleChildrenOfParent = [];
    /// <summary>
    /// Points to the object itself on a parent and on a part that has been taken out. GetParent
    /// treats a missing link the same way.
    /// </summary>
    public tumbleGameObject parentOfChildren = null!;
    /// <summary>
    /// The member whose transform gives the position and angle of the whole. If it is gone, GetBase
    /// falls back to the member it was called on.
    /// </summary>
    public tumbleGameObject baseObject = null!;
    public List<tumbleGameObject> destroyedChildren = [];
    public tumbleGameObject? originalPrefab;

    // Capabilities
    public bool isSelectable;
    public bool isDraggable;
    public bool isSnappable;
    [DoNotSerialize] public bool canAttachJoint;
    [DoNotSerialize] public bool canAttachCustomJoint = true;
    [DoNotSerialize] public bool canBeMultiSelected = true;
    /// <summary>
    /// Handing settings to the parts can turn this on but not off, so a part may be destroyable
    /// when its parent is not. A toy's health bar is shown only if this is set.
    /// </summary>
    public bool isDestroyable;
    public bool hasContinuousCollisionDetection;
    public bool affectedByGravity = true;
    /// <summary>
    /// Separate from the Explosion component, which may be present while this is false.
    /// </summary>
    public bool explodeOnDestruction;
    public bool destructionTarget;
    [DoNotSerialize] public bool canChangeColour = true;
    /// <summary>
    /// Written to the parent and the base together, from the check box.
    /// </summary>
    public bool staticMode;
    public bool singlePitchImpactSFX;
    [DoNotSerialize] public bool isTitleScreenObject;

    // Static mode, destruction explosion, trail and AI
    public float staticModeBreakForce = 5;
    public float explosionPower;
    public float explosionRadius;
    /// <summary>
    /// Empty means no choice of its own: the default explosion is used, and a parent with an empty
    /// name does not overwrite the names of its parts.
    /// </summary>
    public string explosionEffectName = "";
    public float componentExplosionMultiplier;
    public bool showTrailEffect;
    public float trailEffectSize = 1;
    public float attackSearchRange;
    /// <summary>
    /// Written by a toy's Target while it is controlled, including null when nothing is aimed at.
    /// </summary>
    [DoNotSerialize] public tumbleGameObject? currentAttackTarget;
    [DoNotSerialize] public tumbleGameObject? currentSearchTarget;

    // Damage, material, the player's physics settings and layer
    public bool takesImpactDamage;
    public float minimumImpactMagnitude = 2.5f;
    public int originalObjectCost;
    /// <summary>
    /// Its density gives the mass when usesAutoMass is switched on.
    /// </summary>
    public tumblePhysicsMaterial standardMaterial = null!;
    public bool usesAutoMass;
    /// <summary>
    /// Kept on the member that has the body, not on every part.
    /// </summary>
    public float storedLinearDrag;
    public float storedAngularDrag;
    /// <summary>
    /// Kept on every member, unlike the drags.
    /// </summary>
    public float storedGravityScale;
    public int layerOffset;

    // Kind
    [DoNotSerialize] public bool isKinematicOnly;
    [DoNotSerialize] public bool notClonable;
    [DoNotSerialize] public bool isRagdollObject;
    [DoNotSerialize] public bool isVariableLength;
    [DoNotSerialize] public bool isRangedWeapon;
    /// <summary>
    /// The full value, against which curHitPoints is measured for the health bar.
    /// </summary>
    public float hitPoints;
    [DoNotSerialize] public Template? flippedObject;
    public bool isXFlippedObject;
    public bool isHingeObject;
    [DoNotSerialize] public bool isUIObject;
    [DoNotSerialize] public bool transferControlBackToParent;
    [DoNotSerialize] public bool overrideHideSelectionBox;
    [DoNotSerialize] public bool isSceneryObject;
    [DoNotSerialize] public bool isScenarioObject;
    [DoNotSerialize] public bool doNotSelectWithParent;
    [DoNotSerialize] public bool noPaintMode;

    // Hinge parts and damage effects. Hinge limits are degrees from the authored pose, clockwise for the part.
    public float lowerAngle;
    public float upperAngle;
    public float startingAngle;
    public float baseRotationReference;
    public bool noJointLimit;
    public bool tempNoJointLimit;
    public HingeJoint? referenceJoint;
    [DoNotSerialize] public Template? hingeJointBreakEffect;
    [DoNotSerialize] public Sprite? damagedSprite;
    [DoNotSerialize] public Template? damagedEffect;
    public bool degradeIfDamaged;
    public float degradeHitPointsPerSecond;

    // Editing look, presence and locks
    public Vector3 rotationAxis;
    public Colour selectedOutlineColour = new(1, 0.92156863f, 0.015686275f);
    public Colour selectedConstructOutlineColour = new(201, 38, 255);
    [DoNotSerialize] public Behaviour? dragHelper;
    public bool isActiveInScene = true;
    /// <summary>
    /// This and the two locks below it are set on the parent and the base, so other parts may hold
    /// old values.
    /// </summary>
    public bool lockXAxis;
    public bool lockYAxis;
    public bool lockRotation;
    public bool noCollisions;
    public bool noCollisionsWithGround;
    public bool isLocked;
    public bool useAutoNoCollisions;
    public bool isUsedByScenario;
    public bool isLandscape;
    public bool usingCustomObjectCost;
    public int objectCustomCost;

    // Editing state
    public bool isSelected;
    public bool isMultiSelected;
    public bool isSelectedWithinConstructionGroup;
    public bool isBeingDragged;
    public construction? memberOfConstructionGroup;
    public float curHitPoints;
    public bool hasBeenLoaded;
    public int numberOfShapes;
    /// <summary>
    /// Set on the parent only.
    /// </summary>
    public bool spawnPickupOnDestroy;
    public string? pickupToSpawn;
    /// <summary>
    /// True makes the transform's up direction the forward one; false uses its right.
    /// </summary>
    public bool upDownObjectForwardVector;
    public bool inNoGravityZone;
    public ZeroGravityZone? zgz;
    public bool hingeJointBroken;
    public Vector2 buildModeOffset;
    public bool ragdollPartDisabled;

    // Stored motion and removal state
    public Vector2 storedLinearVelocity;
    public float storedAngluarVelocity;
    public Vector3 storedRotation;
    public float storedMass;
    public bool enteredScenarioGoal;
    public bool awaitingDestruction;
    public bool destroyOnBuildModeOff;
    public bool includeParentInExtents;

    // Body, lists and links
    public Body? baseRigidBody;
    public List<Collider> collidersToIgnore = [];
    public List<Collider> selectedCollidersToIgnore = [];
    public List<tumbleGameObject> detachedChildren = [];
    public List<SceneObject> connectedOtherJoints = [];
    /// <summary>
    /// Adding does not check for duplicates, but removing takes out every matching entry. Entries
    /// can outlive their objects, so test each one before use. Toys look here for their weapons and
    /// boosters.
    /// </summary>
    public List<tumbleGameObject> connectedObjects = [];
    /// <summary>
    /// Filled from the object's own tree, for members other than a parent.
    /// </summary>
    [DoNotSerialize] public List<tumbleGameObject> dynamicChildren = [];
    public bool isDetatchedJoint;

    // Remaining state
    [DoNotSerialize, Transient] public ScenarioObjectMarker? objectMarker;
    public Vector3 previousPosition;
    public Vector3 previousRotationPivot;
    public bool initialised;
    [DoNotSerialize] public ToggleShowingColliders toggleShowingColliders = null!;
    [DoNotSerialize] public tumbleGameObject? returnedTarget;
    [DoNotSerialize] public bool returnedIsTargetInRange;
}
