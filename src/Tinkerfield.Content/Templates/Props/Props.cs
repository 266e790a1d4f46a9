/*
 * Defines simple solid objects by their picture, outline, material, mass and hit points. All but
 * the barrel go through Design.Prop and need no game class of their own. Masses are set by hand
 * and do not follow from the material, so a change of size calls for a new mass as well. The
 * numbers given here are in relation to one another, which makes neighbouring entries the best
 * guide when adding one.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>Plain things to stack, roll and knock over, in every material.</summary>
public static class Props
{
    /// <summary>
    /// Inside this class the bare name BouncyBall means the ball's template, so the material of
    /// that name has to be written Materials.BouncyBall.
    /// </summary>
    public static Shelf Shelf => new(MenuCategory.Props,
    [
        Crate, SmallCrate, Plank, LongPlank, Ramp, MetalBox, MetalBeam, Barrel, SteelBall,
        StoneBlock, StonePillar, Boulder, BeachBall, BouncyBall, Snowball, Ham,
    ]);

    /// <summary>
    /// Mass 2 over an area of 4 gives 0.5 per unit, half that of the planks, so crates are easy to
    /// knock about.
    /// </summary>
    public static Template Crate => Design.Prop(
        "Crate", "bbcac088-5e2d-4853-930a-e4581e99c27b", hitPoints: 900, cost: 5, prop => prop
            .Sprite("props/crate").Box(2, 2).Material(Materials.Wood).Mass(2));

    /// <summary>
    /// Smaller but denser than the big crate: 1.5 over 1.96 is about 0.77 per unit.
    /// </summary>
    public static Template SmallCrate => Design.Prop(
        "Small Crate", "11b32cd2-94fe-412c-84b3-bd26dc989085", hitPoints: 700, cost: 3, prop => prop
            .Sprite("props/small-crate").Box(1.4f, 1.4f).Material(Materials.Wood).Mass(1.5f));

    public static Template Plank => Design.Prop(
        "Plank", "aaa72068-d6be-484e-979d-5a5510940cf6", hitPoints: 800, cost: 4, prop => prop
            .Sprite("props/plank").Box(5, 0.5f).Material(Materials.Wood).Mass(2.5f));

    /// <summary>
    /// Twice the length and twice the mass of the plank, so both weigh 1 per unit of area. The hit
    /// points grow only from 800 to 1000.
    /// </summary>
    public static Template LongPlank => Design.Prop(
        "Long Plank", "3566a920-8feb-40e4-b295-e3b676dca43b", hitPoints: 1000, cost: 8, prop => prop
            .Sprite("props/long-plank").Box(10, 0.5f).Material(Materials.Wood).Mass(5));

    /// <summary>
    /// The left edge is only 0.06 high, so that wheels can roll on without hitting a step. The
    /// slope climbs 2.54 over 7.6, about 18 degrees, to a flat top 0.4 wide. The mass of 60 helps
    /// it stay put under what drives over it.
    /// </summary>
    public static Template Ramp => Design.Prop(
        "Ramp", "4bf8fe7f-e25c-45df-8aca-78e31d9ab97c", hitPoints: 2500, cost: 15, prop => prop
            .Sprite("props/ramp").Polygon((-4, -1.2f), (4, -1.2f), (4, 1.4f), (3.6f, 1.4f), (-4, -1.14f))
            .Material(Materials.Wood).Mass(60).ImpactProof());

    /// <summary>
    /// The same size as the crate with five times the mass.
    /// </summary>
    public static Template MetalBox => Design.Prop(
        "Metal Box", "f12b976a-0a44-466a-a1a8-8d8f02eb4333", hitPoints: 2500, cost: 12, prop => prop
            .Sprite("props/metal-box").Box(2, 2).Material(Materials.Metal).Mass(10));

    public static Template MetalBeam => Design.Prop(
        "Metal Beam", "336c02c8-88a4-445b-99ad-e57cb4d75712", hitPoints: 3000, cost: 15, prop => prop
            .Sprite("props/metal-beam").Box(8, 0.8f).Material(Materials.Metal).Mass(14));

    /// <summary>
    /// Built with Design.Simple because it has a class of its own, object_barrel. Its collider is a
    /// box, so it tips from side to side and does not roll like the balls.
    /// </summary>
    public static Template Barrel => Design.Simple<object_barrel>(
        "Barrel", "ad04dcf8-9867-426e-b767-46ac7c69c136", hitPoints: 1200, cost: 8, prop => prop
            .Sprite("props/barrel").Box(1.7f, 2.4f).Material(Materials.Metal).Mass(5));

    public static Template SteelBall => Design.Prop(
        "Steel Ball", "d03fd0b9-bfd0-44ef-a7ca-077520dc6c07", hitPoints: 4000, cost: 10, prop => prop
            .Sprite("props/steel-ball").Circle(0.9f).Material(Materials.Metal).Mass(10).Drag(0, 0.3f).ImpactProof());

    public static Template StoneBlock => Design.Prop(
        "Stone Block", "2c739c54-ed1b-4410-9440-deb5df0b2b8a", hitPoints: 2000, cost: 10, prop => prop
            .Sprite("props/stone-block").Box(2, 2).Material(Materials.Stone).Mass(8));

    /// <summary>
    /// Tall and narrow, 5 high on a base of 1.4, so it topples at a lean of roughly 16 degrees.
    /// </summary>
    public static Template StonePillar => Design.Prop(
        "Stone Pillar", "004a854d-0ca6-47d4-ae94-e813873026b3", hitPoints: 2400, cost: 14, prop => prop
            .Sprite("props/stone-pillar").Box(1.4f, 5).Material(Materials.Stone).Mass(12));

    /// <summary>
    /// The eight corners lie between about 1.49 and 1.60 from the centre, so the boulder rolls, but
    /// unevenly, and can come to rest on a flat edge.
    /// </summary>
    public static Template Boulder => Design.Prop(
        "Boulder", "d342afab-e46e-4693-b42a-b9f813755a55", hitPoints: 3000, cost: 14, prop => prop
            .Sprite("props/boulder").Material(Materials.Stone).Mass(14)
            .Polygon((-0.7f, -1.4f), (0.65f, -1.42f), (1.48f, -0.6f), (1.42f, 0.62f), (0.55f, 1.45f), (-0.62f, 1.36f),
                (-1.46f, 0.52f), (-1.48f, -0.58f)));

    /// <summary>
    /// Shares its material with the bouncy ball, but is larger at half the mass, and its first drag
    /// value is above zero, so it slows down sooner.
    /// </summary>
    public static Template BeachBall => Design.Prop(
        "Beach Ball", "4ddc5d6c-3fae-410e-a972-89efa445d122", hitPoints: 700, cost: 3, prop => prop
            .Sprite("props/beach-ball").Circle(1.1f).Material(Materials.BouncyBall).Mass(1).Drag(0.15f, 0.4f)
                .ImpactProof());

    public static Template BouncyBall => Design.Prop(
        "Bouncy Ball", "628a917d-26a0-468f-a27c-f29debe5f39c", hitPoints: 900, cost: 4, prop => prop
            .Sprite("props/bouncy-ball").Circle(0.75f).Material(Materials.BouncyBall).Mass(2).Drag(0, 0.3f)
                .ImpactProof());

    /// <summary>
    /// The frailest entry here with 400 hit points, and the one ball without ImpactProof, so knocks
    /// can break it.
    /// </summary>
    public static Template Snowball => Design.Prop(
        "Snowball", "e66b15a4-c2c5-424e-9f16-f05563ca9c0b", hitPoints: 400, cost: 2, prop => prop
            .Sprite("props/snowball").Circle(1).Material(Materials.Snow).Mass(2).Drag(0, 0.5f));

    /// <summary>
    /// The outline mirrors itself above and below the middle line. It is thickest at x = -0.75,
    /// with 1.5, and tapers to 0.6 at the right end.
    /// </summary>
    public static Template Ham => Design.Prop(
        "Ham", "9ae459d4-538a-44d8-8d52-0edca92a80f0", hitPoints: 600, cost: 3, prop => prop
            .Sprite("props/ham").Material(Materials.Flesh).Mass(2)
            .Polygon((-1.2f, -0.35f), (-0.75f, -0.75f), (-0.1f, -0.7f), (1.45f, -0.3f), (1.45f, 0.3f), (-0.1f, 0.7f),
                (-0.75f, 0.75f), (-1.2f, 0.35f)));
}
