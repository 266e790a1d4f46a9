namespace Tinkerfield.Game.Shell;

public sealed partial class TouchController
{
    private const int TouchesThatStartPainting = 2;

    // Painting tries this many places along the way per width of the copy, which keeps the gaps within that share.
    private const int PaintTriesPerSize = 16;
    private const float ShortestPaintStride = 0.02f;
    private const int MostPaintTriesPerStep = 1000;

    /// <summary>Where the brush has got to along the stroke; none before its first step.</summary>
    private Vector2? paintPen;

    private iSwipe? SwipeReceiver => lastObjectSelected.OrNone()?.Get<iSwipe>();

    private bool CanPaintChosenObject => ChosenObject is { noPaintMode: false };

    private bool SwipeWouldPan =>
        !objectHit && !rectangleStart && !GameVariables.screenLockMode && !WorldManager.instance.IsControlSelected();

    /// <summary>
    /// Lays copies of the chosen template on the way from the last step to the point, wherever one would overlap no
    /// placed object. The places tried lie at even steps along the way, so the row is spaced alike however fast the
    /// finger moves; the stroke's first call tries the point itself.
    /// </summary>
    public void Paint(Vector2 position)
    {
        if (ChosenObject.OrNone() is not { } chosen)
            return;

        var picture = chosen.Get<SpriteVisual>() ?? chosen.baseObject.Require<SpriteVisual>();
        var halfSize = picture.Sprite!.Size * Vector2.Abs(chosen.Transform.LocalScale) / 2;
        if (paintPen is not { } pen)
        {
            PaintAt(position, halfSize);
            paintPen = position;
            return;
        }

        var stride = Math.Max(2 * Math.Min(halfSize.X, halfSize.Y) / PaintTriesPerSize, ShortestPaintStride);
        var way = position - pen;
        var tries = Math.Min((int)(way.Length() / stride), MostPaintTriesPerStep);
        if (tries == 0)
            return;

        var step = way.Normalized() * stride;
        for (var tried = 1; tried <= tries; tried++)
            PaintAt(pen + step * tried, halfSize);
        paintPen = pen + step * tries;
    }

    private void PaintAt(Vector2 position, Vector2 halfSize)
    {
        PhysicsWorld.OverlapArea(new Area(position - halfSize, position + halfSize), found);
        if (!found.Exists(collider => collider.Has<tumbleGameObject>()))
            CreateChosenObject(position);
    }

    private static bool IsDrawingShape(Gesture gesture) =>
        gesture.FingerIndex == 0 && ShapeManager.instance.ShapeBeingCreated;

    private void On_SwipeStart(Gesture gesture)
    {
        canSnap = touchHasSwiped = true;
        if (twoFingersTouching)
            return;

        var point = WorldPointOf(gesture);
        if (GameVariables.powerIsSelected)
        {
            GameVariables.powerIsOn = true;
            PowersManager.instance.powerOnSwipeStart?.Invoke(point);
            return;
        }

        EnterPaintModeAfterTap();
        if (SwipeWouldPan)
            StartPan();
        if (lastObjectSelected.OrNone() is { isLocked: false } selected)
            Grab(selected, point);
        if (GameVariables.buildMode)
            StartStroke(point);

        // The row begins where the finger went down, not where the drag was first noticed.
        if (paintStarted)
            Paint(view.ScreenToWorld(gesture.Position - gesture.SwipeVector));
    }

    private void EnterPaintModeAfterTap()
    {
        if (touchesOnTouchStart < TouchesThatStartPainting || !GameVariables.buildMode || objectHit
            || objectSelectedToCreate is null)
        {
            return;
        }

        GameVariables.isPaintMode |= CanPaintChosenObject;
        touchesOnTouchStart = 0;
    }

    /// <summary>Starts to paint copies or to draw a shape, when one of those modes is on.</summary>
    private void StartStroke(Vector2 point)
    {
        paintPen = null;
        if (GameVariables.isPaintMode && CanPaintChosenObject && !GameVariables.nonColliderSelectionMode)
            paintStarted = true;
        else if (GameVariables.isShapeCreationMode && objectSelectedToCreate is null)
            ShapeManager.instance.StartNewShape(point);
        else
            return;

        UnderFingerPanelController.instance.Show();
    }

    private void On_Swipe(Gesture gesture)
    {
        var point = WorldPointOf(gesture);
        if (IsDrawingShape(gesture))
            ShapeManager.instance.AddNewCoord(point, twoFingersTouching);
        if (twoFingersTouching)
            return;

        if (GameVariables.powerIsSelected)
        {
            PowersManager.instance.powerOnSwipe?.Invoke(point);
            return;
        }

        if (paintStarted && !rectangleStart)
            Paint(point);
        UnderFingerPanelController.instance.SetCameraPosition(point, true);
        SwipeReceiver?.OnSwipe(point);
        Drag(point);
        if (MovingCamera && !GameVariables.isPaintMode)
            Pan(gesture.Change);
        if (rectangleStart)
            StretchRectangle(gesture.Position);
    }

    private void On_SwipeEnd(Gesture gesture)
    {
        MovingCamera = false;
        canSnap = false;
        GameVariables.powerIsOn = false;
        if (GameVariables.powerIsSelected)
        {
            PowersManager.instance.powerOnSwipeEnd?.Invoke(Vector2.Zero);
            return;
        }

        SwipeReceiver?.OnSwipeEnd();
        Drop(WorldPointOf(gesture));
        paintStarted = false;
        UnderFingerPanelController.instance.Hide();
        if (IsDrawingShape(gesture))
            ShapeManager.instance.EndNewShape();
        if (rectangleStart)
            EndRectangle();
    }
}
