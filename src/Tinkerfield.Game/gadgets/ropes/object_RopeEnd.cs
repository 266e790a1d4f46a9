/*
 * Keeps the two ends of a rope paired, attached and removed together. The first end clones itself
 * as its partner and asks RopeManager for the chain between them. In build mode an end finds what
 * it touches, stores its place there as a local point and is put back on that point in each late
 * frame, so it follows an object that moves or turns. KinematicsOff hides the end, and drops the
 * rope if this end has no hold or no partner.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>One end of a rope. It makes its own partner, and sticks to the object that it is dropped on.</summary>
[SerializeAll]
public class object_RopeEnd : tumbleGameObject
{
    public bool isAttachedStart, setForDestroy;
    public SceneObject? connectedBody;

    /// <summary>The link that the chain is built from.</summary>
    public Template ropeObject = null!;
    public Material? ropeMaterial;
    public tumbleGameObject? startObject, endObject;
    public Vector2 startObjectPos, endObjectPos;
    public SceneObject? startRopeObject, endRopeObject;
    public SceneObject? otherRopeEnd;
    public bool primaryEnd;

    /// <summary>The point of attachment, in the frame of <see cref="connectedBody"/>.</summary>
    private Vector3 localPos;
    public bool connected;
    public bool markedForDeletion;

    [DoNotSerialize] private readonly List<Collider> touching = [];

    private object_RopeEnd? Partner => otherRopeEnd.OrNone()?.Get<object_RopeEnd>();

    public void ChangeConnectedObject(SceneObject newObject)
    {
        // The old hold is let go first, because that step clears the same fields; the new place is
        // stored last, as it is measured against the new connectedBody.
        RemoveFromConnectedObject();
        (connectedBody, connected) = (newObject, true);
        newObject.Get<tumbleGameObject>()?.AddConnectedOtherJoint(Owner);
        RememberAttachment();
    }

    public void RemoveFromConnectedObject()
    {
        connectedBody.OrNone()?.Get<tumbleGameObject>()?.RemoveConnectedOtherJoint(Owner);
        (connectedBody, connected, localPos) = (null, false, Vector3.Zero);
    }

    public override void OnDragEnd()
    {
        FindHold();
        // FindHold returns early when the hold is unchanged, so the new place must be stored here;
        // otherwise FollowHold would pull the end back to where it was before the drag.
        RememberAttachment();
        base.OnDragEnd();
    }

    public override void OnDeselection(bool updateInfoBox)
    {
        if (isSelected && GameVariables.buildMode)
            RememberAttachment();
        base.OnDeselection(updateInfoBox);
    }

    public override void KinematicsOn()
    {
        base.KinematicsOn();
        Show(true);
        FollowHold();
    }

    public override void KinematicsOff(bool start)
    {
        RememberAttachment();
        base.KinematicsOff(start);
        Show(false);
        // Each end checks its own hold, and OnRemoved takes the partner along, so one loose end is
        // enough to remove the rope.
        if (connectedBody.IsNone() || Partner.IsNone())
            OnRemoved();
    }

    /// <summary>Takes the whole rope away. Only this end can be brought back, and then makes a new partner.</summary>
    public override void OnRemoved()
    {
        if (!markedForDeletion && !GameVariables.isShuttingDown)
        {
            // Set before the partner is called: the partner then finds this end marked and doesn't
            // call back, which would otherwise recurse without end.
            markedForDeletion = true;
            RemoveFromConnectedObject();
            RopeManager.instance.OrNone()?.DeleteRope(this);
            if (Partner.OrNone() is { markedForDeletion: false } partner)
            {
                partner.OnRemoved();
                partner.Owner.Destroy();
            }
        }

        base.OnRemoved();
    }

    public override void Load()
    {
        if (markedForDeletion)
            return;
        if (isLocked)
            ToggleLockedParameters(true);
        CountShapes();
        RememberAttachment();
        // Both ends load, but only the primary one builds, so a pair gets one rope.
        if (primaryEnd && otherRopeEnd.Exists())
            RopeManager.instance.CreateRope(Owner, otherRopeEnd);
    }

    protected override void OnFrame()
    {
        // An end that is marked but neither awaiting destruction nor due to go with build mode has
        // been brought back. MakePartner clears the mark and sets initialised, so neither case
        // repeats on the next frame.
        var isRestored = markedForDeletion && !awaitingDestruction && !destroyOnBuildModeOff;
        if (isRestored || (!initialised && !markedForDeletion))
            MakePartner();
        if (isBeingDragged && GameVariables.buildMode)
            FindHold();
        base.OnFrame();
    }

    protected override void OnLateFrame()
    {
        // A selected end is left alone, or it would be pulled back to its stored point while it is
        // being moved.
        if (GameVariables.buildMode && !isSelected)
            FollowHold();
        base.OnLateFrame();
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (GameVariables.buildMode && connectedBody.IsNone() && !markedForDeletion && CanHold(other))
            FindHold();
    }

    protected override void OnOverlapEnd(Collider other)
    {
        // Overlaps that end during a build mode transition are ignored, so the hold outlasts it.
        if (GameVariables.buildMode && !GameVariables.inBuildModeTransition && connectedBody.Exists())
            FindHold();
    }

    private static bool CanHold(Collider other) =>
        other.Get<tumbleGameObject>() is { canAttachJoint: true } and not object_RopeEnd;

    private void MakePartner()
    {
        (primaryEnd, initialised, markedForDeletion) = (true, true, false);
        // The flags above are set before the clone is made, so that the copy counts as initialised
        // and makes no partner of its own.
        otherRopeEnd = Owner.Clone(Owner.Parent, copy => copy.Require<object_RopeEnd>().isSelected = false);
        otherRopeEnd.Transform.SetPose(Transform.Position, Transform.Angle);

        var partner = otherRopeEnd.Require<object_RopeEnd>();
        (partner.otherRopeEnd, partner.primaryEnd, partner.isBeingDragged) = (Owner, false, false);
        // The copy starts with this end's hold, which it must lose before it can find one for
        // itself.
        partner.RemoveFromConnectedObject();
        partner.CountShapes();
        RopeManager.instance.CreateRope(Owner, otherRopeEnd);
    }

    /// <summary>Keeps its hold while it still touches it, and otherwise takes the first that it does touch.</summary>
    private void FindHold()
    {
        PhysicsWorld.OverlapCircle(Transform.Position, Require<Collider>().Bounds.Size.X / 2, touching);
        Collider? first = null;
        foreach (var collider in touching)
        {
            // The current hold wins wherever it stands in the list: touching A then B while held
            // by B keeps B, while an end held by C, no longer touched, goes to A.
            if (collider.Owner == connectedBody)
                return;
            if (first.IsNone() && CanHold(collider))
                first = collider;
        }

        if (first.Exists())
            ChangeConnectedObject(first.Owner);
        else
            RemoveFromConnectedObject();
    }

    private void FollowHold()
    {
        var holder = connectedBody.OrNone()?.Get<tumbleGameObject>();
        // The fields are cleared here without telling the holder, which is either gone or has a
        // parent flagged destroyOnBuildModeOff.
        if (holder.IsNone() || holder.GetParent().destroyOnBuildModeOff)
        {
            (connectedBody, connected) = (null, false);
            return;
        }

        Transform.Position = holder.Transform.ToWorld(localPos.XY());

        // An object forgets what is joined to it whenever build mode begins.
        if (!holder.connectedOtherJoints.Contains(Owner))
            holder.AddConnectedOtherJoint(Owner);
    }

    private void RememberAttachment()
    {
        if (connectedBody.Exists())
            localPos = connectedBody.Transform.ToLocal(Transform.Position).WithZ();
    }

    private void Show(bool shown) => Require<SpriteVisual>().Enabled = Require<Collider>().Enabled = shown;
}
