/*
 * Runs the example scene in a driven engine and checks its samples: timed colour and scale
 * changes, spawning, keys, taps, saving and loading, logged routines and a scene change. The
 * constructor defines the scene, switches to it and runs two frames, so each test starts with the
 * objects already set up. Find and Balls look under the current Root, so they see what a load or a
 * scene change has put there. Dispose closes the engine after each test.
 */
namespace Tinkerfield.Samples.Tests;

public sealed class ExampleSceneTests : IDisposable
{
    private readonly EngineDriver game = EngineDriver.Start();

    public ExampleSceneTests()
    {
        // The scene must be defined before Stage can change to it by name.
        ExampleScene.Define();
        Stage.ChangeTo(ExampleScene.Name);
        game.RunFrames(2);
    }

    /// <summary>
    /// Looked up on each use, because a scene change replaces the root; a test that needs the old
    /// one has to keep its own reference.
    /// </summary>
    private static SceneObject Root => Stage.Find(ExampleScene.RootName)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cube_turns_blue_and_back_and_the_scaler_grows_five_times_and_back_in_three_seconds_each_way()
    {
        var cube = Find("Colour Cube");
        var scaler = Find("Scaler").Transform;
        var material = cube.Require<MeshRenderer>().Material!;
        var start = material.Colour;
        // The cube must have a material of its own, or the colour change would spread to the
        // shared asset.
        Assert.NotSame(Assets.Require<Material>("Sample"), material);

        game.Run(1.5);
        // 1.5 of 3 seconds is halfway: the blue part is midway to its goal and the scale is 1 + (5
        // - 1) * 0.5 = 3.
        Assert.Equal(Colour.Lerp(start, Colour.Blue, 0.5f).B, material.Colour.B, 0.03f);
        Assert.Equal(3, scaler.LocalScale3.X, 0.1f);

        game.Run(1.5);
        Assert.Equal(Colour.Blue.B, material.Colour.B, 0.03f);
        Assert.Equal(5, scaler.LocalScale3.Z, 0.1f);
        Assert.Equal(material.Colour, cube.Require<PointLight>().Colour);

        game.Run(3);
        Assert.Equal(start.R, material.Colour.R, 0.03f);
        Assert.Equal(1, scaler.LocalScale3.Y, 0.1f);
    }

    [Fact]
    public void Objects_restored_by_a_load_keep_their_saved_state_and_start_nothing_again()
    {
        var makers = Enumerable.Range(0, 20)
            .Select(_ => Assets.Require<Template>("Sphere Maker").Instantiate(Root)).ToList();
        game.RunFrames(2);
        var balls = Balls();
        // How many balls 20 makers leave varies, so the number is counted here and compared after
        // the load.
        Assert.InRange(balls, 3, 15);
        game.Run(1);
        // Taken in the middle of the growth. A routine that started again after the load would
        // move the scale away from this value during the last second.
        var scale = Find("Scaler").Transform.LocalScale3;

        game.Press(Key.S);
        // Once these and the makers are destroyed, whatever is found later must come from the
        // load.
        foreach (var name in new[] { "Colour Cube", "Scaler" })
            Find(name).Destroy();
        makers.ForEach(maker => maker.Destroy());
        game.RunFrames();
        Assert.Equal(0, Balls());
        game.Press(Key.L);
        game.RunUntil(() => !LevelSerializer.IsDeserializing);
        game.Run(1);

        var (cube, scaler) = (Find("Colour Cube"), Find("Scaler"));
        Assert.Equal(balls, Balls());
        Assert.Equal(scale, scaler.Transform.LocalScale3);
        Assert.DoesNotContain(
            VezavizRoutineHelper.Current.Running,
            routine =>
                routine.trackedObject == cube.Get<ColorMe>() || routine.trackedObject == scaler.Get<ScaleObject>());
    }

    [Fact]
    public void The_spawner_spawns_about_two_times_in_a_hundred_frames_but_never_while_time_stands_still()
    {
        Clock.Scale = 0;
        game.RunFrames(300);
        Assert.Equal(0, Spawner.numberSpawned);

        Clock.Scale = 1;
        Dictionary<SceneObject, bool> spawned = [];
        for (var frame = 0; frame < 600; frame++)
        {
            game.RunFrames();
            // The roots are read after each frame, and TryAdd keeps the first entry, so the
            // components are judged as they were when an object was first seen.
            foreach (var each in Stage.Roots.Where(root => root.Name is "Spawned" or "Ball"))
                spawned.TryAdd(each, each.Has<ColorMe>() && each.Has<SphereCollider3D>() && each.Has<Body3D>());
        }

        // Two in a hundred makes about 12 in 600 frames; the wide range leaves room for chance.
        Assert.InRange(Spawner.numberSpawned, 4, 30);
        Assert.Equal(Spawner.numberSpawned, spawned.Count);
        Assert.All(spawned.Keys, each => Assert.Equal(8, each.Transform.Position3.Y, 0.001f));
        Assert.All(spawned.Keys, each => Assert.InRange(each.Transform.Position3.Z, 2, 10));
        Assert.Contains(spawned, each => each.Key.Name == "Spawned" && each.Value);
    }

    [Fact]
    public void Keys_push_the_door_walk_the_hero_and_save_and_load_the_root()
    {
        game.Press(Key.B);
        var door = Find("Door").Require<Body3D>();
        Assert.Equal(new Vector3(0, 0, 10), door.Velocity);
        Assert.Equal(new Vector3(0, -3, 0), door.AngularVelocity);

        var hero = Find("Hero").Transform;
        game.Send(InputEvent.KeyDown(Key.D));
        game.Run(1);
        game.Send(InputEvent.KeyUp(Key.D));
        Assert.Equal(10, hero.Position3.X, 0.5f);
        game.Send(InputEvent.KeyDown(Key.Up));
        game.RunFrames(2);
        var turning = hero.Position3;
        game.RunFrames();
        // The movement of a single frame shows the heading. Its angle is 0 along X and about 1.57
        // along Z, so 0.1 to 0.5 means the hero turns gradually.
        var step = hero.Position3 - turning;
        Assert.InRange(MathF.Atan2(step.Z, step.X), 0.1f, 0.5f);
        game.Run(1);
        turning = hero.Position3;
        game.RunFrames();
        // After a second the turn is complete, and a frame of 1/30 second at speed 10 covers a
        // third of a unit along Z.
        Assert.Equal(new Vector3(0, 0, 10 / 30f), hero.Position3 - turning, new Vector3Comparer(0.01f));
        game.Send(InputEvent.KeyUp(Key.Up));

        var variables = Find("Variables").Require<VariablesToSave>();
        // Saved before the values are changed, so the load has to bring back 1 and the empty
        // string.
        game.Press(Key.S);
        (variables.SomeValue, variables.oneVariable) = (5, "changed");
        game.Press(Key.L);
        game.RunUntil(() => !LevelSerializer.IsDeserializing);
        Assert.Equal((1, ""), (variables.SomeValue, variables.oneVariable));
    }

    [Fact]
    public void Each_sample_sets_itself_up_in_its_first_frame()
    {
        var variables = Find("Variables");
        var values = variables.Require<VariablesToSave>();
        Assert.InRange(VariablesToSave.RandomNumber, 10, 199);
        Assert.True(values.useMe);
        Assert.InRange(values.myStruct.value, 0, 99_999);
        // A second component must find useMe false, while the first one has it true.
        Assert.False(variables.AddChild("Second").Add<VariablesToSave>().useMe);
        Assert.NotNull(variables.Require<AdditionalDataStorage>().data);
        Assert.Equal(Colour.Red, variables.Require<ArrayOfPrefabs>().style.NormalTextColour);

        var renamed = Root.Children.Single(child => child.Has<RenameObject>());
        Assert.Matches("^[0-9]{1,5}$", renamed.Name);
        Assert.False(renamed.Has<DeletedComponent>());

        var animation = Find("Hero").Require<LegacyAnimation>();
        Assert.Equal(["run", "walk", "idle"], animation.States.Select(state => state.Name));
        Assert.All(animation.States, state => Assert.True(state.Enabled));

        var tumbler = Find("Tumbler");
        // ToList fixes the values now; the query at the end reads the bodies again a second later
        // and must find the same spins.
        var spins = tumbler.GetAllInTree<Body3D>().Select(body => body.AngularVelocity).ToList();
        Assert.NotEqual(Vector3.Zero, spins[0]);
        Assert.Equal(Vector3.Zero, spins[2]);
        Assert.All(spins, spin => Assert.InRange(spin.Length(), 0, 10));
        game.Run(1);
        Assert.Equal(spins, tumbler.GetAllInTree<Body3D>().Select(body => body.AngularVelocity));
    }

    [Fact]
    public void A_tap_switches_the_mesh()
    {
        var filter = Root.Child("Switcher")!.Require<MeshFilter>();

        // A tap is given in screen coordinates, so the switcher's world position is projected
        // through the camera.
        game.Tap(Camera.Main.WorldToScreen(ExampleScene.SwitcherPosition));
        game.RunFrames();

        Assert.Same(Assets.Require<Mesh>("Sphere"), filter.Mesh);
    }

    [Fact]
    public void The_routines_count_once_a_second_and_once_in_ten_seconds()
    {
        // Counting begins at once, so 12 seconds give 13 counts of the fast routine, and the slow
        // one counts at about 0 and 10 seconds.
        game.Run(12.1);

        var counted = game.Logged
            .Select(entry => entry.Message).Where(message => int.TryParse(message, out _)).ToList();
        // The slow routine's numbers have four digits and the fast one's fewer, so length tells
        // them apart in the shared log.
        Assert.Equal(["1001", "1002"], counted.Where(count => count.Length == 4));
        Assert.Equal(
            [.. Enumerable.Range(1, 13).Select(count => $"{count}")], counted.Where(count => count.Length < 4));
    }

    [Fact]
    public void A_loader_outlives_the_change_to_the_example_scene()
    {
        var loader = new SceneObject("Loader");
        loader.Add<TestLoading>();
        // The new scene has the same name as the old, so only the end of this root proves that a
        // change took place.
        var before = Root;

        game.Run(0.2);
        Assert.True(before.Exists());
        game.Run(0.2);

        Assert.True(before.IsNone());
        Assert.Equal(ExampleScene.Name, Stage.Name);
        Assert.True(Root.Exists() && loader.Exists());
    }

    /// <summary>
    /// Single throws if the name is missing or used twice among the root's direct children.
    /// </summary>
    private static SceneObject Find(string name) => Root.Children.Single(child => child.Name == name);

    private static int Balls() => Root.GetAllInTree<PrefabIdentifier>().Count(each => each.Owner.Name == "Ball");

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
