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
internal sealed class RigidWorld
{
    /// <summary>Seconds that an island must stay still before it sleeps.</summary>
    public const float TimeToSleep = 0.5f;

    public RigidWorld() => throw new NotImplementedException();

    /// <summary>Units a second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0, -10);

    /// <summary>Threads that share a step, the calling one included: 1 to the number of cores.</summary>
    public int Workers { get; set; } = Environment.ProcessorCount;

    /// <summary>A static body at the origin, with no shapes, that stands for the world in joints.</summary>
    public RigidBody Ground { get; }

    /// <summary>In the order of creation.</summary>
    public IReadOnlyList<RigidBody> Bodies => throw new NotImplementedException();

    public IReadOnlyList<JointConstraint> Joints => throw new NotImplementedException();

    /// <summary>Whether two shapes on different bodies may touch at all; asked when their boxes first overlap.</summary>
    public Func<RigidShape, RigidShape, bool>? ShouldCollide { get; set; }

    /// <summary>A contact has begun to touch; called after the narrow phase of a step, in a fixed order.</summary>
    public Action<RigidContact>? ContactBegan { get; set; }

    /// <summary>
    /// A contact has stopped touching, or was destroyed while touching (a shape or body removed, a filter changed).
    /// </summary>
    public Action<RigidContact>? ContactEnded { get; set; }

    /// <summary>
    /// Lets the engine change a touching contact of a shape with <see cref="RigidShape.EditsContacts"/> before it is
    /// solved: <see cref="RigidContact.Enabled"/>, friction, restitution, tangent speed.
    /// </summary>
    public Action<RigidContact>? EditContact { get; set; }

    public int AwakeBodyCount => throw new NotImplementedException();

    public RigidBody CreateBody(RigidKind kind, Vector2 position, float angle) => throw new NotImplementedException();

    /// <summary>Removes the body, its shapes, contacts and joints, and wakes what touched it.</summary>
    public void Remove(RigidBody body) => throw new NotImplementedException();

    public RigidShape AddShape(RigidBody body, in Geometry geometry) => throw new NotImplementedException();

    /// <summary>Removes the shape and its contacts, and wakes what touched it.</summary>
    public void Remove(RigidShape shape) => throw new NotImplementedException();

    /// <summary>Adds a joint and wakes both bodies.</summary>
    public void Add(JointConstraint joint) => throw new NotImplementedException();

    public void Remove(JointConstraint joint) => throw new NotImplementedException();

    /// <summary>
    /// The answer of <see cref="ShouldCollide"/> may have changed for this shape: its contacts are dropped (ending
    /// those that touched) and its pairs looked for again in the next step.
    /// </summary>
    public void Refilter(RigidShape shape) => throw new NotImplementedException();

    /// <summary>
    /// Advances by <paramref name="dt"/> seconds in <paramref name="subSteps"/> sub-steps: finds contacts once,
    /// then solves. Forces are cleared afterwards.
    /// </summary>
    public void Step(float dt, int subSteps) => throw new NotImplementedException();

    /// <summary>Visits every shape whose box overlaps a world box.</summary>
    public void Query<TVisitor>(in Aabb box, ref TVisitor visitor) where TVisitor : struct, ITreeVisitor<RigidShape> =>
        throw new NotImplementedException();
}
