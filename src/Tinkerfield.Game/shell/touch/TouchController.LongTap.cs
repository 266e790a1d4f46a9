/*
 * Gives a long tap a meaning for each mode. In build mode On_LongTapStart begins a rectangle for
 * selecting objects or creating a zone and sets rectangleStart, by which the swipe handlers know
 * to call StretchRectangle and EndRectangle. In play the tap goes to the iLongTap receiver under
 * the finger, and hasLongTapFocus keeps the object that was hit for On_LongTapEnd.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class TouchController
{
    private void On_LongTapStart(Gesture gesture)
    {
        if (!GameVariables.buildMode || rectangleStart || paintStarted || GameVariables.isPaintMode)
            return;

        // With both modes on, or neither, no rectangle starts.
        if (GameVariables.isMultiSelectMode && !GameVariables.isZoneCreationMode)
        {
            if (!GameVariables.isShapeCreationMode && IsOpenGround(gesture.Position))
                StartSelectionRectangle(gesture.Position);
        }
        else if (!GameVariables.isMultiSelectMode && GameVariables.isZoneCreationMode)
        {
            rectangleStart = true;
            ZoneManager.instance.startPosition = gesture.Position;
        }
    }

    /// <summary>
    /// GetSolidHit also finds colliders near the point, so a tap close beside an object does not
    /// count as open ground.
    /// </summary>
    private bool IsOpenGround(Vector2 screenPosition) =>
        GetSolidHit(screenPosition) is not { } hit || (hit.Has<object_landscape>() && !GameVariables.LandscapeEditMode);

    private void StartSelectionRectangle(Vector2 screenPosition)
    {
        var toolbar = BuildModeButtons.instance;
        if (toolbar.showCollisions.IsOn)
        {
            // The switch is set without its callback, so ToggleShowNonColliders has to be called
            // here.
            toolbar.showCollisions.Set(false, sendCallback: false);
            toolbar.ToggleShowNonColliders();
        }

        rectangleStart = true;
        SelectionBox.instance.CreateSelectionBox(screenPosition);
    }

    private void StretchRectangle(Vector2 screenPosition)
    {
        if (GameVariables.isMultiSelectMode)
            SelectionBox.instance.UpdateSelectionBox(screenPosition);
        if (GameVariables.isZoneCreationMode)
            ZoneManager.instance.UpdateSelectionBox(screenPosition);
    }

    private void EndRectangle()
    {
        rectangleStart = false;
        if (GameVariables.isMultiSelectMode)
            SelectionBox.instance.EndSelectionBox();
        if (GameVariables.isZoneCreationMode)
            ZoneManager.instance.EndSelectionBox();
    }

    private void On_LongTap(Gesture gesture)
    {
        if (GameVariables.buildMode || GameVariables.isActionButtonPressed || twoFingersTouching)
            return;

        if (GetSolidHit(gesture.Position) is { } hit)
        {
            hasLongTapFocus = hit.Owner;
            hit.Get<iLongTap>()?.LongTap();
        }
    }

    private void On_LongTapEnd(Gesture gesture)
    {
        if (GameVariables.buildMode || twoFingersTouching || GetSolidHit(gesture.Position)?.Get<iLongTap>() is null)
            return;

        // The end goes to the object on which the tap began, even if the finger is now over
        // another receiver.
        hasLongTapFocus.OrNone()?.Get<iLongTap>()?.LongTapEnd();
        hasLongTapFocus = null;
    }
}
