namespace Tinkerfield.Engine.Ui;

/// <summary>The edges of its parent that a widget keeps to. Opposite edges stretch it; neither centres it.</summary>
[Flags]
public enum Anchor
{
    Centre = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomLeft = Bottom | Left,
    BottomRight = Bottom | Right,
    Fill = Left | Right | Top | Bottom,
}
