namespace Tinkerfield.Compat.Inert;

/// <summary>The spring of a wheel. The target position runs from 0, fully out, to 1, fully in.</summary>
public struct SuspensionSpring
{
    public float Spring;
    public float Damper;
    public float TargetPosition;
}
