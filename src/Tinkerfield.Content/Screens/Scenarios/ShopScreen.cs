/*
 * Builds the shop window and hands the shop manager the widgets it drives. AddTo loads the coin
 * sprite, turns the powers and the catalogue items that have a shop id into cards through Item,
 * and lays them out in a scrolling grid four wide. Item registers each card with the manager,
 * whose PurchaseItem is called with the card's id when its button is clicked. The window starts
 * hidden, and showing it runs the manager's OnShopOpened.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Screens;

/// <summary>The coin shop. Twelve gold medals, at three coins each, buy everything in it.</summary>
internal static class ShopScreen
{
    private const int ObjectPrice = 3;
    private const int PicturePixels = 192;

    /// <summary>
    /// Name is part of two text keys: Repel gives Powers/Repel and Powers/RepelHint. Together the
    /// five cost 20 coins.
    /// </summary>
    private static (int Id, string Name, string Icon, int Price)[] Powers =>
    [
        (50, "Repel", "repel", 2),
        (51, "AttractAndExplode", "nova", 5),
        (52, "Whirlwind", "wind", 4),
        (53, "Explosion", "bomb", 5),
        (54, "GravityManipulator", "gravity", 4),
    ];

    public static void AddTo(SceneParts scene)
    {
        var shop = scene.Manager<ItemShopManager>();
        shop.coinSprite = Assets.Require<Sprite>("scenarios/coin");
        // The coin sprite must be set before the cards are made, since Item draws it. Both queries
        // are lazy: the cards are made when the grid spreads them, and a second enumeration would
        // make and register them all again.
        var powers = Powers.Select(power => Item(
            shop, power.Id, $"Powers/{power.Name}", $"Powers/{power.Name}Hint", power.Price,
            () => Icons.Get(power.Icon)));
        var objects = Catalogue.Shelves.SelectMany(shelf => shelf.Items).Where(item => item.ShopId.HasValue)
            .Select(item => Item(
                shop, item.ShopId!.Value, Terms.Name(item.Template.Name), Terms.Description(item.Template.Name),
                ObjectPrice, () => Sprite.From(Thumbnail.Of(item.Template, PicturePixels))));

        var window = Stack(
            Blocker("Shade").Keep(out var shade),
            Card(
                Row(Title("ItemShop/Title").Grow(), Picture(shop.coinSprite).Size(28), shop.coinsToSpendText = Title()),
                Scroll(Grid(4, [.. powers, .. objects])),
                Row(Button("SaveAndLoadMenu/Back", icon: "back").Key(Key.Escape).Keep(out var back))
                    .Justify(Alignment.Centre))
                .Width(900).Padding(20).At(Anchor.Centre))
            .Named("Item Shop").Fill().With<WhenShown>(shown => shown.action = shop.OnShopOpened).Hidden();
        back.Closes(window.Owner);
        scene.Windows.Holding(window);
        shop.blockingPanel = shade.Owner;
        scene.Manager<GameManager>().itemShopParent = shop.itemShopParent = window.Owner;
    }

    /// <summary>
    /// The picture is wrapped in a Lazy, so a thumbnail is made only when the card's image is first
    /// asked for.
    /// </summary>
    private static Widget Item(
        ItemShopManager shop, int id, string name, string description, int price, Func<Sprite> picture)
    {
        var well = Well().Named($"Item {id}");
        var card = well.Owner.Add<ProgressionObject>();
        (card.objectID, card.objectName, card.objectDescription) = (id, name, description);
        (card.objectCost, card.objectImage) = (price, new Lazy<Sprite>(picture));
        shop.progressionObjects.Add(card);
        well.Holding(
            (card.shopImage = Picture(shop.coinSprite!)).Height(64),
            (card.headerText = Heading()).Centred().Lines(1),
            (card.descriptionText = Note()).Centred().Lines(4).Height(72),
            Row(
                Picture(shop.coinSprite!).Size(22), (card.costText = Heading()).Grow(),
                card.purchaseButton = Button("ItemShop/Buy").Go().OnClick(() => shop.PurchaseItem(id)),
                Row(Icon("check"), Label("ItemShop/Bought")).Keep(out var bought)).MinHeight(44));
        card.purchasedObject = bought.Owner;
        return well;
    }
}
