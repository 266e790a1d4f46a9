namespace Tinkerfield.Driver;

public partial class EngineDriver
{
    /// <summary>Draws the game as a player would see it now and writes it to a PNG file.</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Look().ToPng());
    }

    /// <summary>
    /// Draws the game: as it stands, or as the window would so far (0 to 1) towards the next game frame.
    /// </summary>
    public Texture Look(float? progress = null)
    {
        var picture = FrameRenderer.Capture(progress, withInterface: true);
        ThrowIfFaulted();
        return picture;
    }
}
