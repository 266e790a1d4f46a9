namespace Tinkerfield.Engine.Ui;

/// <summary>A bar that is filled from the left.</summary>
public sealed class ProgressBar : Widget
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; } = 1;

    public Colour Colour { get; set; } = Theme.Selected;

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        var box = InnerBox;
        if (Value > 0)
            brush.Fill(box with { Right = Maths.Lerp(box.Left, box.Right, Value) }, box.Height / 2, Colour);
    }
}
