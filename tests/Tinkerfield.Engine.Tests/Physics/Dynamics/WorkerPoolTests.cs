using System.Diagnostics;
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>
/// The pool runs every item of a stage once, on no more threads than it is given, and the phases of a list one after
/// another.
/// </summary>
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

    [Fact]
    public void No_thread_starts_a_phase_of_a_list_before_the_last_is_done()
    {
        var pool = WorkerPool.Shared;
        if (pool.Threads == 0)
            return;

        RunListsInOrder(pool, 20);
    }

    /// <summary>Runs lists of phases that each check that the phase before was done when they began.</summary>
    private static void RunListsInOrder(WorkerPool pool, int lists)
    {
        const int Items = 96;
        const int Phases = 40;
        var runner = new PhaseChecker(Phases, Items);
        Assert.True(pool.TryBegin(runner));
        try
        {
            for (var list = 0; list < lists; list++)
            {
                runner.Reset();
                for (var phase = 0; phase < Phases; phase++)
                    pool.Add(phase, Items, 1, pool.Threads + 1);
                pool.RunPhases(pool.Threads + 1);
                Assert.Equal(0, runner.EarlyStarts);
                Assert.All(runner.Finished, finished => Assert.Equal(Items, finished));
            }
        }
        finally
        {
            pool.End();
        }
    }

    /// <summary>
    /// Threads run on into phases that flow, taking one another's blocks and those of earlier phases, some too small
    /// to give every thread a share; every block runs once, and a phase that does not flow still ends before the next.
    /// </summary>
    [Fact]
    public void Phases_that_flow_run_every_item_once_and_one_that_ends_waits_for_all_before_it()
    {
        var pool = WorkerPool.Shared;
        if (pool.Threads == 0)
            return;

        int[] sizes = [96, 1, 3, 40, 2, 7, 96, 5, 1, 64, 9, 96];
        var ends = new HashSet<int> { 3, 7, 11 };
        var runner = new FlowChecker(sizes, ends);
        Assert.True(pool.TryBegin(runner));
        try
        {
            for (var list = 0; list < 50; list++)
            {
                runner.Reset();
                for (var phase = 0; phase < sizes.Length; phase++)
                    pool.Add(phase, sizes[phase], 1, pool.Threads + 1, flows: !ends.Contains(phase));
                pool.RunPhases(pool.Threads + 1);
                Assert.Equal(0, runner.EarlyStarts);
                for (var phase = 0; phase < sizes.Length; phase++)
                    Assert.All(runner.Runs[phase], runs => Assert.Equal(1, runs));
            }
        }
        finally
        {
            pool.End();
        }
    }

    /// <summary>
    /// A list whose phases flow on ends though some threads that share it never come: their blocks are taken by the
    /// others. Each item waits, as a body's writes do, for two of the phase before, one of them in the next share, so
    /// that a share nobody takes would hold up the phases after it one share further each, until every thread waited.
    /// </summary>
    [Fact]
    public void Phases_that_flow_end_though_threads_that_share_them_never_come()
    {
        // Four threads in a row stay out: no other looks over the last one's share on its own.
        var pool = new WorkerPool(11, absent: 4);
        const int Items = 48;
        const int Phases = 16;
        var runner = new Chain(Phases, Items, 4);
        Assert.True(pool.TryBegin(runner));
        try
        {
            for (var list = 0; list < 10; list++)
            {
                runner.Reset();
                for (var phase = 0; phase < Phases; phase++)
                    pool.Add(phase, Items, 1, pool.Threads + 1, flows: true);
                pool.RunPhases(pool.Threads + 1);
                Assert.False(runner.GaveUp, "An item waited for one of the phase before that no thread ran.");
                Assert.All(runner.Finished, finished => Assert.All(finished, Assert.True));
            }
        }
        finally
        {
            pool.End();
        }
    }

    /// <summary>
    /// A stage that throws on the calling thread, while the others are still in blocks of their own, ends its list:
    /// the pool waits for those blocks, so that the phases of the next list still end one after another.
    /// </summary>
    [Fact]
    public void A_list_that_throws_leaves_the_next_one_s_phases_in_order()
    {
        var pool = new WorkerPool(3);
        var thrower = new Thrower();
        for (var round = 0; round < 5; round++)
        {
            Assert.True(pool.TryBegin(thrower));
            try
            {
                pool.Add(0, 8, 1, pool.Threads + 1);
                pool.Add(1, 8, 1, pool.Threads + 1);
                Assert.Throws<InvalidOperationException>(() => pool.RunPhases(pool.Threads + 1));
            }
            finally
            {
                pool.End();
            }

            // Lists run on while the blocks of the one that threw would still be finishing.
            RunListsInOrder(pool, 30);
        }
    }

    [Fact]
    public void Threads_woken_ahead_keep_watching_through_steps_until_every_wake_has_rested()
    {
        // A pool of its own, so that other tests' steps neither wake it nor let it rest.
        var pool = new WorkerPool(2);
        var runner = new Recorder(3, 8);

        void Step()
        {
            Assert.True(pool.TryBegin(runner));
            pool.Run(0, 8, 1, 3);
            pool.End();
        }

        Step();
        Assert.False(pool.IsWatching);

        Assert.True(pool.Wake());
        Assert.True(pool.Wake());
        Step();
        Assert.True(pool.IsWatching);
        pool.Rest();
        Step();
        Assert.True(pool.IsWatching);
        pool.Rest();
        Assert.False(pool.IsWatching);

        // A rest too many is no wake owed.
        pool.Rest();
        Assert.True(pool.Wake());
        pool.Rest();
        Assert.False(pool.IsWatching);
        Assert.All(runner.Runs, runs => Assert.Equal(3, runs));
    }

    /// <summary>Throws on the calling thread, and keeps the other threads a while in their blocks.</summary>
    private sealed class Thrower : IStageRunner
    {
        public void RunStage(int stage, int start, int end, int worker)
        {
            if (worker == 0)
                throw new InvalidOperationException("A stage failed.");
            Thread.Sleep(2);
        }
    }

    /// <summary>Counts the items that each phase has finished, and blocks begun before the last phase was.</summary>
    private sealed class PhaseChecker(int phases, int items) : IStageRunner
    {
        public int[] Finished { get; } = new int[phases];

        public int EarlyStarts;

        public void Reset()
        {
            Array.Clear(Finished);
            EarlyStarts = 0;
        }

        public void RunStage(int stage, int start, int end, int worker)
        {
            if (stage > 0 && Volatile.Read(ref Finished[stage - 1]) != items)
                Interlocked.Increment(ref EarlyStarts);

            Thread.SpinWait(50 * (1 + (start + stage) % 7));
            Interlocked.Add(ref Finished[stage], end - start);
        }
    }

    /// <summary>
    /// Items that each wait for the same and the next <paramref name="step"/> along of the phase before, giving up on
    /// all waits once one has taken a few seconds.
    /// </summary>
    private sealed class Chain(int phases, int items, int step) : IStageRunner
    {
        public bool[][] Finished { get; } = [.. Enumerable.Range(0, phases).Select(_ => new bool[items])];

        public bool GaveUp => Volatile.Read(ref gaveUp);

        private bool gaveUp;

        public void Reset()
        {
            foreach (var finished in Finished)
                Array.Clear(finished);
        }

        public void RunStage(int stage, int start, int end, int worker)
        {
            for (var i = start; i < end; i++)
            {
                if (stage > 0)
                {
                    Await(Finished[stage - 1], i);
                    Await(Finished[stage - 1], (i + step) % items);
                }

                Volatile.Write(ref Finished[stage][i], true);
            }
        }

        private void Await(bool[] finished, int item)
        {
            var since = Stopwatch.GetTimestamp();
            while (!Volatile.Read(ref finished[item]) && !GaveUp)
            {
                if (Stopwatch.GetElapsedTime(since) > TimeSpan.FromSeconds(5))
                    Volatile.Write(ref gaveUp, true);
                Thread.Yield();
            }
        }
    }

    /// <summary>
    /// Counts each item's runs by phase, and blocks begun before every phase up to the last that ends was done.
    /// </summary>
    private sealed class FlowChecker(int[] sizes, HashSet<int> ends) : IStageRunner
    {
        public int[][] Runs { get; } = [.. sizes.Select(size => new int[size])];

        public int EarlyStarts;

        private readonly int[] finished = new int[sizes.Length];

        public void Reset()
        {
            foreach (var runs in Runs)
                Array.Clear(runs);
            Array.Clear(finished);
            EarlyStarts = 0;
        }

        public void RunStage(int stage, int start, int end, int worker)
        {
            var lastEnd = ends.Where(phase => phase < stage).DefaultIfEmpty(-1).Max();
            for (var phase = 0; phase <= lastEnd; phase++)
            {
                if (Volatile.Read(ref finished[phase]) != sizes[phase])
                    Interlocked.Increment(ref EarlyStarts);
            }

            Thread.SpinWait(50 * (1 + (start + stage) % 7));
            for (var i = start; i < end; i++)
                Interlocked.Increment(ref Runs[stage][i]);
            Interlocked.Add(ref finished[stage], end - start);
        }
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
