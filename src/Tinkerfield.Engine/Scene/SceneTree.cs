namespace Tinkerfield.Engine.Scene;

/// <summary>One game's top-level objects, and the destroys and the reload that wait for the end of the frame.</summary>
internal sealed class SceneTree
{
    private const double Rounding = 1e-6;

    private readonly PriorityQueue<SceneEntity, (double Time, long Turn)> doomed = new();
    private long turn;
    private string? nextScene;

    /// <summary>What builds each scene, by its name.</summary>
    public Dictionary<string, Action> Scenes { get; } = [];

    public string SceneName { get; private set; } = Stage.MainScene;

    public List<SceneObject> Roots { get; } = [];

    public Signal Loaded { get; } = new();

    /// <summary>While a scene is being built, new objects run no hooks.</summary>
    public bool IsBuilding { get; private set; }

    public void ScheduleDestroy(SceneEntity entity, float seconds) =>
        doomed.Enqueue(entity, (GameLoop.Current.Timeline.Time + (seconds > 0 ? seconds : 0), turn++));

    public void ScheduleLoad(string scene) =>
        nextScene = Scenes.ContainsKey(scene) ? scene : throw new ArgumentException($"No scene is named \"{scene}\".");

    public void CarryOutDestroys()
    {
        var now = GameLoop.Current.Timeline.Time + Rounding;
        while (doomed.TryPeek(out _, out var due) && due.Time <= now)
            doomed.Dequeue().DestroyNow();
    }

    public void CarryOutReload()
    {
        if (nextScene is not { } scene)
            return;

        // Removal hooks may make new objects, which belong to the old scene too.
        while (Roots.Find(static root => !root.SurvivesReload) is { } root)
            root.DestroyNow();
        GameLoop.Current.ForEachSystem(static system => system.SceneUnloaded());
        nextScene = null;
        Load(scene);
    }

    public void Load(string scene)
    {
        SceneName = scene;
        IsBuilding = true;
        try
        {
            Scenes[scene]();
        }
        finally
        {
            IsBuilding = false;
        }

        SceneObject.BringToLife([.. Roots]);
        Loaded.Raise();
    }
}
