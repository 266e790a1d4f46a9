namespace Tinkerfield.Cloud;

/// <summary>The sizes that the service accepts. Texts are in characters, files in bytes.</summary>
public static class Limits
{
    public const int UploadSlots = 12;
    public const int ListLength = 300;
    public const int Name = 200;
    public const int Description = 2000;
    public const int Email = 254;
    public const int ShortestPassword = 8;
    public const int LongestPassword = 256;
    public const int Picture = 1 << 20;
    public const int Level = 16 << 20;

    /// <summary>An upload with its files in Base64.</summary>
    public const int Message = (Picture + Level) * 3 / 2;
}
