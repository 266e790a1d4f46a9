/*
 * Joins one machine to a controller by a wire with a start marker, an end marker and a line on the
 * screen. OnFirstFrame settles which objects own the wire, and OnFrame then finds or makes the
 * markers, so calls that come earlier must cope without them. StartListening ties the wire to a
 * controller's three event channels; their handlers go through Pass, which hands the signal to the
 * machine. DisplayTriggerLine needs both markers and build mode, and takes the line away without
 * them.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>A machine's wire: it owns the two markers and the line, and passes a controller's signals on.</summary>
[SerializeAll]
public class ObjectTrigger : Behaviour
{
    internal const float ShownDepth = -5;
    private const float HiddenDepth = 5;
    private const float NewMarkerDepth = -1;
    private const float LineWidth = 1;

    public TriggerType triggerType;
    public SingleAxisAxis singleAxisAxis = SingleAxisAxis.Vertical;
    public SceneObject? triggerStartObj;
    public SceneObject? triggerEndObj;
    public tumbleGameObject parentObject = null!;
    public tumbleGameObject baseObject = null!;
    public Colour lineColour;
    public tumbleToyObject? connectedToyObject;
    [Authored] private bool initialised;
    /// <summary>
    /// Remembers a turn-off that came before the end marker existed, for OnFrame to carry out once
    /// it has made one.
    /// </summary>
    private bool delayedTriggerTurnOff;
    [DoNotSerialize, Transient] public ScreenLine? triggerLine;
    public bool delayedTurnOnTrigger;
    public SceneObject? newobbj;

    /// <summary>Controllers are machines too, so wires can form a ring; a signal goes round it only once.</summary>
    [DoNotSerialize] private bool isPassingSignal;

    public enum TriggerType { Button, SingleAxis, Base }

    public enum SingleAxisAxis { Horizontal, Vertical }

    public Colour LineColour
    {
        get => lineColour;
        set => lineColour = value;
    }

    private object_triggerDragger? EndMarker => triggerEndObj.OrNone()?.Get<object_triggerDragger>();

    private bool IsMachineSelected => baseObject.isSelected || parentObject.isSelected;

    public void TurnOnTrigger()
    {
        if (EndMarker.OrNone() is not { } end)
            return;
        end.TurnOnTrigger();
        end.Transform.Depth = ShownDepth;
    }

    public void TurnOffTrigger(bool removeTrigger)
    {
        if (EndMarker.OrNone() is not { } end)
        {
            delayedTriggerTurnOff = true;
            return;
        }

        end.TurnOffTrigger();
        end.Transform.Depth = HiddenDepth;
        if (removeTrigger)
            end.RemoveTrigger();
    }

    public void SetNewParent(tumbleGameObject newParent, tumbleGameObject newBaseObject) =>
        (parentObject, baseObject) = (newParent, newBaseObject);

    public void ChangeTriggerType(TriggerType tt)
    {
        triggerType = tt;
        // The end is unwired while it still has its old type, and is left wired if the type
        // doesn't change.
        if (EndMarker.OrNone() is not { } end || end.triggerType == tt)
            return;
        end.RemoveTrigger();
        end.triggerType = tt;
    }

    /// <summary>Unwires a fresh copy.</summary>
    public void Reset() => EndMarker.OrNone()?.ResetObject();

    public void DisplayTriggerLine()
    {
        if (!GameVariables.buildMode || triggerStartObj.IsNone() || triggerEndObj.IsNone())
        {
            DestroyTriggerLine();
            return;
        }

        var (start, end) = (triggerStartObj.Transform, triggerEndObj.Transform);
        // With a limit of 10 and markers 12 apart, the excess is 2, and the end marker moves 2
        // units towards this object. Within the limit the excess is zero or less and nothing
        // moves.
        var excess = Vector2.Distance(start.Position, end.Position) - GameVariables.maxTriggerDistance;
        if (excess > 0)
            end.Position += (Transform.Position - end.Position).Normalized() * excess;

        var (from, to) = (Camera.Main.WorldToScreen(start.Position), Camera.Main.WorldToScreen(end.Position));
        // An existing line is used again and only moved, so repeated calls don't pile up lines.
        triggerLine = triggerLine.OrNone() ?? ScreenLine.Create("Line", from, to, LineWidth);
        triggerLine.SetPoints(from, to);
        triggerLine.Colour = lineColour;
    }

    public void DestroyTriggerLine()
    {
        triggerLine.OrNone()?.Owner.Destroy();
        triggerLine = null;
    }

    public void StartListening(string channel, tumbleToyObject controller)
    {
        // For a controller with the ID 7, the red connector's channel is 7AR, so the wire hears
        // 7AR to start, 7ARStop to stop and 7ARB for the secondary action. StopListening must be
        // given the same channel name to undo this.
        connectedToyObject = controller;
        EventManager.StartListening(channel + TriggerChannels.Secondary, this, StartSecondaryTrigger);
        EventManager.StartListening(channel + TriggerChannels.Stop, this, StopTrigger);
        EventManager.StartListening(channel, this, StartTrigger);
    }

    public void StopListening(string channel)
    {
        EventManager.StopListening(channel + TriggerChannels.Secondary, StartSecondaryTrigger);
        EventManager.StopListening(channel + TriggerChannels.Stop, StopTrigger);
        EventManager.StopListening(channel, StartTrigger);
    }

    public void StartTrigger() => Pass(static machine => machine.StartTriggerAction());

    public void StopTrigger() => Pass(static machine => machine.StopTriggerAction());

    public void StartSecondaryTrigger() => Pass(static machine => machine.StartSecondaryTriggerAction());

    public override void OnRemoved() => DestroyTriggerLine();

    protected override void OnFirstFrame()
    {
        parentObject = parentObject.OrNone() ?? Require<tumbleGameObject>();
        // A base that is already set is kept; next comes the base of this object's own
        // tumbleGameObject, and last the parent, which is why the parent is settled first.
        baseObject = baseObject.OrNone() ?? Require<tumbleGameObject>().baseObject.OrNone() ?? parentObject;
        DestroyTriggerLine();
        // A wire's first run gives it the unconnected state. One that was initialised before keeps
        // its colour and controller, and only has its end marker turned off if its machine isn't
        // selected.
        if (!initialised)
            (connectedToyObject, lineColour, initialised) = (null, GameVariables.triggerLineColourNotConnected, true);
        else if (!IsMachineSelected && triggerEndObj.Exists())
            TurnOffTrigger(false);
    }

    protected override void OnFrame()
    {
        // Markers are made once both owners are known, and again if the end marker is ever lost.
        if (triggerEndObj.Exists() || baseObject.IsNone() || parentObject.IsNone())
            return;

        triggerStartObj = Marker(isStart: true);
        triggerEndObj = Marker(isStart: false);
        triggerEndObj.Transform.Depth = NewMarkerDepth;
        lineColour = GameVariables.triggerLineColourNotConnected;
        if (GameVariables.buildMode && (delayedTurnOnTrigger || IsMachineSelected))
            TurnOnTrigger();
        // This comes after the turn-on, so a remembered turn-off wins when both were asked for.
        if (delayedTriggerTurnOff)
            TurnOffTrigger(false);
    }

    /// <summary>A load brings the markers back before the references to them, so one that is there is kept.</summary>
    private SceneObject Marker(bool isStart)
    {
        foreach (var child in baseObject.Owner.Children)
        {
            // Several wires can share one base, so a marker that belongs to another trigger is
            // passed over; one with no trigger yet may be taken.
            if (child.Get<object_triggerDragger>() is { } kept && kept.startObj == isStart
                && (kept.parentTrigger.IsNone() || kept.parentTrigger == this))
                return child;
        }

        var marker = TriggerManager.instance.triggerObject
            .Instantiate(parentObject.GetBase().Transform.Position, 0, baseObject.Owner)
            .Require<object_triggerDragger>();
        (marker.startObj, marker.triggerType, marker.parentTrigger) = (isStart, triggerType, this);
        marker.TurnOffTrigger();
        return marker.Owner;
    }

    private void Pass(Action<iHasTrigger> signal)
    {
        // The machine on this object comes first, then the parent's. If A's wire starts B and B's
        // wire starts A, the signal comes back here while the flag is set and stops.
        if (isPassingSignal || (Get<iHasTrigger>() ?? parentObject.OrNone()?.Get<iHasTrigger>()) is not { } machine)
            return;

        isPassingSignal = true;
        try
        {
            signal(machine);
        }
        finally
        {
            // Cleared even if the machine throws, or the wire would ignore all later signals.
            isPassingSignal = false;
        }
    }
}
