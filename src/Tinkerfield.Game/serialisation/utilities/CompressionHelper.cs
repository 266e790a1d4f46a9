/*
 * Turns bytes into prefixed Base64 text and back. The packed data is a four-byte length, left
 * uncompressed, followed by a zlib stream; Decompress needs that length to size its buffer.
 */
using System.IO.Compression;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Bytes as compressed text.</summary>
public static class CompressionHelper
{
    public const string technique = "ZipStream";

    private const string Prefix = technique + ":";

    public static string Compress(byte[] bytes)
    {
        var packed = new MemoryStream();
        new BinaryWriter(packed).Write(bytes.Length);
        // Disposing the stream writes out its last compressed data, so this block must end before
        // ToArray runs.
        using (var deflater = new ZLibStream(packed, CompressionMode.Compress))
            deflater.Write(bytes);
        return Prefix + Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>None for a text that is not in this form.</summary>
    public static byte[]? Decompress(string text)
    {
        if (!text.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var packed = new MemoryStream(Convert.FromBase64String(text[Prefix.Length..]));
        // The length is checked before anything is allocated.
        var bytes = new byte[LevelLimits.CheckedLength(new BinaryReader(packed).ReadInt32())];
        using var inflater = new ZLibStream(packed, CompressionMode.Decompress);
        // Throws if the stream ends before the stated length.
        inflater.ReadExactly(bytes);
        return bytes;
    }
}
