using Tinkerfield.Compat.Immediate;

namespace Tinkerfield.Samples;

/// <summary>Holds a style, templates and a text, to watch references to assets being saved.</summary>
public sealed class ArrayOfPrefabs : Behaviour
{
    public LayoutStyle style = new("label");
    public Template[] prefabs = [];
    public TextAsset? aTextAsset;

    protected override void OnFirstFrame()
    {
        if (!LevelSerializer.IsDeserializing)
            style.NormalTextColour = Colour.Red;
    }
}
