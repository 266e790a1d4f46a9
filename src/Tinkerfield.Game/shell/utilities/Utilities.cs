using System.Globalization;
using System.Text;

namespace Tinkerfield.Game.Shell;

/// <summary>Small helpers that many parts of the game share. This file: colours, texts and time.</summary>
public static partial class Utilities
{
    private const string Capitals = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int IdPartLimit = 10000;

    public static Colour Pink => Colour.FromBytes(255, 192, 203);

    public static Colour Orange => Colour.FromBytes(255, 165, 0);

    public static Colour RandomColour =>
        ConvertColour(Dice.Range(0.1f, 255), Dice.Range(0.1f, 255), Dice.Range(0.1f, 255), 255);

    /// <summary>A colour from channels that run from 0 to 255.</summary>
    public static Colour ConvertColour(float red, float green, float blue, float alpha) =>
        new(red / 255, green / 255, blue / 255, alpha / 255);

    /// <summary>Two random numbers, as in "4071-93"; a repeat is unlikely, not impossible.</summary>
    public static string UniqueID() => $"{Dice.Range(0, IdPartLimit)}-{Dice.Range(0, IdPartLimit)}";

    /// <summary>Random capital letters, from the game's dice.</summary>
    public static string RandomString(int length) => Dice.Text(Capitals, length);

    /// <summary>"MotorSpeed" becomes "Motor Speed"; "HTMLText" is split only with preserved acronyms.</summary>
    public static string AddSpacesToSentence(string? text, bool preserveAcronyms = false)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        var spaced = new StringBuilder().Append(text[0]);
        for (int i = 1; i < text.Length; i++)
        {
            bool startsWord = char.IsUpper(text[i - 1])
                ? preserveAcronyms && i < text.Length - 1 && !char.IsUpper(text[i + 1])
                : text[i - 1] != ' ';
            if (char.IsUpper(text[i]) && startsWord)
                spaced.Append(' ');
            spaced.Append(text[i]);
        }

        return spaced.ToString();
    }

    /// <summary>0 for a text that is no integer.</summary>
    public static int SafeParse(string? text) => int.TryParse(text, out int value) ? value : 0;

    /// <summary>0 for a text that is no finite number.</summary>
    public static float SafeParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, provider: null, out float value) && float.IsFinite(value) ? value : 0;

    /// <summary>The text without the characters that cannot stand in a segment of a cloud path.</summary>
    public static string DatabaseFriendlyKeyName(string text) =>
        string.Concat(text.Where(letter => !".$#[]/".Contains(letter)));

    /// <summary>How often a clock strikes the full hour between two times: once from 10:59 to 11:01.</summary>
    public static int HourStrikesBetween(DateTime from, DateTime to) =>
        from <= to
            ? (int)(to.Ticks / TimeSpan.TicksPerHour - from.Ticks / TimeSpan.TicksPerHour)
            : throw new ArgumentException("from must not be after to");
}
