/*
 * Holds the level's zones and the one that is selected, and connects them to the drawing gesture,
 * the type dropdown and the option toggles. Drawing runs from CreateZone through
 * UpdateSelectionBox to EndSelectionBox, which makes the zone from the two corners. OnSelection
 * and OnDeselection keep selectedObject, the zone's own state and the visible options in step, and
 * the option toggles write their changes to the selected zone. OnFrame draws the rectangle and
 * drops a selection once edit mode is off.
 */
namespace Tinkerfield.Game.Scenarios;

/// <summary>Draws, selects and edits the level's rectangular zones.</summary>
public sealed partial class ZoneManager : Behaviour
{
    public static ZoneManager instance = null!;

    public List<ZoneObject> zoneObjects = [];
    public Template zoneObject = null!;
    public Template zoneDragger = null!;

    /// <summary>The corners of the rectangle that is being drawn, in pixels.</summary>
    public Vector2 startPosition, currentPosition;
    public bool boxStarted;
    public Panel box = null!;
    public ZoneObject? selectedObject;
    public Sprite letterD = null!, letterA = null!, letterS = null!, letterN = null!;
    public bool ZonesVisible = true;
    public Toggle editModeToggle = null!;
    public Toggle allowObjectsToExitScenarioGoalButton = null!, objectsAreDestroyedOnEntryToZoneButton = null!;
    public Toggle zoneTriggersOnSelectedToyButton = null!, zoneTriggersOnRagdollsButton = null!;
    public Toggle zonetriggersOnAllButton = null!;

    public enum ZoneType { Destruction, AntiGravity, ScenarioGoal, TimerStartOnExit, NoDragOnExit, Trigger }

    private static Colour DrawingColour => new(0.8f, 0.1f, 0.1f, 0.5f);

    /// <summary>
    /// Parses the dropdown's text as a ZoneType, so each entry must be spelled exactly like a
    /// member of the enum; a translated one would throw.
    /// </summary>
    private static ZoneType ChosenType =>
        Enum.Parse<ZoneType>(InfoPanel.instance.zoneTypeDropdown.Require<Dropdown>().SelectedText);

    public bool HasZone(ZoneType type) => zoneObjects.Exists(zone => zone.zoneType == type);

    public bool StartTimerOnExitZoneTypeExists() => HasZone(ZoneType.TimerStartOnExit);

    /// <summary>
    /// A letter does not identify a type: ScenarioGoal and TimerStartOnExit share one, and so do
    /// NoDragOnExit and Trigger.
    /// </summary>
    public Sprite? AssignZoneLetter(ZoneType type) => type switch
    {
        ZoneType.Destruction => letterD,
        ZoneType.AntiGravity => letterA,
        ZoneType.ScenarioGoal or ZoneType.TimerStartOnExit => letterS,
        ZoneType.NoDragOnExit or ZoneType.Trigger => letterN,
        _ => null,
    };

    /// <summary>
    /// Only remembers the first corner; the zone itself is made in EndSelectionBox.
    /// </summary>
    public void CreateZone(Vector2 startPos) => startPosition = startPos;

    public void UpdateSelectionBox(Vector2 currentPos) => (boxStarted, currentPosition) = (true, currentPos);

    public void EndSelectionBox()
    {
        // A long press that never moved has drawn no rectangle.
        if (!boxStarted)
            return;

        boxStarted = false;
        var zone = AddZone(startPosition, currentPosition, ChosenType);
        if (zone.zoneType == ZoneType.ScenarioGoal)
        {
            // Options are copied from the toggles just for the type that uses them; other zones
            // keep what AddZone gave them.
            zone.allowObjectsToExitScenarioGoal = allowObjectsToExitScenarioGoalButton.IsOn;
            zone.objectsAreDestroyedOnEntryToZone = objectsAreDestroyedOnEntryToZoneButton.IsOn;
        }
        else if (zone.zoneType == ZoneType.Trigger)
        {
            (zone.triggerOnSelectedToy, zone.triggerOnRagdolls, zone.triggerOnAll) =
                (zoneTriggersOnSelectedToyButton.IsOn, zoneTriggersOnRagdollsButton.IsOn, zonetriggersOnAllButton.IsOn);
        }

        startPosition = currentPosition = Vector2.Zero;
    }

    /// <summary>Adds a zone between two points of the screen.</summary>
    public ZoneObject AddZone(Vector2 start, Vector2 end, ZoneType type)
    {
        var zone = zoneObject.Instantiate(EnterBuildMode.instance.gameObjectParent).Require<ZoneObject>();
        zone.Initialize(start, end, ZoneObject.RandomColour(), type);
        return zone;
    }

    public void OnSelection(ZoneObject zone)
    {
        // isSelected is checked too, so a zone that has lost its own mark is selected afresh.
        if (zone == selectedObject && zone.isSelected)
            return;

        // Cleared first, so that showing the new zone's options does not write them to the old one.
        OnDeselection();
        zone.OnSelection();
        selectedObject = zone;
        allowObjectsToExitScenarioGoalButton.SetSilently(zone.allowObjectsToExitScenarioGoal);
        objectsAreDestroyedOnEntryToZoneButton.SetSilently(zone.objectsAreDestroyedOnEntryToZone);
        zoneTriggersOnSelectedToyButton.SetSilently(zone.triggerOnSelectedToy);
        zoneTriggersOnRagdollsButton.SetSilently(zone.triggerOnRagdolls);
        zonetriggersOnAllButton.SetSilently(zone.triggerOnAll);
        ShowOptionsOf(zone.zoneType);
    }

    public void OnDeselection()
    {
        selectedObject.OrNone()?.OnDeselection();
        selectedObject = null;
        ShowOptionsOf(null);
    }

    public void ChangeZoneType()
    {
        if (selectedObject.IsNone())
            return;

        // The type is changed first, since ShowOptionsOf below reads it back from the zone.
        selectedObject.SetType(ChosenType);
        InfoPanel.instance.UpdateInfoBox(false);
        ShowOptionsOf(selectedObject.zoneType);
    }

    public void StartEditMode() => SetEditMode(true);

    public void EndEditMode()
    {
        SetEditMode(false);
        // Keeps the toggle in step when the mode is ended by other means than the toggle itself.
        editModeToggle.IsOn = false;
    }

    public void ToggleZoneVisibility(bool isVisible)
    {
        ZonesVisible = isVisible;
        zoneObjects.ForEach(zone => zone.ToggleVisibility(isVisible));
    }

    public void DestroyZoneObject(ZoneObject zone)
    {
        // Deselected while it still exists, so that its options are hidden and selectedObject does
        // not go on pointing to a destroyed zone.
        if (zone == selectedObject)
            OnDeselection();
        zoneObjects.Remove(zone);
        zone.Owner.Destroy();
    }

    public void PreLoadProcessing()
    {
        OnDeselection();
        // Walks a copy, since destroying a zone at once may change the list; zones already gone
        // are skipped, and Clear drops what remains.
        foreach (var zone in zoneObjects.ToArray())
            zone.OrNone()?.Owner.DestroyNow();
        zoneObjects.Clear();
    }

    /// <summary>
    /// With no zone selected, the null-conditional assignment does nothing, here and in the four
    /// methods below.
    /// </summary>
    public void ToggleTriggerOnSelectedToy(bool isOn) => selectedObject.OrNone()?.triggerOnSelectedToy = isOn;

    public void ToggleTriggerOnRagdolls(bool isOn) => selectedObject.OrNone()?.triggerOnRagdolls = isOn;

    public void ToggleTriggerOnAll(bool isOn) => selectedObject.OrNone()?.triggerOnAll = isOn;

    public void ToggleAllowObjectsToExit(bool isOn) => selectedObject.OrNone()?.allowObjectsToExitScenarioGoal = isOn;

    public void ToggleDestroyObjectsOnEntry(bool isOn) =>
        selectedObject.OrNone()?.objectsAreDestroyedOnEntryToZone = isOn;

    protected override void OnCreated()
    {
        instance = this;

        // The modes outlive a scene, but the toggles that leave them do not.
        GameVariables.isMultiSelectMode |= GameVariables.isZoneCreationMode || GameVariables.isZoneEditmode;
        // Cleared only after the line above has read them. FinishSwitch turns multi-select off
        // along with switching a mode on, so a scene left with zone creation on is followed by one
        // with multi-select on and both modes off.
        GameVariables.isZoneCreationMode = GameVariables.isZoneEditmode = false;
        GameVariables.areZonesVisible = true;
    }

    protected override void OnFrame()
    {
        if (boxStarted)
            Utilities.DrawPanelRect(startPosition, currentPosition, DrawingColour, box);
        else
            Utilities.ClearPanelRect(box);

        // EndEditMode leaves the selection alone, so without this a zone would stay selected when
        // the mode ends by another way than SetZoneEditMode.
        if (!GameVariables.isZoneEditmode && selectedObject.Exists())
            OnDeselection();
    }

    private static void SetEditMode(bool isOn)
    {
        GameVariables.isZoneEditmode = isOn;
        BuildModeButtons.instance.buildmodeMainPanel.Active = !isOn;
        BuildModeButtons.instance.zoneButtonsPanel.Active = isOn;
    }

    private void ShowOptionsOf(ZoneType? type)
    {
        // With null, both comparisons are false and all five options are hidden.
        allowObjectsToExitScenarioGoalButton.Owner.Active = objectsAreDestroyedOnEntryToZoneButton.Owner.Active =
            type == ZoneType.ScenarioGoal;
        zoneTriggersOnSelectedToyButton.Owner.Active = zoneTriggersOnRagdollsButton.Owner.Active =
            zonetriggersOnAllButton.Owner.Active = type == ZoneType.Trigger;
    }
}
