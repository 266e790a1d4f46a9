namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a line. Its points are its owner's to draw again.</summary>
[ComponentSerializerFor(typeof(LineVisual))]
public sealed class SerializeLineRenderer()
    : RendererSerializer<LineVisual, SerializeLineRenderer.StoredInformation>("LineRenderer")
{
    /// <summary>What a level holds of it.</summary>
    public sealed class StoredInformation : VisualRecord<LineVisual>
    {
        public bool useWorldSpace;

        public override void Capture(LineVisual visual)
        {
            base.Capture(visual);
            useWorldSpace = visual.UseWorldSpace;
        }

        public override void Configure(LineVisual visual)
        {
            base.Configure(visual);
            visual.UseWorldSpace = useWorldSpace;
        }
    }
}
