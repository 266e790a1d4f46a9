/*
 * Makes, follows and breaks the link between a wire's end marker and a connector.
 * HandleTriggerStay starts a link through AddTrigger; leaving the connector or stretching the wire
 * too far ends it through RemoveTrigger. LeaveConnector undoes the registrations but keeps
 * hitButton, from which Rewire can connect again, while ForgetConnector drops the references too.
 * A set hitObject marks a live link.
 */
using static Tinkerfield.Game.Shell.ActionButtonConnector;

namespace Tinkerfield.Game.Gadgets;

// Connecting to a connector, staying with it and leaving it.
public partial class object_triggerDragger
{
    private readonly List<Collider> underMarker = [];
    private SceneObject? hitObject;

    /// <summary>False in a copy or a loaded marker, which names a connector without being counted by it.</summary>
    private bool isListening;

    public void AddTrigger(SceneObject connector)
    {
        // The old link has to go first, because LeaveConnector works from the fields that the next
        // statement overwrites.
        LeaveConnector();
        (hitObject, hitButton) = (connector, connector.Require<ActionButtonConnector>());
        var toy = hitObjectParent = hitButton.parentObj!;
        hitButton.ConnectedToTrigger = true;

        parentTrigger.LineColour = WireColour(hitButton.buttonColor);
        // Only an axis connector sets singleAxisAxis; the other colours leave it as it was.
        if (hitButton.buttonColor == ButtonColor.VerticalAxis)
            parentTrigger.singleAxisAxis = ObjectTrigger.SingleAxisAxis.Vertical;
        else if (hitButton.buttonColor == ButtonColor.HorizontalAxis)
            parentTrigger.singleAxisAxis = ObjectTrigger.SingleAxisAxis.Horizontal;

        currentTriggerID = toy.Channel(hitButton.buttonColor);
        toy.AddConnectedObject(parentObj!);
        (triggerConnected, isListening, processPostLoad) = (true, true, false);
        parentTrigger.StartListening(currentTriggerID, toy);
        parentObj!.OnTriggerConnect();
    }

    public void RemoveTrigger()
    {
        // LeaveConnector needs currentTriggerID and hitObjectParent to unregister, so it must run
        // before ForgetConnector clears them.
        LeaveConnector();
        ForgetConnector();
        if (isBeingDragged)
            OfferConnectors();
        else
            MoveTo(basePositionObject.OrNone()?.Owner);

        if (parentTrigger.Exists())
            (parentTrigger.LineColour, parentTrigger.connectedToyObject) =
                (GameVariables.triggerLineColourNotConnected, null);
        parentObj.OrNone()?.OnTriggerDisconnect();
    }

    public void HandleTriggerStay(Collider other)
    {
        // A set hitObject refuses further links, so the first connector reported wins until it is
        // left.
        if (!triggerOn || !initialised || hitObject.Exists() || parentObj.IsNone()
            || other.Get<ActionButtonConnector>() is not { showing: true } connector || connector.parentObj.IsNone())
            return;

        if (isBeingDragged)
            connector.ChangeScale(true);
        AddTrigger(connector.Owner);
    }

    public void HandleTriggerExit(Collider other)
    {
        if (!isSelected || hitButton.IsNone() || other.Owner != hitButton.Owner)
            return;
        hitButton.ChangeScale(false);
        RemoveTrigger();
    }

    private static Colour WireColour(ButtonColor connector) => connector switch
    {
        ButtonColor.Red => Colour.Red,
        ButtonColor.Green => Colour.Green,
        ButtonColor.Blue => Colour.Blue,
        ButtonColor.Yellow => new Colour(1, 0.92156863f, 0.015686275f),
        ButtonColor.VerticalAxis => new Colour(1, 0.64705884f, 0),
        ButtonColor.HorizontalAxis => new Colour(1, 0.7529412f, 0.79607844f),
        _ => Colour.Black,
    };

    /// <summary>Build mode takes few physics steps, too few for the overlap hooks to keep up with a drag.</summary>
    private void FeelForConnectors()
    {
        var reach = GetInTree<triggerCollider>()!.Require<Collider>().Bounds;
        PhysicsWorld.OverlapCircle(Transform.Position, reach.Size.X / 2, underMarker);
        // The exit comes before the stays because HandleTriggerStay ignores connectors while
        // hitObject is set. In this order a drag can pass from one connector to another in a
        // single call.
        if (hitObject.OrNone()?.Get<Collider>() is { } current && !underMarker.Contains(current))
            HandleTriggerExit(current);
        foreach (var collider in underMarker)
            HandleTriggerStay(collider);
    }

    private void KeepToConnector()
    {
        if (!triggerConnected)
            return;

        // A distance of exactly maxTriggerDistance still holds; anything longer breaks the wire,
        // as does the loss of either end.
        if (hitObject.IsNone() || basePositionObject.IsNone() || GameVariables.maxTriggerDistance
            < Vector2.Distance(basePositionObject.Transform.Position, hitObject.Transform.Position))
            RemoveTrigger();
        else if (GameVariables.buildMode)
            MoveTo(hitObject);
    }

    private void Rewire()
    {
        // While either end is missing nothing happens and processPostLoad stays set, so OnFrame
        // tries again next frame. AddTrigger clears it.
        if (hitButton.Exists() && hitButton.parentObj.Exists() && parentObj.Exists())
            AddTrigger(hitButton.Owner);
    }

    private void LeaveConnector()
    {
        // A copy names a connector that another marker may hold; without this test it would clear
        // that connector's ConnectedToTrigger.
        if (!isListening)
            return;

        (isListening, hitObject) = (false, null);
        parentTrigger.OrNone()?.StopListening(currentTriggerID);
        if (parentObj.Exists())
            hitObjectParent.OrNone()?.RemoveObjectFromConnectedObjects(parentObj);
        hitButton.OrNone()?.ConnectedToTrigger = false;
    }

    private void ForgetConnector()
    {
        (hitButton, hitObjectParent, hitObject, hitObjectSaved) = (null, null, null, null);
        (triggerConnected, processPostLoad, currentTriggerID) = (false, false, "");
    }
}
