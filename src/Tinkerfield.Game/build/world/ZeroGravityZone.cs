/*
 * Changes gravity and drag on a tumbleGameObject's body when it enters the area and puts them back
 * when it leaves. The visitor's inNoGravityZone flag links the two events, so entering has no
 * effect on an object already marked, nor leaving on one that isn't.
 */
namespace Tinkerfield.Game.Build;

/// <summary>An area that gives the objects inside it its own gravity and multiplies their drag.</summary>
public class ZeroGravityZone : Behaviour
{
    public float gravityScale;
    public float dragMultiplier;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Get<tumbleGameObject>() is not { inNoGravityZone: false } visitor
            || other.Body.OrNone() is not { } body)
            return;

        visitor.zgz = this;
        visitor.inNoGravityZone = true;
        Apply(body, visitor, gravityScale, dragMultiplier);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Get<tumbleGameObject>() is not { inNoGravityZone: true } visitor)
            return;

        visitor.inNoGravityZone = false;
        // An object not affected by gravity returns to a scale of 0, not to its stored one.
        if (other.Body.OrNone() is { } body)
            Apply(body, visitor, visitor.affectedByGravity ? visitor.storedGravityScale : 0, dragFactor: 1);
    }

    private static void Apply(Body body, tumbleGameObject visitor, float gravity, float dragFactor)
    {
        // Drag is worked out from the stored values, so repeated visits don't compound: 0.5 with a
        // multiplier of 4 gives 2 inside, and a factor of 1 brings back 0.5.
        body.AngularDrag = visitor.storedAngularDrag * dragFactor;
        body.Drag = visitor.storedLinearDrag * dragFactor;
        body.GravityScale = gravity;
    }
}
