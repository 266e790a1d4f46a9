/*
 * Builds ropes during play on a key press, between pointA and pointB or along the children of
 * pointsHolder, and clears them on another key. OnFirstFrame prepares one Rope2D from the
 * template, and the later ropes come from it. BuildAll picks the pairs of points; Build checks a
 * pair, turns both into anchors and starts a routine that lays the links under a new holder. The
 * holders are kept in a list, so that R can destroy what C has made.
 */
namespace Tinkerfield.Game.Gadgets;

/// <summary>Builds ropes without the rope manager: C builds them link by link, and R removes them.</summary>
public sealed class RuntimeRope : Behaviour
{
    private const int PoolSize = 50;
    private const string NoTemplate = "Chain Object Isn't Assigned";
    private const string NoCollider = "Chain Object Doesn't Have Collider2D Attached";

    public Template? chainObject;

    /// <summary>When set, ropes join its children one after another, in place of the two points.</summary>
    public SceneObject? pointsHolder;
    public bool connectEndPoints = true;
    public SceneObject? pointA, pointB;
    public bool lockFirstChain, lockLastChain;
    public bool connectToA = true, connectToB = true;
    public bool hideEndChains = true;
    public bool useLineRenderer;
    public Material? ropeMat;
    public float delay = 0.01f;
    public float ropeWidth;

    private readonly Rope2D rope = new();
    private readonly List<SceneObject> chainsHolders = [];

    public override void OnRemoved() => rope.Release();

    protected override void OnFirstFrame()
    {
        if (Warns(chainObject is null, NoTemplate))
            return;

        // These two only warn, so Initialize runs even when the collider or hinge is missing;
        // Build tests again and refuses.
        Warns(!chainObject!.Root.Has<Collider>(), NoCollider);
        Warns(!chainObject.Root.Has<HingeJoint>(), "Chain Object Doesn't Have 'HingeJoint2D' Component Attached");
        rope.Initialize(chainObject, PoolSize);
    }

    protected override void OnFrame()
    {
        if (InputSystem.WasPressed(Key.C))
            BuildAll();
        if (!InputSystem.WasPressed(Key.R))
            return;

        // Routines stop first, or a rope still being laid link by link would go on adding links
        // after the removal.
        StopAllRoutines();
        rope.Remove();
        chainsHolders.ForEach(holder => holder.OrNone()?.Destroy());
        chainsHolders.Clear();
    }

    private static bool Warns(bool isWrong, string warning)
    {
        if (isWrong)
            Log.Warning(warning);
        return isWrong;
    }

    private void BuildAll()
    {
        if (pointsHolder.IsNone())
        {
            Build(pointA, pointB);
            return;
        }

        var points = pointsHolder.Children;
        // With children 0, 1 and 2, a closed run joins 0-1, 1-2 and 2-0, where the remainder
        // brings 3 back to 0; an open run stops after 1-2.
        for (var i = 0; i < (connectEndPoints ? points.Count : points.Count - 1); i++)
            Build(points[i], points[(i + 1) % points.Count]);
    }

    private void Build(SceneObject? from, SceneObject? to)
    {
        if (Warns(from.IsNone(), "PointA Isn't Assigned") || Warns(to.IsNone(), "PointB Isn't Assigned")
            || Warns(chainObject is null, NoTemplate)
            || Warns(from == to, "Same Object Is Assigned For Both PointA and PointB")
            || Warns(!chainObject!.Root.Has<Collider>(), NoCollider)
            || Warns(!chainObject.Root.Has<HingeJoint>(), "Chain Object Doesn't Have HingeJoint2D Attached"))
            return;

        var halfWidth = Rope2D.HalfWidthOf(chainObject);
        var (a, b) = (Anchor(from!, connectToA, lockFirstChain), Anchor(to!, connectToB, lockLastChain));
        // The width is stored, so a template with a half width of 0.1 sets 0.2 for this rope and
        // for later ones too.
        if (ropeWidth <= 0)
            ropeWidth = 2 * halfWidth;
        if (Warns(
            Vector2.Distance(a.Position, b.Position) < 2 * Rope2D.DelayedSpacing * halfWidth,
            $"Distance from {from!.Name} (PointA) to {to!.Name} (PointB) is very small, increase distance"))
            return;

        chainsHolders.Add(new SceneObject("Chains Holder"));
        StartRoutine(rope.CreateRopeWithDelay(
            chainsHolders[^1], chainObject, a, b, hideEndChains, useLineRenderer, ropeMat, ropeWidth, delay));
    }

    private static RopeAnchor Anchor(SceneObject point, bool connects, bool locks)
    {
        if (connects)
            point.GetOrAdd<Body>().IsKinematic = true;
        return new RopeAnchor(point, Connects: connects, Locks: locks);
    }
}
