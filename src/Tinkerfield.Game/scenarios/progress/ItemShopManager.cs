/*
 * Runs the shop from opening to purchase. PurchaseItem notes the item and its price, compares the
 * price with the coins left and asks the player, whose consent leads to UnlockItem. That adds the
 * price to the coins spent and marks the card as bought. Each change of a card goes through
 * SetPurchased, which saves all the cards, redraws the shop and tells the listeners.
 */
namespace Tinkerfield.Game.Scenarios;

/// <summary>Sells powers and objects for the coins that challenges earn.</summary>
public sealed class ItemShopManager : Behaviour
{
    private const float SecondsBeforeCongratulation = 0.3f;

    public static ItemShopManager instance = null!;

    public List<ProgressionObject> progressionObjects = [];
    public Sprite? coinSprite;
    public SceneObject itemShopParent = null!;
    public SceneObject blockingPanel = null!;
    public Label coinsToSpendText = null!;
    public int itemPurchaseConfirmedID;
    public int lastCost;

    private static ProgressionManager Progression => ProgressionManager.instance;

    /// <summary>Raised whenever what has been bought may have changed.</summary>
    public Signal PurchasesChanged { get; } = new();

    /// <summary>
    /// An ID that no card carries counts as locked.
    /// </summary>
    public bool IsItemUnlocked(int objectID) => Card(objectID)?.hasBeenPurchased ?? false;

    public void OnShopOpened()
    {
        blockingPanel.Active = true;
        Analytics.Send("ItemShopOpened");
        LoadProgressionObjectData();
    }

    /// <summary>
    /// An unknown ID is ignored. For a known one the ID and price are noted even if the coins fall
    /// short, so the two fields describe the last item asked for, not the last one bought.
    /// </summary>
    public void PurchaseItem(int objectID)
    {
        if (Card(objectID) is not { } card)
            return;

        (itemPurchaseConfirmedID, lastCost) = (objectID, card.objectCost);
        var (name, missing) = (Texts.Get(card.objectName), lastCost - Progression.CoinsToSpend);
        // A price of 50 with 30 coins leaves 20 missing and is refused. Having the exact price
        // leaves 0 and goes on to the question.
        if (missing > 0)
        {
            Tell($"{Texts.Format("ItemShop/NotEnough", name, lastCost, missing)}\n\n{Text("PlayAndWin")}");
            return;
        }

        blockingPanel.Active = false;
        DialogBox.instance.ShowDialogBox(
            Texts.Format("ItemShop/BuyFor", name, lastCost),
            DialogBox.DialogButtons.OKCancel, UnlockItem, coinSprite, true, blockingPanel);
    }

    /// <summary>Pays for the item that the player has confirmed.</summary>
    public void UnlockItem()
    {
        // Relies on the price and ID that PurchaseItem noted. What is stored is the running total
        // of coins spent, not the balance: 120 spent and a price of 50 give 150 plus 20, or 170.
        // It is written out by the save that the unlocking below brings about.
        Preferences.Set(
            ProgressionManager.CoinsSpentKey, Preferences.GetInt(ProgressionManager.CoinsSpentKey) + lastCost);
        UnlockItem(itemPurchaseConfirmedID);
        StartRoutine(ShowSuccesDialog(Card(itemPurchaseConfirmedID)!.objectName));
    }

    /// <summary>
    /// Gives the item without taking coins; only the version without an argument pays.
    /// </summary>
    public void UnlockItem(int objectID) => SetPurchased(objectID, true);

    /// <summary>The coins are not returned.</summary>
    public void LockItem(int objectID) => SetPurchased(objectID, false);

    public void LoadPurchasesFromSettings()
    {
        // Only a stored 1 counts as bought, which matches what SavePurchasesToSettings writes.
        progressionObjects.ForEach(card => card.hasBeenPurchased = Preferences.GetInt(card.PreferenceKey) == 1);
        PurchasesChanged.Raise();
    }

    public void SavePurchasesToSettings()
    {
        progressionObjects.ForEach(card => Preferences.Set(card.PreferenceKey, card.hasBeenPurchased ? 1 : 0));
        Preferences.Flush();
    }

    public void LoadProgressionObjectData()
    {
        Progression.UpdateChallengesStatisticsPanel();
        progressionObjects.ForEach(card => card.OnLoad());
        coinsToSpendText.Text = $"{Progression.CoinsToSpend}";
    }

    /// <summary>
    /// The name is a text key, as held by the card, and is looked up only when the message is
    /// built.
    /// </summary>
    public IEnumerator<Wait> ShowSuccesDialog(string name)
    {
        yield return Wait.RealSeconds(SecondsBeforeCongratulation);
        Tell($"{Texts.Format("ItemShop/Congratulations", Texts.Get(name))}\n\n{Text("KeepPlaying")}");
    }

    protected override void OnCreated() => instance = this;

    private static string Text(string key) => Texts.Get($"ItemShop/{key}");

    /// <summary>
    /// If two cards share an ID, the first in the list is used.
    /// </summary>
    private ProgressionObject? Card(int objectID)
    {
        foreach (var card in progressionObjects)
        {
            if (card.objectID == objectID)
                return card;
        }

        return null;
    }

    private void SetPurchased(int objectID, bool isPurchased)
    {
        // The card must change before the save, which writes out what the cards hold. The signal
        // comes last, so listeners find the new state already stored. An unknown ID changes no
        // card, but the other steps still run.
        Card(objectID)?.hasBeenPurchased = isPurchased;
        SavePurchasesToSettings();
        LoadProgressionObjectData();
        PurchasesChanged.Raise();
    }

    private void Tell(string message)
    {
        blockingPanel.Active = false;
        DialogBox.instance.ShowDialogBox(message, DialogBox.DialogButtons.OK, true, blockingPanel);
    }
}
