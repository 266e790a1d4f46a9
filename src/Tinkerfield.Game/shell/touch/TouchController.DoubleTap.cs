/*
 * Sorts a double tap by mode and by what lies under it. In build mode it adds splines or spline
 * points, places the chosen template, or moves the selection between a construction group and one
 * of its members. In play it takes control of a toy, releases it, or selects the tapped object. It
 * relies on ChangeSelectedObject and ChangeSelectedToy for selections and shares
 * lastObjectSelected and toySelected with them.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class TouchController
{
    /// <summary>The placed object of the template chosen in the create menu, if one is chosen.</summary>
    private tumbleGameObject? ChosenObject => objectSelectedToCreate?.Root.Get<tumbleGameObject>();

    private void On_DoubleTap(Gesture gesture)
    {
        if (twoFingersTouching)
            return;

        if (!GameVariables.buildMode)
            DoubleTapInPlay(gesture.Position);
        else if (GameVariables.nonColliderSelectionMode)
            return;
        else if (GetSolidHit(gesture.Position) is { } hit)
            DoubleTapToBuildOn(hit, WorldPointOf(gesture));
        else
            DoubleTapToBuildInTheOpen(WorldPointOf(gesture));
    }

    private void DoubleTapToBuildOn(Collider hit, Vector2 point)
    {
        // The three tests are independent: outside landscape editing, a zone that is also a placed
        // object receives the new copy and then counts as tapped itself.
        if (GameVariables.LandscapeEditMode && hit.Has<Spline>())
            WorldManager.instance.CreateNewSplinePoint(hit, point);
        if (hit.Has<ZoneObject>())
            CreateChosenObject(point);
        if (!GameVariables.LandscapeEditMode && hit.Get<tumbleGameObject>() is { } tapped)
        {
            SelectionBox.instance.ClearSelectionBox();
            if (tapped.memberOfConstructionGroup.Exists())
                SelectWithinGroup(tapped);
        }
    }

    private void DoubleTapToBuildInTheOpen(Vector2 point)
    {
        if (GameVariables.LandscapeEditMode)
            WorldManager.instance.CreateNewLandscapeSpline(point);
        CreateChosenObject(point);
        if (lastObjectSelected.OrNone() is { isSelectedWithinConstructionGroup: true } member)
            SelectWholeGroup(member);
    }

    private void CreateChosenObject(Vector2 point)
    {
        if (ChosenObject.Exists())
            InstantiationManager.Instance.CreateNewObject(point, objectSelectedToCreate!, true, true, true);
    }

    private void SelectWithinGroup(tumbleGameObject tapped)
    {
        var whole = WholeOf(tapped);
        doubleTapObjectSelected = whole;
        whole.isSelectedWithinConstructionGroup = true;
        // A simple object is its own whole, so there is no separate part to select.
        if (tapped.isSimpleObject)
        {
            lastObjectSelected = whole;
            whole.OnSelection();
        }
        else
        {
            ChangeSelectedObject(tapped, true);
            // ChangeSelectedObject stored the part; the whole replaces it, so that a later swipe
            // grabs the whole.
            lastObjectSelected = whole;
        }

        whole.UpdateInfoBox();
    }

    private void SelectWholeGroup(tumbleGameObject member)
    {
        member.isSelectedWithinConstructionGroup = false;
        // ChangeSelectedObject skips OnDeselection when the old and new selection share a whole,
        // as they do here, so it is called beforehand.
        member.OnDeselection(true);
        ChangeSelectedObject(member, true);
    }

    private void DoubleTapInPlay(Vector2 screenPosition)
    {
        // The toy is taken before the hit is judged, so DoubleTapInPlayOn already sees it as
        // selected and does not select the tapped object as well.
        if (toySelected.IsNone())
            TakeControlOfToyAt(screenPosition);

        if (GetSolidHit(screenPosition) is not { } hit || hit.Has<ZoneObject>())
        {
            if (!GameVariables.snappingLocked)
                ReleaseToy();
        }
        else if (hit.Get<tumbleGameObject>() is { } tapped)
        {
            DoubleTapInPlayOn(tapped);
        }
    }

    private void TakeControlOfToyAt(Vector2 screenPosition)
    {
        // The toysOnly flag is a preference: with no toy under the point GetHit may return
        // something else, which the pattern then rejects.
        if (GetHit(screenPosition, toysOnly: true)?.Get<tumbleToyObject>() is { canBeSelected: true } toy
            && !toy.Has<tumbleLargeObjectChild>())
        {
            ChangeSelectedToy(toy);
        }
    }

    private void DoubleTapInPlayOn(tumbleGameObject tapped)
    {
        if (toySelected.Exists())
        {
            // The tap that takes control of a bike may land on its rider, who is no target.
            if (tapped.GetParent().Get<object_ragdollParent>()?.drivingTarget != toySelected.GetParent())
                doubleTapObjectSelected = tapped;
        }
        else if (tapped.Get<iDoubleTap>() is { } receiver)
        {
            receiver.DoubleTap();
        }
        else
        {
            // While this is set, SwipeWouldPan is false and Grab may take the object.
            objectHit = true;
            ChangeSelectedObject(tapped, true);
            FollowIfAllowed(tapped, tapped);
        }
    }
}
