namespace Tinkerfield.Game.Weapons;

// Sitting in a drivable toy. Dragging the figure over a toy marks it; dropping it there replaces it by a fresh figure
// in the toy's pose, welded to it. In build mode that figure is a child of the toy, so that it moves with it.
public partial class object_ragdollParent
{
    private const float DrivingThighAngle = 100;
    private const float RidingShinAngle = -105;
    private const float FootGripShare = 0.66f;
    private const float TorsoGripShare = 2;

    /// <summary>The toy's display layer: a bike passes between the rider's legs, any other toy hides them.</summary>
    private const int BikeLayer = 6;
    private const int CarLayer = 12;

    private object_ragdollChildren? Torso => GetBase() as object_ragdollChildren;

    public void AddDrivingObject(tumbleToyObject toy)
    {
        if (drivingObject || stateChangeToDriving
            || toy.GetParent().Get<tumbleToyObject>() is not { isDrivable: true } whole)
            return;

        (drivingObject, objectBeingDriven) = (true, whole);
        addEdgeShaderEffect(true, GameVariables.selectedDriveObjectColour);
        whole.addEdgeShaderEffect(true, GameVariables.selectedDriveObjectColour);
    }

    public void RemoveDrivingObject(tumbleToyObject toy)
    {
        if (!drivingObject || !isParent)
            return;

        Unmark();
        DisconnectJoints();
    }

    /// <summary>At the end of a drag: seats the figure in the marked toy, or lets go of the toy it has left.</summary>
    public void CheckForDrivingObject()
    {
        if (drivingObject && objectBeingDriven.Exists())
            PreSetupRagdollForToyConnection(objectBeingDriven);
        else if (drivingTarget.Exists())
            checkForDisconnection = true;
    }

    public void PreSetupRagdollForToyConnection(tumbleToyObject toy)
    {
        LeaveToy();
        (drivingTarget, stateChangeToDriving) = (toy, true);
        if (isXFlippedObject == toy.isXFlippedObject)
            ResetObject();
        else
            CreateFlippedPrefab<object_ragdollChildren>();

        // When the scene is too full for a successor, this figure stays, unseated.
        (drivingTarget, stateChangeToDriving) = (null, false);
    }

    public void SetupRagdollAndToyConnection()
    {
        if (drivingTarget.OrNone() is not { } toy)
            return;

        var (chassis, isBike) = (toy.GetBase(), IsBikeLike(toy));
        TakePose(toy, isBike);
        foreach (var part in Parts())
            part.AddNewCollisionObjectToggle(chassis.Require<Collider>(), fromTouch: false, toggleOn: true);
        SetRagdoll();
        foreach (var (part, _) in HeldParts(toy))
        {
            part.drivingJoint = part.Owner.Add<FixedJoint>(joint =>
                (joint.Anchor, joint.ConnectedBody) = (armAnchor, chassis.Get<Body>()));
        }

        SetDrivingBreakForce();
        toy.HandleChangeDisplayLayer(isBike ? BikeLayer : CarLayer);
        toy.addEdgeShaderEffect(false, Colour.Clear);
        (toy.beingDriven, toy.drivingRagdoll) = (true, this);
        (drivingObject, objectBeingDriven) = (true, toy);
        Owner.SetParent(chassis.Owner);
    }

    public void SetDrivingBreakForce()
    {
        if (drivingTarget.IsNone())
            return;

        foreach (var (part, share) in HeldParts(drivingTarget))
        {
            if (part.drivingJoint.OrNone() is { } joint)
                joint.BreakForce = joint.BreakTorque = drivingGripStrength * share;
        }
    }

    public void DisconnectRagdollAndToy(Joint joint)
    {
        if (drivingTarget.IsNone() || joint.ConnectedBody != drivingTarget.GetBase().Get<Body>())
            return;

        checkForDisconnection = true;

        // A torso that is held takes the whole of a crash, so the hands would never be torn off by it.
        if (joint.Owner == GetBase().Owner)
            DisconnectJoints();
    }

    public void DisconnectRagdollAndToy() => checkForDisconnection = true;

    public void DisconnectJoints()
    {
        foreach (var part in InParts<object_ragdollChildren>())
        {
            part.drivingJoint.OrNone()?.Destroy();
            part.drivingJoint = null;
        }
    }

    public void RemoveDrivingObjectFromAll()
    {
        if (GameVariables.buildMode)
            MoveToBuildRoot();
        else
            leftToy = objectBeingDriven;
        Unmark();
    }

    public override void OnRemoved()
    {
        if (IsRemovable && !stateChangeToDriving)
            LeaveToy();
        base.OnRemoved();
    }

    public override void FlipComplexObject()
    {
        LeaveToy();
        base.FlipComplexObject();
    }

    /// <summary>The copy of a seated figure is free: a toy carries only one.</summary>
    public override SceneObject? CopyComplexObject(Vector3 position)
    {
        var copy = base.CopyComplexObject(position);
        copy.OrNone()?.Require<object_ragdollParent>().LeaveToy();
        return copy;
    }

    private static bool IsBikeLike(tumbleToyObject toy) =>
        toy is object_twowheeledvehicle { isBike: true } or object_snowMobile or object_twoWheeledNoMotor;

    private void TakePose(tumbleToyObject toy, bool isBike)
    {
        var facing = toy.isXFlippedObject ? -1 : 1;
        Pose(upperArms, facing * toy.drivingHandRot);
        if (!toy.drivingStandingPose)
            Pose(upperLegs, facing * DrivingThighAngle);
        if (isBike)
            Pose(lowerLegs, facing * RidingShinAngle);

        // Dragging and play move the torso and leave the root behind.
        var torso = GetBase().Transform;
        (torso.LocalPosition, torso.LocalAngle) = (Vector2.Zero, isBike ? facing * toy.drivingTorsoRot : 0);
        var offset = toy.drivingPos * new Vector2(facing, 1);
        Transform.SetPose(toy.WorldPosition + offset.Rotated(toy.Rotation), toy.Rotation);
    }

    /// <summary>The parts that the toy holds, each with its share of the grip strength.</summary>
    private IEnumerable<(object_ragdollChildren Part, float Share)> HeldParts(tumbleToyObject toy)
    {
        var held = lowerArms.ConvertAll(hand => (Part: hand, Share: 1f));
        if (toy.useFootJoint)
            held.AddRange(feet.Select(foot => (foot, FootGripShare)));
        if (toy.useTorsoJoint && Torso.OrNone() is { } torso)
            held.Add((torso, TorsoGripShare));
        return held.Where(each => each.Part.Exists());
    }

    private void DisconnectIfHandsAreOff()
    {
        checkForDisconnection = false;
        if (lowerArms.Exists(static hand => hand.OrNone()?.drivingJoint.OrNone() is { Enabled: true }))
            return;

        if (!GameVariables.buildMode && drivingTarget.Exists())
            FlyOutOf(drivingTarget);
        DisconnectJoints();
        VacateSeat();
        RemoveDrivingObjectFromAll();
    }

    /// <summary>Ends every tie to a toy at once.</summary>
    private void LeaveToy()
    {
        if (!drivingObject && drivingTarget.IsNone())
            return;

        DisconnectJoints();
        VacateSeat();
        RemoveDrivingObjectFromAll();
    }

    private void VacateSeat()
    {
        if (drivingTarget.OrNone() is { } toy && toy.drivingRagdoll == this)
        {
            if (toy is object_twowheeledvehicle)
                toy.HandleChangeDisplayLayer(0);
            (toy.drivingRagdoll, toy.beingDriven) = (null, false);
            toy.UpdateSeat();
        }

        drivingTarget = null;
    }

    private void Unmark()
    {
        addEdgeShaderEffect(false, Colour.Clear);
        objectBeingDriven.OrNone()?.addEdgeShaderEffect(false, Colour.Clear);
        (drivingObject, objectBeingDriven) = (false, null);
    }
}
