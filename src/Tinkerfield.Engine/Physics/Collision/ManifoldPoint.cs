namespace Tinkerfield.Engine.Physics.Collision;

/// <summary>One point at which two shapes touch, or will soon touch.</summary>
internal struct ManifoldPoint
{
    /// <summary>In the world.</summary>
    public Vector2 Point;

    /// <summary>World vectors from each body's origin to the point.</summary>
    public Vector2 AnchorA;

    public Vector2 AnchorB;

    /// <summary>Negative while the shapes overlap; positive up to the speculative distance.</summary>
    public float Separation;

    /// <summary>
    /// What the solver applied at this point over the last step, carried to the next step when the same features
    /// meet again (warm starting).
    /// </summary>
    public float NormalImpulse;

    public float TangentImpulse;

    /// <summary>The largest normal impulse of any sub-step of the last step: how hard the two struck.</summary>
    public float MaxNormalImpulse;

    /// <summary>The speed at which the two approached along the normal, before the step; for bounce.</summary>
    public float NormalVelocity;

    /// <summary>Names the pair of features that make the point, so that it can be matched from step to step.</summary>
    public uint Id;

    /// <summary>Whether the point was matched with one of the last step.</summary>
    public bool Persisted;
}
