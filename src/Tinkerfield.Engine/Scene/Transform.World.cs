using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Scene;

// The world pose is worked out when it is asked for, and kept until the object or an ancestor moves.
public sealed partial class Transform
{
    private Pose world;
    private Matrix3x2 matrix;
    private bool isStale = true;

    /// <summary>The visuals on the object, which hear of every move of it or an ancestor.</summary>
    private List<Rendering.Visual>? watchers;

    /// <summary>From local points to world points.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            Refresh();
            return matrix;
        }
    }

    /// <summary>Whether the world pose must be worked out again before it is read.</summary>
    internal bool IsStale => isStale;

    /// <summary>Changes whenever the world pose may have.</summary>
    internal int Version { get; private set; }

    internal void Watch(Rendering.Visual visual) => (watchers ??= []).Add(visual);

    internal void Unwatch(Rendering.Visual visual) => watchers?.Remove(visual);

    internal Pose WorldPose
    {
        get
        {
            Refresh();
            return world;
        }
    }

    private Pose ParentPose
    {
        [MethodImpl(HotCode.AtOnce)]
        get => Parent.OrNone()?.WorldPose ?? Pose.Identity;
    }

    internal void CopyFrom(Transform source)
    {
        local = source.local;
        LocalScaleZ = source.LocalScaleZ;
    }

    /// <summary>Adapts to a new parent: takes the given world pose, or else keeps the local one.</summary>
    internal void Rebase(Pose? worldPose)
    {
        if (worldPose is { } pose)
        {
            var parent = ParentPose;
            var angle = AngleInParent(pose.Angle);
            var inherited = parent.ScaleAlong(angle);
            var scale = new Vector2(Divide(pose.Scale.X, inherited.X), Divide(pose.Scale.Y, inherited.Y));
            local = new(PositionInParent(pose.Position), pose.Depth - parent.Depth, angle, scale);
        }

        Moved();

        static float Divide(float scale, float by) => by == 0 ? scale : scale / by;
    }

    [MethodImpl(HotCode.AtOnce)]
    private Vector2 PositionInParent(Vector2 position) => Parent.OrNone()?.ToLocal(position) ?? position;

    [MethodImpl(HotCode.AtOnce)]
    private float AngleInParent(float angle)
    {
        var parent = ParentPose;
        return Maths.Repeat((angle - parent.Angle) * parent.Handedness, 360);
    }

    /// <summary>
    /// Sets the world pose that the simulation has given the object's body. Only descendants hear of the move: the
    /// object's own components are the ones that made it.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    internal void TakeSimulatedPose(Vector2 position, float angle) =>
        SetLocal(local with { Position = PositionInParent(position), Angle = AngleInParent(angle) }, toOwner: false);

    /// <summary>
    /// <see cref="TakeSimulatedPose"/> off the main thread, in the step that moved the body, writing only this
    /// transform: for an object without children, under no parent or one whose pose is worked out, and whose visuals
    /// are all sampled already. Returns false, having changed nothing, for any other, which the main thread then moves.
    /// </summary>
    [MethodImpl(HotCode.AtOnce)]
    internal bool TryTakeSimulatedPoseAside(Vector2 position, float angle)
    {
        if (Owner.ChildSpan.Length > 0 || Parent.OrNone() is { isStale: true } || !AreWatchersRestless())
            return false;

        var pose = local with { Position = PositionInParent(position), Angle = AngleInParent(angle) };
        if (!pose.IsFinite)
            return false;
        if (pose == local)
            return true;

        local = pose;
        isStale = true;
        Version++;
        if (watchers is { } visuals)
        {
            foreach (var visual in visuals)
                visual.NoteMovedAside();
        }

        return true;
    }

    [MethodImpl(HotCode.AtOnce)]
    private bool AreWatchersRestless()
    {
        if (watchers is { } visuals)
        {
            foreach (var visual in visuals)
            {
                if (!visual.HearsMovesAside)
                    return false;
            }
        }

        return true;
    }

    /// <summary>Every move, turn and scaling of the transform comes through here.</summary>
    private void SetLocal(Pose pose, bool toOwner = true)
    {
        MainThread.Check("Moving an object");
        if (pose == local)
            return;
        if (!pose.IsFinite)
        {
            Log.Error($"{Owner} cannot take the pose {pose}.");
            return;
        }

        local = pose;
        Moved(toOwner);
    }

    private void Moved(bool toOwner = true)
    {
        if (MarkStale(toOwner))
            AnnounceMove(toOwner);
    }

    /// <summary>Returns whether anything in the branch wants to hear of the move.</summary>
    [MethodImpl(HotCode.AtOnce)]
    private bool MarkStale(bool toOwner = true)
    {
        isStale = true;
        Version++;
        if (watchers is { } visuals)
        {
            foreach (var visual in visuals)
                visual.NoteMoved();
        }

        var isWatched = toOwner && (Owner.Hooks & HookSet.OnMoved) != 0;
        foreach (var child in Owner.ChildSpan)
            isWatched |= child.Transform.MarkStale();
        return isWatched;
    }

    private void AnnounceMove(bool toOwner = true)
    {
        if (toOwner)
            Owner.Notify(HookSet.OnMoved, static component => component.OnMoved());

        for (var i = 0; i < Owner.ChildSpan.Length; i++)
            Owner.ChildSpan[i].Transform.AnnounceMove();
    }

    [MethodImpl(HotCode.AtOnce)]
    private void Refresh()
    {
        if (!isStale)
            return;

        isStale = false;
        matrix = local.ToMatrix();
        world = local;
        if (Parent.OrNone() is not { } parent)
            return;

        matrix *= parent.Matrix;
        var above = parent.world;
        world = new(
            matrix.Translation,
            above.Depth + local.Depth,
            Maths.Repeat(above.Angle + local.Angle * above.Handedness, 360),
            above.ScaleAlong(local.Angle) * local.Scale);
    }
}
