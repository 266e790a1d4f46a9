/*
 * Drives TouchController with simulated taps, drags and double taps in world coordinates and
 * checks what they select, move, create or fire. xUnit constructs the class anew for each test, so
 * the field initializer gives each one a fresh game in build mode, and Dispose ends it. Timing is
 * part of the input: a pause of a second keeps two gestures apart, while a tap directly followed
 * by a drag starts painting. The last two tests switch to play, where a drag pulls on an object
 * and a tap can fire a power.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class TouchTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    private static TouchController Touch => TouchController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_selects_the_foremost_object_or_one_just_beside_it()
    {
        var front = game.Place("Crate", at: (0, 10));
        var back = game.Place("Crate", at: (0.5f, 10));
        front.SortingOrder = back.SortingOrder + 1;

        // The tap at x = 0.4 is nearer to the centre of the back crate (0.5) than to that of the
        // front one (0), so only the sorting order can decide for the front one.
        game.TapWorld(new(0.4f, 10));
        Assert.Same(front, Touch.lastObjectSelected);

        game.Run(1);
        // Half a unit beyond the right edge of the back crate the tap hits neither crate, and the
        // nearer one must still be picked.
        game.TapWorld(new(back.Require<Collider>().Bounds.Max.X + 0.5f, 10));
        Assert.Same(back, Touch.lastObjectSelected);
        Assert.False(front.isSelected);
    }

    [Fact]
    public void A_drag_moves_an_object_by_its_grab_point_and_can_be_undone()
    {
        var crate = game.Place("Crate", at: (0, 10));

        // The crate is grabbed half a unit right of and above its centre. Keeping that offset, a
        // release at (6.5, 14.5) leaves the centre at (6, 14).
        game.DragWorld(new(0.5f, 10.5f), new(6.5f, 14.5f));
        Assert.True(Vector2.Distance(crate.Transform.Position, new(6, 14)) < 0.1f, $"{crate.Transform.Position}");
        // An object drag must not pan the camera as well.
        Assert.Equal(0, Camera.Main.Transform.Position.X);

        game.Press(Key.Z, Modifiers.Control);
        Assert.True(Vector2.Distance(crate.Transform.Position, new(0, 10)) < 0.1f);
    }

    [Fact]
    public void A_drag_that_starts_on_the_ground_pans_and_leaves_the_selection_where_it_is()
    {
        var crate = game.Place("Crate", at: (0, 10));
        game.TapWorld(new(0, 10));

        // The drag goes ten units to the left along the ground, so the view has to move to the
        // right.
        game.DragWorld(new(5, 0.7f), new(-5, 0.7f));

        Assert.Equal(new Vector2(0, 10), crate.Transform.Position);
        Assert.True(Camera.Main.Transform.Position.X > 5);
    }

    [Fact]
    public void A_double_tap_creates_in_the_open_and_not_on_an_object()
    {
        Touch.objectSelectedToCreate = Assets.Require<Template>("Crate");
        int before = game.Placed.Count;

        game.DoubleTapWorld(new(2, 10));
        game.Run(1);
        // By now a crate stands at this point, so the second double tap must add nothing: the
        // count rises by one in all.
        game.DoubleTapWorld(new(2, 10));

        Assert.Equal(before + 1, game.Placed.Count);
    }

    [Fact]
    public void A_tap_and_then_a_swipe_paints_a_row_but_two_pans_do_not()
    {
        Touch.objectSelectedToCreate = Assets.Require<Template>("Crate");
        // With no camera speed the swipes leave the view in place, and the stroke below runs over
        // the same ground.
        Touch.cameraSpeed = 0;
        int before = game.Placed.Count;
        // The four swipes follow each other without a pause, yet none of them may pass for the tap
        // that starts painting.
        for (int pan = 0; pan < 4; pan++)
            game.DragWorld(new(-10, 10), new(10, 10), seconds: 0.2f);
        Assert.Equal(before, game.Placed.Count);

        game.Run(1);
        game.PaintWorld(new(-10, 10), new(10, 10));

        var row = game.Placed.Skip(before).Select(crate => crate.Require<Collider>().Bounds).ToArray();
        Assert.InRange(row.Length, 6, 11);
        // Zipping the row with itself shifted by one pairs each crate with its right-hand
        // neighbour.
        Assert.DoesNotContain(row.Zip(row.Skip(1)), pair => pair.First.Overlaps(pair.Second));
        Assert.False(GameVariables.isPaintMode);
    }

    [Fact]
    public void A_painted_row_is_spaced_alike_however_fast_the_drag()
    {
        Touch.objectSelectedToCreate = Assets.Require<Template>("Crate");
        Touch.cameraSpeed = 0;
        List<float[]> gapsByDrag = [];
        foreach (var seconds in new[] { 2, 0.15 })
        {
            int before = game.Placed.Count;
            game.TapWorld(new(-10, 10));
            game.DragWorld(new(-10, 10), new(10, 10), seconds);
            var row = game.Placed.Skip(before).Select(crate => crate.Require<Collider>().Bounds).ToArray();
            // Each gap runs from the right edge of one crate to the left edge of the next, so a
            // row of n crates gives n - 1 gaps.
            gapsByDrag.Add([.. row.Zip(row.Skip(1), (left, right) => right.Min.X - left.Max.X)]);
            // Clears the row so that the next drag starts over open ground. The list is copied
            // because destroying crates may change Placed during the loop.
            foreach (var crate in game.Placed.Skip(before).ToList())
                crate.Owner.DestroyNow();
            game.Run(1);
        }

        Assert.All(gapsByDrag, gaps => Assert.InRange(gaps.Max() - gaps.Min(), 0, 0.2f));
        Assert.Equal(gapsByDrag[0].Length, gapsByDrag[1].Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_drag_boxes_objects_which_then_move_together(bool afterPlay)
    {
        var left = game.Place("Crate", at: (-3, 10));
        var right = game.Place("Crate", at: (3, 10));
        if (afterPlay)
        {
            game.Play();
            game.Run(1);
            game.Build();
            game.Run(0.5);
        }

        // Read after the optional round through play, so the checks hold wherever the crates came
        // to rest.
        var (from, to) = (left.Transform.Position, right.Transform.Position);
        // The box reaches four units beyond both centres, so it takes in both crates. Dragging the
        // left one must then carry the right one along.
        game.BoxWorld(from + new Vector2(-4, 4), to + new Vector2(4, -4));
        game.DragWorld(from, from + new Vector2(0, 5));

        Assert.Equal(from.Y + 5, left.Transform.Position.Y, tolerance: 0.1);
        Assert.Equal(to.Y + 5, right.Transform.Position.Y, tolerance: 0.1);
    }

    [Fact]
    public void In_play_a_spring_pulls_the_object_and_lets_it_fall()
    {
        var crate = game.Place("Crate", at: (0, 3));
        GameManager.SetBuildMode(false);
        // Lets the crate come to rest before it is touched.
        game.Run(2);

        // Neither the crate nor the ground is a toy.
        game.DoubleTapWorld(crate.Transform.Position);
        game.Run(1);
        game.DoubleTapWorld(new(5, 0.7f));
        game.Run(1);

        game.DragWorld(crate.Transform.Position, new(6, 15), seconds: 2);
        // The spring pulls rather than places, so the crate may lag behind the pointer by up to
        // 2.5 units.
        Assert.True(Vector2.Distance(crate.Transform.Position, new(6, 15)) < 2.5f, $"{crate.Transform.Position}");
        game.RunUntil(() => crate.Transform.Position.Y < 4, seconds: 5);
    }

    [Fact]
    public void The_explosion_power_fires_on_a_tap_and_not_at_the_end_of_a_pan()
    {
        GameManager.SetBuildMode(false);
        List<Vector2> blasts = [];
        var powers = PowersManager.instance;
        (powers.PowerIsOn, powers.currentPower) = (true, PowersManager.Powers.Explosion);
        // Puts the list in place of the power's effect, so each firing only records its point.
        powers.powerOnSwipeEnd = blasts.Add;

        game.TapWorld(new(3, 12));
        game.DragWorld(new(5, 16), new(-5, 16));

        // Single fails on a second entry, which is how a blast at the end of the pan would show.
        Assert.True(Vector2.Distance(Assert.Single(blasts), new(3, 12)) < 0.1f);
    }
}
