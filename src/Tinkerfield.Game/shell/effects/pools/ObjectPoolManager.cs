/*
 * Keeps a queue of inactive copies for each template, so that scene objects can be reused instead
 * of being made and destroyed each time. AddToPool fills a queue in advance, PopFromPool takes a
 * copy out, and PushToPool returns it to the queue of its Prefab, which CreateObject recorded on
 * it. A template must carry an IPoolObject at its root, or CreateObject logs a warning and makes
 * nothing.
 */
namespace Tinkerfield.Game.Shell.PoolingTools;

/// <summary>Inactive copies of templates, waiting first in, first out to be used again.</summary>
public sealed class ObjectPoolManager
{
    private static ObjectPoolManager? instance;

    private readonly Dictionary<Template, Queue<SceneObject>> container = [];

    public static ObjectPoolManager Instance => instance ??= new ObjectPoolManager();

    /// <summary>Forgets the current manager; the next <see cref="Instance"/> is an empty one.</summary>
    public static void Reset() => instance = null;

    public bool AddToPool(Template? prefab, int count, SceneObject? parent = null)
    {
        if (prefab is null || count <= 0)
            return false;

        for (int i = 0; i < count; i++)
        {
            // Forced, because an ordinary pop would take out a copy that is already waiting, and
            // the push would only put the same one back.
            var copy = PopFromPool(prefab, Vector3.Zero, forceInstantiate: true);
            PushToPool(ref copy, retainObject: true, parent);
        }

        return true;
    }

    /// <summary>
    /// The longest-waiting copy, placed and active; from an empty pool none, unless told to make one.
    /// </summary>
    public SceneObject? PopFromPool(
        Template prefab,
        Vector3 position,
        bool forceInstantiate = false,
        bool instantiateIfNone = false,
        SceneObject? container = null,
        bool setVelocity = false)
    {
        var copy = forceInstantiate
            ? CreateObject(prefab, container: null, Vector3.Zero)
            : TakeOldest(prefab, position, container, setVelocity);
        if (copy.IsNone() && instantiateIfNone)
            copy = CreateObject(prefab, container, position);

        // Runs for reused and new copies alike, once they are placed; only a reused one has been
        // through SetProperties before.
        copy.OrNone()?.Require<IPoolObject>().Init();
        return copy;
    }

    /// <summary>Puts a copy back, or destroys it, and clears the reference.</summary>
    public void PushToPool(ref SceneObject? copy, bool retainObject = true, SceneObject? newParent = null)
    {
        if (copy.IsNone())
            return;

        if (retainObject)
            Retain(copy, newParent);
        else
            copy.Destroy();
        copy = null;
    }

    public SceneObject? CreateObject(Template prefab, SceneObject? container, Vector3 position)
    {
        if (!prefab.Root.Has<IPoolObject>())
        {
            Log.Warning("Wrong type of object");
            return null;
        }

        var copy = prefab.Instantiate(position.XY(), angle: 0, container);
        copy.Transform.Depth = position.Z;
        copy.Require<IPoolObject>().Prefab = prefab;
        return copy;
    }

    public Queue<SceneObject> FindInContainer(Template prefab)
    {
        if (!container.TryGetValue(prefab, out var queue))
            container[prefab] = queue = [];
        return queue;
    }

    public void ReleaseItems(Template prefab, bool destroyObject)
    {
        var queue = FindInContainer(prefab);
        while (queue.TryDequeue(out var copy))
        {
            // Without destruction the copies only leave the queue; they stay in the scene,
            // inactive, and the pool no longer knows them.
            if (destroyObject)
                copy.Destroy();
        }
    }

    public void ReleasePool()
    {
        // Each key already has its queue, so FindInContainer adds no entry while the keys are
        // being walked.
        foreach (var prefab in container.Keys)
            ReleaseItems(prefab, destroyObject: true);
        container.Clear();
    }

    private SceneObject? TakeOldest(Template prefab, Vector3 position, SceneObject? parent, bool setVelocity)
    {
        var queue = FindInContainer(prefab);
        while (queue.TryDequeue(out var copy))
        {
            // A copy can be destroyed while it waits, for example together with its parent; its
            // entry is dropped and the next one tried.
            if (copy.IsNone())
                continue;

            // Sized and moved while still inactive, so that the copy does not show at its old
            // place when it is activated.
            copy.Require<IPoolObject>().SetProperties(setVelocity);
            copy.Transform.Position3 = position;
            copy.Active = true;
            if (parent.Exists())
                copy.SetParent(parent);
            return copy;
        }

        return null;
    }

    private void Retain(SceneObject copy, SceneObject? newParent)
    {
        if (newParent.Exists())
            copy.SetParent(newParent);
        if (copy.Get<IPoolObject>()?.Prefab is not { } prefab)
            return;

        // A copy can be handed back twice, by its timer and by its animation, and must then not wait twice.
        var queue = FindInContainer(prefab);
        if (!queue.Contains(copy))
            queue.Enqueue(copy);
        copy.Active = false;
    }
}
