using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// The solver: bodies, their shapes and joints, stepped with soft constraints in sub-steps, over every core.
/// <para>
/// Everything here is called from one thread, and every callback comes on that thread, between the parts of a
/// step. Workers exist only inside <see cref="Step"/>. The same calls in the same order give the same poses,
/// whatever the number of workers.
/// </para>
/// <para>
/// Islands (bodies joined by touching contacts and joints) that have stayed still for
/// <see cref="TimeToSleep"/> sleep as a whole and cost nothing until something wakes them: a new touch, an edit, a
/// force, a joint, or something they rest on moving or going away.
/// </para>
/// </summary>
internal sealed partial class RigidWorld
{
    /// <summary>Seconds that an island must stay still before it sleeps.</summary>
    public const float TimeToSleep = 0.5f;

    private readonly List<RigidBody> bodies = [];
    private readonly List<JointConstraint> joints = [];
    private readonly List<RigidContact> contacts = [];
    private readonly List<RigidBody> staleExtents = [];
    private readonly Dictionary<long, RigidContact> contactsByPair = new(new PairKeys());
    private int nextBodyId;
    private int nextShapeId;
    private int workers = Environment.ProcessorCount;

    public RigidWorld() => Ground = new RigidBody(this, RigidKind.Static, Vector2.Zero, 0);

    /// <summary>Units a second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0, -10);

    /// <summary>The most speed, units a second, at which overlaps are pushed apart.</summary>
    public float MaxPushOut { get; set; } = 3;

    /// <summary>
    /// Whether the points of a rounded surface follow the turn of its centre rather than of its body, for steps so
    /// long that a wheel turns far in one.
    /// </summary>
    public bool RoundsFollowCentres { get; set; }

    /// <summary>The most speed, units a second, and spin, radians a second, that a body leaves a step with.</summary>
    public float MaxStepSpeed { get; set; } = float.PositiveInfinity;

    /// <inheritdoc cref="MaxStepSpeed"/>
    public float MaxStepSpin { get; set; } = float.PositiveInfinity;

    /// <summary>Threads that share a step, the calling one included: 1 to the number of cores.</summary>
    public int Workers
    {
        get => workers;
        set => workers = Math.Clamp(value, 1, Environment.ProcessorCount);
    }

    /// <summary>A static body at the origin, with no shapes, that stands for the world in joints; not in
    /// <see cref="Bodies"/>.</summary>
    public RigidBody Ground { get; }

    /// <summary>In the order of creation.</summary>
    public IReadOnlyList<RigidBody> Bodies => bodies;

    public IReadOnlyList<JointConstraint> Joints => joints;

    /// <summary>Every pair of shapes whose boxes overlap, touching or not.</summary>
    public IReadOnlyList<RigidContact> Contacts => contacts;

    /// <summary>
    /// Whether two shapes on different bodies may touch at all; asked when their boxes first overlap, on whichever of
    /// the step's threads finds them, so it must only read.
    /// </summary>
    public Func<RigidShape, RigidShape, bool>? ShouldCollide { get; set; }

    /// <summary>A contact has begun to touch; called after the narrow phase of a step, in a fixed order.</summary>
    public Action<RigidContact>? ContactBegan { get; set; }

    /// <summary>
    /// A contact has stopped touching, or was destroyed while touching (a shape or body removed, a filter changed).
    /// </summary>
    public Action<RigidContact>? ContactEnded { get; set; }

    /// <summary>
    /// Lets the engine change a contact of a shape with <see cref="RigidShape.EditsContacts"/> before it is solved,
    /// once it has points (touching, or about to): <see cref="RigidContact.Enabled"/>, friction, restitution, tangent
    /// speed.
    /// </summary>
    public Action<RigidContact>? EditContact { get; set; }

    public int AwakeBodyCount
    {
        get
        {
            var count = 0;
            foreach (var body in bodies)
                count += body.awake ? 1 : 0;
            return count;
        }
    }

    /// <summary>What the last step did and how long its stages took.</summary>
    public StepStatistics Statistics => statistics;

    public RigidBody CreateBody(RigidKind kind, Vector2 position, float angle)
    {
        var body = new RigidBody(this, kind, position, angle);
        bodies.Add(body);
        awakeChanges++;
        return body;
    }

    /// <summary>Removes the body, its shapes, contacts and joints, and wakes what touched it.</summary>
    public void Remove(RigidBody body)
    {
        if (body.removed || body.World != this)
            return;

        if (body == Ground)
            throw new InvalidOperationException("The ground stays.");

        WakeTouching(body);
        for (var i = body.joints.Count - 1; i >= 0; i--)
            Remove(body.joints[i]);
        for (var i = body.shapes.Count - 1; i >= 0; i--)
            Remove(body.shapes[i]);

        LeaveIsland(body);
        body.awake = false;
        body.removed = true;
        bodyChanges++;
        awakeChanges++;
        bodies.Remove(body);
    }

    public RigidShape AddShape(RigidBody body, in Geometry geometry)
    {
        if (body.removed || body.World != this)
            throw new InvalidOperationException("The body is not in this world.");

        var shape = new RigidShape(body, geometry);
        body.shapes.Add(shape);
        AddProxy(shape);
        MarkExtentsStale(body);
        WakeForChange(body);
        return shape;
    }

    /// <summary>Removes the shape and its contacts, and wakes what touched it.</summary>
    public void Remove(RigidShape shape)
    {
        var body = shape.Body;
        if (body.World != this || !body.shapes.Remove(shape))
            return;

        WakeForChange(body);
        DestroyContactsOf(shape);
        RemoveProxy(shape);
        MarkExtentsStale(body);
    }

    /// <summary>Adds a joint and wakes both bodies.</summary>
    public void Add(JointConstraint joint)
    {
        if (joint.World is not null)
            throw new InvalidOperationException("The joint is already in a world.");

        joint.World = this;
        joints.Add(joint);
        joint.BodyA.joints.Add(joint);
        if (joint.BodyB != joint.BodyA)
            joint.BodyB.joints.Add(joint);

        if (!joint.CollideConnected)
            DestroyContactsBetween(joint.BodyA, joint.BodyB);

        WakeForChange(joint.BodyA);
        WakeForChange(joint.BodyB);
    }

    public void Remove(JointConstraint joint)
    {
        if (joint.World != this)
            return;

        WakeForChange(joint.BodyA);
        WakeForChange(joint.BodyB);
        joint.World = null;
        joints.Remove(joint);
        joint.BodyA.joints.Remove(joint);
        joint.BodyB.joints.Remove(joint);

        // The two may touch again: look for their pairs anew.
        if (!joint.CollideConnected)
        {
            MarkMoved(joint.BodyA);
            MarkMoved(joint.BodyB);
        }
    }

    /// <summary>
    /// The answer of <see cref="ShouldCollide"/> may have changed for this shape: its contacts are dropped (ending
    /// those that touched) and its pairs looked for again in the next step.
    /// </summary>
    public void Refilter(RigidShape shape)
    {
        if (shape.Body.World != this || shape.proxy < 0)
            return;

        WakeForChange(shape.Body);
        DestroyContactsOf(shape);
        shape.moved = true;
        movedShapes.Add(shape);
    }

    /// <summary>Visits every shape whose box overlaps a world box.</summary>
    public void Query<TVisitor>(in Aabb box, ref TVisitor visitor) where TVisitor : struct, ITreeVisitor<RigidShape>
    {
        var stopper = new StoppingVisitor<TVisitor>(visitor);
        staticTree.Query(box, ref stopper);
        if (!stopper.Stopped)
            movingTree.Query(box, ref stopper);
        visitor = stopper.Inner;
    }

    internal int NextBodyId() => nextBodyId++;

    internal int NextShapeId() => nextShapeId++;

    /// <summary>Wakes a body's island, and the kinematic body itself.</summary>
    [MethodImpl(HotCode.AtOnce)]
    internal void Wake(RigidBody body)
    {
        if (body.Kind == RigidKind.Static || body.removed)
            return;

        body.sleepTime = 0;
        body.restTime = 0;
        bodyChanges++;
        if (body.awake)
            return;

        awakeChanges++;
        var island = body.island;
        if (island is null)
        {
            body.awake = true;
            return;
        }

        foreach (var member in island.Bodies)
        {
            member.awake = true;
            (member.sleepTime, member.restTime) = (0, 0);
            member.island = null;
        }

        island.Bodies.Clear();
    }

    internal void WakeIfAsleep(RigidBody body)
    {
        if (!body.awake)
            Wake(body);
    }

    /// <summary>Wakes everything that touches or is joined to the body.</summary>
    [MethodImpl(HotCode.AtOnce)]
    internal void WakeTouching(RigidBody body)
    {
        foreach (var contact in body.contacts)
        {
            if (contact.IsTouching || contact.Manifold.PointCount > 0)
                Wake(contact.Other(body));
        }

        foreach (var joint in body.joints)
            Wake(joint.BodyA == body ? joint.BodyB : joint.BodyA);
    }

    /// <summary>Puts one body to sleep on its own, still.</summary>
    internal void PutToSleep(RigidBody body)
    {
        LeaveIsland(body);
        body.awake = false;
        body.sleepTime = 0;
        bodyChanges++;
        awakeChanges++;
        body.SetVelocityQuietly(Vector2.Zero, 0);
        if (body.Kind != RigidKind.Static)
        {
            var island = new SleepingIsland();
            island.Bodies.Add(body);
            body.island = island;
        }
    }

    internal void KindChanged(RigidBody body)
    {
        bodyChanges++;
        awakeChanges++;
        for (var i = body.contacts.Count - 1; i >= 0; i--)
            DestroyContact(body.contacts[i], true);

        foreach (var shape in body.shapes)
        {
            RemoveProxy(shape);
            AddProxy(shape);
        }
    }

    internal void MassChanged(RigidBody body) => MarkExtentsStale(body);

    /// <summary>
    /// The extents are measured again before the next step, once however many shapes changed: a body of thousands of
    /// shapes built or taken apart one shape at a time would otherwise measure all of them each time.
    /// </summary>
    private void MarkExtentsStale(RigidBody body)
    {
        if (body.extentsStale)
            return;

        body.extentsStale = true;
        staleExtents.Add(body);
    }

    private void UpdateStaleExtents()
    {
        foreach (var body in staleExtents)
        {
            body.extentsStale = false;
            if (!body.removed)
                MeasureExtents(body);
        }

        staleExtents.Clear();
    }

    /// <summary>The body was put somewhere by hand: its boxes follow, and its pairs are looked for again.</summary>
    internal void Moved(RigidBody body)
    {
        foreach (var shape in body.shapes)
        {
            shape.Bounds = shape.Geometry.Bounds(body.Pose);
            shape.fatBounds = shape.Bounds.Grown(BoxMargin);
            MoveProxy(shape);
        }
    }

    private void WakeForChange(RigidBody body)
    {
        Wake(body);
        WakeTouching(body);
    }

    private static void LeaveIsland(RigidBody body)
    {
        body.island?.Bodies.Remove(body);
        body.island = null;
    }

    /// <summary>The least half thickness and the furthest reach of a body's shapes, for sweeps and sleep.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static void MeasureExtents(RigidBody body)
    {
        var (least, furthest) = (float.PositiveInfinity, 0f);
        foreach (var shape in body.shapes)
        {
            var geometry = shape.Geometry;
            var thickness = geometry.Radius;
            var reach = 0f;
            if (geometry.Kind == GeometryKind.Polygon)
            {
                var inner = float.PositiveInfinity;
                for (var i = 0; i < geometry.Count; i++)
                {
                    var depth = Vector2.Dot(geometry.Normals[i], geometry.Vertices[i] - geometry.Centroid);
                    inner = MathF.Min(inner, depth);
                }
                thickness += MathF.Max(inner, 0);
            }

            for (var i = 0; i < geometry.Count; i++)
                reach = MathF.Max(reach, Vector2.Distance(geometry.Vertices[i], body.localCentre));
            least = MathF.Min(least, thickness);
            furthest = MathF.Max(furthest, reach + geometry.Radius);
        }

        body.minExtent = float.IsPositiveInfinity(least) ? 0 : least;
        body.maxExtent = furthest;
    }

    /// <summary>Passes a query on, and remembers whether the visitor asked to stop.</summary>
    private struct StoppingVisitor<TVisitor>(TVisitor inner) : ITreeVisitor<RigidShape>
        where TVisitor : struct, ITreeVisitor<RigidShape>
    {
        public TVisitor Inner = inner;
        public bool Stopped;

        [MethodImpl(HotCode.AtOnce)]
        public bool Visit(int proxy, RigidShape item)
        {
            if (Inner.Visit(proxy, item))
                return true;

            Stopped = true;
            return false;
        }
    }
}
