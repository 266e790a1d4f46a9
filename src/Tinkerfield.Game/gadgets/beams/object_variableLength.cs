/*
 * Resizes a beam by showing and hiding chunks it already has. ChangeLength turns a swipe into two
 * counts, numPositiveChunks and numNegativeChunks, and LayOut derives the rest from them: places,
 * visibility, ends, joints and collider. The width it returns then sets the mass. Code that
 * changes a count must call LayOut afterwards, or the picture and the collider no longer match it.
 * The corners come from midPoint, which OnFrame refreshes from the two ends.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>A beam of equal chunks on either side of a primary one, between two end pieces.</summary>
public class object_variableLength : ArrowedBeam
{
    private const float SingleChunkWidth = 2.5f;

    /// <summary>How far past the primary chunk's middle an arrow must go to push that chunk along.</summary>
    private const float PushDistance = 1;

    public SceneObject? centreChunk;
    public SceneObject primaryChunk = null!;
    public SceneObject leftEnd = null!, rightEnd = null!;
    public SceneObject? chunkHolder;
    public SceneObject? leftArrow, rightArrow;
    public object_customJoint? leftJoint, rightJoint;
    public bool verticalLength;
    public int maxLength;
    public float minLength;
    public float baseMass;
    public int currentObjectCost;
    public float objectLengthPositive, objectLengthNegative;
    public float chunkLength;

    /// <summary>From left to right, with the primary chunk in the middle.</summary>
    public SceneObject[] chunkObjects = [];
    public float mass;
    public FixedJoint[] joints = [];
    public float rightEndOffset;
    public float rightArrowOffset;
    public bool isEndObj;
    /// <summary>
    /// Neither count includes the primary chunk, so 0 and 0 make a beam of one chunk.
    /// </summary>
    public int numPositiveChunks, numNegativeChunks;
    public float totalChunks = 1;
    public int numberOfChunks;
    public bool rightJointFixed = true, leftJointFixed = true;
    public Vector3 midPoint;

    public override Vector3 topLeft => midPoint + (HalfSize * new Vector2(-1, 1)).WithZ();

    public override Vector3 bottomRight => midPoint + (HalfSize * new Vector2(1, -1)).WithZ();

    protected Collider variableCollider => Require<Collider>();

    protected override (SceneObject? Left, SceneObject? Right) Arrows => (leftArrow, rightArrow);

    private Vector2 HalfSize => variableCollider.Bounds.Size / 2;

    public override void ChangeLength(Vector2 gesturePos, bool isRightArrow)
    {
        var side = isRightArrow ? 1 : -1;
        var reach = side * primaryChunk.Transform.ToLocal(gesturePos).X;
        // These are references, so the writes below change the fields themselves, whichever arrow
        // is dragged.
        ref var near = ref isRightArrow ? ref numPositiveChunks : ref numNegativeChunks;
        ref var far = ref isRightArrow ? ref numNegativeChunks : ref numPositiveChunks;

        // Chunks on the far side use up part of maxLength: with maxLength 20, chunkLength 2.5 and
        // far 2, the reach must stay under 15.
        if (reach > 0 && reach < maxLength - chunkLength * far)
        {
            // Reach is measured from the middle of the primary chunk. With chunkLength 2.5, a
            // reach of 2 gives 0 further chunks and a reach of 6 gives 3 - 1 = 2.
            near = (int)MathF.Ceiling(reach / chunkLength) - 1;
        }
        else if (reach < -PushDistance && far > 0 && near == 0)
        {
            // The primary chunk moves into its far neighbour's place while far drops by one, so
            // the far end stays where it was and the dragged end comes in by one chunk.
            primaryChunk.Transform.LocalPosition -= new Vector2(side * chunkLength, 0);
            far--;
        }

        var width = LayOut();
        Require<Body>().Mass = mass = baseMass * width / 2;
    }

    /// <summary>Puts the chunks, ends, arrows and collider where the counts say, and returns the width.</summary>
    public float LayOut()
    {
        var (origin, middle) = (primaryChunk.Transform.LocalPosition.X, (chunkObjects.Length - 1) / 2);
        for (var i = 0; i < chunkObjects.Length; i++)
        {
            PlaceAlong(chunkObjects[i], origin + (i - middle) * chunkLength);
            // With 7 chunks the middle index is 3, so 1 negative and 2 positive chunks show
            // indexes 2 to 5.
            chunkObjects[i].OrNone()?.Require<SpriteVisual>().Enabled =
                i >= middle - numNegativeChunks && i <= middle + numPositiveChunks;
        }

        var left = origin - chunkLength * (numNegativeChunks + 0.5f);
        var right = origin + chunkLength * (numPositiveChunks + 0.5f);
        PlaceEnd(leftEnd, leftArrow, leftJoint, left, -rightArrowOffset);
        PlaceEnd(rightEnd, rightArrow, rightJoint, right, rightArrowOffset);
        numberOfChunks = numPositiveChunks + numNegativeChunks;
        totalChunks = numberOfChunks + 1;

        // With origin 0, chunkLength 2.5, 1 negative and 2 positive chunks, left is -3.75 and
        // right is 6.25: the width is 10 plus rightEndOffset, and the collider is centred on 1.25.
        var width = right - left + rightEndOffset;
        variableCollider.Offset = variableCollider.Offset with { X = (left + right) / 2 };
        if (variableCollider is BoxCollider box)
            box.Size = box.Size with { X = width };
        else if (variableCollider is CapsuleCollider capsule)
            capsule.Size = capsule.Size with { X = width };
        return width;
    }

    /// <summary>
    /// The two sides can differ in length, so the turning point is the collider's centre and not
    /// the beam's own position.
    /// </summary>
    public override void UpdateRotationAxis() => rotationAxis = variableCollider.Bounds.Centre.WithZ();

    public override void AddCost()
    {
        // A beam of one chunk goes back to the original cost; a longer one adds whatever
        // currentObjectCost holds.
        if (totalChunks == 1)
            currentObjectCost = originalObjectCost;
        ScenarioManager.instance.CurrentMaterialCost += currentObjectCost;
    }

    public override void RemoveCost() => ScenarioManager.instance.CurrentMaterialCost -= currentObjectCost;

    public override void ChangeDisplayLayerByValue(int newVal) => HandleChangeDisplayLayer(newVal);

    public override void HandleChangeDisplayLayer(int newVal)
    {
        layerOffset = newVal;
        foreach (var piece in chunkObjects.Concat([leftEnd, rightEnd]))
            piece.OrNone()?.Get<Visual>()?.Order = newVal < 0 ? newVal - 1 : newVal;
    }

    protected override void OnFirstFrame()
    {
        // This comes before LayOut, which overwrites totalChunks from the counts. A longer beam
        // keeps the cost and mass it already has.
        if (totalChunks == 1)
            (currentObjectCost, Require<Body>().Mass) = (originalObjectCost, baseMass * SingleChunkWidth / 2);
        if (primaryChunk.Exists())
            LayOut();
        base.OnFirstFrame();
        SetUpOnce(verticalLength);
    }

    protected override void OnFrame()
    {
        if (leftEnd.Exists() && rightEnd.Exists())
            midPoint = (leftEnd.Transform.Position3 + rightEnd.Transform.Position3) / 2;
        base.OnFrame();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!isEndObj)
            base.OnOverlapBegin(other);
    }

    private void PlaceEnd(SceneObject end, SceneObject? arrow, object_customJoint? joint, float x, float arrowOffset)
    {
        PlaceAlong(end, x);
        PlaceAlong(arrow, x + arrowOffset);
        // x is in the beam's own space, but a joint is placed by world position, so it has to be
        // converted.
        joint.OrNone()?.Transform.Position = Transform.ToWorld(new Vector2(x, 0));
    }
}
