namespace Tinkerfield.Game.Objects;

/// <summary>A placeable object that the player can take control of in play, and that gadgets can be wired to.</summary>
public partial class tumbleToyObject : tumbleGameObject, iActionButtons, iJoystickControl
{
    private const string NameRow = "Custom Toy Name";

    [DoNotSerialize, Transient] public bool isSelectedToy;
    [DoNotSerialize] public bool isControllable = true;
    [DoNotSerialize] public bool isDrivable;
    [DoNotSerialize] public bool hasHealthBar;

    /// <summary>The prefix of the toy's trigger channels, shared by all its parts.</summary>
    public string? triggerID;
    public bool canBeSelected = true;

    // How a figure sits on a drivable toy.
    [DoNotSerialize] public Vector2 drivingPos;
    [DoNotSerialize] public float drivingHandRot;
    [DoNotSerialize] public float drivingTorsoRot;
    public object_ragdollParent? drivingRagdoll;
    [DoNotSerialize] public SceneObject? seat;
    [DoNotSerialize] public bool drivingStandingPose;
    public bool beingDriven;
    [DoNotSerialize] public bool useFootJoint;
    [DoNotSerialize] public bool useTorsoJoint;

    [DoNotSerialize] public bool doNotShowTargetMarker;
    [DoNotSerialize] public Sprite? selectedObjectSprite;
    public bool hideJoystick;

    /// <summary>The ranged weapons among the connected objects, listed when play starts.</summary>
    protected readonly List<component_rangedWeapon> weapons = [];
    private readonly List<component_rocketBooster> rocketBoosters = [];
    private HealthBar? healthBar;
    private object_ragdollParent? deletedDriver;
    private component_targetMarker? targetMarker;

    public bool CanBeSelected => canBeSelected;

    public bool IsControllable => isControllable;

    public virtual void RemoveObjectFromConnectedObjects(tumbleGameObject obj) => RemoveConnectedObject(obj);

    public virtual void ToggleCanBeSelected(bool canBeSelected)
    {
        if (isParent)
        {
            foreach (var part in InParts<tumbleToyObject>())
                part.canBeSelected = false;
        }

        GetParent().Get<tumbleToyObject>()?.canBeSelected = canBeSelected;
    }

    public void UpdateFriendlyName()
    {
        if (this.FindInputField(NameRow) is not { } field)
            return;

        foreach (var member in Members())
            member.friendlyName = field.CurrentText();
        InfoPanel.instance.objectName.Text = field.CurrentText();
    }

    public override void KinematicsOn()
    {
        if (isSelectedToy)
            HideControls();
        targetMarker.OrNone()?.HideMarker();
        rocketBoosters.Clear();
        base.KinematicsOn();
    }

    public override void KinematicsOff(bool start)
    {
        if (isSelectedToy)
        {
            OnToyDeselection();
            OnDeselection(true);
            TouchController.Instance.ClearSelections();
        }

        ListAttachments();
        UpdateSeat();
        base.KinematicsOff(start);
        Get<objectAI>()?.InitialiseAI();
    }

    public override void OnRemoved()
    {
        if (isSelectedToy && !GameVariables.isShuttingDown && !GameVariables.sceneIsResetting)
            HideControls();

        // Nothing is driven any more, so the powers come back, as they do when a toy is let go; a part that goes leaves
        // them hidden while its whole toy is still driven, and a teardown leaves them to the scene that follows.
        if (isSelectedToy && IsRemovable && !GameManager.instance.IsTestingScenario
            && WholeToy() is not { isSelectedToy: true })
            PowersManager.instance.powersPanel.Active = true;
        isSelectedToy = false;

        if (IsRemovable && IsScenarioToy)
            ScenarioManager.instance.currentScenario.HandleScenarioFail();
        if (GameVariables.buildMode && drivingRagdoll.Exists())
        {
            deletedDriver = drivingRagdoll;
            deletedDriver.OnRemoved();
        }

        base.OnRemoved();
    }

    /// <summary>Brings back the figure that went with the toy, unless it was deleted in its own right.</summary>
    public override void UndoRemoval()
    {
        base.UndoRemoval();
        if (deletedDriver.OrNone() is { } driver && !UndoManager.instance.lastAction.objectRef.ContainsKey(driver))
        {
            driver.UndoRemoval();
            driver.ChangeWorldPosition(WorldPosition);
            SeatDriver(driver);
        }

        deletedDriver = null;
    }

    public override void OnDeserialized()
    {
        AdoptTriggerID();
        base.OnDeserialized();
    }

    public override void FlipXAxis()
    {
        base.FlipXAxis();
        if (UnseatDriver() is { } driver)
            SeatDriver(driver);
    }

    /// <summary>Takes the figure that sits on a drivable toy off it, leaving it where it is.</summary>
    internal object_ragdollParent? UnseatDriver()
    {
        if (!isDrivable || GetInTree<object_ragdollParent>() is not { } driver)
            return null;

        driver.RemoveDrivingObject(this);
        driver.Owner.SetParent(EnterBuildMode.instance.gameObjectParent);
        drivingRagdoll = null;
        return driver;
    }

    /// <summary>The seat is solid only under a figure, so that nothing else catches on it.</summary>
    internal void UpdateSeat() => seat.OrNone()?.Get<Collider>()?.Enabled = drivingRagdoll.Exists();

    /// <summary>Seats a figure as a drag onto the toy would, but leaves the selection where it is.</summary>
    internal void SeatDriver(object_ragdollParent driver)
    {
        var selected = TouchController.Instance.lastObjectSelected;
        driver.AddDrivingObject(this);
        driver.CheckForDrivingObject();
        drivingRagdoll.OrNone()?.addToSelection = false;
        TouchController.Instance.lastObjectSelected = selected;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!isParent)
            return;

        triggerID = Utilities.UniqueID();
        if (isDrivable && seat.Exists())
        {
            foreach (var part in InParts<Collider>())
                SetIgnored(part, seat.Get<Collider>(), true);
        }
    }

    protected override void OnFirstFrame()
    {
        if (hasHealthBar)
            healthBar = PerformAction.instance.healthBar.GetInTree<HealthBar>(includeInactive: true);

        AdoptTriggerID();
        if (isParent)
        {
            if (isControllable && !doNotShowTargetMarker)
            {
                targetMarker = Owner.GetOrAdd<component_targetMarker>();
                targetMarker.Initialise(true);
            }

            SetUpNameField();
        }

        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (hasHealthBar && isSelectedToy)
            healthBar.OrNone()?.UpdateHealthBar(curHitPoints, hitPoints);
        base.OnFrame();
    }

    /// <summary>
    /// Takes the whole toy's id, also in a copy, whose parts still carry the original's. One from a level must have the
    /// generated form, or the level could raise the game's own events.
    /// </summary>
    private void AdoptTriggerID() =>
        triggerID = ChangeEventName.Checked(ref (WholeToy() ?? this).triggerID!);

    private void SetUpNameField()
    {
        if (!Has<component_GUIInputField>())
        {
            Owner.Add<component_GUIInputField>(field =>
                (field.inputFieldName, field.localisedName) = (NameRow, "Object Parameters/CustomToyName"));
        }

        foreach (var field in this.Descriptors<component_GUIInputField>(NameRow))
        {
            field.Initialise(friendlyName, false, true, false, GameVariables.maxCustomFriendlyName);
            field.Listen(this, UpdateFriendlyName);
        }
    }

    private void ListAttachments()
    {
        weapons.Clear();
        foreach (var attached in connectedObjects.Where(attached => attached.Exists()))
        {
            if (attached.Get<component_rangedWeapon>() is { } weapon)
                weapons.Add(weapon);
            if (attached.GetParent().Get<component_rocketBooster>() is { } booster)
                rocketBoosters.Add(booster);
        }
    }
}
