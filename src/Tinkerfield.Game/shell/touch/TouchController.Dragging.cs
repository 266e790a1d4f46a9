/*
 * Carries a drag of the selected object through a swipe: Grab picks the way of dragging, Drag
 * follows the finger, and Drop finishes and calls LetGo. In build mode objects are placed
 * directly, at the offset from the finger stored when they were grabbed. In play the spring pulls
 * the body towards dragger, and in golf mode GolfModeHandler takes over. The steps are linked by
 * objectBeingDragged: while it is null, Drag does nothing and Drop only lets go.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class TouchController
{
    /// <summary>The stiffness of the spring that pulls an object in play, in hertz.</summary>
    private const float DragFrequency = 2;

    private tumbleGameObject? DraggedObject => objectBeingDragged.OrNone()?.Get<tumbleGameObject>();

    private void Grab(tumbleGameObject selected, Vector2 point)
    {
        // A receiver of swipes gets the drag to itself: objectBeingDragged is not set here, so
        // Drag leaves the object alone.
        if (selected.Get<iSwipe>() is { } receiver)
            receiver.OnSwipeStart(point);
        else if (objectHit && !GameVariables.buildMode)
            GrabInPlay(selected, point);
        else if (objectHit && !paintStarted)
            GrabToMove(selected, point);
    }

    private void GrabToMove(tumbleGameObject selected, Vector2 point)
    {
        UnderFingerPanelController.instance.Show();
        objectBeingDragged = selected.Owner;
        // HandleOf moves a part through the baseObject of its whole, so this must point to the
        // grabbed part's base before the offsets are taken.
        if (!selected.isUIObject)
            WholeOf(selected).baseObject = selected.baseObject;

        RememberOffset(selected, point);
        selected.OnDragStart();
        foreach (var member in BoxSelection)
        {
            RememberOffset(member, point);
            member.OnDragStart();
        }
    }

    private void GrabInPlay(tumbleGameObject selected, Vector2 point)
    {
        // A drag on an object that cannot be dragged pans the camera instead.
        if (!selected.isDraggable)
        {
            MovingCamera = touchHasPanned = true;
            return;
        }

        objectBeingDragged = selected.Owner;
        if (GameVariables.isGolfMode)
        {
            GolfModeHandler.instance.SetupObjectForHit(selected, point);
            return;
        }

        // The spring's end goes to the finger first and is then hooked to the touched point of the
        // body, so the object hangs from there and not from its centre.
        dragger.Transform.Position = point;
        springJoint.Frequency = DragFrequency;
        springJoint.ConnectedAnchor = selected.Transform.ToLocal(point);
        springJoint.ConnectedBody = selected.Get<Body>();
        selected.OnDragStart();
    }

    /// <summary>
    /// In build mode, a drag that began on an object outside the box selection moves nothing,
    /// unless scenery is selected.
    /// </summary>
    private void Drag(Vector2 point)
    {
        if (DraggedObject.OrNone() is not { } dragged)
            return;

        // Tested before the modes, so selected scenery is placed directly even where other objects
        // are pulled by the spring.
        if (lastObjectSelected.OrNone() is { isSceneryObject: true })
            MoveSelection(dragged, point);
        else if (GameVariables.isGolfMode)
            GolfModeHandler.instance.endPos = point;
        else if (!GameVariables.buildMode)
            dragger.Transform.Position = point;
        else if (BoxSelection.Count == 0 || SelectionBox.instance.isObjectSelected(dragged))
            MoveSelection(dragged, point);
    }

    private static void MoveSelection(tumbleGameObject dragged, Vector2 point)
    {
        if (BoxSelection.Count == 0)
            MoveWithFinger(dragged, point);
        foreach (var member in BoxSelection)
            MoveWithFinger(member, point);
    }

    /// <summary>What is moved in order to move an object: itself, or for a part the base of its composite.</summary>
    private static tumbleGameObject HandleOf(tumbleGameObject placed) =>
        placed.isParent ? placed : placed.parentOfChildren.baseObject;

    private static void RememberOffset(tumbleGameObject placed, Vector2 point)
    {
        var handle = HandleOf(placed);
        // With the handle at (5, 3) and the finger at (4, 1) the offset is (1, 2); a finger at (6,
        // 1) then puts the handle at (7, 3), so it does not jump to the finger.
        handle.buildModeOffset = handle.Transform.Position - point;
    }

    private static void MoveWithFinger(tumbleGameObject placed, Vector2 point)
    {
        var handle = HandleOf(placed);
        handle.Transform.Position3 = (point + handle.buildModeOffset).WithZ(0);
    }

    private void Drop(Vector2 point)
    {
        if (DraggedObject.OrNone() is { } dragged)
        {
            if (GameVariables.isGolfMode)
                PlayGolfShot(dragged, point);
            else if (BoxSelection.Count > 0)
                DropBoxSelection();
            else
                DropAlone(dragged);
        }

        LetGo();
    }

    private static void DropAlone(tumbleGameObject dragged)
    {
        dragged.OnDragEnd();
        if (dragged.isUIObject)
            return;

        var whole = WholeOf(dragged);
        UndoManager.instance.RecordLastAction(UndoManager.UndoAction.UndoMove, whole, whole.previousPosition);
    }

    private static void DropBoxSelection()
    {
        foreach (var member in BoxSelection)
            member.OnDragEnd();
        // The box makes one undo step, recorded with the whole object of each member.
        UndoManager.instance.RecordLastAction(UndoManager.UndoAction.UndoMove, BoxSelection.ConvertAll(WholeOf));
    }

    private static void PlayGolfShot(tumbleGameObject ball, Vector2 point)
    {
        // A drag on what a hit cannot move, a zone say, is no shot.
        var hit = GolfModeHandler.instance.ApplyForceToObject(point);
        // This runs for a miss too; only the count and the scenario update need a hit.
        SnapToObject.instance.SnapTo(ball, locked: true);
        if (!hit || !GameVariables.recordGolfShots)
            return;

        GameVariables.numberOfGolfShots++;
        ScenarioManager.instance.currentScenario.UpdateScenarioInProgress();
    }

    /// <summary>
    /// OnDragEnd and the undo step belong to Drop, so ClearSelections, which calls this directly,
    /// ends a drag without them.
    /// </summary>
    private void LetGo()
    {
        objectBeingDragged = null;
        springJoint.ConnectedBody = null;
    }
}
