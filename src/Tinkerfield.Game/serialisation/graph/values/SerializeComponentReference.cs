/*
 * Save gives five values for a component of a live object and four for one of a template, and Load
 * tells the shapes apart by the types in them. A live reference becomes a DeferredSetter that
 * calls Find when it is run, while a template is looked up at once. Both ways end in Pick.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a component as its object's id, its type, and its place among the components of that type.</summary>
[SubTypeSerializer(typeof(Component))]
public sealed class SerializeComponentReference : SerializerExtensionBase<Component>
{
    public override object?[] Save(Component target)
    {
        var (owner, type) = (target.Owner, target.GetType());
        var place = Of(owner, type).IndexOf(target);
        return owner.OwningTemplate is null
            ? [owner.GetId(), owner.Has<UniqueIdentifier>(), StoredTypes.NameOf(type), "", place]
            : [null, true, StoredTypes.NameOf(type), SerializeGameObjectReference.TemplateReference(owner)];
    }

    /// <summary>
    /// Data without an index falls to the third case, which takes the first component of the type.
    /// </summary>
    public override object? Load(object?[] data, object? instance) => data switch
    {
        [_, _, string type, SaveGameManager.AssetReference template] =>
            Pick(SerializeGameObjectReference.TemplateRoot(template), type, 0),
        [string id, bool exists, string type, _, int index] => new DeferredSetter(() => Find(id, type, index), exists),
        [string id, bool exists, string type, ..] => new DeferredSetter(() => Find(id, type, 0), exists),
        _ => throw Malformed(),
    };

    /// <summary>The components of exactly this type, in the order they were added.</summary>
    internal static List<Component> Of(SceneObject owner, Type? type) =>
        [.. owner.Components.Where(component => component.GetType() == type)];

    private static Component? Find(string id, string type, int index)
    {
        // A missing id is only logged; the lookup still goes on.
        if (SaveGameManager.Instance.GetById(id) is null)
            Log.Info($"Could not find reference to {id} a {type}");
        return Pick(LevelLoader.Referenced(id), type, index);
    }

    private static Component? Pick(SceneObject? owner, string type, int index)
    {
        var candidates = owner.Exists() ? Of(owner, GraphSerializer.GetTypeEx(type)) : [];
        // With two candidates, index 2 falls back to the first; with none the result is null.
        return candidates.ElementAtOrDefault(index) ?? candidates.FirstOrDefault();
    }
}
