/*
 * Pins down the byte format of GraphSerializer and the rules by which it picks members, turns
 * stored names into types and copes with data that does not fit. The constructor registers the
 * format and this assembly's types, which the tests need before they serialize anything. Some
 * tests then change bytes of a finished stream to imitate data from another version, and look for
 * the outcome in the result and in the problems that the engine driver collected. The nested types
 * at the end are the sample data: their names, member order and markers appear in the expected
 * results, so a change to one changes what the tests expect.
 */
using Tinkerfield.Compat;
using Tinkerfield.Compat.Immediate;
using Tinkerfield.Compat.Inert;
using Tinkerfield.Compat.Markers;
using Tinkerfield.Compat.PlugIns;
using Tinkerfield.Compat.Preferences;
using Tinkerfield.Compat.Rooms;
using Tinkerfield.Compat.Saves;

namespace Tinkerfield.Game.Tests.Serialisation;

public sealed class GraphSerializerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own driver. As a field
    /// initializer it runs before the constructor body, so the engine is up when the format is
    /// registered.
    /// </summary>
    private readonly EngineDriver game = EngineDriver.Start();

    public GraphSerializerTests()
    {
        CompatFormat.Register();
        GraphSerializer.RegisterSerializationAssembly(GetType().Assembly);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stream_has_exactly_these_bytes()
    {
        // Strings carry their length in front: 6 for SerV10, 25 for the type name. The type table
        // has one entry and the member table two, a and b. The 20 is the byte count of what
        // follows, 4 + 8 + 7 + 1. In there 0000 and 0100 are the places of a and b in the member
        // table, 05000000 is the 5 in little-endian order, and 026869 is hi after its length.
        byte[] expected =
        [
            6, .. "SerV10"u8, 0,
            1, 0, 0, 0, 25, .. "GraphSerializerTests+Pair"u8,
            2, 0, 0, 0, 1, .. "a"u8, 1, .. "b"u8,
            20, 0, 0, 0, .. Convert.FromHexString("00004F02" + "0000FFFF05000000" + "0100FFFF026869" + "00"),
        ];
        Assert.Equal(expected, GraphSerializer.Serialize(new Pair { a = 5, b = "hi" }));
    }

    /// <summary>
    /// Each row pairs a value with the hex digits its stream must end in. The int array, for
    /// example, gives its count 2, its size of 8 bytes and then the elements; the grid closes in
    /// the same way with 1, 4 and 7. The dictionary writes both its keys before its two values,
    /// where 59 is true and 4E is false.
    /// </summary>
    public static TheoryData<object, string> Encodings => new()
    {
        { true, "59" },
        { new[] { 1, 2 }, "4F" + "02000000" + "08000000" + "0100000002000000" },
        { new[] { "x", null }, "4F" + "02000000" + "010178" + "00" },
        { new Dictionary<int, bool> { [1] = true, [2] = false }, "FFFF01000000FFFF02000000" + "FFFF59FFFF4E" + "0000" },
        { new[,] { { 7 } },
            "FFFFFFFF" + "02000000" + "01000000" + "0100000001000000" + "01000000" + "0400000007000000" },
    };

    /// <summary>
    /// With enumeration at discovery off, xUnit makes the rows only when the test runs, so it need
    /// not serialize a dictionary or a grid itself to list them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Encodings), DisableDiscoveryEnumeration = true)]
    public void Values_are_encoded_as_documented(object value, string ending)
    {
        var bytes = GraphSerializer.Serialize(value);
        // Only the tail is compared, as the tables in front of it differ with the type of the
        // value.
        Assert.EndsWith(ending, Convert.ToHexString(bytes));
        Assert.Equal(value, GraphSerializer.Deserialize(bytes));
    }

    [Fact]
    public void Every_kind_of_value_comes_back()
    {
        // The values share one object array, so each element has to bring its own type along, null
        // has to keep its place, and the grid has to come back as 2 by 3.
        object?[] values =
        [
            1.5m, 'é', Guid.NewGuid(), TimeSpan.FromHours(3), new DateTime(2030, 1, 2), ulong.MaxValue, null,
            BodyConstraints.FreezeRotation, new Colour(1, 0, 0.5f, 0.2f), new[] { BodyKind.Static },
            new List<Vector3[]> { new[] { Vector3.One } }, new[,] { { "a", "b", "c" }, { "d", "e", "f" } },
        ];
        Assert.Equal(values, GraphSerializer.Deserialize(GraphSerializer.Serialize(values)));
    }

    [Fact]
    public void A_choice_that_this_version_does_not_know_keeps_its_number()
    {
        // Few defines only 1 and 2. The 9 stands for a choice added later, which must neither fail
        // nor turn into a known one.
        Few[] later = [Few.Two, (Few)9];
        Assert.Equal(later, GraphSerializer.Deserialize(GraphSerializer.Serialize(later)));
    }

    [Fact]
    public void Members_are_chosen_by_their_markers_and_ordered_by_priority()
    {
        var members = GetWritableAttributes.GetAccessors(typeof(Marked));
        // Priority 5 puts early first and 200 puts late last, so unmarked members rank in between.
        // Among those, the class's own public field precedes the inherited a and b, and the
        // private field opened, let in by its marker, follows them. Left out are skipped by its
        // marker, code as a delegate, and p as a private field without one.
        Assert.Equal(["early", "own", "a", "b", "opened", "late"], members.GetFields().Select(field => field.Name));
        // Unsettable drops out for its private setter, and the inherited Private because it has
        // none.
        Assert.Equal(["Settable"], members.GetProperties().Select(property => property.Name));
    }

    [Fact]
    public void Reading_into_an_object_replaces_its_collections_and_lets_no_null_in()
    {
        // The saved Holder has one item and a null text. The list must end as 1 alone, not 9, 9,
        // 9, 1, and the null must not overwrite kept.
        var target = new Holder { items = [9, 9, 9], text = "kept" };
        GraphSerializer.DeserializeInto(GraphSerializer.Serialize(new Holder { items = [1] }), target);
        Assert.Equal([1], target.items);
        Assert.Equal("kept", target.text);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "hi")]
    public void A_member_that_is_gone_stops_its_object_unless_the_stream_is_verbose(bool verbose, string? rest)
    {
        var bytes = GraphSerializer.Serialize(new Pair { a = 5, b = "hi" }, verbose);
        // The pattern matches the member table, where each name follows its length byte, so one
        // past the match is the letter a itself. It becomes p, a field that Pair does have but
        // that is private and unmarked, so the reader must not accept it.
        bytes[bytes.AsSpan().IndexOf("\u0001a\u0001b"u8) + 1] = (byte)'p';

        var target = new Pair();
        GraphSerializer.DeserializeInto(bytes, target);
        // The members a and Private stay 0 either way. Without verbose, reading the object ends at
        // the unknown member, so b, which comes later, is lost and a problem is reported; with
        // verbose only that member is skipped and b still arrives.
        Assert.Equal((0, rest, 0), (target.a, target.b, target.Private));
        Assert.Equal(!verbose, game.Problems.Any(problem => problem.Contains("no saved member p")));
    }

    [Fact]
    public void A_cycle_or_an_unnamed_type_fails_the_write()
    {
        var holder = new Holder();
        // The object now contains itself, so walking it would never end. Random in the line after
        // next fails for another reason: it has no stored name.
        holder.anything = holder;
        Assert.Throws<InvalidOperationException>(() => GraphSerializer.Serialize(holder));
        Assert.Throws<NotSupportedException>(() => GraphSerializer.Serialize(new Holder { anything = new Random() }));
    }

    /// <summary>
    /// The first row is a real runtime type that is not registered, and the second has brackets
    /// that never close; both give null instead of throwing. Assembly, version and culture inside
    /// the brackets do not affect the match.
    /// </summary>
    [Theory]
    [InlineData("System.IO.FileInfo", null)]
    [InlineData("System.List`1[[System.Int32, Version=1.2.3.4", null)]
    [InlineData("System.List`1[[System.Int32, Core, Version=1.2.3.4, Culture=neutral]]", typeof(List<int>))]
    [InlineData("System.Dictionary`2[[System.Int32],[System.Vector3[]]]", typeof(Dictionary<int, Vector3[]>))]
    [InlineData("Engine.Body", typeof(Body))]
    [InlineData("LevelSerializer+LevelData", typeof(LevelSerializer.LevelData))]
    public void Only_registered_names_lead_to_types(string name, Type? type) =>
        Assert.Equal(type, GraphSerializer.GetTypeEx(name));

    /// <summary>
    /// Saved files hold these names, which need not match where a type lives now:
    /// LevelSerializer+SaveEntry leads to SavedGames.SaveEntry. Writing uses NameOf and reading
    /// uses Find, so both directions must agree, and a changed name would cut off existing files.
    /// </summary>
    [Theory]
    [InlineData("Engine.MeshRenderer", typeof(MeshRenderer))]
    [InlineData("Engine.PointLight", typeof(PointLight))]
    [InlineData("Engine.WheelFriction", typeof(WheelFriction))]
    [InlineData("Engine.LayoutSkin", typeof(LayoutSkin))]
    [InlineData("StoreAnimator", typeof(StoreAnimator))]
    [InlineData("RoomDataSaveGameStorage", typeof(RoomDataSaveGameStorage))]
    [InlineData("LevelSerializer+SaveEntry", typeof(SavedGames.SaveEntry))]
    [InlineData("LevelSerializer+SerializationHelper", typeof(SavedGames.SerializationHelper))]
    [InlineData("FilePreferences+SaveOnQuit", typeof(FilePreferences.SaveOnQuit))]
    [InlineData("RemoveEditors", typeof(RemoveEditors))]
    [InlineData("GUI_test", typeof(GUI_test))]
    [InlineData("demoGUI", typeof(demoGUI))]
    [InlineData("PauseMenu", typeof(PauseMenu))]
    [InlineData("iBasicObject", typeof(iBasicObject))]
    [InlineData("CrashReportingStartUp", typeof(CrashReportingStartUp))]
    [InlineData("AutoJoint", typeof(AutoJoint))]
    [InlineData("RopeControl", typeof(RopeControl))]
    [InlineData("Drag", typeof(Drag))]
    [InlineData("Menu", typeof(Menu))]
    [InlineData("OnSavePanelDisable", typeof(OnSavePanelDisable))]
    [InlineData("SceneIndex", typeof(SceneIndex))]
    [InlineData("PlayerStateHolder", typeof(PlayerStateHolder))]
    [InlineData("PlayerStateHolder+PlayerState", typeof(PlayerStateHolder.PlayerState))]
    public void Types_that_files_knew_elsewhere_keep_their_names(string name, Type type)
    {
        Assert.Equal(name, StoredTypes.NameOf(type));
        Assert.Equal(type, StoredTypes.Find(name));
    }

    [Fact]
    public void Every_component_has_a_name_of_its_own()
    {
        // The three types serve only to reach their assemblies. If two components shared a stored
        // name, Find could return just one of them, and the other would fail the comparison.
        var components = new[] { typeof(Body), typeof(tumbleGameObject), typeof(MeshRenderer) }
            .SelectMany(type => type.Assembly.GetExportedTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsGenericType);
        Assert.All(components, type => Assert.Equal(type, StoredTypes.Find(StoredTypes.NameOf(type))));
    }

    [Fact]
    public void A_stream_cannot_have_a_type_made_that_nothing_declares()
    {
        // Trap is as long as Pair, so overwriting the name in place leaves the length bytes in
        // front of it correct. Unlike Pair it has no StoredRecord marker, and the stream must not
        // get one created.
        var bytes = GraphSerializer.Serialize(new Holder { anything = new Pair() });
        "Trap"u8.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf("Pair"u8)));
        Assert.Null(GraphSerializer.Deserialize(bytes));
        Assert.Contains(game.Problems, problem => problem.Contains("A Trap cannot stand for"));
    }

    [Fact]
    public void A_plug_in_for_interfaces_leaves_classes_to_be_walked()
    {
        var bytes = GraphSerializer.Serialize(new Holder { anything = new Shape { corners = 5 } });

        Assert.Equal(5, Assert.IsType<Shape>(GraphSerializer.Deserialize<Holder>(bytes)!.anything).corners);
    }

    /// <summary>
    /// The names are joined in the order GetAccessors returns them, so the test fixes the order as
    /// well as the choice of properties.
    /// </summary>
    [Theory]
    [InlineData(typeof(PointLight), "color intensity range shadowType enabled")]
    [InlineData(typeof(CharacterController), "height radius slopeLimit stepOffset skinWidth center")]
    [InlineData(typeof(MeshFilter), "")]
    public void Components_in_three_dimensions_keep_the_members_that_files_know(Type kind, string members)
    {
        var saved = GetWritableAttributes.GetAccessors(kind);
        Assert.Empty(saved.GetFields());
        Assert.Equal(members, string.Join(' ', saved.GetProperties().Select(member => member.Name)));
    }

    [Fact]
    public void A_template_that_the_game_no_longer_has_leaves_the_table_on_the_next_frame()
    {
        // The assignment shows in the table at once and the clean-up happens only as a frame runs,
        // so the test looks both before and after it.
        var stranger = new Template("Stranger", _ => { });
        LevelSerializer.AllPrefabs = new() { ["stranger"] = stranger };
        Assert.Same(stranger, LevelSerializer.AllPrefabs["stranger"]);

        game.RunFrames(1);

        Assert.DoesNotContain("stranger", LevelSerializer.AllPrefabs.Keys);
    }

    public enum Few { One = 1, Two }

    /// <summary>Stands for any class that an interface plug-in would also match.</summary>
    public interface IShape;

    [StoredRecord]
    public sealed class Shape : IShape
    {
        public int corners;
    }

    /// <summary>Would store every shape as nothing, if it applied to classes.</summary>
    [SubTypeSerializer(typeof(IShape))]
    [OnlyInterfaces]
    public sealed class SerializeShapes : SerializerExtensionBase<IShape>
    {
        public override object?[] Save(IShape target) => [];

        public override object? Load(object?[] data, object? instance) => null;
    }

    [StoredRecord]
    public class Pair
    {
        public int a;
        public string? b;

        /// <summary>
        /// Stays out of the stream as a private field without a marker; Private lets a test see
        /// that reading has not touched it.
        /// </summary>
        private int p;

        public int Private => p;

        public void Touch() => p++;
    }

    public sealed class Trap;

    [StoredRecord]
    public sealed class Holder
    {
        public List<int> items = [];
        public string? text;
        /// <summary>
        /// Declared as object so that a test can put in a value of another type, or the holder
        /// itself to form a cycle.
        /// </summary>
        public object? anything;
    }

    public sealed class Marked : Pair
    {
        [SerializationPriority(200)] public int late;
        public int own;
        [DoNotSerialize] public int skipped;
        [SerializationPriority(5)] public int early;
        public Action? code;

        [SerializeThis] private int opened;

        public int Settable { get => opened; set => opened = value; }

        public int Unsettable { get; private set; }
    }
}
