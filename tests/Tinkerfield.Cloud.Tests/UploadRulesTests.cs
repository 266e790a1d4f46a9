namespace Tinkerfield.Cloud.Tests;

/// <summary>
/// Names as the game's own service checks them. Half of a surrogate pair never comes through HTTP, whose JSON cannot
/// carry one, but a name typed into the game could hold one.
/// </summary>
public sealed class UploadRulesTests
{
    [Fact]
    public void A_name_holds_whole_characters_and_nothing_that_hides_or_reorders_text()
    {
        (string Name, bool Allowed)[] names =
        [
            ("Über den Berg 山", true), ("Astronaut \U0001F469\u200d\U0001F680", true),
            ("Half \ud83d", false), ("\udc69 half", false), ("Turned \udc69\ud83d", false),
            ("Tagged \U000E0067\U000E007F", false), ("Short\U0001BCA1hand", false),
            ("Race to the \u202egnp.exe", false),
        ];

        Assert.All(names, name => Assert.Equal(name.Allowed, UploadRules.IsPlainText(name.Name, Limits.Name)));
    }
}
