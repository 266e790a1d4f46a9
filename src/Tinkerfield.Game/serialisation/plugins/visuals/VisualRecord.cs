namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// The record of a line or a trail, which has one material. A flat world has no use for the lighting fields.
/// </summary>
public abstract class VisualRecord<T> : RendererRecord<T> where T : Visual
{
    protected override IEnumerable<Material?> MaterialsOf(T visual) => [visual.Material];

    protected override void UseMaterials(T visual, List<Material?> stored)
    {
        if (stored is [{ } material, ..])
            visual.Material = material;
    }
}
