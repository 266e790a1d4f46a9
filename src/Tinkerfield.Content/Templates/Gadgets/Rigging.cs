/*
 * Defines the templates that connect, lift or bridge other objects. A rope is stored as an end
 * piece that refers to the Link template and the Twine material, from which its length is made.
 * The spring joins two sliding plates and draws a coil between them, while both beams come from
 * the same Resizable step with different art, height and density. Link and the textured materials
 * are kept in Assets by name, so repeated reads share one instance.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>What holds, lifts and spans: ropes, balloons, springs and beams of any length.</summary>
public static class Rigging
{
    /// <summary>
    /// Link is not listed here; it is reached through the ropeObject field of a rope end.
    /// </summary>
    public static Shelf Shelf => new(MenuCategory.Construction, [Rope, Balloon, Spring, WoodenBeam, Girder]);

    public static Material Twine => Textured("gadgets/twine", scale: 0.25f);

    /// <summary>
    /// The end is a fixed trigger circle, so it stays where it is put and other bodies pass through
    /// it.
    /// </summary>
    public static Template Rope => Design.Simple<object_RopeEnd>(
        "Rope", "37abc093-b14a-4de3-8fbc-186e0dfb9203", hitPoints: 1, cost: 5, end => end
            .Sprite("gadgets/rope-end").Material(Materials.Wood).Fixed().Indestructible()
            .Collider<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.5f, true))
            .Set(it =>
            {
                (it.ropeObject, it.ropeMaterial) = (Link, Twine);
                (it.notClonable, it.noPaintMode) = (true, true);
                // The end refuses joints, recolouring and snapping. It is drawn in the foreground
                // at order 100, so that it stays visible over what it is tied to.
                it.canAttachJoint = it.canAttachCustomJoint = it.canChangeColour = it.isSnappable = false;
                (it.Require<SpriteVisual>().SortingLayer, it.SortingOrder) = (SortingLayers.Foreground, 100);
            }));

    /// <summary>Heavy for its size, because a chain of light links gives under a load.</summary>
    public static Template Link => Assets.GetOrAdd("Rope Link", () => new Template("Rope Link", link =>
    {
        link.Showing(Assets.Require<Sprite>("gadgets/rope-link"), SortingLayers.Objects, order: 5);
        // UseAutoMass is switched off so that the mass stays at the 0.1 given here and does not
        // follow from the collider's size.
        link.Add<Body>(body => (body.UseAutoMass, body.Mass, body.Drag, body.AngularDrag) = (false, 0.1f, 0.3f, 6));
        link.Add<BoxCollider>(box => (box.Size, box.Material) = (new Vector2(0.75f, 0.26f), Materials.Wood.Material));
        // The hinge starts disabled because a lone link has nothing to hang from. It has to be
        // enabled once the link is connected to a neighbour.
        link.Add<HingeJoint>(hinge => hinge.Enabled = false);
    }));

    /// <summary>
    /// The negative gravity scale makes the balloon rise, and the drag limits how fast.
    /// </summary>
    public static Template Balloon => Design.Simple<object_balloon>(
        "Balloon", "3e29afc1-4460-4c79-8493-926385d4b7fe", hitPoints: 250, cost: 8, balloon => balloon
            .Sprite("gadgets/balloon").Material(Materials.BouncyBall).Mass(8).GravityScale(-1.6f).Drag(0.9f, 2)
            .Polygon((0, -2), (1.2f, -0.9f), (1.55f, 0.4f), (0.9f, 1.6f), (0, 1.85f), (-0.9f, 1.6f), (-1.55f, 0.4f),
                (-1.2f, -0.9f))
            .CentreOfMass((0, 0.4f)).Set(it => (it.maxHeight, it.heightVariation) = (25, 5)));

    public static Template Spring => Design.Composite<object_spring>(
        "Spring", "1fd46c2c-c9a5-4960-a4a7-5b125e93721f", hitPoints: 2000, cost: 12, spring =>
        {
            // Both plates are object_spring like the root, told apart by isStartObject and
            // isEndObject. The foot is eight times as heavy as the head, so the head does most of
            // the moving.
            var foot = spring.Part<object_spring>("Foot").Sprite("gadgets/spring-plate", order: 1).Box(2.6f, 0.5f)
                .Material(Materials.Metal).Mass(8).Set(it => it.isStartObject = true);
            // The spring's length equals the head's starting height of 2.6, so it begins at rest.
            // The head can travel between 0.6 and 3.6, and as the plates are 0.5 thick, a gap of
            // 0.1 remains when fully pressed.
            var head = foot.Part<object_spring>("Head", at: (0, 2.6f)).Sprite("gadgets/spring-plate", order: 1)
                .Box(2.6f, 0.5f).Mass(1).Sliding(down: 2, up: 1).Sprung(length: 2.6f, frequency: 2.6f, damping: 0.03f)
                .Set(it => it.isEndObject = true);
            spring.Indestructible().Set(it => (it.startObject, it.endObject) = (foot.Object, head.Object))
                .With<Spline>(coil =>
                {
                    // Runs the line from the root's origin, where the foot sits, to the head, so
                    // the head must have been built before this point. Left open, the line is
                    // drawn once and not back again.
                    coil.SetCorners(Vector2.Zero, head.Owner.Transform.Position);
                    coil.IsClosed = false;
                })
                .With<SplineVisual>(coil =>
                {
                    (coil.HasFill, coil.SortingLayer) = (false, SortingLayers.Objects);
                    (coil.EdgeMaterial, coil.EdgeWidth, coil.EdgeRepeats) = (Textured("gadgets/coil", 1), 1.8f, 4);
                });
        });

    /// <summary>
    /// The beam is given a density and no fixed mass, because its length of 6 is only the starting
    /// one.
    /// </summary>
    public static Template WoodenBeam => Design.Composite<object_variableLengthv2>(
        "Wooden Beam", "a5551655-e7bc-4c22-94ff-bfa14a3c2225", hitPoints: 1500, cost: 10, beam => beam
            .Resizable("gadgets/beam", length: 6, height: 0.7f, density: 0.6f).Material(Materials.Wood));

    public static Template Girder => Design.Composite<object_variableLengthv2>(
        "Steel Girder", "e4834697-2890-4e34-afba-94208669d487", hitPoints: 3000, cost: 18, beam => beam
            .Resizable("gadgets/girder", length: 6, height: 1, density: 1.5f).Material(Materials.Metal).ImpactProof());

    /// <summary>
    /// The art name is both the texture to load and the key in Assets. The scale therefore counts
    /// only on the first call for a given art; a later call with another scale gets the material
    /// already made.
    /// </summary>
    private static Material Textured(string art, float scale) => Assets.GetOrAdd(art, () =>
        new Material(art) { Texture = Assets.Require<Texture>(art), TextureScale = new Vector2(scale) });
}
