using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// A rigid body of the solver. Angles are radians, anticlockwise; <see cref="Angle"/> counts whole turns, which
/// hinges rely on. Every edit wakes the body, and with it everything it rests in an island with.
/// </summary>
internal sealed class RigidBody
{
    internal RigidBody(RigidWorld world, RigidKind kind, Vector2 position, float angle) =>
        throw new NotImplementedException();

    public RigidWorld World { get; }

    /// <summary>Counts up in the order of creation; gives the solver its order, and so its determinism.</summary>
    public int Id { get; }

    /// <summary>The engine's object for the body.</summary>
    public object? Tag { get; set; }

    /// <summary>A change of kind keeps mass, centre and velocity, but a static body stands still.</summary>
    public RigidKind Kind { get; set; }

    /// <summary>Of the origin.</summary>
    public Vector2 Position { get; }

    /// <summary>Radians; whole turns count.</summary>
    public float Angle { get; }

    public RigidPose Pose { get; }

    /// <summary>The centre of mass in the body's own space, and in the world.</summary>
    public Vector2 LocalCentre { get; }

    public Vector2 Centre { get; }

    /// <summary>Of the centre of mass.</summary>
    public Vector2 LinearVelocity { get; set; }

    /// <summary>Radians a second.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; }

    /// <summary>About the centre of mass.</summary>
    public float Inertia { get; }

    /// <summary>Per second: speed falls as 1 / (1 + h d) in each sub-step of h seconds.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; }

    public float GravityScale { get; set; } = 1;

    public MotionLocks Locks { get; set; }

    /// <summary>Swept against everything, not only against static shapes, so that it cannot pass through.</summary>
    public bool IsBullet { get; set; }

    public bool SleepAllowed { get; set; } = true;

    /// <summary>Setting true wakes the body's island; false puts the body to sleep until something touches it.</summary>
    public bool IsAwake { get; set; }

    /// <summary>The force and torque that act through the next step, then are cleared.</summary>
    public Vector2 Force { get; set; }

    public float Torque { get; set; }

    public IReadOnlyList<RigidShape> Shapes => throw new NotImplementedException();

    /// <summary>Every contact of one of its shapes, touching or not.</summary>
    public IReadOnlyList<RigidContact> Contacts => throw new NotImplementedException();

    public IReadOnlyList<JointConstraint> Joints => throw new NotImplementedException();

    /// <summary>Sets mass and inertia about a centre given in the body's own space. Only dynamic bodies use them.</summary>
    public void SetMass(float mass, Vector2 localCentre, float inertia) => throw new NotImplementedException();

    /// <summary>
    /// Puts the body somewhere by hand. Its shapes' contacts are looked at again, and what it touched is woken.
    /// </summary>
    public void SetPose(Vector2 position, float angle) => throw new NotImplementedException();

    /// <summary>A force at a world point, for the next step.</summary>
    public void ApplyForce(Vector2 force, Vector2 point) => throw new NotImplementedException();

    public Vector2 WorldPoint(Vector2 local) => Pose.Apply(local);

    public Vector2 LocalPoint(Vector2 world) => Pose.Unapply(world);

    /// <summary>The velocity of the body's material at a world point.</summary>
    public Vector2 VelocityAt(Vector2 point) => throw new NotImplementedException();
}
