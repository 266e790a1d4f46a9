namespace Tinkerfield.Compat.Inert;

/// <summary>
/// The settings of a light that shines every way from its object in three dimensions. It lights nothing: a glow in the
/// flat world is a <see cref="Rendering.Light"/>.
/// </summary>
public sealed class PointLight : Switchable
{
    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    /// <summary>In world units.</summary>
    public float Range { get; set; } = 10;

    public LightShadows Shadows { get; set; }
}
