namespace Tinkerfield.Engine.Physics;

/// <summary>
/// A body in the solver, tied to a transform, with the colliders and joints on it. A collider without a
/// <see cref="Physics.Body"/> has a static one to itself.
/// </summary>
internal sealed class Rig
{
    private readonly Simulation simulation;

    /// <summary>The transform's pose when it and the solver last agreed.</summary>
    private (Vector2 Position, float Angle) agreed;

    public Rig(Simulation simulation, Transform transform, Body? body)
    {
        this.simulation = simulation;
        Transform = transform;
        (Body, HasBody) = (body, body.Exists());
        agreed = (transform.Position, transform.Angle);
        Solver = simulation.World.CreateBody(agreed.Position.ToSolver(), Maths.DeltaAngle(0, agreed.Angle).ToRadians());
        (Solver.Tag, Solver.IgnoreCCD) = (this, true);
        Frame = ReadFrame();
    }

    public Transform Transform { get; }

    public Body? Body { get; }

    public bool HasBody { get; }

    public SolverBody Solver { get; }

    /// <summary>The joint that stands in for a dynamic body's frozen position, if any.</summary>
    public SolverJoint? PositionLock { get; set; }

    public bool IsAwake => Solver.Awake;

    /// <summary>The number of the solver's shapes on the body.</summary>
    public int ShapeCount => Solver.FixtureList.Count;

    public List<Collider> Colliders { get; } = [];

    /// <summary>From the body's unscaled space to the world.</summary>
    public Matrix3x2 Frame { get; private set; }

    public Matrix3x2 ReadFrame()
    {
        var pose = Solver.GetTransform();
        return new(pose.q.R, pose.q.i, -pose.q.i, pose.q.R, pose.p.X, pose.p.Y);
    }

    /// <summary>Whether the transform has been moved by something other than the solver.</summary>
    public bool IsOutOfPlace => agreed != (Transform.Position, Transform.Angle);

    public void FollowTransform()
    {
        agreed = (Transform.Position, Transform.Angle);

        // The solver's angle counts whole turns, and joints rely on that.
        var angle = Solver.Rotation + Maths.DeltaAngle(Solver.Rotation.ToDegrees(), agreed.Angle).ToRadians();
        var position = agreed.Position.ToSolver();
        Solver.SetTransformIgnoreContacts(ref position, angle);
        Wake();
        NoteMove(isTravel: false);
    }

    /// <summary>The body's own components are the ones that moved it, and are not told.</summary>
    public void WriteTransform()
    {
        Transform.TakeSimulatedPose(Solver.Position.ToEngine(), Solver.Rotation.ToDegrees());
        agreed = (Transform.Position, Transform.Angle);
    }

    /// <summary>
    /// Takes over the solver's pose, if it is a new one. A body that travelled there passed the places between.
    /// </summary>
    public bool NoteMove(bool isTravel)
    {
        var (before, now) = (Frame, ReadFrame());
        if (before == now)
            return false;

        Frame = now;
        foreach (var collider in Colliders)
            collider.NoteMove(isTravel);

        return true;
    }

    /// <summary>Units and degrees a second.</summary>
    public void SetMotion(Vector2 velocity, float angularVelocity) =>
        (Solver.LinearVelocity, Solver.AngularVelocity) = (velocity.ToSolver(), angularVelocity.ToRadians());

    /// <summary>Wakes the body and whatever it touches or is joined to.</summary>
    public void Wake()
    {
        Solver.Awake = true;
        for (var edge = Solver.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;

        for (var edge = Solver.JointList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    /// <summary>Whether a joint keeps the two bodies from touching.</summary>
    public bool IsJoinedTo(Rig other)
    {
        for (var edge = Solver.JointList; edge is not null; edge = edge.Next)
        {
            if (edge.Other == other.Solver && !edge.Joint.CollideConnected)
                return true;
        }

        return false;
    }

    public void Dissolve()
    {
        while (Colliders is [.., var collider])
            collider.Detach();

        simulation.World.Remove(Solver);
    }
}
