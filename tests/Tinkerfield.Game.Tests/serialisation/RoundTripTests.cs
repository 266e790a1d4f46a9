namespace Tinkerfield.Game.Tests.Serialisation;

/// <summary>Saves real scenes and loads them in a new game, which shares no id and no object with the old one.</summary>
public sealed class RoundTripTests
{
    /// <summary>What has no effect on a frozen object, and is worked out again from its own fields.</summary>
    private static readonly string[] SetAnewAtPlay =
        ["Body#0.drag", "Body#0.angularDrag", "HingeJoint#0.useMotor", "WheelEffectGenerator#0"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_template_is_unchanged_by_two_saves_and_loads(bool mirrored)
    {
        var game = GameDriver.StartBuilding();
        game.PlaceEditedCatalogue(mirrored);
        var level = game.Save();
        var original = SavedState.Take();

        for (var trip = 0; trip < 2; trip++)
        {
            game.Dispose();
            game = GameDriver.StartBuilding(new DriverOptions { Seed = 2 + trip });
            game.Load(level);
            game.Run(seconds: 1);
            level = game.Save();

            var faults = game.Problems.Concat(SavedState.ChangesSince(original))
                .Where(fault => !SetAnewAtPlay.Any(fault.Contains)).ToList();
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }

        game.Play();
        game.Run(seconds: 1);
        game.Dispose();
    }
}
