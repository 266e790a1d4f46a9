namespace Tinkerfield.Compat.Inert;

/// <summary>A wheel on a spring, with its grip along and across its way.</summary>
public sealed class WheelCollider3D : Collider3D
{
    /// <summary>In newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>In newton metres.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Relative to the object.</summary>
    public Vector3 Center { get; set; }

    /// <summary>How far below the wheel's centre its forces act.</summary>
    public float ForceAppPointDistance { get; set; }

    public WheelFriction ForwardFriction { get; set; } = WheelFriction.Forward;

    public WheelFriction SidewaysFriction { get; set; } = WheelFriction.Sideways;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 20;

    public float Radius { get; set; } = 0.5f;

    /// <summary>In degrees about the object's up axis.</summary>
    public float SteerAngle { get; set; }

    /// <summary>How far the spring lets the wheel travel.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    public SuspensionSpring SuspensionSpring { get; set; } =
        new() { Spring = 35000, Damper = 4500, TargetPosition = 0.5f };
}
