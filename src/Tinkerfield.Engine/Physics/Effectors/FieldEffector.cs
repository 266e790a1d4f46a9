namespace Tinkerfield.Engine.Physics;

/// <summary>
/// An effector that acts, in every step, on each collider of a dynamic body that overlaps its trigger.
/// </summary>
public abstract class FieldEffector : Effector
{
    private protected FieldEffector() { }

    /// <summary>Added to the drag of the bodies in the field.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    internal void ActOn(Collider area, Collider target)
    {
        if (area.Rig is null || target.Rig?.Body.OrNone() is not { Kind: BodyKind.Dynamic } body || !Affects(target))
            return;

        // A trigger on a solid body is a sensor, not something for the field to take hold of.
        if (target.IsTrigger && body.HasSolidCollider)
            return;

        var share = Push(area, target, body);
        body.AddDrag(Drag * share, AngularDrag * share);
    }

    /// <summary>Adds the field's force, and returns the share of the drags that applies.</summary>
    private protected abstract float Push(Collider area, Collider target, Body body);

    private protected static Vector2 CentreOf(Collider collider) =>
        Vector2.Transform(collider.Pieces.UnitMass.Centre, collider.Rig!.Frame);
}
