namespace Tinkerfield.Game.Shell;

public sealed partial class TouchController
{
    private readonly List<Collider> found = [];

    /// <summary>Whether the pointer is working a control of the interface.</summary>
    public bool IsUIHit() => IsPointerOverUIObject() && UiSystem.IsPressed;

    public bool IsPointerOverUIObject() => UiSystem.IsPointerOver;

    /// <summary>
    /// The collider of the foremost placed object under a screen point, or else whatever lies nearest within
    /// <see cref="nearHitRadius"/>. With <paramref name="toysOnly"/>, a toy under the point wins wherever it lies.
    /// </summary>
    public Collider? GetHit(Vector2 screenPosition, bool toysOnly = false)
    {
        var point = view.ScreenToWorld(screenPosition);
        PhysicsWorld.OverlapPoint(point, found);
        if (toysOnly && found.Find(collider => collider.Has<tumbleToyObject>()) is { } toy)
            return toy;

        return ForemostPlacedObject(found) ?? NearestCollider(point);
    }

    /// <summary>As <see cref="GetHit"/>, but the moon zone, which fills the sky up there, is no hit.</summary>
    private Collider? GetSolidHit(Vector2 screenPosition) =>
        GetHit(screenPosition) is { } hit && !hit.Has<ZeroGravityZone>() ? hit : null;

    private static Collider? ForemostPlacedObject(List<Collider> colliders)
    {
        // Of handles that lie on one another, the smallest could not be reached otherwise.
        if (colliders.Where(IsHandle).MinBy(collider => collider.Bounds.Size.X) is { } handle)
            return handle;

        Collider? foremost = null;
        int highestOrder = 0;
        foreach (var collider in colliders)
        {
            if (collider.Get<tumbleGameObject>() is not { } placed)
                continue;

            bool isFirst = foremost.IsNone();
            bool winsOutright = isFirst ? placed.isUIObject : GameVariables.isZoneEditmode;
            if (winsOutright || IsDriversHead(placed))
                return collider;

            if (isFirst || placed.SortingOrder > highestOrder)
                (foremost, highestOrder) = (collider, placed.SortingOrder);
        }

        return foremost;
    }

    /// <summary>
    /// A car is drawn in front of its driver, who is pulled out by the head that shows in its window.
    /// </summary>
    private static bool IsDriversHead(tumbleGameObject placed) => GameVariables.buildMode
        && placed.GetParent() is object_ragdollParent figure && figure.ragdollHead == placed
        && figure.drivingTarget.Exists();

    private static bool IsHandle(Collider collider) =>
        collider.Get<tumbleGameObject>() is { isUIObject: true } && !collider.Has<ZoneObject>();

    private Collider? NearestCollider(Vector2 point)
    {
        Collider? nearest = null;
        float shortest = float.MaxValue;
        PhysicsWorld.OverlapCircle(point, nearHitRadius, found);
        foreach (var collider in found)
        {
            float distance = Vector2.Distance(point, collider.Transform.Position);
            if (distance <= shortest)
                (nearest, shortest) = (collider, distance);
        }

        return nearest;
    }
}
