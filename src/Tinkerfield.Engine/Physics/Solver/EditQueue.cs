namespace Tinkerfield.Engine.Physics;

/// <summary>A physics component whose edits reach the solver together, just before the next step or query.</summary>
internal interface IEditable
{
    Changes Pending { get; set; }

    void Apply(Changes changes);
}

/// <summary>Edited components, each once, in the order of their first edit.</summary>
internal sealed class EditQueue
{
    private readonly Queue<IEditable> edited = [];

    public bool IsEmpty => edited.Count == 0;

    public void Add(IEditable item, Changes changes)
    {
        MainThread.Check("A physics edit");
        if (item.Pending == Changes.None)
            edited.Enqueue(item);

        item.Pending |= changes;
    }

    public void ApplyAll()
    {
        while (edited.TryDequeue(out var item))
        {
            var changes = item.Pending;
            item.Pending = Changes.None;
            item.Apply(changes);
        }
    }

    /// <summary>
    /// Stores a setting, and tells whether that changed it. Every setting of a body, collider or joint comes through
    /// here, also while the component takes no part in the simulation, so this is where their thread is checked.
    /// </summary>
    public static bool Store<T>(ref T setting, T value)
    {
        MainThread.Check("A physics edit");
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        return true;
    }
}
