namespace Tinkerfield.Game.Serialisation;

/// <summary>Stores a component as a record, which a load applies at once.</summary>
/// <param name="kind">What the log calls the component.</param>
public abstract class RecordSerializer<T, TRecord>(string kind) : IComponentSerializer
    where T : Component
    where TRecord : ComponentRecord<T>, new()
{
    public virtual byte[] Serialize(Component component)
    {
        using var scope = new SerializationSplitScope();
        var record = new TRecord();
        record.Capture((T)component);
        return GraphSerializer.Serialize(record);
    }

    public virtual void Deserialize(byte[] data, Component instance) => Read(data)?.Configure((T)instance);

    public void Check(byte[] data) =>
        LevelLimits.Require(GraphSerializer.Inspect<TRecord>(data).IsSound, $"a {kind} has impossible values");

    /// <summary>The record, or none with the reason in the log.</summary>
    protected TRecord? Read(byte[] data)
    {
        TRecord? record;
        using (new SerializationSplitScope())
            record = GraphSerializer.Deserialize<TRecord>(data);
        if (record is null)
            Log.Error($"An error occured when getting the stored information for a {kind}");
        return record;
    }
}
