/*
 * Checks that command-line options are parsed into values, and that a bad one raises a
 * LaunchException naming the culprit.
 */
namespace Tinkerfield.Desktop.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void The_folder_and_the_size_are_read()
    {
        var options = Options.Parse(["--size", "1600x900", "--data-dir", "my data"]);

        Assert.Equal((1600, 900), options.Size);
        // A relative folder is resolved against the current directory.
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "my data"), options.DataFolder);
    }

    /// <summary>
    /// An option followed by another option counts as lacking its value.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir --help", "--data-dir")]
    [InlineData("--size 1600", "\"1600\"")]
    [InlineData("--size 0x900", "\"0x900\"")]
    [InlineData("--size 99999x900", "\"99999x900\"")]
    public void A_bad_option_is_refused_by_name(string line, string named) =>
        Assert.Contains(named, Assert.Throws<LaunchException>(() => Options.Parse(line.Split(' '))).Message);
}
