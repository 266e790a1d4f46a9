/*
 * Checks that saved preferences and data files survive restarts, damage, failed writes and names
 * that point elsewhere. Start launches an engine whose data folder is the temporary one, so two
 * engines started in turn see the same files. The engine is disposed inside the test and the
 * folder afterwards by Dispose.
 */
namespace Tinkerfield.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Preferences_survive_a_restart_with_their_kinds()
    {
        // The first engine must be disposed before the second starts, since this pair stands for
        // the restart.
        using (Start())
        {
            Preferences.Set("count", 3);
            Preferences.Set("volume", 0.1f);
            Preferences.Set("odd", float.NaN);
            Preferences.Set("name", "Жук \"1\"\n");
            Preferences.Set("gone", 1);
            Preferences.Delete("gone");
        }

        using var game = Start();
        Assert.Equal((3, 0.1f), (Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        // Tuple equality uses float.Equals, for which NaN equals NaN; the == operator would say
        // otherwise.
        Assert.Equal((float.NaN, "Жук \"1\"\n"), (Preferences.GetFloat("odd"), Preferences.GetText("name")));
        // A value stored as text is not converted, so asking for it as an integer yields the
        // fallback 7.
        Assert.Equal(7, Preferences.GetInt("name", 7));
        Assert.False(Preferences.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"count\": {\"int\": 3}")]
    [InlineData("{\"count\": {\"int\": \"many\"}}")]
    public void Damaged_preferences_are_set_aside(string text)
    {
        File.WriteAllText(folder.PathOf("preferences.json"), text);
        using var game = Start();

        Assert.Equal(9, Preferences.GetInt("count", 9));
        Assert.Equal(text, DataFolder.ReadText("preferences.damaged.json"));
        Assert.Single(game.Problems);
    }

    [Fact]
    public void When_one_of_several_files_cannot_be_written_none_changes()
    {
        using var game = Start();
        DataFolder.Write("a.txt", "old");
        // A directory already holding the name b.txt makes the second write fail.
        Directory.CreateDirectory(folder.PathOf("b.txt"));

        Assert.Throws<IOException>(() => DataFolder.WriteTogether(("a.txt", [1]), ("b.txt", [2])));

        Assert.Equal("old", DataFolder.ReadText("a.txt"));
        // The listing also shows that the failed attempt left no extra file behind.
        Assert.Equal(["a.txt"], DataFolder.List("*"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("a/../../outside")]
    [InlineData("..\\outside")]
    [InlineData("C:outside")]
    public void A_name_cannot_lead_out_of_the_folder(string name)
    {
        using var game = Start();

        // Writing throws, whereas the lookup among packaged files just answers false for the same
        // name.
        Assert.Throws<IOException>(() => DataFolder.Write(name, "text"));
        Assert.False(PackagedFiles.Exists(name));
    }

    private EngineDriver Start() => EngineDriver.Start(new() { DataFolder = folder.Path });
}
