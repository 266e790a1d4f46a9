namespace Tinkerfield.Game.Gadgets;

/// <summary>The lamp by which a machine shows whether it is on.</summary>
internal static class IndicatorLight
{
    public static void ShowOn(this SceneObject? light, bool isOn) =>
        light.OrNone()?.Require<SpriteVisual>().Tint = isOn ? Colour.Green : Colour.Red;
}
