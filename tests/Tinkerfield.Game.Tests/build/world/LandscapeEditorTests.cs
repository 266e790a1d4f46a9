/*
 * Edits landscapes with drags, taps, double taps and buttons, and checks the splines that result.
 * The constructor opens landscape editing on a newly started game, which the gestures depend on.
 * Such a world already holds two landscapes, with the ground at index 0, so an island added by a
 * double tap is found at index 2. The path of the ground runs from right to left, which decides
 * the order of neighbours and the sign of the Out handles.
 */
namespace Tinkerfield.Game.Tests.Build;

public sealed class LandscapeEditorTests : IDisposable
{
    /// <summary>
    /// Must equal the position of a ground point exactly, since one test finds that point by
    /// comparing with ==.
    /// </summary>
    private static readonly Vector2 MiddlePoint = new(0, 1.2f);
    private static readonly Vector2 IslandCentre = new(0, 15);

    private readonly GameDriver game = GameDriver.StartBuilding();

    public LandscapeEditorTests() => game.EditLandscape();

    private static WorldManager World => WorldManager.instance;

    private static Spline Ground => World.worldLandscapeSpline;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dragging_a_point_raises_a_hill_that_holds_a_crate_and_leaves_the_camera_alone()
    {
        var view = Camera.Main.View;

        game.DragWorld(MiddlePoint, new Vector2(0, 8));
        var crate = game.Place("Crate", at: (0, 10));
        game.Play();
        game.Run(seconds: 2);

        Assert.Equal(view, Camera.Main.View);
        // The hilltop is at 8, so a crate dropped from 10 comes to rest with its centre about one
        // unit above it.
        Assert.InRange(crate.Transform.Position.Y, 8.5f, 9.5f);
        Assert.False(Ground.Require<PolygonCollider>().Enabled);
        Assert.False(GameVariables.LandscapeEditMode);
    }

    [Fact]
    public void Dragging_a_handle_tilts_the_ground_about_its_point()
    {
        game.DragWorld(MiddlePoint + new Vector2(4, 0), new Vector2(4, 4.2f));

        int middle = Enumerable.Range(0, Ground.Count).Single(i => Ground[i].Position == MiddlePoint);
        // The handle dragged to (4, 4.2) lies (4, 3) from the point at (0, 1.2). The Out handle on
        // the other side must mirror it as (-4, -3).
        Assert.InRange(Vector2.Distance(Ground[middle].Out, new Vector2(-4, -3)), 0, 0.1f);
    }

    [Fact]
    public void A_double_tap_on_the_ground_adds_a_level_point_in_its_place_along_the_path()
    {
        game.DoubleTapWorld(new Vector2(10, 0.8f));

        int added = Enumerable.Range(0, Ground.Count).Single(i => MathF.Abs(Ground[i].Position.X - 10) < 0.1f);
        // X falls along the path, so the point at 10 belongs after the one at 20 and before the
        // one at 0.
        Assert.Equal([20, 0], [Ground[added - 1].Position.X, Ground[added + 1].Position.X]);
        Assert.Equal(new Vector2(-4, 0), Ground[added].Out);
    }

    [Fact]
    public void An_island_loses_points_until_it_has_none_to_spare_and_then_goes()
    {
        game.DoubleTapWorld(IslandCentre);
        var island = World.LandscapeSplines[2];
        game.TapWorld(island.splineShape.WorldPosition(-1));

        game.Click("Delete");
        Assert.Equal(3, island.splineShape.Count);

        // No tap comes between the two clicks, so a point must still be selected after the first.
        // Three points are the fewest an island keeps, and the next delete removes it whole.
        game.Click("Delete");
        Assert.False(island.Exists());
        Assert.Equal(2, World.LandscapeSplines.Count);
        Assert.False(GameVariables.LandscapeGizmoSelected);
    }

    [Fact]
    public void The_ground_cannot_be_deleted()
    {
        game.TapWorld(MiddlePoint);
        // Counting down from the number of points ends the loop even if a refused delete leaves
        // the selection standing.
        for (int i = Ground.Count; i > 0 && World.IsControlSelected(); i--)
            World.DeleteSelectedControl();
        game.RunFrames(2);

        Assert.Equal(3, Ground.Count);
        Assert.True(World.LandscapeSplines[0].isMainLandscape);
    }

    [Fact]
    public void The_selection_passes_between_landscapes_and_ends_with_a_tap_on_the_sky()
    {
        game.DoubleTapWorld(IslandCentre);
        game.TapWorld(World.LandscapeSplines[2].splineShape.WorldPosition(0));

        game.TapWorld(MiddlePoint);
        Assert.True(GameVariables.LandscapeGizmoSelected);

        // This spot touches neither the ground nor the island, so the tap clears the selection.
        game.TapWorld(new Vector2(-10, 8));
        Assert.False(GameVariables.LandscapeGizmoSelected || World.IsControlSelected());
    }

    [Fact]
    public void The_buttons_make_random_hills_and_level_them_again()
    {
        var flat = PointsOf(Ground);

        game.Click("Landscape/Randomise");
        var hilly = PointsOf(Ground);
        // The first four points are left alone by the random hills. The others get an Out handle
        // that points left, with an X between 4 and 14 in size.
        Assert.Equal(flat[..4], hilly[..4]);
        Assert.All(hilly[4..], point => Assert.InRange(point.Out.X, -14, -4));
        Assert.InRange(Ground.Require<PolygonCollider>().Bounds.Max.Y, 25, 31.3f);

        game.Click("Landscape/Reset");
        Assert.Equal(flat, PointsOf(Ground));
    }

    private static SplinePoint[] PointsOf(Spline shape) => [.. Enumerable.Range(0, shape.Count).Select(i => shape[i])];
}
