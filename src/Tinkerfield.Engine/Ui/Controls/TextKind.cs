namespace Tinkerfield.Engine.Ui;

/// <summary>What a text field accepts and how it shows it.</summary>
public enum TextKind
{
    Text,
    Integer,
    Decimal,

    /// <summary>Shown as dots, and never copied.</summary>
    Password,
}
