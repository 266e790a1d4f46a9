namespace Tinkerfield.Game.Scenarios;

/// <summary>
/// What the player has paid for each object, so that deleting it gives exactly that back, and deleting what came with
/// the level gives nothing.
/// </summary>
public sealed class MaterialLedger(ScenarioManager manager)
{
    private readonly Dictionary<tumbleGameObject, int> paid = [], refunded = [];

    public void Charge(tumbleGameObject created)
    {
        var before = manager.CurrentMaterialCost;
        created.AddCost();
        if (GameManager.instance.IsTestingScenario)
            paid[created] = manager.CurrentMaterialCost - before;
    }

    public void Refund(tumbleGameObject deleted)
    {
        if (paid.Remove(deleted, out var price))
            manager.CurrentMaterialCost -= refunded[deleted] = price;
    }

    public void UndoRefund(tumbleGameObject restored)
    {
        if (refunded.Remove(restored, out var price))
            manager.CurrentMaterialCost += paid[restored] = price;
    }

    public void Clear()
    {
        paid.Clear();
        refunded.Clear();
    }
}
