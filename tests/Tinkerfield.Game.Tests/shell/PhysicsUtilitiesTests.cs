/*
 * Tests two physics helpers on hand-placed objects: whether one point can see a target, and which
 * way a body is turned towards a direction. The sight test needs the whole game for its crates,
 * while the turning test gets by with the bare engine.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class PhysicsUtilitiesTests
{
    [Fact]
    public void Sight_reaches_a_target_until_a_simple_object_stands_in_the_way()
    {
        using var game = GameDriver.StartBuilding();
        var eye = new SceneObject("Eye").Transform;
        eye.Position = new(-10, 10);
        var thinAir = new SceneObject("Nothing").Transform;
        thinAir.Position = new(-10, 20);
        var target = game.Place("Crate", at: (10, 10)).Transform;
        Assert.True(Utilities.LineOfSight(target, eye, Vector2.Zero));
        // Nothing solid stands at this target, so a clear path alone does not count as sight.
        Assert.False(Utilities.LineOfSight(thinAir, eye, Vector2.Zero));

        game.Place("Crate", at: (0, 10));

        Assert.False(Utilities.LineOfSight(target, eye, Vector2.Zero));
        // Starting at x = 5 puts the origin past the crate at x = 0, so the view is clear again.
        Assert.True(Utilities.LineOfSight(target, eye, sourceFiringPos: new(5, 10)));
    }

    /// <summary>
    /// The arrow's own X axis is to point up, at 90 degrees. From 60 it must turn by +30, from 120
    /// by -30, hence the signs.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(120, -1)]
    public void A_body_is_turned_the_short_way_towards_a_direction(float angle, int turn)
    {
        using var game = EngineDriver.Start();
        var arrow = new SceneObject("Arrow");
        arrow.Transform.Angle = angle;
        var body = arrow.Add<Body>();
        arrow.Add<CircleCollider>();

        Utilities.RotateTowardsVector(arrow.Transform, Vector2.UnitX, Vector2.UnitY, maxTorque: 100, maxSpeed: 90);
        game.Run(0.1);

        Assert.Equal(turn, Math.Sign(body.AngularVelocity));
    }
}
