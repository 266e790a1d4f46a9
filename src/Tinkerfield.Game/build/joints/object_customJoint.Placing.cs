/*
 * Attaches a custom joint to the object it is dropped on and detaches it again. During a drag,
 * overlaps call ConnectToParent and DisconnectFromParent, which change parentObject and the wire.
 * At the end of the drag, SitOnWhatIsUnder settles the parent, and CreateJointObject then makes
 * the scene hierarchy follow and sets up the AutoHinge. KeepPointOnParent runs in both stages,
 * since the AutoHinge may not exist in the first.
 */
namespace Tinkerfield.Game.Build;

// Sitting down on a parent object and leaving it.
public partial class object_customJoint
{
    /// <summary>In front of whatever it joins.</summary>
    private const float JointDepth = -1;

    /// <summary>The joint was saved on a landscape and waits for that to be rebuilt.</summary>
    private bool specialLandscapeConnection;

    /// <summary>
    /// A null parent makes the joint stand alone under the build root and wait for an object with a
    /// SimpleRuntimeEditor to touch it. An object that does not accept custom joints, or a UI
    /// object, changes nothing.
    /// </summary>
    public void ConnectToParent(tumbleGameObject? parentObj)
    {
        if (parentObj.IsNone())
        {
            StandAlone();
            Owner.SetParent(EnterBuildMode.instance.gameObjectParent);
            specialLandscapeConnection = true;
        }
        else if (parentObj is { canAttachCustomJoint: true, isUIObject: false })
        {
            (parentObject, notClonable, specialLandscapeConnection) = (parentObj, true, false);
            Wire.SetNewParent(parentObj, this);
            KeepPointOnParent();
            ShowSymbol();
            ShowNames();
        }
    }

    public void DisconnectFromParent(tumbleGameObject parentObj)
    {
        // Leaving some other object that was also touched must not undo the connection.
        if (parentObj != parentObject)
            return;

        Transform.Angle = 0;
        // Comes before the point is destroyed, so that the partner drops it from its list and the
        // physics joint goes too.
        joint.OrNone()?.RemoveHinge();
        joint.OrNone()?.DestroyNow();
        StandAlone();
        Wire.SetNewParent(this, this);
        Wire.TurnOffTrigger(false);
        ShowSymbol();
        ShowNames();
    }

    /// <summary>Makes the joint a part of its parent and gives it its joint point.</summary>
    public void CreateJointObject()
    {
        if (parentObject.IsNone())
            return;

        // Only what is under the build root is saved and switched to play, and a landscape is not.
        if (!parentObject.Has<object_landscape>())
            Owner.SetParent(parentObject.Owner);
        (isParent, parentOfChildren, baseObject) = (false, parentObject, parentObject);
        (Transform.Angle, Transform.Depth) = (parentObject.Transform.Angle, JointDepth);

        // Reuses the point from an earlier drop, if there is one, instead of adding a second.
        joint = Owner.GetOrAdd<AutoHinge>();
        (joint.jointMarkerObj, joint.jointObjectObj) = (jointMarkerObject, jointObjectObject);
        joint.ChangeHingeType(customJointType);
        KeepPointOnParent();
        CentreIfLocked();
    }

    public override void OnDragStart()
    {
        if (!isDraggable)
            return;

        // Takes the joint out of its parent's hierarchy for the drag. parentObject stays set until
        // an overlap ends or the drop finds something else below.
        if (parentObject.Exists() && isParent)
        {
            Owner.SetParent(EnterBuildMode.instance.gameObjectParent);
            parentObject.OnDeselection(true);
        }

        base.OnDragStart();
    }

    public override void OnDragEnd()
    {
        // Overlap reports lag a step behind, so the drop asks again what lies under the marker.
        if (isBeingDragged && isParent)
            SitOnWhatIsUnder();
        if (JointConnected)
            CreateJointObject();
        base.OnDragEnd();

        // The next drag may come without a new selection.
        isParent = !JointConnected || (isSelected && parentObject!.memberOfConstructionGroup.IsNone());
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!GameVariables.buildMode || JointConnected || other.Get<tumbleGameObject>() is not { } touched)
            return;

        if (isBeingDragged)
        {
            ConnectToParent(touched);
        }
        else if (specialLandscapeConnection && touched.Has<SimpleRuntimeEditor>())
        {
            ConnectToParent(touched);
            CreateJointObject();
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (isBeingDragged && other.Get<tumbleGameObject>() is { } left)
            DisconnectFromParent(left);
        base.OnOverlapEnd(other);
    }

    private void SitOnWhatIsUnder()
    {
        var under = Require<Collider>().Overlapping().Select(collider => collider.Get<tumbleGameObject>()).ToList();
        // A parent still under the marker is kept, even if another object is nearer.
        if (parentObject.Exists() && !under.Contains(parentObject))
            DisconnectFromParent(parentObject);

        // Candidates come nearest first, and the condition is tested before each one, so the loop
        // stops once one has accepted the joint.
        foreach (var candidate in under.OfType<tumbleGameObject>().TakeWhile(_ => !JointConnected))
            ConnectToParent(candidate);
    }

    private void StandAlone()
    {
        (parentObject, notClonable) = (null, false);
        (isParent, parentOfChildren, baseObject) = (true, this, this);
    }

    private void KeepPointOnParent()
    {
        if (parentObject.IsNone() || joint.IsNone())
            return;

        joint.parent = parentOfChildren = baseObject = parentObject;
        joint.noConnectedBody = attachJointToBackground;
        // A joint attached to the background has its parent as partner. Any other partner is
        // released first, and a connection that is already right is left alone.
        if (attachJointToBackground && !joint.IsConnectedTo(parentObject))
        {
            joint.RemoveHinge();
            joint.SetupNewConnectionManual(parentObject);
            joint.SetColour();
        }
    }

    private void CentreIfLocked()
    {
        // On a landscape the joint is not a child of its parent, so a local position of zero would
        // not be the parent's centre.
        if (lockWheelJointToCentre && parentObject.Exists() && Owner.Parent == parentObject.Owner)
            Transform.LocalPosition = Vector2.Zero;
    }
}
