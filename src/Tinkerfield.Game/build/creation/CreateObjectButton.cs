/*
 * Decides whether a menu item is visible or marked as locked, and passes its template to the touch
 * controller when chosen. Each activation repeats the checks for rewards, for the scene's own
 * object list and for the coin shop. SetObjectToCreate handles the toggle in both directions, and
 * leads to the shop instead if the item is still locked.
 */
namespace Tinkerfield.Game.Build;

/// <summary>An item of the create menu: while its toggle is on, a double tap creates its template.</summary>
public class CreateObjectButton : Behaviour
{
    private const float UnearnedSeconds = 1;

    public Template? objectToCreate;
    public Toggle toggle = null!;
    public bool isJoint;
    public AutoHinge.JointType jointType;
    public bool isRewardObject;
    public int rewardObjectNumber;
    public bool unlocked;
    public bool isProgressionObject;
    public int progressionObjectID;

    /// <summary>Shown on the item while the coin shop has not unlocked it.</summary>
    public SceneObject? lockedMark;

    protected override void OnActivated()
    {
        CheckRewardObject();
        HideOrShowObject();
        MarkLocked();
    }

    protected override void OnFirstFrame()
    {
        if (isProgressionObject)
            ItemShopManager.instance.PurchasesChanged.Listen(this, MarkLocked);
        // Repeated because the marking on activation does nothing while the shop manager does not
        // exist yet.
        MarkLocked();
    }

    public void SetObjectToCreate()
    {
        // Stored apart from the template, since InstantiationManager applies its JointType to a
        // joint created from a prefab.
        if (isJoint)
            InstantiationManager.Instance.JointType = jointType;

        if (!isProgressionObject || ItemShopManager.instance.IsItemUnlocked(progressionObjectID))
        {
            // Switching off clears the choice, so no template stays selected.
            TouchController.Instance.objectSelectedToCreate = toggle.IsOn ? objectToCreate : null;
            InfoPanel.instance.NoteChoice();
        }
        else if (toggle.IsOn)
            OfferShop();
    }

    public void GoToItemShop()
    {
        GameManager.instance.lastMenu = null;
        ItemShopManager.instance.itemShopParent.Active = true;
    }

    public void CheckRewardObject()
    {
        if (!isRewardObject)
            return;
        unlocked = RewardManager.instance.isUnlocked[rewardObjectNumber];
        // An unearned reward stays visible for one second before it is hidden.
        if (!unlocked)
            StartRoutine(HideUnearned());
    }

    public void HideOrShowObject()
    {
        // Reads the flag on the template itself, the one ActiveObjectToggle sets; an item without
        // a template keeps its visibility.
        if (objectToCreate is not null)
            Owner.Active = objectToCreate.Root.Require<tumbleGameObject>().isActiveInScene;
    }

    private void MarkLocked()
    {
        if (lockedMark.Exists() && ItemShopManager.instance.Exists())
            lockedMark.Active = isProgressionObject && !ItemShopManager.instance.IsItemUnlocked(progressionObjectID);
    }

    private void OfferShop()
    {
        // Should this call SetObjectToCreate again, the locked branch finds the toggle off and
        // opens no second dialog.
        toggle.IsOn = false;
        var text = Texts.Get("ProgressionItem/CompleteChallenges2") + "\r\n\r\n" + Texts.Get("PhysicsPower/ItemShop");
        DialogBox.instance.ShowDialogBox(
            text, DialogBox.DialogButtons.OKCancel, GoToItemShop, ItemShopManager.instance.coinSprite, false, null);
    }

    private IEnumerator<Wait> HideUnearned()
    {
        yield return Wait.Seconds(UnearnedSeconds);
        Owner.Active = false;
    }
}
