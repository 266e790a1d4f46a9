/*
 * Builds the object that a drawn stroke turns into, the line shown for the stroke, and three
 * handles for a shape's special component. The shape passes the handle templates and a bullet
 * template to its own component, while the handles share one recipe, Handle, and one dashed line
 * texture. Kit passes Templates on as unlisted, so Catalogue registers them by name without
 * offering them in the create menu.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>What a stroke becomes, the preview of the stroke, and the handles of a shape's special component.</summary>
public static class DrawnShapes
{
    /// <summary>Light, so that a hand-drawn cart does not tear its joints at their default strength.</summary>
    private const float MassPerArea = 0.15f;

    public static Template[] Templates => [Shape, DirectionMarker, RotationHandle, HingeLink];

    /// <summary>
    /// Made anew at each read, and bare: it bypasses Design, so it has no class id, hit points or
    /// cost, only a spline and an unfilled line. Templates leaves it out, so Catalogue.Register
    /// does not add it.
    /// </summary>
    public static Template Preview => new("Stroke", root =>
    {
        root.Add<Spline>();
        root.Add<SplineVisual>(line =>
            (line.SortingLayer, line.HasFill, line.EdgeColour, line.EdgeWidth) =
                (SortingLayers.Foreground, false, Theme.Selected, 0.16f));
    });

    public static Template Shape => Design.Simple<object_customShape>(
        "Custom Shape", "606d2af8-2a1f-4ff7-8a7c-41e45bd75404", hitPoints: 2000, cost: 0, shape =>
        {
            // A 2 x 2 square round the origin gives the object an outline and a mass without any
            // stroke. Each shape carries all four special components, and its Linked Hinge text
            // starts disabled. The handles and the bullet are handed over as templates, not added
            // as children.
            shape.Polygon((-1, -1), (-1, 1), (1, 1), (1, -1)).Material(Materials.Wood).Mass(1).Indestructible()
                .With<Spline>(path => path.Collision = SplineCollision.None)
                .With<SplineVisual>(
                    picture => (picture.SortingLayer, picture.EdgeColour) =
                        (SortingLayers.Objects, Colour.Hex("#232a3b")))
                .With<ObjectTrigger>()
                .With<component_bulletWeapon>().With<component_missileLauncher>()
                .With<component_projectileCannon>().With<component_rocketBooster>()
                .With<component_GUIText>(line => (line.textboxName, line.disabled) = ("Linked Hinge", true))
                .InputField("Custom Shape Name", RowSection.Effects)
                .Slider("Scale X-Axis", 0.2f, 10, fractions: true, RowSection.Effects, help: true)
                .Slider("Scale Y-Axis", 0.2f, 10, fractions: true, RowSection.Effects, help: true)
                .CheckBox("Decal", RowSection.Effects, help: true)
                    .CheckBox("Show Outline", RowSection.Effects, help: true)
                .CheckBox("Static Shape", help: true)
                .Set(it =>
                {
                    (it.componentDirectionMarkerPrefab, it.componentDirectionRotationWidgetPrefab) =
                        (DirectionMarker, RotationHandle);
                    (it.jointSelectionWidgetPrefab, it.bulletObj) = (HingeLink, Ammunition.Bullet);
                    (it.massPerArea, it.useAutoNoCollisions) = (MassPerArea, true);
                    (it.explosionPower, it.explosionRadius) = (2400, 10);
                });
        });

    private static Texture Dashes => Assets.Require<Texture>("shapes/dashes");

    /// <summary>
    /// The one handle with two line colours, since its line has a valid and an invalid state; the
    /// others set only the texture.
    /// </summary>
    private static Template DirectionMarker => Handle<object_componentDirectionMarker>(
        "Direction Marker", "d97083b1-1eae-429f-b950-89c43aafb3a8", "direction", radius: 0.5f,
        marker => marker.With<RotateTowardsTarget>().Set(it =>
            (it.validLineColour, it.invalidLineColour, it.lineTexture) =
                (Colour.Hex("#8be9e0"), Colour.Hex("#ff6b61"), Dashes)));

    private static Template RotationHandle => Handle<object_directionMarkerRotationWidget>(
        "Rotation Handle", "7b8773c8-4601-4099-9ca9-1df75e2df027", "turn", radius: 0.45f,
        handle => handle.Set(it => it.lineTexture = Dashes));

    /// <summary>A ring, wider than the hinge and the wire's end that it comes to lie round.</summary>
    private static Template HingeLink => Handle<object_jointSelectionWidget>(
        "Hinge Link", "c5359e76-9501-464a-85bd-291543232892", "hinge-link", radius: 1.1f,
        link => link.Set(it => it.lineTexture = Dashes));

    /// <summary>
    /// The argument of describe is evaluated first, so the picture, the radius and both flags are
    /// in place before the caller's own settings, which can therefore override them. The art name
    /// is completed here: "turn" gives "shapes/turn".
    /// </summary>
    private static Template Handle<T>(string name, string classId, string art, float radius, Action<Piece<T>> describe)
        where T : ShapeWidget, new() =>
        Design.Simple<T>(name, classId, hitPoints: 1, cost: 0, handle => describe(
            handle.Handle("shapes/" + art, radius).Set(it => it.transferControlBackToParent = it.notClonable = true)));
}
