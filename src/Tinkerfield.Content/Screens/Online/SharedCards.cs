/*
 * Builds cards for shared scenarios on top of SlotCard.Frame. Make adds the stars, the download
 * count and the waiting icon, while a delegate supplies the buttons: a single play button in the
 * browser, or a row with an action, sharing and deletion for the player's own upload slots.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The cards of shared scenarios, which add stars and a download count to those of save slots.</summary>
internal static class SharedCards
{
    /// <summary>
    /// A browser card belongs to no upload slot, hence the null number.
    /// </summary>
    public static SceneObject InBrowser() => Make(null, _ => PlayButton(play => play.downloadFromCloud)).Owner;

    /// <summary>
    /// OwnSlots makes one card for each number from 1 to UploadSlots, in that order.
    /// </summary>
    public static List<SceneObject> ToUploadInto() =>
        OwnSlots(slot => Button("Online/Upload", icon: "upload").Go().OnClick(slot.Upload));

    public static List<SceneObject> ToPlayOwn() => OwnSlots(_ => PlayButton(play => play.playUserScenario));

    private static List<SceneObject> OwnSlots(Func<ScenarioSaveSingle, Widget> action) =>
    [
        .. Enumerable.Range(1, UploadAndRetrievalManager.UploadSlots).Select(number => Make(number, slot => Row(
            action(slot).Grow(),
            IconButton("share", "Online/ShareCode").OnClick(slot.ShowScenarioShareCode)
                .Do(share => slot.shareButton = share.Owner),
            SlotCard.DeleteButton(slot, slot.DeleteUploadedScenario))).Owner),
    ];

    private static ScenarioSaveSingle Make(int? number, Func<ScenarioSaveSingle, Widget> buttons) =>
        SlotCard.Frame(number, slot =>
        {
            // Hidden at first and kept so that the slot can hold it as its loadingAnimation.
            slot.screenshot.Holding(Icon("download", 32).At(Anchor.Centre).Hidden().Keep(out var waiting));
            slot.loadingAnimation = waiting.Owner;
            return Column(Row(RatingStars.Average(), Spacer(), slot.numberOfDownloads = Note()), buttons(slot));
        });

    /// <summary>
    /// Adds the download component to the button's own object, then lets the delegate pick which of
    /// its methods the click runs.
    /// </summary>
    private static Button PlayButton(Func<TestDownloadScenarios, Action> play)
    {
        var button = Button("Online/Play", icon: "play").Go();
        return button.OnClick(play(button.Owner.Add<TestDownloadScenarios>()));
    }
}
