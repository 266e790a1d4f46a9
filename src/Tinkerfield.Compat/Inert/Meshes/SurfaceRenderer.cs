namespace Tinkerfield.Compat.Inert;

/// <summary>What renderers of meshes share: their materials, and how they would be lit.</summary>
public abstract class SurfaceRenderer : Switchable
{
    /// <summary>One to a sub-mesh.</summary>
    public List<Material?> Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>; setting it replaces that one, or adds it.</summary>
    public Material? Material
    {
        get => Materials is [var first, ..] ? first : null;
        set
        {
            if (Materials.Count == 0)
                Materials.Add(value);
            else
                Materials[0] = value;
        }
    }

    public ShadowCasting ShadowCasting { get; set; } = ShadowCasting.On;

    public bool ReceiveShadows { get; set; } = true;

    public ReflectionProbeUsage ReflectionProbeUsage { get; set; } = ReflectionProbeUsage.BlendProbes;

    /// <summary>Where light and reflections are sampled, when not at the centre of its bounds.</summary>
    public Transform? ProbeAnchor { get; set; }

    /// <summary>-1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>-1 for none.</summary>
    public int RealtimeLightmapIndex { get; set; } = -1;

    /// <summary>Scale x and y, then offset x and y, of its place in the lightmap.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <inheritdoc cref="LightmapScaleOffset"/>
    public Vector4 RealtimeLightmapScaleOffset { get; set; } = new(1, 1, 0, 0);
}
