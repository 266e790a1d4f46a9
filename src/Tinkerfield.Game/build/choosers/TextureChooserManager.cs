/*
 * Keeps two lists of texture names for choosers, one for lines and one for fills, and turns a
 * chosen name back into its material. ReloadTextures builds the names from the material lists when
 * the object is created, and must run again after those lists change, or the names no longer match
 * what can be found.
 */
namespace Tinkerfield.Game.Build;

/// <summary>The textures that drawn lines and filled shapes can wear, offered and found by name.</summary>
public class TextureChooserManager : Behaviour
{
    private const string NoTexture = "None";

    public static TextureChooserManager instance { get; set; } = null!;

    public Material defaultMaterial = null!;
    public List<ShapeMaterial> lineMaterials = [];
    public List<ShapeMaterial> shapeMaterials = [];
    public List<ShapeMaterial> shapeMaterialsSnow = [];
    public List<ShapeMaterial> shapeMaterialsDesert = [];
    public List<string> lineMaterialsStrings = [];
    public List<string> shapeMaterialsStrings = [];

    /// <summary>
    /// The fallback serves only while the list is still empty; once filled, its first entry is the
    /// same name.
    /// </summary>
    public string InitialLineMaterial => lineMaterialsStrings.FirstOrDefault(NoTexture);

    public string InitialShapeMaterial => shapeMaterialsStrings.FirstOrDefault(NoTexture);

    public List<string> LineMaterialsStrings => lineMaterialsStrings;

    public List<string> ShapeMaterialsStrings => shapeMaterialsStrings;

    private IEnumerable<ShapeMaterial> FillMaterials =>
        shapeMaterials.Concat(shapeMaterialsSnow).Concat(shapeMaterialsDesert);

    protected override void OnCreated()
    {
        instance = this;
        ReloadTextures();
    }

    public void ReloadTextures()
    {
        ListNames(lineMaterialsStrings, lineMaterials);
        ListNames(shapeMaterialsStrings, FillMaterials);
    }

    /// <summary>
    /// The first match wins, with fills searched in the order plain, snow, desert. "None" has no
    /// special case: like an unknown name, it finds no entry and gives the default.
    /// </summary>
    public Material GetMaterialFromString(bool isLine, string materialName) =>
        (isLine ? lineMaterials : FillMaterials).FirstOrDefault(entry => entry.materialName == materialName)?.material
        ?? defaultMaterial;

    private static void ListNames(List<string> names, IEnumerable<ShapeMaterial> entries)
    {
        // Refilled in place, so whoever holds the list sees the new names.
        names.Clear();
        names.AddRange([NoTexture, .. entries.Select(entry => entry.materialName)]);
    }
}
