namespace Tinkerfield.Game.Build;

/// <summary>The rectangle with which the player selects several objects in build mode.</summary>
public class SelectionBox : Behaviour
{
    private static readonly Colour BoxColour = new(0.8f, 0.8f, 0.95f, 0.4f);

    public static SelectionBox instance = null!;

    /// <summary>The fixed corner, in screen pixels.</summary>
    public Vector2 startLocation;

    /// <summary>The corner under the finger, in screen pixels; zero while no box is drawn.</summary>
    public Vector2 currentLocation;

    /// <summary>The objects inside the box while it is drawn.</summary>
    public List<tumbleGameObject> objectsSelectedTemp = [];

    /// <summary>The selection: whole objects only, never parts.</summary>
    public List<tumbleGameObject> objectsSelected = [];
    public Panel selectionUIPanel = null!;
    public Canvas canvas = null!;
    public SceneObject unitSelectionBoxParent = null!;
    public int maxItemsSelectable;

    /// <summary>The colour of the outline that a selected object wears.</summary>
    public Colour markColour = Colour.White;
    public bool boxStarted;

    /// <summary>Whether the selection, or the box being drawn, holds more than one object.</summary>
    public bool HoldsSeveral => objectsSelected.Count > 1 || objectsSelectedTemp.Count > 1;

    /// <summary>
    /// What a chooser changes: the selection when it is several objects, else the one selected object.
    /// </summary>
    public IReadOnlyList<tumbleGameObject> ChooserTargets =>
        !HoldsSeveral && TouchController.Instance.lastObjectSelected.OrNone() is { } single
            ? [single]
            : [.. objectsSelected.Where(selected => selected.Exists())];

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (!GameVariables.buildMode)
            objectsSelected.Clear();

        if (boxStarted)
            Utilities.DrawPanelRect(startLocation, currentLocation, BoxColour, selectionUIPanel, canvas);
        else
            Utilities.ClearPanelRect(selectionUIPanel);
    }

    public void CreateSelectionBox(Vector2 startPos)
    {
        TouchController.Instance.ClearSelections();
        startLocation = startPos;
        ClearSelectionBox();
        InfoPanel.instance.ClearInfoBox();
    }

    public void UpdateSelectionBox(Vector2 currentPos)
    {
        boxStarted = true;
        currentLocation = currentPos;
    }

    public void EndSelectionBox()
    {
        boxStarted = false;
        ClearMissingObjects();
        foreach (var boxed in objectsSelectedTemp)
        {
            objectsSelected.Add(boxed);
            if (boxed.memberOfConstructionGroup.IsNone())
                boxed.OnSelection();
            else
                boxed.isMultiSelected = true;
        }

        if (objectsSelectedTemp.Count > 0)
            InfoPanel.instance.UpdateInfoBox(false);
        objectsSelectedTemp.Clear();
        currentLocation = Vector2.Zero;
        startLocation = Vector2.Zero;
    }

    /// <summary>A new panel with which an object or a group outlines itself.</summary>
    public Panel NewOutline() => selectionUIPanel.Owner.Clone(unitSelectionBoxParent).Require<Panel>();

    /// <summary>Empties both lists without telling the objects.</summary>
    public void ClearSelectionBox()
    {
        objectsSelectedTemp.Clear();
        objectsSelected.Clear();
    }

    public void AddObjectToTempSelection(tumbleGameObject objectToAdd)
    {
        if (objectsSelectedTemp.Contains(objectToAdd))
            return;

        // Listed first: selecting a group member lists its whole group, this member included.
        objectsSelectedTemp.Add(objectToAdd);
        objectToAdd.OnSelection();
    }

    public void RemoveObjectFromTempSelection(tumbleGameObject objectToRemove) =>
        Deselect(objectToRemove, objectsSelectedTemp);

    public void AddObjectToSelectedList(tumbleGameObject objectToAdd)
    {
        ClearMissingObjects();
        objectsSelected.Add(objectToAdd);
        objectToAdd.isMultiSelected = true;
        objectToAdd.OnSelection();
    }

    public void RemoveObjectFromSelection(tumbleGameObject objectToRemove) => Deselect(objectToRemove, objectsSelected);

    public void AddConstructionToSelectedList(tumbleGameObject objectToAdd)
    {
        objectToAdd.isMultiSelected = true;
        var list = boxStarted ? objectsSelectedTemp : objectsSelected;
        if (!list.Contains(objectToAdd))
            list.Add(objectToAdd);
    }

    public void ClearMissingObjects() => objectsSelectedTemp.RemoveAll(boxed => boxed.IsNone());

    /// <summary>
    /// A part counts as selected whenever anything is, so that dragging it drags the whole selection.
    /// </summary>
    public bool isObjectSelected(tumbleGameObject objToCheck) => objToCheck.isParent
        ? objectsSelected.Contains(objToCheck)
        : objectsSelected.Count > 0 && objToCheck.parentOfChildren.childrenOfParent.Contains(objToCheck.Owner);

    /// <summary>The box in viewport space, where the screen runs from (0, 0) to (1, 1).</summary>
    public Area GetViewportBounds()
    {
        if (currentLocation == Vector2.Zero)
            return default;
        var start = startLocation / Display.Size;
        var current = currentLocation / Display.Size;
        return new Area(Vector2.Min(start, current), Vector2.Max(start, current));
    }

    private static void Deselect(tumbleGameObject placed, List<tumbleGameObject> list)
    {
        while (list.Remove(placed))
        {
            placed.isMultiSelected = false;
            placed.OnDeselection(true);
        }
    }
}
