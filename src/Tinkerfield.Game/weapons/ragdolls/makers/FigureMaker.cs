/*
 * Builds a figure in one pass over the plans that a subclass lists: each plan's sprite object is
 * cloned, given a body, a collider and a part class, hinged to the part it hangs on, and entered
 * in the root. The subclass also chooses the part class. A reversed figure comes from the same
 * plans, with the other sprites, negated x positions and mirrored hinge limits. The plans must
 * start with the torso, and a part must come after the one it hangs on.
 */
namespace Tinkerfield.Game.Weapons;

/// <summary>An authoring tool that assembles a figure, or its mirrored twin, from a sprite for each part.</summary>
public abstract class FigureMaker : Behaviour
{
    protected const string Torso = "torso";
    private const float AngularDrag = 0.05f;

    public bool CreateReverseRagdoll;

    /// <summary>Where new figures are put.</summary>
    public Transform? Location;
    public tumblePhysicsMaterial ragdollMaterial = null!;
    public string ragdollName = "";

    public void CreateRagdoll()
    {
        Assemble(NewRoot($"{ragdollName}_Ragdoll"), isReversed: false);
        if (CreateReverseRagdoll)
            CreateReversedRagdoll();
    }

    public void CreateReversedRagdoll() => Assemble(NewRoot($"Reversed_{ragdollName}_Ragdoll"), isReversed: true);

    /// <summary>Makes a bare root into a figure, and gives its parts, the torso first.</summary>
    public List<object_ragdollChildren> Assemble(object_ragdollParent root, bool isReversed)
    {
        Dictionary<string, object_ragdollChildren> made = [];
        root.childrenOfParent = [];
        foreach (var plan in Plans())
        {
            // The part becomes a child of what it hangs on. The lookup throws if that part has not
            // been made yet, which is why the order of the plans matters.
            var holder = plan.HangsOn is null ? root.Owner : made[plan.HangsOn].Owner;
            var part = made[plan.Name] = MakePart(plan, holder, isReversed);
            if (plan.HangsOn is not null)
                Hinge(part, holder, plan, isReversed);
            root.AddNewChild(part);
            plan.Enlist?.Invoke(root, part);
        }

        SetSharedFlags(root);
        (root.isParent, root.isRagdollObject, root.isXFlippedObject) = (true, true, isReversed);
        (root.parentOfChildren, root.baseObject, root.canAttachJoint) = (root, made[Torso], false);
        // Nothing is removed from the dictionary, so the parts come out in the order of the plans.
        return [.. made.Values];
    }

    protected abstract IEnumerable<PartPlan> Plans();

    protected abstract object_ragdollChildren AddPartClass(SceneObject owner);

    /// <summary>
    /// Mirroring negates both ends and swaps them, so that (-140, 20) becomes (-20, 140). Limits
    /// given expressly for the reversed figure take precedence. The angles are stored first because
    /// the hinge's set-up reads them back from the part.
    /// </summary>
    private static void Hinge(object_ragdollChildren part, SceneObject neighbour, PartPlan plan, bool isReversed)
    {
        (part.lowerAngle, part.upperAngle) =
            isReversed ? plan.ReversedLimits ?? (-plan.Limits.Upper, -plan.Limits.Lower) : plan.Limits;
        (part.isHingeObject, part.noJointLimit) = (true, plan.TurnsFreely);
        part.referenceJoint = part.Owner.Add<HingeJoint>(hinge =>
        {
            (hinge.ConnectedBody, hinge.AutoConfigureConnectedAnchor) = (neighbour.Require<Body>(), false);
            // MakePart has made the part a child of this neighbour, so its local position is
            // already measured from there.
            hinge.ConnectedAnchor = part.Transform.LocalPosition;
            (hinge.UseLimits, hinge.Limits) = (!plan.TurnsFreely, new JointLimits(part.lowerAngle, part.upperAngle));
        });
    }

    /// <summary>
    /// The corners go round the edge: from (0, 0) to (2, 1) they are (0, 0), (2, 0), (2, 1), (0,
    /// 1). Listing both minimum and maximum first would make the outline cross itself.
    /// </summary>
    private static Vector2[] Corners(Area area) =>
        [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];

    private object_ragdollParent NewRoot(string name)
    {
        var root = new SceneObject(name);
        root.SetParent(Location.OrNone()?.Owner);
        var figure = root.Add<object_ragdollParent>(added => added.friendlyName = $"{ragdollName} Ragdoll");
        root.Name = name;
        return figure;
    }

    /// <summary>A sprite that brings no outline of its own collides as its rectangle.</summary>
    private object_ragdollChildren MakePart(PartPlan plan, SceneObject holder, bool isReversed)
    {
        // The place is taken from the unreversed source even for the twin, and mirrored about x =
        // 0: a part at (0.5, 2) goes to (-0.5, 2). Where the reversed sprite stands has no effect.
        var place = plan.Source.Transform.Position * new Vector2(isReversed ? -1 : 1, 1);
        var owner = (isReversed ? plan.ReversedSource : plan.Source).Clone(place, 0, holder);
        owner.Name = $"{ragdollName}_{plan.Name}";
        var picture = owner.Require<SpriteVisual>();
        (picture.SortingLayer, picture.Order) = (SortingLayers.Objects, plan.Order);

        owner.Add<Body>(body => body.UseAutoMass = true);
        if (!owner.Has<PolygonCollider>())
            owner.Add<PolygonCollider>(outline => outline.Points = [.. Corners(picture.LocalBounds)]);

        var part = AddPartClass(owner);
        SetSharedFlags(part);
        (part.canAttachJoint, part.layerOffset) = (true, plan.Order);
        (part.storedAngularDrag, part.storedGravityScale) = (AngularDrag, 1);
        return part;
    }

    /// <summary>
    /// Serves the root and the parts alike. What differs between them, such as canAttachJoint, is
    /// set by the callers.
    /// </summary>
    private void SetSharedFlags(tumbleGameObject member)
    {
        member.isSelectable = member.canBeMultiSelected = member.isDraggable = member.isSnappable = true;
        member.canAttachCustomJoint = member.affectedByGravity = true;
        member.explodeOnDestruction = member.canChangeColour = true;
        member.standardMaterial = ragdollMaterial;
    }
}
