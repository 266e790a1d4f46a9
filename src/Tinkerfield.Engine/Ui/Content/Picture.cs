using SkiaSharp;

namespace Tinkerfield.Engine.Ui;

/// <summary>A sprite or a texture, as large as fits with its proportions kept. It turns with its transform.</summary>
public sealed class Picture : Widget
{
    /// <summary>Canvas units to a world unit, for a picture that is given no size.</summary>
    private const float NaturalScale = 100;

    [Authored]
    private Colour? tint;

    /// <summary>Setting one clears <see cref="Texture"/>.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Texture = null;
        }
    }

    /// <summary>Shown in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Until it is set, an icon has the colour of the text around it and any other picture its own.</summary>
    public Colour Tint
    {
        get => tint ?? Colour.White;
        set => tint = value;
    }

    /// <summary>Fills the widget, cropping what does not fit, with the corners of its look.</summary>
    public bool Crops { get; set; }

    /// <summary>How far the picture is smeared, in canvas units.</summary>
    public float Blur { get; set; }

    internal override bool HasContent => Sprite is not null || Texture is not null || Fill.A > 0;

    private Vector2 NaturalSize => Vector2.Max(
        Vector2.One, Texture is null ? (Sprite?.Size ?? default) * NaturalScale : new(Texture.Width, Texture.Height));

    internal override Demand ContentWidth() =>
        Height is { } height ? Demand.Exactly(height * NaturalSize.X / NaturalSize.Y) : new(NaturalSize.X, 0);

    internal override Demand ContentHeight(float width) => new(width * NaturalSize.Y / NaturalSize.X, 0);

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        var box = InnerBox;
        var fit = new Vector2(box.Width, box.Height) / NaturalSize;
        var size = NaturalSize * (Crops ? MathF.Max(fit.X, fit.Y) : MathF.Min(fit.X, fit.Y));
        if (Crops)
            brush.Clip(box, Look.Radius);
        if (Transform.LocalAngle != 0)
            brush.Canvas.RotateDegrees(-Transform.LocalAngle, box.MidX, box.MidY);

        var colour = tint ?? (Texture is null && Icons.Includes(Sprite) ? Placed.Ink : Colour.White);
        if (Blur > 0)
            BeginBlur(brush.Canvas);
        brush.Image(
            Sprite, Texture, SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y), colour);
        if (Blur > 0)
            brush.Canvas.Restore();
    }

    private void BeginBlur(SKCanvas canvas)
    {
        using var filter = SKImageFilter.CreateBlur(Blur / 2, Blur / 2);
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(paint);
    }
}
