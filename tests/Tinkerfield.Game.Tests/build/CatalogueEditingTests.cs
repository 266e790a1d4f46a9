/*
 * Runs copying, mirroring, resetting, deleting, undoing and loading on placed objects and compares
 * them before and after. Tests of the whole catalogue hand a check to ForEachObject, which places
 * one object at a time, selects it, runs the check and clears up. Check does not throw but notes a
 * fault under the current subject, and ForEachObject asserts at its end, so one run reports every
 * object that fails. Tests of a single situation build their own scene and assert directly.
 * Objects are compared by the centres of their colliders, the orders of their sprites and the keys
 * of their rows.
 */
namespace Tinkerfield.Game.Tests.Build;

/// <summary>The toolbar and the panel on everything that the create menu offers.</summary>
public sealed class CatalogueEditingTests : IDisposable
{
    /// <summary>Long enough for two of build mode's slow physics steps.</summary>
    private const double Moment = 0.35;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's game,
    /// faults or subject.
    /// </summary>
    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly List<string> faults = [];
    private string subject = "";

    private static BuildModeButtons Toolbar => BuildModeButtons.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_copy_is_like_its_original() => ForEachObject(original =>
    {
        // Moves the object away from the default layer and angle first, since a copy that lost
        // either would otherwise look right.
        original.HandleChangeDisplayLayer(3);
        Toolbar.RotateObjectDegreesButton(30);
        var shapes = GameVariables.shapeCount;
        Press(Toolbar.Copy);

        // The newest object is the last in the list. The original was alone, so the copy must
        // exactly double the shape count.
        var copy = game.Placed[^1];
        Check(GameVariables.shapeCount == 2 * shapes, "shape count");
        Check(copy != original && Selected() == copy, "selection");
        Check(Rows(copy) == Rows(original), "rows");
        Check(Layers(copy) == Layers(original) || original is s_object_racingGate, "layers");
        // An object with a random texture may differ from its copy in shape, so its pose is not
        // compared.
        if (!original.Has<AddRandomTexture>())
            CheckPose(copy, Pose(original).Select(point => point + GameVariables.copyObjectOffset));
    });

    [Fact]
    public void A_mirror_image_faces_the_other_way_and_a_second_restores_the_first() => ForEachObject(original =>
    {
        var (pose, shapes) = (Pose(original), GameVariables.shapeCount);
        // The object stands at x = 0, so a mirror image negates x: a collider centred at 2 is
        // expected at -2 after the first press and at 2 again after the second.
        foreach (var side in new[] { -1, 1 })
        {
            Press(Toolbar.flipOnX);
            // Single also fails if the mirror leaves the old object beside the new one.
            var image = game.Placed.Single();
            Check(GameVariables.shapeCount == shapes, "shape count");
            Check(Selected() == image && image.isSelected, "selection");
            Check(image.friendlyName == original.friendlyName, "name");
            CheckPose(image, pose.Select(point => point with { X = side * point.X }));
        }
    });

    [Fact]
    public void A_reset_and_an_undo_each_put_an_object_back() => ForEachObject(placed =>
    {
        var (pose, shapes) = (Pose(placed), GameVariables.shapeCount);
        // The turn and the delete are each undone before the pose is compared, so an error in
        // either undo shows up here.
        Press(Toolbar.rotateCW);
        UndoManager.instance.UndoLastAction();
        Press(Toolbar.delete);
        Check(GameVariables.shapeCount == 0, "shape count after the delete");
        UndoManager.instance.UndoLastAction();
        CheckPose(placed, pose);

        Toolbar.RotateObjectDegreesButton(30);
        Press(Toolbar.resetRotation);
        Check(GameVariables.shapeCount == shapes, "shape count");
        // The object is looked up again, because a reset may put another in its place.
        CheckPose(game.Placed.Single(), pose);
    });

    [Fact]
    public void A_mirror_in_play_sets_nothing_off_but_running_out_of_hit_points_does() => ForEachObject(placed =>
    {
        // Only objects that have a separate mirrored form can be tested here.
        if (placed.isSimpleObject || placed.flippedObject is null)
            return;

        // The crate stands 15 units above the object, well inside the blast radius of 30 set by
        // Arm, so its hit points tell whether anything exploded.
        var witness = game.Place(Props.Crate, at: (0, 45));
        Arm(placed);
        game.Play();
        game.Run(0.2);
        placed.FlipComplexObject();
        game.Run(0.2);
        Check(witness.curHitPoints == witness.hitPoints, "the mirror exploded");

        // The mirror puts another object in place of the first, so the image is found as the one
        // that is not the witness. It is armed again so that the rest does not depend on what the
        // mirror carried over.
        var image = game.Placed.Single(each => each != witness);
        Arm(image);
        image.curHitPoints = 0;
        game.Run(0.3);
        Check(image.IsNone(), "it outlived its hit points");
        Check(witness.curHitPoints < witness.hitPoints, "the wreck did not explode");
        // ForEachObject expects build mode when it clears up and places the next object.
        game.Build();

        static void Arm(tumbleGameObject bomb)
        {
            bomb.ToggleIsDestroyable(true);
            bomb.ToggleExplodeOnDestruction(true);
            (bomb.explosionPower, bomb.explosionRadius) = (200, 30);
        }
    });

    [Fact]
    public void Layers_locks_rows_and_the_shape_count_outlast_two_loads()
    {
        game.PlaceEditedCatalogue(mirrored: false);
        // A removed crate must neither count nor come back. It is gone before the first
        // description, so its return from a load would change the result.
        game.Place(Props.Crate, at: (0, 5)).OnRemoved();
        foreach (var placed in game.Placed)
        {
            placed.HandleChangeDisplayLayer(4);
            placed.ToggleIsLocked(true);
        }

        var before = Describe();
        // The second round saves objects that were themselves loaded, and so finds what a load
        // restores only in part.
        game.SaveAndLoad();
        game.SaveAndLoad();
        game.Run(Moment);
        Assert.Equal(before, Describe());

        // A text's layer is that of its letters, not of its handle.
        string[] Describe() =>
        [
            $"{GameVariables.shapeCount}",
            .. game.Placed.Where(placed => placed is not object_sceneryText).Select(placed =>
                $"{placed.canBeMultiSelected} {placed.canAttachJoint} {Layers(placed)} {Rows(placed)}").Order(),
        ];
    }

    [Fact]
    public void A_driver_stays_seated_through_a_mirror_and_an_undone_delete()
    {
        game.Seat(game.Place(WheeledVehicles.Car, at: (0, 3)));
        game.Select(game.Placed.Single());
        var shapes = GameVariables.shapeCount;

        Press(Toolbar.flipOnX);
        // After the mirror the selection is the new car, and that is the one deleted, brought back
        // and driven below.
        var car = Assert.IsAssignableFrom<tumbleToyObject>(Selected());
        Press(Toolbar.delete);
        Assert.Equal(0, GameVariables.shapeCount);
        UndoManager.instance.UndoLastAction();
        game.Run(Moment);
        // The undo must bring back and select the same car, and the shape count must again include
        // the driver.
        Assert.Equal((car, shapes), (Selected(), GameVariables.shapeCount));

        game.Play();
        game.Run(1);
        // The driver has to be turned round with the car and, after a second of play, still be
        // within one unit of it.
        Assert.True(car.drivingRagdoll.OrNone() is { isXFlippedObject: true });
        Assert.InRange(Vector2.Distance(car.drivingRagdoll!.WorldPosition, car.WorldPosition), 0, 1);
    }

    [Fact]
    public void A_vehicle_that_turns_round_in_play_leaves_the_selection_alone()
    {
        var (crate, buggy) = (game.Place(Props.Crate, at: (0, 1)), game.Place(ArmedVehicles.GunBuggy, at: (40, 3)));
        game.Play();
        game.Select(crate);
        // Turns the buggy round directly, not by the toolbar, whose mirror moves the selection to
        // the image.
        buggy.FlipComplexObject();
        game.Run(Moment);
        Assert.Same(crate, Selected());
    }

    [Fact]
    public void A_toy_and_its_copy_show_their_rows_together()
    {
        game.Select(game.Place(WheeledVehicles.Car, at: (0, 3)));
        Press(Toolbar.Copy);
        game.Placed.ForEach(SelectionBox.instance.AddObjectToSelectedList);
        game.OpenSettings();
        // The slider's row must stay visible with both toys selected, as they have it in common.
        Assert.True(InfoPanel.instance.GUIObjectActive(game.Placed[0].Require<component_GUISlider>().sliderName));
    }

    [Fact]
    public void A_copied_free_joint_keeps_its_kind()
    {
        InstantiationManager.Instance.JointType = AutoHinge.JointType.SliderJoint;
        game.Select(game.Place(PlayerJoints.Joint, at: (0, 10)));
        // The kind for new joints changes between the placing and the copying, so a copy that took
        // the current kind would be a wheel joint.
        InstantiationManager.Instance.JointType = AutoHinge.JointType.WheelJoint;
        Press(Toolbar.Copy);
        Assert.Equal(
            [AutoHinge.JointType.SliderJoint, AutoHinge.JointType.SliderJoint],
            game.Placed.Cast<object_customJoint>().Select(joint => joint.customJointType));
    }

    /// <summary>
    /// The selection holds a part, so its parent is taken to compare whole objects. The result is
    /// null when nothing is selected.
    /// </summary>
    private static tumbleGameObject? Selected() => TouchController.Instance.lastObjectSelected.OrNone()?.GetParent();

    /// <summary>
    /// Sorted, so that the order of sprites in the tree does not matter; three sprites might give
    /// "3 3 4".
    /// </summary>
    private static string Layers(tumbleGameObject placed) => string.Join(
        ' ', placed.GetAllInTree<SpriteVisual>().Select(sprite => sprite.Order).Order());

    private static string Rows(tumbleGameObject placed) =>
        string.Join(' ', placed.GetAll<INamedDescriptor>().Select(row => row.Key).Order());

    /// <summary>
    /// Gives one point for each collider of each member, so a part that moved by itself is noticed
    /// as well.
    /// </summary>
    private static Vector2[] Pose(tumbleGameObject placed) =>
        [.. placed.Members().SelectMany(member => member.GetAll<Collider>()).Select(shape => shape.Bounds.Centre)];

    /// <summary>
    /// The run after the click gives the toolbar's action time to finish before anything is
    /// compared.
    /// </summary>
    private void Press(Button button)
    {
        game.Click(button.Owner.Name);
        game.Run(Moment);
    }

    /// <summary>In any order, because a symmetrical toy's left part is still on the left of its mirror image.</summary>
    private void CheckPose(tumbleGameObject placed, IEnumerable<Vector2> expected) =>
        Check(expected.All(point => Pose(placed).Any(actual => Vector2.Distance(point, actual) < 0.02f)), "pose");

    /// <summary>
    /// Notes the fault and goes on, so the later checks of the same object still run.
    /// </summary>
    private void Check(bool holds, string what)
    {
        if (!holds)
            faults.Add($"{subject}: {what}");
    }

    /// <summary>Runs a check on each object in turn, alone in the air and selected. A rope is two objects.</summary>
    private void ForEachObject(Action<tumbleGameObject> check)
    {
        foreach (var template in Catalogue.Offered.Where(template => template != Rigging.Rope))
        {
            subject = template.Name;
            var placed = game.Place(template, at: (0, 30));
            game.Run(Moment);
            game.Select(placed.GetBase());
            check(placed);

            // The selection is dropped before its object is removed. Emptying the undo store keeps
            // a deleted object from coming back in the next object's test, and two frames let the
            // removal take effect.
            TouchController.Instance.ClearSelections();
            game.Placed.ForEach(left => left.OnRemoved());
            UndoManager.instance.ClearPreviouslyDeletedObjects();
            game.RunFrames(2);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
