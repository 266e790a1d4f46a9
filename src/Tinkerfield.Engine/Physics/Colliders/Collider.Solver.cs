using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Physics;

// Keeps the collider's place in the simulation in line with its settings. Only solid colliders reach the solver.
public abstract partial class Collider : IEditable
{
    [ProcessWide]
    private static readonly PieceSet NoPieces = new([]);

    private Simulation? simulation;
    private ColliderIndex? index;
    private Matrix3x2 placement;

    Changes IEditable.Pending { get; set; }

    /// <summary>Counts up in the order of creation, and so gives hooks and queries their order.</summary>
    internal int Id { get; private set; }

    /// <summary>None while the collider takes no part in the simulation.</summary>
    internal Rig? Rig { get; private set; }

    internal PieceSet Pieces { get; private set; } = NoPieces;

    /// <summary>A world rectangle that holds the shape; cheaper and looser than <see cref="Bounds"/>.</summary>
    internal Area Reach { get; private set; }

    /// <summary>How far the solver has carried the shape since overlaps were last looked for.</summary>
    internal Vector2 Travel { get; private set; }

    /// <summary>The active effector that this collider serves.</summary>
    internal Effector? Effector { get; private set; }

    internal ColliderIndex.Entry IndexEntry = new();

    /// <summary>Whether its overlaps have to be looked for again.</summary>
    internal bool IsStirred { get; private set; }

    /// <summary>Whether its overlaps begin anew, after a change of trigger flag or body kind.</summary>
    internal bool IsRestarted { get; private set; }

    private bool IsInSimulation
    {
        get
        {
            simulation?.CatchUp();
            return Rig is not null;
        }
    }

    void IEditable.Apply(Changes changes)
    {
        if ((changes & Changes.Kind) != 0)
            IsRestarted = true;

        Stir();
        if ((changes & Changes.Attachment) != 0 && Reattach())
            changes = Changes.All;

        if (Rig is not { } rig)
            return;

        if (!rig.HasBody && rig.IsOutOfPlace)
            rig.FollowTransform();

        if (Place(rig) || (changes & Changes.Shape) != 0)
        {
            Pieces = new PieceSet([.. Cut(placement)]);
            changes |= Changes.Shape;
        }

        if ((changes & (Changes.Shape | Changes.Kind)) != 0)
            Rebuild(rig, isReshaped: (changes & Changes.Shape) != 0);

        if ((changes & (Changes.Shape | Changes.Kind | Changes.Mass)) != 0)
            rig.Body.OrNone()?.Invalidate(Changes.Mass);

        if ((changes & Changes.Settings) != 0)
            ApplySurface(rig);

        if ((changes & Changes.Filter) != 0)
            Refilter(rig);
    }

    public override void OnRemoved() => ForgetIgnored();

    internal void Invalidate(Changes changes) => simulation?.ColliderEdits.Add(this, changes);

    internal void NoteMove(bool isTravel)
    {
        TakeReach(isTravel);
        AnnounceMove();
    }

    /// <summary>Runs on any thread: the reach of the body's new frame, and how far it has travelled.</summary>
    [MethodImpl(HotCode.AtOnce)]
    internal void TakeReach(bool isTravel)
    {
        var before = Reach.Centre;
        Reach = Pieces.Bounds.Transformed(Rig!.Frame);
        Travel = isTravel ? Reach.Centre - before : Vector2.Zero;
    }

    /// <summary>Lets the index and the overlaps know of the move that <see cref="TakeReach"/> took.</summary>
    internal void AnnounceMove()
    {
        index?.NoteMove(this);
        Stir();
    }

    /// <summary>
    /// Runs on the worker that ends the body's step: the half of <see cref="AnnounceMove"/> that marks the collider,
    /// returning what the stepping thread is left to tell: the index that awaits it, if it has only now begun to, and
    /// whether the overlaps must reconsider it.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    internal (ColliderIndex? Index, bool Stirs) MarkMove()
    {
        var awaiting = index is { } colliders && colliders.Await(this) ? colliders : null;
        var stirs = !IsStirred;
        IsStirred = true;
        return (awaiting, stirs);
    }

    internal void Settle() => (IsStirred, IsRestarted, Travel) = (false, false, Vector2.Zero);

    internal void Detach()
    {
        if (Rig is not { } rig)
            return;

        RemoveShapes(rig);
        index?.Remove(this);
        rig.Colliders.Remove(this);
        (Rig, index, Pieces) = (null, null, NoPieces);
        Stir();
        rig.Body.OrNone()?.Invalidate(Changes.Mass);
    }

    protected internal override void OnCreated()
    {
        simulation = Simulation.Current;
        Id = simulation.NextColliderId();
    }

    protected internal override void OnActivated() => Invalidate(Changes.Attachment);

    protected internal override void OnDeactivated() => Invalidate(Changes.Attachment);

    protected internal override void OnReparented() => Invalidate(Changes.Attachment);

    protected internal override void OnMoved()
    {
        if (simulation!.BodyBeingPlaced.IsNone())
            Invalidate(Changes.Pose);
    }

    internal override void OnLayerChanged() => Invalidate(Changes.Filter);

    private void Edit<T>(ref T setting, T value, Changes changes)
    {
        if (EditQueue.Store(ref setting, value))
            Invalidate(changes);
    }

    private void Stir()
    {
        if (!IsStirred)
            simulation!.Overlaps.Reconsider(this);

        IsStirred = true;
    }

    /// <summary>Joins the body that it now belongs to, and returns whether that is a change.</summary>
    private bool Reattach()
    {
        var body = IsActivated ? Body.Carrying(this) : null;
        var standsAlone = IsActivated && body.IsNone();
        var ownRig = Rig is { HasBody: false } ? Rig : null;
        var wanted = standsAlone ? ownRig ?? new Rig(simulation!, Transform, body: null) : body.OrNone()?.Rig;
        if (wanted == Rig)
            return false;

        Detach();
        ownRig?.Dissolve();
        Rig = wanted;
        wanted?.Colliders.Add(this);
        return true;
    }

    /// <summary>
    /// Works out the matrix from the object's space to its body's, and returns whether it has changed.
    /// </summary>
    private bool Place(Rig rig)
    {
        var relative = Transform.Matrix with { Translation = Transform.Position - rig.Transform.Position };
        var now = relative * Matrix3x2.CreateRotation(-rig.Transform.Angle.ToRadians());
        var drift = now - placement;

        // Rounding alone must not rebuild a shape that merely moves with its body.
        if (StretchOf(drift).Length() <= 0.0005f * StretchOf(now).Length()
            && drift.Translation.Length() < Piece.Tolerance)
            return false;

        placement = now;
        return true;
    }

    private void Rebuild(Rig rig, bool isReshaped)
    {
        var isChain = this is EdgeCollider;
        if (isReshaped || isChain || IsTrigger)
            RemoveShapes(rig);

        if (!IsTrigger && SolverShapeCount == 0 && Pieces.Pieces.Length > 0)
        {
            AddShapes(rig, isChain);
            ApplySurface(rig);
        }

        index?.Remove(this);
        index = IsTrigger ? simulation!.Triggers : simulation!.Solids;
        NoteMove(isTravel: false);
    }

    /// <summary>Hands the solver the pieces as shapes of the body.</summary>
    private partial void AddShapes(Rig rig, bool isChain);

    private partial void RemoveShapes(Rig rig);

    private void ApplySurface(Rig rig)
    {
        Effector = UsedByEffector ? Effector.ActiveOn(Owner) : null;
        PushSurface(rig);
        rig.Wake();
    }

    /// <summary>Hands the solver's shapes the material, and tells the solver whether contacts are changed.</summary>
    private partial void PushSurface(Rig rig);

    /// <summary>Has the solver ask again which colliders this one may touch.</summary>
    private partial void Refilter(Rig rig);
}
