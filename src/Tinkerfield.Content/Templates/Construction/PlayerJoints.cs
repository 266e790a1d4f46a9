/*
 * Describes one placeable joint that covers every kind of joint, together with the caps that can
 * be shown in its place. Joint sets up the root with a property group for the wheel, spring, hinge
 * and slider kinds, then AddPictures gives it the symbols and marker children, and AddRows fills
 * its parameter panel. Everything is drawn in the Effects layer: markers at order -1, the joint's
 * symbol at 0 and caps at 1.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>The joint that the player places, in all its kinds, and what can be shown in its place in play.</summary>
public static class PlayerJoints
{
    /// <summary>
    /// Radius of the trigger circle, the only collider the joint has.
    /// </summary>
    private const float Radius = 0.6f;

    public static Template[] Templates => [Joint];

    public static Template Joint => Design.Simple<object_customJoint>(
        "Custom Joint", "8b1d7d5d-c0ff-40eb-88ff-4be4fe1a4411", hitPoints: 1, cost: 0, joint =>
        {
            // It has no body: it must ride on whatever it sits on.
            joint.Sprite("joints/fixed").Material(Materials.Metal).Indestructible()
                .With<CircleCollider>(area => (area.Radius, area.IsTrigger) = (Radius, true))
                .With<ObjectTrigger>()
                .With<component_GUIWheeljointProperties>(group => group.suspensionDirectionPrefab = Indicator)
                .With<component_GUISpringJointProperties>()
                .With<component_GUIHingeJointProperties>()
                .With<component_GUISliderJointProperties>(group => group.suspensionDirectionPrefab = Indicator)
                .Set(it =>
                {
                    (it.isUIObject, it.overrideHideSelectionBox, it.noPaintMode) = (true, true, true);
                    it.canAttachJoint = it.canAttachCustomJoint = it.canBeMultiSelected = it.isSnappable = false;
                    // Caps are reached only through this array, as Templates does not list them.
                    // "None" is a real template too, but has no picture.
                    it.jointObjectTypes =
                        [Cap("None", null), Cap("Rivet", "rivet"), Cap("Bolt", "bolt"), Cap("Hub", "hub")];
                });
            // Has to follow the Sprite call above, which creates the visual and puts it in the
            // Objects layer.
            joint.Owner.Require<SpriteVisual>().SortingLayer = SortingLayers.Effects;
            AddPictures(joint);
            AddRows(joint);
        });

    /// <summary>
    /// Kept in Assets under its name on first use, so the wheel and slider groups share one
    /// template.
    /// </summary>
    private static Template Indicator => Assets.GetOrAdd("Joint Axis", () => new Template("Joint Axis", root =>
        root.Showing(Art("axis"), SortingLayers.Effects, -1).Add<FixedRotation>(held => held.FixedZRotation = 0)));

    /// <summary>
    /// Cuts the last five letters off the kind's name without checking them: HingeJoint gives
    /// "joints/hinge". A new kind needs a name that ends in Joint and a picture to match.
    /// </summary>
    public static Sprite SymbolOf(AutoHinge.JointType kind) =>
        Art(kind.ToString()[..^"Joint".Length].ToLowerInvariant());

    private static Sprite Art(string name) => Assets.Require<Sprite>("joints/" + name);

    /// <summary>
    /// A null art leaves out the picture but keeps the component, so the cap can still be chosen by
    /// its friendly name.
    /// </summary>
    private static Template Cap(string name, string? art) => new(name, root =>
    {
        root.Add<IgnoreShapeCounter>();
        root.Add<tumbleGameObject>(cap =>
            (cap.friendlyName, cap.isParent, cap.isSimpleObject, cap.isUIObject, cap.canBeMultiSelected) =
                (name, true, true, true, false));
        if (art is not null)
            root.Showing(Art(art), SortingLayers.Effects, 1);
    });

    private static void AddPictures(Piece<object_customJoint> joint)
    {
        var it = joint.Object;
        (it.fixedJointSprite, it.wheelJointSprite, it.hingeJointSprite) = (Art("fixed"), Art("wheel"), Art("hinge"));
        (it.springJointSprite, it.sliderJointSprite) = (Art("spring"), Art("slider"));
        (it.attachedColour, it.notAttachedColour) = (Colour.Hex("#62e58a"), Colour.Hex("#ff6b61"));
        // The children start hidden in three different ways, and whatever shows one must undo the
        // right one: the marker has a clear tint, the pin a disabled visual, and the three limit
        // markers are inactive objects.
        it.jointMarkerObject = Picture("Marker", "connected", Colour.Clear);
        it.jointObjectObject = Picture("Pin", "pin", Colour.White);
        it.jointObjectObject.Require<SpriteVisual>().Enabled = false;
        it.upperAngleMarker = Picture("Upper Limit", "limit", Colour.Hex("#4d9bff"));
        it.lowerAngleMarker = Picture("Lower Limit", "limit", Colour.Hex("#ff6b61"));
        it.angleMiddleMarker = Picture("Middle", "limit", Colour.White.WithAlpha(0.45f));
        it.upperAngleMarker.Active = it.lowerAngleMarker.Active = it.angleMiddleMarker.Active = false;

        // Adds a child at the joint's own position, behind its symbol, and returns it so that the
        // caller can store or hide it.
        SceneObject Picture(string name, string art, Colour tint)
        {
            var picture = joint.Owner.AddChild(name).Showing(Art(art), SortingLayers.Effects, -1);
            picture.Require<SpriteVisual>().Tint = tint;
            return picture;
        }
    }

    /// <summary>
    /// The two text lines are components of one type on one object, told apart only by textboxName.
    /// Row names also determine the keys of their texts, as in Terms: "Use joint limits" gives
    /// "UseJointLimits", so renaming a row changes its key.
    /// </summary>
    private static void AddRows(Piece<object_customJoint> joint) => joint
        .With<component_GUIText>(line => line.textboxName = "Parent object")
        .With<component_GUIText>(line => line.textboxName = "Connected object")
        .Slider("Joint Break Torque", 1, 10_000).CheckBox("Infinite joint strength")
        .CheckBox("Use Joint Motor").Slider("Joint Motor Speed", -1000, 1000).Slider("Joint Motor Torque", 0, 1_000_000)
        .CheckBox("Use joint limits").Slider("Joint lower limit", 0, 359).Slider("Joint upper limit", 0, 359)
        .CheckBox("Reverse at joint limit").Slider("Wait at joint limit", 0, 10, fractions: true)
        .CheckBox("Lock Joint to Centre").CheckBox("Joint attaches to background")
        .CheckBox("Is triggered joint").CheckBox("Wheel motor connector").CheckBox("Disable Joint");
}
