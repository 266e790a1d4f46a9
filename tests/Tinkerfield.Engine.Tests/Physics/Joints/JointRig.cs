using Tinkerfield.Engine.Physics.Collision;
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Joints;

/// <summary>
/// Steps bodies and joints the way the world's soft step does, with nothing else in the way (no shapes, contacts or
/// sleep), so that what a test sees is the joints' own doing. In each sub-step: velocities, warm start, solve with
/// the bias, positions, relax; then the joints finish and the poses are written back.
/// </summary>
internal sealed class JointRig
{
    /// <summary>
    /// Rigid parts of joints are springs of a quarter of the sub-step rate, as stiff as a sub-step can hold without
    /// ringing, and well damped.
    /// </summary>
    private const float JointHertzPerRate = 0.25f;

    private const float JointDampingRatio = 5;

    private readonly List<RigidBody> bodies = [];
    private readonly List<JointConstraint> joints = [];
    private readonly Dictionary<RigidBody, int> indices = [];
    private readonly StepContext context = new();
    private BodyState[] states = [];
    private (Vector2 Centre, float Angle)[] starts = [];

    public RigidWorld World { get; } = new();

    public Vector2 Gravity { get; set; } = new(0, -10);

    /// <summary>Seconds a step.</summary>
    public float Dt { get; set; } = 0.05f / 3;

    public int SubSteps { get; set; } = 8;

    /// <summary>Fixes the stiffness of joints' rigid parts, in hertz, whatever the sub-step.</summary>
    public float? JointHertz { get; set; }

    public RigidBody Ground => World.Ground;

    /// <summary>A body with the mass and inertia of a box of the given size about its centre.</summary>
    public RigidBody Box(Vector2 centre, float width = 1, float height = 1, float mass = 1, float angle = 0,
        RigidKind kind = RigidKind.Dynamic)
    {
        var body = World.CreateBody(kind, centre, angle);
        body.SetMass(mass, Vector2.Zero, mass * (width * width + height * height) / 12);
        bodies.Add(body);
        return body;
    }

    public T Join<T>(T joint) where T : JointConstraint
    {
        joints.Add(joint);
        return joint;
    }

    public void Run(int steps, Action? afterEach = null)
    {
        for (var i = 0; i < steps; i++)
        {
            Step();
            afterEach?.Invoke();
        }
    }

    public void Step()
    {
        var h = Dt / SubSteps;
        (context.Dt, context.InverseDt, context.H, context.InverseH) = (Dt, 1 / Dt, h, 1 / h);
        context.SubSteps = SubSteps;
        context.JointSoftness = Softness.Of(JointHertz ?? JointHertzPerRate / h, JointDampingRatio, h);
        BeginStep();
        foreach (var joint in joints)
        {
            (joint.IndexA, joint.IndexB) = (IndexOf(joint.BodyA), IndexOf(joint.BodyB));
            joint.Prepare(context);
        }

        for (var sub = 0; sub < SubSteps; sub++)
        {
            IntegrateVelocities(h);
            foreach (var joint in joints)
                joint.WarmStart(context);

            foreach (var joint in joints)
                joint.Solve(context, useBias: true);

            IntegratePositions(h);
            foreach (var joint in joints)
                joint.Solve(context, useBias: false);
        }

        foreach (var joint in joints)
            joint.Finish(context);

        EndStep();
    }

    private int IndexOf(RigidBody body) => indices.GetValueOrDefault(body, -1);

    private void BeginStep()
    {
        if (states.Length != bodies.Count)
            (states, starts) = (new BodyState[bodies.Count], new (Vector2, float)[bodies.Count]);

        context.States = states;
        indices.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            indices[body] = i;
            starts[i] = (body.Centre, body.Angle);
            var isDynamic = body.Kind == RigidKind.Dynamic;
            var inverseMass = isDynamic ? 1 / body.Mass : 0;
            states[i] = new BodyState
            {
                LinearVelocity = body.LinearVelocity,
                AngularVelocity = body.AngularVelocity,
                DeltaRotation = Rotation.Identity,
                InverseMass = new((body.Locks & MotionLocks.X) != 0 ? 0 : inverseMass,
                    (body.Locks & MotionLocks.Y) != 0 ? 0 : inverseMass),
                InverseInertia = isDynamic && (body.Locks & MotionLocks.Rotation) == 0 ? 1 / body.Inertia : 0,
                IsDynamic = isDynamic,
            };
        }
    }

    private void IntegrateVelocities(float h)
    {
        for (var i = 0; i < states.Length; i++)
        {
            ref var state = ref states[i];
            if (!state.IsDynamic)
                continue;

            var velocity = state.LinearVelocity + h * bodies[i].GravityScale * Gravity;
            state.LinearVelocity = new(state.InverseMass.X > 0 ? velocity.X : 0,
                state.InverseMass.Y > 0 ? velocity.Y : 0);
            if (state.InverseInertia == 0)
                state.AngularVelocity = 0;
        }
    }

    private void IntegratePositions(float h)
    {
        for (var i = 0; i < states.Length; i++)
        {
            ref var state = ref states[i];
            state.DeltaPosition += h * state.LinearVelocity;
            state.DeltaRotation = state.DeltaRotation.Integrate(h * state.AngularVelocity);
        }
    }

    private void EndStep()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var (body, state, start) = (bodies[i], states[i], starts[i]);
            if (body.Kind == RigidKind.Static)
                continue;

            var angle = start.Angle + state.DeltaRotation.Angle;
            var centre = start.Centre + state.DeltaPosition;
            body.SetPose(centre - Rotation.FromAngle(angle).Apply(body.LocalCentre), angle);
            (body.LinearVelocity, body.AngularVelocity) = (state.LinearVelocity, state.AngularVelocity);
        }
    }
}
