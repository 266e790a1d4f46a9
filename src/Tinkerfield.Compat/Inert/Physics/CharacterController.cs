namespace Tinkerfield.Compat.Inert;

/// <summary>
/// An upright capsule that is moved by hand. Nothing blocks it: a move carries its object the whole way.
/// </summary>
public sealed class CharacterController : Component
{
    public float Height { get; set; } = 2;

    public float Radius { get; set; } = 0.5f;

    /// <summary>In degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    public float StepOffset { get; set; } = 0.3f;

    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Relative to the object.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The last move made.</summary>
    public Vector3 LastMove { get; private set; }

    /// <summary>Moves the object by this much, in world units.</summary>
    public void Move(Vector3 motion)
    {
        Transform.Position3 += motion;
        LastMove = motion;
    }
}
