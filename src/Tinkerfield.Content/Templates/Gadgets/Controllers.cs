/*
 * Builds the templates for a push button, a four-channel timer and a proximity sensor, together
 * with the marker that wiring uses. A property hands Design a name, an id and a callback, and the
 * callback shapes the piece and then fills in the fields of its game object. The three gadgets
 * pass through the Controller extension, which wires them and sets the flags they share, before
 * their connectors are placed. The timer also gets its lamps from TimerLamp, which relies on the
 * order of LampColours.
 */
namespace Tinkerfield.Content.Templates;

/// <summary>The gadgets that switch machines, and the marker of the wires between them.</summary>
public static class Controllers
{
    /// <summary>
    /// WireMarker goes under Unlisted because players do not place it from the menu, yet a level
    /// must still be able to hold it.
    /// </summary>
    public static Shelf Shelf => new(MenuCategory.Gadgets, [Button, Timer, Sensor]) { Unlisted = [WireMarker] };

    public static Template Button => Design.Composite<object_trigger>(
        "Trigger Button", "83443749-2337-43fe-bb98-855a4f473e5a", hitPoints: 2000, cost: 15, button =>
        {
            button.Sprite("gadgets/button-base").Material(Materials.Metal).Mass(10).Indestructible()
                .Polygon((-1.6f, -0.35f), (1.6f, -0.35f), (1.25f, 0.3f), (-1.25f, 0.3f));
            // The top's underside rests at 0.7 - 0.4 = 0.3, flush with the upper edge of the base.
            // Pressed fully it sinks 0.45, so the underside ends at -0.15, inside the base
            // outline.
            var top = button.Part("Top", at: (0, 0.7f)).Sprite("gadgets/button-top", order: -1).Mass(0.2f)
                .Polygon((-1.05f, -0.4f), (1.05f, -0.4f), (0.8f, 0.15f), (-0.8f, 0.15f))
                .Sliding(down: 0.45f, up: 0).Sprung(length: 1, frequency: 2.2f, damping: 3)
                .Set(it => it.impactSound = Clips.Switch);
            // TopOnYPos lies within the top's travel, which runs from 0.7 at rest to 0.25 when
            // pressed home. If the slide or the resting height changes, 0.5 must stay between the
            // two.
            button.Controller().Connector(at: (0.9f, -0.05f)).CheckBox("Is Toggle", help: true)
                .Set(it => (it.top, it.TopOnYPos, it.isBase) = (top.Object, 0.5f, true));
        });

    public static Template Timer => Design.Simple<object_Timer>(
        "Timer", "abd12443-7bf5-410d-a215-5d82d6472407", hitPoints: 1500, cost: 15, timer =>
        {
            timer.Sprite("gadgets/timer").Box(2.6f, 2.8f).Material(Materials.Metal).Mass(4).ImpactProof()
                .Controller().Connectors(at: (0, 2.2f));
            // The row names are put together from the colour, so "Yellow" yields "Yellow Timer Is
            // On", "Yellow Timer Repeats", "Yellow Timer Delay" and "Yellow Timer". Renaming a
            // colour here renames four rows.
            foreach (var colour in new[] { "Yellow", "Blue", "Green", "Red" })
            {
                timer.CheckBox($"{colour} Timer Is On").CheckBox($"{colour} Timer Repeats")
                    .Slider($"{colour} Timer Delay", 0, 60, fractions: true)
                    .Slider($"{colour} Timer", 0, 60, fractions: true);
            }

            timer.Set(it =>
            {
                // The starting delay of 2 and time of 1 fit the 0 to 60 range of the sliders
                // above.
                it.yellowDelayTimerTime = it.blueDelayTimerTime = it.greenDelayTimerTime = it.redDelayTimerTime = 2;
                it.yellowTimerTime = it.blueTimerTime = it.greenTimerTime = it.redTimerTime = 1;
                // The position in LampColours becomes the lamp's index, so lamps[0] is the
                // leftmost lamp.
                it.lamps = [.. LampColours.Select((colour, i) => TimerLamp(timer, colour, i))];
            });
        });

    /// <summary>
    /// The dark picture serves both as the first look and as inactiveLight, so a new sensor already
    /// shows its inactive state.
    /// </summary>
    public static Template Sensor => Design.Simple<object_proximitySensor>(
        "Proximity Sensor", "46164d06-c0a4-4130-bed3-41781be604a4", hitPoints: 1500, cost: 15, sensor => sensor
            .Sprite("gadgets/sensor-dark").Material(Materials.Metal).Mass(2).ImpactProof()
            .Polygon((-1.1f, -0.8f), (1.1f, -0.8f), (0.9f, 0.3f), (0.4f, 0.85f), (-0.4f, 0.85f), (-0.9f, 0.3f))
            .With<component_proximityDetection>(it => it.trackSelectedToy = it.trackRagdolls = true)
            .Controller().Connector(at: (0, 1.5f))
            .Set(it => (it.detectionRange, it.activeLight, it.inactiveLight) =
                (8, sensor.Side.Sprite("gadgets/sensor-lit"), sensor.Side.Sprite("gadgets/sensor-dark"))));

    public static Template WireMarker => Design.Simple<object_triggerDragger>(
        "Wire Marker", "7d1c7a52-3e0b-4c56-9a53-1f6f0f4d8b21", hitPoints: 1, cost: 0, marker =>
        {
            marker.Handle("wiring/plug", radius: 0.55f).With<FixedRotation>()
                .Set(it => it.transferControlBackToParent = true);
            var feeler = marker.Child("Feeler");
            // The feeler's collider is a trigger, so it reports overlaps without pushing, and it
            // starts disabled, so it detects nothing until something enables it.
            feeler.Add<CircleCollider>(tip => (tip.Radius, tip.IsTrigger, tip.Enabled) = (0.1f, true, false));
            feeler.Add<triggerCollider>();
        });

    /// <summary>
    /// Runs red, green, blue, yellow from left to right, which is the reverse of the order of the
    /// timer's rows.
    /// </summary>
    private static string[] LampColours => ["#ff5a4d", "#4dff88", "#5aa8ff", "#ffe14d"];

    /// <summary>A controller is a toy only for its channels, and can itself be wired.</summary>
    private static Piece<T> Controller<T>(this Piece<T> piece) where T : tumbleToyObject, new() => piece.Wired()
        .Set(it => (it.hideJoystick, it.doNotShowTargetMarker, it.hasHealthBar) = (true, true, false));

    private static SpriteVisual TimerLamp(Piece<object_Timer> timer, string colour, int index)
    {
        // Spaces four lamps 0.56 apart around the middle: indices 0 to 3 give x = -0.84, -0.28,
        // 0.28 and 0.84. A fifth lamp would need a new offset to stay centred.
        var lamp = timer.Decal($"Lamp {index + 1}", "gadgets/lamp", at: (0.56f * index - 0.84f, -0.98f));
        (lamp.Tint, lamp.Enabled) = (Colour.Hex(colour), false);
        return lamp;
    }
}
