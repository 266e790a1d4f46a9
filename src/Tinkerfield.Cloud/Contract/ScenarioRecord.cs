using System.Text.Json.Serialization;

namespace Tinkerfield.Cloud;

/// <summary>Describes one shared scenario. Its JSON has the member names and order of the game's own record.</summary>
public sealed record ScenarioRecord
{
    [JsonPropertyName("scenarioName")] public string Name { get; set; } = "";
    [JsonPropertyName("description")] public string Description { get; set; } = "";
    [JsonPropertyName("dateTime")] public string ShownDate { get; set; } = "";
    [JsonPropertyName("dateTimeSortable")] public string SortableDate { get; set; } = "";
    [JsonPropertyName("scenarioType")] public string Type { get; set; } = "";
    [JsonPropertyName("scenarioInfoSaveName")] public string RecordFile { get; set; } = "";
    [JsonPropertyName("scenarioSaveName")] public string LevelAddress { get; set; } = "";
    [JsonPropertyName("screenshotSaveName")] public string PictureAddress { get; set; } = "";
    [JsonPropertyName("shortNameNoSuffix")] public string Stem { get; set; } = "";
    [JsonPropertyName("cameraPosX")] public double CameraX { get; set; }
    [JsonPropertyName("cameraPosY")] public double CameraY { get; set; }
    [JsonPropertyName("cameraSize")] public double CameraSize { get; set; }
    [JsonPropertyName("index")] public int Slot { get; set; }
    [JsonPropertyName("saveVersion")] public int SaveVersion { get; set; }
    [JsonPropertyName("downloads")] public int Downloads { get; set; }

    /// <summary>The uploader's e-mail address for the uploader; empty for everybody else.</summary>
    [JsonPropertyName("Author")] public string Author { get; set; } = "";
    [JsonPropertyName("Rating")] public float Rating { get; set; }
    [JsonPropertyName("RatingTotal")] public int RatingTotal { get; set; }
    [JsonPropertyName("RatingCount")] public int RatingCount { get; set; }
    [JsonPropertyName("shortKey")] public string ShareCode { get; set; } = "";
    [JsonPropertyName("key")] public string Key { get; set; } = "";

    public override string ToString() => Key;
}

/// <summary>A scenario on its way to be shared, with its PNG picture and its level file.</summary>
public sealed record Upload(ScenarioRecord Record, byte[] Picture, byte[] Level);

public enum ListOrder
{
    Newest,
    BestRated,
    MostDownloaded,
    Oldest,
}
