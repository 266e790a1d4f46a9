namespace Tinkerfield.Compat.Inert;

/// <summary>
/// A body in three dimensions. It holds its settings and takes impulses, but nothing moves it: the world is flat.
/// </summary>
public sealed class Body3D : Component
{
    /// <summary>In kilograms; never 0, so that an impulse always has a definite effect.</summary>
    public float Mass
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A mass is positive.");
    } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    public bool IsKinematic { get; set; }

    public bool DetectCollisions { get; set; } = true;

    public bool FreezeRotation { get; set; }

    public Constraints3D Constraints { get; set; }

    public BodyInterpolation Interpolation { get; set; }

    public CollisionDetectionMode CollisionDetectionMode { get; set; }

    /// <summary>In units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second about each axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>Relative to the object.</summary>
    public Vector3 CenterOfMass { get; set; }

    /// <summary>The moments of inertia about the three axes through the centre of mass.</summary>
    public Vector3 InertiaTensor { get; set; } = Vector3.One;

    public float SleepThreshold { get; set; } = 0.005f;

    public int SolverIterations { get; set; } = 6;

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Where the object is, in the world.</summary>
    public Vector3 Position
    {
        get => Transform.Position3;
        set => Transform.Position3 = value;
    }

    public Vector3 WorldCenterOfMass => Position + CenterOfMass;

    /// <summary>Changes the velocity at once, as a blow through the centre of mass does.</summary>
    public void AddImpulse(Vector3 impulse) => AddImpulse(impulse, WorldCenterOfMass);

    /// <summary>A blow at a point in the world, which also sets the body turning unless it passes the centre.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (IsKinematic)
            return;

        Velocity += impulse / Mass;
        AngularVelocity += Vector3.Cross(point - WorldCenterOfMass, impulse) / InertiaTensor;
    }
}
