/*
 * Keeps one number, currentLength, and fits everything else to it. ChangeLength moves it by one
 * chunk a call and shifts the beam so that the opposite end stays put; FitToLength then sets the
 * sprite, box, mass, arrows, joints and end colliders. Loading and the first frame run FitToLength
 * too, so a subclass that overrides it is kept in step on each of these paths.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>A beam drawn as one sprite, which grows and shrinks a chunk at a time at either end.</summary>
public class object_variableLengthv2 : ArrowedBeam
{
    /// <summary>Far beyond any use; it only keeps a level file from asking for a length without end.</summary>
    private const float LengthLimit = 1000;
    private const float ThinnestCollider = 0.1f;

    [DoNotSerialize] public SceneObject? leftArrow, rightArrow;
    [DoNotSerialize] public object_customJoint? leftJoint, rightJoint;
    public float endLength;
    public float chunkLength;
    public float currentLength;
    public float rightEndOffset;
    public float rightArrowOffset;
    public bool verticalLength;
    public float maxLength;
    public float minLength;

    /// <summary>For each unit of length.</summary>
    public float baseMass;
    [DoNotSerialize] public PolygonCollider? customColliderLeft, customColliderRight;

    /// <summary>How much shorter than the sprite the box is.</summary>
    public float boxColliderModifier;

    protected BoxCollider col => Require<BoxCollider>();

    protected override (SceneObject? Left, SceneObject? Right) Arrows => (leftArrow, rightArrow);

    public override void ChangeLength(Vector2 gesturePos, bool isRightArrow)
    {
        var side = isRightArrow ? 1 : -1;
        // Positive when the swipe is outside the dragged end, negative when it is inside, for
        // either arrow.
        var beyondEnd = side * Transform.ToLocal(gesturePos).X - currentLength / 2;
        var grows = beyondEnd > chunkLength && currentLength + chunkLength <= LengthLimit;
        if (!grows && !(beyondEnd < -chunkLength && currentLength > minLength))
            return;

        var change = grows ? chunkLength : -chunkLength;
        currentLength += change;
        // Half the change keeps the other end still: growing from 6 to 8 by the right arrow moves
        // the centre by 1. It must precede FitToLength, which places the joints from this
        // position.
        Transform.Position = Transform.ToWorld(new Vector2(side * change / 2, 0));
        FitToLength();
    }

    public override void Load()
    {
        // First, so that the saved mass has the last word.
        FitToLength();
        base.Load();
    }

    public override void KinematicsOn()
    {
        base.KinematicsOn();
        // This follows the base call, so that the state it leaves the box in is what the other
        // colliders receive.
        MatchCollidersToBox();
    }

    public override void KinematicsOff(bool start)
    {
        base.KinematicsOff(start);
        MatchCollidersToBox();
    }

    protected override void OnFirstFrame()
    {
        FitToLength();
        base.OnFirstFrame();
        SetUpOnce(verticalLength);
    }

    protected virtual void FitToLength()
    {
        currentLength = Bounded(currentLength);
        // A length of 5 with a modifier of 0.5 gives a box 4.5 wide; a modifier as large as the
        // length gives the thinnest box.
        var (half, width) = (currentLength / 2, Bounded(currentLength - boxColliderModifier));
        Require<SpriteVisual>().Width = currentLength;
        col.Size = col.Size with { X = width };
        // Mass follows the full length, not the narrower box.
        Require<Body>().Mass = currentLength * baseMass;

        PlaceAlong(rightArrow, half + rightArrowOffset);
        PlaceAlong(leftArrow, -half - rightArrowOffset);
        rightJoint.OrNone()?.Transform.Position = Transform.ToWorld(new Vector2(half + rightEndOffset, 0));
        leftJoint.OrNone()?.Transform.Position = Transform.ToWorld(new Vector2(-half - rightEndOffset, 0));
        customColliderRight.OrNone()?.Offset = new Vector2(width / 2, 0);
        customColliderLeft.OrNone()?.Offset = new Vector2(-width / 2, 0);
    }

    /// <summary>
    /// NaN fails the comparison and so becomes the thinnest length instead of spreading into sizes
    /// and mass.
    /// </summary>
    private static float Bounded(float length) => length > ThinnestCollider
        ? Math.Min(length, LengthLimit)
        : ThinnestCollider;

    private void MatchCollidersToBox()
    {
        foreach (var collider in GetAll<Collider>())
            (collider.IsTrigger, collider.Material) = (col.IsTrigger, col.Material);
    }
}
