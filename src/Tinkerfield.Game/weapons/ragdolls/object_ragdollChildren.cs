/*
 * Passes what happens to a single body part on to the figure's root, which is looked up in the
 * first frame. Contacts become damage and sound, and a broken joint either loosens the figure's
 * hold on a toy or bleeds. In build mode, overlapping a toy during a drag marks it through the
 * root, leaving it removes the mark, and the end of the drag lets the root seat the figure.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>A torso, head or limb: it takes knocks, can be torn off, and finds the toy to sit in.</summary>
public class object_ragdollChildren : tumbleRagdollObject
{
    public object_ragdollParent? parentRagdoll;
    public tumbleToyObject? objectBeingDriven;

    /// <summary>Holds this hand, foot or torso to the driven toy.</summary>
    public FixedJoint? drivingJoint;

    public override void CheckForDamage() => DestroyPieceIfSpent();

    public override void OnDragEnd()
    {
        if (GameVariables.buildMode)
            parentRagdoll.OrNone()?.CheckForDrivingObject();
        base.OnDragEnd();
    }

    protected override void OnFirstFrame()
    {
        if (!isParent)
            parentRagdoll = GetParent().Get<object_ragdollParent>();
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (HangsOnDisabledPart)
        {
            Log.Info("lost");
            // A figure marked in this way can no longer pick out a toy to sit in, as OnOverlapStay
            // checks.
            parentRagdoll.OrNone()?.limbDetached = true;
            RemoveChildJoint();
        }

        base.OnFrame();
    }

    protected override void OnContactBegin(Contact collision)
    {
        // A part still attached passes the impact to the root; one torn off takes it itself.
        if (TakeImpact(collision, hingeJointBroken ? this : GetParent()) && impactSound is not null)
            parentRagdoll.OrNone()?.PlayImpactSound(impactSound, Transform);
        base.OnContactBegin(collision);
    }

    protected override void OnJointBroken(Joint brokenJoint)
    {
        // A joint that does not lead to another body part, or has lost its body, is taken as the
        // hold on a toy: the root is told, and there is no blood.
        if (Has<FixedJoint>() && brokenJoint.ConnectedBody.OrNone()?.Has<object_ragdollChildren>() != true)
        {
            parentRagdoll.OrNone()?.DisconnectRagdollAndToy(brokenJoint);
            return;
        }

        EffectManager.instance.CreateNewExplosion(BloodEffect, Transform.Position3, 0, 1);
        base.OnJointBroken(brokenJoint);
    }

    protected override void OnOverlapStay(Collider other)
    {
        // Runs for as long as the overlap lasts, but only a whole figure and an empty seat
        // qualify, and AddDrivingObject ignores further calls once a toy is marked.
        if (GameVariables.buildMode && parentRagdoll.OrNone() is { isBeingDragged: true, limbDetached: false } figure
            && DrivableToyOf(other) is { } toy && toy.drivingRagdoll.IsNone())
            figure.AddDrivingObject(toy);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        // Only leaving the marked toy counts, so brushing past another one keeps the mark.
        if (GameVariables.buildMode && parentRagdoll.OrNone() is { isBeingDragged: true } figure
            && DrivableToyOf(other) is { } toy && toy == figure.objectBeingDriven)
        {
            objectBeingDriven = null;
            figure.RemoveDrivingObject(toy);
        }

        base.OnOverlapEnd(other);
    }

    /// <summary>The whole toy, if the collider is a drivable piece of one.</summary>
    private static tumbleToyObject? DrivableToyOf(Collider collider) =>
        collider.OrNone()?.Get<tumbleToyObject>() is { isDrivable: true } piece
            ? piece.GetParent().Get<tumbleToyObject>()
            : null;
}
