/*
 * Keeps a zone's rectangle as two world corners and makes its collider, label and screen outline
 * follow them. A drawn zone starts through Initialize, a loaded or placed one through
 * SelfInitialise; unless it was initialised already, both lead to Begin, which fits the collider
 * and registers the zone with the zone manager. Code that changes the corners afterwards must call
 * UpdateCollider, whereas the outline is redrawn from them in each late frame. Overlap callbacks
 * end in HandleZoneContact, which raises a trigger zone's own channels and hands other zones'
 * contacts to the manager.
 */
namespace Tinkerfield.Game.Scenarios;

/// <summary>A rectangular zone. It is a toy so that machines can be wired to it.</summary>
public sealed partial class ZoneObject : tumbleToyObject
{
    public const string NameRow = "Zone Name";
    public const string ShowInPlayRow = "Show Zone in Play Mode";

    private const float RestingAlpha = 0.2f;
    private const float ZoneDepth = 1;

    /// <summary>The share of a zone's width that its name may take.</summary>
    private const float LabelRoom = 0.9f;

    public bool zoneActive;

    /// <summary>Opposite corners in the world, in the order in which they were drawn.</summary>
    public Vector2 startPosition, endPosition;
    public Colour colour;
    public ZoneManager.ZoneType zoneType;
    [DoNotSerialize] public TextVisual zoneText = null!;
    [DoNotSerialize] public SceneObject buttonConnectors = null!;
    public bool selfInitialise;
    public bool useObjectParent;
    public bool triggerOnSelectedToy, triggerOnRagdolls, triggerOnAll;

    /// <summary>A goal zone that allows exits does not report them.</summary>
    public bool allowObjectsToExitScenarioGoal;
    public bool objectsAreDestroyedOnEntryToZone;
    public bool showZoneInPlayMode;
    public bool isVisible;

    /// <summary>
    /// Made in the first frame, so it is null until then; the zone owns it and destroys it in
    /// OnRemoved.
    /// </summary>
    private Panel? box;

    /// <summary>The size that the template gives the name, which a narrow zone shrinks to fit its width.</summary>
    private float? fullLabelSize;

    public override float Red { get => colour.R; set => colour = colour with { R = value }; }

    public override float Green { get => colour.G; set => colour = colour with { G = value }; }

    public override float Blue { get => colour.B; set => colour = colour with { B = value }; }

    public override bool IsVisible => Camera.Main.View.Overlaps(Extent);

    public override Vector3 middleTop => new(Extent.Centre.X, Extent.Max.Y, 0);

    private Area Extent => Area.Between(startPosition, endPosition);

    public static Colour RandomColour() =>
        new(Dice.Range(0f, 1f), Dice.Range(0f, 1f), Dice.Range(0f, 1f), RestingAlpha);

    /// <summary>Places a drawn zone between two points of the screen.</summary>
    public void Initialize(Vector2 startPos, Vector2 endPos, Colour colour, ZoneManager.ZoneType zoneType)
    {
        // The corners come first, because SetType fits the label to the width they give.
        Begin(Camera.Main.ScreenToWorld(startPos), Camera.Main.ScreenToWorld(endPos), colour);
        SetType(zoneType);
    }

    /// <summary>Sets up a zone that was loaded, or placed from a template.</summary>
    public void SelfInitialise()
    {
        // A zone that is already initialised keeps its corners and colour. Otherwise the
        // collider's bounds supply them, with the minimum as the start corner, and the colour is
        // random.
        if (!initialised)
        {
            var (min, max) = Require<Collider>().Bounds;
            if (useObjectParent)
                Owner.SetParent(EnterBuildMode.instance.gameObjectParent);
            Begin(min, max, RandomColour());
        }

        // Begin has registered a new zone already, but an initialised one skips Begin and needs
        // this call; Register ignores the repeat.
        Register();
        OnDeselection();
        ShowNameAndType();
    }

    /// <summary>The zone is named after its new type.</summary>
    public void SetType(ZoneManager.ZoneType type)
    {
        (zoneType, friendlyName) = (type, $"{type} zone");
        ShowNameAndType();
    }

    /// <summary>
    /// Must run after each change of a corner. Corners (1, 5) and (4, 1) give a size of 3 by 4 and
    /// a centre of (2.5, 3). Moving the transform also moves whatever hangs from the zone, which is
    /// why FollowDraggers puts the handles back afterwards.
    /// </summary>
    public void UpdateCollider()
    {
        Require<BoxCollider>().Size = Extent.Size;
        Transform.Position3 = Extent.Centre.WithZ(ZoneDepth);
        FitLabel();
    }

    /// <summary>Keeps the zone's name within its sides, at the template's size where there is room.</summary>
    private void FitLabel()
    {
        if (zoneText.IsNone())
            return;

        // The first call stores the size before anything has shrunk it. Each call then returns to
        // that size before measuring, so a zone that has been widened gets its larger name back.
        var full = fullLabelSize ??= zoneText.FontSize;
        zoneText.FontSize = full;
        var (wide, room) = (zoneText.LocalBounds.Size.X, Extent.Size.X * LabelRoom);
        // With a full size of 10, a name 6 wide and a zone 4 wide, the room is 3.6 and the size
        // becomes 10 * 3.6 / 6 = 6. A zone without width keeps the full size, since scaling would
        // bring it to zero.
        if (wide > room && room > 0)
            zoneText.FontSize = full * room / wide;
    }

    /// <summary>
    /// Hides the inherited method instead of overriding it, so a call through a base-type reference
    /// does not come here. The name shows in build mode only, while isVisible also governs the
    /// outline.
    /// </summary>
    public new void ToggleVisibility(bool visible)
    {
        isVisible = visible;
        zoneText.Enabled = visible && GameVariables.buildMode;
    }

    public void HandleZoneContact(Collider other, bool turnOnEffect)
    {
        // Contacts made while the scene resets are dropped, as are colliders without a game object
        // component and objects of the interface.
        if (GameVariables.sceneIsResetting || other.OrNone()?.Get<tumbleGameObject>() is not { isUIObject: false } obj)
            return;

        // Trigger zones answer in build mode too; the other types only in play.
        if (zoneType == ZoneManager.ZoneType.Trigger)
            Trigger(obj, turnOnEffect);
        else if (!GameVariables.buildMode)
            ZoneManager.instance.HandleZoneContact(this, obj, turnOnEffect);
    }

    /// <summary>Corner handles are for building: play leaves none of them standing over a hidden zone.</summary>
    public override void KinematicsOff(bool start)
    {
        OnDeselection();
        base.KinematicsOff(start);
        // Comes after the base call, so that the collider ends as a trigger whatever that call did
        // to it.
        Require<Collider>().IsTrigger = true;
    }

    public override void Save()
    {
        // The handles hang from the zone, so they must be gone before it is stored; this also
        // returns the colour to its resting alpha.
        OnDeselection();
        base.Save();
    }

    public override void Load()
    {
        SelfInitialise();
        base.Load();
    }

    public override void OnRemoved()
    {
        ZoneManager.instance.OrNone()?.zoneObjects.Remove(this);
        box.OrNone()?.Owner.Destroy();
        base.OnRemoved();
    }

    protected override void OnFirstFrame()
    {
        if (selfInitialise)
            SelfInitialise();
        box = SelectionBox.instance.NewOutline();
        box.Look = new Look(Colour.Clear, Theme.ControlRadius)
        {
            Border = Colour.White.WithAlpha(0.6f),
            BorderWidth = 2,
        };
        box.Opacity = 1;

        var name = this.FindInputField(NameRow)!;
        name.Initialise(friendlyName, false, true, false, GameVariables.maxCustomFriendlyName);
        // One edit updates the info panel, the label and the stored name together, and the label
        // is fitted again because its width has changed.
        name.Listen(this, () =>
        {
            InfoPanel.instance.objectName.Text = zoneText.Text = friendlyName = name.CurrentText();
            FitLabel();
        });
        this.BindCheckBox(ShowInPlayRow, showZoneInPlayMode, isOn => showZoneInPlayMode = isOn);
        base.OnFirstFrame();
    }

    protected override void OnLateFrame()
    {
        // Worked out anew each late frame, so a visibility set elsewhere lasts only until then. An
        // inactive zone is hidden in both modes.
        ToggleVisibility(zoneActive
            && (GameVariables.buildMode ? ZoneManager.instance.ZonesVisible : showZoneInPlayMode));
        if (box.IsNone())
            return;

        if (isVisible)
            Utilities.DrawPanelRect(
                Camera.Main.WorldToScreen(startPosition), Camera.Main.WorldToScreen(endPosition), colour, box);
        else
            Utilities.ClearPanelRect(box);
    }

    protected override void OnOverlapBegin(Collider other) => HandleZoneContact(other, true);

    protected override void OnOverlapEnd(Collider other) => HandleZoneContact(other, false);

    private void Begin(Vector2 start, Vector2 end, Colour fill)
    {
        (startPosition, endPosition, colour) = (start, end, fill);
        // Marks the zone as set up, so that a later SelfInitialise does not replace its corners
        // and colour.
        zoneActive = initialised = true;
        UpdateCollider();
        Register();
    }

    private void Register()
    {
        if (!ZoneManager.instance.zoneObjects.Contains(this))
            ZoneManager.instance.zoneObjects.Add(this);
    }

    private void ShowNameAndType()
    {
        this.FindInputField(NameRow)!.inputFieldText = friendlyName;
        zoneText.Text = Texts.ObjectName(friendlyName);
        FitLabel();
        buttonConnectors.Active = zoneType == ZoneManager.ZoneType.Trigger;
        ShowOrHideScenarioMarker(
            zoneType == ZoneManager.ZoneType.ScenarioGoal, ScenarioObjectMarker.ObjectMarkerColour.green);
    }

    private void Trigger(tumbleGameObject obj, bool entering)
    {
        // triggerOnAll overrides the other two choices, which add up. With only triggerOnRagdolls
        // set, an object without a ragdoll component raises neither start nor stop.
        var counts = triggerOnAll
            || (triggerOnSelectedToy && obj is tumbleToyObject toy && (toy.isSelected || toy.isSelectedToy))
            || (triggerOnRagdolls && obj.Has<tumbleRagdollObject>());
        if (counts && entering)
            this.RaiseStartChannels();
        else if (counts)
            this.RaiseStopChannels();
    }
}
