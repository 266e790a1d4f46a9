namespace Tinkerfield.Game.Weapons;

/// <summary>The root of a figure, which has no body of its own: its settings, its limb groups and its end.</summary>
public partial class object_ragdollParent : tumbleRagdollObject
{
    private const string SeatedPoseRow = "Seated pose";
    private const string LimbsCanBreakRow = "Limbs Can Break";
    private const string NoJointLimitsRow = "No Joint Limits";
    private const string GripRow = "Driving Grip Strength";
    private const string LimbBreakForceRow = "Limb Break Force";
    private const float SeatedThighAngle = 90;

    /// <summary>The figure has exploded, and stays until its torn-off parts are gone too.</summary>
    private bool checkForDestroy;

    /// <summary>Where, in its own frame, a hand, foot or torso is held to a toy.</summary>
    public Vector2 armAnchor;

    /// <summary>The toy that the figure sits in, or is being seated in.</summary>
    public tumbleToyObject? drivingTarget;
    public object_ragdollChildren? ragdollHead;
    public List<object_ragdollChildren> lowerArms = [];
    public List<object_ragdollChildren> upperArms = [];
    public List<object_ragdollChildren> upperLegs = [];
    public List<object_ragdollChildren> lowerLegs = [];
    public List<object_ragdollChildren> feet = [];

    /// <summary>The figure is about to be replaced by a seated one.</summary>
    public bool stateChangeToDriving;
    private bool checkForDisconnection;
    [Authored, SerializeThis] private bool seatedPose;
    public bool noRagdollJointLimit;
    public bool limbsCanBreak;
    public float drivingGripStrength = 3000;
    public float limbBreakForce = 10000;

    /// <summary>The contact speed above which a limb makes the figure limp.</summary>
    public float ragdollBreakForce = 10;

    /// <summary>The figure is seated in <see cref="objectBeingDriven"/>, or is being dragged over it.</summary>
    public bool drivingObject;
    public tumbleToyObject? objectBeingDriven;
    public bool limbDetached;

    private bool HasLiveDetachedPart =>
        detachedChildren.Exists(static part => part.Exists() && part.Owner.Active && !part.ragdollPartDisabled);

    public void ToggleSeatedPose()
    {
        seatedPose = this.FindCheckBox(SeatedPoseRow)?.IsChecked ?? seatedPose;
        Pose(upperLegs, !seatedPose ? 0 : isXFlippedObject ? -SeatedThighAngle : SeatedThighAngle);
    }

    public void ToggleLimbsCanBreak() =>
        limbsCanBreak = this.FindCheckBox(LimbsCanBreakRow)?.IsChecked ?? limbsCanBreak;

    public void ToggleNoJointLimits() =>
        noRagdollJointLimit = this.FindCheckBox(NoJointLimitsRow)?.IsChecked ?? noRagdollJointLimit;

    public void UpdateDrivingGripStrength() =>
        drivingGripStrength = this.FindSlider(GripRow)?.SliderValue ?? drivingGripStrength;

    public void UpdateLimbBreakForce() =>
        limbBreakForce = this.FindSlider(LimbBreakForceRow)?.SliderValue ?? limbBreakForce;

    /// <summary>Gives the limb settings to the hinges.</summary>
    public void SetLimbBreakForce()
    {
        foreach (var part in HingedParts())
        {
            if (part.referenceJoint.OrNone() is not { } hinge)
                continue;
            part.tempNoJointLimit = noRagdollJointLimit;
            hinge.BreakForce = hinge.BreakTorque = limbsCanBreak ? limbBreakForce : float.PositiveInfinity;
        }
    }

    /// <summary>A figure that does not explode on destruction is never removed for lack of hit points.</summary>
    public override void CheckForDamage()
    {
        if (!IsSpent || checkForDestroy || awaitingDestruction)
            return;

        ReportDestroyed();
        if (!explodeOnDestruction || !Has<Explosion>())
            return;

        Log.Info($"parent checking for damage {Owner.Name}");
        Burst(useFuse: false, GetBase().Transform.Position3);
        if (!HasLiveDetachedPart)
        {
            OnRemoved();
            return;
        }

        checkForDestroy = true;
        foreach (var part in InParts<tumbleRagdollObject>().Except(detachedChildren).Cast<tumbleRagdollObject>())
            part.DisablePart();
    }

    public override void CopyAttributes(tumbleGameObject newObject)
    {
        if (newObject is not object_ragdollParent twin)
            return;
        (twin.drivingGripStrength, twin.limbBreakForce) = (drivingGripStrength, limbBreakForce);
        (twin.limbsCanBreak, twin.noRagdollJointLimit) = (limbsCanBreak, noRagdollJointLimit);
        (twin.seatedPose, twin.StartsLimp) = (seatedPose, StartsLimp);
    }

    public override void KinematicsOn()
    {
        base.KinematicsOn();
        if (drivingTarget.Exists())
            Owner.SetParent(drivingTarget.GetBase().Owner);
        foreach (var part in HingedParts())
            part.tempNoJointLimit = false;
    }

    public override void KinematicsOff(bool start)
    {
        SetLimbBreakForce();
        if (drivingObject)
            SetDrivingBreakForce();
        base.KinematicsOff(start);
        MoveToBuildRoot();
    }

    protected override void OnFirstFrame()
    {
        this.BindCheckBox(SeatedPoseRow, seatedPose, _ => ToggleSeatedPose());
        this.BindCheckBox(LimbsCanBreakRow, limbsCanBreak, _ => ToggleLimbsCanBreak());
        this.BindCheckBox(NoJointLimitsRow, noRagdollJointLimit, _ => ToggleNoJointLimits());
        this.BindSlider(GripRow, drivingGripStrength, _ => UpdateDrivingGripStrength());
        this.BindSlider(LimbBreakForceRow, limbBreakForce, _ => UpdateLimbBreakForce());
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (checkForDestroy && !HasLiveDetachedPart)
            OnRemoved();
        if (checkForDisconnection)
            DisconnectIfHandsAreOff();
        FollowRide();
        base.OnFrame();
    }

    private static void Pose(List<object_ragdollChildren> parts, float localAngle)
    {
        foreach (var part in parts)
            part.OrNone()?.Transform.LocalAngle = localAngle;
    }

    private void MoveToBuildRoot() => Owner.SetParent(EnterBuildMode.instance.gameObjectParent);
}
