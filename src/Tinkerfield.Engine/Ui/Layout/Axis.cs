namespace Tinkerfield.Engine.Ui;

/// <summary>One of the screen's two directions.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
