namespace Tinkerfield.Game.Scenarios;

/// <summary>The coin shop.</summary>
public sealed class ItemShopManager : Behaviour
{
    public static ItemShopManager instance = null!;

    public List<ProgressionObject> progressionObjects = [];

    public SceneObject itemShopParent = null!;
    public Sprite? coinSprite;
    public List<int> itemsPurchased = [];

    public bool IsItemUnlocked(int objectID) => itemsPurchased.Contains(objectID); // TODO

    public void UnlockItem(int objectID) => itemsPurchased.Add(objectID); // TODO

    public void LockItem(int objectID) => itemsPurchased.Remove(objectID); // TODO

    public void LoadPurchasesFromSettings()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
