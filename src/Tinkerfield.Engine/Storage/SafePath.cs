namespace Tinkerfield.Engine.Storage;

/// <summary>
/// Keeps file names that may come from outside within their folder, by the same rules on every system.
/// </summary>
public static class SafePath
{
    /// <summary>Whether this is one file's name, without any folder.</summary>
    public static bool IsBareName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Trim('.', ' ').Length > 0
        && !name.Any(character => char.IsControl(character) || character is '/' or '\\' or ':');

    /// <summary>Whether this is bare names joined by "/".</summary>
    public static bool StaysInside(string? name) => name?.Split('/').All(IsBareName) == true;

    internal static string Combine(string folder, string name) =>
        StaysInside(name) ? Path.Combine(folder, name) : throw new IOException($"\"{name}\" is not a valid file name.");

    internal static string[] List(string root, string folder, string pattern, SearchOption depth) =>
    [
        .. Directory.EnumerateFiles(folder, pattern, depth)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];
}
