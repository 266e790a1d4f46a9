namespace Tinkerfield.Game.Scenarios;

/// <summary>The card of one item in the coin shop.</summary>
public sealed class ProgressionObject : Behaviour
{
    public Label headerText = null!, descriptionText = null!, costText = null!;
    public Picture shopImage = null!;
    public Button purchaseButton = null!;
    public SceneObject purchasedObject = null!;

    /// <summary>Terms.</summary>
    public string objectName = "", objectDescription = "";
    public int objectID;

    /// <summary>Asked for when the shop opens, because an object's picture has to be drawn.</summary>
    public Lazy<Sprite> objectImage = null!;
    public int objectCost;
    public bool hasBeenPurchased;

    public string PreferenceKey => $"po#{objectID}";

    public void OnLoad()
    {
        (headerText.Text, descriptionText.Text) = (Texts.Get(objectName), Texts.Get(objectDescription));
        (shopImage.Sprite, costText.Text) = (objectImage.Value, $"{objectCost}");
        (purchaseButton.Owner.Active, purchasedObject.Active) = (!hasBeenPurchased, hasBeenPurchased);
    }
}
