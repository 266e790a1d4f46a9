namespace Tinkerfield.Game.Serialisation;

// From scene objects to records. A fault anywhere fails the whole snapshot: half a level is worse than the old one.
public static partial class LevelSerializer
{
    /// <summary>
    /// The bytes of the tree below the object with this id, or of the whole scene when there is none.
    /// </summary>
    public static byte[] SerializeLevel(bool urgent, string? id)
    {
        using var logging = new Vezaviz.Logging();
        using var scope = new SerializationScope();
        var root = string.IsNullOrEmpty(id) ? null : id;
        var objects = UniqueIdentifier.AllIdentifiers
            .FindAll(identifier => (root is null || HasParent(identifier, root)) && ShouldStore(identifier.Owner));

        var level =
            new LevelData { Name = Stage.Name, rootObject = root, StoredObjectNames = objects.ConvertAll(Describe) };
        var components = (
            from identifier in objects.OfType<StoreInformation>()
            from component in identifier.Owner.Components
            let type = StoredTypes.NameOf(component.GetType())
            where ShouldStore(component, type)
                && (identifier.StoreAllComponents || identifier.Components.Contains(type))
            select (Identifier: identifier, Component: component, Type: type))
            .OrderBy(each => each.Identifier.Id, StringComparer.Ordinal)
            .ThenBy(each => each.Type, StringComparer.Ordinal).ToList();
        foreach (var (identifier, component, type) in components)
        {
            var data = Capture(component);
            level.StoredItems.Add(
                new() { ClassId = identifier.classId, Data = data, Name = identifier.Id, Type = type });
            RaiseProgress("Storing", (float)level.StoredItems.Count / components.Count);
        }

        // What a load would refuse must not replace a file that it would accept.
        LevelCheck.Verify(level);
        return GraphSerializer.Serialize(level);
    }

    /// <summary>Whether the identifier's own object, or one of its ancestors, has this id.</summary>
    public static bool HasParent(UniqueIdentifier identifier, string id) =>
        identifier.Owner.IsWithin(SaveGameManager.Instance.GetById(id));

    /// <summary>
    /// The stored descendants, depth first, without the instances of other templates and their children.
    /// </summary>
    public static List<StoreInformation> GetComponentsInChildrenWithClause(SceneObject gameObject)
    {
        List<StoreInformation> found = [];
        foreach (var child in gameObject.Children.Where(child => !child.Has<PrefabIdentifier>()))
            found.AddRange([.. child.GetAll<StoreInformation>(), .. GetComponentsInChildrenWithClause(child)]);
        return found;
    }

    /// <summary>
    /// Whether components of this type are ever written. An animator's state goes with its StoreAnimator.
    /// </summary>
    internal static bool IsStorable(Type type) =>
        type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type != typeof(SpriteAnimator)
        && type != typeof(Engine.Inert.Animator) && !Attribute.IsDefined(type, typeof(DontStoreAttribute));

    private static bool ShouldStore(SceneObject gameObject)
    {
        var store = gameObject.Get<IControlSerializationEx>()?.ShouldSaveWholeObject() != false;
        if (store)
            Store?.Invoke(gameObject, ref store);
        return store;
    }

    private static bool ShouldStore(Component component, string typeName)
    {
        var store = true;
        StoreComponent?.Invoke(component, ref store);
        return store && (component is not IControlSerialization choosy || choosy.ShouldSave())
            && IsStorable(component.GetType()) && !IgnoreTypes.Contains(typeName);
    }

    private static StoredItem Describe(UniqueIdentifier identifier)
    {
        var owner = identifier.Owner;
        var item = new StoredItem
        {
            Active = owner.Active,
            layer = owner.Layer,
            tag = owner.Tag,
            setExtraData = true,
            ClassId = identifier is PrefabIdentifier ? identifier.classId : "",
            GameObjectName = owner.Name,
            Name = identifier.Id,
            ParentName = owner.Parent.OrNone()?.Get<UniqueIdentifier>()?.Id,
            createEmptyObject = identifier is EmptyObjectIdentifier,
        };
        foreach (var component in owner.Components)
            item.Components[StoredTypes.NameOf(component.GetType())] = true;
        if (identifier is StoreInformation)
            owner.Send("OnSerializing");
        if (identifier is PrefabIdentifier)
        {
            item.Children = GetComponentsInChildrenWithClause(owner).GroupBy(child => child.classId, child => child.Id)
                .ToDictionary(ids => ids.Key, ids => ids.ToList());
        }

        return item;
    }

    private static byte[] Capture(Component component)
    {
        try
        {
            return CustomSerializers.TryGetValue(component.GetType(), out var plugIn)
                ? plugIn.Serialize(component)
                : GraphSerializer.SerializeForDeserializeInto(component);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Failed to serialize data ({component.GetType()}) of {component.Owner.Name} " +
                $"with error {failure.Message}",
                failure);
        }
    }
}
