using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>Where and how a widget ended up on the screen: pixels from the top left, y down.</summary>
internal record struct Placement
{
    public Vector2 Origin { get; set; }

    /// <summary>Pixels to one of the widget's units.</summary>
    public float Scale { get; set; }

    public SKRect Clip { get; set; }

    public float Opacity { get; set; }

    public Colour Ink { get; set; }

    /// <summary>The order of the canvas it is drawn with.</summary>
    public int Order { get; set; }

    public bool IsDisabled { get; set; }

    public bool IsLeaving { get; set; }

    /// <summary>Converts between this space and screen points, whose y points up.</summary>
    public static Vector2 Flipped(Vector2 point) => new(point.X, Display.Size.Y - point.Y);
}
