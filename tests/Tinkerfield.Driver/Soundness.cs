namespace Tinkerfield.Driver;

/// <summary>What must hold in the game after anything a player or a file does to it.</summary>
public static class Soundness
{
    /// <summary>Fails when a body or a pose is not finite, or the shape count is not the number of shapes.</summary>
    public static void Check()
    {
        var root = EnterBuildMode.instance.gameObjectParent;
        if (root.GetAllInTree<Body>().FirstOrDefault(body =>
                !body.Velocity.IsFinite() || !float.IsFinite(body.AngularVelocity)) is { } wild)
            throw new DriverException($"{wild} has no finite velocity.");

        if (root.GetAllInTree<Transform>(includeInactive: true).FirstOrDefault(place =>
                !place.Position.IsFinite() || !float.IsFinite(place.Angle) || !place.WorldScale.IsFinite()) is { } lost)
            throw new DriverException($"{lost.Owner} has no finite pose.");

        if (!Camera.Main.Transform.Position.IsFinite() || !float.IsFinite(Camera.Main.HalfHeight))
            throw new DriverException("The view has no finite pose.");

        var shapes = Stage.Roots.SelectMany(top => top.GetAllInTree<tumbleGameObject>(includeInactive: true))
            .Sum(placed => placed.CountedShapes);
        if (shapes != GameVariables.shapeCount && !PersistanceManager.instance.LoadingScreenIsActive)
            throw new DriverException($"The shape count is {GameVariables.shapeCount}, but there are {shapes} shapes.");
    }
}
