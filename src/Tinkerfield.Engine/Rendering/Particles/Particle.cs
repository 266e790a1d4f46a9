namespace Tinkerfield.Engine.Rendering;

/// <summary>One live particle of an emitter.</summary>
internal struct Particle
{
    public Sprite Sprite;
    public Colour Colour;
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>How far it went in the last game frame.</summary>
    public Vector2 Movement;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
}
