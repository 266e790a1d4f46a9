namespace Tinkerfield.Engine.Rendering;

/// <summary>A round glow that brightens whatever is drawn behind it.</summary>
public sealed class Light : Visual
{
    public Light() => SortingLayer = SortingLayers.Effects;

    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The radius at which the glow has faded away.</summary>
    public float Range { get; set; } = 3;

    public override Area LocalBounds => new(new Vector2(-Range), new Vector2(Range));

    internal override void Draw(Painter painter, in Matrix3x2 pose) => painter.DrawParticle(
        Sprite.Glow, Matrix3x2.CreateScale(2 * Range) * pose, Colour.WithAlpha(Colour.A * Intensity), Blend.Additive);
}
