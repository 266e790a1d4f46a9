namespace Tinkerfield.Samples;

/// <summary>
/// S keeps a snapshot of the tree under <see cref="theObject"/>; L loads it back in place of what is there.
/// </summary>
public sealed class SaveAndLoad : Behaviour
{
    public SceneObject? theObject;

    /// <summary>Not saved itself: a snapshot that held the one before would grow with every save.</summary>
    [DoNotSerialize] public byte[]? data;

    protected override void OnFrame()
    {
        if (InputSystem.WasPressed(Key.S) && theObject.Exists())
            data = LevelSerializer.SerializeLevel(false, theObject.GetId());
        if (InputSystem.WasPressed(Key.L) && data is not null)
            LevelSerializer.LoadNow(data, false, false);
    }
}
