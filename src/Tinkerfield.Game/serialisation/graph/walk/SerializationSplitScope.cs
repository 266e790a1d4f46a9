namespace Tinkerfield.Game.Serialisation;

/// <summary>Sets the open scopes aside: what is read or written inside this one is complete when it closes.</summary>
public readonly struct SerializationSplitScope : IDisposable
{
    private readonly SerializationScope.State? outer;
    private readonly SerializationScope own;

    public SerializationSplitScope()
    {
        (outer, SerializationScope.Current) = (SerializationScope.Current, null);
        own = new SerializationScope();
    }

    public void Dispose()
    {
        own.Dispose();
        SerializationScope.Current = outer;
    }
}
