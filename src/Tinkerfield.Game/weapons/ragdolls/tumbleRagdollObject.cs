namespace Tinkerfield.Game.Weapons;

/// <summary>
/// The base of a figure and its parts. A figure plays stiff, its limbs welded in their pose, until something makes it
/// limp and its hinges take over.
/// </summary>
public class tumbleRagdollObject : tumbleGameObject
{
    private const string StartAsRagdollRow = "Start As Ragdoll";
    private const string RedBlood = "Blood Explosion", GreenBlood = "Green Blood Explosion";

    /// <summary>On the root the figure is limp; on a part its hinge has been given back.</summary>
    [Authored, SerializeThis] private bool ragdollMode;
    [Authored, SerializeThis] private bool startAsRagdoll;

    /// <summary>Holds this part to its neighbour while the figure is stiff.</summary>
    public FixedJoint? tempJoint;
    [DoNotSerialize] public object_ragdollParent? ragdollparent;

    [DoNotSerialize]
    public bool RagdollMode
    {
        get => ragdollMode;
        set => ragdollMode = value;
    }

    protected bool StartsLimp
    {
        get => startAsRagdoll;
        set => startAsRagdoll = value;
    }

    protected static string BloodEffect => GameVariables.ragdollSplatterIsGreen ? GreenBlood : RedBlood;

    /// <summary>The part that this one hangs on has been destroyed.</summary>
    protected bool HangsOnDisabledPart => isHingeObject
        && referenceJoint.OrNone()?.ConnectedBody.OrNone()?.Get<tumbleGameObject>() is { ragdollPartDisabled: true };

    /// <summary>A whole figure or a torn-off part has run out of hit points in play.</summary>
    protected bool IsSpent =>
        !GameVariables.buildMode && isDestroyable && curHitPoints <= 0 && (isParent || hingeJointBroken);

    /// <summary>Makes the whole figure limp, unless it already is.</summary>
    public void SetRagdoll()
    {
        ragdollparent = ragdollparent.OrNone() ?? GetParent().Get<object_ragdollParent>();
        if (ragdollparent.IsNone() || ragdollparent.ragdollMode)
            return;

        ragdollparent.ReplaceJointsInChildren();
        ragdollparent.ragdollMode = true;
    }

    public void ReplaceJointsInChildren()
    {
        foreach (var part in HingedParts())
        {
            part.tempJoint.OrNone()?.Destroy();
            part.tempJoint = null;
            if (part.referenceJoint.IsNone())
                part.FindReferenceJoint(ignoreParent: true);
            if (part.referenceJoint.IsNone())
                continue;

            part.ragdollMode = true;
            part.ReplaceHingeJoint();
        }
    }

    /// <summary>With the box unticked, a figure that went limp is stiff again in the next play.</summary>
    public void ToggleStartAsRagdoll()
    {
        startAsRagdoll = this.FindCheckBox(StartAsRagdollRow)?.IsChecked ?? startAsRagdoll;
        if (startAsRagdoll)
            return;

        ragdollMode = false;
        foreach (var part in InParts<tumbleRagdollObject>())
            part.ragdollMode = false;
    }

    /// <summary>A welded part's hinge stays off, so a stiff figure cannot lose a limb.</summary>
    public override void ReplaceHingeJoint()
    {
        base.ReplaceHingeJoint();
        if (tempJoint.Exists())
            referenceJoint.OrNone()?.Enabled = false;
    }

    public override void KinematicsOn()
    {
        if (ragdollMode)
            this.FindCheckBox(StartAsRagdollRow)?.IsChecked = true;
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        if (isParent && !ragdollMode)
            Stiffen();
        if (startAsRagdoll)
            SetRagdoll();
        if (explosionEffectName is RedBlood or GreenBlood)
            explosionEffectName = BloodEffect;
        base.KinematicsOff(start);
    }

    public override void FlipComplexObject()
    {
        if (isParent)
            CreateFlippedPrefab<tumbleRagdollObject>();
    }

    public override void RecreateComplexObject()
    {
        if (isParent)
            RecreateObject<tumbleRagdollObject>(true, Transform.Position3);
    }

    public override SceneObject? CopyComplexObject(Vector3 position) =>
        isParent ? base.CopyComplexObject(position) : null;

    /// <summary>Makes the part invisible and intangible. Its body stays.</summary>
    public void DisablePart()
    {
        Get<Collider>()?.Enabled = false;
        Get<SpriteVisual>()?.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        if (!isParent)
            IgnoreOtherParts();
        else if (isTitleScreenObject)
            Stiffen();
        this.FindCheckBox(StartAsRagdollRow)?.Initialise(startAsRagdoll || ragdollMode);
        foreach (var box in GetAll<component_GUICheckBox>())
            box.Listen(this, ToggleStartAsRagdoll);
        ragdollparent = GetParent().Get<object_ragdollParent>();
        base.OnFirstFrame();
    }

    protected override void OnContactBegin(Contact collision)
    {
        if (isHingeObject && ragdollparent.Exists()
            && collision.RelativeVelocity.Length() > ragdollparent.ragdollBreakForce)
            SetRagdoll();
    }

    /// <summary>Removes a spent piece, or, if it explodes, leaves it disabled where it is.</summary>
    protected void DestroyPieceIfSpent()
    {
        if (!IsSpent || ragdollPartDisabled)
            return;

        if (!explodeOnDestruction || !Has<Explosion>())
        {
            OnRemoved();
            return;
        }

        Burst(useFuse: true, Transform.Position3);
        ragdollPartDisabled = true;
        DisablePart();
    }

    /// <summary>Sets off this object's explosion with its own power and radius.</summary>
    protected void Burst(bool useFuse, Vector3 location)
    {
        var explosion = Require<Explosion>();
        explosion.radius = explosionRadius;
        if (!string.IsNullOrEmpty(explosionEffectName))
            explosion.explosionTypeName = explosionEffectName;
        explosion.TriggerExplosion(useFuse, location, false, explosionPower, 1);
    }

    protected IEnumerable<tumbleRagdollObject> HingedParts() =>
        InParts<tumbleRagdollObject>().Where(part => part.isHingeObject);

    private void Stiffen()
    {
        foreach (var part in HingedParts())
        {
            if (part.referenceJoint.IsNone())
                part.FindReferenceJoint(ignoreParent: false);
            if (part.referenceJoint.OrNone() is not { } hinge)
                continue;

            hinge.Enabled = false;
            part.tempJoint = part.tempJoint.OrNone() ?? part.Owner.Add<FixedJoint>();
            part.tempJoint.ConnectedBody = hinge.ConnectedBody;
        }
    }
}
