namespace Tinkerfield.Compat.Inert;

/// <summary>What shadows a <see cref="PointLight"/> casts. Stored by value.</summary>
public enum LightShadows
{
    None = 0,
    Hard = 1,
    Soft = 2,
}
