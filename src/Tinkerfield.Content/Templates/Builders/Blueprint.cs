/*
 * Collects what one object's description declares and turns it into a finished template.
 * Describing an object calls AddMember for the root and each part, which fills Parts, and stating
 * a mass fills Weighed. Finish then runs once the description is done, checks those records and
 * links every member to the whole and its base. A broken rule throws through Check, so the
 * template is not completed.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>What a whole object must state, and the links and checks that complete its template.</summary>
internal sealed record Blueprint(
    string Name, string ClassId, float HitPoints, int Cost, bool IsSimple, Side Side = default)
{
    /// <summary>A little, so that round things come to rest.</summary>
    private const float AngularDrag = 0.05f;
    private const float ExplosionPower = 500;
    private const int PicturePixels = 128;

    /// <summary>The bodies whose mass has been stated.</summary>
    public HashSet<Body> Weighed { get; } = [];

    /// <summary>The parts in the order of their description, which is therefore the twin's order too.</summary>
    public List<SceneObject> Parts { get; } = [];

    /// <summary>
    /// The twin keeps the Name but gets its own class id. A new record also starts with empty
    /// Weighed and Parts, where a "with" copy would share those collections with the first side.
    /// </summary>
    public Blueprint Mirrored() =>
        new(Name, ClassIds.Derive(ClassId, "mirrored"), HitPoints, Cost, IsSimple, new Side(true));

    /// <summary>
    /// Adds the placeable component to the root or to a part, with the values that nearly every object wants.
    /// </summary>
    public T AddMember<T>(SceneObject owner) where T : tumbleGameObject, new()
    {
        var member = owner.GetOrAdd<T>();
        // A part goes by its own object's name, the root by the blueprint's Name, so the twin's
        // root does not show "(mirrored)".
        member.friendlyName = owner.Parent.Exists() ? owner.Name : Name;
        (member.friendlyNameLocalised, member.objectDescription) = (Terms.Name(Name), Terms.Description(Name));
        member.isSelectable = member.isDraggable = member.isSnappable = member.canAttachJoint = true;
        (member.hitPoints, member.explosionPower, member.isXFlippedObject) =
            (HitPoints, ExplosionPower, Side.IsMirrored);
        (member.storedGravityScale, member.storedAngularDrag) = (1, AngularDrag);
        // The root of a template has no parent, so having one marks a part.
        if (owner.Parent.Exists())
            MakePart(member);
        else
            MakeWhole(member);
        return member;
    }

    /// <summary>Lets a level hold the state of a child object, and references to it.</summary>
    public void Identify(SceneObject child)
    {
        // Skips the root but counts the child itself, so 1 means unique. The child must already be
        // in the tree. Since its id derives from its name, a duplicate name would give a duplicate
        // id, and renaming a child changes its id.
        var namesakes = child.Root.SelfAndDescendants().Skip(1).Count(each => each.Name == child.Name);
        Check(namesakes == 1, $"two children are named {child.Name}");
        child.Add<StoreInformation>().classId = ClassIds.Derive(ClassId, child.Name);
    }

    public void Finish(SceneObject root)
    {
        var whole = root.Require<tumbleGameObject>();
        Check(IsSimple == (Parts.Count == 0), "a composite object has parts, and a simple one has none");
        Check(!IsSimple || root.Has<Collider>(), "it has no collider");
        // The base is the root if it has a body or is simple, otherwise the first part described.
        // The check on Parts above ensures that Parts[0] exists here.
        var basis = root.Has<Body>() || IsSimple ? whole : Parts[0].Require<tumbleGameObject>();
        // Materials fall back in two steps, from base to whole here and from whole to member in
        // the loop, so this must come before the loop.
        whole.standardMaterial ??= basis.standardMaterial;
        whole.childrenOfParent = Parts;
        if (IsSimple)
            whole.layerOffset = root.Get<SpriteVisual>()?.Order ?? 0;

        foreach (var member in root.GetAllInTree<tumbleGameObject>(includeInactive: true))
        {
            (member.parentOfChildren, member.baseObject) = (whole, basis);
            member.standardMaterial ??= whole.standardMaterial;
            FinishBody(member);
        }

        if (whole is tumbleToyObject toy)
            toy.selectedObjectSprite ??= Sprite.From(Thumbnail.Of(whole.template!, PicturePixels));
    }

    public void Check(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException($"The template {Name} is not complete: {complaint}.");
    }

    private void MakeWhole(tumbleGameObject whole)
    {
        // The id must survive parsing and printing unchanged, so upper-case letters or braces
        // fail.
        Check(ClassIds.IsWellFormed(ClassId), "its class id is not a UUID in lower case");
        whole.Owner.Add<PrefabIdentifier>().classId = ClassId;
        (whole.isParent, whole.isSimpleObject, whole.template) = (true, IsSimple, whole.Owner.OwningTemplate);
        whole.isDestroyable = whole.takesImpactDamage = true;
        whole.originalObjectCost = whole.objectCustomCost = Cost;
        // Each twin names the other: "Cart" looks up "Cart (mirrored)", and the mirrored one looks
        // up "Cart".
        if (!IsSimple)
            whole.flippedObject = Assets.Require<Template>(Side.IsMirrored ? Name : Design.TwinName(Name));
        if (whole is tumbleToyObject toy)
            toy.hasHealthBar = true;
    }

    private void MakePart(tumbleGameObject part)
    {
        Identify(part.Owner);
        Parts.Add(part.Owner);
    }

    /// <summary>Authors the play state, because fired and spawned objects are never switched into it.</summary>
    private void FinishBody(tumbleGameObject member)
    {
        if (member.Get<Collider>() is { } collider)
        {
            Check(member.standardMaterial is not null, $"{member.Owner.Name} has no material");
            collider.Material = member.standardMaterial!.Material;
            // Only ever turns the trigger on, so one set by the description, as Handle does,
            // stays.
            collider.IsTrigger |= member.isSceneryObject || member.isScenarioObject || member.noCollisions;
        }

        if (member.Get<Body>() is not { } body)
            return;

        // Only isKinematicOnly excuses a missing mass; a member in staticMode must still state
        // one, though it becomes kinematic below.
        Check(member.isKinematicOnly || Weighed.Contains(body), $"{member.Owner.Name} has no mass");
        member.baseRigidBody = body;
        member.UpdateConstraints();
        body.Kind = member.isKinematicOnly || member.staticMode ? BodyKind.Kinematic : BodyKind.Dynamic;
        (body.Drag, body.AngularDrag) = (member.storedLinearDrag, member.storedAngularDrag);
        body.GravityScale = member.affectedByGravity ? member.storedGravityScale : 0;
        if (member.hasContinuousCollisionDetection)
            body.CollisionDetectionMode = CollisionDetectionMode.Continuous;
    }
}
