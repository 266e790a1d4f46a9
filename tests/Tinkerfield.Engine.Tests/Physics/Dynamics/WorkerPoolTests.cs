using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>The pool runs every item of a stage once, on no more threads than it is given.</summary>
public sealed class WorkerPoolTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_stage_given_some_workers_runs_all_its_items_on_no_more_threads(int workers)
    {
        var pool = WorkerPool.Shared;
        if (pool.Threads + 1 <= workers)
            return;

        const int Items = 64;
        const int Rounds = 200;
        var runner = new Recorder(pool.Threads + 1, Items);
        Assert.True(pool.TryBegin(runner));
        try
        {
            for (var round = 0; round < Rounds; round++)
                pool.Run(0, Items, 1, workers);
        }
        finally
        {
            pool.End();
        }

        Assert.All(runner.Runs, runs => Assert.Equal(Rounds, runs));
        var threads = runner.BlocksBy.Select((blocks, worker) => (blocks, worker)).Where(w => w.blocks > 0).ToList();
        Assert.All(threads, thread => Assert.True(thread.worker < workers,
            $"Thread {thread.worker} ran {thread.blocks} blocks of a stage given {workers} workers."));
    }

    private sealed class Recorder(int threads, int items) : IStageRunner
    {
        public int[] BlocksBy { get; } = new int[threads];

        public int[] Runs { get; } = new int[items];

        public void RunStage(int stage, int start, int end, int worker)
        {
            Interlocked.Increment(ref BlocksBy[worker]);
            for (var i = start; i < end; i++)
                Interlocked.Increment(ref Runs[i]);

            // Long enough for the other threads to come looking for blocks.
            Thread.SpinWait(2000);
        }
    }
}
