/*
 * Checks how text tables are parsed and how labels pick their text from the table of the current
 * language, with a running game collecting the logged problems.
 */
namespace Tinkerfield.Engine.Tests.Localisation;

public sealed class TextsTests
{
    [Fact]
    public void A_table_reads_terms_with_spaces_and_reports_bad_lines()
    {
        using var game = EngineDriver.Start();
        var table = new TextTable();

        table.Read(
            "# Note\r\n\r\nObject Parameters/Sum = 1 + 1 = 2\\nDone\r\nnonsense\nA/B = one\nA/B = two", "test.txt");

        Assert.Equal(["1 + 1 = 2\nDone", "one"], [table.Entries["Object Parameters/Sum"], table.Entries["A/B"]]);
        Assert.Equal(["test.txt, line 4", "test.txt, line 6"], game.Problems.Select(problem => problem.Split(':')[0]));
    }

    [Fact]
    public void Labels_follow_the_language_and_a_gap_falls_back_to_English_and_is_logged_once()
    {
        using var game = EngineDriver.Start();
        Texts.TableOf("xx").Read("Colour/Red = Rojo", "test.txt");
        var (red, green) = (Widgets.Label("Colour/Red"), Widgets.Label("Colour/Green"));
        Widgets.Canvas("Interface").Holding(red, green);
        // Text set by hand gives way to the term's own once the language changes.
        red.Text = "Red 5";

        Texts.Language = "xx";
        // Several frames pass, so a gap logged once per frame would show up as more than one
        // problem.
        game.RunFrames(3);

        Assert.Equal(("Rojo", "Green"), (red.Text, green.Text));
        Assert.Contains("Colour/Green", Assert.Single(game.Problems));
    }
}
