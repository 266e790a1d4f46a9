namespace Tinkerfield.Engine.Physics;

/// <summary>A body setting that level files store. A transform always shows the pose of the last step.</summary>
public enum BodyInterpolation
{
    None = 0,
    Interpolate = 1,
    Extrapolate = 2,
}
