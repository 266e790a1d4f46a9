namespace Tinkerfield.Samples;

/// <summary>Holds an <see cref="AdditionalData"/>, making one unless a level is being loaded.</summary>
public sealed class AdditionalDataStorage : Behaviour
{
    public AdditionalData? data;

    protected override void OnFirstFrame()
    {
        if (!LevelSerializer.IsDeserializing)
            data ??= new();
    }
}
