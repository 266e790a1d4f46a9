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
    public static ScenarioSaveSingle Make(int number, Func<ScenarioSaveSingle, Widget> action)
    {
        var card = Well().Named($"Slot {number}");
        var slot = card.Owner.Add<ScenarioSaveSingle>();
        (slot.index, slot.defaultSprite) = (number, Assets.Require<Sprite>("screens/empty-slot"));
        card.Holding(
            (slot.screenshot = Picture(slot.defaultSprite)).Height(PictureHeight),
            Column(
                Row(Heading().Says($"{number}").Coloured(Theme.Selected), (slot.scenarioName = Heading()).Lines(1).Grow()),
                (slot.description = Label()).Lines(2),
                Spacer(),
                Row((slot.scenarioTypeField = Note()).Lines(1).Grow(), slot.saveDate = Note())).Gap(2).Height(TextHeight),
            Row(
                action(slot).Grow(),
                IconButton("trash", "SaveAndLoadMenu/Delete").Danger().OnClick(slot.DeleteScenario).Keep(out var delete)));
        slot.deleteButton = delete.Owner;
        return slot;
    }
}
