namespace Tinkerfield.Engine.Physics.Dynamics;

internal enum RigidKind : byte
{
    /// <summary>Never moves by itself; may be placed by hand.</summary>
    Static,

    /// <summary>Moves at its own velocity, which nothing pushes against.</summary>
    Kinematic,

    Dynamic,
}
