namespace Tinkerfield.Game.Vehicles;

/// <summary>
/// A helicopter that damps its spin in flight. It carries no weapons, so its buttons only raise their channels.
/// </summary>
public class object_jetPack : object_helicopter
{
    private const float FlyingAngularDrag = 2;

    public override void JoyStickMovement(Vector2 movement)
    {
        if (isFlying)
            Require<Body>().AngularDrag = FlyingAngularDrag;
        base.JoyStickMovement(movement);
    }

    public override void JoyStickMovementEnd()
    {
        if (!isFlying)
            Require<Body>().AngularDrag = storedAngularDrag;
        base.JoyStickMovementEnd();
    }
}
