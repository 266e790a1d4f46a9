/*
 * Handles the start and end of touches with one or two fingers: depending on the mode flags in
 * GameVariables, what lies under the finger is selected, coloured, detonated or paired for
 * collisions. On_TouchStart leaves its result in objectHit, and On_TouchUp finishes the action and
 * closes any open selection box. Both count touches through CountTouch, and AdvanceCountingWindow,
 * run from OnFrame, drops the count once the window has passed. While twoFingersTouching is set,
 * new touches are ignored and nothing is counted.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class TouchController
{
    /// <summary>Seconds for which a touch is remembered, so that a swipe soon after a tap paints.</summary>
    private const float doubleTapAndSwipeCounter = 0.5f;

    private int touchesOnTouchStart;
    private float doubleTapAndSwipeDelta;

    /// <summary>Outlasts <see cref="MovingCamera"/>, which the end of the swipe clears before the touch up.</summary>
    private bool touchHasPanned;

    private bool touchHasSwiped;

    private static bool IsInZoneMode => GameVariables.isZoneCreationMode || GameVariables.isZoneEditmode;

    private static bool TouchesSelect =>
        !GameVariables.nonColliderSelectionMode && !GameVariables.isPaintMode && !GameVariables.isColourPickerMode;

    private void On_TouchStart(Gesture gesture)
    {
        if (twoFingersTouching || IsUIHit())
            return;

        // Cleared before CountTouch below, which would otherwise zero the count because of an
        // earlier swipe.
        touchHasPanned = touchHasSwiped = false;
        if (!IsInZoneMode)
            objectHit = TouchObject(gesture.Position);
        else if (GameVariables.isZoneEditmode && !GameVariables.isColourPickerMode)
            objectHit = TouchZone(gesture.Position);
        else
            return;

        CountTouch();
    }

    /// <returns>Whether something was selected.</returns>
    private bool TouchObject(Vector2 screenPosition)
    {
        canSnap = false;
        if (GetSolidHit(screenPosition) is not { } hit)
            return false;

        var touched = hit.Get<ActionButtonConnector>()?.parentObj ?? hit.Get<tumbleGameObject>();
        if (touched.IsNone())
            return false;

        // Comes before the selectable check, so the picker also gets objects that cannot be
        // selected. TouchesSelect is false in this mode, so the method then ends without changing
        // the selection.
        if (GameVariables.isColourPickerMode)
            ColourPicker.instance.SetColour(touched);
        if (!touched.isSelectable || !TouchesSelect)
            return false;

        LeaveShapeMode();
        // Touching a member of a multiple selection keeps the box, so the group stays together;
        // touching another object clears it.
        ChangeSelectedObject(touched, clearSelectionBox: !WholeOf(touched).isMultiSelected);
        FollowIfAllowed(touched, touched.isSimpleObject ? touched : touched.baseObject);
        return true;
    }

    /// <returns>Whether a zone or one of its corner handles was selected.</returns>
    private bool TouchZone(Vector2 screenPosition)
    {
        if (GetHit(screenPosition) is not { } hit)
            return false;

        if (hit.Get<ZoneObject>() is { } zone)
        {
            lastObjectSelected = hit.Get<tumbleGameObject>();
            ZoneManager.instance.OnSelection(zone);
            return true;
        }

        if (!hit.Has<object_ZoneDragger>())
            return false;

        ChangeSelectedObject(hit.Require<tumbleGameObject>(), true);
        return true;
    }

    private static void LeaveShapeMode()
    {
        if (!GameVariables.isShapeCreationMode)
            return;

        EnterBuildMode.instance.createObjectLevel1.Require<TurnOffToggles>().TurnOff();
        GameVariables.isShapeCreationMode = false;
    }

    private void On_TouchUp(Gesture gesture)
    {
        canSnap = true;
        if (!GameVariables.buildMode)
        {
            // A touch that panned the camera does not detonate. A detonation ends the handling
            // here, so the touch is not counted and starts no other action.
            if (!touchHasPanned && TryDetonate(gesture))
                return;
            if (!GameVariables.isActionButtonPressed && GetHit(gesture.Position).Exists())
                PerformAction.instance.StartTouchAction();
        }

        if (!twoFingersTouching && !IsUIHit() && !IsInZoneMode)
            EndTouchOnWorld(gesture.Position);

        // Stands outside the checks above, so a box also closes when the finger lifts over the
        // interface.
        if (rectangleStart)
        {
            SelectionBox.instance.EndSelectionBox();
            rectangleStart = false;
        }
    }

    private bool TryDetonate(Gesture gesture)
    {
        var powers = PowersManager.instance;
        if (!powers.PowerIsOn || powers.currentPower != PowersManager.Powers.Explosion)
            return false;

        // The touch is used up even if nothing is attached to powerOnSwipeEnd.
        powers.powerOnSwipeEnd?.Invoke(WorldPointOf(gesture));
        return true;
    }

    private void EndTouchOnWorld(Vector2 screenPosition)
    {
        var hit = GetHit(screenPosition);
        if (hit.IsNone())
            objectHit = false;
        else if (GameVariables.nonColliderSelectionMode)
            ToggleCollisionPair(hit);

        GameVariables.isPaintMode = false;
        CountTouch();
    }

    private void ToggleCollisionPair(Collider hit)
    {
        if (hit.Get<tumbleGameObject>() is not { isSelectable: true } touched || touched == lastObjectSelected)
            return;

        // On_TouchUp has just set canSnap, so it has to be cleared again after that.
        canSnap = false;
        if (BoxSelection.Count == 0)
            lastObjectSelected.OrNone()?.ToggleSelectedCollisionObjectFromTouch(hit);
        foreach (var member in BoxSelection)
            member.ToggleSelectedCollisionObjectFromTouch(hit);
    }

    private void On_TouchStart2Fingers(Gesture gesture)
    {
        twoFingersTouching = true;
        BuildModeButtons.instance.lastRotationDegrees = 0;
    }

    private void On_TouchUp2Fingers(Gesture gesture) => twoFingersTouching = false;

    /// <summary>A swipe is no tap: counting it would turn the next pan into a stroke of paint.</summary>
    private void CountTouch()
    {
        // A tap counts twice, on touch and on lift, so a touch soon after it brings the count from
        // 2 to 3. The lift after a swipe sets 0 instead.
        touchesOnTouchStart = touchHasSwiped ? 0 : touchesOnTouchStart + 1;
        doubleTapAndSwipeDelta = 0;
    }

    private void AdvanceCountingWindow()
    {
        // The window runs from the last counted touch or lift: touching at 0 s and lifting at 0.3
        // s keeps the count until 0.8 s.
        doubleTapAndSwipeDelta += Clock.Delta;
        if (doubleTapAndSwipeDelta >= doubleTapAndSwipeCounter)
            touchesOnTouchStart = 0;
    }
}
