namespace Tinkerfield.Engine.Physics;

/// <summary>How closely a body's path is followed. The numbers are stored in level files.</summary>
public enum CollisionDetectionMode
{
    /// <summary>The body can skip past a thin dynamic body, though not through the ground.</summary>
    Discrete = 0,
    Continuous = 1,
}
