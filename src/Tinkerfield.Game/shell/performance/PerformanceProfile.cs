/*
 * Holds the numbers of one quality level, which PerformanceManager.SetPerformanceProfile copies to
 * the clock, the physics world and GameVariables.
 */
namespace Tinkerfield.Game.Shell;

/// <summary>One level of physics quality.</summary>
public sealed class PerformanceProfile : Component
{
    public string profileName = "";
    public float PlayModeTimeStep;
    public float BuildModeTimeStep;
    public int PositionIterations;
    public int VelocityIterations;
    public float MaxTranslationSpeed;
    public float MaxRotationSpeed;
}
