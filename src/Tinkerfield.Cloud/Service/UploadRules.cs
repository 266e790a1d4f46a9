using System.Globalization;
using System.Security.Cryptography;

namespace Tinkerfield.Cloud;

/// <summary>What an upload must be like, so that no record can break anybody's list.</summary>
internal static class UploadRules
{
    private const string DateFormat = "yyyyMMddHHmmss";
    private const string Stem = "uloadtemp";
    private const char ZeroWidthJoiner = '\u200d', ZeroWidthNonJoiner = '\u200c';

    private static readonly string[] Types =
        ["Tinkerfield", "Race", "Collection", "Transport", "Destruction", "RagdollGolf"];

    private static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a];

    private static ReadOnlySpan<byte> LevelStart => [0x5d, 0x00, 0x00, 0x80, 0x00];

    /// <summary>Checks what the uploader may decide, and returns the record with the rest set by the service.</summary>
    public static ScenarioRecord Accept(Upload upload, DateTimeOffset now)
    {
        var record = upload.Record;
        Require(
            IsPlainText(record.Name, Limits.Name) && IsPlainText(record.ShownDate, Limits.Name), "the name or date");
        Require(IsPlainText(record.Description, Limits.Description), "the description");
        Require(Types.Contains(record.Type), "the scenario type");
        Require(record.Slot is >= 1 and <= Limits.UploadSlots, "the slot");
        Require(record.SaveVersion > 0, "the save version");
        Require(new[] { record.CameraX, record.CameraY, record.CameraSize }.All(value => float.IsFinite((float)value)),
            "the camera");
        Require(CloudPaths.IsCode(record.ShareCode), "the share code");
        Require(upload.Picture.Length <= Limits.Picture && upload.Picture.StartsWith(PngStart), "the picture");
        Require(upload.Level.Length <= Limits.Level && upload.Level.StartsWith(LevelStart), "the level");
        Require(DateTime.TryParseExact(
            record.SortableDate, DateFormat, CultureInfo.InvariantCulture, default, out _), "the date");

        var key = Guid.CreateVersion7(now).ToString("N");
        return record with
        {
            // The lists sort by it, so an uploader who chose it could hold the top of "newest" or fill the pool of
            // the random pick.
            SortableDate = now.ToString(DateFormat, CultureInfo.InvariantCulture),
            Key = key,
            Stem = Stem,
            RecordFile = Stem + ".xml",
            LevelAddress = CloudPaths.Level(key),
            PictureAddress = CloudPaths.Picture(key),
            Author = "",
            Downloads = 0,
            Rating = 0,
            RatingTotal = 0,
            RatingCount = 0,
        };
    }

    public static string DrawShareCode() =>
        RandomNumberGenerator.GetString(CloudPaths.CodeLetters, CloudPaths.CodeLength);

    /// <summary>What a stored record may hold: no control characters beyond line breaks and tabs.</summary>
    public static bool IsText(string? text, int longest) =>
        text?.Length <= longest
            && !text.Any(character => char.IsControl(character) && character is not ('\n' or '\r' or '\t'));

    /// <summary>
    /// What a new name or description may hold: text, without the invisible characters that reorder or hide what is
    /// shown, such as a right-to-left override. The two joiners stay, which some scripts and emoji need.
    /// </summary>
    public static bool IsPlainText(string? text, int longest) =>
        IsText(text, longest) && !text!.Any(character => IsFormatting(character));

    private static bool IsFormatting(char character) =>
        CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            && character is not (ZeroWidthJoiner or ZeroWidthNonJoiner);

    private static void Require(bool holds, string what) => CloudException.Unless(holds, CloudError.Invalid, what);
}
