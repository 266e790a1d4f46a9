/*
 * Loads a language's table the first time it is asked for and keeps it, so later lookups read no
 * files and later changes to those files go unseen.
 */
namespace Tinkerfield.Engine.Localisation;

/// <summary>One game's language, with the tables it has read and the gaps it has reported.</summary>
internal sealed class TextLibrary : LoopSystem
{
    private readonly Dictionary<string, TextTable> tables = [];
    private readonly HashSet<(string Language, string Term)> reported = [];

    public string Language { get; set; } = Texts.English;

    public TextTable TableOf(string language)
    {
        if (!tables.TryGetValue(language, out var table))
            tables[language] = table = TextTable.Load(language);
        return table;
    }

    public string? Find(string language, string term)
    {
        if (TableOf(language).Entries.TryGetValue(term, out var text))
            return text;

        // Add returns false for a pair already in the set, so a text requested every frame warns
        // only once.
        if (reported.Add((language, term)))
            Log.Warning($"The term \"{term}\" has no text in the language \"{language}\".");
        return null;
    }
}
