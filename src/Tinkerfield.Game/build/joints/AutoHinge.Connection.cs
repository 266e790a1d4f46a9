/*
 * Connects a joint point to a partner in build mode and turns that connection into a physics joint
 * when play starts. An overlap in build mode stores the partner and registers the point with it.
 * KinematicsOff passes that partner to Join, which builds the joint, and KinematicsOn destroys the
 * joint but keeps the connection. jointIsConnected and otherConnectedBody carry the state across
 * both modes. The physics step watches for a vanished partner or, in play, a vanished joint, and
 * calls RemoveHinge.
 */
namespace Tinkerfield.Game.Build;

// Finding, keeping and losing a partner.
public partial class AutoHinge
{
    private static readonly Colour fixedJointColour = new(0, 1, 0);
    private static readonly Colour hingeJointColour = new(1, 235 / 255f, 4 / 255f);
    private static readonly Colour transparentColour = new(0, 1, 0, 0);

    private SpriteVisual? Marker() => jointMarkerObj.OrNone()?.Get<SpriteVisual>();

    /// <summary>Connects without an overlap.</summary>
    public void SetupNewConnectionManual(tumbleGameObject obj)
    {
        (otherConnectedBody, jointIsConnected) = (obj, true);
        // KinematicsOn, OnLoad and SetupHinge call this again for a partner that may already list
        // the point, so the check prevents duplicate entries.
        if (!obj.connectedOtherJoints.Contains(Owner))
            obj.AddConnectedOtherJoint(Owner);
    }

    /// <summary>
    /// The partner is still stored after a disconnection, so comparing it without the flag would
    /// report a lost connection as live.
    /// </summary>
    public bool IsConnectedTo(tumbleGameObject obj) => jointIsConnected && otherConnectedBody == obj;

    public void ChangeHingeType(JointType hingeType)
    {
        jointType = hingeType;
        if (jointIsConnected)
            SetColour();
    }

    /// <summary>Disconnects.</summary>
    public void RemoveHinge()
    {
        // Runs before the early return, so the marker is hidden even on a point that has no
        // connection.
        Marker()?.Tint = transparentColour;
        if (!jointIsConnected || otherConnectedBody.IsNone())
            return;

        otherConnectedBody.RemoveConnectedOtherJoint(Owner);
        DestroyJoint();
        jointIsConnected = false;
        if (!GameVariables.buildMode)
            TurnOffObject(jointObjectObj);
    }

    public void SetColour() => Marker()?.Tint =
        jointType is JointType.FixedJoint or JointType.WheelJoint ? fixedJointColour : hingeJointColour;

    public void TurnOffObject(SceneObject? obj) => obj.OrNone()?.Get<SpriteVisual>()?.Enabled = false;

    public void TurnOnObject(SceneObject? obj) => obj.OrNone()?.Get<SpriteVisual>()?.Enabled = true;

    /// <summary>Build mode starts: the joint goes, the connection stays.</summary>
    public void KinematicsOn()
    {
        TurnOnObject(jointMarkerObj);
        TurnOffObject(jointObjectObj);
        DestroyJoint();
        if (parent.OrNone() is not { } whole || otherConnectedBody.IsNone())
            return;

        // Undoes the TurnOffCollision from Join. It also runs after a joint has broken in play,
        // because otherConnectedBody survives RemoveHinge.
        otherConnectedBody.TurnOnCollision(whole.GetBase().Get<Collider>());
        if (jointIsConnected)
            SetupNewConnectionManual(otherConnectedBody);
    }

    /// <summary>Play starts: a connection becomes a joint.</summary>
    public void KinematicsOff()
    {
        if (disabledJoint)
            return;

        FindParent();
        // A point held against the world has its own parent as partner. This makes it connected
        // again even if its joint broke in an earlier run, which cleared the flag but left the
        // partner stored.
        jointIsConnected |= noConnectedBody && otherConnectedBody == parent;
        TurnOffObject(jointMarkerObj);
        if (!jointIsConnected)
            return;

        if (otherConnectedBody.Exists())
            Join(otherConnectedBody);
        else
            Owner.Destroy();
    }

    /// <summary>
    /// A disconnected point saves null, since otherConnectedBody may still name a former partner.
    /// </summary>
    public void OnSave() => savedConnectedBody = jointIsConnected ? otherConnectedBody.OrNone() : null;

    public void OnLoad()
    {
        if (savedConnectedBody.IsNone())
            return;
        SetupNewConnectionManual(savedConnectedBody);
        SetColour();
    }

    protected override void OnCreated()
    {
        EventManager.StartListening("Save", this, OnSave);
        EventManager.StartListening("Load", this, OnLoad);
    }

    protected override void OnFirstFrame()
    {
        FindParent();

        // A copy of a connected point finds a partner of its own.
        if (jointIsConnected && !noConnectedBody)
            (jointIsConnected, otherConnectedBody) = (false, null);
        TurnOffObject(jointObjectObj);
        Marker()?.Tint = transparentColour;
    }

    protected override void OnPhysicsStep()
    {
        if (GameVariables.buildMode)
        {
            if (otherConnectedBody.IsNone() && savedConnectedBody.IsNone() && jointIsConnected)
            {
                RemoveHinge();
                // RemoveHinge returns before clearing the flag when there is no partner, so it is
                // cleared here.
                jointIsConnected = false;
            }
        }
        else
        {
            if (draggableToPosition)
                FollowDrag();
            // KinematicsOn and KinematicsOff destroy and build the joint around the mode switch,
            // so a missing joint counts as lost only outside the transition.
            if (joint.IsNone() && jointIsConnected && !GameVariables.inBuildModeTransition)
                RemoveHinge();
        }

        if (jointIsConnected && otherConnectedBody.IsNone())
            RemoveHinge();
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!isActive || !GameVariables.buildMode || jointIsConnected
            || parent.OrNone() is not { isLocked: false } whole)
            return;
        // An object with the same parent as the point's own is refused, or the whole would be
        // joined to itself.
        if (other.Get<tumbleGameObject>() is not { canAttachJoint: true } partner
            || partner.GetParent() == whole.GetParent())
            return;

        SetColour();
        SetupNewConnectionManual(partner);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        // Several objects can overlap the point at once; only the departure of the actual partner
        // may disconnect it.
        if (GameVariables.buildMode && other.OrNone()?.Get<tumbleGameObject>() is { } left && IsConnectedTo(left))
            RemoveHinge();
    }

    private void FindParent() => parent = Require<tumbleGameObject>().parentOfChildren;

    private void Join(tumbleGameObject partner)
    {
        if (jointObjectObj.Exists() && jointMarkerObj.Exists())
            jointObjectObj.Transform.Position3 = jointMarkerObj.Transform.Position3;
        TurnOnObject(jointObjectObj);
        SetupHinge(partner.Owner);

        if (Whole.Has<SimpleRuntimeEditor>())
            partner.ToggleNoCollisionsWithGround(true);
        if (partner.Has<SimpleRuntimeEditor>())
            Whole.ToggleNoCollisionsWithGround(true);
        partner.TurnOffCollision(Whole.GetBase().Get<Collider>());
        // Has to follow SetupHinge, because HoldAngle acts on the joint built there.
        if (draggableToPosition)
            HoldAngle();
    }
}
