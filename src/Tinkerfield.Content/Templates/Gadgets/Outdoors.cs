/*
 * Defines the scenery a level is dressed with, from editable text and plants to a turning windmill
 * and a health pickup. Most of the templates are built straight through Design, while bushes,
 * flowers and fences share Backdrop, which differs only in size and pictures. Stones and backdrops
 * with several pictures get an AddRandomTexture component that holds the choices. For stones,
 * StoneOutlines ties a collision shape to each picture by position, and SailOutline supplies the
 * windmill's blades.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>What dresses a level: plants, stones, a windmill, signs and things to pick up.</summary>
public static class Outdoors
{
    public static Shelf Shelf => new(
        MenuCategory.Scenery, [Text, Tree, Bush, Flowers, Fence, Stone, Timber, Windmill, Asteroid, HealthPickup]);

    public static Template Text => Design.Simple<object_sceneryText>(
        "Text", "15a54ccf-a180-4894-ae55-37c3d83faeba", hitPoints: 1, cost: 0, text =>
        {
            text.Sprite("scenery/text-handle").Box(1.5f, 1.5f).Material(Materials.Default).Scenery();
            // The rows are grouped by range: the loops below add plain switches, then amounts from
            // 0 to 1, then offsets from -1 to 1 that may point either way.
            text.InputField("Text", RowSection.Effects)
                .Slider("Font Size", 5, 200, section: RowSection.Effects)
                .Slider("Spacing", -10, 100, section: RowSection.Effects);
            foreach (var name in new[] { "Bold", "Italic", "Enable Outline", "Enable Underlay" })
                text.CheckBox(name, RowSection.Effects);
            foreach (var name in new[] { "Softness", "Outline Thickness", "Underlay Softness" })
                text.Slider(name, 0, 1, fractions: true, RowSection.Effects);
            foreach (var name in new[] { "Dilate", "Underlay Offset X", "Underlay Offset Y", "Underlay Dilate" })
                text.Slider(name, -1, 1, fractions: true, RowSection.Effects);

            text.Set(it =>
            {
                // The letters live on a child 2 units above the square handle, so the handle can
                // be grabbed without covering the text. The defaults that follow fit the sliders:
                // font size 20 in 5 to 200, outline 0.4 in 0 to 1.
                it.letters = text.Child("Letters", at: (0, 2)).Add<TextVisual>();
                it.letters.SortingLayer = SortingLayers.Objects;
                (it.red, it.green, it.blue, it.fontSize, it.bold) = (1, 1, 1, 20, true);
                (it.enableOutline, it.outlineThickness, it.canAttachJoint, it.noPaintMode) = (true, 0.4f, false, true);
                // The deselected picture is the one the piece starts with, so deselecting returns
                // it to its first look.
                it.deselectedSprite = text.Side.Sprite("scenery/text-handle");
                it.selectedSprite = text.Side.Sprite("scenery/text-handle-selected");
            });
        });

    /// <summary>
    /// The outline follows trunk and crown: the trunk narrows from 1.2 wide at the foot to 0.8 at y
    /// = -1, where the crown spreads to 5.8. Things can therefore pass under the branches beside
    /// the trunk.
    /// </summary>
    public static Template Tree => Design.Simple<object_tree01>(
        "Tree", "2b1067af-87a9-4d94-bd32-b1a0cfb01147", hitPoints: 3000, cost: 10, tree => tree
            .Sprite("scenery/tree").Material(Materials.Wood).Fixed().Indestructible()
            .Polygon((-0.6f, -4), (0.6f, -4), (0.4f, -1), (2.2f, -0.6f), (2.9f, 1), (1.5f, 3.4f), (0, 3.9f),
                (-1.5f, 3.4f), (-2.9f, 1), (-2.2f, -0.6f), (-0.4f, -1))
            .Set(it => it.isDraggable = it.isSnappable = false));

    public static Template Bush =>
        Backdrop("Bush", "6996e199-987e-49f8-916f-12f81c10a848", (3.6f, 2), "bush-1", "bush-2");

    public static Template Flowers =>
        Backdrop("Flowers", "da18c3b9-3d50-44e7-bb71-0ef37774ba55", (2, 2), "flowers-1", "flowers-2", "flowers-3");

    /// <summary>
    /// With a single picture, Backdrop adds no random choice here.
    /// </summary>
    public static Template Fence => Backdrop("Fence", "e74da089-bf66-45ee-8474-86e0360b6fef", (4, 2.2f), "fence");

    /// <summary>
    /// The first picture and outline are applied directly, so the stone has a valid look and shape
    /// before a random one is picked.
    /// </summary>
    public static Template Stone => Design.Simple<object_stone>(
        "Stone", "2e6e9042-d684-4bdf-bde8-4bc25fcb2ff4", hitPoints: 2500, cost: 5, stone => stone
            .Sprite("scenery/stone-1").Polygon(StoneOutlines[0]).Material(Materials.Stone).Mass(6)
            .Set(it => it.rotationalIntertia = 4)
            .With<AddRandomTexture>(look =>
            {
                look.useCustomCollider = true;
                // Textures and colliders are filled in the same pass, so the same index means the
                // same stone in both lists. Pictures count from 1: index 0 loads stone-1 and makes
                // "Outline 1".
                foreach (var (index, outline) in StoneOutlines.Index())
                {
                    look.textures.Add(stone.Side.Sprite($"scenery/stone-{index + 1}"));
                    // The outlines wait disabled on children of their own, so they do not collide
                    // alongside the stone's own polygon. Their points go through Side.Point by
                    // hand because they are set on the collider directly and not through the
                    // piece.
                    look.colliders.Add(stone.Child($"Outline {index + 1}").Add<PolygonCollider>(shape =>
                        (shape.Points, shape.Enabled) = ([.. outline.Select(stone.Side.Point)], false)));
                }
            }));

    public static Template Timber => Design.Simple<object_timber>(
        "Timber", "e70b09d0-eb3d-4c35-921e-d5759a64e517", hitPoints: 1500, cost: 6, log => log
            .Sprite("scenery/timber").Box(5, 1.2f).Material(Materials.Wood).Mass(6)
            .Set(it => it.isDraggable = it.isSnappable = false));

    public static Template Windmill => Design.Composite<object_windmill>(
        "Windmill", "0e6e47bb-b93f-48e1-bc6c-ce42bc912eb7", hitPoints: 5000, cost: 40, mill =>
        {
            // The tower is fixed and carries the sails, so it is built first.
            var tower = mill.Part("Tower").Sprite("scenery/windmill").Material(Materials.Stone).Fixed()
                .Polygon((-2.2f, -5), (2.2f, -5), (1.5f, 2.4f), (0, 4.4f), (-1.5f, 2.4f));
            // The hub sits at y = 2.4, where the tower's walls meet its roof. The four blades form
            // one polygon of 16 points. The motor's 40 takes the sign of the side, so the sails
            // turn the opposite way when that sign flips.
            tower.Part("Sails", at: (0, 2.4f)).Sprite("scenery/sails", order: 2).Material(Materials.Wood).Mass(12)
                .Polygon([.. Enumerable.Range(0, 4).SelectMany(SailOutline)])
                .Joined<HingeJoint>(hub => (hub.UseMotor, hub.Motor) = (true, new(40 * mill.Side.Sign, 3000)));
            // Only the tower is named as a base object; the sails are left out.
            mill.Indestructible().CheckBox("No Collision with Base Object").Set(it => it.baseObjects = [tower.Object]);
        });

    /// <summary>
    /// The asteroid keeps its own template as asteroidPrefab. The template must already be assigned
    /// when this callback runs, since the ! checks nothing and would let a null through.
    /// </summary>
    public static Template Asteroid => Design.Simple<object_Asteroid>(
        "Asteroid", "975be2ce-4d8e-45fd-8c92-12209a44f6d9", hitPoints: 60, cost: 20, rock => rock
            .Sprite("scenery/asteroid").Material(Materials.Stone).Mass(24)
            .Polygon((-0.9f, -2), (1, -1.9f), (2.1f, -0.6f), (1.8f, 1.2f), (0.5f, 2.1f), (-1.2f, 1.8f), (-2.1f, 0.5f),
                (-1.9f, -1))
            .Set(it => (it.asteroidPrefab, it.positionDelta) = (it.template!, 0.8f)));

    public static Template HealthPickup => Design.Simple<object_healthPickup>(
        "Health Pickup", "174a7453-4460-46f2-9dd8-fc59984553c7", hitPoints: 1, cost: 10, pickup => pickup
            .Sprite("scenery/health").Box(1.8f, 1.5f).Material(Materials.Default).Scenery().With<ShineEffect>()
            .Set(it => (it.healthToRegenerate, it.impactSound, it.canAttachJoint) = (500, Clips.Pickup, false)));

    /// <summary>
    /// The order matters: entry 0 belongs to picture stone-1, entry 1 to stone-2 and entry 2 to
    /// stone-3. A new outline needs a picture with the next number.
    /// </summary>
    private static (float X, float Y)[][] StoneOutlines =>
    [
        [(-1.1f, -0.7f), (1, -0.7f), (1.2f, 0), (0.5f, 0.75f), (-0.5f, 0.65f), (-1.2f, -0.1f)],
        [(-0.8f, -0.75f), (0.85f, -0.75f), (1, 0.1f), (0.1f, 1), (-0.95f, 0.3f)],
        [(-1.3f, -0.6f), (1.2f, -0.6f), (1.35f, -0.1f), (0.8f, 0.45f), (-0.9f, 0.55f)],
    ];

    /// <summary>
    /// Gives the four corners of one blade, turned by 0, 90, 180 or 270 for sails 0 to 3. The blade
    /// starts 0.25 from the hub and reaches out to 5. Because the caller joins the blades into a
    /// single outline, the corners must stay in this order, so that the last corner of one blade
    /// leads to the first of the next.
    /// </summary>
    private static IEnumerable<(float X, float Y)> SailOutline(int sail) =>
        new Vector2[] { new(0.25f, -0.25f), new(5, -0.25f), new(5, 1), new(1.2f, 0.9f) }
            .Select(point => point.Rotated(90 * sail)).Select(point => (point.X, point.Y));

    /// <summary>Something that everything passes in front of. Given several pictures, it picks one.</summary>
    private static Template Backdrop(string name, string classId, (float X, float Y) size, params string[] looks) =>
        Design.Simple<sceneryObject>(name, classId, hitPoints: 1, cost: 0, piece =>
        {
            // At least one picture is required, as looks[0] throws on an empty list. The order of
            // -2 is what keeps the piece behind objects drawn with a higher one.
            piece.Sprite("scenery/" + looks[0], order: -2).Box(size.X, size.Y).Material(Materials.Default).Scenery()
                .Set(it => it.canAttachJoint = false);
            if (looks.Length > 1)
            {
                // The list includes looks[0], so the picture set above remains one of the possible
                // results.
                piece.With<AddRandomTexture>(random =>
                    random.textures = [.. looks.Select(look => piece.Side.Sprite("scenery/" + look))]);
            }
        });
}
