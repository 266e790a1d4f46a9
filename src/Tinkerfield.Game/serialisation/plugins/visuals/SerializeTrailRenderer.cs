/*
 * Records a trail's widths, time and self-destruct flag. The enabled state and the material come
 * from the base records, and the material is taken only while RendererMaterials.Store is set,
 * which RendererSerializer does around each write and read.
 */
namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores the settings of a trail.</summary>
[ComponentSerializerFor(typeof(TrailVisual))]
public sealed class SerializeTrailRenderer()
    : RendererSerializer<TrailVisual, SerializeTrailRenderer.StoredInformation>("TrailRenderer")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : VisualRecord<TrailVisual>
    {
        public bool autodestruct;
        public float startWidth;
        public float endWidth;
        public float time;

        public override void Capture(TrailVisual visual)
        {
            // Fills the enabled state and perhaps the material; the inherited lighting fields stay
            // at their defaults.
            base.Capture(visual);
            (autodestruct, time) = (visual.AutoDestruct, visual.Time);
            (startWidth, endWidth) = (visual.StartWidth, visual.EndWidth);
        }

        public override void Configure(TrailVisual visual)
        {
            base.Configure(visual);
            (visual.AutoDestruct, visual.Time) = (autodestruct, time);
            (visual.StartWidth, visual.EndWidth) = (startWidth, endWidth);
        }
    }
}
