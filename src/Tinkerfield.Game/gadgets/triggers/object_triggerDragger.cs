/*
 * Runs the life of a wire's marker: finding its parents on the first frame, showing and hiding it,
 * dragging, loading and removal. While the end marker is dragged, OnFrame searches for connectors;
 * otherwise it either restores a pending connection or, when unselected, keeps the marker to its
 * connector. The end of a drag settles the link, hides the connectors and hands the selection back
 * to the machine. The fields triggerConnected, processPostLoad and hitObject are shared with the
 * connecting code and decide which of these paths a frame takes.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>A marker at one end of a wire. The player drags the end marker from a machine onto a connector.</summary>
public partial class object_triggerDragger : tumbleGameObject
{
    /// <summary>Seconds in and out of the hint that a plug dropped beside every connector wires nothing.</summary>
    private const float HintFade = 0.5f;

    public ObjectTrigger parentTrigger = null!;
    public ObjectTrigger.TriggerType triggerType;
    public tumbleGameObject? parentObj;
    public ActionButtonConnector? hitButton;
    public SceneObject? hitObjectSaved;
    public tumbleToyObject? hitObjectParent;
    public bool startObj;
    public tumbleGameObject? basePositionObject;
    public bool triggerConnected;
    public string currentTriggerID = "";

    private bool triggerOn;
    /// <summary>
    /// Set while a loaded or copied marker still has to register with the connector it names.
    /// </summary>
    private bool processPostLoad;
    /// <summary>
    /// Set while the selection goes back to the machine, so that the marker's own deselection does
    /// not deselect the machine as well.
    /// </summary>
    private bool isHandingBackSelection;

    public void TurnOnTrigger() => SetShown(true);

    public void TurnOffTrigger() => SetShown(false);

    public void SetNewParent(tumbleGameObject newParent, tumbleGameObject newBaseObject) =>
        (parentObj, basePositionObject) = (newParent, newBaseObject);

    public void ChangeSelectedObjectToParent()
    {
        // The marker's parent is chosen only if it has a trigger of its own; otherwise the object
        // carrying the wire is selected.
        var machine = parentObj.Exists() && parentObj.Has<iHasTrigger>()
            ? parentObj
            : parentTrigger.Require<tumbleGameObject>();
        var wasSelected = machine.isSelected;
        isHandingBackSelection = true;
        TouchController.Instance.ChangeSelectedObject(machine, true);
        isHandingBackSelection = false;

        // It stayed selected during the drag, but the marker has since put the object buttons away.
        if (wasSelected)
            machine.OnSelection();
    }

    public override void OnSelection()
    {
        TurnOnTrigger();
        base.OnSelection();
    }

    public override void OnDeselection(bool updateInfoBox)
    {
        // Kept from before the base call, so the test below uses the state the marker had on
        // entry.
        var wasSelected = isSelected;
        base.OnDeselection(updateInfoBox);

        // The machine stays selected under its marker, so nothing else would let go of it.
        if (wasSelected && !isHandingBackSelection && parentObj.OrNone() is { isSelected: true })
            parentObj!.OnDeselection(updateInfoBox);
    }

    public override void OnDragStart()
    {
        OfferConnectors();
        base.OnDragStart();
    }

    public override void OnDragEnd()
    {
        // One last search finds a connector reached since the previous frame; without it a quick
        // drop could count as a miss and send the marker back to its base.
        FeelForConnectors();
        if (hitObject.IsNone())
            StatusAreaText.instance.ShowSingleText(Texts.Get("Status/DropPlugOnConnector"), HintFade, HintFade);
        hitButton.OrNone()?.ChangeScale(false);
        MoveTo(hitObject.OrNone() ?? basePositionObject.OrNone()?.Owner);
        EventManager.TriggerEvent(TriggerChannels.HideAll);
        base.OnDragEnd();
        ChangeSelectedObjectToParent();
    }

    public override void KinematicsOn()
    {
        Get<FixedRotation>()?.FixedRotationOn = true;
        base.KinematicsOn();
        Transform.LocalPosition3 = Vector3.Zero;
    }

    /// <summary>Markers stay kinematic in play.</summary>
    public override void KinematicsOff(bool start)
    {
        Get<FixedRotation>()?.FixedRotationOn = false;
        // During a pending rewire hitObject is still empty, and copying it would wipe the saved
        // connector.
        if (!processPostLoad)
            hitObjectSaved = hitObject;
        TurnOffTrigger();
    }

    public override void ResetObject()
    {
        RemoveTrigger();
        // Makes the next OnFirstFrame forget the connector and put the marker back on its base.
        initialised = false;
    }

    public override void OnRemoved()
    {
        // On shutdown or a scene reset the link is not taken apart, but the line is destroyed in
        // every case.
        if (!GameVariables.isShuttingDown && !GameVariables.sceneIsResetting && triggerConnected)
            RemoveTrigger();
        parentTrigger.OrNone()?.DestroyTriggerLine();
        base.OnRemoved();
    }

    /// <summary>Listeners are not saved, so the wire is connected anew once its controller is ready.</summary>
    public void OnLoad()
    {
        // This keeps hitButton and triggerConnected, which the later rewire depends on. A start
        // marker is never rewired.
        LeaveConnector();
        TurnOffTrigger();
        processPostLoad = !startObj && triggerConnected;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        EventManager.StartListening("Load", this, OnLoad);
    }

    protected override void OnFirstFrame()
    {
        parentTrigger = parentTrigger.OrNone() ?? GetInAncestors<ObjectTrigger>()!;
        if (parentTrigger.IsNone())
        {
            Owner.Destroy();
            return;
        }

        // A joint serves as both parent and base of the marker; without one, both come from the
        // wire.
        if (parentTrigger.Get<object_customJoint>() is { } joint)
            SetNewParent(joint, joint);
        else
            SetNewParent(parentTrigger.parentObject, parentTrigger.baseObject);
        parentOfChildren = parentObj.OrNone() ?? parentTrigger.Require<tumbleGameObject>();

        // A marker that arrives already initialised skips this and keeps the connection it names.
        if (!initialised)
        {
            ForgetConnector();
            MoveTo(basePositionObject.OrNone()?.Owner);
            initialised = true;
        }

        Transform.Depth = ObjectTrigger.ShownDepth;
        // Connected but not listening means that the connector does not count this marker yet, as
        // with a copy.
        processPostLoad |= triggerConnected && !isListening;
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (startObj || parentTrigger.IsNone())
            return;

        if (isBeingDragged)
            FeelForConnectors();
        // A pending rewire must come first: KeepToConnector would find hitObject empty, take the
        // wire for broken and forget the connector.
        if (processPostLoad)
            Rewire();
        else if (!isSelected)
            KeepToConnector();

        if (isBeingDragged || hitObject.Exists())
            parentTrigger.DisplayTriggerLine();
        else
            parentTrigger.DestroyTriggerLine();
    }

    protected override void OnPhysicsStep()
    {
        if (GameVariables.buildMode && parentOfChildren.IsNone() && parentTrigger.Exists())
            parentOfChildren = parentTrigger.Require<tumbleGameObject>();
        base.OnPhysicsStep();
    }

    private void OfferConnectors() => EventManager.TriggerEvent(triggerType switch
    {
        ObjectTrigger.TriggerType.SingleAxis => TriggerChannels.ShowAxes,
        ObjectTrigger.TriggerType.Base => TriggerChannels.ShowBase,
        _ => TriggerChannels.ShowButtons,
    });

    private void MoveTo(SceneObject? target)
    {
        if (target.Exists())
            Transform.Position = target.Transform.Position;
    }

    private void SetShown(bool shown)
    {
        // Hiding also stops new links, since HandleTriggerStay returns while triggerOn is false.
        triggerOn = Require<SpriteVisual>().Enabled = shown;
        foreach (var collider in GetAllInTree<Collider>())
            collider.Enabled = shown;
    }
}
