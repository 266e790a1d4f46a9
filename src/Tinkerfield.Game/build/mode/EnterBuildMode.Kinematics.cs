namespace Tinkerfield.Game.Build;

public partial class EnterBuildMode
{
    private const float SettleSeconds = 0.1f;

    /// <summary>
    /// Puts every placed object under <paramref name="parent"/> into its build or play state. With
    /// <paramref name="firstRun"/>, stored velocities and drags that an object already has are kept.
    /// </summary>
    public void ToggleKinematics(SceneObject parent, bool isBuildMode, bool start, bool firstRun)
    {
        // Objects may create others as they switch, which calls this again and replaces the field.
        tumbleGameObject[] objects = [.. parent.GetAllInTree<tumbleGameObject>()];
        tumbleObjects = objects;
        if (isBuildMode)
            Freeze(objects, firstRun);
        else
            Release(objects, start);
    }

    /// <summary>Keeps a body kinematic for its first moment of play, while its contacts and joints settle.</summary>
    public IEnumerator<Wait> ResetColliders(Body rig)
    {
        rig.Kind = BodyKind.Kinematic;
        yield return Wait.Seconds(SettleSeconds);

        // A body made to stand still in the meantime, as a static shape's that holds joints, stays so.
        if (rig.Exists() && rig.Kind == BodyKind.Kinematic)
            rig.Kind = BodyKind.Dynamic;
    }

    private static void Freeze(tumbleGameObject[] objects, bool firstRun)
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        foreach (var placed in objects)
        {
            if (placed.isParent)
                placed.Get<object_twowheeledvehicle>()?.TurnOffBrakes();
            if (placed.baseRigidBody.Exists() && !placed.IsFrozen)
                StoreMotion(placed, placed.baseRigidBody, overwrite: !firstRun);
        }

        foreach (var placed in objects)
        {
            placed.KinematicsOn();
            if (placed.isSelected)
                placed.OnDeselection(true);
        }
    }

    private static void StoreMotion(tumbleGameObject placed, Body body, bool overwrite)
    {
        if (overwrite || placed.storedAngluarVelocity == 0)
            placed.storedAngluarVelocity = body.AngularVelocity;
        if (overwrite || placed.storedLinearVelocity == Vector2.Zero)
            placed.storedLinearVelocity = body.Velocity;

        // In a low-gravity zone the body's drags are the zone's multiples, not the object's own.
        if (placed.inNoGravityZone)
            return;
        if (overwrite || placed.storedAngularDrag == 0)
            placed.storedAngularDrag = body.AngularDrag;
        if (overwrite || placed.storedLinearDrag == 0)
            placed.storedLinearDrag = body.Drag;
    }

    private void Release(tumbleGameObject[] objects, bool start)
    {
        WorldManager.instance.RefreshLandscapes();
        foreach (var placed in objects)
            placed.KinematicsOff(start);

        foreach (var placed in objects)
        {
            if (placed.Exists() && !placed.isParent && placed.parentOfChildren.Exists())
                IgnoreSiblings(placed);
        }

        PhysicsWorld.Gravity = new Vector2(GameVariables.gravityX, GameVariables.gravityY);
        foreach (var placed in objects)
        {
            if (placed.Exists() && !placed.isUIObject && !placed.staticMode
                && placed.baseRigidBody.OrNone() is { Kind: BodyKind.Dynamic } body)
            {
                StartRoutine(ResetColliders(body));
            }
        }
    }

    private static void IgnoreSiblings(tumbleGameObject part)
    {
        if (part.Get<Collider>() is not { } own)
            return;
        foreach (var sibling in part.parentOfChildren.childrenOfParent)
        {
            if (sibling.OrNone()?.Get<Collider>() is { } other && other != own)
                PhysicsWorld.IgnoreCollision(own, other);
        }
    }
}
