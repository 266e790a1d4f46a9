/*
 * Adds local bounds, skin quality and off-screen updating to what the base record holds for a
 * skinned mesh renderer. Capture fills the three public fields from the renderer and Configure
 * writes them back, each after the base has done its part, so a new setting needs a line in both.
 */
using Tinkerfield.Compat.Inert;

namespace Tinkerfield.Compat.PlugIns;

/// <summary>Stores a skinned mesh renderer. Its shadow and lightmap settings stay those of its template.</summary>
[ComponentSerializerFor(typeof(SkinnedMeshRenderer))]
public sealed class SerializeSkinnedMeshRenderer() : RendererSerializer<SkinnedMeshRenderer,
    SerializeSkinnedMeshRenderer.StoredInformation>("SkinnedMeshRenderer")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : SurfaceRecord<SkinnedMeshRenderer>
    {
        public Bounds3 localBounds;
        /// <summary>
        /// Held as the enum itself, so neither direction needs a cast.
        /// </summary>
        public SkinQuality quality;
        public bool updateWhenOffscreen;

        public override void Capture(SkinnedMeshRenderer renderer)
        {
            base.Capture(renderer);
            (localBounds, quality) = (renderer.LocalBounds, renderer.Quality);
            updateWhenOffscreen = renderer.UpdateWhenOffscreen;
        }

        public override void Configure(SkinnedMeshRenderer renderer)
        {
            base.Configure(renderer);
            (renderer.LocalBounds, renderer.Quality) = (localBounds, quality);
            renderer.UpdateWhenOffscreen = updateWhenOffscreen;
        }
    }
}
