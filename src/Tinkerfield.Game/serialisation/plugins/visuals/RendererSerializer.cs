namespace Tinkerfield.Game.Serialisation;

/// <summary>
/// Stores a renderer as a late record, with <see cref="RendererMaterials.Store"/> set to its object's material
/// storage while it is written and while it is read.
/// </summary>
public abstract class RendererSerializer<T, TRecord>(string kind) : LateRecordSerializer<T, TRecord>(kind)
    where T : Switchable
    where TRecord : ComponentRecord<T>, new()
{
    public override byte[] Serialize(Component component)
    {
        using var store = new RendererMaterials.Scope(component);
        return base.Serialize(component);
    }

    protected override void Restore(byte[] data, Component instance)
    {
        using var store = new RendererMaterials.Scope(instance);
        base.Restore(data, instance);
    }
}
