namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Stores an authored material by reference, and one made while the game ran by its settings. The way it blends
/// stands where a shader's name would.
/// </summary>
[Serializer(typeof(Material))]
public sealed class SerializeMaterial : SerializerExtensionBase<Material>
{
    private const int RenderQueue = 3000;

    public override object?[] Save(Material target)
    {
        // A component that does not ask for its materials to be stored keeps those of its template.
        var (reference, store) = (SaveGameManager.GetAssetId(target), GetStore());
        if (reference.IsAsset || (!store.Exists() && GraphWriter.CurrentComponent.Exists()))
            return [true, reference];

        var values = !store.Exists() ? null : StoreMaterials.GetValues(target);
        return [false, $"{target.Blend}", target.Name, RenderQueue, values];
    }

    public override object? Load(object?[] data, object? instance)
    {
        if (data is [true, SaveGameManager.AssetReference reference])
            return SaveGameManager.GetAsset(reference);
        if (data is not [false, string shader, string name, int, var values])
            throw Malformed();

        var material =
            new Material(name) { Blend = Enum.GetValues<Blend>().FirstOrDefault(each => $"{each}" == shader) };
        StoreMaterials.SetValues(material, values as List<StoreMaterials.StoredValue> ?? []);
        return material;
    }

    /// <summary>The material storage of the renderer being written, or else of the component being written.</summary>
    private static StoreMaterials? GetStore() =>
        RendererMaterials.Store.OrNone() ?? GraphWriter.CurrentComponent.OrNone()?.Get<StoreMaterials>();
}
