namespace Tinkerfield.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces, contacts and joints.</summary>
    Dynamic,

    /// <summary>Its own velocity alone.</summary>
    Kinematic,

    /// <summary>Nothing. Making a body static stops it.</summary>
    Static,
}
