namespace Tinkerfield.Engine.Physics;

/// <summary>A motor's speed, in degrees a second or along a slider units a second, and the most it may exert.</summary>
public record struct JointMotor(float Speed, float MaxTorque)
{
    internal static JointMotor Default => new(0, 10_000);

    internal readonly float SafeSpeed => float.IsFinite(Speed) ? Speed : 0;
}
