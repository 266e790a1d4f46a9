namespace Tinkerfield.Content.Templates;

/// <summary>Signs that objects show over the world.</summary>
public static class Markers
{
    /// <summary>Sits on whatever the controlled toy is aiming at.</summary>
    public static Template Target => Assets.GetOrAdd("Target", () => new Template("Target", root =>
        root.Add<SpriteVisual>(visual =>
            (visual.Sprite, visual.SortingLayer) =
                (Assets.Require<Sprite>("markers/target"), SortingLayers.Foreground))));
}
