namespace Tinkerfield.Game.Scenarios;

/// <summary>The coin shop.</summary>
public sealed class ItemShopManager : Behaviour
{
    public static ItemShopManager instance = null!;

    public SceneObject itemShopParent = null!;
    public Sprite? coinSprite;

    public bool IsItemUnlocked(int objectID) => false; // TODO

    public void LoadPurchasesFromSettings()
    {
        // TODO
    }

    protected override void OnCreated() => instance = this;
}
