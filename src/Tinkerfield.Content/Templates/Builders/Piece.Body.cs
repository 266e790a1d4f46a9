namespace Tinkerfield.Content.Templates;

// The piece's one collider, which gives it a body, and that body's settings. Points are in the piece's own frame.
public sealed partial class Piece<T>
{
    public Body Body => Owner.Require<Body>();

    public Piece<T> Box(float width, float height, (float X, float Y) centre = default) =>
        Collider<BoxCollider>(box => (box.Size, box.Offset) = (new Vector2(width, height), Side.Point(centre)));

    public Piece<T> Circle(float radius, (float X, float Y) centre = default) =>
        Collider<CircleCollider>(circle => (circle.Radius, circle.Offset) = (radius, Side.Point(centre)));

    /// <summary>Any outline; a concave one counts as several shapes.</summary>
    public Piece<T> Polygon(params (float X, float Y)[] outline) =>
        Collider<PolygonCollider>(polygon => polygon.Points = [.. outline.Select(Side.Point)]);

    /// <summary>A collider of any kind, set by hand.</summary>
    public Piece<T> Collider<TCollider>(Action<TCollider> configure) where TCollider : Collider, new()
    {
        blueprint.Check(!Owner.Has<Collider>(), $"{Owner.Name} has two colliders; use a polygon or a part");
        Owner.GetOrAdd<Body>();
        return With(configure);
    }

    /// <summary>A part without a material has its object's, and an object without one has its base's.</summary>
    public Piece<T> Material(tumblePhysicsMaterial material) => Set(piece => piece.standardMaterial = material);

    public Piece<T> Mass(float mass)
    {
        var body = Owner.GetOrAdd<Body>();
        (body.UseAutoMass, body.Mass) = (false, mass);
        blueprint.Weighed.Add(body);
        return this;
    }

    public Piece<T> Drag(float linear, float angular) =>
        Set(piece => (piece.storedLinearDrag, piece.storedAngularDrag) = (linear, angular));

    public Piece<T> GravityScale(float scale) => Set(piece => piece.storedGravityScale = scale);

    /// <summary>For something small and quick, which must not pass through thin things.</summary>
    public Piece<T> Fast() => Set(piece => piece.hasContinuousCollisionDetection = true);

    /// <summary>Physics never moves the piece, so it needs no mass.</summary>
    public Piece<T> Fixed() => Set(piece => piece.isKinematicOnly = true);

    /// <summary>Fixed, and everything passes through it.</summary>
    public Piece<T> Scenery() => Fixed().Indestructible().Set(piece => piece.isSceneryObject = true);

    public Piece<T> CentreOfMass((float X, float Y) at)
    {
        var marker = Owner.AddChild("Centre of Mass");
        marker.Transform.LocalPosition = Side.Point(at);
        marker.Add<SetCentreOfMass>();
        return this;
    }
}
