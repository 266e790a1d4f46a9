using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>A window that pages through cards, three at a time: save slots, challenges, shared scenarios.</summary>
public static class PagedWindow
{
    public const float CardGap = 12;

    private const float Width = 3 * SlotCard.Width + 2 * CardGap + 48;
    private const float ArrowSize = 44;

    /// <summary>The window, hidden, with a <see cref="ScenarioPanelScroller"/> on it.</summary>
    /// <param name="titleTerm">The list's title, to which the page number is added.</param>
    /// <param name="cards">Each about <see cref="SlotCard.Width"/> wide.</param>
    /// <param name="back">What the back button does.</param>
    /// <param name="aboveCards">Further rows between the title and the cards.</param>
    public static Blocker Make(string titleTerm, List<SceneObject> cards, Action back, params Widget[] aboveCards)
    {
        var window = Modal(titleTerm.Split('/')[^1], Width,
        [
            Row(
                Arrow("left", "SaveAndLoadMenu/Previous", Key.Left, out var left),
                Title().Centred().Grow().Keep(out var title),
                Arrow("right", "SaveAndLoadMenu/Next", Key.Right, out var right)),
            .. aboveCards,
            Grid(3, cards.Select(card => card.Require<Widget>())).Named("Cards").Gap(CardGap),
            Row(Button("SaveAndLoadMenu/Back", icon: "back").Key(Key.Escape).OnClick(back)).Justify(Alignment.Centre),
        ]).Hidden();

        var pager = window.Owner.Add<ScenarioPanelScroller>();
        (pager.panels, pager.titleText, pager.titleTextBox) = ([.. cards], titleTerm, title);
        (pager.leftButton, pager.rightButton) =
            (left.OnClick(pager.DecreasePage).Owner, right.OnClick(pager.IncreasePage).Owner);
        return window;
    }

    /// <summary>An arrow that keeps its room while it is hidden, so that the title stays in the middle.</summary>
    private static Widget Arrow(string icon, string term, Key key, out Button button) =>
        Stack(Box(Colour.Clear).Size(ArrowSize), button = IconButton(icon, term).Key(key));
}
