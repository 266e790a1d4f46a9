namespace Tinkerfield.Game.Serialisation;

/// <summary>Counts objects as equal when they come from the same template.</summary>
public sealed class CompareGameObjects : IEqualityComparer<SceneObject>
{
    public static readonly CompareGameObjects Instance = new();

    public bool Equals(SceneObject? x, SceneObject? y) => ClassOf(x) == ClassOf(y);

    public int GetHashCode(SceneObject obj) => ClassOf(obj)?.GetHashCode(StringComparison.Ordinal) ?? 0;

    private static string? ClassOf(SceneObject? gameObject) => gameObject.OrNone()?.Get<PrefabIdentifier>()?.classId;
}
