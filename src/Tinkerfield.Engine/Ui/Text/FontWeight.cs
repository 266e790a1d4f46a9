namespace Tinkerfield.Engine.Ui;

/// <summary>The weights of the typeface that ship with the game.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}
