/*
 * Supplies a capsule as at most one round piece about a segment along its longer side.
 */
namespace Tinkerfield.Engine.Physics;

/// <summary>A rectangle centred on the offset, with its two short ends fully rounded.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override IEnumerable<Piece> CutPieces(Matrix3x2 placement)
    {
        var half = Vector2.Abs(Size) * StretchOf(placement) / 2;
        // Normalized because half already carries the stretch.
        var axis = Vector2.TransformNormal(half.X > half.Y ? Vector2.UnitX : Vector2.UnitY, placement).Normalized();
        // Unscaled, size 0.5 by 1 puts the ends 0.25 from the centre, with radius 0.25.
        var toEnd = axis * Math.Abs(half.X - half.Y);
        return AtMostOne(Piece.Round(placement.Translation - toEnd, placement.Translation + toEnd,
            Math.Min(half.X, half.Y)));
    }
}
