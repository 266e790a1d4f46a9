/*
 * Lets the player drag a marker from a shape onto a hinge joint, and keeps the two linked while
 * the hinge stays in reach. During a drag the overlap hooks link and unlink as the marker passes
 * over hinges, and OnDragEnd then settles the link afresh. Afterwards OnFrame moves the marker
 * along with its hinge. Tint, connectedJoint and connected belong together, so change a link
 * through connectJoint and DisconnectJoint.
 */
namespace Tinkerfield.Game.Build;

/// <summary>The marker that links a shape's gun or thruster to the hinge that it is to turn on.</summary>
public class object_jointSelectionWidget : ShapeWidget
{
    private const float LineWidth = 10;

    public Texture? lineTexture;
    public bool showingWidget;
    public object_customJoint? connectedJoint;
    public object_customShape? shapeParent;

    /// <summary>
    /// Worked out again from connectedJoint on the first frame.
    /// </summary>
    private bool connected;

    public bool IsConnected => connected;

    public AutoHinge? ConnectedHinge => connectedJoint.OrNone()?.Get<AutoHinge>();

    private static float MaxDistance => GameVariables.maxJointSelectionDistance;

    public void ShowWidget() => IsShown = showingWidget = true;

    public void HideWidget() => IsShown = showingWidget = false;

    public void connectJoint(object_customJoint joint) =>
        (Tint, connectedJoint, connected) = (Colour.Green, joint, true);

    public void DisconnectJoint()
    {
        (Tint, connectedJoint, connected) = (Colour.Red, null, false);
        // During a drag the marker stays where the player holds it; otherwise it returns to its
        // parent's origin.
        if (!isBeingDragged)
            Transform.LocalPosition = Vector2.Zero;
    }

    public override void DisplayMarkerLine() =>
        DrawLine("Marker Line", Shape!.Transform.Position, lineTexture, LineWidth, Tint);

    public void OnLoad()
    {
        if (connectedJoint.Exists())
            connectJoint(connectedJoint);
        HideWidget();
    }

    public override void OnDragStart()
    {
        Owner.SetParent(EnterBuildMode.instance.gameObjectParent);
        base.OnDragStart();
    }

    public override void OnDragEnd()
    {
        // A quick drop comes before physics has reported where the marker is.
        DisconnectJoint();
        // OnOverlapStay links only while isBeingDragged is set, so this must run before the base
        // method ends the drag. If several hinges overlap, the last one wins.
        foreach (var collider in Require<Collider>().Overlapping())
            OnOverlapStay(collider);

        Owner.SetParent(Shape!.Owner);
        // The marker snaps to its hinge, or back to the shape if the drop found none.
        Transform.Position = (connectedJoint.OrNone() ?? (tumbleGameObject)Shape).Transform.Position;
        Shape.ShowHingeLink();
        base.OnDragEnd();
    }

    public override void KinematicsOff(bool start)
    {
        HideWidget();
        base.KinematicsOff(start);
    }

    protected override void OnCreated()
    {
        EventManager.StartListening("Load", this, OnLoad);
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        shapeParent = Shape;
        connected = connectedJoint.Exists();
        Tint = connected ? Colour.Green : Colour.Red;
    }

    protected override void OnFrame()
    {
        if (Shape.Exists() && isBeingDragged)
            Transform.Position = Shape.Transform.Position + FromShape(this).LimitedTo(MaxDistance);
        else if (Shape.Exists() && connected)
            FollowHinge();
        base.OnFrame();
    }

    protected override void OnOverlapStay(Collider other)
    {
        // Only a joint of the hinge kind that already sits on a parent can be linked.
        if (isBeingDragged && other.Get<object_customJoint>() is
            { customJointType: AutoHinge.JointType.HingeJoint, JointConnected: true } hinge)
        {
            connectJoint(hinge);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        // Leaving some other collider does not break the link.
        if (isBeingDragged && connectedJoint.Exists() && other.Owner == connectedJoint.Owner)
            DisconnectJoint();
        base.OnOverlapEnd(other);
    }

    private Vector2 FromShape(Component thing) => thing.Transform.Position - Shape!.Transform.Position;

    private void FollowHinge()
    {
        // The reach is inclusive: with a limit of 5, a hinge at offset (3, 4) is exactly 5 away
        // and stays linked.
        if (connectedJoint.IsNone() || FromShape(connectedJoint).Length() > MaxDistance)
            DisconnectJoint();
        else
            Transform.Position = connectedJoint.Transform.Position;
    }
}
