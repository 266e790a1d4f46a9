namespace Tinkerfield.Engine.Physics;

/// <summary>What has been edited on a physics component since the solver last caught up with it.</summary>
[Flags]
internal enum Changes
{
    None = 0,

    /// <summary>Whether it takes part in the simulation, or which bodies it belongs to.</summary>
    Attachment = 1 << 0,
    Pose = 1 << 1,

    /// <summary>A collider's outline, or a joint's anchors and axis.</summary>
    Shape = 1 << 2,

    /// <summary>A body's kind, or a collider's trigger flag.</summary>
    Kind = 1 << 3,

    /// <summary>What a collider may touch.</summary>
    Filter = 1 << 4,

    /// <summary>Numbers that the solver's objects can take as they are.</summary>
    Settings = 1 << 5,
    Mass = 1 << 6,
    All = ~0,
}
