namespace Tinkerfield.Game.Shell;

/// <summary>On a camera: pulls tagged bodies after the pointer on a spring, without the touch controller.</summary>
public sealed class Dragger : Behaviour
{
    private const string UnfollowedTag = "Draggables_noLock";
    private static readonly string[] DraggedTags =
        ["Player", "Draggables", UnfollowedTag, "Barrels", "FlyingControlled"];

    public SceneObject dragger = null!;
    public SpringJoint springJoint = null!;

    /// <summary>A finger drags even while the screen is being panned; the mouse does not.</summary>
    public bool forTouchScreen;
    public bool dragging;

    private readonly List<Collider> hits = [];

    /// <summary>Where the pointer is on the screen while it is down.</summary>
    private Vector2? pointer;

    protected override void OnCreated()
    {
        springJoint = dragger.Require<SpringJoint>();
        Gestures.TouchStart.Listen(this, gesture => pointer ??= gesture.Position);
        Gestures.Swipe.Listen(this, gesture => pointer = gesture.Position);
        Gestures.TouchUp.Listen(this, _ => pointer = null);
    }

    protected override void OnFrame()
    {
        if (pointer is not { } screenPoint || (!forTouchScreen && GameVariables.isDraggingScreen))
        {
            (springJoint.ConnectedBody, dragging) = (null, false);
            return;
        }

        var point = dragger.Transform.Position = Require<Camera>().ScreenToWorld(screenPoint);
        if (dragging || GameVariables.flyingObjectOn || PhysicsWorld.OverlapPoint(point, hits) == 0)
            return;

        if (DraggedTags.Contains(hits[0].Owner.Tag))
            Grab(hits[0], point);
    }

    private void Grab(Collider hit, Vector2 point)
    {
        springJoint.Anchor = dragger.Transform.ToLocal(point);
        springJoint.ConnectedAnchor = hit.Transform.ToLocal(point);
        (springJoint.ConnectedBody, dragging) = (hit.Body, true);
        if (hit.Owner.Tag != UnfollowedTag)
            GameVariables.lastCollidedObject = hit.Owner;
    }
}
