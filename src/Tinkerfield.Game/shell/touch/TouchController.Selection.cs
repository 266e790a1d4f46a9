/*
 * Keeps the selections that the gestures share: a single object, a box of several, and a toy in
 * play. WholeOf reduces a part to its composite, so moving between parts of one object does not
 * count as leaving it. ClearSelections drops these selections together with a drag in progress.
 */
namespace Tinkerfield.Game.Shell;

public sealed partial class TouchController
{
    /// <summary>The whole object that the selection is, or is a part of.</summary>
    public tumbleGameObject? LastObjectSelectParent => lastObjectSelected.Exists() ? WholeOf(lastObjectSelected) : null;

    private static List<tumbleGameObject> BoxSelection => SelectionBox.instance.objectsSelected;

    public void ChangeSelectedObject(tumbleGameObject selectedObject, bool clearSelectionBox)
    {
        doubleTapObjectSelected = null;
        // LeaveSelection sees the box as it was: with members in it, the old object is not
        // deselected there, but by DeselectBox if it is one of them.
        if (lastObjectSelected.Exists())
            LeaveSelection(lastObjectSelected, next: selectedObject);
        if (clearSelectionBox && BoxSelection.Count > 0)
            DeselectBox();

        lastObjectSelected = selectedObject;
        // While a box remains, the object is remembered but gets no OnSelection.
        if (!selectedObject.isSelected && BoxSelection.Count == 0)
            selectedObject.OnSelection();
    }

    public void ChangeSelectedToy(tumbleToyObject toyObj)
    {
        // A part stands for the toy on its parent, so tapping another part of the selected toy
        // changes nothing.
        var toy = toyObj.isParent ? toyObj : toyObj.parentOfChildren.Require<tumbleToyObject>();
        if (toy == toySelected || !toy.canBeSelected)
            return;

        toySelected.OrNone()?.OnToyDeselection();
        toySelected = toy;
        toy.OnToySelection();
        if (!GameVariables.snappingLocked)
            snappedObject = toy.baseObject;
    }

    public void ClearSelections()
    {
        lastObjectSelected.OrNone()?.OnDeselection(true);
        lastObjectSelected = null;
        DeselectBox();
        if (objectBeingDragged.Exists())
            LetGo();
        ReleaseToy();
        doubleTapObjectSelected = null;
        InfoPanel.instance.UpdateInfoBox(false);
    }

    private static tumbleGameObject WholeOf(tumbleGameObject placed) =>
        placed.isParent || placed.isSimpleObject ? placed : placed.parentOfChildren;

    private static void DeselectBox()
    {
        // The copy keeps the loop valid if OnDeselection removes members from the list.
        foreach (var member in BoxSelection.ToArray())
            member.OrNone()?.OnDeselection(true);
        SelectionBox.instance.ClearSelectionBox();
    }

    private void LeaveSelection(tumbleGameObject current, tumbleGameObject next)
    {
        if (WholeOf(current) != WholeOf(next))
        {
            // Set only when the selection moves to another whole, so a step between parts keeps
            // the earlier value.
            previousObjectSelected = current;
            if (BoxSelection.Count == 0 && !next.transferControlBackToParent)
                current.OnDeselection(true);
        }

        current.isSelectedWithinConstructionGroup = false;
    }

    private void ReleaseToy()
    {
        toySelected.OrNone()?.OnToyDeselection();
        toySelected = null;
    }

    /// <summary>
    /// The first argument decides whether following is allowed; the second is what is followed, and
    /// may be another object.
    /// </summary>
    private void FollowIfAllowed(tumbleGameObject selected, tumbleGameObject target)
    {
        if (!GameVariables.snappingLocked && selected.isSnappable)
            snappedObject = target;
    }
}
