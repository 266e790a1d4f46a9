namespace Tinkerfield.Game.Objects;

// The links between a parent, its parts and the things joined to them.
public partial class tumbleGameObject
{
    public List<tumbleGameObject> ConnectedObjects => connectedObjects;

    /// <summary>The whole object: this one, unless it is a part.</summary>
    public tumbleGameObject GetParent() =>
        isParent || isSimpleObject || parentOfChildren.IsNone() ? this : parentOfChildren;

    /// <summary>The member whose position and angle are those of the whole object.</summary>
    public tumbleGameObject GetBase() => isSimpleObject ? this : GetParent().baseObject.OrNone() ?? this;

    /// <summary>The listed parts of the whole object that still exist.</summary>
    public IEnumerable<tumbleGameObject> Parts() => InParts<tumbleGameObject>();

    /// <summary>The whole object's parent and then its parts.</summary>
    public IEnumerable<tumbleGameObject> Members() => Parts().Prepend(GetParent()).Distinct();

    public void AddNewChild(tumbleGameObject part)
    {
        childrenOfParent.Add(part.Owner);
        part.parentOfChildren = this;
    }

    /// <summary>Takes a part out. The list is replaced, not edited, so that anything walking it can go on.</summary>
    public void RemoveChild(tumbleGameObject part)
    {
        childrenOfParent = childrenOfParent.FindAll(entry => entry != part.Owner);
        part.parentOfChildren = part;
    }

    public void FixChildOfParentCount()
    {
        childrenOfParent = GetParent().childrenOfParent;
        FixTumbleChildOfParentCount();
    }

    public void FixTumbleChildOfParentCount()
    {
        tumbleChildrenOfParent.Clear();
        foreach (var entry in childrenOfParent)
        {
            if (entry.OrNone()?.Get<tumbleGameObject>() is { } part)
                tumbleChildrenOfParent.Add(part);
        }
    }

    public void ListDynamicChildren()
    {
        if (isParent)
            return;
        dynamicChildren.Clear();
        CollectInTree(dynamicChildren);
    }

    public void AddConnectedObject(tumbleGameObject obj) => connectedObjects.Add(obj);

    public void RemoveConnectedObject(tumbleGameObject obj) => connectedObjects.RemoveAll(entry => entry == obj);

    public void AddConnectedOtherJoint(SceneObject obj) => connectedOtherJoints.Add(obj);

    public void RemoveConnectedOtherJoint(SceneObject obj) => connectedOtherJoints.RemoveAll(entry => entry == obj);

    /// <summary>The world direction in which boosters and thrusters push.</summary>
    public virtual Vector3 ForwardVector() => (upDownObjectForwardVector ? Transform.Up : Transform.Right).WithZ();

    /// <summary>One component of each listed part of the whole object that has it.</summary>
    protected IEnumerable<T> InParts<T>() where T : class =>
        GetParent().childrenOfParent.Select(entry => entry.OrNone()?.Get<T>()).OfType<T>();

    /// <summary>One component of a simple object, or of each part of a composite one.</summary>
    private IEnumerable<T> InBodies<T>() where T : class => isSimpleObject ? GetAll<T>().Take(1) : InParts<T>();

    private void ForEachMember(Action<tumbleGameObject> change)
    {
        foreach (var member in Members())
            change(member);
    }

    private void LinkToParent()
    {
        if (isParent && isSimpleObject)
            parentOfChildren = baseObject = this;

        var fallback = isParent ? this : Owner.Parent.OrNone()?.Get<tumbleGameObject>() ?? this;
        baseObject = baseObject.OrNone() ?? fallback;
        parentOfChildren = parentOfChildren.OrNone() ?? fallback;
    }

    private void HandSettingsToParts()
    {
        foreach (var part in Parts())
        {
            part.minimumImpactMagnitude = minimumImpactMagnitude;
            part.childrenOfParent = childrenOfParent;
            part.baseObject = baseObject;
            part.parentOfChildren = parentOfChildren;
            part.impactSound = impactSound ?? part.impactSound;
            part.singlePitchImpactSFX |= singlePitchImpactSFX;
            part.isDestroyable |= isDestroyable;
            part.takesImpactDamage |= takesImpactDamage;
            if (!string.IsNullOrEmpty(explosionEffectName))
                part.explosionEffectName = explosionEffectName;
        }
    }

    private void RepairPartLists()
    {
        if (isSimpleObject)
            return;
        if (isParent && tumbleChildrenOfParent.Count != childrenOfParent.Count)
            FixTumbleChildOfParentCount();
        else if (!isParent && childrenOfParent.Count != GetParent().childrenOfParent.Count)
            FixChildOfParentCount();
    }
}
