/*
 * Acts as a marker on an object and as the converter between a material and a list of typed
 * settings. The renderer records and SerializeMaterial look for the component to decide whether
 * materials are stored; SerializeMaterial then uses GetValues to save and SetValues to load.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Has the materials of its object saved with their settings, when they are not authored ones.</summary>
[DontStore]
public sealed class StoreMaterials : Behaviour
{
    public static List<StoredValue> GetValues(Material material) =>
    [
        Value("colour", MaterialProperty.PropertyType.Color, material.Colour),
        Value("texture", MaterialProperty.PropertyType.TexEnv, material.Texture, Vector2.Zero, material.TextureScale),
    ];

    /// <summary>
    /// Settings that are not in the list leave the material as it was.
    /// </summary>
    public static void SetValues(Material material, IEnumerable<StoredValue> values)
    {
        foreach (var stored in values)
        {
            // Entries are matched by type and by the length and content of the value array, not by
            // name. A Color entry needs one Colour; a TexEnv entry needs three items, of which the
            // second is ignored and a first that is no Texture becomes null. Anything else is
            // logged and skipped.
            if (stored is { property.type: MaterialProperty.PropertyType.Color, value: [Colour colour] })
                material.Colour = colour;
            else if (stored
                is { property.type: MaterialProperty.PropertyType.TexEnv, value: [var texture, _, Vector2 scale] })
                (material.Texture, material.TextureScale) = (texture as Texture, scale);
            else
                Log.Error($"Unsupported type: {stored?.property.type}");
        }
    }

    private static StoredValue Value(string name, MaterialProperty.PropertyType type, params object?[] value) =>
        new() { property = new MaterialProperty { name = name, type = type }, value = value };

    /// <summary>One setting of a material.</summary>
    public sealed class MaterialProperty
    {
        public string name = "";
        public string description = "";
        public PropertyType type;

        public enum PropertyType { Color, Vector, Float, Range, TexEnv }
    }

    /// <summary>A setting and what it is set to.</summary>
    [StoredRecord]
    public sealed class StoredValue
    {
        public MaterialProperty property = new();
        public object?[] value = [];
    }
}
