namespace Tinkerfield.Engine.Physics.Dynamics;

/// <summary>The directions in which a dynamic body's centre of mass may not move, and whether it may turn.</summary>
[Flags]
internal enum MotionLocks : byte
{
    None = 0,
    X = 1 << 0,
    Y = 1 << 1,
    Rotation = 1 << 2,
}
