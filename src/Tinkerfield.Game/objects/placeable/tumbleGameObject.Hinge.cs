using System.Runtime.CompilerServices;

namespace Tinkerfield.Game.Objects;

// Parts that hang on a hinge: keeping its limits, and coming loose when it breaks.
public partial class tumbleGameObject
{
    /// <summary>The hinge is to be re-seated at the next physics step.</summary>
    private bool replaceHinge;

    public void FindReferenceJoint(bool ignoreParent)
    {
        if (!isHingeObject)
            return;

        if (Get<HingeJoint>() is { } own)
            referenceJoint = own;
        else if (!ignoreParent)
            referenceJoint = Owner.Parent.OrNone()?.Get<HingeJoint>();
    }

    /// <summary>
    /// Seats the hinge anew in the present pose and switches it on, its limits staying where they were authored.
    /// </summary>
    public virtual void ReplaceHingeJoint()
    {
        replaceHinge = false;
        if (referenceJoint.OrNone() is not { } hinge)
            return;

        hinge.Limits = new JointLimits(lowerAngle, upperAngle);
        if (!Has<HingeJoint>())
            return;

        hinge.Enabled = false;
        hinge.Enabled = true;
        hinge.UseLimits = !noJointLimit && !tempNoJointLimit;
    }

    /// <summary>Cuts a part whose hinge is gone loose, so that it moves as a piece of its own.</summary>
    public virtual void RemoveChildJoint()
    {
        var whole = GetParent();
        if (awaitingDestruction && destroyOnBuildModeOff && whole.awaitingDestruction && whole.destroyOnBuildModeOff)
            return;

        isHingeObject = false;
        if (whole != this)
            Owner.SetParent(whole.Owner);
        foreach (var piece in dynamicChildren)
        {
            whole.detachedChildren.Add(piece);
            piece.baseObject = this;
            piece.isDetatchedJoint = true;
        }

        foreach (var part in Parts())
            part.ListDynamicChildren();
    }

    /// <summary>Comes loose from the neighbour that a broken joint held this part to.</summary>
    protected void BreakAway(Joint brokenJoint, bool keepsPassingThrough)
    {
        if (!keepsPassingThrough)
            SetIgnored(Get<Collider>(), brokenJoint.ConnectedBody.OrNone()?.Get<Collider>(), false);
        RemoveChildJoint();
    }

    private void TakeUpHinge()
    {
        FindReferenceJoint(false);
        if (referenceJoint.Exists())
        {
            baseRotationReference = referenceJoint.ReferenceAngle;
            hingeJointBroken = false;
        }

        hingeJointBreakEffect ??= GetParent().hingeJointBreakEffect;
    }

    [MethodImpl(HotCode.AtOnce)]
    private void WatchHinge()
    {
        if (referenceJoint.Exists())
            baseRotationReference = referenceJoint.ReferenceAngle;
        else if (isHingeObject)
            TakeShareOfHitPoints();
    }

    private void TakeShareOfHitPoints()
    {
        var whole = GetParent();
        var share = whole.curHitPoints / Math.Max(1, whole.childrenOfParent.Count);
        hingeJointBroken = true;
        hitPoints = whole.hitPoints;
        whole.curHitPoints -= share;
        curHitPoints = share;
    }
}
