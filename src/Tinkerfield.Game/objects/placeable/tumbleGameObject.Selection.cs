/*
 * Keeps selection, box selection, dragging and the outline in step between a whole object and its
 * parts. OnSelection and OnDeselection pass the change on to related members, and isSelected is
 * written before that so that the mutual calls come to an end. While a box is drawn,
 * isMultiSelected holds the provisional result and is compared with isSelected to decide whether
 * to join or leave. ShowOutline draws from showsSelectionMark, which MarkSelection brings up to
 * date.
 */
namespace Tinkerfield.Game.Objects;

// Being selected, boxed and dragged.
public partial class tumbleGameObject
{
    private static bool IsShowingColliders => BuildModeButtons.instance.showCollisions.IsOn;

    /// <summary>Whether the object now wears the selection's outline, which follows its own edge.</summary>
    private bool showsSelectionMark;

    /// <summary>
    /// The wanted state, which MarkSelection compares with the field of nearly the same name. A
    /// member of a construction group qualifies only while it is selected within that group.
    /// </summary>
    private bool ShowsSelectionMark =>
        isSelected && isParent && (!isUIObject || overrideHideSelectionBox)
        && (memberOfConstructionGroup.IsNone() || isSelectedWithinConstructionGroup);

    public virtual void OnSelection()
    {
        isSelected = true;
        BuildModeButtons.instance.ToggleAdditionalButtonPanel(false);
        if (memberOfConstructionGroup.Exists())
            ConstructionManager.instance.SelectItemsInConstructionGroup(memberOfConstructionGroup);

        // A whole passes selection only to parts marked doNotSelectWithParent, while a part passes
        // it to its whole. Selecting such a part selects the whole, which then skips that part as
        // already selected.
        foreach (var member in isParent ? Parts().Where(part => part.doNotSelectWithParent) : [GetParent()])
        {
            if (!member.isSelected)
                member.OnSelection();
        }

        if (GameVariables.buildMode)
            ShowEditingAids();
        if (isParent)
            Get<objectAI>()?.OnSelection();
        UpdateInfoBox();
    }

    public virtual void OnDeselection(bool updateInfoBox)
    {
        isMultiSelected = false;
        if (isSelected)
            EndSelection(updateInfoBox);
        else
            ShowNonColliders(false);
        if (GameVariables.buildMode)
            HideEditingAids();
        if (GameVariables.nonColliderSelectionMode)
            BuildModeButtons.instance.TurnOffNonColliderSelectMode();
    }

    public void UpdateInfoBox() => InfoPanel.instance.UpdateInfoBox(false);

    public virtual void OnTriggerConnect() => UpdateInfoBox();

    public virtual void OnTriggerDisconnect() => UpdateInfoBox();

    public virtual void AddToConstruction() { }

    public virtual void RemoveFromConstruction() { }

    /// <summary>Joins or leaves the provisional selection of the box that is being drawn.</summary>
    public virtual void IsWithinSelectionBounds()
    {
        if (awaitingDestruction || !canBeMultiSelected)
            return;

        var box = SelectionBox.instance;
        // Tests a single point, the object's position, so an edge reaching into the box is not
        // enough.
        if (isSimpleObject || !isParent || baseObject == this)
            isMultiSelected = box.GetViewportBounds().Contains(Camera.Main.WorldToViewport(Transform.Position));
        else
            ShareBoxWithParts();

        if (isMultiSelected && !isSelected)
            box.AddObjectToTempSelection(GetParent());
        else if (!isMultiSelected && isSelected)
            box.RemoveObjectFromTempSelection(this);
    }

    public virtual void OnDragStart()
    {
        var whole = GetParent();
        isBeingDragged = whole.isBeingDragged = true;
        // A composite object's position is taken from its base, since a parent without a body
        // stays where it was placed; with no base, this object stands in.
        whole.previousPosition = (isSimpleObject ? this : baseObject.OrNone() ?? this).Transform.Position3;
    }

    public virtual void OnDragEnd() => isBeingDragged = GetParent().isBeingDragged = false;

    public virtual void UpdateRotationAxis()
    {
        // A composite object without a base keeps its earlier axis.
        if (isSimpleObject || baseObject.Exists())
            rotationAxis = (isSimpleObject ? this : baseObject).Transform.Position3;
    }

    private void ShareBoxWithParts()
    {
        // Relies on flags already set on the parts. One flagged part of four brings in the whole
        // and flags all four; with none flagged, there is nothing to change.
        isMultiSelected = tumbleChildrenOfParent.Exists(static part => part.isMultiSelected);
        if (isMultiSelected)
            tumbleChildrenOfParent.ForEach(static part => part.isMultiSelected = true);
    }

    private void ShowEditingAids()
    {
        if (!isSceneryObject)
            ShowNonColliders(true);
        if (!isMultiSelected && Get<ObjectTrigger>() is { } wire && wire.triggerEndObj.Exists())
            wire.TurnOnTrigger();
        if (!IsShowingColliders)
            return;

        EventManager.TriggerEvent("TurnOnShowColliders");
        TurnOnShowNonColliders();
    }

    private void HideEditingAids()
    {
        ShowOutline();
        if (Get<ObjectTrigger>() is { } wire && wire.triggerEndObj.Exists())
            wire.TurnOffTrigger(false);
        isSelectedWithinConstructionGroup = false;
    }

    private void EndSelection(bool updateInfoBox)
    {
        if (isParent)
            InfoPanel.instance.objectDescriptionTextbox.Text = "";
        if (memberOfConstructionGroup.Exists())
            ConstructionManager.instance.DeselectItemsInConstructionGroup(memberOfConstructionGroup);

        // Unselected first, or this object would answer the event by greying its partners again.
        isSelected = false;
        if (IsShowingColliders)
            EventManager.TriggerEvent("TurnOffShowColliders");
        // During a removal awaitingDestruction is already set, and LeaveSelection switches the
        // panel itself.
        if (!awaitingDestruction && !GameVariables.sceneIsResetting)
            BuildModeButtons.instance.ToggleAdditionalButtonPanel(true);

        // EndSelection refreshes the info box only for a whole, so passing true to a part costs
        // nothing. A part deselected with false still causes a refresh through its whole, if that
        // is selected.
        foreach (var member in isParent ? Parts() : [GetParent()])
        {
            if (member.isSelected)
                member.OnDeselection(true);
        }

        if (isParent && updateInfoBox)
            UpdateInfoBox();
        MarkSelection();
    }

    private void MarkSelection()
    {
        if (ShowsSelectionMark == showsSelectionMark)
            return;

        showsSelectionMark = !showsSelectionMark;
        ShowOutline();
    }

    // The selection's outline takes the place of the red one that marks an object passing through everything.
    private void ShowOutline()
    {
        // Red needs both noCollisions and the collider display to be on; otherwise an unselected
        // object has its outline switched off.
        var isFlagged = noCollisions && IsShowingColliders;
        if (showsSelectionMark)
            addEdgeShaderEffect(true, SelectionBox.instance.markColour);
        else
            addEdgeShaderEffect(isFlagged, isFlagged ? Colour.Red : Colour.Clear);
    }
}
