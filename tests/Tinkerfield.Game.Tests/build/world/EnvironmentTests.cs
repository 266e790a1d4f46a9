/*
 * Checks how a chosen environment changes the landscapes and the snow, and how the moon's zone
 * changes a body inside it. The tests reach the managers through static instances, which are read
 * only after the game field has started a game. They switch between build and play, because snow
 * and the zone's values are expected only in play.
 */
using static Tinkerfield.Game.Build.EnvironmentChooserManager;

namespace Tinkerfield.Game.Tests.Build;

public sealed class EnvironmentTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    private static EnvironmentChooserManager Environments => EnvironmentChooserManager.instance;

    private static WorldManager World => WorldManager.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EnvironmentType.Iceworld, "Ground_Snow")]
    [InlineData(EnvironmentType.Desert, "Ground_Sand")]
    public void The_chosen_environment_reaches_the_ground_and_islands_old_and_new(EnvironmentType type, string surface)
    {
        game.EditLandscape();
        // One island is made before the choice and one after it, so both restyling what exists and
        // styling what is new are covered.
        var before = World.CreateNewLandscapeSpline(new Vector2(0, 50));

        game.Choose("Environment", type.ToString());
        var after = World.CreateNewLandscapeSpline(new Vector2(0, 70));
        game.Play();

        Assert.Equal(type, GameManager.instance.infoHolder.Require<InfoHolder>().environmentType);
        Assert.All([World.LandscapeSplines[0], before, after], landscape =>
        {
            // Single also demands that each landscape has exactly one enabled collider once play
            // has begun.
            Assert.Equal(surface, landscape.GetAll<Collider>().Single(collider => collider.Enabled).Material?.Name);
            Assert.Same(Environments.looks[type].GroundFill, landscape.Require<SplineVisual>().Material);
        });
    }

    [Fact]
    public void Snow_falls_only_in_play_in_the_ice_world()
    {
        Environments.ChangeEnvironment(EnvironmentType.Iceworld);
        Assert.False(IsSnowing());

        game.Play();
        Assert.True(IsSnowing());

        game.Build();
        Assert.False(IsSnowing());

        game.Play();
        // Play goes on here, so the snow has to stop because of the change alone.
        Environments.ChangeEnvironment(EnvironmentType.Desert);
        Assert.False(IsSnowing());

        static bool IsSnowing() => Environments.Snow.Require<ParticleEmitter>() is { IsActive: true, Emitting: true };
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_moon_zone_lends_its_values_and_an_object_gets_its_own_back(bool hasGravity, float ownGravity)
    {
        var zone = World.moonGravity;
        zone.dragMultiplier = 4;
        var crate = game.Place("Crate", at: (0, 3480));
        var body = crate.Require<Body>();
        (crate.affectedByGravity, crate.storedLinearDrag) = (hasGravity, 0.25f);
        // The crate's own drag of 0.25 times 4 gives 1. The second visit would give 4 if the lent
        // 1 had been kept as the crate's own value.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Play();
            game.Run(seconds: 0.5);
            Assert.Equal((1, zone.gravityScale), (body.Drag, body.GravityScale));
            game.Build();
            game.Run(seconds: 0.5);
        }

        game.Play();
        game.Run(seconds: 0.5);
        // Moves the crate 480 down, out of the zone, while play goes on. Its own drag returns,
        // with gravity 1 or 0 according to affectedByGravity.
        crate.Transform.Position = new Vector2(0, 3000);
        game.Run(seconds: 0.5);

        Assert.Equal((0.25f, ownGravity, false), (body.Drag, body.GravityScale, crate.inNoGravityZone));
    }
}
