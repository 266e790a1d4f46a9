namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>What the last step did, and the time each of its stages took, in stopwatch ticks.</summary>
internal struct StepStatistics
{
    /// <summary>Threads that shared the step.</summary>
    public int Workers;

    public int AwakeBodies;

    /// <summary>Of the awake bodies, those that the step put to sleep.</summary>
    public int PutToSleep;
    public int Contacts;
    public int SolvedContacts;
    public int Joints;
    public int Colours;

    /// <summary>Constraints that fit no colour and were solved on one thread.</summary>
    public int Overflow;

    /// <summary>Contacts that struck fast enough to be relaxed a second time in each sub-step.</summary>
    public int StruckContacts;

    /// <summary>Whether the sub-steps' phases flowed one into the next.</summary>
    public bool Flowed;

    public int NewPairs;
    public int FastBodies;

    /// <summary>Shapes whose box in the tree was moved.</summary>
    public int MovedBoxes;

    public long BroadTicks;

    /// <summary>Of the broad phase: searching the trees.</summary>
    public long SearchTicks;
    public long NarrowTicks;
    public long SolveTicks;
    /// <summary>Of the solve: gathering the awake bodies and the constraints, and colouring them.</summary>
    public long GatherTicks;

    public long ColourTicks;
    public long PrepareTicks;

    /// <summary>Of the solve: the sub-steps, then bounce, impulses kept and poses written back.</summary>
    public long SubStepTicks;

    /// <summary>Of the continuous stage: moving the trees' boxes.</summary>
    public long BoxTicks;
    public long ContinuousTicks;
    public long SleepTicks;
}
