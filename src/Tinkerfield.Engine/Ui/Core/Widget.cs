using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>A rectangle of the interface. Switched off, it and its children are not shown and take no room.</summary>
public abstract partial class Widget : Switchable
{
    public Look Look { get; set; }

    public Colour Fill
    {
        get => Look.Fill;
        set => Look = Look with { Fill = value };
    }

    /// <summary>From 0 to 1; fades the children too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>False greys out this widget and its children, and they ignore the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The term that is shown while the pointer rests here.</summary>
    public string Hint { get; set; } = "";

    /// <summary>Where it was last shown, in screen points.</summary>
    public Area ScreenArea => Area.Between(ToScreen(Vector2.Zero), ToScreen(Extent));

    /// <summary>Whether it was part of the interface when that was last laid out.</summary>
    public bool IsShown => IsActive && pass == UiSystem.Current.Pass;

    /// <summary>The look it has at this moment.</summary>
    internal virtual Look CurrentLook => Look;

    /// <summary>Its rectangle in its own units.</summary>
    internal SKRect Box => SKRect.Create(Extent.X, Extent.Y);

    internal SKRect InnerBox => Padding.Inside(Box);

    /// <summary>Moves and sizes it to cover an area of the screen, whatever its parent's flow.</summary>
    public void PlaceOnScreen(Area area) => pinnedArea = area;

    internal virtual void Draw(Brush brush) => brush.Background(Box, CurrentLook);
}
