/*
 * Save gives an id and a flag for a live object, or four values with the template reference last.
 * Load defers the lookup of an id but finds a template's root at once.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a scene object as its id, and the root of a template as a reference to the template.</summary>
[Serializer(typeof(SceneObject))]
public sealed class SerializeGameObjectReference : SerializerExtensionBase<SceneObject>
{
    public override object?[] Save(SceneObject target) => target.OwningTemplate is null
        ? [target.GetId(), target.Has<UniqueIdentifier>()]
        : [0, true, null, TemplateReference(target)];

    /// <summary>
    /// An object that the member already holds wins, whatever the data says.
    /// </summary>
    public override object? Load(object?[] data, object? instance) => data switch
    {
        _ when instance.Exists() => instance,
        [string id, bool exists] => new DeferredSetter(() => LevelLoader.Referenced(id), exists),
        [_, _, _, SaveGameManager.AssetReference template] => TemplateRoot(template),
        _ => throw Malformed(),
    };

    /// <summary>
    /// Only an object without a parent passes its template on; a child passes null.
    /// </summary>
    internal static SaveGameManager.AssetReference TemplateReference(SceneObject target) =>
        SaveGameManager.GetAssetId(target.Parent.Exists() ? null : target.OwningTemplate);

    internal static SceneObject? TemplateRoot(SaveGameManager.AssetReference reference) =>
        (SaveGameManager.GetAsset(reference) as Template)?.Root;
}
