/*
 * Lets the player select, drag and delete the points and handles of one landscape. Press selects
 * the control nearest to the touch, Drag moves it while the finger stays down, and Release
 * rebuilds the collider once at the end. The selection is the pair activeControlPointIndex and
 * activeControlType, which Select sets together. Every landscape listens to the same gestures, so
 * the shared buttons and flags change only through AnnounceSelection.
 */
namespace Tinkerfield.Game.Build;

public partial class SimpleRuntimeEditor
{
    /// <summary>
    /// Markers float this far in front of their landscape, which counts towards their distance from a touch.
    /// </summary>
    private const float MarkerLift = 1;

    /// <summary>
    /// It is -1 while nothing is selected, so check HasSelection before using it as an index.
    /// </summary>
    private int activeControlPointIndex = -1;
    /// <summary>
    /// True from a press that selected a control until the first finger lifts; without it, a swipe
    /// that began on empty space would drag an older selection.
    /// </summary>
    private bool isHeld;

    public bool HasSelection => activeControlType != ControlType.NotSelected;

    private static (int Index, ControlType Type) NoControl => (-1, ControlType.NotSelected);

    public bool IsSelected(int index, ControlType type) =>
        type == activeControlType && index == activeControlPointIndex;

    public Vector2 ControlPosition(int index, ControlType type) => type switch
    {
        ControlType.InCtrl => splineShape.WorldInHandle(index),
        ControlType.OutCtrl => splineShape.WorldOutHandle(index),
        _ => splineShape.WorldPosition(index),
    };

    public void SelectNearestItem(Vector2 touch)
    {
        bool hadSelection = HasSelection;
        Select(NearestControl(touch));
        // A miss here may be a hit on another landscape. If that one handled the press first, it
        // is already selected and this one stays quiet; if it comes later, its own announcement of
        // true follows this false. Either way the buttons end up shown.
        if (HasSelection)
            AnnounceSelection(true);
        else if (hadSelection && !WorldManager.instance.IsControlSelected())
            AnnounceSelection(false);
    }

    public void UpdateActiveControlPosition(Vector2 touch)
    {
        if (activeControlType == ControlType.Point)
            splineShape.MovePoint(activeControlPointIndex, touch);
        else if (activeControlType == ControlType.InCtrl)
            splineShape.MoveInHandle(activeControlPointIndex, touch);
        else if (activeControlType == ControlType.OutCtrl)
            splineShape.MoveOutHandle(activeControlPointIndex, touch);
    }

    public void ClearActiveControl()
    {
        Select(NoControl);
        AnnounceSelection(false);
    }

    /// <summary>
    /// Deletes the selected point and selects the next, or deletes a landscape that has no point to spare.
    /// </summary>
    public void DeleteActiveControl()
    {
        if (!HasSelection)
            return;

        if (splineShape.Count > FewestPoints)
        {
            // A selected handle also deletes its whole point, since only the index counts here.
            splineShape.RemoveAt(activeControlPointIndex);
            // Removal shifts the next point into the freed index, so the index usually stays.
            // Deleting index 4 of five points leaves four, and 4 % 4 wraps to point 0.
            activeControlPointIndex %= splineShape.Count;
            RebuildCollider();
        }
        else if (IsBuiltIn)
        {
            DialogBox.instance.ShowDialogBox(Texts.Get("DialogBox/CannotDeleteLandscape"), DialogBox.DialogButtons.OK);
        }
        else
        {
            // The markers hang under controlParent, not under this object, so they are removed
            // separately. This also clears the selection while the landscape is still listed.
            DeleteSplineControls();
            WorldManager.instance.RemoveLandscapeFromList(this);
            Owner.Destroy();
        }
    }

    private static void AnnounceSelection(bool isSelected)
    {
        GameVariables.LandscapeGizmoSelected = isSelected;
        BuildModeButtons.instance.ToggleLandScapeControlButtons(isSelected);
        TouchController.Instance.ClearSelections();
    }

    private void ListenToGestures()
    {
        Gestures.TouchStart.Listen(this, Press);
        Gestures.Swipe.Listen(this, Drag);
        Gestures.TouchUp.Listen(this, Release);
    }

    private void Press(Gesture gesture)
    {
        // Only finger 0 edits, so a second finger on the screen neither selects nor drags.
        if (!GameVariables.LandscapeEditMode || gesture.FingerIndex != 0)
            return;

        SelectNearestItem(Camera.Main.ScreenToWorld(gesture.Position));
        isHeld = HasSelection;
    }

    private void Drag(Gesture gesture)
    {
        if (isHeld && gesture.FingerIndex == 0)
            UpdateActiveControlPosition(Camera.Main.ScreenToWorld(gesture.Position));
    }

    // The picture follows a drag by itself. The collider is the costly part, and can wait for the finger to lift.
    private void Release(Gesture gesture)
    {
        if (!isHeld || gesture.FingerIndex != 0)
            return;

        isHeld = false;
        RebuildCollider();
    }

    private (int Index, ControlType Type) NearestControl(Vector2 touch)
    {
        var (nearest, best) = (NoControl, float.MaxValue);
        for (int index = 0; index < splineShape.Count; index++)
        {
            for (var type = ControlType.Point; type < ControlType.NotSelected; type++)
            {
                // The lift shortens the reach within the plane: with a range of 2 and a lift of 1,
                // a touch must fall within about 1.73 units, the square root of 4 - 1.
                float distance = (ControlPosition(index, type) - touch).WithZ(MarkerLift).Length();
                // The strict comparison lets the earlier candidate win a tie, so a point beats its
                // own handles when they lie on top of it.
                if (distance < best)
                    (nearest, best) = ((index, type), distance);
            }
        }

        return best <= maxSelectionRange ? nearest : NoControl;
    }

    private void Select((int Index, ControlType Type) control) =>
        (activeControlPointIndex, activeControlType) = control;
}
