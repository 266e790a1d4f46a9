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

    public static void DestroyChildren(Transform parent)
    {
        foreach (var child in parent.Owner.Children)
            child.Destroy();
    }

    /// <summary>The object's id, or its full name when it has no identifier.</summary>
    public static string GetId(this SceneObject gameObject) =>
        gameObject.Get<UniqueIdentifier>()?.Id ?? GetFullName(gameObject);

    public static string GetFullName(SceneObject gameObject) => gameObject.Path;
}
