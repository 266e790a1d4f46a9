/*
 * Describes the fuse bomb, the C4, the land mine and the circular blade. The first two go through
 * Charge, which gives the piece and its Explosion component the same effect name and adds the
 * fuse, and both are wired so that a button can be linked to them. The mine has no Explosion
 * component: it carries its blast in the piece's own destruction settings and has a trigger plate.
 * The blade has no blast settings at all.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>Bombs, the mine and the saw blade.</summary>
public static class Explosives
{
    /// <summary>
    /// Each template converts to a CatalogueItem with neither a shop nor a reward condition, so
    /// none of these has to be unlocked.
    /// </summary>
    public static Shelf Shelf => new(MenuCategory.Explosives, [FuseBomb, C4, LandMine, CircularBlade]);

    /// <summary>
    /// The last step looks up the Explosion that Charge adds, so it must stay after it.
    /// </summary>
    public static Template FuseBomb => Design.Simple<object_fuseBomb>(
        "Fuse Bomb", "b9aa98f5-6771-4e67-954f-c7f9ce9e5834", hitPoints: 300, cost: 20, bomb => bomb
            .Sprite("explosives/fuse-bomb").Circle(0.92f).Material(Materials.Metal).Mass(4).Drag(0, 1.5f)
            .Charge(power: 2400, radius: 10, "Round Explosion", fuse: 3).Wired()
            .Set(it => it.Require<Explosion>().fuseEffectPrefab = BurningFuse(it.Owner)));

    /// <summary>
    /// The first Set creates the screen and the second draws on it, so their order matters. At
    /// order -1 the black screen lies behind the package and shows only where that picture is
    /// transparent.
    /// </summary>
    public static Template C4 => Design.Simple<object_C4Package>(
        "C4", "48ceb3bf-4a06-4da4-a046-f7ef7646baa6", hitPoints: 400, cost: 35, package => package
            .Sprite("explosives/c4").Box(2.1f, 1.25f).Material(Materials.Stone).Mass(3)
            .Charge(power: 4000, radius: 15, "Large Round Explosion", fuse: 5).Wired()
            .Set(it => it.screen = package.Child("Screen"))
            .Set(it => it.screen.Add<SpriteVisual>(screen => (screen.Sprite, screen.Order, screen.Tint) =
                (Assets.Require<Sprite>("explosives/c4-screen"), -1, Colour.Black))));

    /// <summary>
    /// The plate reaches from 0.2 to 0.6 in height while the body ends at 0.3, so it stands 0.3
    /// proud of the mine. Being a trigger, it detects contact without blocking it.
    /// </summary>
    public static Template LandMine => Design.Simple<object_landMine>(
        "Land Mine", "eef7a4f8-7283-4f31-9dcd-a550184e33a0", hitPoints: 200, cost: 25, mine => mine
            .Sprite("explosives/land-mine").Material(Materials.Metal).Mass(4)
            .Polygon((-1.04f, -0.34f), (1.04f, -0.34f), (1.04f, 0), (0.6f, 0.3f), (-0.6f, 0.3f), (-1.04f, 0))
            .ImpactProof().ExplodesWhenDestroyed(power: 3000, radius: 7, "Round Explosion")
            .Set(it => it.triggerCollider = it.Owner.Add<BoxCollider>(plate =>
                (plate.Size, plate.Offset, plate.IsTrigger) = (new Vector2(1.3f, 0.4f), new Vector2(0, 0.4f), true))));

    public static Template CircularBlade => Design.Simple<object_CircularBlade>(
        "Circular Blade", "093151f9-7313-4795-ac35-0dfb92cfad24", hitPoints: 3000, cost: 15, blade => blade
            .Sprite("explosives/circular-blade").Circle(1.45f).Material(Materials.Metal).Mass(6).ImpactProof());

    /// <summary>Goes off when its fuse of so many seconds has burnt, or when another explosion wrecks it.</summary>
    private static Piece<T> Charge<T>(this Piece<T> bomb, float power, float radius, string effect, float fuse)
        where T : object_fuseBomb, new() => bomb
        .ImpactProof().ExplodesWhenDestroyed(power, radius, effect)
        .With<Explosion>(it =>
            (it.hasFuse, it.fuseLength, it.destroyObject, it.explosionTypeName) = (true, fuse, true, effect));

    /// <summary>
    /// The tip lies outside the bomb's 0.92 circle, about 1.73 from its centre. It is made inactive
    /// before its sound and sparks are added, so activating this one object brings on both.
    /// </summary>
    private static SceneObject BurningFuse(SceneObject bomb)
    {
        var tip = bomb.AddChild("Burning Fuse");
        (tip.Transform.LocalPosition, tip.Active) = (new Vector2(1.02f, 1.4f), false);
        tip.Add<SoundLoop>(loop => loop.clip = Clips.Fuse);
        EffectTemplates.AddFuseSparks(tip);
        return tip;
    }
}
