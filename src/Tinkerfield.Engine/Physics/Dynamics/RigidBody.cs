using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// A rigid body of the solver. Angles are radians, anticlockwise; <see cref="Angle"/> counts whole turns, which
/// hinges rely on. Every edit wakes the body, and with it everything it rests in an island with.
/// </summary>
internal sealed class RigidBody
{
    internal readonly List<RigidShape> shapes = [];
    internal readonly List<RigidContact> contacts = [];
    internal readonly List<JointConstraint> joints = [];

    private RigidKind kind;
    private Vector2 linearVelocity;
    private float angularVelocity;
    private float linearDamping;
    private float angularDamping;
    private float gravityScale = 1;
    private MotionLocks locks;
    private bool isBullet;
    private bool sleepAllowed = true;
    private Vector2 force;
    private float torque;

    internal Vector2 position;
    internal float angle;
    internal Rotation rotation;
    internal Vector2 localCentre;
    internal Vector2 centre;
    internal float mass = 1;
    internal float inverseMass = 1;
    internal float inertia;
    internal float inverseInertia;

    /// <summary>
    /// Whether the body takes part in steps; static bodies never do. Wherever it is written, the world counts a change
    /// of its awake bodies.
    /// </summary>
    internal bool awake;

    /// <summary>Seconds that the body has been still.</summary>
    internal float sleepTime;

    /// <summary>
    /// Where the body was when it last left its small box of rest, and for how long it has stayed in it since:
    /// a body that only rocks in place counts as still after a while, even if it never slows right down.
    /// </summary>
    internal Vector2 restCentre;

    internal float restAngle;
    internal float restTime;

    /// <summary>The island that the body sleeps in, woken as one.</summary>
    internal SleepingIsland? island;

    /// <summary>Its place in <see cref="StepContext.States"/> during a step; -1 when it does not move.</summary>
    internal int stateIndex = -1;

    /// <summary>Of its shapes, about the centre of mass: the least half thickness and the furthest reach.</summary>
    internal float minExtent;
    internal float maxExtent;

    /// <summary>Whether its shapes or centre changed since the extents were last measured.</summary>
    internal bool extentsStale;

    internal bool removed;

    internal RigidBody(RigidWorld world, RigidKind kind, Vector2 position, float angle)
    {
        World = world;
        Id = world.NextBodyId();
        this.kind = kind;
        this.position = position;
        this.angle = angle;
        rotation = Rotation.FromAngle(angle);
        centre = position;
        awake = kind != RigidKind.Static;
        UpdateMassInverse();
    }

    public RigidWorld World { get; }

    /// <summary>Counts up in the order of creation; gives the solver its order, and so its determinism.</summary>
    public int Id { get; }

    /// <summary>The engine's object for the body.</summary>
    public object? Tag { get; set; }

    /// <summary>A change of kind keeps mass, centre and velocity, but a static body stands still.</summary>
    public RigidKind Kind
    {
        get => kind;
        set
        {
            if (value == kind)
                return;

            World.WakeTouching(this);
            kind = value;
            if (kind == RigidKind.Static)
            {
                (linearVelocity, angularVelocity) = (Vector2.Zero, 0);
                World.PutToSleep(this);
            }

            UpdateMassInverse();
            World.KindChanged(this);
            if (kind != RigidKind.Static)
                World.Wake(this);
        }
    }

    /// <summary>Of the origin.</summary>
    public Vector2 Position => position;

    /// <summary>Radians; whole turns count.</summary>
    public float Angle => angle;

    public RigidPose Pose => new(position, rotation);

    /// <summary>The centre of mass in the body's own space, and in the world.</summary>
    public Vector2 LocalCentre => localCentre;

    public Vector2 Centre => centre;

    /// <summary>Of the centre of mass.</summary>
    public Vector2 LinearVelocity
    {
        get => linearVelocity;
        set
        {
            if (kind == RigidKind.Static || value == linearVelocity)
                return;

            linearVelocity = value;
            WakeForEdit();
        }
    }

    /// <summary>Radians a second.</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (kind == RigidKind.Static || value == angularVelocity)
                return;

            angularVelocity = value;
            WakeForEdit();
        }
    }

    public float Mass => mass;

    /// <summary>About the centre of mass.</summary>
    public float Inertia => inertia;

    /// <summary>Per second: speed falls as 1 / (1 + h d) in each sub-step of h seconds.</summary>
    public float LinearDamping
    {
        get => linearDamping;
        set => Edit(ref linearDamping, value);
    }

    public float AngularDamping
    {
        get => angularDamping;
        set => Edit(ref angularDamping, value);
    }

    public float GravityScale
    {
        get => gravityScale;
        set => Edit(ref gravityScale, value);
    }

    public MotionLocks Locks
    {
        get => locks;
        set
        {
            if (value == locks)
                return;

            locks = value;
            UpdateMassInverse();
            WakeForEdit();
        }
    }

    /// <summary>Swept against everything, not only against static shapes, so that it cannot pass through.</summary>
    public bool IsBullet
    {
        get => isBullet;
        set => isBullet = value;
    }

    public bool SleepAllowed
    {
        get => sleepAllowed;
        set
        {
            if (value == sleepAllowed)
                return;

            sleepAllowed = value;
            if (!value)
                WakeForEdit();
        }
    }

    /// <summary>
    /// Setting true wakes the body's island; false puts the body to sleep until something touches it.
    /// </summary>
    public bool IsAwake
    {
        get => awake;
        set
        {
            if (removed || kind == RigidKind.Static)
                return;

            if (value)
                World.Wake(this);
            else
                World.PutToSleep(this);
        }
    }

    /// <summary>The force and torque that act through the next step, then are cleared.</summary>
    public Vector2 Force
    {
        get => force;
        set
        {
            if (value == force)
                return;

            force = value;
            if (value != Vector2.Zero)
                WakeForEdit();
        }
    }

    public float Torque
    {
        get => torque;
        set
        {
            if (value == torque)
                return;

            torque = value;
            if (value != 0)
                WakeForEdit();
        }
    }

    public IReadOnlyList<RigidShape> Shapes => shapes;

    /// <summary>Every contact of one of its shapes, touching or not.</summary>
    public IReadOnlyList<RigidContact> Contacts => contacts;

    public IReadOnlyList<JointConstraint> Joints => joints;

    /// <summary>
    /// The inverse mass along each axis as the solver uses it: 0 on a locked axis and off dynamic bodies.
    /// </summary>
    internal Vector2 SolverInverseMass { get; private set; }

    internal float SolverInverseInertia { get; private set; }

    /// <summary>
    /// Sets mass and inertia about a centre given in the body's own space. Only dynamic bodies use them.
    /// </summary>
    public void SetMass(float mass, Vector2 localCentre, float inertia)
    {
        var oldCentre = centre;
        this.mass = mass > 0 ? mass : 1;
        this.inertia = inertia > 0 ? inertia : 0;
        this.localCentre = localCentre;
        centre = Pose.Apply(localCentre);

        // The material keeps its motion: the new centre moves as the old one's spin carries it.
        linearVelocity += Cross(angularVelocity, centre - oldCentre);
        UpdateMassInverse();
        World.MassChanged(this);
        WakeForEdit();
    }

    /// <summary>
    /// Puts the body somewhere by hand. Its shapes' contacts are looked at again, and what it touched is woken.
    /// </summary>
    public void SetPose(Vector2 position, float angle)
    {
        World.WakeTouching(this);
        this.position = position;
        this.angle = angle;
        rotation = Rotation.FromAngle(angle);
        centre = Pose.Apply(localCentre);
        World.Moved(this);
        if (kind != RigidKind.Static)
            World.Wake(this);
    }

    /// <summary>A force at a world point, for the next step.</summary>
    public void ApplyForce(Vector2 force, Vector2 point)
    {
        if (kind != RigidKind.Dynamic)
            return;

        this.force += force;
        torque += Cross(point - centre, force);
        WakeForEdit();
    }

    public Vector2 WorldPoint(Vector2 local) => Pose.Apply(local);

    public Vector2 LocalPoint(Vector2 world) => Pose.Unapply(world);

    /// <summary>The velocity of the body's material at a world point.</summary>
    public Vector2 VelocityAt(Vector2 point) => linearVelocity + Cross(angularVelocity, point - centre);

    internal void ClearForces() => (force, torque) = (Vector2.Zero, 0);

    /// <summary>Sets the motion without waking, for the solver's own writes.</summary>
    internal void SetVelocityQuietly(Vector2 linear, float angular) =>
        (linearVelocity, angularVelocity) = (linear, angular);

    internal static Vector2 Cross(float w, Vector2 r) => new(-w * r.Y, w * r.X);

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void UpdateMassInverse()
    {
        inverseMass = 1 / mass;
        inverseInertia = inertia > 0 ? 1 / inertia : 0;
        if (kind != RigidKind.Dynamic)
        {
            (SolverInverseMass, SolverInverseInertia) = (Vector2.Zero, 0);
            return;
        }

        SolverInverseMass = new Vector2(
            (locks & MotionLocks.X) != 0 ? 0 : inverseMass,
            (locks & MotionLocks.Y) != 0 ? 0 : inverseMass);
        SolverInverseInertia = (locks & MotionLocks.Rotation) != 0 ? 0 : inverseInertia;
    }

    private void Edit(ref float field, float value)
    {
        if (field == value)
            return;

        field = value;
        WakeForEdit();
    }

    private void WakeForEdit()
    {
        if (kind == RigidKind.Static || removed)
            return;

        World.Wake(this);
        if (kind == RigidKind.Kinematic)
            World.WakeTouching(this);
    }
}
