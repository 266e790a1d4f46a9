namespace Tinkerfield.Game.Serialisation;

/// <summary>Small services on scene objects, for the level serializer and the game.</summary>
public static partial class Vezaviz
{
    /// <summary>Gives the child a parent and keeps its local position, rotation and scale.</summary>
    public static SceneObject SetParent(SceneObject child, SceneObject? parent) => SetParent(child, parent, false);

    /// <summary>With <paramref name="setScale"/> the child keeps its place in the world instead.</summary>
    public static SceneObject SetParent(SceneObject child, SceneObject? parent, bool setScale)
    {
        child.SetParent(parent, keepWorldPose: setScale);
        return child;
    }

    /// <inheritdoc cref="SetParent(SceneObject, SceneObject?)"/>
    public static Transform SetParent(Transform child, Transform? parent) => SetParent(child, parent, false);

    /// <inheritdoc cref="SetParent(SceneObject, SceneObject?, bool)"/>
    public static Transform SetParent(Transform child, Transform? parent, bool setScale) =>
        SetParent(child.Owner, parent.OrNone()?.Owner, setScale).Transform;

    public static void DestroyChildren(Transform parent)
    {
        foreach (var child in parent.Owner.Children)
            child.Destroy();
    }

    /// <summary>The object's id, or its full name when it has no identifier.</summary>
    public static string GetId(this SceneObject gameObject) =>
        gameObject.Get<UniqueIdentifier>()?.Id ?? GetFullName(gameObject);

    /// <summary>"/Root/Arm/Hand": the names from the top of the scene down.</summary>
    public static string GetFullName(SceneObject gameObject) => gameObject.Path;

    /// <summary>The first component of the object that implements <typeparamref name="T"/>.</summary>
    public static T? FindInterface<T>(SceneObject gameObject) where T : class =>
        gameObject.Components.OfType<T>().FirstOrDefault();

    /// <summary>The index of the first item that matches, or −1.</summary>
    public static int FindIndex<T>(IEnumerable<T> items, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(predicate);
        var index = 0;
        foreach (var item in items)
        {
            if (predicate(item))
                return index;
            index++;
        }

        return -1;
    }
}
