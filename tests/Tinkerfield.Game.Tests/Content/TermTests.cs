/*
 * Searches the source for string literals shaped like terms and asks Texts for each of them. The
 * groups of the English table decide which literals count, so a path or another string with a
 * slash is ignored unless its first part is a known group.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tinkerfield.Game.Tests.Content;

public sealed class TermTests
{
    /// <summary>Terms that are put together at run time are checked by the catalogue's tests.</summary>
    [Fact]
    public void Every_term_that_the_source_spells_out_has_a_text()
    {
        using var game = EngineDriver.Start();
        var groups = Texts.TableOf(Texts.English).Entries.Keys.Select(GroupOf).ToHashSet();

        // A match is a whole literal with a capital first and one slash, such as "DialogBox/OK".
        // Lines that are only a comment are skipped.
        var terms = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines).Where(line => !line.TrimStart().StartsWith("//"))
            .SelectMany(line => Regex.Matches(line, "\"([A-Z][\\w ]*/[\\w ]+)\""))
                .Select(match => match.Groups[1].Value)
            .Where(term => groups.Contains(GroupOf(term))).ToHashSet();

        // Proves that the search found something; an empty set would pass the next assertion.
        Assert.Contains("DialogBox/OK", terms);
        Assert.Equal("", string.Join(", ", terms.Where(term => !Texts.Has(term))));
    }

    private static string GroupOf(string term) => term.Split('/')[0];

    /// <summary>
    /// The compiler fills in the path of this source file. The first step up removes the file name
    /// and the other three lead from Content to the folder that holds both tests and src.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../../src"));
}
