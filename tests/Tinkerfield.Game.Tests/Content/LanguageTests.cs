/*
 * Holds the translated tables to the English one and looks for text that does not fit the screens.
 * The tests of layout start a game at a given display size, set the language, let the game run on,
 * and only then ask it for LayoutFaults, because a change of language must reach the controls
 * first. The tours of menus and objects gather their faults in a sorted set and assert once at the
 * end, so one run reports them all. The remaining tests compare what Texts returns for related
 * terms and for the names of objects.
 */
using System.Text.RegularExpressions;

namespace Tinkerfield.Game.Tests.Content;

public sealed class LanguageTests
{
    public static TheoryData<string> Translations => ["es", "ru", "pr-BR"];

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_table_has_exactly_the_English_terms_with_their_placeholders(string language)
    {
        using var game = GameDriver.Start();
        // An outline entry is the term with its placeholders sorted behind it: a text "{1} of {0}"
        // under the term A/B gives "A/B{0}{1}". A translation may therefore change the order of
        // placeholders, but not drop, add or rename one. The two set differences below catch
        // missing and surplus terms separately.
        var (english, translated) = (Outline(Texts.English), Outline(language));

        Assert.Empty(english.Except(translated));
        Assert.Empty(translated.Except(english));
        // An empty text has its term in the table and may pass the comparison of outlines, so it
        // is looked for separately.
        Assert.DoesNotContain("", Texts.TableOf(language).Entries.Values);
        Assert.Empty(game.Problems);
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_object_fits_the_create_menu_and_the_panel_on_a_small_display(string language)
    {
        using var game = StartSmall(language);
        game.LeaveTitleScreen();
        // The set keeps a fault that several objects share only once, and its sorted order makes
        // the failure message stable.
        var faults = new SortedSet<string>();
        foreach (var template in Catalogue.Offered)
        {
            game.OpenShelfOf(template);
            var placed = game.Place(template, at: (0, 12));
            game.Select(placed);
            game.OpenSettings();
            faults.UnionWith(game.LayoutFaults());
            // Deletes the selected object, so that the next one is not placed on top of it at the
            // same spot.
            game.Click("Toolbar/Delete");
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Every language at the smallest, the shortest and the largest display, and the first language at the common
    /// sizes between.
    /// </summary>
    public static TheoryData<LanguageManager.Languages, int, int> LanguagesAndSizes
    {
        get
        {
            // ENGB ends up with six cases, three from the first loop and three from the second;
            // each other language has three.
            var cases = new TheoryData<LanguageManager.Languages, int, int>();
            foreach (var language in Enum.GetValues<LanguageManager.Languages>())
            {
                foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1024, 768), (1280, 720), (2560, 1440)])
                    cases.Add(language, width, height);
            }

            foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 1024), (1366, 768), (1920, 1080)])
                cases.Add(LanguageManager.Languages.ENGB, width, height);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(LanguagesAndSizes))]
    public void The_menus_fit_every_display(LanguageManager.Languages language, int width, int height)
    {
        // Each row is a path of buttons, clicked from left to right from the title screen. A
        // button may exist only once the one before it has been clicked, so the order within a row
        // matters.
        string[][] tours =
        [
            ["ChallengePanel/Open", "ChallengePanel/Statistics"],
            ["ChallengePanel/Open", "DailyChallenge/Title", "DailyChallenge/PlayDaily"],
            ["ChallengePanel/Open", "ItemShop/Title", "Item 50/Buy"],
            ["TitleScreen/Start", "Shapes/Draw", "Joints/Title", "Toolbar/Tools", "Toolbar/Landscape"],
            ["TitleScreen/Start", "Toolbar/Play", "Powers/Attract"],
            ["TitleScreen/Start", "Toolbar/Tools", "ScenarioOptions/Open"],
            ["TitleScreen/Start", "GameMenu/Menu", "Game Menu/Options", "OptionsMenu/Advanced", "OK"],
            ["TitleScreen/Start", "GameMenu/Menu", "SaveAndLoadMenu/OpenSave", "Slot 1/Save"],
            ["TitleScreen/Start", "GameMenu/Menu", "Online/Shared", "Auth/Title", "Auth/NewAccount"],
            ["TitleScreen/Start", "GameMenu/Menu", "Online/Shared", "Online/EnterCode"],
        ];
        var faults = new SortedSet<string>();
        foreach (var tour in tours)
        {
            // Each tour has a game of its own, since the tour before it leaves menus open or the
            // game in another mode.
            using var game = GameDriver.Start(new() { Width = width, Height = height });
            LanguageManager.instance.ChangeCurrentLanguage(language.ToString());
            game.RunFrames(2);
            // Looks at the title screen too, before the first click.
            faults.UnionWith(game.LayoutFaults());
            foreach (var button in tour)
            {
                game.Click(button);
                // Some menus list files, so pending file work has to finish, and the panels get
                // time to settle, before the layout is judged.
                game.WaitForFiles();
                game.Run(seconds: 1.5);
                // Names the button last clicked, so that a fault can be traced to the step of the
                // tour that showed it.
                faults.UnionWith(game.LayoutFaults().Select(fault => $"after {button}: {fault}"));
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(LanguagesAndSizes))]
    public void The_build_screen_fits_every_display_with_every_panel_open(
        LanguageManager.Languages language, int width, int height)
    {
        using var game = GameDriver.StartBuilding(new() { Width = width, Height = height });
        LanguageManager.instance.ChangeCurrentLanguage(language.ToString());
        // The selection comes first, because the rotation, the tools and the settings opened next
        // are all to be on the screen together with a selected object.
        game.Select(game.Place("Crate", at: (0, 12)));
        game.Click("RotateLeft");
        game.Click("Toolbar/Tools");
        game.OpenSettings();
        game.Run(seconds: 0.5);

        Assert.Empty(game.LayoutFaults());
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData("en")]
    [MemberData(nameof(Translations))]
    public void Challenges_are_listed_and_introduced_in_the_players_language(string language)
    {
        using var game = StartSmall(language);
        game.Click("ChallengePanel/Open");
        foreach (var challenge in ChallengeList.All)
        {
            game.Run(seconds: 0.5);
            // A card that cannot be clicked is taken to be on the next page. One press has to be
            // enough, so this relies on the cards following the order of ChallengeList.All.
            if (!game.CanClick($"{challenge.Id}/PlayChallenge"))
                game.Click("SaveAndLoadMenu/Next");
            game.RunFrames(2);
            Assert.True(game.Sees(challenge.Name) && game.Sees(challenge.Description), challenge.Id);
            Assert.Empty(game.LayoutFaults());
            // Lists the names of the visible cards whose description had to be shrunk, which
            // LayoutFaults need not report. Cards on hidden pages are left out.
            Assert.Empty(GameManager.instance.challengesParent.GetAllInTree<ChallengePanel>()
                .Where(card => card.Owner.ActiveInScene && game.IsShrunk(card.scenarioDescription))
                .Select(card => card.scenarioName.Text));
        }

        // The loop ends on the page of the last challenge, so its card can be clicked without
        // turning pages.
        var last = ChallengeList.All[^1];
        game.Click($"{last.Id}/PlayChallenge");
        game.WaitForLevel();
        Assert.True(game.Sees(last.Name) && game.Sees(last.Description));
        Assert.Empty(game.LayoutFaults());
    }

    [Theory]
    [InlineData("en")]
    [MemberData(nameof(Translations))]
    public void Each_scenario_type_has_one_name_on_the_cards_and_in_the_panels(string language)
    {
        using var game = EngineDriver.Start();
        Texts.Language = language;
        // The same type is looked up under two groups of terms, and a translator could word them
        // differently. The enum supplies the names, so a new type is covered without a change
        // here.
        foreach (var type in Enum.GetNames<ScenarioManager.ScenarioType>())
            Assert.Equal(Texts.Get($"SaveAndLoadMenu/{type}"), Texts.Get($"Option/{type}"));
    }

    /// <summary>
    /// The cases are a plain name, a name with a number behind it that stays as it is, a name that
    /// reads the same in Russian, and a player's own name that also ends in a number.
    /// </summary>
    [Theory]
    [InlineData("Crate", "Ящик")]
    [InlineData("Monster Truck 12", "Монстр-трак 12")]
    [InlineData("C4", "C4")]
    [InlineData("Old Rusty 2", "Old Rusty 2")]
    public void An_objects_name_is_translated_unless_the_player_chose_it(string stored, string shown)
    {
        using var game = EngineDriver.Start();
        Texts.Language = "ru";
        Assert.Equal(shown, Texts.ObjectName(stored));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void The_panel_translates_the_stored_name_of_every_object(string language)
    {
        using var game = GameDriver.Start();
        // ToArray makes the objects and runs the filters before the language changes below. Left
        // lazy, the query would run inside the assertion, and the objects would be made in the
        // translated language instead of keeping the names stored earlier.
        var objects = Catalogue.All.Select(template => template.Placeable())
            .Where(placed => placed.friendlyNameLocalised is { } term && Texts.Has(term))
            .Where(placed => placed is not (object_customShape or object_customJoint)).ToArray();
        Texts.Language = language;
        Assert.All(objects, placed => Assert.Equal(
            Texts.Get(placed.friendlyNameLocalised!), Texts.ObjectName(placed.friendlyName)));
    }

    /// <summary>
    /// The language is set after the start, and two frames pass so that the controls can take up
    /// the new texts. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameDriver StartSmall(string language)
    {
        var game = GameDriver.Start(new() { Width = 1024, Height = 768 });
        Texts.Language = language;
        game.RunFrames(2);
        return game;
    }

    /// <summary>Each term of a language, followed by the placeholders of its text.</summary>
    private static List<string> Outline(string language) =>
    [
        .. Texts.TableOf(language).Entries.Select(entry =>
            entry.Key + string.Concat(Regex.Matches(entry.Value, "{.*?}").Select(match => match.Value).Order())),
    ];
}
