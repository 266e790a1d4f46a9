namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Stores a component as a record, and keeps it switched off during a load until every object is in its place.
/// </summary>
public abstract class LateRecordSerializer<T, TRecord>(string kind) : RecordSerializer<T, TRecord>(kind)
    where T : Switchable
    where TRecord : ComponentRecord<T>, new()
{
    public override void Deserialize(byte[] data, Component instance)
    {
        ((T)instance).Enabled = false;
        GraphSerializer.AddFinalAction(() =>
        {
            if (instance.Exists())
                Restore(data, instance);
        });
    }

    /// <summary>Applies the record, once every object of the level exists.</summary>
    protected virtual void Restore(byte[] data, Component instance) => base.Deserialize(data, instance);
}
