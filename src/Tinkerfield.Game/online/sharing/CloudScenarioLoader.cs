/*
 * Fills the browser with a card for each shared scenario. StartLoad clears the old cards, makes
 * sure that a user is held, and then asks for the list in the chosen order; ShowRecords turns
 * records into cards. A new sort order starts a whole load, while a new filter only has the client
 * fill the panel again. scroller.panels is the one list of cards, and SetPanels has to follow
 * whenever it changes.
 */
namespace Tinkerfield.Game.Online;

/// <summary>The browser: lists shared scenarios as cards, sorted by the service and filtered by type here.</summary>
public sealed class CloudScenarioLoader : Behaviour
{
    public const string NoFilter = "Show all scenarios";

    public static CloudScenarioLoader instance = null!;

    /// <summary>Makes an empty card.</summary>
    public Func<SceneObject> cloudScenarioPanel = null!;
    public SceneObject parentTransform = null!;

    /// <summary>Shown in place of the cards when the list has none.</summary>
    public SceneObject emptyNotice = null!;
    public ScenarioPanelScroller scroller = null!;
    public Dropdown sortingOrderDropdown = null!;
    public Dropdown filterDropdown = null!;

    /// <summary>
    /// The dropdown's index is used directly as an index into this list, so its options must stand
    /// in the same order.
    /// </summary>
    public static IReadOnlyList<(string Option, ListOrder Order)> SortOptions { get; } =
    [
        ("Sort by Newest", ListOrder.Newest),
        ("Sort by Rating", ListOrder.BestRated),
        ("Sort by Downloads", ListOrder.MostDownloaded),
    ];

    private static UploadAndRetrievalManager Client => UploadAndRetrievalManager.instance;

    public void ChangeSortOrder() => StartLoad();

    public void ChangeTypeFilter() => Client.LoadCloudScenariosIntoPanel();

    public void StartLoad()
    {
        PersistanceManager.instance.ShowLoadingScreen(Texts.Get("LoadingScreen/LoadingMoreScenarios"));
        RemovePanels();
        scroller.SetPanels();
        AuthenticationManager.instance.Anonymouslogin(StartCloudScenarionLoad);
    }

    public void ShowRecords(IEnumerable<ScenarioRecord> records)
    {
        RemovePanels();
        var filter = filterDropdown.SelectedText;
        // The option's text is compared with the record's type, so the two must be spelled alike;
        // NoFilter lets every record through.
        foreach (var record in records.Where(record => filter == NoFilter || record.Type == filter))
            CreatePanel(record);
        scroller.SetPanels();
        // Counted after filtering, so the notice also appears when there are records but none of
        // the chosen type.
        emptyNotice.Active = scroller.panels.Count == 0;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnActivated()
    {
        filterDropdown.SetSilently(0);
        StartLoad();
    }

    /// <summary>
    /// The sort order is read once the sign-in is done, so a choice made during the wait still
    /// counts.
    /// </summary>
    private void StartCloudScenarionLoad() =>
        Client.LoadAllScenariosByKey(SortOptions[sortingOrderDropdown.Index].Order);

    private void RemovePanels()
    {
        // The cards are destroyed before the list is cleared, as the list is what leads to them.
        scroller.panels.ForEach(card => card.DestroyNow());
        scroller.panels.Clear();
        scroller.SetPageToOne();
        emptyNotice.Active = false;
    }

    private void CreatePanel(ScenarioRecord record)
    {
        var card = cloudScenarioPanel();
        card.SetParent(parentTransform, keepWorldPose: false);
        scroller.panels.Add(card);
        Client.AddInfoToPanel(card.Require<ScenarioSaveSingle>(), record);
    }
}
