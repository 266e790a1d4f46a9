/*
 * Moves the tile each physics step, and each tile lays one successor before it is destroyed, which
 * keeps the chain going without a separate spawner.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>A tile of water that slides past the camera and lays the next tile behind itself.</summary>
public class ScrollingWater : Behaviour
{
    private const float FarthestTravel = 9;
    private const float Overlap = 0.1f;

    public Vector2 speed;
    public Vector2 direction;
    public Template water = null!;

    private bool createdLoop;

    protected override void OnPhysicsStep()
    {
        Transform.Position += speed * direction * Clock.Step;
        int heading = Math.Sign(direction.X);
        // True once the tile's position has passed the camera's in the direction of travel; the
        // flag limits each tile to one successor.
        if (!createdLoop && (Transform.Position.X - Camera.Main.Transform.Position.X) * heading > 0)
            LayNextTile(heading);
        if (Transform.Position.X * heading > FarthestTravel)
            Owner.Destroy();
    }

    private void LayNextTile(int heading)
    {
        createdLoop = true;
        float width = Require<SpriteVisual>().Bounds.Width;
        // For a width of 10, a tile moving left gets its successor at +10, and one moving right at
        // -9.9, overlapping by 0.1.
        water.Instantiate().Transform.Position3 =
            Transform.Position3 + Vector3.UnitX * (heading < 0 ? width : Overlap - width);
    }
}
