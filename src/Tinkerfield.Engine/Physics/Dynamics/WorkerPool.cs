namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>
/// Threads that stay alive between steps and share the parallel stages of one. A stage is cut into blocks that
/// threads take in turn, the calling thread too, so a stage's result never depends on who took which block.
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
    private const int BlocksPerWorker = 4;
    private const int CountShift = 20;
    private const int GenerationShift = 40;
    private const long BlockMask = (1 << CountShift) - 1;
    private const long GenerationMask = (1L << 23) - 1;

    private int stage;
    private int blockSize;
    private int itemCount;
    private int doneBlocks;
    private long generation;
    private long ticket;

    private WorkerPool(int threads)
    {
        Threads = threads;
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
        Monitor.Exit(owner);
    }

    /// <summary>
    /// Runs one stage over <paramref name="items"/> items, in blocks of at least <paramref name="minBlock"/>.
    /// </summary>
    public void Run(int stageId, int items, int minBlock, int workers)
    {
        if (items <= 0)
            return;

        var blocks = Math.Min((items + minBlock - 1) / minBlock, workers * BlocksPerWorker);
        if (blocks <= 1 || workers <= 1)
        {
            runner!.RunStage(stageId, 0, items, 0);
            return;
        }

        stage = stageId;
        itemCount = items;
        blockSize = (items + blocks - 1) / blocks;
        var count = (items + blockSize - 1) / blockSize;
        Volatile.Write(ref doneBlocks, 0);
        generation = (generation + 1) & GenerationMask;
        Interlocked.Exchange(ref ticket, (generation << GenerationShift) | ((long)count << CountShift));
        TakeBlocks(generation, 0);

        var spinner = new SpinWait();
        while (Volatile.Read(ref doneBlocks) < count)
            spinner.SpinOnce(-1);
    }

    /// <summary>
    /// Takes blocks of one stage while it lasts. The ticket holds the stage's generation, its block count and the next
    /// block in one word, so that a thread late from the last stage can never take a block of this one.
    /// </summary>
    private void TakeBlocks(long ofGeneration, int worker)
    {
        while (true)
        {
            var now = Volatile.Read(ref ticket);
            var block = (int)(now & BlockMask);
            if (now >> GenerationShift != ofGeneration || block >= (int)((now >> CountShift) & BlockMask))
                return;

            if (Interlocked.CompareExchange(ref ticket, now + 1, now) != now)
                continue;

            var start = block * blockSize;
            runner!.RunStage(stage, start, Math.Min(start + blockSize, itemCount), worker);
            Interlocked.Increment(ref doneBlocks);
        }
    }

    private void Work(int worker)
    {
        var seen = 0L;
        while (true)
        {
            stepping.Wait();
            var spins = 0;
            long now;
            while ((now = Volatile.Read(ref ticket) >> GenerationShift) == seen && stepping.IsSet)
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
                TakeBlocks(now, worker);
        }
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
