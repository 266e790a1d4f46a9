namespace Tinkerfield.Content.Templates;

/// <summary>Which way a description is being built: as written, or mirrored for the twin.</summary>
public readonly record struct Side(bool IsMirrored)
{
    /// <summary>
    /// 1 as written and -1 mirrored: the factor for an x coordinate, an angle or a sense of rotation.
    /// </summary>
    public int Sign => IsMirrored ? -1 : 1;

    public Vector2 Point((float X, float Y) point) => new(point.X * Sign, point.Y);

    public (float Lower, float Upper) Limits(float lower, float upper) =>
        IsMirrored ? (-upper, -lower) : (lower, upper);

    public Sprite Sprite(string art) => IsMirrored ? Assets.Require<Sprite>(art).Mirrored : Assets.Require<Sprite>(art);
}
