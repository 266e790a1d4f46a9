namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>What the last step did, and the time each of its stages took, in stopwatch ticks.</summary>
internal struct StepStatistics
{
    /// <summary>Threads that shared the step.</summary>
    public int Workers;

    public int AwakeBodies;
    public int Contacts;
    public int SolvedContacts;
    public int Joints;
    public int Colours;

    /// <summary>Constraints that fit no colour and were solved on one thread.</summary>
    public int Overflow;

    public int NewPairs;
    public int FastBodies;

    public long BroadTicks;
    public long NarrowTicks;
    public long SolveTicks;
    public long PrepareTicks;
    public long SubStepTicks;
    public long ContinuousTicks;
    public long SleepTicks;
}
