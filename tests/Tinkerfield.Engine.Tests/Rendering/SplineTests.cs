/*
 * Tests the editing of a spline, the collider and picture made from it, and the cutting of an
 * outline into trapezoids for its fill. The spline tests work on the one spline made for the test
 * instance, and read results back in world units or as pixels. The fill test needs no scene: it
 * compares the pieces of TrapezoidSweep with a winding number counted independently by
 * WindingBelow and IsBelow.
 */
namespace Tinkerfield.Engine.Tests.Rendering;

public sealed class SplineTests : IDisposable
{
    /// <summary>
    /// Must stay above the spline: field initialisers run in textual order, and the scene object is
    /// made in the running engine.
    /// </summary>
    private readonly EngineDriver game = EngineDriver.Start();
    private readonly Spline spline = new SceneObject("Shape").Add<Spline>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_handle_drags_its_twin_only_on_a_smooth_point()
    {
        spline.Transform.SetPose(new Vector2(10, 0), 90);
        spline.Add(SplinePoint.Smooth(Vector2.Zero, Vector2.UnitX));
        spline.Add(Vector2.Zero);

        spline.MoveOutHandle(0, new Vector2(12, 3));
        // Index -1 means the last point, here a corner, whose other handle has to stay at zero.
        spline.MoveOutHandle(-1, new Vector2(12, 3));

        // The out handle went (2, 3) from the point at (10, 0), so its twin lies at (10 - 2, 0 -
        // 3).
        Assert.True(spline.WorldInHandle(0).IsNear(new Vector2(8, -3)));
        Assert.Equal(Vector2.Zero, spline[1].In);
    }

    [Fact]
    public void A_point_is_inserted_where_the_curve_comes_nearest()
    {
        spline.Add(SplinePoint.Smooth(new Vector2(-1000, 0), Vector2.Zero));
        spline.Add(SplinePoint.Smooth(Vector2.Zero, new Vector2(0, 4)));
        spline.Add(SplinePoint.Smooth(new Vector2(8, 0), new Vector2(0, -4)));

        int index = spline.InsertAt(spline.NearestFraction(new Vector2(4, 9)));

        Assert.Equal(2, index);
        // The second stretch has control points (0, 0), (0, 4), (8, 4) and (8, 0), so its middle
        // is (4, 3). The first stretch is 1000 units long, so an error in proportion to the whole
        // path would exceed 0.02.
        Assert.InRange(Vector2.Distance(spline[index].Position, new Vector2(4, 3)), 0, 0.02f);
    }

    [Theory]
    [InlineData(SplineCollision.Polygon)]
    [InlineData(SplineCollision.Edge)]
    public void The_collider_follows_the_path_when_it_is_rebuilt(SplineCollision collision)
    {
        spline.Collision = collision;
        spline.SetCorners(new(0, 0), new(5, 0), new(10, 0), new(10, 4), new(0, 4));
        spline.RebuildCollider();

        spline.MovePoint(3, new Vector2(10, 9));
        // Moving a point leaves the collider as it was until the next rebuild, which must then
        // replace it, not add a second one.
        Assert.Equal(4, spline.Require<Collider>().Bounds.Max.Y, tolerance: 0.1);

        spline.RebuildCollider();
        Assert.Equal(9, Assert.Single(spline.GetAll<Collider>()).Bounds.Max.Y, tolerance: 0.1);
    }

    [Fact]
    public void The_picture_follows_an_edit_and_a_clone_keeps_its_own_points()
    {
        var camera = new SceneObject("Camera").Add<Camera>(view => view.Background = Colour.Black);
        spline.Owner.Add<SplineVisual>(look =>
            (look.FillColour, look.EdgeColour, look.EdgeWidth) = (Colour.Red, Colour.Blue, 1));
        spline.SetCorners(new(0, 0), new(0, 5), new(5, 5), new(5, 0));
        spline.Owner.Clone(new Vector2(-10, 0));
        Assert.Equal(Colour.Black, ColourAt(6, 6));

        spline.MovePoint(2, new Vector2(9, 9));

        // (2, 0) lies on the side that closes the shape from the last corner back to the first.
        Assert.Equal([Colour.Red, Colour.Blue], [ColourAt(6, 6), ColourAt(2, 0)]);
        // (-4, 6) is where the clone would show red, as the original does at (6, 6), if the two
        // shared their points.
        Assert.Equal([Colour.Red, Colour.Black], [ColourAt(-8, 2), ColourAt(-4, 6)]);

        Colour ColourAt(float x, float y)
        {
            var pixel = camera.WorldToScreen(new Vector2(x, y));
            return FrameRenderer.Capture().GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }

    [Fact]
    public void The_fill_of_any_scribble_covers_exactly_what_it_winds_round_once_over()
    {
        var random = Dice.Seeded(7);
        // Reused for all 200 outlines, so pieces left over from an earlier cut would be counted
        // too.
        var sweep = new TrapezoidSweep();
        for (int scribble = 0; scribble < 200; scribble++)
        {
            // Whole coordinates give upright sides, shared corners and sides that lie on one another.
            Vector2[] outline = [.. Enumerable.Range(0, random.Next(14))
                .Select(_ => new Vector2(random.Next(8), random.Next(8)))];
            sweep.Cut(outline);
            var pieces = sweep.Pieces.ToArray();
            for (int probe = 0; probe < 30; probe++)
            {
                var point = new Vector2(random.NextSingle(), random.NextSingle()) * 7;
                int winding = outline.Select((from, i) => WindingBelow(from, outline[(i + 1) % outline.Length], point))
                    .Sum();
                // A piece covers the point when its bottom side is below and its top side is not.
                // An area wound round twice must still be covered by one piece, so overlaps fail
                // as well as gaps.
                int covers = pieces.Count(piece =>
                    IsBelow(piece.BottomLeft, piece.BottomRight, point)
                        && !IsBelow(piece.TopLeft, piece.TopRight, point));
                Assert.Equal(winding == 0 ? 0 : 1, covers);
            }
        }
    }

    /// <summary>
    /// A side below the point counts 1 when it runs to the right and -1 to the left. For a square
    /// drawn anticlockwise round the point only the bottom side counts, giving 1.
    /// </summary>
    private static int WindingBelow(Vector2 from, Vector2 to, Vector2 point) =>
        !IsBelow(from, to, point) ? 0 : from.X < to.X ? 1 : -1;

    /// <summary>
    /// A side spans X from just after its left end up to and including its right end, so a corner
    /// shared by two sides is not counted twice. An upright side spans nothing, which also keeps
    /// the division from meeting zero.
    /// </summary>
    private static bool IsBelow(Vector2 from, Vector2 to, Vector2 point) =>
        from.X < point.X != to.X < point.X && float.Lerp(from.Y, to.Y, (point.X - from.X) / (to.X - from.X)) < point.Y;
}
