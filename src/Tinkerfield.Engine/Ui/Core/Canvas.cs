using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>The root of an interface. Inside another canvas it only gives its children a drawing order.</summary>
public class Canvas : Widget
{
    /// <summary>The canvas is scaled so that at least this many units fit on the screen.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>A higher order is drawn on top. A canvas of order 0 inside another is drawn with that one.</summary>
    public int Order { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale =>
        MathF.Min(Display.Size.X / Outermost.ReferenceSize.X, Display.Size.Y / Outermost.ReferenceSize.Y);

    internal Canvas Outermost => Owner.Parent.OrNone()?.GetInAncestors<Canvas>()?.Outermost ?? this;

    internal void LayOut(UiSystem system)
    {
        var (screen, scale) = (Display.Size, Scale);
        Measure();
        SetFrame(SKRect.Create(screen.X / scale, screen.Y / scale));
        Place(new() { Scale = scale, Clip = SKRect.Create(screen.X, screen.Y), Opacity = 1, Ink = Theme.Text }, system);
    }

    protected internal override void OnActivated() => UiSystem.Current.Add(this);

    protected internal override void OnDeactivated() => UiSystem.Current.Remove(this);
}
