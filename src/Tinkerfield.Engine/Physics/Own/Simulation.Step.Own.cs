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

    private partial int PrepareBodies(float seconds)
    {
        var (maxSpeed, maxSpin) = (MaxTranslation / seconds, MaxRotation / seconds);
        var (travel, turn, awake) = (0f, 0f, 0);
        moving.Clear();
        movingSolvers.Clear();
        foreach (var body in Bodies)
        {
            if (!body.CanMove)
                continue;

            moving.Add(body);
            movingSolvers.Add(body.Rig!.Solver);
            if (body.IsPushed)
                pushed.Add(body);

            if (!body.BeginStep(seconds, maxSpeed, maxSpin, out var speed, out var spin))
                continue;

            awake++;
            travel = Math.Max(travel, Math.Min(speed * seconds, MaxTranslation));
            turn = Math.Max(turn, Math.Min(spin * seconds, MaxRotation));
        }

        if (awake == 0)
        {
            pushed.Clear();
            return TunedSteps = 0;
        }

        var (travelled, turned) = (travel / WorldStepTravel, turn / WorldStepTurn);
        TunedSteps = WorldSteps(travelled, turned, LeastWorldSteps);
        return awake > CrowdSize ? WorldSteps(travelled, turned, LeastCrowdSteps) : TunedSteps;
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
            if (Joints.Count > 0)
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
