/*
 * Defines the objects that scenarios are built from and the signs that float over them. Gates,
 * coins and zones are Design templates marked as scenario objects, while Marker is a bare template
 * kept in Assets. Sign and Lettering are the shared helpers: one shows a marker picture, the other
 * adds a child with text. GateNumber uses both to put a number over a gate.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>What scenarios are laid out with: gates, coins, zones and their markers.</summary>
public static class ScenarioPieces
{
    /// <summary>
    /// The gate's dropdown viewer looks its row up by this text, so code that creates or reads the
    /// row should use the constant too.
    /// </summary>
    public const string GateOrderRow = "Gate Order";

    public static Shelf Shelf => new(MenuCategory.Scenario, [Gate, Coin]);

    public static Template Gate => Design.Simple<s_object_racingGate>(
        "Racing Gate", "3d1f6a52-8c47-4e0b-9b1d-5a7e2c90f4d6", hitPoints: 100, cost: 0, gate => gate
            .Sprite("scenarios/gate").Box(1, 9).Material(Materials.Default).Fixed().Indestructible()
            .With<component_GUIDropdownViewer>(viewer => viewer.dropdownName = GateOrderRow)
            .Set(it =>
            {
                (it.isScenarioObject, it.canAttachJoint, it.canChangeColour) = (true, false, false);
                it.finishGateColour = Colour.Hex("#ffc233");
                // The number is built from the gate's own object, so it becomes a child and moves
                // along with the gate.
                it.gateObjectMarker = GateNumber(it);
            }));

    public static Template Coin => Design.Simple<s_object_collectionCoin>(
        "Coin", "b84c0e19-27d3-4a6f-8e52-c1f93d7a60be", hitPoints: 100, cost: 0, coin => coin
            .Sprite("scenarios/coin").Circle(0.8f).Material(Materials.Metal).Mass(1).Fixed().Indestructible()
            .CheckBox(s_object_collectionCoin.GravityRow)
            .Set(it => (it.isScenarioObject, it.canAttachJoint, it.collectionSound) = (true, false, Clips.Coin)));

    /// <summary>
    /// A zone has no sprite of its own and is shown by its name. Connector has to come before Set,
    /// which looks up the child "Connectors"; the ! there checks nothing, so a missing child would
    /// leave buttonConnectors null.
    /// </summary>
    public static Template Zone => Design.Simple<ZoneObject>(
        "Zone", "6e95b3a7-f012-48cd-a734-0d8b5e21c9f3", hitPoints: 100, cost: 0, zone => zone
            .Box(4, 4).Material(Materials.Default).Fixed().Indestructible().Connector(at: (0, -1.2f))
            .InputField(ZoneObject.NameRow).CheckBox(ZoneObject.ShowInPlayRow)
            .Set(it =>
            {
                it.isUIObject = it.isScenarioObject = it.noPaintMode = it.useObjectParent = true;
                it.isControllable = it.hasHealthBar = it.isSnappable = it.canBeMultiSelected = false;
                it.canAttachJoint = it.canAttachCustomJoint = false;
                it.selectedObjectSprite = Icons.Get("zone");
                (it.zoneText, it.buttonConnectors) = (Lettering(it.Owner, size: 9), it.Owner.Child("Connectors")!);
                // A zone's own colour lies over its name, which a heavy outline keeps legible.
                (it.zoneText.OutlineWidth, it.zoneText.HasUnderlay) = (0.3f, true);
            }));

    /// <summary>
    /// Set switches the sprite and the collider on explicitly, so the handle can be seen and
    /// grabbed as soon as it exists.
    /// </summary>
    public static Template ZoneHandle => Design.Simple<object_ZoneDragger>(
        "Zone Handle", "a07d48c6-5be1-4f93-b2a8-79c4e6f1035d", hitPoints: 100, cost: 0, handle => handle
            .Handle("scenarios/handle", radius: 0.8f)
            .Set(it => it.Require<SpriteVisual>().Enabled = it.Require<Collider>().Enabled = true));

    public static Template Marker => Assets.GetOrAdd("Scenario Marker", () => new Template("Scenario Marker", root =>
    {
        // Starts out green; the component below holds all four pictures to change between.
        Sign(root, "green");
        root.Add<ScenarioObjectMarker>(marker =>
        {
            (marker.greenMarker, marker.redMarker) = (MarkerArt("green"), MarkerArt("red"));
            (marker.yellowMarker, marker.blueMarker) = (MarkerArt("yellow"), MarkerArt("blue"));
            marker.yOffset = 1.4f;
        });
    }));

    private static Sprite MarkerArt(string name) => Assets.Require<Sprite>($"scenarios/marker-{name}");

    /// <summary>
    /// Takes the last part of the picture's name, so "gate" shows scenarios/marker-gate.
    /// </summary>
    private static void Sign(SceneObject holder, string art) => holder.Add<SpriteVisual>(visual =>
        (visual.Sprite, visual.SortingLayer) = (MarkerArt(art), SortingLayers.Foreground));

    /// <summary>
    /// Order 1 keeps the text in front of a sign in the same sorting layer, which is given no
    /// order.
    /// </summary>
    private static TextVisual Lettering(SceneObject holder, float size) =>
        holder.AddChild("Label").Add<TextVisual>(text =>
            (text.FontSize, text.Bold, text.HasOutline, text.SortingLayer, text.Order) =
                (size, true, true, SortingLayers.Foreground, 1));

    private static ScenarioObjectMarker GateNumber(s_object_racingGate gate)
    {
        var sign = gate.Owner.AddChild("Number");
        // The gate is 9 high, so its top is at 4.5 and the sign floats 1.4 above it. The same
        // vector is kept as originalLocalPos, so the marker knows its resting place.
        var above = sign.Transform.LocalPosition = new Vector2(0, 5.9f);
        Sign(sign, "gate");
        sign.Add<racingGateMarker>(marker => (marker.parentGate, marker.originalLocalPos) = (gate, above));
        return sign.Add<ScenarioObjectMarker>(marker => marker.textObject = Lettering(sign, size: 11));
    }
}
