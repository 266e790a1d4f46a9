/*
 * Plays through the save and load menus, with their slots, pages, dialogs and records. Most steps
 * go through Work, which clicks a button and lets the files and the screen catch up before the
 * next one. The results are then read from the data folder, the dialog box or the placed objects.
 * Some tests call the panels and managers directly, to set up states such as a list of seven slots
 * or a fixed date.
 */
namespace Tinkerfield.Game.Tests.Serialisation;

public sealed class SlotTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartBuilding();

    /// <summary>
    /// Looked up anew at each use, so it belongs to the game now running; it can be used only once
    /// a game has started.
    /// </summary>
    private static ScenarioPanelScroller SaveList =>
        ScenarioManager.instance.saveScenarioPanel.Require<ScenarioPanelScroller>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_is_saved_into_a_slot_and_loaded_and_deleted_from_the_list()
    {
        game.Place("Crate", at: (3, 10));
        Open("SaveAndLoadMenu/OpenSave");
        game.Type("SaveTitle/Name", "Tower");
        Work("Slot 3/Save");
        Assert.Empty(game.LayoutFaults());

        // One save makes three files under the slot's number: the level, its picture and its
        // record.
        Assert.Equal(["scenariosave3.dat", "scenariosave3.png", "scenariosave3.xml"], DataFolder.List("scenariosave*"));
        var picture = Texture.FromPng(DataFolder.ReadBytes("scenariosave3.png"))!;
        Assert.Equal((320, 180), (picture.Width, picture.Height));
        var record = ScenarioInfo.FromXml(DataFolder.ReadBytes("scenariosave3.xml"));
        Assert.Equal(("Tower", 3, 3, "Tinkerfield"),
            (record.scenarioName, record.index, record.saveVersion, record.scenarioType));
        // These five bytes are the settings that Utilities.Compress puts in front, so the level
        // was stored compressed.
        Assert.Equal(Convert.FromHexString("5D00008000"), DataFolder.ReadBytes("scenariosave3.dat")[..5]);

        Work("SaveAndLoadMenu/Back");
        // Placed after the save, so the load must remove the barrel as well as bring back the
        // crate; Single checks both.
        game.Place("Barrel", at: (-3, 10));
        Open("SaveAndLoadMenu/OpenLoad");
        Assert.False(game.Sees("Slot 1/Load") || game.Sees("Slot 1/Delete"));
        Assert.Empty(game.LayoutFaults());
        Work("Slot 3/Load");
        Assert.Equal(Theme.Go, DialogBox.instance.btnYes.Look.Fill);
        Work("DialogBox/Yes");
        Assert.Equal(new Vector2(3, 10), Assert.Single(game.Placed).Transform.Position);
        Assert.True(game.CanClick("Toolbar/Tools"));

        // What deletes for good asks in the danger colour.
        Open("SaveAndLoadMenu/OpenLoad");
        Work("Slot 3/Delete");
        Assert.Equal(Theme.Danger, DialogBox.instance.btnYes.Look.Fill);
        Work("DialogBox/Yes");
        Assert.Empty(DataFolder.List("scenariosave*"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_failed_save_leaves_the_slot_byte_for_byte()
    {
        var crate = game.Place("Crate", at: (0, 10));
        Open("SaveAndLoadMenu/OpenSave");
        Work("Slot 1/Save");
        // Holds the contents of each file in the order of the list, so a file that is added, lost
        // or changed makes the arrays differ.
        var before = Array.ConvertAll(DataFolder.List("scenariosave*"), DataFolder.ReadBytes);

        // The first save has to succeed before this is added. The new name typed next would show
        // up in the record if any of it were written before the failure.
        crate.Owner.Add<Unsavable>();
        game.Type("SaveTitle/Name", "Changed");
        // The slot is already taken, so this save asks for a Yes before it goes ahead.
        Work("Slot 1/Save", "DialogBox/Yes");

        Assert.Equal(before, Array.ConvertAll(DataFolder.List("scenariosave*"), DataFolder.ReadBytes));
        Assert.False(PersistanceManager.instance.saveInProgress || PersistanceManager.instance.LoadingScreenIsActive);
        Assert.True(game.CanClick("DialogBox/OK"));
    }

    [Fact]
    public void Paging_stops_at_both_ends_and_an_empty_list_tells_no_page()
    {
        Open("SaveAndLoadMenu/OpenSave");
        // Seven panels make three pages of 3, 3 and 1, so the last page shows only panels[6].
        SaveList.panels.RemoveRange(7, SaveList.panels.Count - 7);
        SaveList.SetPanels();
        Assert.Equal((false, true), (SaveList.leftButton.Active, SaveList.rightButton.Active));

        // Five turns are more than the two that lead to the last page; the extra ones must leave
        // it at 3 of 3.
        for (var turn = 0; turn < 5; turn++)
            SaveList.IncreasePage();
        SaveList.SetPanels();
        Assert.Equal((true, false), (SaveList.leftButton.Active, SaveList.rightButton.Active));
        Assert.Equal([SaveList.panels[6]], SaveList.panels.Where(panel => panel.Active));
        Assert.EndsWith("3 of 3", SaveList.titleTextBox.Text);

        // With no panels the title must stand alone, without a page count.
        SaveList.panels.Clear();
        SaveList.SetPanels();
        Assert.Equal(Texts.Get(SaveList.titleText), SaveList.titleTextBox.Text);
    }

    [Fact]
    public void Loading_warns_of_unsaved_work_only_while_something_is_placed()
    {
        // A save with nothing placed comes first, so the first question is asked about an empty
        // scene and must not mention a loss.
        PersistanceManager.instance.RunSaveButton();
        game.WaitForFiles();
        PersistanceManager.instance.LoadButton();
        Assert.DoesNotContain("lost", DialogBox.instance.dialogTextBox.Text);
        Work("DialogBox/Cancel");

        game.Place("Crate", at: (0, 10));
        PersistanceManager.instance.LoadButton();
        Assert.EndsWith("will be lost.", DialogBox.instance.dialogTextBox.Text);
    }

    /// <summary>
    /// The rows show one moment, 15:04:05 on 28 December, in different orders of day and month and
    /// on a 24-hour or 12-hour clock; the seconds are not shown.
    /// </summary>
    [Theory]
    [InlineData("ENGB", "28/12/2026 15:04")]
    [InlineData("ENUS", "12/28/2026 3:04 PM")]
    [InlineData("RU", "28.12.2026 15:04")]
    public void A_slot_shows_its_date_as_the_chosen_language_writes_dates(string language, string shown)
    {
        LanguageManager.instance.ChangeCurrentLanguage(language);
        Open("SaveAndLoadMenu/OpenSave");
        var slot = SaveList.panels[0].Require<ScenarioSaveSingle>();
        slot.Show(new ScenarioInfo { dateTime = LanguageManager.StoredDate(new DateTime(2026, 12, 28, 15, 4, 5)) });

        Assert.Equal(shown, slot.saveDate.Text);
    }

    /// <summary>
    /// The rows hold a name that leads out of the folder, a document type with an entity, and an
    /// element that breaks off with text where a number belongs. Whichever step rejects them, the
    /// caller must see InvalidDataException.
    /// </summary>
    [Theory]
    [InlineData("<ScenarioInformation><shortNameNoSuffix>../preferences</shortNameNoSuffix></ScenarioInformation>")]
    [InlineData("<!DOCTYPE a [<!ENTITY b 'c'>]><ScenarioInformation/>")]
    [InlineData("<ScenarioInformation><index>many")]
    public void An_unsafe_or_damaged_record_is_refused(string xml) =>
        Assert.Throws<InvalidDataException>(() => ScenarioInfo.FromXml(System.Text.Encoding.UTF8.GetBytes(xml)));

    private void Open(string list) => Work("GameMenu/Menu", list);

    /// <summary>
    /// The wait for files comes before the half second of running, so that what follows a finished
    /// save or load also has time to appear before the next click.
    /// </summary>
    private void Work(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.WaitForFiles();
            game.Run(seconds: 0.5);
        }
    }

    private sealed class Unsavable : Behaviour
    {
        /// <summary>
        /// A public property with a public setter is among the members that get saved, and
        /// GraphSerializer throws on a Random, so any save that includes this component fails.
        /// </summary>
        public object Value { get; set; } = new Random();
    }
}
