/*
 * Shows one page of panels at a time by activating those on the current page and deactivating the
 * rest. Each activation goes back to page one and runs SetPanels, which counts the pages, prepares
 * the panels and ends in UpdatePanels. The page buttons change only currentPage and run
 * UpdatePanels again, so SetPanels must run anew when the list changes.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>Pages through a list of slots, challenges or shared scenarios, three to a page.</summary>
public sealed class ScenarioPanelScroller : Behaviour
{
    private const int PageSize = 3;

    public List<SceneObject> panels = [];

    /// <summary>Appended to <see cref="panels"/> when the list is first shown.</summary>
    public List<SceneObject> creatorsModePanels = [];

    public bool creatorsModeOn;
    public SceneObject leftButton = null!;
    public SceneObject rightButton = null!;

    /// <summary>The term of the list's title.</summary>
    public string titleText = "";

    public Label titleTextBox = null!;

    /// <summary>Counted from 1.</summary>
    public int currentPage = 1;

    /// <summary>None for an empty list, whose title then tells no page.</summary>
    public int maxPages;

    public void SetPanels()
    {
        // Rounds up, so that a part-filled page counts: 7 panels give (7 + 2) / 3 = 3 pages, and
        // none give 0.
        maxPages = (panels.Count + PageSize - 1) / PageSize;
        Log.Info($"panel count {panels.Count}max pages {maxPages}");
        var number = 1;
        foreach (var panel in panels)
        {
            if (panel.Get<ScenarioSaveSingle>() is { } slot)
            {
                // Counts save slots only, from 1; other panels in the list use up no number.
                slot.index = number++;
                slot.deleteButton.OrNone()?.Active = slot.containsSave;
                slot.loadButton.OrNone()?.Active = slot.containsSave;
            }

            panel.Get<ChallengePanel>()?.LoadChallenge();
        }

        UpdatePanels();
    }

    public void UpdatePanels()
    {
        // Catches a turn past either end, and keeps an empty list on page 1, where maxPages is 0.
        currentPage = Math.Clamp(currentPage, 1, Math.Max(maxPages, 1));
        // Indices 0 to 2 fall on page 1, and index 3 gives 3 / 3 + 1 = 2.
        foreach (var (index, panel) in panels.Index())
            panel.Active = index / PageSize + 1 == currentPage;
        (leftButton.Active, rightButton.Active) = (currentPage > 1, currentPage < maxPages);
        titleTextBox.Text = maxPages == 0
            ? Texts.Get(titleText)
            : $"{Texts.Get(titleText)} - {Texts.Format("SaveAndLoadMenu/Page", currentPage, maxPages)}";
    }

    public void IncreasePage() => TurnPage(1);

    public void DecreasePage() => TurnPage(-1);

    public void SetPageToOne() => currentPage = 1;

    public void SetCreatorsMode()
    {
        Log.Info("setting creators mode");
        creatorsModeOn = true;
        panels.AddRange(creatorsModePanels);
    }

    protected override void OnActivated()
    {
        // The flag keeps a second activation from appending the same panels again.
        if (!creatorsModeOn)
            SetCreatorsMode();
        SetPageToOne();
        SetPanels();
    }

    private void TurnPage(int pages)
    {
        currentPage += pages;
        UpdatePanels();
    }
}
