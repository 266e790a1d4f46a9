using nkast.Aether.Physics2D.Dynamics;

namespace Tinkerfield.Engine.Physics;

// The library's part of a step: as many of its own steps as the fastest body needs.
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

    private partial int PrepareBodies(float seconds)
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

    private partial void Solve(float seconds)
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
}
