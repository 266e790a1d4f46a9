namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// What the records of lines and trails have in common. A flat world has no use for the lighting fields.
/// </summary>
public abstract class RendererRecord<T> : ComponentRecord<T> where T : Visual
{
    public bool Enabled;

    /// <summary>Empty unless the object carries <see cref="StoreMaterials"/>.</summary>
    public List<Material?> materials = [];

    public int shadowCastingMode;
    public bool receiveShadows;
    public int reflectionProbeUsage;
    public SceneObject? lightProbeProxyVolumeOverride;
    public Transform? probeAnchor;
    public int lightmapIndex;
    public int realtimeLightmapIndex;
    public Vector4 lightmapScaleOffset;
    public Vector4 realtimeLightmapScaleOffset;

    public override void Capture(T visual)
    {
        Enabled = visual.Enabled;
        if (visual.Has<StoreMaterials>())
            materials.Add(visual.Material);
    }

    public override void Configure(T visual)
    {
        visual.Enabled = Enabled;
        if (visual.Has<StoreMaterials>() && materials is [{ } material, ..])
            visual.Material = material;
    }
}
