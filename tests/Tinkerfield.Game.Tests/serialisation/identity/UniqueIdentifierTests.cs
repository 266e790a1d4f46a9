/*
 * Checks that the ids of UniqueIdentifier components follow from the driver's seed; IdsMadeBy
 * starts a new engine per call and returns three ids in creation order.
 */
namespace Tinkerfield.Game.Tests.Serialisation;

public sealed class UniqueIdentifierTests
{
    [Fact]
    public void Games_seeded_alike_give_their_objects_the_same_ids_and_others_do_not()
    {
        Assert.Equal(IdsMadeBy(seed: 5), IdsMadeBy(seed: 5));
        Assert.NotEqual(IdsMadeBy(seed: 5), IdsMadeBy(seed: 6));
    }

    private static string[] IdsMadeBy(int seed)
    {
        using var game = EngineDriver.Start(new DriverOptions { Seed = seed });
        return [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Made").Add<UniqueIdentifier>().classId)];
    }
}
