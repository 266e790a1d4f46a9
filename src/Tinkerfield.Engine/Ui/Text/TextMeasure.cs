namespace Tinkerfield.Engine.Ui;

/// <summary>How wide a line of text is drawn, in pixels.</summary>
public static class TextMeasure
{
    public static float Width(string text, float size, FontWeight weight = FontWeight.Regular) =>
        text.Length == 0 ? 0 : Fonts.Get(weight, size).MeasureText(text);
}
