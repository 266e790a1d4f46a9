namespace Tinkerfield.Driver;

// Taking control of toys, and building things to drive on.
public sealed partial class GameDriver
{
    /// <summary>In play, looks at a toy and double-taps its base.</summary>
    public void TakeControl(tumbleGameObject toy)
    {
        Camera.Main.Transform.Position = toy.WorldPosition with { Y = Camera.Main.Transform.Position.Y };
        RunFrames(2);
        DoubleTapWorld(toy.WorldPosition);
        RunUntil(() => toy.Require<tumbleToyObject>().isSelectedToy, seconds: 1);
    }

    /// <summary>A fixed grassy wedge that rises to the right from a point on the ground.</summary>
    public static void AddSlope(Vector2 foot, float degrees, float length)
    {
        var top = Maths.Direction(degrees) * length;
        var slope = new SceneObject("Slope");
        slope.Transform.Position = foot;
        slope.Add<PolygonCollider>(wedge =>
            (wedge.Points, wedge.Material) = ([Vector2.Zero, top with { Y = 0 }, top], Materials.GroundGrass.Material));
    }
}
