namespace Tinkerfield.Content.Templates;

/// <summary>
/// A wheel and its spring. The spring's stiffness is about 30 x mass x frequency squared, so a heavy vehicle needs
/// heavy wheels or a high frequency. The panel shows frequencies as whole numbers.
/// </summary>
public sealed record WheelKind(string Art, float Radius, float Mass, int Frequency = 3, float Damping = 0.8f)
{
    /// <summary>A frequency at which the wheel is as good as unsprung.</summary>
    public const int Rigid = 30;

    /// <summary>Degrees by which the top of the spring leans back.</summary>
    public float Rake { get; init; }

    /// <summary>The sprite's order; a negative one is behind the bodywork.</summary>
    public int Order { get; init; } = 1;
}
