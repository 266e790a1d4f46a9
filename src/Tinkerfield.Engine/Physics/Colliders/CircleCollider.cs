namespace Tinkerfield.Engine.Physics;

/// <summary>A circle centred on the offset. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override IEnumerable<Piece> CutPieces(Matrix3x2 placement)
    {
        var stretch = StretchOf(placement);
        return AtMostOne(Piece.Round(placement.Translation, placement.Translation,
            Radius * Math.Max(stretch.X, stretch.Y)));
    }
}
