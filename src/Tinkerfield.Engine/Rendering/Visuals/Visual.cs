using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Rendering;

/// <summary>A component that is drawn in the world: by sorting layer, then by order, then from far to near.</summary>
public abstract class Visual : Switchable
{
    private Track track;
    [Authored] private int layerIndex = SortingLayers.IndexOf(SortingLayers.Default);
    private Matrix3x2 sampledMatrix;
    private int sampledVersion;
    private Placement sampledPose;
    private Transform? anchor;
    private bool isAnchorFound;
    private Transform transform = null!;
    private RenderSystem? system;

    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get;
        set => (layerIndex, field) = (SortingLayers.IndexOf(value), value);
    } = SortingLayers.Default;

    /// <summary>Within a layer, a greater order is drawn in front.</summary>
    public int Order { get; set; }

    public Material? Material { get; set; }

    /// <summary>The upright rectangle covered in the world.</summary>
    public Area Bounds => LocalBounds.Transformed(Matrix);

    /// <summary>Whether this is switched on and at least partly in the main camera's view.</summary>
    public bool IsOnScreen => Enabled && Owner.ActiveInScene
        && GameLoop.System<RenderSystem>().CameraFor(null) is { } camera && camera.View.Overlaps(Bounds);

    /// <summary>The rectangle covered, in the units that <see cref="Draw"/> draws in.</summary>
    public abstract Area LocalBounds { get; }

    /// <summary>Its place among the render system's visuals; -1 while it is not drawn.</summary>
    internal int Slot { get; set; } = -1;

    internal int AdvanceSlot { get; set; }

    /// <summary>Whether the render system lists this for samples.</summary>
    internal bool IsRestless { get; set; }

    /// <summary>
    /// Whether a sample would leave this as it is until its transform moves: it has not moved since the last
    /// sample, its track has settled and it samples nothing else.
    /// </summary>
    internal bool IsSettled
    {
        [MethodImpl(HotCode.AtOnce)]
        get => transform.Version == sampledVersion && track.IsStarted && track.IsAtRest && SamplesOnlyItsPose;
    }

    internal int Serial { get; private set; }

    /// <summary>Its artwork could not be read; that is reported once and it is drawn no more.</summary>
    internal bool IsFaulty { get; set; }

    internal long Rank => ((long)layerIndex << 32) + Order;

    /// <summary>Whether this draws in world coordinates, whatever its object's transform.</summary>
    private protected virtual bool IsInWorldSpace => false;

    private protected Blend Blend => Material?.Blend ?? Blend.Normal;

    private Matrix3x2 Matrix => IsInWorldSpace ? Matrix3x2.Identity : Transform.Matrix;

    /// <summary>Draws this with its local units mapped to the world by <paramref name="pose"/>.</summary>
    internal abstract void Draw(Painter painter, in Matrix3x2 pose);

    /// <summary>Moves on whatever this animates by itself, at the end of each game frame.</summary>
    internal virtual void Advance(float seconds)
    {
    }

    /// <summary>Whether <see cref="Advance"/> does anything: true wherever it is overridden.</summary>
    internal virtual bool Advances => false;

    /// <summary>
    /// Whether sampling records nothing but this visual's own pose, so that it can be sampled beside others on other
    /// threads; false wherever <see cref="Sample"/> is overridden.
    /// </summary>
    internal virtual bool SamplesOnlyItsPose => true;

    /// <summary>
    /// Does the part of a sample that may work poses out and keep them, which must happen on one thread; afterwards
    /// <see cref="Sample"/> only reads poses. Returns false when the sample would change nothing.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    internal bool PrepareSample()
    {
        if (transform.Version == sampledVersion && track.IsStarted)
            return !track.IsAtRest;

        FindAnchor();
        _ = transform.Matrix;
        _ = anchor.OrNone()?.Position;
        return true;
    }

    /// <summary>
    /// <see cref="Sample"/> on any thread, while no pose is being worked out: where the poses that it reads are known
    /// already. Returns false, having done nothing, where <see cref="PrepareSample"/> must come first.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    internal bool TrySampleAside(in Moment moment)
    {
        if (!isAnchorFound || transform.IsStale || anchor is { IsStale: true })
            return false;

        Sample(moment);
        return true;
    }

    [MethodImpl(HotCode.AtOnce)]
    internal virtual void Sample(in Moment moment)
    {
        // Between physics steps most things do not move: their pose is known, so it need not be read and compared
        // again. Most of a large scene even stands still, and sampling the same pose again would change nothing.
        if (transform.Version == sampledVersion && track.IsStarted)
        {
            if (!track.IsAtRest)
                track.Resample(moment);
            return;
        }

        sampledVersion = transform.Version;
        var matrix = transform.Matrix;
        FindAnchor();
        if (!track.IsStarted || matrix != sampledMatrix)
            sampledPose = Placement.From(matrix, anchor.OrNone()?.Position ?? matrix.Translation);
        sampledMatrix = matrix;
        track.Sample(sampledPose, moment);
    }

    internal Matrix3x2 PoseAt(float? progress) => IsInWorldSpace ? Matrix3x2.Identity : OwnerPoseAt(progress);

    /// <summary>Where the object is drawn, so far through the time to the next game frame.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private protected Matrix3x2 OwnerPoseAt(float? progress) =>
        progress is { } t && track.IsStarted && track.IsMoving ? track.At(t).ToMatrix() : Transform.Matrix;

    private protected bool HasJumped => track.HasJumped;

    private protected Colour Tinted(Colour colour) => Material is { } material ? colour * material.Colour : colour;

    protected internal override void OnActivated()
    {
        system = GameLoop.System<RenderSystem>();
        if (Serial == 0)
            Serial = ++system.Created;
        transform = Transform;
        Restart();
        system.Add(this);
        transform.Watch(this);
    }

    protected internal override void OnDeactivated()
    {
        transform.Unwatch(this);
        GameLoop.System<RenderSystem>().Remove(this);
    }

    protected internal override void OnReparented() => Restart();

    /// <summary>Its transform, or an ancestor's, has moved.</summary>
    internal void NoteMoved()
    {
        if (Slot >= 0)
            system!.Unsettle(this);
    }

    /// <summary>
    /// Whether <see cref="NoteMovedAside"/> can hear of a move off the main thread: the visual is not drawn, or is
    /// sampled already, so that the move changes no list.
    /// </summary>
    internal bool HearsMovesAside => Slot < 0 || IsRestless;

    /// <summary><see cref="NoteMoved"/> on any thread, for a visual that <see cref="HearsMovesAside"/>.</summary>
    internal void NoteMovedAside()
    {
        if (Slot >= 0)
            system!.NoteChange();
    }

    private void Restart()
    {
        track.Restart();
        isAnchorFound = false;
        if (Slot >= 0)
            GameLoop.System<RenderSystem>().Unsettle(this);
    }

    /// <summary>Finds the body that the object hangs on when the track starts again.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private void FindAnchor()
    {
        if (isAnchorFound)
            return;

        anchor = AnchorFor(Owner);
        isAnchorFound = true;
    }

    /// <summary>The body that an object hangs on, if that is not its own.</summary>
    private static Transform? AnchorFor(SceneObject owner) =>
        owner.Has<Body>() ? null : owner.GetInAncestors<Body>()?.Transform;
}
