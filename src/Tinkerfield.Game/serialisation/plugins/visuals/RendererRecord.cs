namespace Tinkerfield.Game.Serialisation;

/// <summary>What the records of all renderers have in common. The order of its fields is the file format.</summary>
public abstract class RendererRecord<T> : ComponentRecord<T> where T : Switchable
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

    public override void Capture(T renderer)
    {
        Enabled = renderer.Enabled;
        if (RendererMaterials.Store.Exists())
            materials.AddRange(MaterialsOf(renderer));
    }

    public override void Configure(T renderer)
    {
        renderer.Enabled = Enabled;
        if (RendererMaterials.Store.Exists() && materials.Count > 0)
            UseMaterials(renderer, materials);
    }

    protected abstract IEnumerable<Material?> MaterialsOf(T renderer);

    protected abstract void UseMaterials(T renderer, List<Material?> stored);
}
