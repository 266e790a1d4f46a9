/*
 * Defines three extra props in the manner of the ordinary ones, but puts them on the shelf as
 * items with a RewardIndex. That number, and not the name or the place in the list, links an item
 * to its stored unlock.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>
/// The bonus objects that rewarded videos unlock. Preferences store their numbers, so the order is fixed.
/// </summary>
public static class Rewards
{
    /// <summary>
    /// Give a new reward the next free index, 3, and leave the present ones alone; a reused number
    /// would pass a player's unlock to another object.
    /// </summary>
    public static Shelf Shelf => new(MenuCategory.Props,
        [new(RubberDuck, RewardIndex: 0), new(Anvil, RewardIndex: 1), new(Piano, RewardIndex: 2)]);

    public static Template RubberDuck => Design.Prop(
        "Rubber Duck", "5c1d8f52-7a0e-4b39-9d41-2f6b8e03a7c4", hitPoints: 3000, cost: 3, prop => prop
            .Sprite("rewards/rubber-duck").Material(Materials.BouncyBall).Mass(1).ImpactProof()
            .Polygon(
                (-0.7f, -1.1f), (0.6f, -1.1f), (1.1f, -0.55f), (0.95f, 0.1f), (1.4f, 0.5f), (0.8f, 1.1f), (0.2f, 1.1f),
                (-0.15f, 0.2f), (-1.3f, 0.3f), (-1.2f, -0.6f)));

    /// <summary>
    /// The waist narrows to 1.1 between a foot of 2.1 and a top of 2.3, so the outline is concave
    /// and things can catch under the horn.
    /// </summary>
    public static Template Anvil => Design.Prop(
        "Anvil", "a83e6b17-c4d2-4f58-8b90-71e5d2c94f06", hitPoints: 5000, cost: 25, prop => prop
            .Sprite("rewards/anvil").Material(Materials.Metal).Mass(120).ImpactProof()
            .Polygon((-1.2f, -0.95f), (0.9f, -0.95f), (0.4f, -0.1f), (1.75f, 0.75f), (0.7f, 0.95f), (-1.6f, 0.95f),
                (-1.6f, 0.4f), (-0.7f, -0.1f)));

    public static Template Piano => Design.Prop(
        "Piano", "e07b49c3-1f6a-42d5-a3c8-9b54f60d18e2", hitPoints: 600, cost: 30, prop => prop
            .Sprite("rewards/piano").Box(4, 3.4f).Material(Materials.Wood).Mass(25));
}
