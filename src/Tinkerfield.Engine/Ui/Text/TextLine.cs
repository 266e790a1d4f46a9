namespace Tinkerfield.Engine.Ui;

/// <summary>A stretch of a text that is shown on one line.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width)
{
    public int End => Start + Length;
}
