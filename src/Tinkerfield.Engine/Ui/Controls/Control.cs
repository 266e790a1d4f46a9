namespace Tinkerfield.Engine.Ui;

/// <summary>A widget that the player works; it shows when it is hovered, pressed and disabled.</summary>
public abstract class Control : Widget
{
    /// <summary>The label on it, where it has one.</summary>
    public Label Caption { get; set; } = null!;

    internal override bool TakesPresses => true;

    /// <summary>What is laid over it to show that it is hovered or pressed.</summary>
    private protected Colour Veil =>
        Placed.IsDisabled ? Colour.Clear : Presses > 0 ? Theme.PressVeil : IsHovered ? Theme.HoverVeil : Colour.Clear;

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        brush.Fill(Box, Look.Radius, Veil);
    }
}
