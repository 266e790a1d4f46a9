/*
 * Links material names in the panel's dropdown to the materials themselves. The names are added on
 * the first frame, by which time InfoPanel.instance must be set; ChangeMaterial later turns the
 * selected name back into a material.
 */
namespace Tinkerfield.Game.Build;

/// <summary>
/// Offers the named physics materials in the parameter panel and gives the chosen one to the selection.
/// </summary>
public class MaterialChooserManager : Behaviour
{
    public static MaterialChooserManager instance = null!;

    public tumblePhysicsMaterial defaultMaterial = null!;
    public List<tumblePhysicsMaterial> materials = [];

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() =>
        InfoPanel.instance.materialTypes.AddRange(materials.Select(material => material.MaterialName));

    /// <summary>
    /// An object without a material of its own is reported under the default's name.
    /// </summary>
    public string GetMaterialtype(tumbleGameObject obj) => (obj.standardMaterial ?? defaultMaterial).MaterialName;

    public void ChangeMaterial()
    {
        var name = InfoPanel.instance.DropDownSelectedString(InfoPanel.instance.materialChooserDropdown);
        // Of materials with the same name the last wins; an unknown name leaves the selection
        // unchanged.
        if (materials.FindLast(material => material.MaterialName == name) is not { } chosen)
            return;
        foreach (var selected in SelectionBox.instance.ChooserTargets)
            selected.standardMaterial = chosen;
    }
}
