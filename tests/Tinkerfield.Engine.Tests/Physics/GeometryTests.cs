/*
 * Gives colliders outlines of many kinds, including broken ones, and checks the area, bounds,
 * containment and resting height that result. Small cases have answers worked out by hand, while
 * the random scribbles are compared with IsInside, a separate even-odd test on the raw outline.
 * Bodies and fixed colliders come from helpers of the base class, and the world is stepped before
 * results that depend on motion are read.
 */
using static Tinkerfield.Driver.PhysicsScenes;

namespace Tinkerfield.Engine.Tests.Physics;

public sealed class GeometryTests : PhysicsTest
{
    /// <summary>
    /// The areas follow from what is left after cleaning: the keyhole is 9 - 1 = 8, the
    /// self-crossing outline is two triangles of area 1, which must not cancel out, and without its
    /// points that are not finite the fifth is a triangle of area 2. Outlines with no area give 0
    /// rather than fail.
    /// </summary>
    [Theory]
    [InlineData(4, new float[] { 0, 0, 0, 2, 2, 2, 2, 2, 2, 1, 2, 0 })] // clockwise, repeated and flat corners
    [InlineData(3, new float[] { 0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2 })] // concave
    [InlineData(2, new float[] { 0, 0, 2, 2, 2, 0, 0, 2 })] // self-crossing
    [InlineData(8, new float[] { 0, 0, 3, 0, 3, 3, 0, 3, 0, 0, 1, 1, 1, 2, 2, 2, 2, 1, 1, 1 })] // keyhole
    [InlineData(2, new float[] { 0, 0, 2, 0, float.NaN, 1, 0, 2, 0, float.PositiveInfinity })]
    [InlineData(0, new float[] { 0, 0, 1, 1, 2, 2 })]
    [InlineData(0, new float[0])]
    public void An_outline_becomes_pieces_that_cover_its_area(float area, float[] coordinates)
    {
        var polygon = Fixed<PolygonCollider>(default, shape =>
            shape.Points = [.. coordinates.Chunk(2).Select(xy => new Vector2(xy))]);
        Step();
        Assert.Equal(area, polygon.Pieces.UnitMass.Mass, 0.001f);
    }

    [Fact]
    public void A_negative_scale_mirrors_a_collider()
    {
        var wedge = Fixed<PolygonCollider>(new(10, 0), shape => shape.Points = [new(0, 0), new(2, 0), new(0, 1)]);
        wedge.Transform.LocalScale = new(-2, 1);
        // The local x range of 0 to 2 becomes 0 to -4, which from 10 reaches back to 6.
        Assert.Equal(new Area(new(6, 0), new(10, 1)), wedge.Bounds);
        // In local terms this point is (1.5, 0.1), under the slanted side, which is at 0.25 there.
        Assert.True(wedge.Contains(new(7, 0.1f)));
        Assert.Equal(1, wedge.ShapeCount);
    }

    [Fact]
    public void Round_outlines_capsules_and_drawn_lines_come_to_rest_on_the_ground()
    {
        Ground();
        (Body Body, float Height)[] resting =
        [
            (WithBody<PolygonCollider>(new(0, 3), disc =>
                disc.Points = [.. Enumerable.Range(0, 90).Select(i => Maths.Direction(4 * i) * 2)]), 2),
            (WithBody<CapsuleCollider>(new(10, 3), capsule => capsule.Size = new(3, 1)), 0.5f),
            (WithBody<EdgeCollider>(new(20, 3), line =>
                (line.Points, line.Radius) = ([new(-2, 1), new(-2, 0), new(2, 0)], 0.1f)), 0.1f),
        ];
        // Each expected height is the distance from the body's origin to its lowest point: the
        // disc's radius, half the capsule's height, and the line's own radius.
        Step(60);
        Assert.All(resting, each => Assert.Equal(each.Height, each.Body.Position.Y, 0.04f));
    }

    [Fact]
    public void Thousands_of_scribbles_become_colliders_that_match_their_outline_and_can_be_dropped()
    {
        Fixed<EdgeCollider>(default, edge => edge.Points = [new(-50, -2), new(50, -2)]);
        var random = Dice.Seeded(1);
        for (var i = 0; i < 2000; i++)
        {
            // Coarse grids give many repeated, collinear and touching points.
            var grid = i % 2 == 0 ? 4 : 100_000;
            var outline = Enumerable.Range(0, random.Next(25)).Select(_ => Point(grid)).ToArray();
            var body = WithBody<PolygonCollider>(default, polygon => polygon.Points = outline);
            var probe = Point(99_991);
            // A probe counts only if 16 points on a circle of 0.02 around it agree with it, which
            // passes over probes so near an edge that small rounding could change the answer.
            if (IsInside(outline, probe) is var isInside && Enumerable.Range(0, 16)
                .All(k => IsInside(outline, probe + Maths.Direction(22.5f * k) * 0.02f) == isInside))
                Assert.True(isInside == body.Require<Collider>().Contains(probe), $"Scribble {i} at {probe}");

            Step();
            // This also fails if the position is not a number, as a degenerate outline might make
            // it.
            Assert.InRange(body.Position.Length(), 0, 10);
            body.Owner.DestroyNow();
        }

        Vector2 Point(int grid) => new Vector2(random.Next(grid), random.Next(grid)) * 6 / grid - new Vector2(3);
    }

    /// <summary>
    /// Counts the edges that a ray to the right of the point crosses; an odd count means inside. An
    /// edge counts only if its ends lie on different sides of the ray's height, which also keeps
    /// the division from being by zero. An empty outline has no edges, so nothing is inside it.
    /// </summary>
    private static bool IsInside(Vector2[] outline, Vector2 point) =>
        outline.Where((from, i) => outline[(i + 1) % outline.Length] is var to && from.Y > point.Y != to.Y > point.Y
            && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y)).Count() % 2 == 1;
}
