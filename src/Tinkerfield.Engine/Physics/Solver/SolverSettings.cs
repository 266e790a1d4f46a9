namespace Tinkerfield.Engine.Physics;

/// <summary>The values that the settings of <see cref="PhysicsWorld"/> start with.</summary>
public static class SolverSettings
{
    public const int DefaultVelocityIterations = 4;
    public const int DefaultPositionIterations = 3;
    public const float DefaultMaxTranslationSpeed = 30;
    public const float DefaultMaxRotationSpeed = 1440;
    public const float DefaultMaxLinearCorrection = 0.2f;
    public const float DefaultMaxAngularCorrection = 8;
}
