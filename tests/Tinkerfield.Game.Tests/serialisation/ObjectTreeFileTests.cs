/*
 * Tests the compressed container that levels are kept in, and the saving and loading of a single
 * object tree through memory and files. The container tests call Utilities directly, while the
 * tree test runs a shelf of tokens through LevelSerializer and compares the room after each load.
 */
namespace Tinkerfield.Game.Tests.Serialisation;

public sealed class ObjectTreeFileTests : TokenRoomTest
{
    [Fact]
    public void A_container_holds_its_settings_and_length_and_refuses_a_cut_header()
    {
        var file = Utilities.Compress([1, 2, 3]);
        // Five bytes of settings come first, then the uncompressed length, 3, as eight
        // little-endian bytes. A cut to 4 bytes therefore ends within the settings, and a cut to
        // 12 lacks the last byte of the length.
        Assert.Equal([0x5D, 0, 0, 0x80, 0, 3, 0, 0, 0, 0, 0, 0, 0], file[..13]);
        Assert.Equal([1, 2, 3], Utilities.Decompress(file));
        Assert.Empty(Utilities.Decompress(Utilities.Compress([])));

        Assert.Equal("input .lzma is too short", Refusal(file[..4]));
        Assert.Equal("Can't Read 1", Refusal(file[..12]));

        static string Refusal(byte[] cut) =>
            Assert.Throws<InvalidDataException>(() => Utilities.Decompress(cut)).Message;
    }

    [Fact]
    public void A_level_larger_than_64_MiB_comes_back_whole()
    {
        var contents = new byte[(80 << 20) + 3];
        // Each mebibyte starts with its own offset, so a block that is lost, repeated or moved
        // shows up. At 80 MiB only three bytes are left, where TryWriteBytes returns false and
        // writes nothing; the last byte is set separately.
        for (int at = 0; at < contents.Length; at += 1 << 20)
            BitConverter.TryWriteBytes(contents.AsSpan(at), at);
        contents[^1] = 1;

        var file = Utilities.Compress(contents);

        Assert.True(Utilities.Decompress(file).AsSpan().SequenceEqual(contents));
    }

    [Fact]
    public void An_object_tree_comes_back_from_memory_and_from_a_packed_or_bare_file()
    {
        var loads = 0;
        // Nothing has been saved yet, so the callback must not run. The count at the end would
        // otherwise be one too high.
        LevelSerializer.LoadObjectTreeFromMemory(_ => loads++);
        Assert.Contains("No memory save data", game.Problems);

        var shelf = TokenRooms.Shelf;
        TokenRooms.Token(1, 2, shelf);
        Token(5);
        LevelSerializer.SaveObjectTreeToMemory(shelf);
        LevelSerializer.SaveObjectTreeToFile("packed.dat", shelf, compress: true);
        LevelSerializer.SaveObjectTreeToFile("bare.dat", shelf, compress: false);
        Assert.Equal("\u0006SerV10"u8.ToArray(), File.ReadAllBytes(folder.PathOf("bare.dat"))[..7]);

        // Memory is listed twice because a load must not use up what was saved.
        Action<Action<LevelLoader>>[] sources =
        [
            done => LevelSerializer.LoadObjectTreeFromMemory(done),
            done => LevelSerializer.LoadObjectTreeFromMemory(done),
            done => LevelSerializer.LoadObjectTreeFromFile("packed.dat", done, true, false, false),
            done => LevelSerializer.LoadObjectTreeFromFile(folder.PathOf("bare.dat"), done, false, true, false),
        ];
        foreach (var load in sources)
        {
            // Single also fails if an earlier load left a second token on the shelf. The token 5
            // is not on the shelf, so it must remain through all the loads.
            shelf.Children.Single().DestroyNow();
            load(_ => loads++);
            Assert.Equal([new(1, 2), new(5, 0)], TokenRooms.Settled(game));
        }

        Assert.Equal(sources.Length, loads);
    }
}
