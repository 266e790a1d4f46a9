using Tinkerfield.Engine.Inert;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a mesh renderer, with its lighting settings.</summary>
[ComponentSerializerFor(typeof(MeshRenderer))]
public sealed class SerializeRenderer()
    : RendererSerializer<MeshRenderer, SerializeRenderer.StoredInformation>("renderer")
{
    /// <summary>
    /// The material storage of the object whose renderer is being written or read, if it has one; none at other times.
    /// </summary>
    public static StoreMaterials? Store { get; private set; }

    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : SurfaceRecord<MeshRenderer>
    {
        public override void Capture(MeshRenderer renderer)
        {
            base.Capture(renderer);
            (shadowCastingMode, receiveShadows) = ((int)renderer.ShadowCasting, renderer.ReceiveShadows);
            (reflectionProbeUsage, probeAnchor) = ((int)renderer.ReflectionProbeUsage, renderer.ProbeAnchor);
            (lightmapIndex, realtimeLightmapIndex) = (renderer.LightmapIndex, renderer.RealtimeLightmapIndex);
            lightmapScaleOffset = renderer.LightmapScaleOffset;
            realtimeLightmapScaleOffset = renderer.RealtimeLightmapScaleOffset;
        }

        public override void Configure(MeshRenderer renderer)
        {
            base.Configure(renderer);
            (renderer.ShadowCasting, renderer.ReceiveShadows) = ((ShadowCasting)shadowCastingMode, receiveShadows);
            renderer.ReflectionProbeUsage = (ReflectionProbeUsage)reflectionProbeUsage;
            renderer.ProbeAnchor = probeAnchor;
            (renderer.LightmapIndex, renderer.RealtimeLightmapIndex) = (lightmapIndex, realtimeLightmapIndex);
            renderer.LightmapScaleOffset = lightmapScaleOffset;
            renderer.RealtimeLightmapScaleOffset = realtimeLightmapScaleOffset;
        }
    }

    /// <summary>Sets <see cref="Store"/> for one renderer, and clears it again.</summary>
    public readonly struct StoreScope : IDisposable
    {
        public StoreScope(Component renderer) => Store = renderer.Get<StoreMaterials>();

        public void Dispose() => Store = null;
    }
}
