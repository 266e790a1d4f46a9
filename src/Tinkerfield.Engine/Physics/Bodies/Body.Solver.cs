namespace Tinkerfield.Engine.Physics;

// Keeps the solver's body in line with the settings.
public sealed partial class Body : IEditable
{
    private Simulation? simulation;
    private bool isListed;

    Changes IEditable.Pending { get; set; }

    /// <summary>None while the body takes no part in the simulation.</summary>
    internal Rig? Rig { get; private set; }

    /// <summary>The joints that have this body at either end.</summary>
    internal List<Joint> Joints { get; } = [];

    private bool TakesPart => IsActivated && Simulated;

    void IEditable.Apply(Changes changes)
    {
        if (!TakesPart)
        {
            Leave();
            return;
        }

        var isNew = Rig is null;
        var rig = Rig ?? Enter();
        changes = isNew ? Changes.All : changes;
        if (rig.IsOutOfPlace)
            FollowTransform(rig);
        else if (changes == Changes.Pose)
            return;

        if ((changes & Changes.Kind) != 0)
            ChangeKind(rig);

        if ((changes & (Changes.Kind | Changes.Mass)) != 0)
            Weigh(rig);

        ApplySettings(rig);
        LockPosition(rig);
        PushMotion();
        rig.Wake();
        startsAsleep |= isNew && SleepMode == SleepMode.StartAsleep;
    }

    /// <summary>The body that a component's object belongs to: its own, or the nearest ancestor's.</summary>
    internal static Body? Carrying(Component component)
    {
        for (var holder = component.Owner; holder.Exists(); holder = holder.Parent)
        {
            if (holder.Get<Body>() is { IsActivated: true } body)
                return body;
        }

        return null;
    }

    internal void Invalidate(Changes changes) => simulation?.BodyEdits.Add(this, changes);

    internal bool LeaveListIfGone() => !(isListed = Rig is not null);

    protected internal override void OnActivated()
    {
        simulation = Simulation.Current;
        InvalidateAttachment();
    }

    protected internal override void OnDeactivated() => InvalidateAttachment();

    protected internal override void OnMoved()
    {
        var placed = simulation!.BodyBeingPlaced;
        if (placed == this)
            return;

        // Under a body that the solver moves, a body with motion of its own keeps its pose; any other rides along.
        if (placed.Exists() && (Kind == BodyKind.Dynamic || IsInMotion))
            simulation.PlaceAgain(this);
        else
            Invalidate(Changes.Pose);
    }

    private void Edit<T>(ref T setting, T value, Changes changes)
    {
        if (EditQueue.Store(ref setting, value))
            Invalidate(changes);
    }

    private void CatchUp() => simulation?.CatchUp();

    private void InvalidateAttachment()
    {
        if (simulation is null)
            return;

        Invalidate(Changes.Attachment);
        foreach (var collider in GetAllInTree<Collider>())
            collider.Invalidate(Changes.Attachment);

        foreach (var joint in GetAllInTree<Joint>().Concat(Joints))
            joint.Invalidate(Changes.Attachment);
    }

    private Rig Enter()
    {
        if (!isListed)
            simulation!.Bodies.Add(this);

        isListed = true;
        return Rig = new Rig(simulation!, Transform, this);
    }

    private void Leave()
    {
        Rig?.Dissolve();
        (Rig, force, torque) = (null, Vector2.Zero, 0);
    }

    private void FollowTransform(Rig rig)
    {
        foreach (var joint in Joints)
            joint.NoteComingMove();

        rig.FollowTransform();
    }

    private void ChangeKind(Rig rig)
    {
        ChangeSolverKind(rig);
        if (Kind != BodyKind.Dynamic)
            (force, torque) = (Vector2.Zero, 0);

        foreach (var collider in rig.Colliders)
            collider.Invalidate(Changes.Kind);

        foreach (var joint in Joints)
            joint.Invalidate(Changes.Settings);
    }

    private partial void ChangeSolverKind(Rig rig);

    /// <summary>Hands the solver the settings that it can take as they are.</summary>
    private partial void ApplySettings(Rig rig);

    /// <summary>Holds a dynamic body's centre of mass still along the axes that it is frozen on.</summary>
    private partial void LockPosition(Rig rig);

    private void PushMotion()
    {
        if (Kind == BodyKind.Dynamic && Constraints != BodyConstraints.None)
        {
            velocity.X = (Constraints & BodyConstraints.FreezePositionX) != 0 ? 0 : velocity.X;
            velocity.Y = (Constraints & BodyConstraints.FreezePositionY) != 0 ? 0 : velocity.Y;
            angularVelocity = FreezeRotation ? 0 : angularVelocity;
        }

        Rig?.SetMotion(velocity, angularVelocity);
    }
}
