using System.Reflection;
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

    [Fact]
    public void The_pairs_of_a_landing_pile_hash_apart()
    {
        var world = new RigidWorld();
        world.Pile(2500);
        world.Run(1);

        // A look-up of a pair's contact goes through every pair of the same hash, and the search for new pairs does
        // one for each box that a moved box overlaps.
        var keys = world.Contacts.Select(contact => (long)Math.Min(contact.ShapeA.Id, contact.ShapeB.Id) << 32
            | (uint)Math.Max(contact.ShapeA.Id, contact.ShapeB.Id)).ToList();
        var table = (Dictionary<long, RigidContact>)typeof(RigidWorld)
            .GetField("contactsByPair", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(world)!;
        Assert.Equal(keys.Order(), table.Keys.Order());
        var hashes = keys.Select(table.Comparer.GetHashCode).Distinct().Count();
        Assert.True(keys.Count > 2500, $"Only {keys.Count} pairs.");
        Assert.True(hashes > 0.99 * keys.Count, $"{keys.Count} pairs share {hashes} hashes.");
    }
}
