/*
 * Moves a mesh renderer's shadow, reflection probe and lightmap settings into a record and back.
 * Capture and Configure mirror each other: both call the base record first, then copy the same
 * eight settings in opposite directions. The nested class declares no fields, so the values live
 * in inherited ones. A setting handled in only one of the two methods would be lost on the way.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a mesh renderer, with its lighting settings.</summary>
[ComponentSerializerFor(typeof(MeshRenderer))]
public sealed class SerializeRenderer()
    : RendererSerializer<MeshRenderer, SerializeRenderer.StoredInformation>("renderer")
{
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
            // Capture keeps this enum as an integer, and so does the shadow mode above, so the
            // enum members must keep their numbers between saving and loading.
            renderer.ReflectionProbeUsage = (ReflectionProbeUsage)reflectionProbeUsage;
            renderer.ProbeAnchor = probeAnchor;
            (renderer.LightmapIndex, renderer.RealtimeLightmapIndex) = (lightmapIndex, realtimeLightmapIndex);
            renderer.LightmapScaleOffset = lightmapScaleOffset;
            renderer.RealtimeLightmapScaleOffset = realtimeLightmapScaleOffset;
        }
    }
}
