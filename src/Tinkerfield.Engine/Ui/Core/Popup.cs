using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>
/// A canvas above all others that shows its child next to a widget: below it, or above where that has more room.
/// One that keeps clear, as a hint does, goes wherever it covers no other control and no text.
/// </summary>
internal sealed class Popup : Canvas
{
    private const int TopOrder = 1000;
    private const float ScreenMargin = 8;

    private Widget target = null!;
    private bool keepsClear;

    /// <summary>The last place found for content that keeps clear, and what it was found for.</summary>
    private (SKRect Around, SKSize Size, SKRect Room, SKRect Spot) kept;

    /// <summary>The corner, which its content never covers.</summary>
    internal override Vector2 AimPoint => Vector2.One;

    public static Popup Open(string name, Widget target, float distance, Widget content, bool keepsClear = false) =>
        new SceneObject(name).Add<Popup>(popup =>
        {
            (popup.target, popup.keepsClear) = (target, keepsClear);
            popup.Gap = distance;
            popup.Padding = new(ScreenMargin, ScreenMargin);
            popup.Order = TopOrder;
            popup.ReferenceSize = target.Enclosing<Canvas>()!.Outermost.ReferenceSize;
        }).Holding(content);

    internal override void ArrangeContent(SKRect room)
    {
        var content = Flowing[0];
        var width = content.WidthIn(room.Width, Alignment.Centre);
        var around = InUnits(target.Pixels);
        if (keepsClear)
        {
            var size = new SKSize(width, MathF.Min(content.HeightDemand(width).Wanted, room.Height));
            if ((kept.Around, kept.Size, kept.Room) != (around, size, room))
                kept = (around, size, room, new PopupSpot(around, size, Gap, room, Scale).Clearest(target));
            content.Arrange(kept.Spot, Alignment.Start, Alignment.Start);
            return;
        }

        var left = Maths.Clamp(around.MidX - width / 2, room.Left, room.Right - width);
        var below = new SKRect(left, around.Bottom + Gap, left + width, room.Bottom);
        var above = new SKRect(left, room.Top, left + width, around.Top - Gap);
        var goesBelow = below.Height >= MathF.Min(content.HeightDemand(width).Wanted, above.Height);
        content.Arrange(goesBelow ? below : above, Alignment.Centre, goesBelow ? Alignment.Start : Alignment.End);
    }

    private SKRect InUnits(SKRect pixels) =>
        new(pixels.Left / Scale, pixels.Top / Scale, pixels.Right / Scale, pixels.Bottom / Scale);
}
