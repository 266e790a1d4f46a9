namespace Tinkerfield.Game.Gadgets;

/// <summary>Breaks into smaller asteroids, twice over.</summary>
public class object_Asteroid : tumbleGameObject
{
    private const float nonDestroyableTime = 0.5f;

    /// <summary>Keeps a level file from asking for pieces without end.</summary>
    private const int MostChildren = 12;

    public float childSizeRatio = 0.5f;
    public int childrenToSpawn = 2;
    public float positionDelta = 0.2f;
    [DoNotSerialize] public Template asteroidPrefab = null!;

    /// <summary>The splits that are left.</summary>
    private int level = 2;
    private bool destroyed;
    private bool setAsNonDestroyable;
    private float nonDestroyableDelta;

    public void ReduceLevel(int currentLevel) => (setAsNonDestroyable, level) = (true, currentLevel - 1);

    public override void OnRemoved()
    {
        if (level > 0 && !destroyed && IsRemovable && !GameVariables.buildMode)
        {
            destroyed = true;
            for (var i = 0; i < Math.Min(childrenToSpawn, MostChildren); i++)
                ShedChild();
        }

        base.OnRemoved();
    }

    protected override void OnFrame()
    {
        if (setAsNonDestroyable && (nonDestroyableDelta += Clock.Delta) >= nonDestroyableTime)
            (nonDestroyableDelta, setAsNonDestroyable, isDestroyable) = (0, false, true);
        base.OnFrame();
    }

    private void ShedChild()
    {
        var position = Transform.Position + positionDelta * new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        var created = InstantiationManager.Instance.CreateNewObject(
            position, asteroidPrefab, false, false, Dice.Range(0, 360), false, null, childSizeRatio);
        if (created.OrNone()?.Get<object_Asteroid>() is not { } child)
            return;

        child.ReduceLevel(level);
        child.isDestroyable = false;
        child.ChangeCurHitPoints(hitPoints);
        child.ChangeMass(Mass / 2);
    }
}
