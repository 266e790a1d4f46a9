namespace Tinkerfield.Game.Build;

/// <summary>Reads an object's display layer, and puts the selection back on layer 0.</summary>
public class LayerChooserManager : Behaviour
{
    public static LayerChooserManager instance { get; set; } = null!;

    protected override void OnCreated() => instance = this;

    public int GetCurretLayer(tumbleGameObject obj) => obj.SortingOrder;

    public void ChangeMaterial()
    {
        foreach (var selected in SelectionBox.instance.ChooserTargets)
            selected.HandleChangeDisplayLayer(0);
        InfoPanel.instance.UpdateInfoBox(false);
    }
}
