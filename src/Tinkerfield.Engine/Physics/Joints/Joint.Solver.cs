namespace Tinkerfield.Engine.Physics;

// Keeps the solver's joints, here called links, in line with the settings. The owner is always the solver's body A.
public abstract partial class Joint : IEditable
{
    /// <summary>
    /// Less than this, in units or radians, is rounding and not a move of one body against the other.
    /// </summary>
    private const float LeastShift = 0.002f;

    private readonly List<SolverJoint> links = [];
    private Simulation? simulation;
    private (Body? Own, Body? Connected) registered;
    private (Vector2 Position, float Angle)? poseBeforeMove;
    private (Vector2 Own, Vector2 Connected) scales;
    private bool isListed;

    Changes IEditable.Pending { get; set; }

    /// <summary>The solver's bodies at the two ends, while the joint is in the simulation.</summary>
    private protected SolverBody A { get; private set; } = null!;

    private protected SolverBody B { get; private set; } = null!;

    private protected bool IsLinked
    {
        get
        {
            simulation?.CatchUp();
            return links.Count > 0;
        }
    }

    void IEditable.Apply(Changes changes)
    {
        var hasShifted = HasShifted();
        var (a, b) = FindEnds();
        if (a is null || b is null || a == b)
        {
            Unlink();
            return;
        }

        var isNewPair = links.Count == 0 || links[0].World is null || a != A || b != B;
        if (isNewPair || hasShifted || (changes & Changes.Shape) != 0)
        {
            Unlink();
            (A, B) = (a, b);
            Configure(takesPose: isNewPair || hasShifted);
            Link();
        }

        foreach (var link in links)
        {
            link.Enabled = A.IsDynamic() || B.IsDynamic();
            Tune(link);
        }

        WakeEnds();
    }

    internal void Invalidate(Changes changes) => simulation?.JointEdits.Add(this, changes);

    internal bool LeaveListIfGone() => !(isListed = links.Count > 0);

    /// <summary>One of the bodies is about to be moved by hand, which automatic settings have to follow.</summary>
    internal void NoteComingMove()
    {
        if (links.Count > 0)
            poseBeforeMove ??= RelativePose;

        Invalidate(Changes.Pose);
    }

    protected internal override void OnCreated() => simulation = Simulation.Current;

    protected internal override void OnActivated() => Invalidate(Changes.Attachment);

    protected internal override void OnDeactivated() => Invalidate(Changes.Attachment);

    protected internal override void OnReparented() => Invalidate(Changes.Attachment);

    protected internal override void OnMoved()
    {
        if (simulation!.BodyBeingPlaced.IsNone())
            Invalidate(Has<Body>() ? Changes.Pose : Changes.Shape);
    }

    /// <summary>
    /// Works out the automatic settings. The bodies' present pose becomes the joint's rest pose when they are newly
    /// joined or one has been moved against the other by hand.
    /// </summary>
    private protected abstract void Configure(bool takesPose);

    private protected abstract void CreateLinks(List<SolverJoint> created);

    /// <summary>Hands a link the settings that it can take without being made anew.</summary>
    private protected virtual void Tune(SolverJoint link) { }

    private protected void Edit<T>(ref T setting, T value, Changes changes = Changes.Settings)
    {
        if (EditQueue.Store(ref setting, value))
            Invalidate(changes);
    }

    /// <summary>A setting that may be automatic, brought up to date.</summary>
    private protected T Current<T>(ref T setting, bool isAutomatic)
    {
        if (isAutomatic)
            simulation?.CatchUp();

        return setting;
    }

    private partial void WakeEnds();

    private bool HasShifted()
    {
        var (before, scalesBefore) = (poseBeforeMove, scales);
        poseBeforeMove = null;
        scales = (Transform.WorldScale, connectedBody.OrNone()?.Transform.WorldScale ?? Vector2.One);
        if (!scales.Own.IsNear(scalesBefore.Own) || !scales.Connected.IsNear(scalesBefore.Connected))
            return true;

        return before is var (position, angle)
            && (Vector2.Distance(position, RelativePose.Position) > LeastShift
                || Math.Abs(angle - RelativePose.Angle) > LeastShift);
    }

    private (SolverBody? Own, SolverBody? Connected) FindEnds()
    {
        var ends = IsActivated ? (Body.Carrying(this), connectedBody) : default;
        if (ends != registered)
        {
            registered.Own.OrNone()?.Joints.Remove(this);
            registered.Connected.OrNone()?.Joints.Remove(this);
            registered = ends;
            registered.Own.OrNone()?.Joints.Add(this);
            registered.Connected.OrNone()?.Joints.Add(this);
        }

        return IsActivated ? (EndOf(registered.Own), EndOf(registered.Connected)) : default;

        // A body that was destroyed is not the same as no body: it leaves the joint slack, not tied to the world.
        SolverBody? EndOf(Body? body) => ReferenceEquals(body, null) ? simulation!.Ground : body.Rig?.Solver;
    }

    private void Link()
    {
        CreateLinks(links);
        foreach (var link in links)
        {
            link.CollideConnected = EnableCollision;
            simulation!.World.Add(link);
        }

        if (!isListed)
            simulation!.Joints.Add(this);

        isListed = true;
    }

    private void Unlink()
    {
        if (links.Count == 0)
            return;

        // A body that leaves the simulation takes its links along.
        foreach (var link in links)
            link.World?.Remove(link);

        links.Clear();
        simulation!.SomeHaveLeft = true;
        (ReactionForce, ReactionTorque) = (Vector2.Zero, 0);

        // The two may touch again. It is enough for the one that is quicker to refilter to look.
        if (A.Tag is Rig first && B.Tag is Rig second)
        {
            foreach (var collider in (first.ShapeCount <= second.ShapeCount ? first : second).Colliders)
                collider.Invalidate(Changes.Filter);
        }
    }
}
