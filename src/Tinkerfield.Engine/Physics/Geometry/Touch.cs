namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Where a sliding shape first meets another: the share of its path, and the point and normal on the other.
/// </summary>
internal readonly record struct Touch(float Fraction, Vector2 Point, Vector2 Normal);
