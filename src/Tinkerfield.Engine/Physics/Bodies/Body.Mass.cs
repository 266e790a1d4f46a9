namespace Tinkerfield.Engine.Physics;

// Mass is spread over the solid colliders, or over the triggers when there are no others.
public sealed partial class Body
{
    private const float LeastMass = 0.0001f;
    private const float GreatestMass = 1e7f;

    [Authored]
    private float mass = 1;

    [Authored]
    private Vector2? chosenCentre;

    [Authored]
    private float? chosenInertia;

    private Vector2 centre;
    private float inertia = 1;

    /// <summary>While <see cref="UseAutoMass"/> is on, the colliders decide it.</summary>
    public float Mass
    {
        get => UseAutoMass ? Current(ref mass) : mass;
        set => Edit(ref mass, Math.Clamp(value.NonNegative(), LeastMass, GreatestMass), Changes.Mass);
    }

    /// <summary>
    /// Takes the mass from the colliders' areas and densities. Switching it off keeps the mass it gave.
    /// </summary>
    public bool UseAutoMass
    {
        get;
        set
        {
            if (field && !value)
                CatchUp();

            Edit(ref field, value, Changes.Mass);
        }
    }

    /// <summary>In the body's own axes, unscaled. Follows the colliders until it is set.</summary>
    public Vector2 CenterOfMass
    {
        get => chosenCentre ?? Current(ref centre);
        set => Edit(ref chosenCentre, value.IsFinite() ? value : null, Changes.Mass);
    }

    public Vector2 WorldCenterOfMass => Position + CenterOfMass.Rotated(Rotation);

    /// <summary>About the centre of mass. Follows the mass and colliders until it is set above 0.</summary>
    public float Inertia
    {
        get => chosenInertia ?? Current(ref inertia);
        set => Edit(ref chosenInertia, value > 0 ? value.NonNegative() : null, Changes.Mass);
    }

    internal bool HasSolidCollider { get; private set; }

    /// <summary>Hands the solver the body's mass, centre and inertia.</summary>
    private partial void PushMass(Rig rig);

    private T Current<T>(ref T value)
    {
        CatchUp();
        return value;
    }

    private void Weigh(Rig rig)
    {
        HasSolidCollider = rig.Colliders.Exists(static collider => !collider.IsTrigger);
        var shape = default(MassProperties);
        foreach (var collider in rig.Colliders)
        {
            if (!collider.IsTrigger || !HasSolidCollider)
                shape += collider.Pieces.UnitMass * (UseAutoMass ? collider.Density.NonNegative() : 1);
        }

        if (UseAutoMass && shape.Mass > 0)
            mass = Math.Clamp(shape.Mass, LeastMass, GreatestMass);

        // A body that has lost its shape keeps its centre, so that switching a collider off does not shift it.
        centre = chosenCentre ?? (shape.Mass > 0 ? shape.Centre : centre);
        inertia = chosenInertia ?? mass * (shape.Inertia > 0 ? shape.Inertia / shape.Mass : 1);

        PushMass(rig);
    }
}
