namespace Tinkerfield.Engine.Ui;

/// <summary>What a widget does, besides fading, as it comes and goes.</summary>
public enum TransitionStyle
{
    Fade,
    Pop,
    Slide,
}
