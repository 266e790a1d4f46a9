/*
 * Builds stretchable beams on a Piece, either as one sprite with end caps or as a row of chunk
 * sprites between two ends. Both ways add a left and a right arrow as parts, so the blueprint must
 * be a composite one. The root needs its body before the arrows: without one, the first arrow
 * would become the base part and the second would fail the check in Part.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>Describes the beams whose length the player sets. Their art is one tile that repeats.</summary>
public static class BeamDesign
{
    private const float ChunkLength = 2;
    private const int ChunksOnEachSide = 11;

    /// <summary>A beam of one sprite, closed at both ends by the art whose name ends in "-end".</summary>
    public static Piece<T> Resizable<T>(this Piece<T> beam, string art, float length, float height, float density = 1)
        where T : object_variableLengthv2, new() => beam.Set(it =>
    {
        // Box creates the body that the arrows hang on. Mass is length times density, so length 6
        // at density 0.5 weighs 3.
        beam.Sprite(art).Box(length, height).Mass(length * density);
        var picture = it.Require<SpriteVisual>();
        (picture.Width, picture.EndCap) = (length, Assets.Require<Sprite>(art + "-end"));
        (it.currentLength, it.chunkLength, it.minLength, it.baseMass) = (length, 0.5f, 2, density);
        (it.rightArrowOffset, it.isVariableLength, it.noPaintMode) = (0.9f, true, true);
        (it.leftArrow, it.rightArrow) = (Arrow(beam, isRight: false), Arrow(beam, isRight: true));
    });

    /// <summary>A beam of separate chunks between two end pieces. It needs its box first.</summary>
    public static Piece<T> Chunked<T>(this Piece<T> beam, string chunkArt, string endArt, int chunksEachSide)
        where T : object_variableLength, new() => beam.Set(it =>
    {
        it.chunkHolder = beam.Child("Chunks");
        // With 11 on each side this makes 23 chunks. The numbers keep the names distinct, which
        // Identify demands.
        it.chunkObjects = [.. Enumerable.Range(1, 2 * ChunksOnEachSide + 1)
            .Select(number => beam.Decal($"Chunk {number}", chunkArt, order: 0).Owner)];
        foreach (var chunk in it.chunkObjects)
            chunk.SetParent(it.chunkHolder);
        // Index 11 is Chunk 12, with 11 chunks before it and 11 after.
        it.primaryChunk = it.centreChunk = it.chunkObjects[ChunksOnEachSide];
        (it.leftEnd, it.rightEnd) = (End(beam, endArt, isRight: false), End(beam, endArt, isRight: true));
        (it.leftArrow, it.rightArrow) = (Arrow(beam, isRight: false), Arrow(beam, isRight: true));

        (it.chunkLength, it.maxLength) = (ChunkLength, (int)ChunkLength * (ChunksOnEachSide + 1));
        (it.numNegativeChunks, it.numPositiveChunks) = (chunksEachSide, chunksEachSide);
        (it.rightEndOffset, it.rightArrowOffset, it.baseMass) = (1.4f, 1.6f, 2);
        (it.currentObjectCost, it.isVariableLength) = (it.originalObjectCost, true);
        it.LayOut();
    });

    private static SceneObject End<T>(Piece<T> beam, string art, bool isRight) where T : tumbleGameObject, new()
    {
        var end = beam.Decal(isRight ? "Right End" : "Left End", art, order: 0);
        // Flips the left end on a normal beam, and the right end on the mirrored twin.
        end.FlipX = isRight == beam.Side.IsMirrored;
        return end.Owner;
    }

    private static SceneObject Arrow<T>(Piece<T> beam, bool isRight) where T : tumbleGameObject, new()
    {
        var arrow = beam.Part<object_sizeDragger>(isRight ? "Right Arrow" : "Left Arrow")
            .Handle("gadgets/size-arrow", radius: 0.75f).Set(it => it.isRightArrow = isRight);
        arrow.Owner.Require<SpriteVisual>().FlipX = isRight == beam.Side.IsMirrored;
        return arrow.Owner;
    }
}
