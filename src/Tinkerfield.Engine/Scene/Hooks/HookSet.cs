namespace Tinkerfield.Engine.Scene;

/// <summary>The frequent hooks, each named as its method, which run only for classes that override them.</summary>
[Flags]
internal enum HookSet
{
    None = 0,
    OnFrame = 1 << 0,
    OnLateFrame = 1 << 1,
    OnPhysicsStep = 1 << 2,
    OnMoved = 1 << 3,
    OnReparented = 1 << 4,
    OnContactBegin = 1 << 5,
    OnContactEnd = 1 << 6,
    OnOverlapBegin = 1 << 7,
    OnOverlapStay = 1 << 8,
    OnOverlapEnd = 1 << 9,
    OnJointBroken = 1 << 10,
    OnTapped = 1 << 11,
    OnTapReleased = 1 << 12,
}
