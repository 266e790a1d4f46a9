namespace Tinkerfield.Engine.Storage;

/// <summary>
/// The read-only files that ship with the game, named by their path under assets/, such as "art/props/crate.svg".
/// </summary>
public static class PackagedFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => SafePath.Combine(Root, name);

    /// <summary>False too for a name that would lead out of the folder.</summary>
    public static bool Exists(string name) => SafePath.StaysInside(name) && File.Exists(PathOf(name));

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>The names of the matching files in a folder and below it, sorted.</summary>
    public static string[] List(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ? SafePath.List(Root, PathOf(folder), pattern, SearchOption.AllDirectories)
            : [];
}
