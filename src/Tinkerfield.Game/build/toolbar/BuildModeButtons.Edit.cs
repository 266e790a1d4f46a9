/*
 * Carries out the delete, copy, group and ungroup buttons on the single selection or the box
 * selection. Deleting records an undo entry first and then removes the whole object that a
 * selected part belongs to. Both copy paths go through CopyUnwired, which makes the copy and
 * strips its triggers, and the selection then moves from the originals to the copies. Grouping is
 * left to ConstructionManager once the selection has been checked, and a refusal is explained in a
 * dialog.
 */
namespace Tinkerfield.Game.Build;

// Deleting, copying and grouping the selection.
public partial class BuildModeButtons
{
    public void DeleteObjectButton()
    {
        if (SingleSelection() is { } selected)
        {
            var whole = selected.GetParent();
            // Recorded before the deletion, while the object and its position can still be read.
            UndoManager.instance.RecordLastAction(UndoManager.UndoAction.UndoDelete, whole, whole.Transform.Position3);
            DeleteObject(selected);
        }
        else if (Boxed.Count > 0)
        {
            var doomed = Selection();
            UndoManager.instance.RecordLastAction(UndoManager.UndoAction.UndoDelete, doomed);
            doomed.ForEach(DeleteObject);
            TouchController.Instance.ClearSelections();
        }

        // Zones and world controls have selections of their own, so these checks run whether or
        // not an object was deleted above.
        if (GameVariables.isZoneEditmode)
            DeleteSelectedZone(ZoneManager.instance);
        if (WorldManager.instance.IsControlSelected())
            WorldManager.instance.DeleteSelectedControl();
    }

    /// <summary>
    /// Works on the parent, so deleting one part of a complex object removes the whole of it.
    /// </summary>
    public void DeleteObject(tumbleGameObject objectToDelete) => objectToDelete.GetParent().OnRemoved();

    public void CopyObjectButton()
    {
        // The limit itself is still allowed: with a maximum of 20, a box of 20 is copied and one
        // of 21 is refused whole.
        if (Boxed.Count > SelectionBox.instance.maxItemsSelectable)
        {
            DialogBox.instance.ShowDialogBox(
                Texts.Format("DialogBox/TooManySelected", Boxed.Count, SelectionBox.instance.maxItemsSelectable),
                DialogBox.DialogButtons.OK, false, null);
        }
        else if (SingleSelection() is not { } selected)
        {
            CopyBoxSelection();
        }
        else if (CopyUnwired(selected) is { } copy)
        {
            TouchController.Instance.ChangeSelectedObject(copy, false);
        }
    }

    /// <summary>Copies an object to just beside itself; none when it cannot be copied or the scene is full.</summary>
    public SceneObject? CopyObject(tumbleGameObject objectToCopy)
    {
        if (objectToCopy.notClonable)
            return null;
        // The whole is copied even when a part was selected, so both the part and the whole are
        // asked whether they may be cloned.
        var source = objectToCopy.isUIObject ? objectToCopy.parentOfChildren : objectToCopy.GetParent();
        if (source.notClonable)
            return null;

        var position = source.Transform.Position + GameVariables.copyObjectOffset;
        var copy = source.isSimpleObject
            ? InstantiationManager.Instance.CreateNewObject(
                position, source.Owner, false, false, source.Transform.Angle, false, null, 1)
            : source.CopyComplexObject(position.WithZ(source.baseObject.Transform.Depth));
        // The scenario mark is carried over by hand, and skipped when no copy was made.
        copy.OrNone()?.Require<tumbleGameObject>().ToggleIsUsedByScenario(source.isUsedByScenario);
        return copy;
    }

    /// <summary>
    /// Resets the trigger on the object itself but the connectors in its whole tree, so that a copy
    /// does not start out wired like its source.
    /// </summary>
    public void RemoveTriggersFromNewObject(tumbleGameObject obj)
    {
        obj.Get<ObjectTrigger>()?.Reset();
        foreach (var connector in obj.GetAllInTree<ActionButtonConnector>())
            connector.Reset();
    }

    public void CreateConstructionGroup()
    {
        if (Boxed.Count < 2)
            Refuse("DialogBox/ConstructRequiresTwo");
        else if (GroupOfSelectedObject().Exists() || Boxed.Exists(IsGrouped))
            Refuse("DialogBox/ConstructAlreadyPart");
        else
            ConstructionManager.instance.CreateNewConstructionGroup();
    }

    public void DeconstructConstructionGroup()
    {
        // A group that was just made, or was boxed, is selected although none of its members was touched.
        if ((GroupOfSelectedObject() ?? Boxed.Find(IsGrouped)?.memberOfConstructionGroup).OrNone() is { } group)
            ConstructionManager.instance.DeconstructConstructionGroup(group);
        else if (IsAnObjectSelected || Boxed.Count > 0)
            Refuse("DialogBox/NotInConstruct");
    }

    private static bool IsGrouped(tumbleGameObject placed) => placed.memberOfConstructionGroup.Exists();

    /// <summary>
    /// Looks at the parent of the touched object, so touching any part finds the group of the
    /// whole.
    /// </summary>
    private static construction? GroupOfSelectedObject() =>
        TouchController.Instance.LastObjectSelectParent.OrNone()?.memberOfConstructionGroup.OrNone();

    private static void DeleteSelectedZone(ZoneManager zones)
    {
        Log.Info($"Selected zone: {zones.selectedObject}");
        if (zones.selectedObject.Exists())
            zones.DestroyZoneObject(zones.selectedObject);
    }

    private void CopyBoxSelection()
    {
        var copiedGroup = false;
        // Selection() is a snapshot, so the box can be changed inside the loop. Each copy takes
        // its source's place there; a source that cannot be copied stays boxed.
        foreach (var source in Selection())
        {
            if (CopyUnwired(source) is not { } copy)
                continue;
            copiedGroup |= IsGrouped(source);
            // Cleared so that the copy does not count as a member of its source's group, and so
            // survives the RemoveAll below.
            copy.memberOfConstructionGroup = null;
            SelectionBox.instance.RemoveObjectFromSelection(source);
            SelectionBox.instance.AddObjectToSelectedList(copy);
            TouchController.Instance.lastObjectSelected = copy;
        }

        if (copiedGroup)
        {
            // An original that could not be copied stays in its own group.
            Boxed.RemoveAll(IsGrouped);
            // Say A and B are grouped and B cannot be copied: the box holds A's copy and B, B is
            // dropped, and the new group is requested with A's copy alone in the box.
            ConstructionManager.instance.CreateNewConstructionGroup();
        }
    }

    /// <summary>
    /// CopyObject by itself leaves triggers and empty GUI objects on the copy; this clears both
    /// before the copy is selected. Null means that nothing was copied.
    /// </summary>
    private tumbleGameObject? CopyUnwired(tumbleGameObject source)
    {
        if (CopyObject(source)?.Require<tumbleGameObject>() is not { } copy)
            return null;
        RemoveTriggersFromNewObject(copy);
        copy.RemoveEmptyGUIObjects();
        return copy;
    }
}
