/*
 * Turns a finger stroke into a placed shape. StartNewShape opens the stroke, AddNewCoord takes
 * each finger position, and EndNewShape builds the object and removes the preview. All of them
 * work on newShapeCoords, which the preview spline mirrors. Lines and freeform strokes grow point
 * by point, while rectangles, circles and gears are traced anew from the fixed first point at each
 * move.
 */
namespace Tinkerfield.Game.Build;

// One stroke, from its first point to the finished object.
public sealed partial class ShapeManager
{
    /// <summary>The path so far, in world units.</summary>
    private readonly List<Vector2> newShapeCoords = [];

    /// <summary>
    /// The preview outline of the current stroke, not the finished object; it is destroyed when the
    /// stroke ends.
    /// </summary>
    private Spline? newShapeSpline;

    /// <summary>The last kept point of a line or freeform stroke; the first point of any other.</summary>
    private Vector2 previousCoord;

    /// <summary>The loose end of a straight stretch that the second finger is holding.</summary>
    private Vector2? heldCoord;

    /// <summary>The stroke is a solid circle that was drawn with two fingers.</summary>
    private bool _twoFingersUsed;

    public bool ShapeBeingCreated { get; private set; }

    private bool FollowsFinger => shapeTypeToCreate is shapeType.line or shapeType.freeform;

    public void StartNewShape(Vector2 startCoord)
    {
        TouchController.Instance.ClearSelections();
        (ShapeBeingCreated, previousCoord, heldCoord, _twoFingersUsed) = (true, startCoord, null, false);
        // Removes the preview of a stroke that was never ended.
        newShapeSpline.OrNone()?.Owner.Destroy();
        newShapeSpline = shapeOutlineSpline.Instantiate(Vector2.Zero).Require<Spline>();
        newShapeSpline.IsClosed = !FollowsFinger;
        // The path starts with one point, so a mere tap leaves a count of 1, by which EndNewShape
        // tells that nothing was drawn.
        Trace([startCoord]);
    }

    public void AddNewCoord(Vector2 newCoord, bool twoFingersMode)
    {
        // For a line or freeform stroke this thins out points that crowd the last kept one. For
        // the others it measures from the first point, so a finger that returns close to it leaves
        // the last outline standing.
        if (Vector2.Distance(newCoord, previousCoord) <= minCoordinateDistance)
            return;

        if (FollowsFinger)
            Extend(newCoord, twoFingersMode);
        else if (shapeTypeToCreate == shapeType.rectangle)
            TraceRectangle(twoFingersMode ? ShapeOutlines.SquareCorner(previousCoord, newCoord) : newCoord);
        else if (shapeTypeToCreate == shapeType.circle)
            TraceCircle(newCoord - previousCoord, twoFingersMode);
        else
            TraceGear(newCoord - previousCoord);
    }

    public void EndNewShape()
    {
        // Lifting the fingers while a straight stretch is held keeps that stretch, whose end was
        // so far only drawn.
        if (heldCoord is { } end)
            newShapeCoords.Add(end);

        // A shape needs room, build mode and at least two points, except that a freeform stroke
        // may consist of one. Whatever the outcome, the stroke ends and its preview goes.
        if (!InstantiationManager.HasRoom)
            InstantiationManager.Instance.TooManyShapes();
        else if (GameVariables.buildMode && (newShapeCoords.Count > 1 || shapeTypeToCreate == shapeType.freeform))
            EndShapeAll(CreateShape());

        ShapeBeingCreated = false;
        newShapeSpline.OrNone()?.Owner.Destroy();
    }

    public void EndShapeAll(tumbleGameObject shape)
    {
        shape.numberOfShapes = shape.Require<Collider>().ShapeCount;
        shape.CountShapes();
        SoundManager.instance.PlaySimpleSFX(InstantiationManager.Instance.instantiationSound);
    }

    /// <summary>Gives a loaded or copied shape its path, from points in its own space.</summary>
    public void RecreateShapeOnLoad(Spline rs, List<Vector2> coords, Vector3 pos)
    {
        rs.Transform.Position3 = pos;
        rs.SetCorners(coords);
    }

    private void Extend(Vector2 point, bool isHeld)
    {
        // A held point is drawn but not stored, so the straight stretch swings with the finger
        // from the last kept point. The first point without the second finger is stored and ends
        // the hold.
        heldCoord = isHeld ? point : null;
        if (!isHeld)
            newShapeCoords.Add(previousCoord = point);
        newShapeSpline.OrNone()?.SetCorners(isHeld ? newShapeCoords.Append(point) : newShapeCoords);
    }

    private void TraceRectangle(Vector2 corner) => Trace(ShapeOutlines.Rectangle(previousCoord, corner));

    private void TraceCircle(Vector2 drag, bool twoFingers)
    {
        // A side count above zero makes a polygon with that many sides; otherwise the length of
        // the drag decides how many segments the circle gets.
        var sides = Utilities.SafeParse(segmentCountChooserDropdown.SelectedText);
        var segments = sides > 0 ? sides : ShapeOutlines.SegmentsOfFreeCircle(drag.Length());
        // The smaller signed component, not the shorter one: a drag of (4, -6) gives -6.
        var radius = MathF.Min(drag.X, drag.Y);

        // A regular polygon must not roll like the circle around it.
        _twoFingersUsed = twoFingers && !hollowCircle && sides == 0;
        Trace(hollowCircle
            ? ShapeOutlines.Ring(previousCoord, radius, hollowCircleRadius, segments)
            : ShapeOutlines.Ellipse(previousCoord, twoFingers ? new Vector2(radius) : drag, segments));
    }

    private void TraceGear(Vector2 drag)
    {
        var radius = MathF.Min(drag.X, drag.Y);
        var teeth =
            Maths.Clamp(MathF.Ceiling(MathF.Abs(radius * MathF.PI / teethSize)), teethNumberMin, teethNumberMax);
        // Makes the count even by raising an odd one. With a radius of 2 and a teethSize of 0.5,
        // 12.57 is rounded up to 13 and, if the limits allow it, becomes 14.
        numberOfTeeth = teeth + teeth % 2;
        Trace(ShapeOutlines.Gear(previousCoord, (int)numberOfTeeth, teethSize, startsBelow: radius < 0));
    }

    private void Trace(IEnumerable<Vector2> path)
    {
        // The list is emptied before the path is read, so a path that is lazily built from
        // newShapeCoords would come out empty.
        newShapeCoords.Clear();
        newShapeCoords.AddRange(path);
        newShapeSpline.OrNone()?.SetCorners(newShapeCoords);
    }

    private object_customShape CreateShape()
    {
        // Circles and gears are centred on their first point. Other shapes take the mean of their
        // points: (0, 0), (4, 0) and (5, 3) give (3, 1).
        var centre = shapeTypeToCreate is shapeType.circle or shapeType.gear
            ? previousCoord
            : newShapeCoords.Aggregate(Vector2.Add) / newShapeCoords.Count;
        var shape = shapeTumbleSpline.Instantiate(centre, 0, EnterBuildMode.instance.gameObjectParent)
            .Require<object_customShape>();

        shape.friendlyName = NameOf(shapeTypeToCreate);
        // The object already stands at the centre, so the points become offsets from it and the
        // shape can later be moved as a whole.
        shape.WorldCoords = newShapeCoords.ConvertAll(shape.Transform.ToLocal);
        shape.lineShape = shapeTypeToCreate == shapeType.line;
        if (shapeTypeToCreate == shapeType.gear)
            shape.ToggleUseAutoNoCollisions(false);
        if (shape.lineShape)
            shape.lineWidth = LineSizeSlider.Value;
        // Added, like the other settings above, before TakeForm, so that the shape already has it
        // when it takes its form.
        if (_twoFingersUsed)
            shape.Owner.Add<CircleCollider>();

        shape.TakeForm(Utilities.RandomColour);
        return shape;
    }

    private static string NameOf(shapeType kind) => kind switch
    {
        shapeType.line => "Line Shape",
        shapeType.freeform => "Freeform Shape",
        shapeType.rectangle => "Rectangle Shape",
        shapeType.circle => "Circle Shape",
        _ => "Gear Shape",
    };
}
