using System.Buffers.Binary;
using SharpCompress.Compressors.LZMA;

namespace Tinkerfield.Game.Shell;

// The container of a level file: five property bytes, the length of the contents, and their LZMA stream.
public static partial class Utilities
{
    private const int LzmaDictionary = 0x800000;
    private const uint SmallestDictionary = 1 << 12;

    /// <summary>Longer matches make a large level three times slower to save, and no smaller.</summary>
    private const int LzmaFastBytes = 32;

    private const int LzmaPropertiesLength = 5;
    private const int LzmaHeaderLength = LzmaPropertiesLength + sizeof(long);

    public static byte[] Compress(byte[] inputBytes)
    {
        var container = new MemoryStream();
        var settings = new LzmaEncoderProperties(eos: false, LzmaDictionary, LzmaFastBytes);
        using (var encoder = LzmaStream.Create(settings, isLzma2: false, container))
        {
            container.Write(encoder.Properties);
            new BinaryWriter(container).Write((long)inputBytes.Length);
            encoder.Write(inputBytes, 0, inputBytes.Length);
        }

        return container.ToArray();
    }

    public static byte[] Decompress(byte[] inputBytes)
    {
        if (inputBytes.Length < LzmaHeaderLength)
        {
            throw new InvalidDataException(
                inputBytes.Length < LzmaPropertiesLength ? "input .lzma is too short" : "Can't Read 1");
        }

        var length = BinaryPrimitives.ReadInt64LittleEndian(inputBytes.AsSpan(LzmaPropertiesLength));
        var contents = new byte[LevelLimits.CheckedLength(length)];

        // The dictionary is the file's own. No match reaches further back than the contents are long, so one that
        // is larger is cut down to their length, which spares memory and changes nothing that is read.
        var properties = inputBytes[..LzmaPropertiesLength];
        var dictionary = BinaryPrimitives.ReadUInt32LittleEndian(properties.AsSpan(1));
        var reach = Math.Max((uint)contents.Length, SmallestDictionary);
        var used = Math.Clamp(dictionary, SmallestDictionary, reach);
        BinaryPrimitives.WriteUInt32LittleEndian(properties.AsSpan(1), used);

        var packed = new MemoryStream(inputBytes, LzmaHeaderLength, inputBytes.Length - LzmaHeaderLength);
        using var decoder = LzmaStream.Create(properties, packed, packed.Length, contents.Length);
        decoder.ReadExactly(contents);
        return contents;
    }
}
