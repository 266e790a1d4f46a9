namespace Tinkerfield.Compat.Inert;

/// <summary>
/// How a tyre grips: the force rises with the slip to the extremum, then falls to the asymptote and stays there.
/// </summary>
public struct WheelFriction
{
    public float ExtremumSlip;
    public float ExtremumValue;
    public float AsymptoteSlip;
    public float AsymptoteValue;

    /// <summary>Multiplies the whole curve.</summary>
    public float Stiffness;

    public static WheelFriction Forward => new()
    {
        ExtremumSlip = 0.4f,
        ExtremumValue = 1,
        AsymptoteSlip = 0.8f,
        AsymptoteValue = 0.5f,
        Stiffness = 1,
    };

    public static WheelFriction Sideways => new()
    {
        ExtremumSlip = 0.2f,
        ExtremumValue = 1,
        AsymptoteSlip = 0.5f,
        AsymptoteValue = 0.75f,
        Stiffness = 1,
    };
}
