using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>Bodies placed inside each other, as a player may place them.</summary>
public sealed class OverlapTests
{
    /// <summary>
    /// A box placed into its neighbour by a share of its width, alone or under a column of boxes, or a flat box
    /// placed inside the bottom of a column, which must be lifted off it. At 3 units a second of push out given as
    /// speed, the pairs came apart at twice these speeds and the column was thrown up at 2.4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0.4f)]
    [InlineData(0.3f, 3, 0.3f)]
    [InlineData(0.6f, 3, 0.4f)]
    [InlineData(0, 3, 1.2f)]
    public void Jammed_boxes_are_moved_apart_without_being_thrown_and_then_sleep(float jammed, int column,
        float mostSpeed)
    {
        var world = new RigidWorld();
        world.Floor();
        var bottom = world.Box(new Vector2(0, 0.5f));
        var other = jammed > 0 ? world.Box(new Vector2(1 - jammed, 0.5f)) : world.Box(new Vector2(0, 0.3f), 1.2f, 0.6f);
        List<RigidBody> bodies = [bottom, other, .. Enumerable.Range(1, column).Select(i =>
            world.Box(new Vector2(0, 0.5f + i)))];

        var fastest = 0f;
        for (var t = 0f; t < 1; t += Worlds.Dt)
        {
            world.Step(Worlds.Dt, Worlds.SubSteps);
            fastest = Math.Max(fastest, bodies.Max(body => body.LinearVelocity.Length()));
        }

        Assert.InRange(fastest, 0, mostSpeed);
        Assert.True(world.RunUntilAsleep(5) < 5);
        if (jammed > 0)
            Assert.InRange(other.Position.X - bottom.Position.X, 0.99f, 1.05f);
        else
            Assert.InRange(bottom.Position.Y, 1.09f, 1.11f);
        Assert.All(bodies.Skip(2),
            (body, i) => Assert.InRange(body.Position.Y - bottom.Position.Y, i + 0.99f, i + 1.01f));
    }

    /// <summary>Pushed out with speed, it came out at 3 units a second and hopped off the ground.</summary>
    [Fact]
    public void A_box_placed_half_into_the_ground_rises_out_of_it_in_a_quarter_second_without_leaving_it()
    {
        var world = new RigidWorld();
        world.Floor();
        var box = world.Box(new Vector2(0, 0));
        var (fastest, highest, risen) = (0f, 0f, 0f);
        for (var step = 1; step <= 60; step++)
        {
            world.Step(Worlds.Dt, Worlds.SubSteps);
            (fastest, highest) = (Math.Max(fastest, box.LinearVelocity.Length()), Math.Max(highest, box.Position.Y));
            if (step == 15)
                risen = box.Position.Y;
        }

        Assert.InRange(risen, 0.49f, 0.51f);
        Assert.InRange(highest, 0.49f, 0.51f);
        Assert.InRange(fastest, 0, 0.5f);
    }
}
