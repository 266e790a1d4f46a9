/*
 * Covers the helpers around the serializer: the deferred log and timings, scene paths and ids,
 * child handling, text compression, copying fields by name, and the component types a level may
 * not add. One engine is started per test and disposed after it, and log checks read what that
 * engine recorded in Logged. Fields and AnimatedSprite at the end are stand-alone samples whose
 * private fields the serializers must reach by name.
 */
using Tinkerfield.Compat.Markers;
using Tinkerfield.Compat.Routines;

namespace Tinkerfield.Game.Tests.Serialisation;

public sealed class VezavizTests : IDisposable
{
    private readonly EngineDriver game = EngineDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_deferred_log_keeps_the_newest_lines_and_writes_them_once_as_the_outer_scope_closes()
    {
        Vezaviz.AllowDeferredLogging = true;
        // Two nested scopes show that closing the inner one writes nothing; the entries are still
        // held when they are counted below.
        using (new Vezaviz.Logging())
        {
            using (new Vezaviz.Logging())
            {
                Vezaviz.IndentLog();
                for (var line = 0; line <= 50_000; line++)
                    Vezaviz.Log("line {0}", line);
                Vezaviz.OutdentLog();
            }

            Assert.Equal(50_000, Vezaviz.DeferredEntries.Count);
            Assert.Equal("    line 1", Vezaviz.DeferredEntries.First());
            Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("line 1", StringComparison.Ordinal));
        }

        var written = Assert.Single(
            game.Logged, entry => entry.Message.StartsWith("    line 1\n", StringComparison.Ordinal));
        Assert.EndsWith("    line 50000", written.Message, StringComparison.Ordinal);
        Assert.Empty(Vezaviz.DeferredEntries);
    }

    [Fact]
    public void Nothing_is_collected_outside_a_scope_or_unless_allowed()
    {
        // AllowDeferredLogging is left at its starting value here, so the first line lacks both a
        // scope and permission and the second lacks only permission.
        Vezaviz.Log("stray");
        using (new Vezaviz.Logging())
            Vezaviz.Log("not allowed");

        Assert.Empty(Vezaviz.DeferredEntries);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("stray", StringComparison.Ordinal));
    }

    [Fact]
    public void A_timing_logs_its_caption_and_the_seconds_it_was_open_only_when_logging_is_on()
    {
        using (new Timing("Load"))
        {
        }

        Vezaviz.DebugBuild = false;
        using (new Timing("Quiet"))
        {
        }

        // Single covers both timings: Load left one entry with three decimals, and Quiet, opened
        // with DebugBuild off, left none.
        Assert.Matches(@"^Load - \d+\.\d{3}$", Assert.Single(game.Logged).Message);
    }

    [Fact]
    public void Full_names_run_from_the_top_of_the_scene_and_stand_in_for_a_missing_id()
    {
        var root = new SceneObject("Root");
        var hand = root.AddChild("Arm").AddChild("Hand");

        Assert.Equal("/A", Vezaviz.GetFullName(new SceneObject("A")));
        Assert.Equal("/Root/Arm/Hand", Vezaviz.GetFullName(hand));
        Assert.Equal("/Root/Arm/Hand", hand.GetId());
        // Once the object carries StoreInformation its Id is used in place of the path, which was
        // the answer for the hand above.
        Assert.Equal(root.Add<StoreInformation>().Id, root.GetId());
    }

    [Fact]
    public void Children_are_found_re_parented_and_destroyed()
    {
        var parent = new SceneObject("Parent") { Transform = { Position = new(5, 0) } };
        var child = new SceneObject("Child") { Transform = { Position = new(1, 0) } };

        Assert.Same(child.Transform, Vezaviz.SetParent(child.Transform, parent.Transform));
        // The child keeps its offset and not its place in the world: 1 under a parent at 5 gives
        // 6.
        Assert.Equal(new Vector2(6, 0), child.Transform.Position);
        Vezaviz.DestroyChildren(parent.Transform);
        // The destruction is checked only after a frame has run, which gives a deferred removal
        // time to take effect.
        game.RunFrames();

        Assert.True(child.IsNone());
        Assert.Same(parent.Transform, Vezaviz.FindInterface<Transform>(parent));
        Assert.Null(Vezaviz.FindInterface<IDisposable>(parent));
        Assert.Equal(1, Vezaviz.FindIndex(["a", "b", "b"], item => item == "b"));
        Assert.Equal(-1, Vezaviz.FindIndex(["a"], item => item == "b"));
        Assert.Throws<ArgumentNullException>(() => Vezaviz.FindIndex<string>(null!, item => true));
    }

    /// <summary>
    /// The second case differs from the real prefix only in the case of one letter, so the
    /// comparison must be case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Zipstream:AAAA")]
    [InlineData("NOCOMPRESSIONAAAA")]
    public void Text_without_the_compression_prefix_decompresses_to_none(string text) =>
        Assert.Null(CompressionHelper.Decompress(text));

    [Fact]
    public void Compressed_text_comes_back_as_the_bytes()
    {
        byte[] bytes = [.. Enumerable.Range(0, 1000).Select(index => (byte)(index % 7))];

        var text = CompressionHelper.Compress(bytes);

        Assert.StartsWith("ZipStream:", text, StringComparison.Ordinal);
        Assert.Equal(bytes, CompressionHelper.Decompress(text));
    }

    [Fact]
    public void Fields_are_copied_by_name_whether_public_or_not()
    {
        var source = new Fields(3, "three");
        Dictionary<string, object?> storage = [];

        // No field is called missing, so nothing may be stored for it ahead of the two real ones,
        // and asking for it must not throw.
        FieldSerializer.SerializeFields(storage, source, "count", "name", "missing");
        var copy = new Fields(0, "");
        // An entry without a matching field, which the copy back has to pass over.
        storage["other"] = 1;
        FieldSerializer.DeserializeFields(storage, copy);

        Assert.Equal(["count", "name"], storage.Keys.Take(2));
        Assert.Equal((3, "three"), (copy.Count, copy.name));
    }

    [Fact]
    public void The_private_state_of_an_animated_sprite_is_saved()
    {
        SpriteFieldsSupport.Register();
        // Registering a second time must not list the fields twice.
        SpriteFieldsSupport.Register();

        var fields = SerializePrivateFieldOfType.GetFields(typeof(AnimatedSprite)).Select(field => field.Name);

        Assert.Equal(["animationPingPongDirection", "myTime"], fields.Order());
    }

    [Theory]
    [InlineData(typeof(VezavizRoutineHelper))]
    [InlineData(typeof(VezavizRoutineExtensions.VezavizRoutineBehaviour))]
    [InlineData(typeof(SceneIndex))]
    [InlineData(typeof(OnSavePanelDisable))]
    public void A_level_cannot_add_the_serializers_own_components(Type type) =>
        Assert.False(LevelComponents.MayAdd(type));

    private sealed class Fields(int count, string name)
    {
        public string name = name;
        private int count = count;

        public int Count => count;
    }

    /// <summary>
    /// Private to this test, so the registered fields can only be matched to it through names. The
    /// field other is not registered and must stay out of the result.
    /// </summary>
    private sealed class AnimatedSprite
    {
        private int animationPingPongDirection = 1;
        private float myTime = 2;
        private float other = 3;

        public float Sum => animationPingPongDirection + myTime + other;
    }
}
