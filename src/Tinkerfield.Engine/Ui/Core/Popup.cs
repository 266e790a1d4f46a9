using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>
/// A canvas above all others that shows its child next to a widget: below it, or above where that has more room.
/// </summary>
internal sealed class Popup : Canvas
{
    private const int TopOrder = 1000;
    private const float ScreenMargin = 8;

    private Widget target = null!;

    /// <summary>The corner, which its content never covers.</summary>
    internal override Vector2 AimPoint => Vector2.One;

    public static Popup Open(string name, Widget target, float distance, Widget content) =>
        new SceneObject(name).Add<Popup>(popup =>
        {
            popup.target = target;
            popup.Gap = distance;
            popup.Padding = new(ScreenMargin, ScreenMargin);
            popup.Order = TopOrder;
            popup.ReferenceSize = target.Enclosing<Canvas>()!.Outermost.ReferenceSize;
        }).Holding(content);

    internal override void ArrangeContent(SKRect room)
    {
        var (scale, pixels, content) = (Scale, target.Pixels, Flowing[0]);
        var width = content.WidthIn(room.Width, Alignment.Centre);
        var left = Maths.Clamp(pixels.MidX / scale - width / 2, room.Left, room.Right - width);
        var below = new SKRect(left, pixels.Bottom / scale + Gap, left + width, room.Bottom);
        var above = new SKRect(left, room.Top, left + width, pixels.Top / scale - Gap);
        var goesBelow = below.Height >= MathF.Min(content.HeightDemand(width).Wanted, above.Height);
        content.Arrange(goesBelow ? below : above, Alignment.Centre, goesBelow ? Alignment.Start : Alignment.End);
    }
}
