using System.Diagnostics;
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// One step: new pairs, the narrow phase, then sub-steps of integrating, warm starting, solving with bias, moving and
/// relaxing; then bounce, sweeps of fast bodies, new boxes and sleep. Parallel stages write only their own items.
/// </summary>
internal sealed partial class RigidWorld : IStageRunner
{
    /// <summary>Hertz of contacts, never above this share of the sub-step rate, and their damping ratio.</summary>
    private const float ContactHertz = 30;

    private const float ContactHertzShareOfRate = 0.25f;
    private const float ContactDampingRatio = 10;

    /// <summary>Joints hold twice as stiff as contacts, and contacts with the static world too.</summary>
    private const float StiffnessOfStatic = 2;

    private const float JointDampingRatio = 2;

    /// <summary>A safety cap on speed, units a second, far above anything the engine throws.</summary>
    private const float MaxSpeed = 2000;

    /// <summary>Smallest blocks of a parallel stage, so that tiny stages are not cut up.</summary>
    private const int MinBodyBlock = 64;

    private const int MinContactBlock = 32;
    private const int MinJointBlock = 8;

    private readonly StepContext context = new();
    private readonly List<RigidBody> awakeBodies = [];
    private readonly List<RigidContact> narrowContacts = [];
    private readonly List<RigidContact> solveContacts = [];
    private readonly List<JointConstraint> solveJoints = [];
    private readonly Colouring colouring = new();
    private BodyState[] states = [];
    private BodyMotion[] motions = [];
    private ContactConstraint[] constraints = [];
    private StepStatistics statistics;
    private WorkerPool? pool;
    private bool poolTried;
    private int stepWorkers = 1;
    private float stepDt;
    private int colour;

    private enum Stage
    {
        FindPairs,
        Narrow,
        LoadBodies,
        PrepareContacts,
        PrepareJoints,
        IntegrateVelocities,
        WarmStart,
        Solve,
        IntegratePositions,
        Relax,
        Bounce,
        RelaxStruck,
        StoreImpulses,
        FinishJoints,
        FinishBodies,
        Sweep,
    }

    /// <summary>
    /// Advances by <paramref name="dt"/> seconds in <paramref name="subSteps"/> sub-steps: finds contacts once,
    /// then solves. Forces are cleared afterwards.
    /// </summary>
    public void Step(float dt, int subSteps)
    {
        if (!(dt > 0))
            return;

        statistics = default;
        stepDt = dt;
        subSteps = Math.Max(1, subSteps);
        var started = Stopwatch.GetTimestamp();
        (pool, poolTried, stepWorkers) = (null, false, 1);
        try
        {
            FindNewPairs();
            var broad = Stopwatch.GetTimestamp();
            statistics.BroadTicks = broad - started;

            Collide(dt);
            var narrow = Stopwatch.GetTimestamp();
            statistics.NarrowTicks = narrow - broad;

            Solve(dt, subSteps);
            ReportPushedContacts();
            var solved = Stopwatch.GetTimestamp();
            statistics.SolveTicks = solved - narrow;

            SweepFastBodies();
            UpdateBoxes();
            var swept = Stopwatch.GetTimestamp();
            statistics.ContinuousTicks = swept - solved;

            FindIslandsAndSleep(dt);
            statistics.SleepTicks = Stopwatch.GetTimestamp() - swept;
        }
        finally
        {
            pool?.End();
            pool = null;
            statistics.Workers = stepWorkers;
        }
    }

    void IStageRunner.RunStage(int stage, int start, int end, int worker)
    {
        switch ((Stage)stage)
        {
            case Stage.FindPairs:
                for (var i = start; i < end; i++)
                    FindPairsOf(movedShapes[i], pairsOf[worker]);
                break;
            case Stage.Narrow:
                for (var i = start; i < end; i++)
                    UpdateContact(narrowContacts[i], stepDt);
                break;
            case Stage.LoadBodies:
                for (var i = start; i < end; i++)
                    LoadBody(i);
                break;
            case Stage.PrepareContacts:
                for (var i = start; i < end; i++)
                    ContactSolver.Prepare(ref constraints[i], colouring.ContactAt(i, solveContacts), context);
                break;
            case Stage.PrepareJoints:
                for (var i = start; i < end; i++)
                    solveJoints[i].Prepare(context);
                break;
            case Stage.IntegrateVelocities:
                IntegrateVelocities(start, end);
                break;
            case Stage.IntegratePositions:
                IntegratePositions(start, end);
                break;
            case Stage.WarmStart:
            case Stage.Solve:
            case Stage.Relax:
            case Stage.Bounce:
            case Stage.RelaxStruck:
                SolveColour((Stage)stage, start, end);
                break;
            case Stage.StoreImpulses:
                for (var i = start; i < end; i++)
                    ContactSolver.StoreImpulses(ref constraints[i], context.SubSteps);
                break;
            case Stage.FinishJoints:
                for (var i = start; i < end; i++)
                    solveJoints[i].Finish(context);
                break;
            case Stage.FinishBodies:
                for (var i = start; i < end; i++)
                    FinishBody(i);
                break;
            case Stage.Sweep:
                for (var i = start; i < end; i++)
                    Sweep(i);
                break;
        }
    }

    private void Run(Stage stage, int items, int minBlock)
    {
        // The workers are called only once a stage is worth sharing, so that a world at rest leaves them asleep.
        if (pool is null && !poolTried && items > minBlock && workers > 1)
        {
            poolTried = true;
            var shared = WorkerPool.Shared;
            if (shared.Threads > 0 && shared.TryBegin(this))
                (pool, stepWorkers) = (shared, Math.Min(workers, shared.Threads + 1));
        }

        if (pool is null)
            ((IStageRunner)this).RunStage((int)stage, 0, items, 0);
        else
            pool.Run((int)stage, items, minBlock, stepWorkers);
    }

    private void Solve(float dt, int subSteps)
    {
        WakeAcrossJoints();
        GatherAwake();
        var h = dt / subSteps;
        var contactHertz = MathF.Min(ContactHertz, ContactHertzShareOfRate / h);
        context.Dt = dt;
        context.InverseDt = 1 / dt;
        context.H = h;
        context.InverseH = 1 / h;
        context.SubSteps = subSteps;
        context.ContactSoftness = Softness.Of(contactHertz, ContactDampingRatio, h);
        context.StaticSoftness = Softness.Of(StiffnessOfStatic * contactHertz, ContactDampingRatio, h);
        context.JointSoftness = Softness.Of(StiffnessOfStatic * contactHertz, JointDampingRatio, h);
        context.MaxPushOut = MaxPushOut;

        var bodyCount = awakeBodies.Count;
        statistics.AwakeBodies = bodyCount;
        if (bodyCount == 0)
            return;

        Run(Stage.LoadBodies, bodyCount, MinBodyBlock);
        GatherConstraints();
        colouring.Colour(solveContacts, solveJoints, bodyCount);
        statistics.Colours = colouring.ColourCount;
        statistics.Overflow = colouring.OverflowCount;
        if (constraints.Length < solveContacts.Count)
            Array.Resize(ref constraints, Math.Max(solveContacts.Count, constraints.Length * 2));

        var t0 = Stopwatch.GetTimestamp();
        Run(Stage.PrepareContacts, solveContacts.Count, MinContactBlock);
        var struck = false;
        for (var i = 0; i < solveContacts.Count && !struck; i++)
            struck = constraints[i].Struck;

        colouring.OrderJoints(solveJoints);
        Run(Stage.PrepareJoints, solveJoints.Count, MinJointBlock);

        var t1 = Stopwatch.GetTimestamp();
        statistics.PrepareTicks = t1 - t0;
        for (var i = 0; i < subSteps; i++)
        {
            Run(Stage.IntegrateVelocities, bodyCount, MinBodyBlock);
            RunColours(Stage.WarmStart);
            RunColours(Stage.Solve);
            Run(Stage.IntegratePositions, bodyCount, MinBodyBlock);
            RunColours(Stage.Relax);

            // One pass of single points overshoots where a body strikes at many at once, a plank falling flat on
            // a row of links say, and it would leave bouncing; a second pass over the struck contacts calms it.
            if (struck)
                RunColours(Stage.RelaxStruck);
        }

        var t2 = Stopwatch.GetTimestamp();
        statistics.SubStepTicks = t2 - t1;
        RunColours(Stage.Bounce);
        Run(Stage.StoreImpulses, solveContacts.Count, MinContactBlock);
        Run(Stage.FinishJoints, solveJoints.Count, MinJointBlock);
        Run(Stage.FinishBodies, bodyCount, MinBodyBlock);
    }

    /// <summary>A joint between an awake body and a sleeping one wakes the sleeper before it is solved.</summary>
    private void WakeAcrossJoints()
    {
        foreach (var joint in joints)
        {
            if (joint.Enabled && joint.BodyA.awake != joint.BodyB.awake)
            {
                Wake(joint.BodyA);
                Wake(joint.BodyB);
            }
        }
    }

    private void GatherAwake()
    {
        awakeBodies.Clear();
        foreach (var body in bodies)
        {
            body.stateIndex = body.awake ? awakeBodies.Count : -1;
            if (body.awake)
                awakeBodies.Add(body);
        }

        var count = awakeBodies.Count;
        if (states.Length < count)
        {
            var size = Math.Max(count, states.Length * 2);
            states = new BodyState[size];
            motions = new BodyMotion[size];
        }

        context.States = states;
    }

    /// <summary>
    /// The contacts with points and the joints that reach an awake dynamic body. Surfaces are reset and edited first.
    /// </summary>
    private void GatherConstraints()
    {
        solveContacts.Clear();
        var edited = false;
        foreach (var contact in contacts)
        {
            if (!MovesDynamic(contact.BodyA) && !MovesDynamic(contact.BodyB))
                continue;

            contact.ResetSurface();
            if (contact.Manifold.PointCount == 0)
                continue;

            solveContacts.Add(contact);
            edited |= contact.ShapeA.EditsContacts || contact.ShapeB.EditsContacts;
        }

        // The engine's edits come last, over a list of their own, so that they may even remove what they edit.
        if (EditContact is { } edit && edited)
        {
            foreach (var contact in solveContacts)
            {
                if (contact.IsAlive && (contact.ShapeA.EditsContacts || contact.ShapeB.EditsContacts))
                    edit(contact);
            }

            solveContacts.RemoveAll(static contact => !contact.IsAlive || !contact.Enabled);
        }

        solveJoints.Clear();
        foreach (var joint in joints)
        {
            if (!joint.Enabled || (!MovesDynamic(joint.BodyA) && !MovesDynamic(joint.BodyB)))
                continue;

            joint.IndexA = joint.BodyA.stateIndex;
            joint.IndexB = joint.BodyB.stateIndex;
            solveJoints.Add(joint);
        }

        statistics.SolvedContacts = solveContacts.Count;
        statistics.Joints = solveJoints.Count;
        statistics.Contacts = contacts.Count;
    }

    private static bool MovesDynamic(RigidBody body) => body.stateIndex >= 0 && body.Kind == RigidKind.Dynamic;

    private void RunColours(Stage stage)
    {
        for (colour = 0; colour < colouring.ColourCount; colour++)
            Run(stage, colouring.ItemsOf(colour), MinContactBlock);

        colour = Colouring.Overflow;
        var overflow = colouring.ItemsOf(colour);
        if (overflow > 0)
            SolveColour(stage, 0, overflow);
    }

    /// <summary>Items of the current colour: its contacts, then its joints.</summary>
    private void SolveColour(Stage stage, int start, int end)
    {
        var (contactStart, contactCount, jointStart) = colouring.RangesOf(colour);
        var contactEnd = Math.Min(end, contactCount);
        var (inverseH, maxPushOut) = (context.InverseH, context.MaxPushOut);
        var solving = constraints.AsSpan(contactStart);
        switch (stage)
        {
            case Stage.WarmStart:
                for (var i = start; i < contactEnd; i++)
                    ContactSolver.WarmStart(ref solving[i], states);
                break;
            case Stage.Solve:
            case Stage.Relax:
                var useBias = stage == Stage.Solve;
                for (var i = start; i < contactEnd; i++)
                    ContactSolver.Solve(ref solving[i], states, inverseH, maxPushOut, useBias);
                break;
            case Stage.RelaxStruck:
                for (var i = start; i < contactEnd; i++)
                {
                    if (solving[i].Struck)
                        ContactSolver.Solve(ref solving[i], states, inverseH, maxPushOut, false);
                }

                break;
            default:
                for (var i = start; i < contactEnd; i++)
                    ContactSolver.Bounce(ref solving[i], states);
                break;
        }

        if (stage == Stage.RelaxStruck)
            return;

        for (var i = Math.Max(start, contactCount); i < end; i++)
        {
            var joint = solveJoints[jointStart + i - contactCount];
            switch (stage)
            {
                case Stage.WarmStart:
                    joint.WarmStart(context);
                    break;
                case Stage.Solve:
                    joint.Solve(context, true);
                    break;
                case Stage.Relax:
                    joint.Solve(context, false);
                    break;
            }
        }
    }

    private void LoadBody(int i)
    {
        var body = awakeBodies[i];
        var dynamic = body.Kind == RigidKind.Dynamic;
        var inverseMass = body.SolverInverseMass;
        var velocity = body.LinearVelocity;
        var spin = body.AngularVelocity;
        if (dynamic)
        {
            // A locked axis neither moves nor feels gravity.
            var free = new Vector2(inverseMass.X > 0 ? 1 : 0, inverseMass.Y > 0 ? 1 : 0);
            velocity *= free;
            if (body.SolverInverseInertia == 0 && (body.Locks & MotionLocks.Rotation) != 0)
                spin = 0;
            motions[i] = new BodyMotion
            {
                Acceleration = free * Gravity * body.GravityScale + inverseMass * body.Force,
                AngularAcceleration = body.SolverInverseInertia * body.Torque,
                LinearDamping = body.LinearDamping,
                AngularDamping = body.AngularDamping,
            };
        }
        else
            motions[i] = default;

        ref var motion = ref motions[i];
        motion.Centre = body.centre;
        motion.Angle = body.angle;
        states[i] = new BodyState
        {
            LinearVelocity = velocity,
            AngularVelocity = spin,
            DeltaRotation = Rotation.Identity,
            InverseMass = inverseMass,
            InverseInertia = body.SolverInverseInertia,
            IsDynamic = dynamic,
        };
    }

    private void IntegrateVelocities(int start, int end)
    {
        var h = context.H;
        for (var i = start; i < end; i++)
        {
            ref var state = ref states[i];
            if (!state.IsDynamic)
                continue;

            ref readonly var motion = ref motions[i];
            var v = (state.LinearVelocity + h * motion.Acceleration) / (1 + h * motion.LinearDamping);
            var w = (state.AngularVelocity + h * motion.AngularAcceleration) / (1 + h * motion.AngularDamping);
            var speedSquared = v.LengthSquared();
            if (speedSquared > MaxSpeed * MaxSpeed)
                v *= MaxSpeed / MathF.Sqrt(speedSquared);
            state.LinearVelocity = v;
            state.AngularVelocity = w;
        }
    }

    /// <summary>Small turns by the cheap step of <see cref="Rotation.Integrate"/>, larger ones exactly.</summary>
    private const float CheapTurn = 0.05f;

    private void IntegratePositions(int start, int end)
    {
        var h = context.H;
        for (var i = start; i < end; i++)
        {
            ref var state = ref states[i];
            var turn = h * state.AngularVelocity;
            state.DeltaPosition += h * state.LinearVelocity;
            state.DeltaRotation = MathF.Abs(turn) < CheapTurn
                ? state.DeltaRotation.Integrate(turn)
                : state.DeltaRotation.Then(Rotation.FromAngle(turn));
            motions[i].Turned += turn;
        }
    }

    /// <summary>Writes the pose and motion back, clears forces, and sees whether the body was still or fast.</summary>
    private void FinishBody(int i)
    {
        var body = awakeBodies[i];
        ref readonly var state = ref states[i];
        ref var motion = ref motions[i];
        body.centre = motion.Centre + state.DeltaPosition;
        body.angle = motion.Angle + motion.Turned;
        body.rotation = Rotation.FromAngle(body.angle);
        body.position = body.centre - body.rotation.Apply(body.localCentre);
        body.SetVelocityQuietly(state.LinearVelocity, state.AngularVelocity);
        body.ClearForces();

        // Spin counts by the speed it gives the body's furthest point, so that a ball and a plank sleep alike.
        var spinSpeed = MathF.Abs(state.AngularVelocity) * MathF.Max(body.maxExtent, SleepSpinReach);
        var still = body.SleepAllowed
            && state.LinearVelocity.LengthSquared() < SleepSpeed * SleepSpeed
            && spinSpeed < SleepSpeed
            && !IsFalling(body, motion);
        body.sleepTime = still ? body.sleepTime + stepDt : 0;
        var reach = MathF.Max(body.maxExtent, SleepSpinReach);
        if (Vector2.DistanceSquared(body.centre, body.restCentre) < RestBox * RestBox
            && MathF.Abs(body.angle - body.restAngle) * reach < RestBox)
        {
            body.restTime += stepDt;
            if (body.restTime >= RockingTimeToRest && body.SleepAllowed && !IsFalling(body, motion))
                body.sleepTime = MathF.Max(body.sleepTime, TimeToSleep);
        }
        else
            (body.restCentre, body.restAngle, body.restTime) = (body.centre, body.angle, 0);

        // A body that moved further than a share of its thickness may have passed something: it is swept.
        var travel = state.DeltaPosition.LengthSquared();
        var thickness = SweepShareOfExtent * body.minExtent;
        motion.Fast = body.Kind == RigidKind.Dynamic && body.shapes.Count > 0 && travel > thickness * thickness;
        if (!motion.Fast)
            UpdateBounds(body, state.DeltaPosition);
    }

    /// <summary>
    /// Whether a body is pulled or pushed with nothing to hold it: however slowly it drifts, held back by a strong
    /// drag say, it is on its way somewhere, and sleeping would leave it hanging in the air.
    /// </summary>
    private static bool IsFalling(RigidBody body, in BodyMotion motion)
    {
        if (body.Kind != RigidKind.Dynamic || body.joints.Count > 0
            || (motion.Acceleration == Vector2.Zero && motion.AngularAcceleration == 0))
            return false;

        foreach (var contact in body.contacts)
        {
            if (contact.IsTouching)
                return false;
        }

        return true;
    }

    private static void UpdateBounds(RigidBody body, Vector2 moved)
    {
        var pose = body.Pose;
        foreach (var shape in body.shapes)
        {
            var box = shape.Geometry.Bounds(pose);
            shape.Bounds = box;
            if (shape.fatBounds.Contains(box))
                continue;

            // Grown by the margin and stretched ahead by the last move, which the next is likely to repeat.
            var fat = box.Grown(BoxMargin);
            shape.fatBounds = new Aabb(Vector2.Min(fat.Min, fat.Min + moved), Vector2.Max(fat.Max, fat.Max + moved));
            shape.enlarged = true;
        }
    }

    /// <summary>Moves the trees' boxes of every shape that left its box, in the order of bodies.</summary>
    private void UpdateBoxes()
    {
        foreach (var body in awakeBodies)
        {
            foreach (var shape in body.shapes)
            {
                if (!shape.enlarged)
                    continue;

                shape.enlarged = false;
                MoveProxy(shape);
            }
        }
    }
}

/// <summary>What a body's integration needs through a step besides its <see cref="BodyState"/>.</summary>
internal struct BodyMotion
{
    /// <summary>Gravity and force, per second squared, on the free axes.</summary>
    public Vector2 Acceleration;

    public float AngularAcceleration;
    public float LinearDamping;
    public float AngularDamping;

    /// <summary>Of the centre of mass, and the angle, as the step began.</summary>
    public Vector2 Centre;

    public float Angle;

    /// <summary>Radians turned in the step so far, whole turns included.</summary>
    public float Turned;

    /// <summary>Whether the body moved far enough in the step to be swept.</summary>
    public bool Fast;
}
