namespace Tinkerfield.Game.Tests.Build;

/// <summary>The toolbar and the panel on everything that the create menu offers.</summary>
public sealed class CatalogueEditingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly List<string> faults = [];
    private string subject = "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_copy_is_like_its_original() => ForEachObject(original =>
    {
        if (original.notClonable)
            return;
        original.HandleChangeDisplayLayer(3);
        BuildModeButtons.instance.RotateObjectDegreesButton(30);
        var shapes = GameVariables.shapeCount;
        Press(BuildModeButtons.instance.Copy);

        Check(game.Placed.Count == 2, "no copy");
        var copy = game.Placed[^1];
        Check(GameVariables.shapeCount == 2 * shapes, $"shape count {shapes} {GameVariables.shapeCount}");
        Check(Selected() == copy, "the copy is not selected");
        Check(Rows(copy).SequenceEqual(Rows(original)), $"rows {string.Join(",", Rows(copy))} / {string.Join(",", Rows(original))}");
        Check(Visuals(copy).Length == Visuals(original).Length, $"visuals {Visuals(copy).Length} {Visuals(original).Length}");
        foreach (var (one, other) in Visuals(original).Zip(Visuals(copy)))
        {
            var offset = other.Transform.Position - one.Transform.Position;
            Check(Near(offset, GameVariables.copyObjectOffset) && one.Order == other.Order, $"{one.Owner.Name} {offset} {one.Order} {other.Order}");
        }
    });

    [Fact]
    public void A_mirror_image_faces_the_other_way_and_a_second_restores_the_first() => ForEachObject(original =>
    {
        var (before, shapes) = (Pose(original), GameVariables.shapeCount);
        var axis = original.WorldPosition.X;
        foreach (var sign in new[] { -1, 1 })
        {
            Press(BuildModeButtons.instance.flipOnX);
            Check(game.Placed.Count == 1 && GameVariables.shapeCount == shapes, $"counts {game.Placed.Count} {shapes} {GameVariables.shapeCount}");
            Check(Selected() == game.Placed[^1], "the image is not selected");
            var expected = before.Select(point => point with { X = axis + sign * (point.X - axis) });
            Check(expected.Zip(Pose(game.Placed[^1]), Near).All(same => same), $"pose {sign}");
        }
    });

    [Fact]
    public void A_reset_stands_an_object_upright_where_it_is() => ForEachObject(original =>
    {
        var (before, shapes) = (Pose(original), GameVariables.shapeCount);
        BuildModeButtons.instance.RotateObjectDegreesButton(30);
        Press(BuildModeButtons.instance.resetRotation);
        Check(game.Placed.Count == 1 && GameVariables.shapeCount == shapes, $"counts {game.Placed.Count} {shapes} {GameVariables.shapeCount}");
        Check(before.Zip(Pose(game.Placed[^1]), Near).All(same => same), "pose");
    });

    [Fact]
    public void A_turn_moves_every_part_and_undo_takes_back_a_turn_and_a_delete() => ForEachObject(placed =>
    {
        var (before, shapes, pivot) = (Pose(placed), GameVariables.shapeCount, placed.WorldPosition);
        placed.ChangeRotation(placed.Rotation + 90);
        game.RunFrames(2);
        Check(before.Select(point => pivot + (point - pivot).Rotated(90)).Zip(Pose(placed), Near).All(same => same), "turn");
        placed.ChangeRotation(placed.Rotation - 90);
        Press(BuildModeButtons.instance.rotateCW);
        UndoManager.instance.UndoLastAction();
        Press(BuildModeButtons.instance.delete);
        Check(game.Placed.Count == 0 && GameVariables.shapeCount == 0, "delete");
        UndoManager.instance.UndoLastAction();
        game.Run(0.4);
        Check(GameVariables.shapeCount == shapes, "shape count");
        Check(before.Length == Pose(placed).Length && before.Zip(Pose(placed), Near).All(same => same), "pose");
    });

    [Fact]
    public void Every_row_of_a_copy_changes_something_that_is_saved_of_that_copy_alone() => ForEachObject(original =>
    {
        Press(BuildModeButtons.instance.Copy);
        var copy = game.Placed[^1];
        foreach (var row in copy.GetAll<INamedDescriptor>())
        {
            var before = SavedState.Take();
            switch (row)
            {
                case component_GUISlider { disabled: false } slider:
                    slider.OnChange(slider.SliderValue == slider.sliderMax ? slider.sliderMin : slider.sliderMax);
                    break;
                case component_GUICheckBox { disabled: false } box:
                    box.ChangeToggleValue(!box.isChecked);
                    break;
                case component_GUIDropdown { disabled: false, dropdownOptions.Count: > 1 } dropdown:
                    dropdown.OnDropdownChange(dropdown.Value == 0 ? 1 : 0);
                    break;
                default:
                    continue;
            }

            Check(InfoPanel.instance.GetGUIObjectByName(row.Key).Exists(), $"no row {row.Key}");
            Check(SavedState.ChangesSince(before).Any(change => !change.Contains("SliderValue") && !change.Contains("newValue")), $"{row.Key}");
        }
    });

    [Fact]
    public void A_mirror_in_play_sets_nothing_off() => ForEachObject(placed =>
    {
        if (placed.isSimpleObject)
            return;
        placed.ToggleExplodeOnDestruction(true);
        (placed.explosionPower, placed.explosionRadius) = (2000, 30);
        var witness = game.Place(Props.Crate, at: (0, 45));
        game.Play();
        game.Run(0.2);
        placed.FlipComplexObject();
        game.Run(0.3);
        Check(witness.Exists() && witness.curHitPoints == witness.hitPoints, "blast");
        Check(game.Placed.Count == 2, "count");
        var image = game.Placed.First(each => each != witness);
        Check(MathF.Abs(image.GetBase().Get<Body>()?.AngularVelocity ?? 0) < 30, $"spin {image.GetBase().Get<Body>()?.AngularVelocity}");
        game.Build();
    });

    [Fact]
    public void Layers_locks_and_the_shape_count_outlast_two_loads() => ForEachObject(placed =>
    {
        game.Place(Props.Crate, at: (30, 30)).OnRemoved();
        placed.HandleChangeDisplayLayer(4);
        placed.ToggleIsLocked(true);
        var (orders, shapes, rows) = (Orders(placed), GameVariables.shapeCount, Rows(placed).ToArray());
        game.SaveAndLoad();
        var loaded = game.SaveAndLoad().Single();
        Check(Orders(loaded) == orders, $"layers {orders} / {Orders(loaded)}");
        Check(GameVariables.shapeCount == shapes, "shape count");
        Check(Rows(loaded).SequenceEqual(rows), $"rows {string.Join(",", Rows(loaded))} / {string.Join(",", rows)}");
        Check(loaded.Members().All(member => member is { canBeMultiSelected: false, canAttachJoint: false }), "lock");
        loaded.ToggleIsLocked(false);
        Check(loaded.canBeMultiSelected == loaded.template!.Placeable().canBeMultiSelected, "unlock");
    });

    private static string Orders(tumbleGameObject placed) => string.Join(' ', Visuals(placed).Select(visual => visual.Order));

    private static tumbleGameObject? Selected() => TouchController.instance.lastObjectSelected.OrNone()?.GetParent();

    private static bool Near(Vector2 one, Vector2 other) => Vector2.Distance(one, other) < 0.02f;

    private static SpriteVisual[] Visuals(tumbleGameObject placed) => placed.GetAllInTree<SpriteVisual>();

    private static Vector2[] Pose(tumbleGameObject placed) =>
        [.. placed.Members().Where(member => member.Has<Collider>()).Select(member => member.Require<Collider>().Bounds.Centre)];

    private static IEnumerable<string?> Rows(tumbleGameObject placed) =>
        placed.GetAll<INamedDescriptor>().Select(row => row.Key).Order();

    private void Press(Button button)
    {
        game.Click(button.Owner.Name);
        game.Run(0.4);
    }

    private void Check(bool holds, string what)
    {
        if (!holds)
            faults.Add($"{subject}: {what}");
    }

    /// <summary>Runs a check on each object in turn, alone in the air and selected as a touch selects it.</summary>
    private void ForEachObject(Action<tumbleGameObject> check, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        foreach (var template in Catalogue.Offered)
        {
            subject = template.Name;
            try {
            var placed = game.Place(template, at: (0, 30));
            game.Run(0.2);
            game.Select(placed.GetBase());
            check(placed);
            } catch (Exception e) { faults.Add(subject + " " + e.ToString()[..Math.Min(600, e.ToString().Length)]); if (!GameVariables.buildMode) game.Build(); }
            TouchController.instance.ClearSelections();
            game.Placed.ForEach(left => left.OnRemoved());
            UndoManager.instance.ClearPreviouslyDeletedObjects();
            game.RunFrames(2);
        }

        File.WriteAllLines($"/tmp/ro/f-{name}.txt", faults);
        Assert.Empty(faults);
    }
}
