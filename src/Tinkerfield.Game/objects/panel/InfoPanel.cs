namespace Tinkerfield.Game.Objects;

/// <summary>
/// The parameter panel of build mode: a title, a description, and rows that show and change the settings of the
/// selection. It also owns the switches that fold away the panel, the create menu and the powers.
/// </summary>
// It runs after the choosers, which fill the option lists in their first frames, and after the objects' box tests.
[HookOrder(100)]
public partial class InfoPanel : Behaviour
{
    public static InfoPanel instance = null!;

    public SceneObject infoPanel = null!;
    public List<string> explosionTypes = [], pickupTypes = [], zoneTypes = [], materialTypes = [];
    public List<string> environmentTypes = [];
    public SceneObject moreInfoPanel = null!;
    public SceneObject zoneTypeText = null!, zoneTypeDropdown = null!;
    public SceneObject zoneTriggersOnSelectedToyButton = null!, zoneTriggersOnRagdollsButton = null!;
    public SceneObject zonetriggersOnAllButton = null!;
    public SceneObject environmentChooserText = null!, environmentChooserDropdown = null!;
    public Label objectName = null!;
    public Label objectDescriptionTextbox = null!;

    /// <summary>Set while a menu toggle has written its own title, which the panel then leaves alone.</summary>
    public bool customObjectNameText;

    /// <summary>The title that the menu toggle wrote, given back when the selection it gave way to is gone.</summary>
    private string customObjectName = "";
    public SceneObject unitSelectedObject = null!;

    private bool showingFullInfo;
    private bool rebuiltThisFrame, isStale;

    /// <summary>A descriptor has given its row a value since the last rebuild.</summary>
    private bool rowsChanged;
    private SceneObject[] infoObjects = [], zoneSelectionObjects = [], zoneInfoObjects = [], simpleObjectObjects = [];

    private static TouchController Touch => TouchController.Instance;

    private static List<tumbleGameObject> Boxed => SelectionBox.instance.objectsSelected;

    private static List<tumbleGameObject> BeingBoxed => SelectionBox.instance.objectsSelectedTemp;

    protected override void OnCreated()
    {
        instance = this;
        ListBuiltInRows();
        zoneSelectionObjects = [redText, redSlider, greenText, greenSlider, blueText, blueSlider];
        zoneInfoObjects = [zoneTypeText, zoneTypeDropdown];
        simpleObjectObjects = [materialChooserText, materialChooserDropdown, objectScaleText, objectScaleSlider];
        HideRows();
    }

    protected override void OnFirstFrame()
    {
        AppendOptions(zoneTypeDropdown, zoneTypes);
        AppendOptions(materialChooserDropdown, materialTypes);
        AppendOptions(pickupChooserDropdown, pickupTypes);
        AppendOptions(explosionTypeDropdown, explosionTypes);
        AppendOptions(environmentChooserDropdown, environmentTypes);
    }

    protected override void OnLateFrame()
    {
        rebuiltThisFrame = false;
        var rowsOfSelection = rowsChanged && (Touch.lastObjectSelected.Exists() || Boxed.Count > 0);
        rowsChanged = false;
        if (isStale || rowsOfSelection)
            UpdateInfoBox(false);
    }

    /// <summary>Shows the rows of the current selection, and only those.</summary>
    public void UpdateInfoBox(bool AIParametersDisabled)
    {
        // Every object of a selection asks as it is selected or changed, and each rebuild reads them all.
        isStale = SelectionBox.instance.HoldsSeveral && rebuiltThisFrame;
        if (isStale)
            return;

        rebuiltThisFrame = true;
        ClearInfoBox();
        if (Enabled && Owner.ActiveInScene && GameVariables.buildMode)
            ShowSelection();

        foreach (var row in moreInfoPanelGUILocationAI.Children)
        {
            if (row.Get<Control>() is { } control)
                control.Interactable = !AIParametersDisabled;
        }
    }

    public void ClearInfoBox()
    {
        ShowNothingSelected();
        HideRows();
    }

    /// <summary>Titles the panel with a menu toggle's own name, for as long as the toggle is on.</summary>
    public void ShowCustomTitle(string title)
    {
        (customObjectNameText, customObjectName) = (true, title);
        objectName.Text = title;
    }

    private void ShowNothingSelected()
    {
        if (customObjectNameText)
            objectName.Text = customObjectName;
        else
            SetTitle(NothingSelectedTerm);
    }

    public void SetBasicButtons(tumbleGameObject? singleObj, bool multiObj)
    {
        if (multiObj || (singleObj.Exists() && !singleObj.isUIObject))
        {
            if (showingFullInfo)
                SetActive(true, infoObjects);
            if (multiObj)
                CheckMultiObjects();
            else
                CheckSingleObject(singleObj!);
            CheckSliders(singleObj, multiObj);
            CheckSimpleObjectProperties(singleObj, multiObj);
            CheckDropdowns(singleObj, multiObj);
        }

        CheckCustomObjects(singleObj, multiObj);
    }

    public void SetTextBoxButtons(tumbleGameObject obj)
    {
        SetActive(true, [.. zoneSelectionObjects, layerChooserText, layerChooseSlider]);
        CheckSliders(obj, false);
    }

    public void SetZoneButtons()
    {
        if (showingFullInfo)
            SetActive(true, zoneInfoObjects);
        if (Touch.lastObjectSelected.OrNone() is not { } zone || !zone.Has<ZoneObject>())
            return;

        SetActive(true, zoneSelectionObjects);
        CheckSliders(zone, false);
        CheckCustomObjects(zone, false);
    }

    public void UpdateSelectedUnitSprite(Sprite? sprite) => unitSelectedObject.Require<Picture>().Sprite = sprite;

    private void ShowSelection()
    {
        if (GameVariables.isZoneCreationMode || GameVariables.isZoneEditmode)
        {
            SetTitle(GameVariables.isZoneCreationMode ? "InfoPanel/ZoneCreationMode" : "InfoPanel/ZoneEditMode");
            if (GameVariables.isZoneEditmode && Touch.lastObjectSelected.OrNone()?.Get<ZoneObject>() is { } zone)
                objectName.Text = Texts.ObjectName(zone.friendlyName);
            SetZoneButtons();
        }
        else if (SelectionBox.instance.HoldsSeveral && Touch.doubleTapObjectSelected.IsNone())
        {
            SetTitle("InfoPanel/MultipleItems");
            SetBasicButtons(null, true);
        }
        else if (FindShownObject() is { } shown)
        {
            objectName.Text = Texts.ObjectName(shown.friendlyName);
            SetBasicButtons(shown, false);
            if (shown.Has<object_sceneryText>())
                SetTextBoxButtons(shown);
        }

        if (Touch.objectSelectedToCreate is not null)
            UpdateTitleAndDescription();
    }

    private static tumbleGameObject? FindShownObject()
    {
        var lone = Boxed.Count == 1 ? Boxed[0] : BeingBoxed.Count == 1 ? BeingBoxed[0] : null;
        if (lone.Exists())
            Touch.lastObjectSelected = lone;
        return Touch.doubleTapObjectSelected.OrNone() ?? lone.OrNone() ?? Touch.LastObjectSelectParent.OrNone();
    }

    private void HideRows()
    {
        SetActive(false, infoObjects);
        SetActive(false, zoneInfoObjects);
        SetActive(false, simpleObjectObjects);
        foreach (var row in customObjects.Values)
            row.Active = false;
    }

    private static void SetActive(bool active, params ReadOnlySpan<SceneObject> rows)
    {
        foreach (var row in rows)
        {
            if (row.Exists())
                row.Active = active;
        }
    }

    private static void AppendOptions(SceneObject dropdown, List<string> options) =>
        dropdown.Require<Dropdown>().Options.AddRange(options);
}
