using StoredEntry = Tinkerfield.Game.Serialisation.SaveGameManager.StoredEntry;

namespace Tinkerfield.Game.Serialisation;

/// <summary>The registry in which an id and a scene object name each other.</summary>
public sealed class StoredReferences
{
    private readonly Dictionary<string, StoredEntry> byId = [];
    private readonly Dictionary<SceneObject, StoredEntry> byObject = [];

    /// <summary>The destroyed are forgotten when the registry reaches this size.</summary>
    private int pruneAt;

    public int Count => AllReferences.Count;

    public List<SceneObject> AllReferences => [.. Alive().byObject.Keys];

    public StoredEntry? this[string id] =>
        byId.GetValueOrDefault(id) is { } entry && entry.Object.Exists() ? entry : null;

    public StoredEntry? this[SceneObject gameObject] => byObject.GetValueOrDefault(gameObject);

    /// <summary>Takes the place of the object's earlier id, and of the id's earlier object.</summary>
    public StoredEntry Add(StoredEntry entry)
    {
        if (byObject.Count >= pruneAt)
            Prune();
        Remove(entry.Object);
        if (byId.TryGetValue(entry.Id, out var holder))
            Remove(holder.Object);
        return byId[entry.Id] = byObject[entry.Object] = entry;
    }

    public void Remove(SceneObject gameObject)
    {
        if (byObject.Remove(gameObject, out var entry))
            byId.Remove(entry.Id);
    }

    public void Clear()
    {
        byId.Clear();
        byObject.Clear();
    }

    /// <summary>A new registry of the objects that still exist and are still identified.</summary>
    public StoredReferences Alive()
    {
        var alive = new StoredReferences();
        alive.Adopt(this);
        return alive;
    }

    internal void Adopt(StoredReferences other)
    {
        foreach (var entry in other.byId.Values.Where(entry => entry.Object.Has<UniqueIdentifier>()))
            Add(entry);
    }

    private void Prune()
    {
        foreach (var destroyed in byObject.Keys.Where(gameObject => gameObject.IsNone()).ToList())
            Remove(destroyed);
        pruneAt = 2 * byObject.Count;
    }
}
