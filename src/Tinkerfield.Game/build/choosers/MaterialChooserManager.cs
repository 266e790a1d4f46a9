namespace Tinkerfield.Game.Build;

/// <summary>Offers the named physics materials in the parameter panel and gives the chosen one to the selection.</summary>
public class MaterialChooserManager : Behaviour
{
    public static MaterialChooserManager instance = null!;

    public tumblePhysicsMaterial defaultMaterial = null!;
    public List<tumblePhysicsMaterial> materials = [];

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() =>
        InfoPanel.instance.materialTypes.AddRange(materials.Select(material => material.MaterialName));

    public string GetMaterialtype(tumbleGameObject obj) => (obj.standardMaterial ?? defaultMaterial).MaterialName;

    public void ChangeMaterial()
    {
        var name = InfoPanel.instance.DropDownSelectedString(InfoPanel.instance.materialChooserDropdown);
        var chosen = materials.FindLast(material => material.MaterialName == name) ?? new tumblePhysicsMaterial();
        foreach (var selected in SelectionBox.instance.ChooserTargets)
            selected.standardMaterial = chosen;
    }
}
