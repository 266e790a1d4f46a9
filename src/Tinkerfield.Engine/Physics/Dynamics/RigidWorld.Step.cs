using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tinkerfield.Engine.Physics.Collision;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// One step: new pairs, the narrow phase, then sub-steps of integrating, warm starting, solving with bias, moving and
/// relaxing; then bounce, sweeps of fast bodies, new boxes and sleep. Parallel stages write only their own items.
/// </summary>
internal sealed partial class RigidWorld : IStageRunner
{
    /// <summary>
    /// Hertz of contacts, never above this share of the sub-step rate, and their damping ratio. A soft contact gives
    /// under a load by the square of the inverse of its hertz: at 60, a stack of ten boxes sinks by less than a
    /// hundredth in all.
    /// </summary>
    private const float ContactHertz = 60;

    private const float ContactHertzShareOfRate = 0.25f;
    private const float ContactDampingRatio = 10;

    /// <summary>Contacts with the static world hold twice as stiff as contacts between moving bodies.</summary>
    private const float StiffnessOfStatic = 2;

    /// <summary>Hertz of joints, never above the share of the sub-step rate that caps contacts, times two.</summary>
    private const float JointHertz = 30;

    private const float JointStiffnessOfRate = 2;

    private const float JointDampingRatio = 2;

    /// <summary>A safety cap on speed, units a second, far above anything the engine throws.</summary>
    private const float MaxSpeed = 2000;

    /// <summary>Further than this from the origin, a body has been thrown where the solver cannot follow.</summary>
    public const float RunawayDistance = 1e6f;

    /// <summary>Smallest blocks of a parallel stage, so that tiny stages are not cut up.</summary>
    private const int MinBodyBlock = 64;

    private const int MinContactBlock = 16;

    /// <summary>
    /// Constraints that one thread solves in about the time that the threads take to meet at the end of a phase.
    /// </summary>
    private const int SoloItems = 64;

    /// <summary>About as many contacts as a settled pile of boxes and balls makes for each of its bodies.</summary>
    internal const int ContactsPerAwakeBody = 3;
    private const int MinJointBlock = 8;

    private readonly StepContext context = new();
    private readonly List<RigidBody> awakeBodies = [];
    private readonly List<RigidContact> narrowContacts = [];
    private readonly List<RigidContact> solveContacts = [];
    private readonly List<JointConstraint> solveJoints = [];
    private readonly Colouring colouring = new();
    private BodyState[] states = [];
    private BodyMotion[] motions = [];
    private PushMotion[] pushes = [];
    private ContactConstraint[] constraints = [];
    private Gathered[] gathered = [];

    /// <summary>The places of the bodies that each contact writes, of all contacts and of those solved.</summary>
    private int[] gatheredBodies = [];

    private int[] contactBodies = [];

    /// <summary>Whether each contact solved touched as the step began, for the islands the step ends with.</summary>
    private bool[] contactTouching = [];

    /// <summary>Whether the solver pushed on each contact solved, noted as it finishes, in the same order.</summary>
    private bool[] contactPushed = [];

    /// <summary>Contacts sorted out at once by one worker, and how many of each run are kept, of which kinds.</summary>
    private const int ContactRun = 256;

    private int[] keptInRun = [];
    private int[] kindsInRun = [];
    private int[] jointBodies = [];
    private int[] awakeInRun = [];

    /// <summary>
    /// Bodies numbered at once by one worker, and the awake bodies of the last step from which they share it.
    /// </summary>
    private const int BodyRun = 256;

    private const int ManyAwake = 4 * BodyRun;

    /// <summary>
    /// Counts the changes of which bodies are awake, and of the list of bodies: see <see cref="RigidBody.awake"/>.
    /// </summary>
    private int awakeChanges, awakeChangesAtGather = -1;

    /// <summary>Moves on whenever a body wakes or is put to sleep, among the other changes it counts.</summary>
    internal int AwakeChanges => awakeChanges;

    /// <summary>What <see cref="AwakeChanges"/> was when a step last put every body still awake to sleep.</summary>
    private int allAsleepAt = -1;

    /// <summary>Whether a step has put the last awake bodies to sleep, and none has woken since.</summary>
    internal bool AllAsleep => allAsleepAt == awakeChanges;

    private StepStatistics statistics;
    private WorkerPool? pool;
    private bool poolTried;

    /// <summary>Whether <see cref="WakeWorkers"/> woke the workers for steps to come.</summary>
    private bool wokeWorkers;

    /// <summary>How many bodies the last step threw off, counted by the threads that finished them.</summary>
    private int runaways;

    /// <summary>
    /// Whether the last step since <see cref="WakeWorkers"/> last asked left enough awake for the next to share its
    /// work, were there workers to share it with.
    /// </summary>
    private bool nextStepShares;

    private int stepWorkers = 1;
    private float stepDt;
    private bool anyBounce;
    private bool struck;
    private bool deep;

    /// <summary>Whether each contact solved struck, by its place among the constraints.</summary>
    private bool[] struckAt = [];

    /// <summary>
    /// The places of the contacts that struck, colour by colour, so that the struck pass goes over those alone; where
    /// each colour's start among them, and how many it holds.
    /// </summary>
    private int[] struckSlots = [];

    private readonly int[] struckStarts = new int[Colouring.Colours + 1];

    /// <summary>
    /// Whether the contacts are warm started body by body, each awake body as its velocity is integrated, rather than
    /// colour by colour: in a step that solves no joint, so that a sub-step hands its workers one phase less for every
    /// colour.
    /// </summary>
    private bool warmByBody;

    /// <summary>
    /// For warm starting by body: where each awake body's contacts start in <see cref="bodyContacts"/>, which holds the
    /// place of each among the constraints, twice over and one more for the contact's second body.
    /// </summary>
    private int[] bodyContactStarts = [];

    private int[] bodyContacts = [];

    /// <summary>
    /// Whether each body's list is found from the colours it is written in, as the contacts are prepared, rather than
    /// counted out on one thread: when every contact has a colour, a body meets one in each of its colours.
    /// </summary>
    private bool listByColour;

    /// <summary>Whether the bodies' lists may be found from their colours; else they are always counted out.</summary>
    internal bool ListsByColour { get; set; } = true;
    private readonly int[] struckCounts = new int[Colouring.Colours + 1];

    /// <summary>The colours in which each awake body has a contact that struck, a bit for each.</summary>
    private uint[] struckColours = [];

    /// <summary>
    /// Into how many parts the phase that mixes kinds of items is cut: each part takes its share of every kind, so
    /// that the parts weigh alike.
    /// </summary>
    private int finishParts;

    /// <summary>A stage's code for the workers holds the colour it solves above the stage.</summary>
    private const int ColourShift = 8;

    private const int StageMask = (1 << ColourShift) - 1;

    /// <summary>Marks a colour whose phase solves it and every colour after it, the one that fits none last.</summary>
    private const int FromColourOn = 1 << ColourShift;

    /// <summary>Above the colour and its mark, a stage's code holds the sub-step that it is of.</summary>
    private const int SubStepShift = 2 * ColourShift + 1;

    private const int ColourMask = (1 << (SubStepShift - ColourShift)) - 1;

    /// <summary>
    /// Whether the sub-steps' phases flow one into the next, each body's writes waiting for the ones before them rather
    /// than every thread for the end of every phase: in a step whose constraints all have colours and all of whose
    /// awake bodies are dynamic, so that a body is read only by what writes it.
    /// </summary>
    private bool flowing;

    /// <summary>Whether the sub-steps' phases may flow on; else every phase ends before the next begins.</summary>
    internal bool FlowsOn { get; set; } = true;

    /// <summary>Whether an awake body that the constraints do not write was loaded in the step.</summary>
    private bool anyUnwritten;

    /// <summary>Spins before a write that waits for the ones before it yields its core.</summary>
    private const int SpinsBeforeYield = 512;

    private enum Stage
    {
        FindPairs,
        Narrow,
        NarrowAll,
        CountAwake,
        NumberAwake,
        LoadBodies,
        Gather,
        PlaceGathered,
        PrepareContacts,
        PrepareJoints,
        IntegrateVelocities,
        WarmStart,
        Solve,
        IntegratePositions,
        Relax,
        Bounce,
        RelaxStruck,
        Finish,
        Sweep,
        BoxesAndIslands,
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
        runaways = 0;
        stepDt = dt;
        subSteps = Math.Max(1, subSteps);
        var started = Stopwatch.GetTimestamp();
        (pool, poolTried, stepWorkers) = (null, false, 1);
        try
        {
            UpdateStaleExtents();
            ReserveForContacts();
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
            statistics.ContinuousTicks = Stopwatch.GetTimestamp() - solved;

            // The trees' boxes are moved on one thread while the islands are found on another: neither reads what
            // the other writes.
            Phase(Stage.BoxesAndIslands, 2, 1);
            RunPhases();
            statistics.ContinuousTicks += statistics.BoxTicks;
        }
        finally
        {
            pool?.End();
            pool = null;
            statistics.Workers = stepWorkers;
            nextStepShares = statistics.AwakeBodies - statistics.PutToSleep > MinBodyBlock;
        }
    }

    [MethodImpl(HotCode.AtOnce)]
    void IStageRunner.RunStage(int stage, int start, int end, int worker)
    {
        switch ((Stage)(stage & StageMask))
        {
            case Stage.FindPairs:
                for (var i = start; i < end; i++)
                    FindPairsOf(movedShapes[i], pairsOf[worker]);
                break;
            case Stage.Narrow:
                for (var i = start; i < end; i++)
                    UpdateContact(narrowContacts[i], stepDt);
                break;
            case Stage.NarrowAll:
                for (var i = start; i < end; i++)
                    UpdateContactAt(i, stepDt);
                break;
            case Stage.CountAwake:
                for (var i = start; i < end; i++)
                    CountAwake(i);
                break;
            case Stage.NumberAwake:
                for (var i = start; i < end; i++)
                    NumberAwake(i);
                break;
            case Stage.Gather:
                for (var i = start; i < end; i++)
                    GatherRun(i);
                break;
            case Stage.PlaceGathered:
                for (var i = start; i < end; i++)
                    PlaceRun(i);
                break;
            case Stage.LoadBodies:
                for (var i = start; i < end; i++)
                    LoadBody(i);
                break;
            case Stage.PrepareContacts:
                // Where the contacts are warmed up body by body, the first item lists each body's contacts, on the
                // thread that takes it, while the others prepare.
                var listing = warmByBody && !listByColour ? 1 : 0;
                if (start < listing)
                    ListBodyContacts();
                PrepareContacts(Math.Max(start, listing) - listing, end - listing);
                break;
            case Stage.PrepareJoints:
                for (var i = start; i < end; i++)
                    solveJoints[i].Prepare(context);
                break;
            case Stage.IntegrateVelocities when flowing:
                IntegrateVelocitiesInTurn(start, end, stage >> SubStepShift);
                break;
            case Stage.IntegrateVelocities:
                IntegrateVelocities(start, end);
                if (warmByBody && ((stage >> ColourShift) & ColourMask) == 0)
                    WarmStartBodies(start, end);
                else if (warmByBody)
                    WarmStartBodiesAgain(start, end);
                break;
            case Stage.IntegratePositions when flowing:
                IntegratePositionsInTurn(start, end, stage >> SubStepShift);
                break;
            case Stage.IntegratePositions:
                IntegratePositions(start, end);
                break;
            case Stage.WarmStart:
            case Stage.Solve:
            case Stage.Relax:
            case Stage.Bounce:
            case Stage.RelaxStruck:
                var (colour, subStep) = ((stage >> ColourShift) & ColourMask, stage >> SubStepShift);
                if ((colour & FromColourOn) != 0)
                    SolveColoursFrom((Stage)(stage & StageMask), colour & ~FromColourOn, subStep);
                else
                    SolveColour((Stage)(stage & StageMask), colour, start, end, subStep);
                break;
            case Stage.Finish:
                for (var part = start; part < end; part++)
                {
                    var (contactCount, jointCount) = (solveContacts.Count, solveJoints.Count);
                    var (contacts, joints) = (PartOf(contactCount, part, finishParts),
                        PartOf(jointCount, part, finishParts));
                    var bodies = PartOf(awakeBodies.Count, part, finishParts);
                    Finish(contacts.Start, contacts.End);
                    Finish(contactCount + joints.Start, contactCount + joints.End);
                    Finish(contactCount + jointCount + bodies.Start, contactCount + jointCount + bodies.End);
                }

                break;
            case Stage.Sweep:
                for (var i = start; i < end; i++)
                    Sweep(i);
                break;
            case Stage.BoxesAndIslands:
                for (var i = start; i < end; i++)
                {
                    var started = Stopwatch.GetTimestamp();
                    if (i == 0)
                    {
                        FindIslandsAndSleep(stepDt);
                        statistics.SleepTicks = Stopwatch.GetTimestamp() - started;
                    }
                    else
                    {
                        UpdateBoxes();
                        statistics.BoxTicks = Stopwatch.GetTimestamp() - started;
                    }
                }

                break;
        }
    }

    private void Run(Stage stage, int items, int minBlock)
    {
        Share(items, minBlock);
        if (pool is null)
            ((IStageRunner)this).RunStage((int)stage, 0, items, 0);
        else
            pool.Run((int)stage, items, minBlock, stepWorkers);
    }

    /// <summary>
    /// Runs a stage of another's over <paramref name="items"/> items on the workers that share a step, or here where
    /// they are too few to be worth it: for what follows from a step and writes only each item's own.
    /// </summary>
    public void Share(IStageRunner runner, int items, int minBlock, int stage = 0)
    {
        var shared = WorkerPool.Shared;
        if (items <= minBlock || workers <= 1
            || !shared.TryRunAlone(runner, items, minBlock, Math.Min(workers, shared.Threads + 1), stage))
            runner.RunStage(stage, 0, items, 0);
    }

    /// <summary>
    /// Wakes the workers ahead of the steps to come, if the last one left enough awake to share its work among them:
    /// waking them takes a few tenths of a millisecond until the last is up, which the caller's work before the steps
    /// then partly covers.
    /// </summary>
    public void WakeWorkers()
    {
        (wokeWorkers, nextStepShares) = (nextStepShares && workers > 1 && WorkerPool.Shared.Wake(), false);
    }

    /// <summary>Whether <see cref="WakeWorkers"/> woke the workers for the steps to come.</summary>
    public bool WorkersWoken => wokeWorkers;

    /// <summary>
    /// Whether a body ended the last step further than <see cref="RunawayDistance"/> from the origin, or with a pose
    /// or speed that is no number: thrown off by joints that contradict each other.
    /// </summary>
    public bool SomeRanAway => runaways > 0;

    /// <summary>Ends the wake of <see cref="WakeWorkers"/>, if it woke the workers.</summary>
    public void RestWorkers()
    {
        if (wokeWorkers)
            WorkerPool.Shared.Rest();
        wokeWorkers = false;
    }

    /// <summary>Calls the workers in once a stage is worth sharing: a world at rest leaves them asleep.</summary>
    private void Share(int items, int minBlock)
    {
        if (pool is not null || poolTried || items <= minBlock || workers <= 1)
            return;

        poolTried = true;
        var shared = WorkerPool.Shared;
        if (shared.Threads > 0 && shared.TryBegin(this))
            (pool, stepWorkers) = (shared, Math.Min(workers, shared.Threads + 1));
    }

    /// <summary>
    /// Runs a stage at once when the step has no workers, and otherwise adds it to the phases that
    /// <see cref="RunPhases"/> hands to them all at once. Either way the stages run in the order they are given.
    /// </summary>
    private void Phase(Stage stage, int items, int minBlock, int ofColour = 0, int subStep = 0, bool flows = false)
    {
        var code = (int)stage | (ofColour << ColourShift) | (subStep << SubStepShift);
        if (pool is null)
            ((IStageRunner)this).RunStage(code, 0, items, 0);
        else
            pool.Add(code, items, minBlock, stepWorkers, flows);
    }

    private void RunPhases() => pool?.RunPhases(stepWorkers);

    /// <summary>As many parts as the pool cuts a phase into blocks, so that one done early can take some.</summary>
    private int PartsFor(int items, int minBlock) => pool is null ? 1 : Math.Max(1,
        Math.Min(WorkerPool.BlocksPerThread * stepWorkers, (items + minBlock - 1) / minBlock));

    /// <summary>The share of <paramref name="count"/> items that falls to a part of <paramref name="parts"/>.</summary>
    private static (int Start, int End) PartOf(int count, int part, int parts) =>
        (count * part / parts, count * (part + 1) / parts);

    private void Solve(float dt, int subSteps)
    {
        var gathering = Stopwatch.GetTimestamp();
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
        var jointHertz = JointStiffnessOfRate * MathF.Min(JointHertz, ContactHertzShareOfRate / h);
        context.JointSoftness = Softness.Of(jointHertz, JointDampingRatio, h);
        context.MaxPushOut = MaxPushOut;
        context.RoundsFollowCentres = RoundsFollowCentres;

        var bodyCount = awakeBodies.Count;
        statistics.AwakeBodies = bodyCount;
        if (bodyCount == 0)
            return;

        // The bodies are loaded in the same hand-over to the workers as the contacts are gathered.
        anyUnwritten = false;
        Share(bodyCount, MinBodyBlock);
        Phase(Stage.LoadBodies, bodyCount, MinBodyBlock);
        GatherConstraints();
        var colouringStarted = Stopwatch.GetTimestamp();
        statistics.GatherTicks = colouringStarted - gathering;
        colouring.Colour(contactBodies.AsSpan(0, 2 * solveContacts.Count), jointBodies.AsSpan(0, 2 * solveJoints.Count),
            bodyCount);
        statistics.Colours = colouring.ColourCount;
        statistics.Overflow = colouring.OverflowCount;
        // The constraints are written afresh each step, so a longer array keeps none of the old. It is made long enough
        // for the contacts that the awake bodies make once they settle, so that a landing crowd does not outgrow it
        // again and again while its contacts multiply.
        if (constraints.Length < solveContacts.Count)
        {
            var wanted = Math.Max(solveContacts.Count, ContactsPerAwakeBody * bodyCount);
            constraints = new ContactConstraint[Math.Max(wanted, constraints.Length * 2)];
            struckAt = new bool[constraints.Length];
            struckSlots = new int[constraints.Length];
        }

        var t0 = Stopwatch.GetTimestamp();
        statistics.ColourTicks = t0 - colouringStarted;
        (struck, deep) = (false, false);
        colouring.OrderJoints(solveJoints);
        Share(solveContacts.Count, MinContactBlock);
        Share(solveJoints.Count, MinJointBlock);
        warmByBody = solveJoints.Count == 0;
        listByColour = warmByBody && ListsByColour && colouring.OverflowCount == 0;
        if (listByColour)
            StartBodyLists();
        Phase(Stage.PrepareContacts, solveContacts.Count + (warmByBody && !listByColour ? 1 : 0), MinContactBlock);
        Phase(Stage.PrepareJoints, solveJoints.Count, MinJointBlock);
        RunPhases();

        if (struck)
            FindStruck();
        var t1 = Stopwatch.GetTimestamp();
        statistics.PrepareTicks = t1 - t0;
        // Each body's state, loaded afresh, holds no push: the pushes left from an earlier step are never read.
        context.Pushes = deep ? pushes : null;
        // The sub-steps and the end of the step go to the workers as one list of phases.
        BeginSleepNotes(bodyCount);
        Share(bodyCount, MinBodyBlock);
        finishParts = PartsFor(bodyCount, MinBodyBlock);
        flowing = pool is not null && listByColour && !anyUnwritten && FlowsOn;
        statistics.Flowed = flowing;
        for (var i = 0; i < subSteps; i++)
        {
            // Each sub-step after the first is warmed up from what its bodies' contacts added up to in the last.
            Phase(Stage.IntegrateVelocities, bodyCount, MinBodyBlock, Math.Min(i, 1), i, flowing);
            if (!warmByBody)
                PhaseColours(Stage.WarmStart);
            PhaseColours(Stage.Solve, i, flowing);
            Phase(Stage.IntegratePositions, bodyCount, MinBodyBlock, 0, i, flowing);
            PhaseColours(Stage.Relax, i, flowing);

            // One pass of single points overshoots where a body strikes at many at once, a plank falling flat on
            // a row of links say, and it would leave bouncing; a second pass over the struck contacts calms it.
            if (struck)
                PhaseColours(Stage.RelaxStruck, i, flowing);
        }

        pool?.EndFlow();
        if (anyBounce)
            PhaseColours(Stage.Bounce);
        Phase(Stage.Finish, finishParts, 1);
        RunPhases();
        statistics.SubStepTicks = Stopwatch.GetTimestamp() - t1;
    }

    /// <summary>
    /// Runs on any thread: the end of the step, as one phase, since each of its items writes only itself: the
    /// contacts keep their impulses, the joints settle theirs, and the bodies take their poses and motion back.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void Finish(int start, int end)
    {
        var (contactCount, jointCount) = (solveContacts.Count, solveJoints.Count);
        for (var i = start; i < Math.Min(end, contactCount); i++)
        {
            ContactSolver.StoreImpulses(ref constraints[i], context.SubSteps);
            contactPushed[colouring.ContactIndexAt(i)] = WasPushed(in constraints[i]);
        }

        for (var i = Math.Max(start, contactCount); i < Math.Min(end, contactCount + jointCount); i++)
            solveJoints[i - contactCount].Finish(context);
        for (var i = Math.Max(start, contactCount + jointCount); i < end; i++)
            FinishBody(i - contactCount - jointCount);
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

    /// <summary>
    /// Makes room at once for the contacts that the bodies make once they settle, rather than again and again while
    /// a crowd lands and its contacts multiply.
    /// </summary>
    private void ReserveForContacts()
    {
        var room = ContactsPerAwakeBody * bodies.Count;
        if (contacts.Capacity >= room)
            return;

        // Doubled at least, so that bodies added a few at a time do not make room anew at every step.
        contacts.Capacity = Math.Max(room, 2 * contacts.Capacity);
        contactsByPair.EnsureCapacity(contacts.Capacity);
    }

    [MethodImpl(HotCode.AtOnce)]
    private void GatherAwake()
    {
        // While no body has woken, slept, come, gone or changed in kind since the last step, its list stands, and so
        // do the places of the bodies in it.
        if (awakeChanges == awakeChangesAtGather)
        {
            context.States = states;
            return;
        }

        awakeChangesAtGather = awakeChanges;

        // While many bodies are awake, their last step has left them in the workers' caches: the workers count them
        // in runs, and then number them from where each run starts.
        var runs = (bodies.Count + BodyRun - 1) / BodyRun;
        if (awakeBodies.Count >= ManyAwake && runs > 1)
        {
            if (awakeInRun.Length < runs + 1)
                awakeInRun = new int[Math.Max(runs + 1, awakeInRun.Length * 2)];
            Run(Stage.CountAwake, runs, 1);
            var total = 0;
            for (var i = 0; i < runs; i++)
                (awakeInRun[i], total) = (total, total + awakeInRun[i]);

            CollectionsMarshal.SetCount(awakeBodies, total);
            Run(Stage.NumberAwake, runs, 1);
        }
        else
        {
            awakeBodies.Clear();
            foreach (var body in bodies)
            {
                body.stateIndex = body.awake ? awakeBodies.Count : -1;
                if (body.awake)
                    awakeBodies.Add(body);
            }
        }

        var count = awakeBodies.Count;
        if (states.Length < count)
        {
            var size = Math.Max(count, states.Length * 2);
            states = new BodyState[size];
            motions = new BodyMotion[size];
            pushes = new PushMotion[size];
        }

        context.States = states;
    }

    /// <summary>Runs on any thread: how many bodies of a run are awake.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void CountAwake(int run)
    {
        var (start, end, awake) = (run * BodyRun, Math.Min((run + 1) * BodyRun, bodies.Count), 0);
        for (var i = start; i < end; i++)
            awake += bodies[i].awake ? 1 : 0;
        awakeInRun[run] = awake;
    }

    /// <summary>Runs on any thread: numbers the awake bodies of a run, from where the run's start among them.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void NumberAwake(int run)
    {
        var (start, end, next) = (run * BodyRun, Math.Min((run + 1) * BodyRun, bodies.Count), awakeInRun[run]);
        var awake = CollectionsMarshal.AsSpan(awakeBodies);
        for (var i = start; i < end; i++)
        {
            var body = bodies[i];
            body.stateIndex = body.awake ? next : -1;
            if (body.awake)
                awake[next++] = body;
        }
    }

    /// <summary>Runs on any thread: prepares contacts, and notes whether any struck, and in which colours.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void PrepareContacts(int start, int end)
    {
        var (anyStruck, anyDeep) = (false, false);
        for (var i = start; i < end; i++)
        {
            ContactSolver.Prepare(ref constraints[i], colouring.ContactAt(i, solveContacts), context);
            anyDeep |= constraints[i].Deep;
            anyStruck |= struckAt[i] = constraints[i].Struck;
            if (listByColour)
                ListByColour(i);
        }

        if (anyStruck)
            Volatile.Write(ref struck, true);
        if (anyDeep)
            Volatile.Write(ref deep, true);
    }

    /// <summary>
    /// Lists the places of the contacts that struck, colour by colour and in order, once they are prepared. They are
    /// few and far between, so that the flags are searched for the next one set.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void FindStruck()
    {
        if (struckColours.Length < awakeBodies.Count)
            struckColours = new uint[Math.Max(awakeBodies.Count, 2 * struckColours.Length)];
        Array.Clear(struckColours, 0, awakeBodies.Count);
        var at = 0;
        for (var c = 0; c <= Colouring.Colours; c++)
        {
            var (start, count, _) = colouring.RangesOf(c);
            struckStarts[c] = at;
            var flags = struckAt.AsSpan(start, count);
            for (var i = 0; i < count; i++)
            {
                var next = flags[i..].IndexOf(true);
                if (next < 0)
                    break;

                i += next;
                struckSlots[at++] = start + i;
                var (a, b) = (constraints[start + i].IndexA, constraints[start + i].IndexB);
                if (a >= 0)
                    struckColours[a] |= 1u << c;
                if (b >= 0)
                    struckColours[b] |= 1u << c;
            }

            struckCounts[c] = at - struckStarts[c];
        }

        statistics.StruckContacts = at;
    }

    /// <summary>
    /// The contacts with points and the joints that reach an awake dynamic body, with the places of the bodies that
    /// each writes for colouring. Surfaces are reset and edited first.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void GatherConstraints()
    {
        // The workers sort the contacts out in runs and reset their surfaces, and then place those kept of each run
        // after those of the runs before it, in the order of the contacts.
        if (gathered.Length < contacts.Count)
        {
            var wanted = Math.Max(contacts.Count, ContactsPerAwakeBody * awakeBodies.Count);
            gathered = new Gathered[Math.Max(wanted, gathered.Length * 2)];
            gatheredBodies = new int[2 * gathered.Length];
            contactBodies = new int[2 * gathered.Length];
            contactTouching = new bool[gathered.Length];
            contactPushed = new bool[gathered.Length];
        }

        var runs = (contacts.Count + ContactRun - 1) / ContactRun;
        if (keptInRun.Length < runs)
        {
            keptInRun = new int[Math.Max(runs, keptInRun.Length * 2)];
            kindsInRun = new int[keptInRun.Length];
        }

        solveContacts.Clear();
        CollectionsMarshal.SetCount(solveContacts, contacts.Count);
        Share(contacts.Count, MinContactBlock);
        Phase(Stage.Gather, runs, 1);
        Phase(Stage.PlaceGathered, runs, 1);
        RunPhases();

        var (kept, kinds) = (0, 0);
        for (var run = 0; run < runs; run++)
            (kept, kinds) = (kept + keptInRun[run], kinds | kindsInRun[run]);
        CollectionsMarshal.SetCount(solveContacts, kept);

        // Nothing bounces in most crowds, and then the bounce is not passed over colour by colour.
        var edited = (kinds & (1 << (int)Gathered.Edited)) != 0;
        anyBounce = (kinds & (1 << (int)Gathered.Bouncing)) != 0;

        // The engine's edits come last, over a list of their own, so that they may even remove what they edit.
        if (EditContact is { } edit && edited)
        {
            foreach (var contact in solveContacts)
            {
                if (contact.IsAlive && (contact.ShapeA.EditsContacts || contact.ShapeB.EditsContacts))
                {
                    edit(contact);
                    anyBounce |= contact.Restitution > 0;
                }
            }

            solveContacts.RemoveAll(static contact => !contact.IsAlive || !contact.Enabled);
            for (var i = 0; i < solveContacts.Count; i++)
            {
                (contactBodies[2 * i], contactBodies[2 * i + 1]) = WrittenBodies(solveContacts[i]);
                contactTouching[i] = solveContacts[i].IsTouching;
            }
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

        if (jointBodies.Length < 2 * solveJoints.Count)
            jointBodies = new int[Math.Max(2 * solveJoints.Count, 2 * jointBodies.Length)];
        for (var i = 0; i < solveJoints.Count; i++)
        {
            var joint = solveJoints[i];
            (jointBodies[2 * i], jointBodies[2 * i + 1]) = (Written(joint.BodyA), Written(joint.BodyB));
        }

        statistics.SolvedContacts = solveContacts.Count;
        statistics.Joints = solveJoints.Count;
        statistics.Contacts = contacts.Count;
    }

    /// <summary>Runs on any thread: sorts out a run of contacts, and counts those kept and their kinds.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void GatherRun(int run)
    {
        var (kept, kinds) = (0, 0);
        for (var i = run * ContactRun; i < Math.Min((run + 1) * ContactRun, contacts.Count); i++)
        {
            var kind = gathered[i] = Gather(contacts[i], out gatheredBodies[2 * i], out gatheredBodies[2 * i + 1]);
            kept += kind == Gathered.Left ? 0 : 1;
            kinds |= 1 << (int)kind;
        }

        (keptInRun[run], kindsInRun[run]) = (kept, kinds);
    }

    /// <summary>Runs on any thread: places the kept contacts of a run among those solved.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void PlaceRun(int run)
    {
        var at = 0;
        for (var before = 0; before < run; before++)
            at += keptInRun[before];

        var solved = CollectionsMarshal.AsSpan(solveContacts);
        for (var i = run * ContactRun; i < Math.Min((run + 1) * ContactRun, contacts.Count); i++)
        {
            if (gathered[i] == Gathered.Left)
                continue;

            solved[at] = contacts[i];
            (contactBodies[2 * at], contactBodies[2 * at + 1]) = (gatheredBodies[2 * i], gatheredBodies[2 * i + 1]);
            contactTouching[at] = contacts[i].IsTouching;
            at++;
        }
    }

    private static bool MovesDynamic(RigidBody body) => body.stateIndex >= 0 && body.Kind == RigidKind.Dynamic;

    /// <summary>The body's place among the awake bodies if constraints write to it, or -1.</summary>
    private static int Written(RigidBody body) => MovesDynamic(body) ? body.stateIndex : -1;

    [MethodImpl(HotCode.AtOnce)]
    private static (int A, int B) WrittenBodies(RigidContact contact) =>
        (Written(contact.BodyA), Written(contact.BodyB));

    /// <summary>
    /// Runs on any thread: whether the contact is solved, and edited, with its surface reset if it may be, and the
    /// places of the bodies that it writes.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private static Gathered Gather(RigidContact contact, out int bodyA, out int bodyB)
    {
        (bodyA, bodyB) = WrittenBodies(contact);
        if (bodyA < 0 && bodyB < 0)
            return Gathered.Left;

        contact.ResetSurface();
        if (contact.Manifold.PointCount == 0)
            return Gathered.Left;

        if (contact.ShapeA.EditsContacts || contact.ShapeB.EditsContacts)
            return Gathered.Edited;

        return contact.Restitution > 0 ? Gathered.Bouncing : Gathered.Solved;
    }

    /// <summary>Whether a contact is left out of the solve, solved, solved with a bounce, or edited first.</summary>
    private enum Gathered : byte
    {
        Left,
        Solved,
        Bouncing,
        Edited,
    }

    /// <summary>
    /// A phase for each colour, and one on a single thread for what fits none. The last colours are often tiny, and
    /// the struck pass meets a few contacts in each: those that come to no more than <see cref="SoloItems"/> all told
    /// are solved on one thread in the phase of what fits none, in the same order, so that the threads do not wait
    /// for each of them.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void PhaseColours(Stage stage, int subStep = 0, bool flows = false)
    {
        var (tail, tailItems) = (colouring.ColourCount, ItemsOf(stage, Colouring.Overflow));
        while (tail > 0 && tailItems + ItemsOf(stage, tail - 1) <= SoloItems)
            tailItems += ItemsOf(stage, --tail);

        for (var c = 0; c < tail; c++)
            Phase(stage, ItemsOf(stage, c), MinContactBlock, c, subStep, flows);

        if (tailItems > 0)
            Phase(stage, 1, 1, tail | FromColourOn, subStep, flows);
    }

    /// <summary>The items of a colour that a pass goes over: the struck pass only its contacts that struck.</summary>
    private int ItemsOf(Stage stage, int colour) =>
        stage != Stage.RelaxStruck ? colouring.ItemsOf(colour) : struckCounts[colour];

    /// <summary>Runs on any thread: solves a colour and every colour after it, then what fits none, in order.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void SolveColoursFrom(Stage stage, int first, int subStep)
    {
        for (var c = first; c < colouring.ColourCount; c++)
            SolveColour(stage, c, 0, ItemsOf(stage, c), subStep);
        SolveColour(stage, Colouring.Overflow, 0, ItemsOf(stage, Colouring.Overflow), subStep);
    }

    /// <summary>Items of a colour: its contacts, then its joints.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void SolveColour(Stage stage, int colour, int start, int end, int subStep)
    {
        var (contactStart, contactCount, jointStart) = colouring.RangesOf(colour);
        var contactEnd = Math.Min(end, contactCount);
        var (inverseH, maxPushOut, pushes) = (context.InverseH, context.MaxPushOut, context.Pushes);
        var solving = constraints.AsSpan(contactStart);
        switch (stage)
        {
            case Stage.WarmStart:
                for (var i = start; i < contactEnd; i++)
                    ContactSolver.WarmStart(ref solving[i], states);
                break;
            case Stage.Solve or Stage.Relax when flowing:
                SolveInTurn(solving[start..contactEnd], colour, subStep, stage == Stage.Solve);
                break;
            case Stage.Solve:
            case Stage.Relax:
                var useBias = stage == Stage.Solve;
                for (var i = start; i < contactEnd; i++)
                    ContactSolver.Solve(ref solving[i], states, pushes, inverseH, maxPushOut, useBias);
                break;
            case Stage.RelaxStruck:
                var struckOf = struckSlots.AsSpan(struckStarts[colour]);
                if (flowing)
                    RelaxStruckInTurn(struckOf[start..end], colour, subStep);
                else
                {
                    for (var i = start; i < end; i++)
                        ContactSolver.Solve(ref constraints[struckOf[i]], states, null, inverseH, maxPushOut, false);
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

    [MethodImpl(HotCode.AtOnce)]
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
        {
            motions[i] = default;
            Volatile.Write(ref anyUnwritten, true);
        }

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

    /// <summary>
    /// How many writes of a body come before a write in a sub-step whose phases flow on: in each sub-step the body is
    /// integrated, then written by a contact in each of its colours in turn, moved, and written by each again as the
    /// contacts relax. <paramref name="colours"/> are those of its contacts before the one that writes.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private int WritesBefore(int body, int subStep, Stage stage, uint colours = 0)
    {
        var own = colouring.ColoursOf(body);
        var count = BitOperations.PopCount(own);
        var struckOwn = struck ? struckColours[body] : 0;
        var before = subStep * (2 + 2 * count + BitOperations.PopCount(struckOwn));
        return stage switch
        {
            Stage.IntegrateVelocities => before,
            Stage.Solve => before + 1 + BitOperations.PopCount(own & colours),
            Stage.IntegratePositions => before + 1 + count,
            Stage.Relax => before + 2 + count + BitOperations.PopCount(own & colours),
            _ => before + 2 + 2 * count + BitOperations.PopCount(struckOwn & colours),
        };
    }

    /// <summary>Waits until the body has been written as many times as is given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AwaitWrites(int body, int count)
    {
        if (Volatile.Read(ref states[body].Written) < count)
            AwaitWritesSlowly(ref states[body].Written, count, pool!);
    }

    [MethodImpl(HotCode.AtOnce | MethodImplOptions.NoInlining)]
    private static void AwaitWritesSlowly(ref int written, int count, WorkerPool pool)
    {
        var spins = 0;
        while (Volatile.Read(ref written) < count)
        {
            if (++spins < SpinsBeforeYield)
                Thread.SpinWait(1);
            else if (pool.IsRunning)
                Thread.Yield();
            else
                return; // The list was given up, as a stage threw: the writes awaited never come.
        }
    }

    /// <summary>Counts a write of the body done, once all it wrote is in place.</summary>
    private void Wrote(int body) => Volatile.Write(ref states[body].Written, states[body].Written + 1);

    /// <summary>Runs on any thread: integrates and warms up each body once the writes before are done.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void IntegrateVelocitiesInTurn(int start, int end, int subStep)
    {
        for (var i = start; i < end; i++)
        {
            AwaitWrites(i, WritesBefore(i, subStep, Stage.IntegrateVelocities));
            IntegrateVelocities(i, i + 1);
            if (subStep == 0)
                WarmStartBodies(i, i + 1);
            else
                WarmStartBodiesAgain(i, i + 1);
            Wrote(i);
        }
    }

    /// <summary>Runs on any thread: moves each body once its contacts' solves in the sub-step are done.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void IntegratePositionsInTurn(int start, int end, int subStep)
    {
        for (var i = start; i < end; i++)
        {
            AwaitWrites(i, WritesBefore(i, subStep, Stage.IntegratePositions));
            IntegratePositions(i, i + 1);
            Wrote(i);
        }
    }

    /// <summary>Runs on any thread: solves or relaxes a colour's contacts, each once its bodies are ready.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void SolveInTurn(Span<ContactConstraint> solving, int colour, int subStep, bool useBias)
    {
        var stage = useBias ? Stage.Solve : Stage.Relax;
        foreach (ref var constraint in solving)
            SolveInTurn(ref constraint, stage, colour, subStep, context.Pushes, useBias);
    }

    /// <summary>Runs on any thread: relaxes a colour's contacts that struck, each once its bodies are ready.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void RelaxStruckInTurn(ReadOnlySpan<int> slots, int colour, int subStep)
    {
        foreach (var slot in slots)
            SolveInTurn(ref constraints[slot], Stage.RelaxStruck, colour, subStep, null, false);
    }

    /// <summary>Solves a contact once the writes of its bodies before it are done, and counts its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void SolveInTurn(
        ref ContactConstraint constraint, Stage stage, int colour, int subStep, PushMotion[]? pushes, bool useBias)
    {
        var (a, b, colours) = (constraint.IndexA, constraint.IndexB, (1u << colour) - 1);
        if (a >= 0)
            AwaitWrites(a, WritesBefore(a, subStep, stage, colours));
        if (b >= 0)
            AwaitWrites(b, WritesBefore(b, subStep, stage, colours));
        ContactSolver.Solve(ref constraint, states, pushes, context.InverseH, context.MaxPushOut, useBias);
        if (a >= 0)
            Wrote(a);
        if (b >= 0)
            Wrote(b);
    }

    [MethodImpl(HotCode.AtOnce)]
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

    /// <summary>
    /// Runs on any thread, beside the contacts' preparing: lists the contacts of each awake body that they write, in
    /// their order among the constraints. A body meets them there colour by colour, so that warming it up from its
    /// list adds the same impulses in the same order as warming up the colours one after another.
    /// </summary>
    private void ListBodyContacts()
    {
        var (bodyCount, contactCount) = (awakeBodies.Count, solveContacts.Count);
        MakeRoomForBodyLists();
        var starts = bodyContactStarts.AsSpan(0, bodyCount + 1);
        starts.Clear();
        for (var slot = 0; slot < contactCount; slot++)
        {
            var contact = colouring.ContactIndexAt(slot);
            var (a, b) = (contactBodies[2 * contact], contactBodies[2 * contact + 1]);
            if (a >= 0)
                starts[a + 1]++;
            if (b >= 0)
                starts[b + 1]++;
        }

        for (var i = 0; i < bodyCount; i++)
            starts[i + 1] += starts[i];

        // Filled from each body's start on, then moved back by one: each start ends where the next body's began.
        for (var slot = 0; slot < contactCount; slot++)
        {
            var contact = colouring.ContactIndexAt(slot);
            var (a, b) = (contactBodies[2 * contact], contactBodies[2 * contact + 1]);
            if (a >= 0)
                bodyContacts[starts[a]++] = 2 * slot;
            if (b >= 0)
                bodyContacts[starts[b]++] = 2 * slot + 1;
        }

        for (var i = bodyCount; i > 0; i--)
            starts[i] = starts[i - 1];
        starts[0] = 0;
    }

    private void MakeRoomForBodyLists()
    {
        var (bodyCount, contactCount) = (awakeBodies.Count, solveContacts.Count);
        if (bodyContactStarts.Length < bodyCount + 1)
            bodyContactStarts = new int[Math.Max(bodyCount + 1, 2 * bodyContactStarts.Length)];
        if (bodyContacts.Length < 2 * contactCount)
            bodyContacts = new int[Math.Max(2 * contactCount, 2 * bodyContacts.Length)];
    }

    /// <summary>
    /// Where each body's list starts, where every contact has a colour: a body has a contact in each colour that it is
    /// written in, and no more.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void StartBodyLists()
    {
        MakeRoomForBodyLists();
        var starts = bodyContactStarts;
        starts[0] = 0;
        for (var i = 0; i < awakeBodies.Count; i++)
            starts[i + 1] = starts[i] + BitOperations.PopCount(colouring.ColoursOf(i));
    }

    /// <summary>
    /// Runs on any thread: enters the contact at a place in the lists of the bodies that it writes, each at the place
    /// of its colour among the body's colours, which is where <see cref="ListBodyContacts"/> puts it.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void ListByColour(int slot)
    {
        var contact = colouring.ContactIndexAt(slot);
        var below = (1u << colouring.ColourOf(contact)) - 1;
        var (a, b) = (contactBodies[2 * contact], contactBodies[2 * contact + 1]);
        if (a >= 0)
            bodyContacts[bodyContactStarts[a] + BitOperations.PopCount(colouring.ColoursOf(a) & below)] = 2 * slot;
        if (b >= 0)
            bodyContacts[bodyContactStarts[b] + BitOperations.PopCount(colouring.ColoursOf(b) & below)] = 2 * slot + 1;
    }

    /// <summary>Runs on any thread: warms up a block's awake dynamic bodies from their contacts' impulses.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void WarmStartBodies(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            ref var state = ref states[i];
            if (!state.IsDynamic)
                continue;

            var (v, w, inverseMass, inverseInertia) =
                (state.LinearVelocity, state.AngularVelocity, state.InverseMass, state.InverseInertia);
            for (var k = bodyContactStarts[i]; k < bodyContactStarts[i + 1]; k++)
            {
                var entry = bodyContacts[k];
                ContactSolver.WarmStartBody(in constraints[entry >> 1], (entry & 1) != 0, inverseMass, inverseInertia,
                    ref v, ref w);
            }

            (state.ContactVelocity, state.ContactSpin) = (v - state.LinearVelocity, w - state.AngularVelocity);
            (state.LinearVelocity, state.AngularVelocity) = (v, w);
        }
    }

    /// <summary>
    /// Runs on any thread: warms up a block's awake dynamic bodies by what their contacts' impulses add up to, which
    /// every solve of a contact since the first warming up has kept up to date. The impulses are each sub-step's
    /// push, so each sub-step adds them again to what the integration gave.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void WarmStartBodiesAgain(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            ref var state = ref states[i];
            if (!state.IsDynamic)
                continue;

            state.LinearVelocity += state.ContactVelocity;
            state.AngularVelocity += state.ContactSpin;
        }
    }

    /// <summary>Small turns by the cheap step of <see cref="Rotation.Integrate"/>, larger ones exactly.</summary>
    private const float CheapTurn = 0.05f;

    [MethodImpl(HotCode.AtOnce)]
    private void IntegratePositions(int start, int end)
    {
        var h = context.H;
        var pushed = context.Pushes;
        for (var i = start; i < end; i++)
        {
            ref var state = ref states[i];
            var (velocity, spin) = (state.LinearVelocity, state.AngularVelocity);
            if (pushed is not null && state.HasPush)
            {
                // A push without speed is spent on this sub-step's move alone.
                ref var push = ref pushed[i];
                (velocity, spin) = (velocity + push.Linear, spin + push.Angular);
                (push, state.HasPush) = (default, false);
            }

            var turn = h * spin;
            state.DeltaPosition += h * velocity;
            state.DeltaRotation = MathF.Abs(turn) < CheapTurn
                ? state.DeltaRotation.Integrate(turn)
                : state.DeltaRotation.Then(Rotation.FromAngle(turn));
            motions[i].Turned += turn;
        }
    }

    /// <summary>Writes the pose and motion back, clears forces, and sees whether the body was still or fast.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void FinishBody(int i)
    {
        var body = awakeBodies[i];
        ref readonly var state = ref states[i];
        ref var motion = ref motions[i];
        body.centre = motion.Centre + state.DeltaPosition;
        body.angle = motion.Angle + motion.Turned;
        body.rotation = Rotation.FromAngle(body.angle);
        body.position = body.centre - body.rotation.Apply(body.localCentre);
        var (linear, angular) = (Held(state.LinearVelocity, MaxStepSpeed), Held(state.AngularVelocity, MaxStepSpin));
        body.SetVelocityQuietly(linear, angular);
        body.ClearForces();
        if (!(body.position.LengthSquared() < RunawayDistance * RunawayDistance)
            || !float.IsFinite(body.angle + angular + linear.LengthSquared()))
            Interlocked.Increment(ref runaways);

        // Spin counts by the speed it gives the body's furthest point, so that a ball and a plank sleep alike.
        var spinSpeed = MathF.Abs(state.AngularVelocity) * MathF.Max(body.maxExtent, SleepSpinReach);
        var still = body.SleepAllowed
            && state.LinearVelocity.LengthSquared() < SleepSpeed * SleepSpeed
            && spinSpeed < SleepSpeed;
        body.sleepTime = still ? body.sleepTime + stepDt : 0;
        var reach = MathF.Max(body.maxExtent, SleepSpinReach);
        if (Vector2.DistanceSquared(body.centre, body.restCentre) < RestBox * RestBox
            && MathF.Abs(body.angle - body.restAngle) * reach < RestBox)
        {
            body.restTime += stepDt;
            if (body.restTime >= RockingTimeToRest && body.SleepAllowed)
                body.sleepTime = MathF.Max(body.sleepTime, TimeToSleep);
        }
        else
            (body.restCentre, body.restAngle, body.restTime) = (body.centre, body.angle, 0);

        // A body that moved further than a share of its thickness may have passed something: it is swept.
        var travel = state.DeltaPosition.LengthSquared();
        var thickness = SweepShareOfExtent * body.minExtent;
        motion.Fast = body.Kind == RigidKind.Dynamic && body.shapes.Count > 0 && travel > thickness * thickness;
        motion.Enlarged = !motion.Fast && UpdateBounds(body, state.DeltaPosition);
        NoteForSleep(i, body, state.IsDynamic);
    }

    private static Vector2 Held(Vector2 velocity, float most)
    {
        var speed = velocity.Length();
        return speed > most ? velocity * (most / speed) : velocity;
    }

    private static float Held(float spin, float most) => MathF.Abs(spin) > most ? MathF.CopySign(most, spin) : spin;

    /// <summary>Returns whether a shape has left its box in the tree.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private static bool UpdateBounds(RigidBody body, Vector2 moved)
    {
        var pose = body.Pose;
        var enlarged = false;
        foreach (var shape in body.shapes)
        {
            var box = shape.geometry.Bounds(pose);
            shape.Bounds = box;
            if (shape.fatBounds.Contains(box))
                continue;

            // Grown by the margin and stretched ahead by as many moves as the last, which the next are likely to
            // repeat: a shape falling or flying steadily keeps its box for several steps, not for one.
            var fat = box.Grown(BoxMargin);
            var ahead = moved * BoxStretchMoves;
            shape.fatBounds = new Aabb(Vector2.Min(fat.Min, fat.Min + ahead), Vector2.Max(fat.Max, fat.Max + ahead));
            shape.enlarged = true;
            enlarged = true;
        }

        return enlarged;
    }

    /// <summary>
    /// Runs on any thread: moves the trees' boxes of every shape that left its box, in the order of bodies.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void UpdateBoxes()
    {
        // When most of the moving tree's boxes moved, as in a falling crowd, it is built afresh rather than mended
        // box by box.
        var rebuild = movingTree.Count >= MinRebuiltTree && CountMovingBoxes() >= RebuildShare * movingTree.Count;
        for (var i = 0; i < awakeBodies.Count; i++)
        {
            if (!motions[i].Enlarged)
                continue;

            foreach (var shape in awakeBodies[i].shapes)
            {
                if (!shape.enlarged)
                    continue;

                shape.enlarged = false;
                if (rebuild && shape.proxy >= 0 && !shape.inStaticTree)
                {
                    movingTree.SetBox(shape.proxy, shape.fatBounds);
                    MarkMoved(shape);
                }
                else
                    MoveProxy(shape);
                statistics.MovedBoxes++;
            }
        }

        if (rebuild)
            movingTree.Rebuild();
    }

    /// <summary>Of the shapes whose boxes <see cref="UpdateBoxes"/> moves, those in the moving tree.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private int CountMovingBoxes()
    {
        var count = 0;
        for (var i = 0; i < awakeBodies.Count; i++)
        {
            if (!motions[i].Enlarged)
                continue;

            foreach (var shape in awakeBodies[i].shapes)
                count += shape.enlarged && shape.proxy >= 0 && !shape.inStaticTree ? 1 : 0;
        }

        return count;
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

    /// <summary>Whether a shape of the body left its box in the tree in the step.</summary>
    public bool Enlarged;
}
