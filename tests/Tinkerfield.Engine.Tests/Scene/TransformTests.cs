/*
 * Checks that transforms convert points correctly through re-parenting and mirroring, and that
 * impossible values are turned away. The tests build scene objects in the engine held by the game
 * field, which Dispose shuts down. Points sent through ToWorld and ToLocal are the measure, with
 * AssertNear allowing for rounding.
 */
namespace Tinkerfield.Engine.Tests.Scene;

public sealed class TransformTests : IDisposable
{
    private readonly EngineDriver game = EngineDriver.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(-1, 1)]
    [InlineData(-0.5f, 0.5f)]
    public void Re_parenting_keeps_world_or_local_values(float scaleX, float scaleY)
    {
        var parent = new SceneObject("parent").Transform;
        parent.SetPose(new(10, 5), 30);
        // Negative rows mirror the parent. The zero depth must not spoil the inverse that ToLocal
        // needs.
        parent.LocalScale3 = new(scaleX, scaleY, 0);
        var child = new SceneObject("child").Transform;
        child.SetPose(new(3, 4), -20);
        var corner = child.ToWorld(new(1, 2));

        child.Owner.SetParent(parent.Owner);
        AssertNear(corner, child.ToWorld(new(1, 2)));
        AssertNear(new(1, 2), child.ToLocal(corner));
        // The child's -20 degrees read back as 340, with no trace of the parent's 30.
        Assert.Equal(340, child.Angle, 0.01f);

        var local = child.LocalPosition;
        // Without a parent, local and world coordinates coincide, so the kept local position
        // becomes the world position.
        child.Owner.SetParent(null, keepWorldPose: false);
        Assert.Equal(local, child.Position);
    }

    [Fact]
    public void A_mirror_flips_points_but_not_axes()
    {
        var mirrored = new SceneObject("mirrored").Transform;
        mirrored.LocalScale = new(-1, 1);

        Assert.Equal(new Vector2(-2, 1), mirrored.ToWorld(new(2, 1)));
        Assert.Equal((Vector2.UnitX, Vector2.UnitY), (mirrored.Right, mirrored.Up));
    }

    [Fact]
    public void Impossible_poses_and_parents_are_refused()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child");

        child.Transform.Position = new(float.NaN, 0);

        Assert.Equal(Vector2.Zero, child.Transform.Position);
        Assert.Single(game.Problems);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");
}
