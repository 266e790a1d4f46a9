using System.Runtime.CompilerServices;
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Physics;

// One step: forces, sub-steps, poses back to the scene, then the hooks.
internal sealed partial class Simulation : IStageRunner
{
    private readonly List<Body> moving = [];
    private readonly Queue<Body> displaced = [];
    private readonly List<Joint> broken = [];

    /// <summary>Of each body of <see cref="moving"/>, whether the last step moved it.</summary>
    private bool[] hasMoved = [];

    /// <summary>Of each body of <see cref="moving"/>, whether its worker wrote its transform.</summary>
    private bool[] placedAside = [];

    /// <summary>
    /// Of each body of <see cref="moving"/> with one collider, that collider as its worker marked it moved, and what is
    /// left to tell of the move; no collider where this thread tells it all.
    /// </summary>
    private MarkedMove[] markedMoves = [];

    /// <summary>Whether the workers write the transforms that they can; else this thread writes them all.</summary>
    internal bool PlacesAside { get; set; } = true;

    /// <summary>What the workers are given to do: begin the bodies, or end them.</summary>
    private enum Sharing
    {
        Ends,
        Starts,
    }

    /// <summary>The fewest bodies that a worker takes the results of at once.</summary>
    private const int MinEndBlock = 128;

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
        World.WakeWorkers();
        try
        {
            StepScene(seconds);
        }
        finally
        {
            World.RestWorkers();
        }
    }

    private void StepScene(float seconds)
    {
        CatchUp();
        if (SomeHaveLeft)
        {
            Stir();
            Bodies.RemoveAll(static body => body.LeaveListIfGone());
            Joints.RemoveAll(static joint => joint.LeaveListIfGone());
            SomeHaveLeft = false;
        }

        ApplyEffectors();

        SubSteps = PrepareBodies(seconds);
        if (SubSteps > 0)
        {
            Solve(seconds);
            NoteRest();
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

    /// <summary>Hands the solver this step's forces and returns the number of sub-steps that the scene needs.</summary>
    private partial int PrepareBodies(float seconds);

    /// <summary>Moves the bodies in the solver, and notes the joints that the step has overloaded.</summary>
    private partial void Solve(float seconds);

    [MethodImpl(HotCode.AtOnce)]
    private void PlaceBodies()
    {
        // Each body takes its result on whichever worker, which also writes its transform where nothing else hears of
        // it, and then, in order here, tells the scene.
        if (hasMoved.Length < moving.Count)
        {
            hasMoved = new bool[Math.Max(moving.Count, 2 * hasMoved.Length)];
            placedAside = new bool[hasMoved.Length];
            markedMoves = new MarkedMove[hasMoved.Length];
        }

        World.Share(this, moving.Count, MinEndBlock, (int)Sharing.Ends);
        for (var i = 0; i < moving.Count; i++)
        {
            if (!hasMoved[i])
                continue;

            var body = moving[i];
            // What the worker left to tell of its collider's move, told without reaching for the collider itself.
            if (markedMoves[i] is { Collider: { } collider } marked)
            {
                marked.Index?.AddMoved(collider);
                if (marked.Stirs)
                    Overlaps.Reconsider(collider);
                markedMoves[i] = default;
            }
            else
                body.Rig!.AnnounceMove();

            if (!placedAside[i])
                Place(body);
        }

        while (displaced.TryDequeue(out var body))
            Place(body);

        BodyBeingPlaced = null;
    }

    [MethodImpl(HotCode.AtOnce)]
    void IStageRunner.RunStage(int stage, int start, int end, int worker)
    {
        if (stage == (int)Sharing.Starts)
        {
            BeginBodies(start, end, worker);
            return;
        }

        for (var i = start; i < end; i++)
        {
            var moved = hasMoved[i] = moving[i].EndStep();
            placedAside[i] = moved && PlacesAside && moving[i].Rig!.TryWriteTransformAside();
            if (placedAside[i] && moving[i].Rig!.Colliders is [var collider])
            {
                var (index, stirs) = collider.MarkMove();
                markedMoves[i] = new MarkedMove(collider, index, stirs);
            }
        }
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

/// <summary>A collider that a worker has marked moved, and what is left to tell of the move.</summary>
internal readonly record struct MarkedMove(Collider? Collider, ColliderIndex? Index, bool Stirs);
