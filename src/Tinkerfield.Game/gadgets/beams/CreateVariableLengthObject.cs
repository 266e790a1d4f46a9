/*
 * Builds the whole beam once, on the first frame: a left piece, a limited number of middle pieces
 * and a right piece, each tied by Join to the piece before it, after which the owner is turned.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>Assembles a telescopic beam from pieces joined by slider joints.</summary>
public sealed class CreateVariableLengthObject : Behaviour
{
    private const int MostMiddlePieces = 500;

    public Template leftPiece = null!, middlePiece = null!, rightPiece = null!;
    public float pieceHeight;
    public float sidePieceLength;
    public float middlePieceLength;

    /// <summary>The number of middle pieces.</summary>
    public int length;
    public Vector3 trueRotation;

    protected override void OnFirstFrame()
    {
        // A negative length gives no middle pieces, and the right piece then joins straight to the
        // left one.
        var count = Math.Clamp(length, 0, MostMiddlePieces);
        var (previous, previousLength) = (AddPiece(leftPiece, 0), sidePieceLength);
        for (var k = 0; k < count; k++)
        {
            var middle = AddPiece(middlePiece, sidePieceLength + k * middlePieceLength);
            Join(middle, middlePieceLength, previous, previousLength);
            (previous, previousLength) = (middle, middlePieceLength);
        }

        Join(AddPiece(rightPiece, count * middlePieceLength), sidePieceLength, previous, previousLength);
        // AddPiece lays the pieces unrotated along the world's x axis, so the turn waits until
        // they are all placed.
        Transform.LocalAngle = trueRotation.Z;
    }

    /// <summary>
    /// The anchors are the facing ends: the left end of this piece and the right end of the
    /// previous one.
    /// </summary>
    private static void Join(SceneObject piece, float pieceLength, SceneObject previous, float previousLength) =>
        piece.Add<SliderJoint>(joint =>
        {
            (joint.ConnectedBody, joint.AutoConfigureConnectedAnchor) = (previous.Get<Body>(), false);
            (joint.Anchor, joint.ConnectedAnchor) = (new(-pieceLength / 2, 0), new(previousLength / 2, 0));
            joint.UseLimits = joint.EnableCollision = true;
        });

    private SceneObject AddPiece(Template piece, float offset) =>
        piece.Instantiate(Transform.Position + new Vector2(offset, 0), 0, Owner);
}
