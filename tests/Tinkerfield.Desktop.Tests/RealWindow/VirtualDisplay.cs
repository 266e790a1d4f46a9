using System.Buffers.Binary;
using System.Diagnostics;

namespace Tinkerfield.Desktop.Tests.RealWindow;

/// <summary>An Xvfb screen of its own, whose pixels can be read and whose mouse and keys can be worked.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualDisplay()
    {
        server = Processes.Start(
            "Xvfb", null, "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path);
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Do(string command)
    {
        using var tool = Processes.Start("xdotool", Name, command.Split(' '));
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colour at a screen point, y up.</summary>
    public Colour ColourAt(Vector2 point)
    {
        // Xvfb keeps the screen as an XWD file, whose header says where the rows of BGRX pixels begin.
        const int HeaderSize = 0, BytesPerRow = 48, PaletteSize = 76, PaletteEntryBytes = 12;
        using var file = File.OpenHandle(folder.PathOf("Xvfb_screen0"), share: FileShare.ReadWrite);
        var pixels = Number(HeaderSize) + Number(PaletteSize) * PaletteEntryBytes;
        var pixel = Read(pixels + (Height - 1 - (int)point.Y) * Number(BytesPerRow) + (int)point.X * 4);
        return Colour.FromBytes(pixel[2], pixel[1], pixel[0]);

        int Number(int offset) => BinaryPrimitives.ReadInt32BigEndian(Read(offset));

        byte[] Read(int offset)
        {
            var bytes = new byte[4];
            RandomAccess.Read(file, bytes, offset);
            return bytes;
        }
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
