namespace Tinkerfield.Samples;

/// <summary>Random points in three dimensions, from the game's dice.</summary>
public static class Dice3D
{
    /// <summary>A direction, every one equally likely.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Dice.Range(-1f, 1f);
            var around = Dice.Direction * MathF.Sqrt(1 - z * z);
            return new(around, z);
        }
    }

    /// <summary>A point no further than 1 from the origin, every one equally likely.</summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Dice.Value);
}
