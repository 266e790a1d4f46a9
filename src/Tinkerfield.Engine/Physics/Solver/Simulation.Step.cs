using nkast.Aether.Physics2D.Dynamics;

namespace Tinkerfield.Engine.Physics;

// One step: forces, sub-steps, poses back to the scene, then the hooks.
internal sealed partial class Simulation
{
    private const int MinSubSteps = 3;
    private const int MaxSubSteps = 32;

    /// <summary>
    /// Shorter sub-steps make chains of joints far stiffer, and a scene of few bodies can afford them.
    /// </summary>
    private const int JointedSubSteps = 6;
    private const int CrowdSize = 400;

    // What one sub-step may cover: the library's caps of 2 units and 90 degrees, less room to speed up in.
    private const float SubStepTravel = 1.6f;
    private const float SubStepTurn = 75;

    private readonly List<Body> moving = [];
    private readonly Queue<Body> displaced = [];
    private readonly List<Joint> broken = [];

    public int VelocityIterations { get; set; } = SolverSettings.DefaultVelocityIterations;

    public int PositionIterations { get; set; } = SolverSettings.DefaultPositionIterations;

    public float MaxTranslation { get; set; } = SolverSettings.DefaultMaxTranslationSpeed;

    public float MaxRotation { get; set; } = SolverSettings.DefaultMaxRotationSpeed;

    public float MaxLinearCorrection { get; set; } = SolverSettings.DefaultMaxLinearCorrection;

    public float MaxAngularCorrection { get; set; } = SolverSettings.DefaultMaxAngularCorrection;

    /// <summary>How many sub-steps the last step took; 0 when nothing was moving.</summary>
    public int SubSteps { get; private set; }

    /// <summary>The body whose simulated pose is being written to its transform.</summary>
    public Body? BodyBeingPlaced { get; private set; }

    /// <summary>
    /// Asks for a body that an ancestor's move has carried off to be put back where the solver has it.
    /// </summary>
    public void PlaceAgain(Body body) => displaced.Enqueue(body);

    protected internal override void Step(float seconds)
    {
        CatchUp();
        Bodies.RemoveAll(static body => body.LeaveListIfGone());
        Joints.RemoveAll(static joint => joint.LeaveListIfGone());
        ApplyEffectors();

        SubSteps = PrepareBodies(seconds);
        if (SubSteps > 0)
        {
            Solve(seconds);
            PlaceBodies();
            CatchUp();
        }

        Overlaps.Update();
        BreakJoints();
        Contacts.Deliver();
        Overlaps.Deliver();
    }

    private void ApplyEffectors()
    {
        foreach (var effector in Effectors)
            effector.Act();

        if (Effectors.Count > 0)
            Overlaps.ApplyFields();
    }

    /// <summary>
    /// Hands this step's forces to the solver and returns the number of sub-steps that the scene needs.
    /// </summary>
    private int PrepareBodies(float seconds)
    {
        var gravity = World.Gravity.ToEngine();
        var (travel, turn, anyMoves) = (0f, 0f, false);
        moving.Clear();
        foreach (var body in Bodies)
        {
            if (!body.CanMove)
                continue;

            moving.Add(body);
            if (!body.BeginStep(seconds, gravity, out var speed, out var spin))
                continue;

            anyMoves = true;
            travel = Math.Max(travel, Math.Min(speed * seconds, MaxTranslation));
            turn = Math.Max(turn, Math.Min(spin * seconds, MaxRotation));
        }

        if (!anyMoves)
            return 0;

        var least = Joints.Count > 0 && moving.Count <= CrowdSize ? JointedSubSteps : MinSubSteps;
        return (int)Math.Clamp(MathF.Ceiling(Math.Max(travel / SubStepTravel, turn / SubStepTurn)), least, MaxSubSteps);
    }

    private void Solve(float seconds)
    {
        var subStep = seconds / SubSteps;
        var iterations = Iterations();
        foreach (var body in moving)
            body.SetDamping(subStep);

        // Moving any body makes the library look for new contacts, which it must do for those moved by hand.
        Ground.SetTransform(SolverVector.Zero, 0);
        for (var i = 0; i < SubSteps; i++)
        {
            World.Step(subStep, ref iterations);
            if (Joints.Count > 0 && moving.Exists(static body => Divergence.HasStruck(body.Rig!.Solver)))
                Divergence.Repair(World);

            foreach (var body in moving)
                body.EndSubStep(MaxTranslation / seconds, MaxRotation / seconds);

            foreach (var joint in Joints)
                joint.GatherReaction(1 / seconds, isFirst: i == 0);
        }

        World.ClearForces();
        foreach (var joint in Joints)
        {
            if (joint.IsOverloaded)
                broken.Add(joint);
        }
    }

    private SolverIterations Iterations()
    {
        // Each position iteration corrects by at most a constant, so the correction limits scale their number.
        var correction = Math.Min(
            MaxLinearCorrection / SolverSettings.DefaultMaxLinearCorrection,
            MaxAngularCorrection / SolverSettings.DefaultMaxAngularCorrection);

        // A crowd does not pay in full for the extra sub-steps that one fast body asks for.
        var share = moving.Count > CrowdSize ? Math.Max(0.5f, (float)MinSubSteps / SubSteps) : 1;
        return new SolverIterations
        {
            VelocityIterations = (int)Math.Max(1, MathF.Ceiling(VelocityIterations * share)),
            PositionIterations = (int)Math.Max(1, MathF.Ceiling(PositionIterations * share * Math.Min(correction, 4))),
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20,
        };
    }

    private void PlaceBodies()
    {
        foreach (var body in moving)
        {
            if (body.EndStep())
                Place(body);
        }

        while (displaced.TryDequeue(out var body))
            Place(body);

        BodyBeingPlaced = null;
    }

    private void Place(Body body)
    {
        BodyBeingPlaced = body;
        body.Rig?.WriteTransform();
    }

    private void BreakJoints()
    {
        foreach (var joint in broken)
            joint.Break();

        broken.Clear();
    }
}
