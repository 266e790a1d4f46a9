/*
 * Checks lines and trails by the pixels they leave in the picture. The view has 10 pixels to the
 * unit and a black background, so the amount of red that Redness sums up for a white line is its
 * area in pixels, and its centre tells where the line lies.
 */
namespace Tinkerfield.Engine.Tests.Rendering;

public class LineTests : RenderingFixture
{
    [Fact]
    public void A_local_line_moves_with_its_object_but_keeps_its_width()
    {
        var line = new SceneObject("Line").Add<LineVisual>();
        (line.UseWorldSpace, line.StartWidth, line.EndWidth) = (false, 0.5f, 0.5f);
        // The middle point is given twice on purpose: a piece without length has no direction of
        // its own and must not spoil the line.
        line.SetPoints(new(-1, 0), new(0, 0), new(0, 0), new(1, 0));
        (line.Transform.Position, line.Transform.LocalScale) = (new Vector2(0, 5), new Vector2(5));

        var (amount, centre) = Redness();

        Assert.InRange(amount, 480, 520);
        AssertNear(new Vector2(200, 150), centre, 0.6f);
    }

    [Fact]
    public void A_screen_line_is_as_wide_at_every_zoom_and_goes_at_once()
    {
        foreach (float halfHeight in new[] { 10, 100 })
        {
            Camera.HalfHeight = halfHeight;
            var line = ScreenLine.Create("Line", new(100, 50), new(300, 50), width: 10);
            // 200 pixels long and 10 wide makes 2000, whatever the zoom.
            Assert.InRange(Redness().Amount, 1950, 2050);
            line.Remove();
        }
        // No frame has run since the last removal, so the line must be gone without waiting for
        // one.
        Assert.Equal(0, Redness().Amount);
    }

    [Fact]
    public void A_trail_shows_its_time_of_movement_and_breaks_at_a_teleport()
    {
        var trail = new SceneObject("Ball").Add<TrailVisual>();
        (trail.Time, trail.StartWidth, trail.EndWidth) = (0.5f, 1, 1);
        for (int frame = 0; frame < 30; frame++)
        {
            trail.Transform.Position += new Vector2(0.4f, 0);
            Game.RunFrames();
        }
        // The ball has gone 30 * 0.4 = 12 to the right. The two samples place the tail between 5.5
        // and 6.5, about 15 frames of movement behind.
        AssertNear(Colour.White, Seen(6.5f, 0));
        AssertNear(Colour.Black, Seen(5.5f, 0));

        // Both ends of the jump are in view, which reaches 20 to either side, so a streak joining
        // them or a remnant of the old trail would be counted.
        trail.Transform.Position = new Vector2(-15, 0);
        Game.RunFrames(2);
        Assert.Equal(0, Redness().Amount);
    }
}
