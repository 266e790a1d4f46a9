namespace Tinkerfield.Engine.Physics;

/// <summary>How a point effector's force falls with distance. The numbers are stored in level files.</summary>
public enum EffectorForceMode
{
    Constant = 0,
    InverseLinear = 1,
    InverseSquared = 2,
}
