using System.Text;

namespace Tinkerfield.Engine.Storage;

/// <summary>Files that only the player can read. Names are relative to the folder and cannot lead out of it.</summary>
public static class DataFolder
{
    public static string Root => GameLoop.Current.Settings.DataFolder;

    public static string PathOf(string name) => SafePath.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file as a whole: after a failure or a crash it is either the old file or the new one.
    /// </summary>
    public static void Write(string name, byte[] bytes) => WriteTogether((name, bytes));

    /// <summary>Replaces several files, touching none of them until all the new contents are safely on disk.</summary>
    public static void WriteTogether(params (string Name, byte[] Bytes)[] files)
    {
        var paths = Array.ConvertAll(files, file => PathOf(file.Name));
        try
        {
            foreach (var (path, file) in paths.Zip(files))
                WriteTemporary(path, file.Bytes);
            foreach (var path in paths)
                File.Move(Temporary(path), path, overwrite: true);
        }
        finally
        {
            foreach (var leftover in paths.Select(Temporary).Where(File.Exists))
                File.Delete(leftover);
        }
    }

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>The names of the top-level files that match a pattern such as "*.xml", sorted.</summary>
    public static string[] List(string pattern) =>
        Directory.Exists(Root) ? SafePath.List(Root, Root, pattern, SearchOption.TopDirectoryOnly) : [];

    private static string Temporary(string path) => path + ".tmp";

    private static void WriteTemporary(string path, byte[] bytes)
    {
        if (Directory.Exists(path))
            throw new IOException($"\"{path}\" is a folder.");

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(Temporary(path), options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
