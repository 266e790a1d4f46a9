using System.Globalization;

namespace Tinkerfield.Engine.Localisation;

/// <summary>Every text a player sees, looked up by term in the current language.</summary>
public static class Texts
{
    public const string English = "en";

    /// <summary>
    /// The language's code, which is also its folder in assets/text. Labels follow a change by themselves.
    /// </summary>
    public static string Language
    {
        get => Library.Language;
        set => Library.Language = value;
    }

    private static TextLibrary Library => GameLoop.System<TextLibrary>();

    /// <summary>The term's text; failing that its English text; failing that its key. A gap is logged once.</summary>
    public static string Get(string? term) =>
        string.IsNullOrEmpty(term) ? "" : Library.Find(Language, term) ?? Library.Find(English, term) ?? KeyOf(term);

    /// <summary>The term's text with {0}, {1}... filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    /// <summary>The current language's version of an English text of a group; any other text is kept.</summary>
    public static string Translate(string group, string english)
    {
        foreach (var (term, text) in TableOf(English).Entries)
        {
            if (text == english && term.AsSpan(0, Math.Max(term.LastIndexOf('/'), 0)).SequenceEqual(group))
                return Get(term);
        }

        return english;
    }

    /// <summary>
    /// How an object's stored name is shown: "Car 2" is translated and keeps its number, a player's own name stays.
    /// </summary>
    public static string ObjectName(string stored)
    {
        if (Language == English)
            return stored;

        var stem = stored.AsSpan().TrimEnd("0123456789").TrimEnd(' ').ToString();
        return Translate("Object Names", stem) + stored[stem.Length..];
    }

    public static bool Has(string term) => TableOf(English).Entries.ContainsKey(term);

    public static TextTable TableOf(string language) => Library.TableOf(language);

    /// <summary>What follows the term's group.</summary>
    public static string KeyOf(string term) => term[(term.LastIndexOf('/') + 1)..];
}
