/*
 * Fires a small ball at 300 units a second, which is many times a wall's thickness in each step,
 * at a thin static wall and at a thin movable plank, and checks that it ends on the near side.
 */
using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>Fast bodies stop at what they hit.</summary>
public sealed class FastTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_at_300_units_a_second_does_not_pass_a_thin_static_wall(bool bullet)
    {
        var world = new RigidWorld { Gravity = Vector2.Zero };
        world.Box(new Vector2(10, 0), 0.1f, 4, RigidKind.Static);
        var ball = world.Ball(new Vector2(0, 0), 0.1f);
        ball.IsBullet = bullet;
        ball.LinearVelocity = new Vector2(300, 0);

        world.Run(0.5f);

        // The wall's near face is at 9.95 and the ball's radius is 0.1, so the limit of 9.86
        // allows an overlap of 0.01. The low bound leaves room for a rebound.
        Assert.InRange(ball.Position.X, -1000, 10 - 0.05f - 0.09f);
    }

    [Fact]
    public void A_bullet_does_not_pass_a_thin_moving_plank()
    {
        var world = new RigidWorld { Gravity = Vector2.Zero };
        var plank = world.Box(new Vector2(10, 0), 0.1f, 4);
        var ball = world.Ball(new Vector2(0, 0), 0.1f);
        ball.IsBullet = true;
        ball.LinearVelocity = new Vector2(300, 0);

        world.Run(0.1f);

        Assert.True(ball.Position.X < plank.Position.X, $"The bullet is at {ball.Position.X}.");
        // The plank must also have been pushed, which rules out a bullet that merely stopped
        // short.
        Assert.True(plank.LinearVelocity.X > 0);
    }
}
