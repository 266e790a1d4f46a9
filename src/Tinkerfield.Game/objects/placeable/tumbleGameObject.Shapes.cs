namespace Tinkerfield.Game.Objects;

// An object's share of the scene's shape count and of the scenario's material cost.
public partial class tumbleGameObject
{
    /// <summary>
    /// The most that a scene may be set to hold, and so more than one object holds; a file may say more.
    /// </summary>
    private const int MostShapes = 10_000;

    /// <summary>What this object has added to the count, and so exactly what it takes away again.</summary>
    public int CountedShapes { get; private set; }

    public int ShapeCount
    {
        get => numberOfShapes;
        set => numberOfShapes = value;
    }

    /// <summary>
    /// Brings the scene's shape count in line with <see cref="numberOfShapes"/>. Calling it twice is harmless.
    /// </summary>
    public void CountShapes()
    {
        var counts = !isUIObject && !isTitleScreenObject && !awaitingDestruction && !destroyOnBuildModeOff;
        SetCountedShapes(counts ? Math.Clamp(numberOfShapes, 0, MostShapes) : 0);
    }

    public virtual void AddCost() => ScenarioManager.instance.CurrentMaterialCost += objectCustomCost;

    public virtual void RemoveCost() => ScenarioManager.instance.CurrentMaterialCost -= objectCustomCost;

    private void SetCountedShapes(int shapes)
    {
        // A reset zeroes the count before the objects are gone.
        GameVariables.shapeCount = Math.Max(0, GameVariables.shapeCount + shapes - CountedShapes);
        CountedShapes = shapes;
    }

    private void MeasureShapes()
    {
        if (!isParent)
            return;

        var colliders =
            Members().Where(member => member.Owner.ActiveInScene).SelectMany(member => member.GetAll<Collider>());
        numberOfShapes = colliders.Sum(collider => collider.ShapeCount);
    }
}
