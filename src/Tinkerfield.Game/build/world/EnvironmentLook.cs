namespace Tinkerfield.Game.Build;

/// <summary>Everything that sets one environment apart from the others.</summary>
public sealed record EnvironmentLook
{
    public required List<Template> RepeatingBackgrounds { get; init; }

    public required List<Template> Clouds { get; init; }

    public required List<Template> Trees { get; init; }

    public required tumblePhysicsMaterial GroundSurface { get; init; }

    public required Material GroundFill { get; init; }

    /// <summary>The edge of the player's landscapes, whose paths run clockwise.</summary>
    public required Material Edge { get; init; }

    /// <summary>The edge of the ground, whose path runs the other way round.</summary>
    public required Material InvertedEdge { get; init; }

    public required float EdgeWidth { get; init; }

    /// <summary>The slices of the lower sky band, from the ground up.</summary>
    public required List<Sprite> Troposphere { get; init; }

    public required List<Sprite> Stratosphere { get; init; }

    public Colour SkyTint { get; init; } = Colour.White;
}
