namespace Tinkerfield.Engine.Localisation;

/// <summary>The texts of one language, by term.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> texts = [];

    public IReadOnlyDictionary<string, string> Entries => texts;

    /// <summary>
    /// Reads every file of assets/text/<paramref name="language"/>; a language without files is empty.
    /// </summary>
    public static TextTable Load(string language)
    {
        var table = new TextTable();
        foreach (var file in PackagedFiles.List($"text/{language}", "*.txt"))
            table.Read(PackagedFiles.ReadText(file), file);
        return table;
    }

    /// <summary>Adds lines of "Group/Key = Text". A line that is malformed or contradicts another is logged.</summary>
    public void Read(string lines, string source)
    {
        var number = 0;
        foreach (var raw in lines.AsSpan().EnumerateLines())
        {
            number++;
            var line = raw.Trim();
            if (line.IsEmpty || line[0] == '#')
                continue;

            var equals = line.IndexOf('=');
            if (equals <= 0)
            {
                Log.Warning($"{source}, line {number}: expected \"Term = Text\".");
                continue;
            }

            var term = line[..equals].TrimEnd().ToString();
            var text = line[(equals + 1)..].TrimStart().ToString().Replace("\\n", "\n");
            if (!texts.TryAdd(term, text) && texts[term] != text)
                Log.Warning($"{source}, line {number}: \"{term}\" already has another text.");
        }
    }
}
