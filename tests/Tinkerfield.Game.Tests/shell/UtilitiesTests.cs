/*
 * Checks the static helpers in Utilities, from text, numbers and angles to copied components,
 * one-frame rectangles and random codes. The plain calculations are called directly. Helpers that
 * need a scene or the dice run inside an EngineDriver, which the test starts and disposes of
 * itself.
 */
namespace Tinkerfield.Game.Tests.Shell;

public sealed class UtilitiesTests
{
    /// <summary>
    /// Without preserveAcronyms a run of capitals stays joined to the word after it. With it, the
    /// split falls before the last capital of the run, as in HTML Text. Existing spaces are not
    /// doubled.
    /// </summary>
    [Theory]
    [InlineData("MotorSpeed", false, "Motor Speed")]
    [InlineData("Motor Speed", true, "Motor Speed")]
    [InlineData("HTMLText", false, "HTMLText")]
    [InlineData("HTMLText", true, "HTML Text")]
    [InlineData("UseAI", true, "Use AI")]
    [InlineData("  ", true, "")]
    public void Words_are_spaced_at_their_capitals(string text, bool preserveAcronyms, string spaced) =>
        Assert.Equal(spaced, Utilities.AddSpacesToSentence(text, preserveAcronyms));

    /// <summary>
    /// The two parsers judge the text separately: 2.5 is zero as a whole number but valid as a
    /// fraction. Trailing letters spoil the whole text, so 12a gives 0 and not 12.
    /// </summary>
    [Theory]
    [InlineData("-12", -12, -12)]
    [InlineData("2.5", 0, 2.5f)]
    [InlineData("12a", 0, 0)]
    [InlineData("", 0, 0)]
    [InlineData("NaN", 0, 0)]
    [InlineData("1e99", 0, 0)]
    public void What_is_no_number_parses_as_zero(string text, int whole, float fraction) =>
        Assert.Equal((whole, fraction), (Utilities.SafeParse(text), Utilities.SafeParseFloat(text)));

    /// <summary>
    /// The values fit a remainder by 360. Wrapping then takes off a turn only above 180, so 181
    /// gives -179 while -181 stays. Unwrapping takes negative angles up from 360, so -181 gives 179
    /// and -720 gives 360, not 0.
    /// </summary>
    [Theory]
    [InlineData(540, 180, 540)]
    [InlineData(181, -179, 181)]
    [InlineData(-181, -181, 179)]
    [InlineData(-720, 0, 360)]
    public void Angles_wrap_only_downwards_and_unwrap_only_upwards(float angle, float wrapped, float unwrapped) =>
        Assert.Equal((wrapped, unwrapped), (Utilities.WrapAngle(angle), Utilities.UnwrapAngle(angle)));

    [Fact]
    public void A_point_turns_about_z_before_x()
    {
        // The offset from the pivot is (2, 0, 0). The turn about z makes it (0, 2, 0), and the
        // turn about x makes that (0, 0, 2), hence (1, 1, 2). With x first the result would be (1,
        // 3, 0).
        var turned = Utilities.RotatePointAroundPivot(new(3, 1, 0), pivot: new(1, 1, 0), angles: new(90, 0, 90));
        Assert.Equal(0, Vector3.Distance(new(1, 1, 2), turned), 1e-5);
    }

    [Fact]
    public void Hours_are_counted_by_the_clocks_strikes()
    {
        var ten = new DateTime(2030, 1, 1, 10, 0, 0);
        // Two minutes across 11:00 count as one, while the 58 minutes from 10:01 to 10:59 count as
        // none.
        Assert.Equal(1, Utilities.HourStrikesBetween(ten.AddMinutes(59), ten.AddMinutes(61)));
        Assert.Equal(0, Utilities.HourStrikesBetween(ten.AddMinutes(1), ten.AddMinutes(59)));
        Assert.Throws<ArgumentException>(() => Utilities.HourStrikesBetween(ten.AddMinutes(1), ten));
    }

    [Fact]
    public void A_copied_component_has_the_originals_values_and_its_own_object()
    {
        using var game = EngineDriver.Start();
        var original = new SceneObject("From").Add<AutoDestruction>();
        (original.Lifetime, original.Enabled) = (7, false);

        var copy = Utilities.AddComponent(new SceneObject("To"), original)!;

        Assert.Equal((7, false, "To"), (copy.Lifetime, copy.Enabled, copy.Owner.Name));
        // The types differ, so nothing is copied and the result is null.
        Assert.Null(Utilities.GetCopyOf(copy.Transform, original));
    }

    [Fact]
    public void A_screen_rectangle_lasts_one_frame()
    {
        using var game = EngineDriver.Start();
        // The upper corner is given first, and the area must still come out with its smaller
        // corner as Min.
        Utilities.DrawScreenRect(new Vector2(300, 200), new Vector2(100, 50), Colour.Red);
        game.RunFrames();

        var shown = Stage.FindAllActive<Panel>().Where(panel => panel.Fill == Colour.Red);
        Assert.Equal(new Area(new(100, 50), new(300, 200)), Assert.Single(shown).ScreenArea);

        game.RunFrames();
        Assert.DoesNotContain(Stage.FindAllActive<Panel>(), panel => panel.Fill == Colour.Red);
    }

    [Fact]
    public void A_share_code_comes_from_the_dice_so_a_seeded_game_draws_the_same_one()
    {
        // Each call starts a new engine with the same seed, so the dice begin at the same point.
        string Draw()
        {
            using var game = EngineDriver.Start(new() { Seed = 3 });
            return Utilities.RandomString(8);
        }

        var code = Draw();
        Assert.Matches("^[A-Z]{8}$", code);
        Assert.Equal(code, Draw());
    }
}
