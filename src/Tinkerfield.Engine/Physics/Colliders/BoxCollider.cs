/*
 * Supplies a box as at most one four-cornered piece, cut with the placement matrix.
 */
namespace Tinkerfield.Engine.Physics;

/// <summary>A rectangle centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override IEnumerable<Piece> CutPieces(Matrix3x2 placement)
    {
        // Without Abs, one negative side would turn the anticlockwise corners clockwise.
        var half = Vector2.Abs(Size) / 2;
        return AtMostOne(Piece.Polygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], placement));
    }
}
