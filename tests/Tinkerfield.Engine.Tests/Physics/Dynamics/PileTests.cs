using Tinkerfield.Engine.Physics.Dynamics;

namespace Tinkerfield.Engine.Tests.Physics.Dynamics;

/// <summary>The bench's pile of 2,500 crates and balls, on the solver alone.</summary>
public sealed class PileTests
{
    [Fact]
    public void The_pile_settles_and_nearly_all_of_it_sleeps_within_ten_seconds_of_landing()
    {
        var world = new RigidWorld();
        var pile = world.Pile(2500);

        // It has landed once its bodies have all but stopped falling.
        world.Run(1);
        var landed = 1f;
        for (; landed < 20 && pile.Any(body => body.LinearVelocity.Y < -1); landed += Worlds.Dt)
            world.Step(Worlds.Dt, Worlds.SubSteps);
        world.Run(10);

        var asleep = pile.Count(body => !body.IsAwake);
        Assert.True(asleep >= 0.95 * pile.Count, $"{asleep} of {pile.Count} sleep, {landed} s after the drop.");
        Assert.All(pile, body => Assert.InRange(body.Position.Y, 0, 40));
        const float halfWidth = PhysicsScenes.PileWidth / 2;
        Assert.All(pile, body => Assert.InRange(body.Position.X, -halfWidth, halfWidth));
    }
}
