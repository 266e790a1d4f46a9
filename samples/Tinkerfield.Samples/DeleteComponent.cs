namespace Tinkerfield.Samples;

/// <summary>Removes the <see cref="DeletedComponent"/> of its object, unless a level is being loaded.</summary>
public sealed class DeleteComponent : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (!LevelSerializer.IsDeserializing)
            Get<DeletedComponent>()?.Destroy();
    }
}
