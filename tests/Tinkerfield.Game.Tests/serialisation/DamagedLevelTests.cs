/*
 * Feeds altered copies of a small saved level to the game and checks that it stays whole. The
 * constructor places one crate and saves it; Edited unpacks that save, lets a test change the
 * level and packs it again, while other tests cut or overwrite the packed bytes. Two outcomes are
 * expected. Either the file is refused, which AssertRefused recognises by the untouched crate, the
 * message and a game at rest, or it is loaded without the part that is not allowed, and a problem
 * is noted.
 */
using Tinkerfield.Compat.Inert;
using Tinkerfield.Compat.PlugIns;
using static Tinkerfield.Game.Serialisation.LevelSerializer;

namespace Tinkerfield.Game.Tests.Serialisation;

/// <summary>
/// Levels come from strangers. Whatever a file holds, the game goes on and the open scene is not lost.
/// </summary>
public sealed class DamagedLevelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();
    private readonly tumbleGameObject crate;
    /// <summary>
    /// The packed save of the scene with only the crate in it. Tests work on copies of these bytes,
    /// so they stay as they were.
    /// </summary>
    private readonly byte[] file;

    public DamagedLevelTests()
    {
        crate = game.Place("Crate", at: (0, 10));
        file = game.Save();
    }

    /// <summary>
    /// Only the names are handed to the test runner; the test looks up the edit itself by its name.
    /// </summary>
    public static TheoryData<string> Faults => [.. Spoilers.Keys];

    /// <summary>
    /// The pose entry searches for the 10 that comes from the height at which the constructor
    /// places the crate, so moving the crate means changing that number too.
    /// </summary>
    private static Dictionary<string, Action<LevelData>> Spoilers => new()
    {
        ["parent cycle"] = level => CrateIn(level).ParentName = CrateIn(level).Name,
        ["bad layer"] = level => CrateIn(level).layer = 99,
        ["repeated id"] = level => level.StoredObjectNames.Add(CrateIn(level)),
        ["foreign root"] = level => level.rootObject = "/Managers",
        ["cut component"] = level => level.StoredItems[0].Data = level.StoredItems[0].Data[..^3],
        ["infinite pose"] = level => Replace(level, "Engine.Transform", 10, float.PositiveInfinity),
        ["endless landscape"] = level => Replace(level, "SplineHolder", 1.2f, 1e30f),
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Faults))]
    public void An_unsound_level_is_refused_before_anything_is_cleared(string fault)
    {
        game.Load(Edited(Spoilers[fault]));
        AssertRefused();
    }

    [Fact]
    public void A_missing_cut_or_oversized_file_is_refused()
    {
        game.Load("nothing.dat");
        AssertRefused();

        // Overwrites the eight bytes from 5 to 12 with the largest long, so the file claims far
        // more than it holds while its own length stays the same.
        byte[] boastful = [.. file[..5], .. BitConverter.GetBytes(long.MaxValue), .. file[13..]];
        // The cuts leave nothing, less than the first five bytes, one byte short of that
        // eight-byte field's end, half the file, and all but the last eight bytes.
        foreach (var damaged in (byte[][])[[], file[..4], file[..12], file[..(file.Length / 2)], file[..^8], boastful])
        {
            game.Load(damaged);
            AssertRefused();
        }
    }

    [Fact]
    public void A_sign_whose_numbers_are_no_numbers_is_still_drawn()
    {
        var sign = game.Place(Catalogue.Offered.First(each => each.Root.Has<object_sceneryText>()), at: (5, 10));
        var text = sign.Require<object_sceneryText>();
        // Only fields that the class declares itself are spoilt; inherited ones keep their values.
        foreach (var field in text.GetType().GetFields().Where(field => field.DeclaringType == text.GetType()))
        {
            if (field.FieldType == typeof(float))
                field.SetValue(text, float.NaN);
        }

        game.Load(game.Save());

        Assert.Null(Record.Exception(() => game.Look()));
    }

    [Fact]
    public void A_small_file_cannot_ask_for_endless_pictures()
    {
        // Shrinking to a single pixel and enlarging again gives one flat colour, which packs into
        // very little. Nine of these still ask for 9 × 2048 × 2048 pixels, about 37.7 million.
        var picture = game.Look().Scaled(1, 1).Scaled(2048, 2048);
        game.Load(WithValues(GraphSerializer.Serialize(Enumerable.Repeat<object>(picture, 9).ToArray())));

        AssertRefused();
        Assert.Contains(game.Problems, problem => problem.Contains("too many pictures"));
    }

    [Fact]
    public void A_level_with_a_back_reference_is_refused()
    {
        // The second array's marker and count give way to a link to the first.
        int[] first = [7];
        var values = GraphSerializer.Serialize(new object[] { first, Array.Empty<int>() });
        byte[] link = [(byte)'S', .. BitConverter.GetBytes(1)];
        // The last marker belongs to the empty array, which has no elements after its count, so
        // the five bytes of the link replace it exactly and the length is unchanged.
        link.CopyTo(values, values.AsSpan().LastIndexOf((byte)'O'));
        // Shows that the bytes are well formed and that the plain serialiser follows the link, so
        // the refusal below comes from the rules for levels.
        Assert.Equal([first, first], GraphSerializer.Deserialize<object[]>(values));

        game.Load(WithValues(values));

        AssertRefused();
        Assert.Contains(game.Problems, problem => problem.Contains("uses a value twice"));
    }

    [Fact]
    public void A_level_cannot_reach_beyond_its_own_objects()
    {
        var (root, manager) = (EnterBuildMode.instance.gameObjectParent, PersistanceManager.instance.Owner);
        var rootId = root.GetId();
        game.Load(Edited(level =>
        {
            var item = CrateIn(level);
            item.ChildIds.Add(rootId);
            // Each other stored object is switched off, moved under the crate and stripped of its
            // components. This comes before the manager's entry is added, since adding to the list
            // during the loop would throw.
            foreach (var fixture in level.StoredObjectNames.Where(each => each != item))
                (fixture.Active, fixture.ParentName, fixture.Components) =
                    (false, item.Name, new() { ["none"] = true });
            item.ParentName = manager.Parent!.Path;
            level.StoredObjectNames.Add(new StoredItem { Name = manager.Path, Active = false });
            level.StoredItems.Add(new StoredData
            {
                Name = item.Name,
                Type = nameof(ResetScene),
                Data = GraphSerializer.SerializeForDeserializeInto(ResetScene.instance),
            });
        }));

        // The level itself is accepted: the crate arrives, while the fixtures stay active and the
        // root can still be found by its id.
        Assert.True(manager.ActiveInScene && root.ActiveInScene && SplineHolder.instance.IsActive);
        Assert.Equal(root, UniqueIdentifier.GetByName(rootId));
        Assert.False(Assert.Single(game.Placed).Has<ResetScene>());
        Assert.Contains(game.Problems, problem => problem.Contains("may not add a ResetScene"));
    }

    [Theory]
    [InlineData(typeof(Body3D))]
    [InlineData(typeof(PointLight))]
    [InlineData(typeof(MeshRenderer))]
    [InlineData(typeof(StoreMesh))]
    public void A_level_cannot_add_a_kind_that_the_game_only_holds(Type kind)
    {
        var holder = new SceneObject("Holder");
        var component = holder.Add(kind);
        // Stores the component through its plug-in if it has one and the general way if not, so
        // the data is sound and only the kind can be objected to.
        var data = CustomSerializers.TryGetValue(kind, out var plugIn)
            ? plugIn.Serialize(component)
            : GraphSerializer.SerializeForDeserializeInto(component);
        // The holder served only to produce the data and must be gone before the placed objects
        // are counted.
        holder.DestroyNow();

        game.Load(Edited(level => level.StoredItems.Add(
            new StoredData { Name = CrateIn(level).Name, Type = StoredTypes.NameOf(kind), Data = data })));

        var loaded = Assert.Single(game.Placed);
        Assert.Equal(crate.Transform.Position, loaded.Transform.Position);
        Assert.DoesNotContain(loaded.GetAll<Component>(), each => each.GetType() == kind);
        Assert.Contains(game.Problems, problem => problem.Contains($"may not add a {kind.Name}"));
    }

    [Fact]
    public void A_level_takes_from_an_object_only_what_the_game_itself_takes_away()
    {
        game.Load(Edited(level =>
        {
            // An entry missing from this list asks for the component to be removed from the
            // object. The request is granted for the body and turned down for the sprite.
            var components = CrateIn(level).Components;
            components.Remove("Engine.SpriteVisual");
            components.Remove("Engine.Body");
        }));

        var loaded = Assert.Single(game.Placed);
        Assert.True(loaded.Has<SpriteVisual>() && !loaded.Has<Body>());
        Assert.Contains(game.Problems, problem => problem.Contains("may not take a SpriteVisual"));
        game.Play();
        // Nothing is asserted afterwards; the half second of play is there to show that an object
        // without its body does not bring the game down.
        game.Run(seconds: 0.5);
    }

    [Fact]
    public void The_shape_count_stays_true_when_a_file_gives_a_part_a_negative_or_huge_count()
    {
        var car = game.Place("Car", at: (10, 4));
        var parts = car.GetAllInTree<tumbleGameObject>();
        // Zip stops at the shorter list, so at most four parts get a count, among them both ends
        // of the int range.
        foreach (var (part, count) in parts.Zip([-1_677_721_578, int.MaxValue, int.MinValue, -1]))
            part.numberOfShapes = count;

        game.Load(game.Save());

        Soundness.Check();
    }

    [Fact]
    public void An_object_of_an_unknown_kind_is_left_out_and_the_rest_is_loaded()
    {
        game.Load(Edited(level => CrateIn(level).ClassId = "from a later version"));
        // Unlike a refusal, this load goes through: the old crate is cleared and nothing takes its
        // place.
        Assert.Empty(game.Placed);
        Assert.Contains(game.Problems, problem => problem.Contains("no template has the class id"));
    }

    [Fact]
    public void Levels_spoilt_inside_and_outside_their_compression_are_refused_or_loaded_soundly()
    {
        // The fixed seed gives the same 300 levels in each run.
        var fuzzer = new LevelFuzzer(game, seed: 7);
        var placed = game.Placed.Count;
        for (var round = 0; round < 300; round++)
        {
            var level = fuzzer.Next();
            try
            {
                fuzzer.Try(level);
            }
            catch (DriverException fault)
            {
                // The message carries the round and the whole level as text, so a failing level
                // can be loaded again on its own.
                throw new DriverException($"Level {round}, {Convert.ToBase64String(level)}: {fault.Message}");
            }
        }

        // Guards the test itself: if nearly all levels ended the same way, the other outcome would
        // hardly have been tried.
        Assert.True(fuzzer.Refused > 100 && fuzzer.Loaded > 10, $"{fuzzer.Refused} refused, {fuzzer.Loaded} loaded");
        game.Load(fuzzer.File);
        Assert.Equal(placed, game.Placed.Count);
    }

    [Fact]
    public void An_object_of_an_unknown_kind_is_given_none_of_its_components()
    {
        var shape = game.DrawBox((4, 8), (6, 10));
        // Needs a new save, because the one from the constructor was made before the box was
        // drawn.
        var level = ReadLevel(Utilities.Decompress(game.Save()));
        level.StoredObjectNames.Single(item => item.Name == shape.Owner.GetId()).ClassId = "from a later version";

        game.Load(Utilities.Compress(GraphSerializer.Serialize(level)));
        game.RunFrames(3);

        Assert.Equal(["Crate"], game.Placed.Select(placed => placed.friendlyName));
        Assert.Contains(game.Problems, problem => problem.Contains("no template has the class id"));
    }

    /// <summary>
    /// Single throws unless exactly one item passes, so this suits only levels in which the crate
    /// is the one item with a class id.
    /// </summary>
    private static StoredItem CrateIn(LevelData level) => level.StoredObjectNames.Single(item => item.ClassId != "");

    private static void Replace(LevelData level, string type, float number, float other)
    {
        foreach (var data in level.StoredItems.Where(record => record.Type == type).Select(record => record.Data))
        {
            // Looks for the number's four bytes and overwrites the first match in each record of
            // the type. The array is changed in place and keeps its length; a record without the
            // number is left as it is.
            if (data.AsSpan().IndexOf(BitConverter.GetBytes(number)) is >= 0 and var place)
                BitConverter.GetBytes(other).CopyTo(data, place);
        }
    }

    private static void AssertAtRest()
    {
        Assert.False(
            PersistanceManager.instance.LoadingScreenIsActive || IsDeserializing || GameVariables.sceneIsResetting);
        // A load that was broken off must also leave the time step of build mode behind.
        Assert.Equal(GameVariables.buildModeFixedTimeStep, Clock.Step);
    }

    private byte[] Edited(Action<LevelData> edit)
    {
        // Unpacks the file anew on each call, so edits do not add up, and packing again keeps the
        // compression valid around the damage.
        var level = ReadLevel(Utilities.Decompress(file));
        edit(level);
        return Utilities.Compress(GraphSerializer.Serialize(level));
    }

    /// <summary>The level, with a component on the crate that is stored as this list of values.</summary>
    private byte[] WithValues(byte[] values) => Edited(level => level.StoredItems.Add(
        new StoredData { Name = CrateIn(level).Name, Type = "Engine.AreaEffector", Data = values }));

    private void AssertRefused()
    {
        // The crate must be the object that the constructor placed, which shows that the scene was
        // not cleared and rebuilt.
        Assert.Equal([crate], game.Placed);
        Assert.StartsWith(Texts.Get("DialogBox/SomethingWentWrong"), DialogBox.instance.dialogTextBox.Text);
        Assert.True(DialogBox.instance.Owner.Active);
        AssertAtRest();
    }
}
