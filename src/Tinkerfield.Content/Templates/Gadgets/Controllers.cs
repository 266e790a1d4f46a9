namespace Tinkerfield.Content.Templates;

/// <summary>The gadgets that switch machines, and the marker of the wires between them.</summary>
public static class Controllers
{
    public static Shelf Shelf => new(MenuCategory.Gadgets, []) { Unlisted = [WireMarker] };

    public static Template WireMarker => Design.Simple<object_triggerDragger>(
        "Wire Marker", "7d1c7a52-3e0b-4c56-9a53-1f6f0f4d8b21", hitPoints: 1, cost: 0, marker =>
        {
            marker.Handle("wiring/plug", radius: 0.55f).With<FixedRotation>()
                .Set(it => it.transferControlBackToParent = true);
            var feeler = marker.Child("Feeler");
            feeler.Add<CircleCollider>(tip => (tip.Radius, tip.IsTrigger, tip.Enabled) = (0.1f, true, false));
            feeler.Add<triggerCollider>();
        });
}
