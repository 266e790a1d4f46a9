namespace Tinkerfield.Engine.Scene;

/// <summary>
/// The running scene. Searches see only active objects and walk the whole tree: keep them out of frames.
/// </summary>
public static class Stage
{
    public const string MainScene = "Main";

    public static string Name => Tree.SceneName;

    public static IReadOnlyList<SceneObject> Roots => Tree.Roots;

    /// <summary>Raised when a scene has been built and its creation hooks have run.</summary>
    public static Signal Loaded => Tree.Loaded;

    private static SceneTree Tree => GameLoop.Current.Tree;

    private static IEnumerable<SceneObject> ActiveRoots => Tree.Roots.Where(root => root.ActiveInScene);

    /// <summary>
    /// Builds the scene. No hook runs until <paramref name="build"/> has returned; then they run in tree order.
    /// </summary>
    public static void Load(Action build)
    {
        Define(MainScene, build);
        Tree.Load(MainScene);
    }

    /// <summary>Describes a further scene, for <see cref="ChangeTo"/>.</summary>
    public static void Define(string name, Action build) => Tree.Scenes[name] = build;

    /// <summary>At the end of the frame, destroys the scene and builds the one of this name.</summary>
    public static void ChangeTo(string name) => Tree.ScheduleLoad(name);

    /// <summary>At the end of the frame, destroys the scene and builds it again.</summary>
    public static void Reload() => ChangeTo(Name);

    /// <summary>
    /// Finds by name or path: "/Menu/Play" from the top of the scene, "Menu/Play" and "Play" from anywhere.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        if (path.StartsWith('/'))
            return SceneObject.FindAmong(Tree.Roots, path.AsSpan(1), activeOnly: true);

        return SceneObject.FindAmong(Tree.Roots, path, activeOnly: true)
            ?? ActiveRoots.Select(root => root.FindActiveBelow(path)).FirstOrDefault(found => found.Exists());
    }

    /// <summary>The first component of this kind on an active object.</summary>
    public static T? FindActive<T>() where T : class =>
        ActiveRoots.Select(root => root.GetInTree<T>()).FirstOrDefault(found => found.Exists());

    public static T[] FindAllActive<T>() where T : class => [.. ActiveRoots.SelectMany(root => root.GetAllInTree<T>())];

    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static SceneObject[] FindAllTagged(string tag) =>
        [.. FindAllActive<Transform>().Select(transform => transform.Owner).Where(found => found.Tag == tag)];
}
