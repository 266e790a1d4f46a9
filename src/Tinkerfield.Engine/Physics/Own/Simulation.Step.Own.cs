using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics;

// The solver's part of an engine step: a few of the solver's own steps, each in sub-steps.
internal sealed partial class Simulation
{
    // The solver finds contacts once in each of its steps, a little ahead of the bodies, so a step must not carry a
    // body much further than that. Three steps of an engine step are the rate that the game was tuned at.
    private const int LeastWorldSteps = 3;
    private const int MostWorldSteps = 32;
    private const float WorldStepTravel = 1.6f;
    private const float WorldStepTurn = 75;

    /// <summary>
    /// A crowd of awake bodies takes as few as one of the solver's steps, with the sub-steps of three: finding and
    /// sorting out its thousands of contacts is most of what a step of the solver costs, and the contacts found hold
    /// for a step as long as nothing goes further or turns further in it than in any other. In such a long step a
    /// wheel turns far, and the points found on it would turn up and away from the ground with it, so that it would
    /// sink: there the points of rounded surfaces follow their centres. Every other step keeps the points fixed to
    /// the bodies, as the game was tuned with: following the centres lets a wheel roll on with less loss, and a car
    /// braking from its top speed takes about a quarter longer to stop.
    /// </summary>
    private const int LeastCrowdSteps = 1;

    /// <summary>
    /// Shorter sub-steps make chains of joints far stiffer, and a scene of few bodies can afford them.
    /// </summary>
    private const int JointedSubStepScale = 2;
    private const int CrowdSize = 400;

    /// <summary>Units a second at which overlaps are pushed apart, at the default settings.</summary>
    private const float DefaultPushOut = 3;

    private readonly List<Body> pushed = [];

    /// <summary>The fewest bodies that a worker begins at once.</summary>
    private const int MinStartBlock = 128;

    /// <summary>Of each body of the list, how it begins the step, and what it left if it began quietly.</summary>
    private StartKind[] startKinds = [];

    private QuietStart[] starts = [];
    private float startSeconds, startMaxSpeed, startMaxSpin;

    /// <summary>Whether a worker found a body that is not listed in <see cref="moving"/> as it moves now.</summary>
    private bool movingChanged;

    /// <summary>The number of bodies when <see cref="moving"/> was listed.</summary>
    private int listedBodies = -1;

    /// <summary>
    /// The solver's count of wakes and sleeps when a step last found every body asleep, or -1 once anything may have
    /// stirred since: a force or drag handed to a body, an edit, a body gone.
    /// </summary>
    private int restingAt = -1;

    /// <summary>How far the bodies that each worker began may go, a cache line apart.</summary>
    private Reach[] reaches = [];

    private const int ReachStride = 8;

    /// <summary>
    /// The solver's bodies of <see cref="moving"/>, in its order, so that what is looked at after each of the
    /// solver's steps is reached without going through the components.
    /// </summary>
    private readonly List<SolverBody> movingSolvers = [];

    /// <summary>How many sub-steps each of the solver's steps took in the last engine step.</summary>
    public int SolverSubSteps { get; private set; }

    /// <summary>
    /// How many of the solver's steps the last engine step would have taken at the rate the game was tuned at, as
    /// every scene was stepped before a crowd could take fewer; 0 when nothing was moving.
    /// </summary>
    public int TunedSteps { get; private set; }

    /// <summary>Notes that a body may have to begin the next step otherwise than it began the last.</summary>
    internal void Stir() => restingAt = -1;

    /// <summary>
    /// A step that has put the last awake bodies to sleep leaves nothing to begin the next: it has taken their forces,
    /// and their drags matter only once they wake.
    /// </summary>
    private void NoteRest()
    {
        if (World.AllAsleep)
            restingAt = World.AwakeChanges;
    }

    /// <summary>Whether the last step found the scene asleep and untouched, and looked at none of its bodies.</summary>
    internal bool RestedUntouched { get; private set; }

    [MethodImpl(HotCode.AtOnce)]
    private partial int PrepareBodies(float seconds)
    {
        // A scene that slept through the last step, and that nothing has woken or touched since, has nothing to hand
        // over: not one of its bodies is looked at.
        RestedUntouched = restingAt == World.AwakeChanges && Bodies.Count == listedBodies;
        if (RestedUntouched)
            return TunedSteps = 0;

        var (maxSpeed, maxSpin) = (MaxTranslation / seconds, MaxRotation / seconds);

        // The workers begin the bodies that hand nothing over, and sum up how far those awake may go. This thread then
        // begins the others in order; an edit to one may wake a body that a worker found asleep, which is then begun
        // as it would have been had it been reached after the edit. The moving bodies are listed afresh only when a
        // body has come, gone, started or stopped moving.
        if (startKinds.Length < Bodies.Count)
        {
            startKinds = new StartKind[Math.Max(Bodies.Count, 2 * startKinds.Length)];
            starts = new QuietStart[startKinds.Length];
        }

        if (reaches.Length == 0)
            reaches = new Reach[(Dynamics.WorkerPool.Shared.Threads + 1) * ReachStride];

        (startMaxSpeed, startMaxSpin, startSeconds, movingChanged) = (maxSpeed, maxSpin, seconds, false);

        // Only workers already woken for the step are worth it: waking them would cost a still scene more than this.
        if (World.WorkersWoken)
            World.Share(this, Bodies.Count, MinStartBlock, (int)Sharing.Starts);
        else
            BeginBodies(0, Bodies.Count, 0);

        if (movingChanged || Bodies.Count != listedBodies)
            ListMoving();

        var reach = default(Reach);
        for (var i = 0; i < reaches.Length; i += ReachStride)
        {
            reach = reach.With(reaches[i]);
            reaches[i] = default;
        }

        var wakes = World.AwakeChanges;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var kind = startKinds[i];
            var woken = kind == StartKind.QuietAsleep && World.AwakeChanges != wakes;
            if (kind != StartKind.InOrder && !woken)
                continue;

            var body = Bodies[i];
            float speed, spin;
            bool isAwake;
            if (kind == StartKind.QuietAsleep)
                isAwake = body.BeginWoken(starts[i], maxSpeed, maxSpin, out speed, out spin);
            else
            {
                if (body.IsPushed)
                    pushed.Add(body);

                isAwake = body.BeginStep(seconds, maxSpeed, maxSpin, out speed, out spin);
            }

            if (isAwake)
                reach = reach.With(speed, spin, seconds, MaxTranslation, MaxRotation);
        }

        if (reach.Awake == 0)
        {
            pushed.Clear();
            restingAt = World.AwakeChanges;
            return TunedSteps = 0;
        }

        var (travelled, turned) = (reach.Travel / WorldStepTravel, reach.Turn / WorldStepTurn);
        TunedSteps = WorldSteps(travelled, turned, LeastWorldSteps);
        return reach.Awake > CrowdSize ? WorldSteps(travelled, turned, LeastCrowdSteps) : TunedSteps;
    }

    /// <summary>Lists the moving bodies in the order of the bodies, and notes where each was found.</summary>
    private void ListMoving()
    {
        moving.Clear();
        movingSolvers.Clear();
        for (var i = 0; i < Bodies.Count; i++)
        {
            var body = Bodies[i];
            var solver = startKinds[i] == StartKind.Still ? null : body.Rig!.Solver;
            body.listed = (i, solver);
            if (solver is null)
                continue;

            moving.Add(body);
            movingSolvers.Add(solver);
        }

        listedBodies = Bodies.Count;
    }

    /// <summary>
    /// Runs on any thread: how each body of the range begins the step, noted for the calling thread, and how far
    /// those it began awake may go, summed on the worker's own line.
    /// </summary>
    private void BeginBodies(int start, int end, int worker)
    {
        ref var reach = ref reaches[worker * ReachStride];
        var changed = false;
        for (var i = start; i < end; i++)
        {
            var body = Bodies[i];
            var canMove = body.CanMove;
            changed |= body.listed != (i, canMove ? body.Rig!.Solver : null);
            if (!canMove)
            {
                startKinds[i] = StartKind.Still;
                continue;
            }

            if (!body.TryBeginQuietly(startMaxSpeed, startMaxSpin, out starts[i], out var speed, out var spin))
            {
                startKinds[i] = StartKind.InOrder;
                continue;
            }

            startKinds[i] = starts[i].IsAwake ? StartKind.Quiet : StartKind.QuietAsleep;
            if (starts[i].IsAwake)
                reach = reach.With(speed, spin, startSeconds, MaxTranslation, MaxRotation);
        }

        if (changed)
            movingChanged = true;
    }

    private static int WorldSteps(float travelled, float turned, int least) =>
        (int)Math.Clamp(MathF.Ceiling(Math.Max(travelled, turned)), least, MostWorldSteps);

    private partial void Solve(float seconds)
    {
        var worldStep = seconds / SubSteps;
        SolverSubSteps = SubStepsPerWorldStep();
        World.MaxPushOut = PushOut();
        World.RoundsFollowCentres = SubSteps < TunedSteps;

        // The solver holds each body to the most that it may move and turn.
        (World.MaxStepSpeed, World.MaxStepSpin) = (MaxTranslation / seconds, (MaxRotation / seconds).ToRadians());
        for (var i = 0; i < SubSteps; i++)
        {
            // The solver clears forces after each of its steps.
            if (i > 0)
            {
                foreach (var body in pushed)
                    body.PushForces();
            }

            World.Step(worldStep, SolverSubSteps);
            if (Joints.Count > 0 && World.SomeRanAway)
                Divergence.Repair(moving, movingSolvers);

            foreach (var joint in Joints)
                joint.GatherReaction(1 / seconds, isFirst: i == 0);
        }

        foreach (var body in pushed)
            body.ClearForces();

        pushed.Clear();
        foreach (var joint in Joints)
        {
            if (joint.IsOverloaded)
                broken.Add(joint);
        }
    }

    /// <summary>
    /// A sub-step for each velocity iteration: each solves the velocities once pushing overlaps apart and once
    /// relaxing, and short ones keep stiff joints from ringing. More in a small scene with joints, and in each of a
    /// crowd's fewer steps, so that the engine's step takes as many as at the tuned rate and no sub-step is longer.
    /// </summary>
    private int SubStepsPerWorldStep()
    {
        var perStep = Math.Max(1, VelocityIterations);
        if (SubSteps < TunedSteps)
            return (TunedSteps * perStep + SubSteps - 1) / SubSteps;

        return perStep * (Joints.Count > 0 && moving.Count <= CrowdSize ? JointedSubStepScale : 1);
    }

    /// <summary>
    /// Position iterations and the correction limits scale how fast overlaps are undone: whichever correction limit
    /// is lower against its default decides, up to four times as fast.
    /// </summary>
    private float PushOut()
    {
        var correction = Math.Min(
            MaxLinearCorrection / SolverSettings.DefaultMaxLinearCorrection,
            MaxAngularCorrection / SolverSettings.DefaultMaxAngularCorrection);
        var iterations = (float)PositionIterations / SolverSettings.DefaultPositionIterations;
        return DefaultPushOut * iterations * Math.Min(correction, 4);
    }
}

/// <summary>How a body begins a step: not at all, quietly on a worker, or in order on the calling thread.</summary>
internal enum StartKind : byte
{
    Still,
    Quiet,

    /// <summary>Begun quietly, asleep.</summary>
    QuietAsleep,
    InOrder,
}

/// <summary>How many bodies are awake, and how far the furthest may go and turn in the step.</summary>
internal readonly record struct Reach(int Awake, float Travel, float Turn)
{
    public Reach With(float speed, float spin, float seconds, float maxTravel, float maxTurn) => new(Awake + 1,
        Math.Max(Travel, Math.Min(speed * seconds, maxTravel)), Math.Max(Turn, Math.Min(spin * seconds, maxTurn)));

    public Reach With(Reach other) =>
        new(Awake + other.Awake, Math.Max(Travel, other.Travel), Math.Max(Turn, other.Turn));
}
