/*
 * Runs one routine from the first frame that places a randomly picked template at a random height
 * and scale, then waits a random time before the next.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Sends out clouds of random height and size, for ever.</summary>
public class GameController : Behaviour
{
    public Vector3 spawnValues;
    public float topSpawn;
    public float bottomSpawn;
    public Template[] cloud = [];
    public float maxScale;
    public float minScale;
    public float minSpawnTime;
    public float maxSpawnTime;

    protected override void OnFirstFrame() => StartRoutine(SpawnClouds());

    private IEnumerator<Wait> SpawnClouds()
    {
        // An empty array ends the routine at once, and nothing here starts it again if templates
        // are added later.
        while (cloud.Length > 0)
        {
            var copy = Dice.Pick(cloud).Instantiate().Transform;
            copy.Position3 = spawnValues with { Y = Dice.Range(bottomSpawn, topSpawn) };
            copy.LocalScale3 = new Vector3(Dice.Range(minScale, maxScale));
            yield return Wait.Seconds(Dice.Range(minSpawnTime, maxSpawnTime));
        }
    }
}
