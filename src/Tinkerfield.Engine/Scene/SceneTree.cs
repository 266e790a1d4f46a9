namespace Tinkerfield.Engine.Scene;

/// <summary>One game's top-level objects, and the destroys and the reload that wait for the end of the frame.</summary>
internal sealed class SceneTree
{
    private const double Rounding = 1e-6;

    private readonly PriorityQueue<SceneEntity, (double Time, long Turn)> doomed = new();
    private long turn;
    private Action? build;
    private bool reloadIsDue;

    public List<SceneObject> Roots { get; } = [];

    public Signal Loaded { get; } = new();

    /// <summary>While a scene is being built, new objects run no hooks.</summary>
    public bool IsBuilding { get; private set; }

    public void ScheduleDestroy(SceneEntity entity, float seconds) =>
        doomed.Enqueue(entity, (GameLoop.Current.Timeline.Time + (seconds > 0 ? seconds : 0), turn++));

    public void ScheduleReload() => reloadIsDue = true;

    public void CarryOutDestroys()
    {
        var now = GameLoop.Current.Timeline.Time + Rounding;
        while (doomed.TryPeek(out _, out var due) && due.Time <= now)
            doomed.Dequeue().DestroyNow();
    }

    public void CarryOutReload()
    {
        if (!reloadIsDue)
            return;

        // Removal hooks may make new objects, which belong to the old scene too.
        while (Roots.Find(static root => !root.SurvivesReload) is { } root)
            root.DestroyNow();
        GameLoop.Current.ForEachSystem(static system => system.SceneUnloaded());
        reloadIsDue = false;
        Load(build ?? throw new InvalidOperationException("No scene has been loaded."));
    }

    public void Load(Action buildScene)
    {
        build = buildScene;
        IsBuilding = true;
        try
        {
            buildScene();
        }
        finally
        {
            IsBuilding = false;
        }

        SceneObject.BringToLife([.. Roots]);
        Loaded.Raise();
    }
}
