/*
 * Keeps four edge distances and cuts them off a box.
 */
using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>A distance at each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float x, float y) : this(x, y, x, y) { }

    public float Width => Left + Right;

    public float Height => Top + Bottom;

    /// <summary>
    /// Too little room gives an empty box: a width of 10 less 8 at each side is 0.
    /// </summary>
    internal SKRect Inside(SKRect box) => SKRect.Create(
        box.Left + Left, box.Top + Top, MathF.Max(0, box.Width - Width), MathF.Max(0, box.Height - Height));
}
