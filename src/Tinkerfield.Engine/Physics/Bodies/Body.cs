namespace Tinkerfield.Engine.Physics;

/// <summary>
/// Makes its object a rigid body, shaped by the colliders on it and on descendants that have no body of their own.
/// </summary>
public sealed partial class Body : Component
{
    [Authored]
    private Vector2 velocity;

    [Authored]
    private float angularVelocity;

    public BodyKind Kind
    {
        get;
        set
        {
            Edit(ref field, value, Changes.Kind);
            if (value == BodyKind.Static)
                (velocity, angularVelocity) = (Vector2.Zero, 0);
        }
    }

    public bool IsKinematic
    {
        get => Kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    /// <summary>
    /// When off, the body, its colliders and its joints are absent from the simulation and from queries.
    /// </summary>
    public bool Simulated
    {
        get;
        set
        {
            if (EditQueue.Store(ref field, value))
                InvalidateAttachment();
        }
    } = true;

    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get => Transform.Angle;
        set => Transform.Angle = value;
    }

    /// <summary>Of the centre of mass, in units a second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => SetMotion(value, angularVelocity);
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(velocity, value);
    }

    /// <summary>The rate, per second, at which speed decays.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float GravityScale { get; set => Edit(ref field, value, Changes.Settings); } = 1;

    public BodyConstraints Constraints { get; set => Edit(ref field, value, Changes.Mass); }

    public bool FreezeRotation
    {
        get => (Constraints & BodyConstraints.FreezeRotation) != 0;
        set => Constraints =
            Constraints & BodyConstraints.FreezePosition | (value ? BodyConstraints.FreezeRotation : 0);
    }

    public CollisionDetectionMode CollisionDetectionMode { get; set => Edit(ref field, value, Changes.Settings); }

    public BodyInterpolation Interpolation { get; set; }

    public SleepMode SleepMode { get; set => Edit(ref field, value, Changes.Settings); } = SleepMode.StartAwake;

    public bool IsAwake
    {
        get
        {
            CatchUp();
            return Kind != BodyKind.Static && Rig is { IsAwake: true };
        }
    }

    public void WakeUp()
    {
        MainThread.Check("Waking a body");
        Rig?.Wake();
    }

    /// <summary>The velocity of the part of the body that is at a world point.</summary>
    public Vector2 VelocityAt(Vector2 point) =>
        velocity + (point - WorldCenterOfMass).Perpendicular() * angularVelocity.ToRadians();

    /// <summary>Every change of speed, from a setter or an impulse, comes through here.</summary>
    private void SetMotion(Vector2 linear, float angular)
    {
        MainThread.Check("A physics edit");
        if (Kind == BodyKind.Static || !IsSound(linear, angular))
            return;

        (velocity, angularVelocity) = (linear, angular);
        PushMotion();
    }

    private bool IsSound(Vector2 linear, float angular)
    {
        var isSound = float.IsFinite(linear.LengthSquared()) && float.IsFinite(angular * angular);
        if (!isSound)
            Log.Warning($"{this} ignored a push or speed that is not finite: {linear}, {angular}.");

        return isSound;
    }
}
