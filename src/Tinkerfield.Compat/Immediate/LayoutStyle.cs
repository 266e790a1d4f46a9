using Tinkerfield.Engine.Ui;

namespace Tinkerfield.Compat.Immediate;

/// <summary>How the text of one kind of immediate-mode element looks, and so how wide it is.</summary>
public sealed class LayoutStyle(string name)
{
    public LayoutStyle()
        : this("")
    {
    }

    public string Name { get; set; } = name;

    /// <summary>In pixels.</summary>
    public float FontSize { get; set; } = 14;

    public FontWeight Weight { get; set; } = FontWeight.Regular;

    public Colour NormalTextColour { get; set; } = Colour.White;

    /// <summary>The width of the text on one line in this style, in pixels.</summary>
    public float Measure(string text) => TextMeasure.Width(text, FontSize, Weight);
}
