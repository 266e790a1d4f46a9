namespace Tinkerfield.Engine.Physics;

/// <summary>Carries what touches it along its surface, like a conveyor belt.</summary>
public sealed class SurfaceEffector : ContactEffector
{
    private readonly List<Contact> contacts = [];
    private readonly HashSet<Body> carried = [];

    /// <summary>Units a second, clockwise around the collider: what lies on top goes right.</summary>
    public float Speed { get; set; } = 1;

    public float SpeedVariation { get; set; }

    /// <summary>
    /// The share of the missing speed that a body gains in each step, on top of what friction gives it.
    /// </summary>
    public float ForceScale { get; set; } = 0.1f;

    /// <summary>Pushes at the point of contact, which also spins the body, instead of at its centre.</summary>
    public bool UseContactForce { get; set; }

    public bool UseFriction { get; set; } = true;

    public bool UseBounce { get; set; } = true;

    internal override void Act()
    {
        carried.Clear();
        foreach (var component in Owner.ComponentArray)
        {
            if (component is not Collider collider || collider.Effector != this)
                continue;

            collider.GetContacts(contacts);
            foreach (var contact in contacts)
                Carry(contact);
        }
    }

    internal override void Adjust(SolverContact contact, in Contact touch)
    {
        if (!Affects(touch.Other))
            return;

        contact.TangentSpeed += Speed;
        contact.Friction = UseFriction ? contact.Friction : 0;
        contact.Restitution = UseBounce ? contact.Restitution : 0;
    }

    private void Carry(in Contact contact)
    {
        if (!Affects(contact.Other) || contact.Other.Rig?.Body.OrNone() is not { } body || !carried.Add(body))
            return;

        var along = contact.Normal.Perpendicular();
        var point = UseContactForce ? contact.Point : body.WorldCenterOfMass;
        var surfaceVelocity = body.VelocityAt(contact.Point) - contact.RelativeVelocity;
        var missing = Vary(Speed, SpeedVariation) - Vector2.Dot(body.VelocityAt(point) - surfaceVelocity, along);

        // Part of a push away from the centre goes into spin, so the same change of speed there takes less.
        var lever = (point - body.WorldCenterOfMass).Cross(along);
        var mass = 1 / (1 / body.Mass + lever * lever / body.Inertia);
        body.AddImpulse(along * missing * mass * Maths.Clamp01(ForceScale), point);
    }
}
