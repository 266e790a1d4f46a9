/*
 * Runs whole scenes through saving and loading as a player would, with GameDriver clicking the
 * buttons and waiting for the files. The catalogue test compares recorded state: SavedCatalogue
 * builds and saves a scene in one game, ResavedByNewProcess has the level tool load and save it,
 * and a second game loads the result. The others cover level files kept from before, joints
 * between identical cars, the quick buttons, and a load requested while a save is under way.
 */
namespace Tinkerfield.Game.Tests.Serialisation;

/// <summary>
/// Saves real scenes and loads them in a new game, which shares no id and no object with the old one.
/// </summary>
public sealed class RoundTripTests
{
    /// <summary>What has no effect on a frozen object, and is worked out again from its own fields.</summary>
    private static readonly string[] SetAnewAtPlay =
        ["Body#0.drag", "Body#0.angularDrag", "HingeJoint#0.useMotor", "WheelEffectGenerator#0"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_template_is_unchanged_by_a_load_and_a_save_in_a_new_process(bool mirrored)
    {
        var (level, original) = SavedCatalogue(mirrored);

        using var game = GameDriver.StartBuilding(new DriverOptions { Seed = 2 });
        game.Load(ResavedByNewProcess(level));
        game.Run(seconds: 1);
        game.Save();

        // A fault is dropped if it contains one of the SetAnewAtPlay entries, so an entry also
        // covers longer names that it is part of; WheelEffectGenerator#0 thus covers that
        // component's members too.
        var faults = game.Problems.Concat(SavedState.ChangesSince(original))
            .Where(fault => !SetAnewAtPlay.Any(fault.Contains)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Playing alters the scene, so it comes after the comparison and shows only that the
        // loaded objects run without an exception.
        game.Play();
        game.Run(seconds: 1);
    }

    [Fact]
    public void The_levels_of_earlier_versions_still_load()
    {
        var kept = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "serialisation", "kept"), "*.dat");
        // Without this, a missing set of files would let the loop below pass without testing
        // anything.
        Assert.NotEmpty(kept);
        foreach (var file in kept.Select(File.ReadAllBytes))
        {
            using var game = GameDriver.StartBuilding();
            // ReadLevel takes the decompressed bytes, while Load takes the file as it is stored.
            var level = LevelSerializer.ReadLevel(Utilities.Decompress(file));
            game.Load(file);
            game.Run(seconds: 1);

            Assert.Empty(game.Problems);
            // Looks up each stored object in the running scene and each record's type by name, so
            // a part that was silently left out of the load is noticed.
            Assert.All(level.StoredObjectNames, item => Assert.NotNull(UniqueIdentifier.GetByName(item.Name)));
            Assert.All(level.StoredItems, record => Assert.NotNull(GraphSerializer.GetTypeEx(record.Type)));
        }
    }

    [Fact]
    public void Two_identical_cars_keep_their_own_wheels_and_both_drive()
    {
        using var game = GameDriver.StartBuilding();
        game.Place("Car", at: (-14, 4));
        game.Place("Car", at: (8, 4));
        var level = game.Save();

        // The level is loaded afresh for each car, as driving the first one changes the scene.
        for (var driven = 0; driven < 2; driven++)
        {
            game.Load(level);
            var car = game.Placed[driven];
            // Both cars have parts of the same names, so a load that matched them by name alone
            // could tie the axles of one car to the body of the other.
            Assert.All(
                car.GetAllInTree<WheelJoint>(), axle => Assert.True(axle.ConnectedBody!.Owner.IsWithin(car.Owner)));

            game.Play();
            // Gives the car a second to settle, so that the drop from its place at height 4 is not
            // part of the measured distance.
            game.Run(seconds: 1);
            var start = car.GetBase().Transform.Position;
            game.TakeControl(car);
            game.Push("Main Stick", Vector2.UnitX, seconds: 1);
            Assert.True(car.GetBase().Transform.Position.X > start.X + 2);
        }
    }

    [Fact]
    public void The_quick_buttons_bring_back_the_scene_the_view_and_the_landscape()
    {
        using var game = GameDriver.StartBuilding();
        game.Place("Crate", at: (0, 10));
        // No quick save exists yet, so the button must say so instead of loading.
        game.Click("Toolbar/QuickLoad");
        Assert.Equal(Texts.Get("DialogBox/NothingToLoad"), DialogBox.instance.dialogTextBox.Text);
        game.Click("DialogBox/OK");

        // The compound assignment also yields the new position, which view keeps for the
        // comparison at the end.
        var view = Camera.Main.Transform.Position += new Vector2(30, 5);
        var points = WorldManager.instance.worldLandscapeSpline.Count;
        Confirm("Toolbar/QuickSave");

        // The scene, the view and the landscape are all changed after the save, so that each check
        // below fails unless the load restores that part.
        game.Place("Barrel", at: (5, 10));
        Camera.Main.Transform.Position = Vector2.One;
        WorldManager.instance.worldLandscapeSpline.RemoveAt(points / 2);
        Confirm("Toolbar/QuickLoad");

        Assert.Equal("Crate", Assert.Single(game.Placed).friendlyName);
        Assert.Equal(
            (view, points), (Camera.Main.Transform.Position, WorldManager.instance.worldLandscapeSpline.Count));

        // Both quick buttons ask first, so each click needs a Yes, and the files must be finished
        // before the scene is changed or checked.
        void Confirm(string button)
        {
            TouchController.Instance.ClearSelections();
            game.Run(seconds: 0.5);
            game.Click(button);
            game.Click("DialogBox/Yes");
            game.WaitForFiles();
        }
    }

    [Fact]
    public void A_load_waits_for_a_save_even_while_time_stands_still_and_sets_nothing_off()
    {
        using var game = GameDriver.StartBuilding();
        var crate = game.Place("Crate", at: (0, 10));
        // A load that destroyed the old crate as play does would leave a pickup or an explosion
        // behind, and Single below would find more than one object or a problem would be reported.
        crate.ToggleSpawnPickup(true);
        crate.ToggleExplodeOnDestruction(true);
        game.Play();
        // With the clock stopped, a wait measured in game time would never end.
        Clock.Scale = 0;

        // The load follows at once, without waiting for the files, so it has to hold back until
        // the save is done. A different crate object then proves that it took place.
        PersistanceManager.instance.SaveToFile(GameDriver.QuickFile);
        game.Load();

        Assert.NotSame(crate, Assert.Single(game.Placed));
        Assert.True(GameVariables.buildMode);
        Assert.Empty(game.Problems);
    }

    private static (byte[] Level, Dictionary<string, (string, object?)> State) SavedCatalogue(bool mirrored)
    {
        using var game = GameDriver.StartBuilding();
        game.PlaceEditedCatalogue(mirrored);
        // The state is taken from the same scene that was just saved, and before the using
        // declaration disposes of the game.
        return (game.Save(), SavedState.Take());
    }

    private static byte[] ResavedByNewProcess(byte[] level)
    {
        // The tool overwrites the file in place, and the bytes are read back before the folder is
        // deleted on return.
        using var folder = new TemporaryFolder();
        var file = folder.PathOf("level.dat");
        File.WriteAllBytes(file, level);
        LevelsTool.Run("resave", file);
        return File.ReadAllBytes(file);
    }
}
