namespace Tinkerfield.Engine.Physics;

/// <summary>The simulation's settings and queries. The settings outlast a scene reload.</summary>
public static partial class PhysicsWorld
{
    public static Vector2 Gravity
    {
        get => Simulation.Current.Gravity;
        set
        {
            if (value == Gravity || !value.IsFinite())
                return;

            Simulation.Current.Gravity = value;
            foreach (var body in Simulation.Current.Bodies)
                body.WakeUp();
        }
    }

    /// <summary>In each sub-step.</summary>
    public static int VelocityIterations
    {
        get => Simulation.Current.VelocityIterations;
        set => Simulation.Current.VelocityIterations = Math.Max(1, value);
    }

    /// <summary>In each sub-step.</summary>
    public static int PositionIterations
    {
        get => Simulation.Current.PositionIterations;
        set => Simulation.Current.PositionIterations = Math.Max(1, value);
    }

    /// <summary>The most units that a body moves in one step.</summary>
    public static float MaxTranslationSpeed
    {
        get => Simulation.Current.MaxTranslation;
        set => Simulation.Current.MaxTranslation = value.NonNegative();
    }

    /// <summary>The most degrees that a body turns in one step.</summary>
    public static float MaxRotationSpeed
    {
        get => Simulation.Current.MaxRotation;
        set => Simulation.Current.MaxRotation = value.NonNegative();
    }

    /// <summary>
    /// Units. With <see cref="MaxAngularCorrection"/>, scales how fast overlaps and joint errors are undone.
    /// </summary>
    public static float MaxLinearCorrection
    {
        get => Simulation.Current.MaxLinearCorrection;
        set => Simulation.Current.MaxLinearCorrection = value.NonNegative();
    }

    /// <summary>Degrees. Of the two correction limits, the one lower against its default holds.</summary>
    public static float MaxAngularCorrection
    {
        get => Simulation.Current.MaxAngularCorrection;
        set => Simulation.Current.MaxAngularCorrection = value.NonNegative();
    }

    /// <summary>Makes two colliders neither touch nor report overlaps, for as long as both exist.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => a.SetIgnored(b, ignore);

    public static bool IsCollisionIgnored(Collider a, Collider b) => a.Ignores(b);

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        var ignored = Simulation.Current.IgnoredLayers;
        ignored[a] = ignore ? ignored[a] | 1 << b : ignored[a] & ~(1 << b);
        ignored[b] = ignore ? ignored[b] | 1 << a : ignored[b] & ~(1 << a);
        foreach (var collider in Stage.FindAllActive<Collider>().Where(collider => collider.Owner.Layer == a))
            collider.Invalidate(Changes.Filter);
    }
}
