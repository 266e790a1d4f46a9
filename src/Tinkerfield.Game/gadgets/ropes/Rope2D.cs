namespace Tinkerfield.Game.Gadgets;

/// <summary>Builds a chain of hinged links between two objects, and takes it apart again.</summary>
public sealed class Rope2D
{
    /// <summary>From link to link, in half-widths of a link, in a chain that grows link by link.</summary>
    public const float DelayedSpacing = 1.9f;
    private const float Spacing = 1.5f;
    private const float PinDistance = 0.01f;
    private const string PoolHolderName = "Available Chains Holder";

    /// <summary>Beyond this the links are spread out, so that no level can ask for a chain without end.</summary>
    private const int MostLinks = 500;

    private readonly List<SceneObject> links = [];
    private readonly List<Joint> stays = [];
    private PoolingSystem? ropePool;

    public SceneObject? firstObj => links.Count > 0 ? links[0] : null;

    public SceneObject? lastObj => links.Count > 0 ? links[^1] : null;

    public static float HalfWidthOf(Template chainObject) =>
        chainObject.Root.Require<SpriteVisual>().LocalBounds.Size.X * chainObject.Root.Transform.LocalScale.X / 2;

    /// <summary>Makes the pool of links, which then serves every later chain of this rope.</summary>
    public void Initialize(Template chainObject, int count) => ropePool ??= new PoolingSystem(
        chainObject, count, "availableChain", Stage.Find(PoolHolderName) ?? new SceneObject(PoolHolderName));

    public void CreateRope(
        SceneObject objectsHolder, Template chainObject, RopeAnchor pointA, RopeAnchor pointB, bool hideEndObjects,
        bool useLineRenderer, Material? ropeMat, float ropeWidth)
    {
        var chain = Lay(objectsHolder, chainObject, pointA, pointB, Spacing).ToList();
        chain.ForEach(link => link.Require<SpriteVisual>().Enabled = !useLineRenderer);
        Fasten(chain[0], pointA, hideEndObjects, Weld);
        Fasten(chain[^1], pointB, hideEndObjects, Weld);
        if (pointA.Connects && pointB.Connects)
            AddStay(pointA, pointB);
        if (useLineRenderer)
            AddLine(objectsHolder, ropeMat, ropeWidth);
    }

    /// <summary>Builds a link at a time, each hanging on the points' own distance joints.</summary>
    public IEnumerator<Wait> CreateRopeWithDelay(
        SceneObject objectsHolder, Template chainObject, RopeAnchor pointA, RopeAnchor pointB, bool hideEndObjects,
        bool useLineRenderer, Material? ropeMat, float ropeWidth, float delay)
    {
        SceneObject? last = null;
        foreach (var link in Lay(objectsHolder, chainObject, pointA, pointB, DelayedSpacing))
        {
            link.Require<SpriteVisual>().Enabled = !useLineRenderer;
            if (last.IsNone())
                Fasten(link, pointA, hideEndObjects, Pin);
            if (last.IsNone() && useLineRenderer)
                AddLine(objectsHolder, ropeMat, ropeWidth);
            last = link;
            yield return Wait.Seconds(delay);
        }

        Fasten(last!, pointB, hideEndObjects, Pin);
    }

    /// <summary>The plain links go back to the pool; those that were altered to end a chain are destroyed.</summary>
    public void Remove()
    {
        foreach (var link in links.Where(link => link.Exists()))
        {
            if (ropePool is not null && IsPlain(link))
            {
                link.Require<HingeJoint>().Enabled = false;
                ropePool.Remove(link);
            }
            else
            {
                ropePool?.RemoveFromList(link);
                link.Destroy();
            }
        }

        links.Clear();
        stays.ForEach(stay => stay.OrNone()?.DestroyNow());
        stays.Clear();
    }

    /// <summary>Removes the chain and its pool for good.</summary>
    public void Release()
    {
        Remove();
        ropePool?.Clear();
        ropePool = null;
    }

    private static bool IsPlain(SceneObject link) =>
        link.GetAll<Joint>() is [HingeJoint] && !link.Require<Collider>().IsTrigger;

    private static void AddLine(SceneObject holder, Material? material, float width) =>
        holder.Add<UseLineRenderer>(line => (line.ropeMaterial, line.width) = (material, width));

    private static void Fasten(SceneObject link, RopeAnchor point, bool hide, Action<SceneObject, RopeAnchor> join)
    {
        link.Require<Collider>().IsTrigger = true;
        link.Require<SpriteVisual>().Enabled &= !hide;
        if (point.Connects)
            join(link, point);
        else
            link.Require<Body>().IsKinematic = point.Locks;
    }

    private static void Weld(SceneObject link, RopeAnchor point) => link.Add<FixedJoint>(weld =>
    {
        (weld.ConnectedBody, weld.AutoConfigureConnectedAnchor) = (point.Body, false);
        weld.ConnectedAnchor = point.JointAnchor;
    });

    private static void Pin(SceneObject link, RopeAnchor point)
    {
        var pin = point.Point.GetAll<DistanceJoint>().FirstOrDefault(joint => joint.ConnectedBody.IsNone())
            ?? point.Point.Add<DistanceJoint>();
        (pin.AutoConfigureDistance, pin.Distance, pin.ConnectedBody) = (false, PinDistance, link.Require<Body>());
        point.Point.Require<Body>().IsKinematic = true;
    }

    private static void Hinge(SceneObject previous, SceneObject link, Vector2 pivot, bool isFree)
    {
        var hinge = previous.Require<HingeJoint>();
        (hinge.ConnectedBody, hinge.AutoConfigureConnectedAnchor) = (link.Require<Body>(), false);
        (hinge.Anchor, hinge.ConnectedAnchor) = (previous.Transform.ToLocal(pivot), link.Transform.ToLocal(pivot));
        hinge.UseLimits &= !isFree;
        hinge.Enabled = true;
    }

    private static void PassThrough(SceneObject link, SceneObject point)
    {
        var members = point.Get<tumbleGameObject>()?.Members().Select(member => member.Owner) ?? [point];
        foreach (var collider in members.SelectMany(member => member.GetAll<Collider>()))
            PhysicsWorld.IgnoreCollision(link.Require<Collider>(), collider);
    }

    /// <summary>Lays at least two links, the first and the last on the two points, each hinged to the next.</summary>
    private IEnumerable<SceneObject> Lay(
        SceneObject holder, Template chainObject, RopeAnchor pointA, RopeAnchor pointB, float spacing)
    {
        var (start, span) = (pointA.Position, pointB.Position - pointA.Position);
        var halfWidth = HalfWidthOf(chainObject);
        var gaps = Math.Clamp((int)(span.Length() / (spacing * halfWidth)), 1, MostLinks - 1);
        SceneObject? previous = null;
        for (var i = 0; i <= gaps; i++)
        {
            var link = NewLink(holder, chainObject, $"chain {i + 1}");
            link.Transform.SetPose(start + span * i / gaps, span.AngleDegrees());
            PassThrough(link, pointA.Point);
            PassThrough(link, pointB.Point);

            // The chain swings about the very points that it is fastened at.
            var isAtEnd = i == 1 || i == gaps;
            if (previous.Exists())
                Hinge(previous, link, start + span * (i == 1 ? 0 : i == gaps ? i : i - 0.5f) / gaps, isAtEnd);
            yield return previous = link;
        }
    }

    private SceneObject NewLink(SceneObject holder, Template chainObject, string name)
    {
        var link = ropePool?.Create() ?? chainObject.Instantiate();
        link.SetParent(holder);
        link.Name = name;
        link.Require<HingeJoint>().Enabled = false;
        (link.Require<Body>().Velocity, link.Require<Body>().AngularVelocity) = (Vector2.Zero, 0);
        links.Add(link);
        return link;
    }

    /// <summary>Light links give under a heavy load, so one slack joint from end to end holds the length.</summary>
    private void AddStay(RopeAnchor pointA, RopeAnchor pointB)
    {
        var (own, other) = pointA.Body.OrNone() is { Kind: not BodyKind.Static } ? (pointA, pointB) : (pointB, pointA);
        if (own.Body.IsNone() || own.Body == other.Body)
            return;

        stays.Add(own.Body.Owner.Add<DistanceJoint>(stay =>
        {
            (stay.ConnectedBody, stay.Anchor, stay.ConnectedAnchor) = (other.Body, own.JointAnchor, other.JointAnchor);
            (stay.AutoConfigureDistance, stay.Distance) = (false, Vector2.Distance(own.Position, other.Position));
            stay.MaxDistanceOnly = stay.EnableCollision = true;
        }));
    }
}
