namespace Tinkerfield.Game.Gadgets;

/// <summary>Keeps inactive copies of a template at hand.</summary>
public sealed class PoolingSystem
{
    private readonly List<SceneObject> pooledObjects = [];
    private readonly Template original;
    private readonly string objectName;
    private readonly SceneObject objectParent;

    public PoolingSystem(Template original, int initialSize, string name, SceneObject parent)
    {
        (this.original, objectName, objectParent) = (original, name, parent);
        for (var i = 0; i < initialSize; i++)
            AddCopy().Active = false;
    }

    public SceneObject Create()
    {
        pooledObjects.RemoveAll(pooled => pooled.IsNone());
        var free = pooledObjects.Find(pooled => !pooled.ActiveInScene) ?? AddCopy();
        free.Active = true;
        return free;
    }

    /// <summary>Takes an object back.</summary>
    public void Remove(SceneObject pooled)
    {
        pooled.SetParent(objectParent);
        (pooled.Name, pooled.Active) = (objectName, false);
    }

    public void RemoveFromList(SceneObject pooled) => pooledObjects.Remove(pooled);

    /// <summary>Destroys every copy, in use or not.</summary>
    public void Clear()
    {
        foreach (var pooled in pooledObjects)
            pooled.OrNone()?.Destroy();
        pooledObjects.Clear();
    }

    private SceneObject AddCopy()
    {
        var copy = original.Instantiate(Vector2.Zero, 0, objectParent);
        copy.Name = objectName;
        pooledObjects.Add(copy);
        return copy;
    }
}
