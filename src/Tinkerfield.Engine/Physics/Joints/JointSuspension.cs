namespace Tinkerfield.Engine.Physics;

/// <summary>
/// A wheel's spring: its damping ratio, its frequency in hertz, and its axis in degrees from the owner's right.
/// </summary>
public record struct JointSuspension(float DampingRatio, float Frequency, float Angle);
