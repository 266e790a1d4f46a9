namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Threads that stay alive between steps and share the parallel stages of one. Stages are handed over as a list of
/// phases, which every thread, the calling one too, goes through in order, and no thread starts a phase before the
/// last one is done. A phase is cut into a block for each thread: a thread takes its own first, so that it meets the
/// same items from phase to phase in its own cache, and then any that another has not yet taken. So a phase's result
/// never depends on who took which block.
/// One world uses the pool at a time: another that steps meanwhile, on another thread, waits for it, and one stepped
/// from within a step (a callback) runs inline.
/// </summary>
internal sealed class WorkerPool
{
    /// <summary>Spins before a waiting thread yields its core; between stages of a step the wait is short.</summary>
    private const int SpinsBeforeYield = 64;

    private static readonly Lazy<WorkerPool> shared = new(() => new WorkerPool(Environment.ProcessorCount - 1));

    private readonly ManualResetEventSlim stepping = new(false);
    private readonly object owner = new();
    private IStageRunner? runner;
    private const int CountShift = 20;
    private const long CountMask = (1 << CountShift) - 1;

    /// <summary>Longs from one thread's block word to the next, so that each has a cache line of its own.</summary>
    private const int Stride = 8;

    private Phase[] phases = new Phase[64];
    private int phaseCount;

    /// <summary>
    /// Phases run since the pool began, all threads counted as one. In the phase with this number s, a block's word
    /// goes from 2s (free) to 2s + 1 (taken) to 2s + 2 (done), which is where it is free in the next phase. Numbers
    /// only grow, so that a thread late from a list that is done can never take a block of a later one.
    /// </summary>
    private long phasesRun;

    private readonly long[] blocks;

    /// <summary>The number of the list's first phase, above the count of its phases.</summary>
    private long ticket;

    private WorkerPool(int threads)
    {
        Threads = threads;
        blocks = new long[(threads + 1) * Stride];
        for (var i = 1; i <= threads; i++)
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
        stepping.Set();
        return true;
    }

    public void End()
    {
        stepping.Reset();
        runner = null;
        phaseCount = 0;
        Monitor.Exit(owner);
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
    /// Adds a phase of one stage over <paramref name="items"/> items, cut into at most <paramref name="workers"/>
    /// blocks of at least <paramref name="minBlock"/>, to the list that <see cref="RunPhases"/> runs.
    /// </summary>
    public void Add(int stageId, int items, int minBlock, int workers)
    {
        if (items <= 0)
            return;

        var count = Math.Max(1, Math.Min((items + minBlock - 1) / minBlock, Math.Min(workers, Threads + 1)));
        var blockSize = (items + count - 1) / count;
        if (phaseCount == phases.Length)
            Array.Resize(ref phases, phaseCount * 2);

        phases[phaseCount++] = new Phase(stageId, items, blockSize, (items + blockSize - 1) / blockSize);
    }

    /// <summary>Runs the phases added since the last run, on all threads, and returns when they are done.</summary>
    public void RunPhases(int workers)
    {
        var count = phaseCount;
        if (count == 0)
            return;

        phaseCount = 0;
        if (workers <= 1 || (count == 1 && phases[0].Blocks == 1))
        {
            for (var i = 0; i < count; i++)
                runner!.RunStage(phases[i].Stage, 0, phases[i].Items, 0);
            return;
        }

        var first = phasesRun;
        phasesRun += count;
        Interlocked.Exchange(ref ticket, (first << CountShift) | (uint)count);
        GoThrough(first, count, 0);
    }

    /// <summary>
    /// Goes through the phases of one list: this thread's own block first, then every other, each taken if it is
    /// still free and otherwise waited for.
    /// </summary>
    private void GoThrough(long first, int count, int worker)
    {
        var threads = Threads + 1;
        for (var i = 0; i < count; i++)
        {
            var (free, taken) = (2 * (first + i), 2 * (first + i) + 1);
            var phase = phases[i];
            for (var k = 0; k < threads; k++)
            {
                var block = (worker + k) % threads;
                ref var word = ref blocks[block * Stride];
                var spins = 0;
                long now;
                while ((now = Volatile.Read(ref word)) <= taken)
                {
                    if (now == free && Interlocked.CompareExchange(ref word, taken, free) == free)
                    {
                        // Taken: the list is still running, and the phase read above is its own.
                        if (block < phase.Blocks)
                        {
                            var start = block * phase.BlockSize;
                            var end = Math.Min(start + phase.BlockSize, phase.Items);
                            runner!.RunStage(phase.Stage, start, end, worker);
                        }

                        Volatile.Write(ref word, taken + 1);
                        break;
                    }

                    // A worker leaves the last phase once nothing is left to take; the calling thread sees it done.
                    if (now == taken && i == count - 1 && worker > 0)
                        break;

                    if (++spins < SpinsBeforeYield)
                        Thread.SpinWait(10);
                    else
                        Thread.Yield();
                }
            }
        }
    }

    private void Work(int worker)
    {
        var seen = Volatile.Read(ref ticket);
        while (true)
        {
            stepping.Wait();
            var spins = 0;
            long now;
            while ((now = Volatile.Read(ref ticket)) == seen && stepping.IsSet)
            {
                if (++spins < SpinsBeforeYield)
                    Thread.SpinWait(20);
                else
                    Thread.Yield();
            }

            if (now == seen)
                continue;

            seen = now;
            if (runner is not null)
                GoThrough(now >> CountShift, (int)(now & CountMask), worker);
        }
    }

    /// <param name="Stage">What the runner runs.</param>
    /// <param name="Blocks">How many blocks of <paramref name="BlockSize"/> the items are cut into.</param>
    private readonly record struct Phase(int Stage, int Items, int BlockSize, int Blocks);
}

/// <summary>
/// What a <see cref="WorkerPool"/> runs: a stage's items from start to end, apart from all others, on a thread that
/// it names by a number from 0 (the calling one) to <see cref="WorkerPool.Threads"/>.
/// </summary>
internal interface IStageRunner
{
    void RunStage(int stage, int start, int end, int worker);
}
