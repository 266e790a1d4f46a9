/*
 * Clicks the build toolbar through the game driver and checks what happens to two crates at (-3,
 * 12) and (3, 12). Each test case gets a new game with both crates in place. A test selects by
 * tap, by game.Select or by BoxBoth, clicks buttons by name, and then reads the crates, the box
 * selection or game.Placed. The left crate is placed first and copies come after both, and tests
 * that index Placed rely on that order.
 */
namespace Tinkerfield.Game.Tests.Build;

public sealed class ToolbarTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly tumbleGameObject left, right;

    public ToolbarTests() => (left, right) = (game.Place("Crate", at: (-3, 12)), game.Place("Crate", at: (3, 12)));

    private static List<tumbleGameObject> Boxed => SelectionBox.instance.objectsSelected;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_toolbar_shows_the_face_that_fits_the_selection()
    {
        Assert.True(game.Sees("QuickSave") && !game.Sees("Delete"));
        game.TapWorld(new(-3, 12));
        Assert.True(!game.Sees("QuickSave") && game.Sees("Delete"));

        // The first click hides the buttons although the crate stays selected, and the second must
        // bring back the same face without a new tap.
        game.Click("ShowCollisions");
        Assert.False(game.Sees("Delete") || game.Sees("Play"));
        game.Click("ShowCollisions");
        Assert.True(game.Sees("Delete") && game.Sees("Play"));
    }

    [Fact]
    public void The_quarter_turn_buttons_stand_beside_the_rotate_buttons_and_turn_the_selection_a_quarter()
    {
        Assert.False(game.Sees("Toolbar/QuarterLeft"));
        game.TapWorld(new(-3, 12));
        game.Click("Toolbar/QuarterLeft");
        Assert.Equal(90, left.Rotation, 0.01f);

        game.Click("Toolbar/QuarterRight");
        game.Click("Toolbar/QuarterRight");
        // One quarter left and two right make 90 - 180 = -90. DeltaAngle folds the angle, so a
        // rotation reported as 270 passes too.
        Assert.Equal(-90, Maths.DeltaAngle(0, left.Rotation), 0.01f);
        Assert.Empty(game.LayoutFaults());
    }

    [Fact]
    public void Undo_takes_back_a_drag_of_the_box_selection()
    {
        BoxBoth();
        // The drag takes hold of the left crate and the right one must follow. It would rise from
        // 12 to 18, and the range below leaves room for it to lag.
        game.DragWorld(new(-3, 12), new(-3, 18));
        Assert.InRange(right.WorldPosition.Y, 16, 18.1f);

        game.Click("Undo move");

        Assert.Equal([new(-3, 12), new(3, 12)], new[] { left.WorldPosition, right.WorldPosition });
        // The drag was the only step to undo, so the button goes with it.
        Assert.False(game.Sees("Undo"));
    }

    [Fact]
    public void A_boxed_group_turns_once_about_its_centre_and_undo_turns_it_back()
    {
        BoxBoth();
        game.Click("Group");
        // Boxing the members of a group must list each of them once, so two are expected and not
        // four.
        BoxBoth();
        Assert.Equal(2, Boxed.Count);

        game.Click("RotateLeft");
        // The group's centre is (0, 12) and the right crate lies 3 from it at angle 0. One turn of
        // 15 degrees takes it to about (2.9, 12.78); turning once for each member would give 30.
        Assert.True(right.WorldPosition.IsNear(new Vector2(0, 12) + 3 * Maths.Direction(15)));
        Assert.Equal(15, right.Rotation, 0.01f);

        game.Click("Undo rotate");
        Assert.Equal(12, right.WorldPosition.Y, 0.01f);
    }

    [Fact]
    public void Only_the_last_delete_is_undone_and_the_shape_count_follows()
    {
        left.ToggleIsUsedByScenario(true);
        // Left is deleted last, so it is the one that undo must bring back.
        foreach (var crate in (tumbleGameObject[])[right, left])
        {
            game.Select(crate);
            game.Click("Delete");
        }

        Assert.Equal(0, GameVariables.shapeCount);
        game.Click("Undo delete");

        // Undo returns the very same object, not a replacement, which is why its scenario flag can
        // be checked below.
        Assert.Same(left, Assert.Single(game.Placed));
        Assert.Equal((1, new Vector2(-3, 12)), (GameVariables.shapeCount, left.WorldPosition));
        Assert.True(left.isUsedByScenario);
        Assert.True(right.IsNone());
    }

    [Fact]
    public void A_copy_lies_beside_its_original_with_the_same_turn_unless_the_scene_is_full()
    {
        game.Select(left);
        game.Click("RotateRight");
        game.Click("Copy");

        var copy = game.Placed[^1];
        // The copy is set one unit right and one down, from (-3, 12) to (-2, 11). The click on
        // RotateRight gave it a turn to take over.
        Assert.Equal((new Vector2(-2, 11), left.Rotation), (copy.WorldPosition, copy.Rotation));
        Assert.Equal((true, false), (copy.isSelected, left.isSelected));

        // Raising the count to the limit stands in for a full scene. Two crates and the first copy
        // make three, and the refused click adds none.
        GameVariables.shapeCount = GameVariables.maxShapes;
        game.Click("Copy");
        Assert.Equal(3, game.Placed.Count);
    }

    [Fact]
    public void Copies_of_a_group_form_a_group_of_their_own_which_can_be_dissolved()
    {
        BoxBoth();
        game.Click("Group");
        game.Click("Copy");

        // Skips the two originals, which were placed first.
        var copies = game.Placed[2..];
        Assert.Equal(copies, Boxed);
        Assert.Equal(copies, copies[0].memberOfConstructionGroup!.constructionObjects);
        Assert.Equal([left, right], left.memberOfConstructionGroup!.constructionObjects);

        game.Click("Ungroup");
        Assert.All(copies, copy => Assert.True(copy.memberOfConstructionGroup.IsNone()));
        // The tap lands up and left of the left crate's centre, away from its copy, which lies
        // down and right. Tapping one member selects its whole group, so the originals are still
        // grouped after the copies were ungrouped.
        game.TapWorld(new(-3.5f, 12.5f));
        Assert.Equal([left, right], Boxed);
    }

    [Fact]
    public void Mirror_flips_an_object_and_reset_stands_it_upright()
    {
        game.Select(left);
        game.Click("RotateLeft");
        game.Click("Mirror");
        Assert.Equal(-1, left.Transform.LocalScale.X);

        game.Click("ResetObject");
        Assert.Equal(0, left.Rotation);
    }

    [Theory]
    [InlineData("Group", "DialogBox/ConstructRequiresTwo")]
    [InlineData("Ungroup", "DialogBox/NotInConstruct")]
    public void A_lone_object_is_told_why_it_cannot(string button, string term)
    {
        game.Select(left);
        game.Click(button);
        game.Run(seconds: 0.3);
        Assert.True(game.Sees(Texts.Get(term)));
    }

    [Fact]
    public void Too_large_a_selection_is_not_copied_and_the_refusal_tells_how_many_can_be()
    {
        // With a limit of 1 the two boxed crates are one too many, and the message has to name
        // both numbers.
        SelectionBox.instance.maxItemsSelectable = 1;
        BoxBoth();
        game.Click("Copy");
        Assert.Equal(2, game.Placed.Count);
        Assert.Equal(Texts.Format("DialogBox/TooManySelected", 2, 1), DialogBox.instance.dialogTextBox.Text);
        Assert.Contains("up to 1 ", DialogBox.instance.dialogTextBox.Text);
    }

    /// <summary>
    /// Drags from the upper left to the lower right corner, 4 units beyond the crates' centres on
    /// every side.
    /// </summary>
    private void BoxBoth() => game.BoxWorld(new(-7, 16), new(7, 8));
}
