namespace Tinkerfield.Engine.Physics;

/// <summary>
/// A shape that collides, or as a trigger only reports what overlaps it. It scales and mirrors with its object.
/// </summary>
public abstract partial class Collider : Switchable
{
    private HashSet<Collider>? ignored;
    private (Area Area, int Version)? knownBounds;

    private protected Collider() { }

    public bool IsTrigger { get; set => Edit(ref field, value, Changes.Kind); }

    /// <summary>Makes this the area or surface of the <see cref="Physics.Effector"/> on the same object.</summary>
    public bool UsedByEffector { get; set => Edit(ref field, value, Changes.Settings); }

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public SurfaceMaterial? Material { get; set => Edit(ref field, value, Changes.Settings); }

    /// <summary>Mass per square unit; counts only on a body with <see cref="Body.UseAutoMass"/>.</summary>
    public float Density { get; set => Edit(ref field, value, Changes.Mass); } = 1;

    /// <summary>The body on this object, or else on its nearest ancestor that has one.</summary>
    public Body? Body => GetInAncestors<Body>();

    /// <summary>The world rectangle around the shape, also while the collider is switched off.</summary>
    public Area Bounds
    {
        get
        {
            if (knownBounds?.Version != Transform.Version)
                knownBounds = (MeasureBounds(), Transform.Version);

            return knownBounds.Value.Area;
        }
    }

    /// <summary>The number of convex pieces or segments that the shape consists of.</summary>
    public int ShapeCount =>
        IsInSimulation ? Pieces.Pieces.Length : Cut(Transform.Matrix with { Translation = default }).Count();

    /// <summary>The number of points at which other colliders touch this one.</summary>
    public int ContactCount => Rig is null ? 0 : ContactTracker.ListPoints(this, found: null);

    /// <summary>
    /// Replaces a list's contents with one contact for each point at which another collider touches this one.
    /// </summary>
    public int GetContacts(List<Contact> found)
    {
        found.Clear();
        return Rig is null ? 0 : ContactTracker.ListPoints(this, found);
    }

    /// <summary>Whether the two were in contact or overlapping after the last step.</summary>
    public bool IsTouching(Collider other) =>
        simulation is not null
            && (simulation.Contacts.AreTouching(this, other) || simulation.Overlaps.AreOverlapping(this, other));

    /// <summary>Whether a world point lies in the shape; never while the collider is switched off.</summary>
    public bool Contains(Vector2 point) => IsInSimulation && Cast([point], 0, Vector2.Zero) is not null;

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true;

    /// <summary>The colliders that this one neither touches nor overlaps, whatever their layers.</summary>
    internal IReadOnlyCollection<Collider> Ignored => ignored ?? [];

    internal void SetIgnored(Collider other, bool isIgnored)
    {
        if (other == this || Ignores(other) == isIgnored)
            return;

        Remember(other, isIgnored);
        other.Remember(this, isIgnored);
        (SolverShapeCount <= other.SolverShapeCount ? this : other).Invalidate(Changes.Filter);
    }

    /// <summary>The first touch of a world-space core that slides along a path. Only while in the simulation.</summary>
    internal Touch? Cast(ReadOnlySpan<Vector2> core, float radius, Vector2 path)
    {
        var frame = Rig!.Frame;
        Span<Vector2> local = stackalloc Vector2[core.Length];
        for (var i = 0; i < core.Length; i++)
            local[i] = Unrotate(core[i] - frame.Translation, frame);

        return Pieces.Cast(local, radius, Unrotate(path, frame)) is { } touch
            ? new Touch(touch.Fraction, Vector2.Transform(touch.Point, frame),
                Vector2.TransformNormal(touch.Normal, frame))
            : null;
    }

    /// <summary>Whether the two overlap now or, going back along their travel, did so during the last step.</summary>
    internal bool Meets(Collider other, bool alongTravel)
    {
        if (other.Pieces.Pieces.Length > Pieces.Pieces.Length)
            return other.Meets(this, alongTravel);

        var (frame, theirs) = (Rig!.Frame, other.Rig!.Frame);
        var right = Unrotate(new(theirs.M11, theirs.M12), frame);
        var origin = Unrotate(theirs.Translation - frame.Translation, frame);
        var path = alongTravel ? Unrotate(Travel - other.Travel, frame) : Vector2.Zero;
        return Pieces.Meets(other.Pieces, new Matrix3x2(right.X, right.Y, -right.Y, right.X, origin.X, origin.Y), path);
    }

    /// <summary>The shape's pieces, carried from the object's space by a matrix.</summary>
    private protected abstract IEnumerable<Piece> CutPieces(Matrix3x2 placement);

    private protected static IEnumerable<Piece> AtMostOne(Piece? piece) => piece is { } one ? [one] : [];

    /// <summary>How much a matrix stretches each axis.</summary>
    private protected static Vector2 StretchOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EditQueue.Store(ref setting, value))
            Reshape();
    }

    private protected void Reshape()
    {
        knownBounds = null;
        Invalidate(Changes.Shape);
    }

    private static Vector2 Unrotate(Vector2 vector, in Matrix3x2 frame) =>
        new(vector.X * frame.M11 + vector.Y * frame.M12, vector.X * frame.M21 + vector.Y * frame.M22);

    private IEnumerable<Piece> Cut(Matrix3x2 matrix) => CutPieces(Matrix3x2.CreateTranslation(Offset) * matrix);

    private Area MeasureBounds() => IsInSimulation
        ? Pieces.BoundsIn(Rig!.Frame)
        : new PieceSet([.. Cut(Transform.Matrix with { Translation = default })])
            .BoundsIn(Matrix3x2.CreateTranslation(Transform.Position));

    private void Remember(Collider other, bool isIgnored)
    {
        if (isIgnored)
            (ignored ??= []).Add(other);
        else
            ignored?.Remove(other);
    }

    private void ForgetIgnored()
    {
        foreach (var other in ignored ?? [])
            other.ignored?.Remove(this);

        ignored = null;
    }
}
