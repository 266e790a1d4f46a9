using System.Xml;
using System.Xml.Serialization;

namespace Tinkerfield.Game.Serialisation;

/// <summary>Describes one saved or shared scenario. The order of the fields is that of the record file.</summary>
[XmlRoot("ScenarioInformation")]
public sealed class ScenarioInfo
{
    private const int MostCharacters = 1 << 20;

    public string? scenarioName;
    public string? description;
    public string? dateTime;

    /// <summary>"yyyyMMddHHmmss", for uploads only.</summary>
    public string? dateTimeSortable;

    public string? scenarioType;

    // File names; in a cloud record the second and third are download addresses.
    public string? scenarioInfoSaveName;
    public string? scenarioSaveName;
    public string? screenshotSaveName;
    public string? shortNameNoSuffix;

    public double cameraPosX;
    public double cameraPosY;
    public double cameraSize;

    /// <summary>The slot, counted from 1.</summary>
    public int index;

    public int saveVersion;
    public int downloads;
    public string? Author;
    public float Rating;
    public int RatingTotal;
    public int RatingCount;

    /// <summary>The share code.</summary>
    public string? shortKey;

    /// <summary>The scenario's key in the cloud.</summary>
    public string? key;

    /// <exception cref="InvalidDataException">The bytes are no record, or name a file in another folder.</exception>
    public static ScenarioInfo FromXml(byte[] bytes)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            MaxCharactersInDocument = MostCharacters,
            CheckCharacters = false,
        };
        ScenarioInfo? record;
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
            record = (ScenarioInfo?)new XmlSerializer(typeof(ScenarioInfo)).Deserialize(reader);
        }
        catch (Exception failure) when (failure is InvalidOperationException or XmlException)
        {
            throw new InvalidDataException($"The scenario record cannot be read. {failure.Message}", failure);
        }

        return record?.NamesOnlyBareFiles() == true
            ? record
            : throw new InvalidDataException("The scenario record is empty, or names a file in another folder.");
    }

    public byte[] ToXml()
    {
        var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, new XmlWriterSettings { Indent = true, CheckCharacters = false }))
            new XmlSerializer(typeof(ScenarioInfo))
                .Serialize(writer, this, new XmlSerializerNamespaces([XmlQualifiedName.Empty]));
        return bytes.ToArray();
    }

    /// <summary>Sets the stem and the three file names that follow from it.</summary>
    public void NameFiles(string stem) =>
        (shortNameNoSuffix, scenarioInfoSaveName, scenarioSaveName, screenshotSaveName) =
            (stem, $"{stem}.xml", $"{stem}.dat", $"{stem}.png");

    private bool NamesOnlyBareFiles() => Array.TrueForAll(
        [scenarioInfoSaveName, scenarioSaveName, screenshotSaveName, shortNameNoSuffix],
        name => string.IsNullOrEmpty(name) || SafePath.IsBareName(name));
}
