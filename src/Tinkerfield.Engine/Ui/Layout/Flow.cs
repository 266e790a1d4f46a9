namespace Tinkerfield.Engine.Ui;

/// <summary>How a widget arranges its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, each by its anchor.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In rows of equally wide cells.</summary>
    Grid,
}
