namespace Tinkerfield.Content.Effects;

/// <summary>What flies off a kind of surface when it is struck or a wheel spins on it.</summary>
/// <param name="Name">Names the effects made from it.</param>
/// <param name="Dust">The colour of the cloud.</param>
/// <param name="Bits">The pictures of the solid pieces.</param>
/// <param name="Colours">The colours of those pieces.</param>
public sealed record Surface(string Name, string Dust, string[] Bits, string[] Colours)
{
    public static Surface Plain => new("Plain", "#f1ece2", Particles.Rubble, ["#d9cfbd", "#b5a993", "#f4eee0"]);

    public static Surface Tarmac => new("Tarmac", "#dfe3ea", ["clod"], ["#3a4152", "#59627a"]) { BitWidth = 0.14f };

    public static Surface Grass => new("Grass", "#c9a877", ["clod"], ["#8a5a33", "#6b4226"]) { Blades = "#6fcf4a" };

    public static Surface Snow => new("Snow", "#ffffff", ["clod", "twinkle"], ["#ffffff", "#d5ecff", "#a9d2f5"]);

    public static Surface Sand => new("Sand", "#fff0cc", ["clod"], ["#c48a3e", "#96622a"]) { BitWidth = 0.24f };

    public static Surface Moon => new("Moon", "#c9cdd8", Particles.Rubble, ["#aab0c0", "#7f8699"]) { Gravity = 4 };

    public static Surface Blood => new("Blood", "#e5484d", ["drop"], ["#e5303a", "#b81f2d"]) { IsLiquid = true };

    public static Surface GreenBlood =>
        new("Green Blood", "#b6f52e", ["drop"], ["#c3ff2e", "#93e01a"]) { IsLiquid = true };

    public float BitWidth { get; init; } = 0.3f;

    public float Gravity { get; init; } = 22;

    public bool IsLiquid { get; init; }

    /// <summary>The colour of blades of grass among the bits, if there are any.</summary>
    public string? Blades { get; init; }
}
