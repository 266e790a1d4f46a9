using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Threads that stay alive between steps and share the parallel stages of one. Stages are handed over as a list of
/// phases, which every thread, the calling one too, goes through in order, and no thread starts a phase before the
/// last one is done, unless that one flows on: then the items of the next wait themselves for what they read. A phase
/// is cut into a share for each thread, and each share into a few blocks: a thread takes the blocks of its own share
/// first, so that it meets the same items from phase to phase in its own cache, and then the last of another's that
/// it has not yet taken. Each share keeps its word on lines of its own, so that a thread writes mostly its own and only
/// reads the others'. The blocks done are counted on one word for the life of the pool, which each thread adds its
/// blocks to once at each phase that ends, and the end of a phase is the count that it reaches: a thread waiting for
/// it watches that one word. A phase's result never depends on who took which block.
/// One world uses the pool at a time: another that steps meanwhile, on another thread, waits for it, and one stepped
/// from within a step (a callback) runs inline.
/// </summary>
internal sealed class WorkerPool
{
    /// <summary>Spins before a thread that waits for the next list of phases yields its core.</summary>
    private const int SpinsBeforeSleep = 64;

    /// <summary>Spins before a thread that waits within a list yields its core: a phase takes microseconds.</summary>
    private const int SpinsBeforeYield = 512;

    /// <summary>
    /// How long a thread keeps watching for the next step before it sleeps: a scene's steps come in runs, a few
    /// sub-steps of one frame's physics apart by microseconds, and waking every thread from its sleep takes a few
    /// tenths of a millisecond.
    /// </summary>
    private static readonly long LingerTicks = Stopwatch.Frequency / 10_000;

    /// <summary>
    /// Blocks into which a phase is cut for each thread at most, so that a thread that is done early can take the
    /// last of another's, and a late one holds up the others by less than a whole share.
    /// </summary>
    public const int BlocksPerThread = 4;

    /// <summary>
    /// Shares, its own among them, that a thread looks over for blocks left before it runs on from a phase that flows:
    /// a few of the next, so that a late thread is helped by its neighbours and the rest go on. Looking over all of
    /// them, as at a phase that ends, took longer in the landing pile's sub-steps, and looking at one or two let more
    /// threads wait for the late one.
    /// </summary>
    private const int FlowLooks = 4;

    private static readonly Lazy<WorkerPool> shared = new(() => new WorkerPool(Environment.ProcessorCount - 1));

    /// <summary>
    /// Whether the threads are to watch for steps rather than sleep. Each sleeping thread waits on an alarm of its own,
    /// and a thread that wakes wakes two more, so that the calling thread sets off one alarm rather than them all:
    /// each costs the thread that sets it a call into the system, and all of them together would be a tenth of a
    /// millisecond or more.
    /// </summary>
    private volatile bool stepping;

    /// <summary>The calls of <see cref="Wake"/> that did and that no <see cref="Rest"/> has ended yet.</summary>
    private int wakes;

    private readonly ManualResetEventSlim[] alarms;
    private readonly object owner = new();
    private IStageRunner? runner;
    private const int CountShift = 20;
    private const long CountMask = (1 << CountShift) - 1;

    /// <summary>
    /// Longs from one share's word to the next, so that each share has a pair of cache lines of its own, as lines are
    /// fetched in pairs: the word from which its blocks are taken. The count of blocks done has a pair of its own.
    /// </summary>
    private const int Stride = 16;

    /// <summary>
    /// A share's word holds the number of the phase that it counts in above these bits, and below them the first and
    /// the end of the blocks of the share still free. A word of an earlier phase counts as a share that is all free.
    /// </summary>
    private const int PhaseShift = 16;

    private const int EndShift = 8;
    private const long ByteMask = 0xff;

    private Phase[] phases = new Phase[64];
    private int phaseCount;

    /// <summary>
    /// Phases run since the pool began: each has a number of its own, and numbers only grow. They start from 1, as the
    /// words start at 0.
    /// </summary>
    private long phasesRun = 1;

    private readonly long[] shares;

    /// <summary>
    /// Blocks that threads have run in lists since the pool began, at <see cref="DoneAt"/>, on lines of their own.
    /// </summary>
    private readonly long[] done = new long[3 * Stride];

    private const int DoneAt = Stride;

    /// <summary>
    /// The number of the running list's first phase above <see cref="JoinShift"/>, and below it how many threads have
    /// joined the list, at <see cref="DoneAt"/>: until every thread that shares its phases has, the calling thread
    /// looks over every share of a phase that flows on, so that no block waits for a thread that has yet to come.
    /// </summary>
    private readonly long[] joins = new long[5 * Stride];

    /// <summary>At this place in <see cref="joins"/>, on lines of its own: the workers going through a list.</summary>
    private const int InsideAt = 3 * Stride;

    private const int JoinShift = 16;

    private const long JoinMask = (1 << JoinShift) - 1;

    /// <summary>The most threads that a phase of the running list is shared among: the others sit it out.</summary>
    private int listThreads;

    /// <summary>
    /// The number of the list's first phase, above the count of its phases; negative once the list is done, so that
    /// a thread that comes late to a list runs nothing of it, nor of the next, whose phases may then be being added.
    /// </summary>
    private long ticket = long.MinValue;

    /// <param name="threads">Besides the calling one.</param>
    /// <param name="absent">
    /// How many of the last threads never start, so that a test can see the others go on without them.
    /// </param>
    internal WorkerPool(int threads, int absent = 0)
    {
        Threads = threads;
        shares = new long[(threads + 1) * Stride];
        alarms = new ManualResetEventSlim[threads + 1];
        for (var i = 0; i <= threads; i++)
            alarms[i] = new ManualResetEventSlim(false);
        for (var i = 1; i <= threads - absent; i++)
        {
            var worker = i;
            new Thread(() => Work(worker)) { IsBackground = true, Name = "Physics worker " + worker }.Start();
        }
    }

    /// <summary>The one pool of the process.</summary>
    public static WorkerPool Shared => shared.Value;

    /// <summary>Besides the calling one.</summary>
    public int Threads { get; }

    /// <summary>
    /// Takes the pool for a step, waiting while another thread has it; false when this thread has it.
    /// </summary>
    public bool TryBegin(IStageRunner stageRunner)
    {
        if (Monitor.IsEntered(owner))
            return false;

        Monitor.Enter(owner);
        runner = stageRunner;
        StartStepping();
        return true;
    }

    /// <summary>
    /// Wakes the threads, when the pool is free, for work that is about to come, so that they are watching for it by
    /// the time it does, and keeps them watching through the steps and stages between, until as many calls of
    /// <see cref="Rest"/> as of this that did; returns whether it did.
    /// </summary>
    public bool Wake()
    {
        if (Monitor.IsEntered(owner) || !Monitor.TryEnter(owner))
            return false;

        wakes++;
        StartStepping();
        Monitor.Exit(owner);
        return true;
    }

    /// <summary>Ends a <see cref="Wake"/> that did: once none is left, the threads may sleep again.</summary>
    public void Rest()
    {
        var entered = !Monitor.IsEntered(owner);
        if (entered)
            Monitor.Enter(owner);

        // Within a step, the step's end decides.
        wakes = Math.Max(0, wakes - 1);
        if (entered)
        {
            stepping = wakes > 0;
            Monitor.Exit(owner);
        }
    }

    /// <summary>Whether the threads are watching for work rather than going to sleep.</summary>
    internal bool IsWatching => stepping;

    public void End()
    {
        stepping = wakes > 0;
        runner = null;
        phaseCount = 0;
        Monitor.Exit(owner);
    }

    private void StartStepping()
    {
        stepping = true;
        Interlocked.MemoryBarrier();
        WakeAfter(0);
    }

    /// <summary>Sets off the alarms of those asleep among the threads that <paramref name="worker"/> wakes.</summary>
    private void WakeAfter(int worker)
    {
        for (var next = 2 * worker + 1; next <= Math.Min(2 * worker + 2, Threads); next++)
        {
            if (!alarms[next].IsSet)
                alarms[next].Set();
        }
    }

    /// <summary>
    /// Takes the pool for one stage of <paramref name="stageRunner"/> over <paramref name="items"/> items, outside any
    /// step, shared among at most <paramref name="workers"/> threads; false, having run nothing, when the pool has no
    /// threads or this thread has it already.
    /// </summary>
    public bool TryRunAlone(IStageRunner stageRunner, int items, int minBlock, int workers, int stage = 0)
    {
        if (Threads == 0 || !TryBegin(stageRunner))
            return false;

        try
        {
            Run(stage, items, minBlock, workers);
        }
        finally
        {
            End();
        }

        return true;
    }

    /// <summary>
    /// Runs one stage over <paramref name="items"/> items, in blocks of at least <paramref name="minBlock"/>.
    /// </summary>
    public void Run(int stageId, int items, int minBlock, int workers)
    {
        Add(stageId, items, minBlock, workers);
        RunPhases(workers);
    }

    /// <summary>
    /// Adds a phase of one stage over <paramref name="items"/> items, shared among at most <paramref name="workers"/>
    /// threads in blocks of at least <paramref name="minBlock"/>, to the list that <see cref="RunPhases"/> runs.
    /// </summary>
    /// <param name="flows">
    /// Whether the next phase may begin before this one is done: its items then wait themselves for what they read.
    /// </param>
    [MethodImpl(HotCode.AtOnce)]
    public void Add(int stageId, int items, int minBlock, int workers, bool flows = false)
    {
        if (items <= 0)
            return;

        var threads = Math.Max(1, Math.Min(workers, Threads + 1));
        var count = Math.Max(1, Math.Min((items + minBlock - 1) / minBlock, BlocksPerThread * threads));
        var blockSize = (items + count - 1) / count;
        if (phaseCount == phases.Length)
            Array.Resize(ref phases, phaseCount * 2);

        var blocks = (items + blockSize - 1) / blockSize;
        phases[phaseCount++] = new Phase(stageId, items, blockSize, blocks, Math.Min(threads, blocks), 0, flows);
    }

    /// <summary>Has the phase last added end before the next begins, whether it was added to flow on or not.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public void EndFlow()
    {
        if (phaseCount > 0)
            phases[phaseCount - 1] = phases[phaseCount - 1] with { Flows = false };
    }

    /// <summary>Runs the phases added since the last run, on all threads, and returns when they are done.</summary>
    [MethodImpl(HotCode.AtOnce)]
    public void RunPhases(int workers)
    {
        var count = phaseCount;
        if (count == 0)
            return;

        phaseCount = 0;
        phases[count - 1] = phases[count - 1] with { Flows = false };
        if (workers <= 1 || (count == 1 && phases[0].Blocks == 1))
        {
            for (var i = 0; i < count; i++)
                runner!.RunStage(phases[i].Stage, 0, phases[i].Items, 0);
            return;
        }

        // Every list before has ended, and so every block of it is counted.
        var doneBy = Volatile.Read(ref done[DoneAt]);
        for (var i = 0; i < count; i++)
        {
            doneBy += phases[i].Blocks;
            phases[i] = phases[i] with { DoneBy = doneBy };
        }

        var threads = 1;
        for (var i = 0; i < count; i++)
            threads = Math.Max(threads, phases[i].Shares);
        Volatile.Write(ref listThreads, threads);

        var first = phasesRun;
        phasesRun += count;
        var list = (first << CountShift) | (uint)count;
        Volatile.Write(ref joins[DoneAt], (first << JoinShift) | 1);
        Interlocked.Exchange(ref ticket, list);
        var ended = false;
        try
        {
            GoThrough(list, 0);
            ended = true;
        }
        finally
        {
            Interlocked.Exchange(ref ticket, list | long.MinValue);

            // A stage that threw here ends the list: the workers leave the blocks that they are in, and count them,
            // before the next list counts from what is done.
            if (!ended)
                AwaitWorkersOut();
        }
    }

    /// <summary>Whether a list is running: false once it is done, or was given up as a stage threw.</summary>
    internal bool IsRunning => Volatile.Read(ref ticket) >= 0;

    private void AwaitWorkersOut()
    {
        while (Volatile.Read(ref joins[InsideAt]) > 0)
            Thread.Yield();
    }

    /// <summary>
    /// Goes through the phases of one list. In each, a thread takes the blocks of its own share from the first on,
    /// so that it meets the same items from phase to phase in its own cache; then what is still free of the others'
    /// shares, from the last on, even of phases before. From a phase that flows on it looks only at a few of the next
    /// shares and goes on to the next phase; at the end of any other it looks at them all, then counts the blocks it
    /// ran done and waits until all are. A worker leaves the last phase once nothing is left to take; the calling
    /// thread waits for the end of it, and so of the list.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private void GoThrough(long list, int worker)
    {
        var (first, count) = (list >> CountShift, (int)(list & CountMask));
        var threads = Volatile.Read(ref listThreads);
        ref var blocksDone = ref done[DoneAt];
        var (ran, flowed) = (0, false);
        ref var joined = ref joins[DoneAt];
        var allJoined = worker > 0;
        if (worker > 0)
            Join(ref joined, first);
        for (var i = 0; i < count; i++)
        {
            var number = first + i;
            while (TryTake(list, number, worker, true, worker))
                ran++;

            // Where the phase before has ended, only this one's shares can hold blocks. Until every thread has come,
            // the calling one looks over them all even in a phase that flows on: a block that no thread takes would
            // hold up the phases after it, as their items wait for its writes, until every thread waited.
            var phase = phases[i];
            if (!allJoined)
                allJoined = (Volatile.Read(ref joined) & JoinMask) >= threads;
            var (looks, among) = phase.Flows ? (allJoined ? Math.Min(threads, FlowLooks) : threads, threads)
                : flowed ? (threads, threads) : (phase.Shares, phase.Shares);
            for (var k = 1; k < looks; k++)
            {
                while (TryTake(list, number, (worker + k) % among, false, worker))
                    ran++;
            }

            // Blocks of phases that flow on are counted at the next phase that ends, as nothing waits for them.
            flowed = phase.Flows;
            if (phase.Flows)
                continue;

            if (ran > 0)
                Interlocked.Add(ref blocksDone, ran);
            ran = 0;
            if (worker > 0 && i == count - 1)
                return;

            var spins = 0;
            while (Volatile.Read(ref blocksDone) < phase.DoneBy && Volatile.Read(ref ticket) == list)
            {
                if (++spins < SpinsBeforeYield)
                    Thread.SpinWait(1);
                else
                    Thread.Yield();
            }
        }
    }

    /// <summary>Counts a thread in to the list whose first phase is numbered so, unless that list is over.</summary>
    private static void Join(ref long joined, long first)
    {
        long now;
        while ((now = Volatile.Read(ref joined)) >> JoinShift == first
               && Interlocked.CompareExchange(ref joined, now + 1, now) != now)
        {
        }
    }

    /// <summary>
    /// Takes a block still free of a share, the first or the last, and runs it; false when none is left up to the
    /// phase numbered <paramref name="target"/>, or the list is over. A share's word moves through the phases one by
    /// one, to the next only once every block of the last is taken, so that a thread that runs ahead into a phase
    /// that flows on, or takes another's blocks, passes over none: where the share's own thread is late, its blocks of
    /// earlier phases are taken first.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    private bool TryTake(long list, long target, int share, bool fromFirst, int worker)
    {
        var first = list >> CountShift;
        ref var taking = ref shares[share * Stride];
        long now, next, number;
        int block;
        do
        {
            now = Volatile.Read(ref taking);
            number = now >> PhaseShift;
            var (start, end) = ((int)((now >> EndShift) & ByteMask), (int)(now & ByteMask));
            if (number < first || number > target || start >= end)
            {
                // The share's phase is over, or of a list before: its next phase that gives it any block.
                number = number < first ? first : number + 1;
                while (number <= target && phases[number - first].BlocksOf(share) == 0)
                    number++;
                if (number > target)
                    return false;

                (start, end) = (0, phases[number - first].BlocksOf(share));
            }

            (block, start, end) = fromFirst ? (start, start + 1, end) : (end - 1, start, end - 1);
            next = (number << PhaseShift) | ((long)start << EndShift) | (uint)end;
        } while (Interlocked.CompareExchange(ref taking, next, now) != now);

        // Taken while the list still runs: the phases read before are its own. A thread late from a list that is done
        // may have taken a block of a share that held none in the phase; it only marks the share's word taken.
        if (Volatile.Read(ref ticket) != list)
            return false;

        var phase = phases[number - first];
        block += phase.FirstOf(share);
        var firstItem = block * phase.BlockSize;
        runner!.RunStage(phase.Stage, firstItem, Math.Min(firstItem + phase.BlockSize, phase.Items), worker);
        return true;
    }

    [MethodImpl(HotCode.AtOnce)]
    private void Work(int worker)
    {
        var seen = Volatile.Read(ref ticket);
        while (true)
        {
            if (!stepping)
            {
                var since = Stopwatch.GetTimestamp();
                while (!stepping && Stopwatch.GetTimestamp() - since < LingerTicks)
                    Thread.SpinWait(20);

                // The alarm is reset before the last look, so that one set off after it is not lost.
                alarms[worker].Reset();
                if (!stepping)
                    alarms[worker].Wait();
            }

            if (stepping)
                WakeAfter(worker);

            var spins = 0;
            long now;
            while (((now = Volatile.Read(ref ticket)) == seen || now < 0) && stepping)
            {
                if (++spins < SpinsBeforeSleep)
                    Thread.SpinWait(20);
                else
                    Thread.Yield();
            }

            if (now == seen || now < 0)
                continue;

            // A thread that was watching through a pause in the steps may have missed its own wake: it wakes the
            // threads that it wakes, as they may have gone to sleep in the pause.
            seen = now;
            WakeAfter(worker);
            if (runner is not null && worker < Volatile.Read(ref listThreads))
            {
                Interlocked.Increment(ref joins[InsideAt]);
                GoThrough(now, worker);
                Interlocked.Decrement(ref joins[InsideAt]);
            }
        }
    }

    /// <param name="Stage">What the runner runs.</param>
    /// <param name="Blocks">How many blocks of <paramref name="BlockSize"/> the items are cut into.</param>
    /// <param name="Shares">Among how many threads the blocks are shared, each taking the run of them that is its own.
    /// </param>
    /// <param name="DoneBy">The count of blocks done that ends the phase.</param>
    /// <param name="Flows">Whether a thread goes on to the next phase without waiting for this one's end.</param>
    private readonly record struct Phase(
        int Stage, int Items, int BlockSize, int Blocks, int Shares, long DoneBy, bool Flows)
    {
        public int FirstOf(int share) => share < Shares ? Blocks * share / Shares : Blocks;

        public int BlocksOf(int share) => FirstOf(share + 1) - FirstOf(share);
    }
}

/// <summary>
/// What a <see cref="WorkerPool"/> runs: a stage's items from start to end, apart from all others, on a thread that
/// it names by a number from 0 (the calling one) to <see cref="WorkerPool.Threads"/>.
/// </summary>
internal interface IStageRunner
{
    void RunStage(int stage, int start, int end, int worker);
}
