using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The card of one slot: a picture, the scenario's texts, and a row of buttons.</summary>
public static class SlotCard
{
    public const float Width = 272;

    private const float PictureHeight = 140;
    private const float TextHeight = 92;

    /// <param name="number">The slot's number, from 1.</param>
    /// <param name="action">Makes the main button, which stands beside the delete button.</param>
    public static ScenarioSaveSingle Make(int number, Func<ScenarioSaveSingle, Widget> action) =>
        Frame(number, slot => Row(action(slot).Grow(), DeleteButton(slot, slot.DeleteScenario))
            .MinHeight(Theme.ButtonSize));

    public static Button DeleteButton(ScenarioSaveSingle slot, Action delete) =>
        IconButton("trash", "SaveAndLoadMenu/Delete").Danger().OnClick(delete)
            .Do(button => slot.deleteButton = button.Owner);

    /// <summary>The picture and the texts, above any footer. A card without a number belongs to no slot.</summary>
    public static ScenarioSaveSingle Frame(int? number, Func<ScenarioSaveSingle, Widget> footer)
    {
        var card = Well().Named(number is null ? "Card" : $"Slot {number}");
        var slot = card.Owner.Add<ScenarioSaveSingle>();
        (slot.index, slot.defaultSprite) = (number ?? 0, Assets.Require<Sprite>("screens/empty-slot"));
        card.Holding(
            (slot.screenshot = Picture(slot.defaultSprite)).Height(PictureHeight),
            Column(
                Row(Heading().Says($"{number}").Coloured(Theme.Selected),
                    (slot.scenarioName = Heading()).Lines(1).Grow()),
                (slot.description = Label()).Lines(2),
                Spacer(),
                Row((slot.scenarioTypeField = Note()).Lines(1).Grow(), slot.saveDate = Note())).Gap(2)
                    .Height(TextHeight),
            footer(slot));
        return slot;
    }
}
