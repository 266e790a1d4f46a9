using System.Runtime.CompilerServices;

namespace Tinkerfield.Engine.Scene;

/// <summary>
/// A scene object or a component: something that can be destroyed and then counts as none (see <see
/// cref="Existence"/>). Look-ups on a component search its object. They match base classes and interfaces, in the order
/// components were added.
/// </summary>
public abstract class SceneEntity
{
    private protected SceneEntity() { }

    internal bool IsDestroyed { get; private protected set; }

    private protected abstract SceneObject Holder { get; }

    /// <summary>Destroys this at the end of the frame; until then it is as usable as before.</summary>
    public void Destroy() => DestroyAfter(0);

    /// <summary>Destroys this at the end of the frame in which that much scaled time has passed.</summary>
    public void DestroyAfter(float seconds)
    {
        MainThread.Check("Destroying");
        if (!IsDestroyed)
            GameLoop.Current.Tree.ScheduleDestroy(this, seconds);
    }

    public abstract void DestroyNow();

    [MethodImpl(HotCode.AtOnce)]
    public T? Get<T>() where T : class
    {
        foreach (var component in Holder.ComponentArray)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Holder} has no {typeof(T).Name}.");

    [MethodImpl(HotCode.AtOnce)]
    public bool Has<T>() where T : class => Get<T>() is not null;

    public T[] GetAll<T>() where T : class => [.. Holder.ComponentArray.OfType<T>()];

    /// <summary>
    /// The first match on this object or below it, depth first. Inactive branches below it are skipped.
    /// </summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Holder.ChildSpan)
        {
            if ((includeInactive || child.Active) && child.GetInTree<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this object and below it, depth first. Inactive branches below it are skipped.</summary>
    public T[] GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInTree(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends what <see cref="GetAllInTree"/> returns to a list that the caller can reuse.</summary>
    public void CollectInTree<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in Holder.ComponentArray)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Holder.ChildSpan)
        {
            if (includeInactive || child.Active)
                child.CollectInTree(found, includeInactive);
        }
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInAncestors<T>() where T : class => Get<T>() ?? Holder.Parent.OrNone()?.GetInAncestors<T>();
}
